using Porcelain.Engine.Preferences;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Nights;

/// <summary>The night the player last chose on the menu, stored by its name so that a file stays readable when nights are added.</summary>
public static class NightSetting
{
    private static readonly Night[] All = Enum.GetValues<Night>();
    private static readonly string[] Names = [.. All.Select(n => n.ToString())];

    /// <summary>The stored night; Classic when none is stored or the stored text names none exactly.</summary>
    public static Night Read(PreferenceStore store)
    {
        // Matched by name alone: Enum.TryParse would also take a number or a list of names.
        var named = Array.IndexOf(Names, store.GetString(PreferenceKeys.Night));
        return named >= 0 ? All[named] : Night.Classic;
    }

    /// <summary>Stores <paramref name="night"/>.</summary>
    public static void Write(PreferenceStore store, Night night) => store.SetString(PreferenceKeys.Night, night.ToString());

    /// <summary>The night after <paramref name="night"/>, round to Classic after the last.</summary>
    public static Night Next(Night night) => All[(Array.IndexOf(All, night) + 1) % All.Length];
}

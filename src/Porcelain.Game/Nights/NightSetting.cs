using Porcelain.Engine.Preferences;
using Porcelain.Game.Comfort;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Nights;

/// <summary>The night the player last chose on the menu, stored by its name.</summary>
public static class NightSetting
{
    private static readonly NamedChoiceSetting<Night> Stored = new(PreferenceKeys.Night);

    /// <summary>The stored night; Classic when none is stored or the stored text names none exactly.</summary>
    public static Night Read(PreferenceStore store) => Stored.Read(store);

    /// <summary>Stores <paramref name="night"/>.</summary>
    public static void Write(PreferenceStore store, Night night) => Stored.Write(store, night);

    /// <summary>The night after <paramref name="night"/>, round to Classic after the last.</summary>
    public static Night Next(Night night) => Stored.Next(night);
}

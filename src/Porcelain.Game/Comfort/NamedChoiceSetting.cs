using Porcelain.Engine.Preferences;

namespace Porcelain.Game.Comfort;

/// <summary>
/// A player's choice among the values of <typeparamref name="TChoice"/>, stored by its name so that a file stays
/// readable when values are added; the first value is the default.
/// </summary>
public sealed class NamedChoiceSetting<TChoice>(string key) where TChoice : struct, Enum
{
    private static readonly TChoice[] All = Enum.GetValues<TChoice>();
    private static readonly string[] Names = [.. All.Select(c => c.ToString())];

    /// <summary>The stored choice; the first value when none is stored or the stored text names none exactly.</summary>
    public TChoice Read(PreferenceStore store)
    {
        // Matched by name alone: Enum.TryParse would also take a number or a list of names.
        var named = Array.IndexOf(Names, store.GetString(key));
        return All[Math.Max(named, 0)];
    }

    /// <summary>Stores <paramref name="choice"/>.</summary>
    public void Write(PreferenceStore store, TChoice choice) => store.SetString(key, choice.ToString());

    /// <summary>The choice after <paramref name="choice"/>, round to the first after the last.</summary>
    public TChoice Next(TChoice choice) => All[(Array.IndexOf(All, choice) + 1) % All.Length];
}

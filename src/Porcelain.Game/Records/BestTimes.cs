using Porcelain.Engine.Preferences;
using Porcelain.Game.Houses;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Records;

/// <summary>The shortest finished night for each night and kind of house, kept with the other preferences, in seconds.</summary>
public static class BestTimes
{
    /// <summary>The best time stored for the pair; none when there is none or what is stored is no time at all.</summary>
    public static float? Read(PreferenceStore store, Night night, HouseKind house)
    {
        // A string, a whole number, zero or less: a hand-edited or broken entry, which a finished night then replaces.
        var seconds = store.GetFloat(PreferenceKeys.BestTime(night, house), float.NaN);
        return seconds > 0 ? seconds : null;
    }

    /// <summary>Stores <paramref name="seconds"/> when it beats the stored best; whether it did.</summary>
    public static bool Offer(PreferenceStore store, Night night, HouseKind house, float seconds)
    {
        if (!(seconds > 0) || !float.IsFinite(seconds)) return false;
        if (Read(store, night, house) is { } best && best <= seconds) return false;
        store.SetFloat(PreferenceKeys.BestTime(night, house), seconds);
        return true;
    }
}

using Porcelain.Engine.Preferences;
using Porcelain.Game.Comfort;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Nights;

/// <summary>The night an engine plays, chosen on the main menu or on the command line; Classic until then.</summary>
public sealed class ChosenNight
{
    /// <summary>The night the player last chose on the menu, by its name; Classic when none is stored or the text names none exactly.</summary>
    public static NamedChoiceSetting<Night> Stored { get; } = new(PreferenceKeys.Night);

    private Night _night = Night.Classic;
    private bool _chosen;

    /// <summary>The night; setting it chooses it for the rest of the run, over the stored one.</summary>
    public Night Night
    {
        get => _night;
        set
        {
            _night = value;
            _chosen = true;
        }
    }

    /// <summary>The night for the menu to show: the one chosen for this run, or until there is one, the stored one, which then is.</summary>
    public Night Settle(PreferenceStore store)
    {
        if (!_chosen) Night = Stored.Read(store);
        return Night;
    }

    /// <summary>Moves on to the next night, round to Classic after the last, and stores it for next time.</summary>
    public Night Next(PreferenceStore store)
    {
        Night = Stored.Next(Night);
        Stored.Write(store, Night);
        return Night;
    }
}

using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Comfort;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Houses;

/// <summary>
/// The house an engine plays, chosen on the main menu or on the command line: Fixed until then. Its seed is settled
/// each time the menu opens, so every night from the menu is a new Shuffled house while Retry keeps the one it had.
/// </summary>
public sealed class ChosenHouse
{
    // Five digits: short enough to read off the pause panel and tell a friend.
    private const int FirstSeed = 10000, SeedsEnd = 100000;

    /// <summary>The house the player last chose on the menu, by its name; Fixed when none is stored or the text names none exactly.</summary>
    public static NamedChoiceSetting<HouseKind> Stored { get; } = new(PreferenceKeys.House);

    private HouseKind _kind = HouseKind.Fixed;
    private bool _chosen;
    private int? _given;

    /// <summary>The house; setting it chooses it for the rest of the run, over the stored one.</summary>
    public HouseKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            _chosen = true;
        }
    }

    /// <summary>The seed the pickups are drawn from; none for the Fixed house.</summary>
    public int? Seed { get; set; }

    /// <summary>The player's date, which names Tonight's house.</summary>
    public Func<DateOnly> Today { get; set; } = () => DateOnly.FromDateTime(DateTime.Now);

    /// <summary>Chooses the house of a scripted run, with a seed that every Shuffled night of the run keeps; settles it.</summary>
    public void Give(HouseKind kind, int? seed, GameRandom random)
    {
        Kind = kind;
        _given = seed;
        Settle(random);
    }

    /// <summary>The house for the menu to show: the one chosen for this run, or until there is one, the stored one, which then is; its seed settled.</summary>
    public HouseKind Settle(PreferenceStore store, GameRandom random)
    {
        if (!_chosen) Kind = Stored.Read(store);
        Settle(random);
        return Kind;
    }

    /// <summary>Moves on to the next house, round to Fixed after the last, gives it its seed and stores it for next time.</summary>
    public HouseKind Next(PreferenceStore store, GameRandom random)
    {
        Kind = Stored.Next(Kind);
        Settle(random);
        Stored.Write(store, Kind);
        return Kind;
    }

    /// <summary>Gives the house its seed for the next night: a fresh one for a Shuffled house unless the run was given one, the day's for Tonight's.</summary>
    public void Settle(GameRandom random) => Seed = Kind switch
    {
        HouseKind.Shuffled => _given ?? random.Range(FirstSeed, SeedsEnd),
        HouseKind.Tonight => TonightsSeed.For(Today()),
        _ => null,
    };

    /// <summary>
    /// The seed the house in play was drawn from: the chosen one, or the day's, or the first after it whose house is
    /// sure to be finished; none for the Fixed house. The one to show and share.
    /// </summary>
    public int? DrawnSeed { get; set; }
}

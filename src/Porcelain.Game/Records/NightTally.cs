using Porcelain.Engine.Core;
using Porcelain.Game.Houses;
using Porcelain.Game.Nights;

namespace Porcelain.Game.Records;

/// <summary>
/// The night's tally: the game time it lasted (a pause stops it), the rolls and batteries taken and the monsters'
/// catches, counted from the run's own events until the run ends. A night that reaches the ending offers its time as
/// the best for its night and house.
/// </summary>
public sealed class NightTally : Component
{
    /// <summary>Game seconds from the start of the run to its end.</summary>
    public float Seconds { get; private set; }

    public int Rolls { get; private set; }

    public int Batteries { get; private set; }

    public int Catches { get; private set; }

    /// <summary>Whether the run has ended, by death, a flat battery or the ending.</summary>
    public bool Ended { get; private set; }

    /// <summary>Whether the run ended at the ending.</summary>
    public bool Finished { get; private set; }

    /// <summary>Whether the finished night's time beat the stored best.</summary>
    public bool NewBest { get; private set; }

    /// <summary>The best time of this night and house once the run is finished, this night's own when it beat the old one.</summary>
    public float? Best { get; private set; }

    /// <summary>Goes up at every change but the clock's, so that what shows the tally writes it again only then.</summary>
    public int Changes { get; private set; }

    public void CountRoll()
    {
        Rolls++;
        Changes++;
    }

    public void CountBattery()
    {
        Batteries++;
        Changes++;
    }

    /// <summary>
    /// Counts a catch, even one that comes after the run's end: the blow that kills and the touch that sets off its
    /// jumpscare may come in either order within one physics step. Later ones cannot come, as every end hides the body.
    /// </summary>
    public void CountCatch()
    {
        Catches++;
        Changes++;
    }

    /// <summary>Stops the clock at a death or a flat battery; the first end of the run is the one that holds.</summary>
    public void End()
    {
        if (Ended) return;
        Ended = true;
        Changes++;
    }

    /// <summary>Stops the clock at the ending and stores the night's time when it is the best of its night and house.</summary>
    public void Finish()
    {
        if (Ended) return;
        Ended = Finished = true;
        var night = Engine.ClassWide.Get<ChosenNight>().Night;
        var house = Engine.ClassWide.Get<ChosenHouse>().Kind;
        NewBest = BestTimes.Offer(Engine.Preferences, night, house, Seconds);
        Best = BestTimes.Read(Engine.Preferences, night, house);
        Changes++;
    }

    protected override void OnFrame()
    {
        if (!Ended) Seconds += Time.DeltaTime;
    }
}

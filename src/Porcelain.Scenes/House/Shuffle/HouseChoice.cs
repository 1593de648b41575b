using Porcelain.Engine;
using Porcelain.Game.Houses;
using Porcelain.Scenes.House.Plan;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>The plan an engine's chosen house is built from, with the seed it was drawn from noted for the panels to show.</summary>
public static class HouseChoice
{
    public static HousePlan For(GameEngine engine)
    {
        var chosen = engine.ClassWide.Get<ChosenHouse>();
        int? seed = chosen.Kind switch
        {
            HouseKind.Tonight => chosen.Seed ?? TonightsSeed.For(engine.ClassWide.Get<HouseCalendar>().Today()),
            // A shuffled house with no seed given gets a fresh one, shown like any other so it can be shared.
            HouseKind.Shuffled => chosen.Seed ?? Random.Shared.Next(),
            _ => null,
        };
        if (seed is not { } given)
        {
            chosen.DrawnSeed = null;
            return TheHouse.Plan;
        }
        var drawn = ShuffledHouse.Draw(TheHouse.Plan, given);
        chosen.DrawnSeed = drawn.Seed;
        return drawn.Plan;
    }
}

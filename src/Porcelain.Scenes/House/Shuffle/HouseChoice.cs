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
        // A house chosen without a seed (a scripted run straight into the house) is given one as the menu gives it.
        if (chosen.Kind != HouseKind.Fixed && chosen.Seed is null) chosen.Settle(engine.Random);
        var seed = chosen.Kind == HouseKind.Fixed ? null : chosen.Seed;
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

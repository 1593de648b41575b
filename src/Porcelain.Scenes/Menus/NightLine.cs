using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Houses;
using Porcelain.Game.Nights;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// A quiet line on a panel that names the night being played and, beside it, a house other than the Fixed one with its
/// seed, so that a player can pass the house on; read when the scene is built, since both hold for the whole run.
/// </summary>
public static class NightLine
{
    private const float FontSize = 24f;
    private static readonly UiColor Ink = UiStyle.Paper.WithAlpha(0.7f);

    /// <summary>The line, centred <paramref name="above"/> pixels above the middle of <paramref name="panel"/>.</summary>
    public static Text Build(SceneKit kit, SceneObject panel, string name, float above)
    {
        var line = kit.Label(panel, name, Words(kit.Engine), Anchor.Center, new(0, -above), new(1000, 34), FontSize);
        line.Color = Ink;
        return line;
    }

    private static LocalizedText Words(GameEngine engine)
    {
        var night = NightTexts.ShownFor(engine.ClassWide.Get<ChosenNight>().Night);
        var house = engine.ClassWide.Get<ChosenHouse>();
        return house is { Kind: not HouseKind.Fixed, DrawnSeed: { } seed } ? HouseTexts.Beside.Format(night, HouseTexts.ShownFor(house.Kind, seed)) : night;
    }
}

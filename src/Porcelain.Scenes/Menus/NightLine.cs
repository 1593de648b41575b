using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Nights;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>A quiet line on a panel that names the night being played, read when the scene is built, since it holds for the whole run.</summary>
public static class NightLine
{
    private const float FontSize = 24f;
    private static readonly UiColor Ink = UiStyle.Paper.WithAlpha(0.7f);

    /// <summary>The line, centred <paramref name="above"/> pixels above the middle of <paramref name="panel"/>.</summary>
    public static Text Build(SceneKit kit, SceneObject panel, string name, float above)
    {
        var night = kit.Engine.ClassWide.Get<ChosenNight>().Night;
        var line = kit.Label(panel, name, NightTexts.ShownFor(night), Anchor.Center, new(0, -above), new(600, 34), FontSize);
        line.Color = Ink;
        return line;
    }
}

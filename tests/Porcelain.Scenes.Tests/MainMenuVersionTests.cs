using System.Drawing;
using Porcelain.Engine;
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Tests;

/// <summary>The version in the main menu's corner: shown small, in the way of nothing a player clicks or reads.</summary>
public sealed class MainMenuVersionTests
{
    // The banner at the bottom centre: 320 x 50 of its pixels, scaled by 1.5 at 1280 x 720.
    private static readonly RectangleF Banner = new(640 - 240, 720 - 75, 480, 75);

    [Fact]
    public void The_version_sits_in_the_bottom_right_corner_clear_of_every_button_and_the_banner()
    {
        var game = new PlayedGame(host: WithVersion("1.2.3"));
        UiSystem.Of(game.Engine).Layout();

        var version = game.Find("Version").GetComponent<Text>()!;
        Assert.Equal("v1.2.3", version.Value);
        var corner = version.ScreenRect;
        Assert.InRange(corner.Right, 1280 - 40, 1280);
        Assert.InRange(corner.Bottom, 720 - 30, 720);
        Assert.False(corner.IntersectsWith(Banner), $"the version {corner} covers the banner");
        var buttons = game.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<Button>()).Where(b => b.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.False(corner.IntersectsWith(b.ScreenRect), $"the version {corner} covers {b.SceneObject.Name}"));
    }

    [Fact]
    public void A_host_that_gives_no_version_shows_none()
    {
        var game = new PlayedGame();

        Assert.Empty(game.FindAll("Version"));
    }

    private static HeadlessHost WithVersion(string version) =>
        new(GameScenes.Catalog(), frameTime: 0.02f, version: version);
}

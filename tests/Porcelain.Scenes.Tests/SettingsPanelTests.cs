using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;

namespace Porcelain.Scenes.Tests;

/// <summary>The main menu's settings as a player sees them: where the panels sit, and which language is marked chosen.</summary>
public sealed class SettingsPanelTests
{
    // The banner at the bottom centre is 50 of its pixels high, scaled by 1.5 at 1280 x 720: 75 reference pixels.
    private const float BannerTop = 720 - 75;

    private static readonly string[] LanguageButtons = ["Russian", "English", "Chinese"];

    private readonly PlayedGame _game = new();

    private string[] Chosen()
    {
        _game.Host.RunFrame();
        return [.. LanguageButtons.Where(name => _game.Find(name).GetComponent<Button>()!.IsChosen)];
    }

    [Fact]
    public void The_chosen_languages_button_is_marked_and_the_mark_follows_every_change()
    {
        _game.Click("Settings");
        Assert.Equal(["English"], Chosen());

        _game.Click("Russian");
        Assert.Equal(["Russian"], Chosen());
        _game.Click("Chinese");
        Assert.Equal(["Chinese"], Chosen());

        // Stored from elsewhere (another panel, a wipe of the preferences) while the panel is closed.
        _game.Click("Back");
        LocalizationManager.Choose(_game.Engine.Preferences, Language.Russian);
        _game.Click("Settings");
        Assert.Equal(["Russian"], Chosen());
        _game.Engine.Preferences.DeleteAll();
        Assert.Equal(["English"], Chosen());
    }

    [Fact]
    public void Every_settings_page_ends_above_the_banner_and_the_first_starts_below_the_tagline()
    {
        var ui = UiSystem.Of(_game.Engine);
        float Bottom(string name)
        {
            ui.Layout();
            return _game.Find(name).GetComponent<Image>()!.ScreenRect.Bottom;
        }

        _game.Click("Settings");
        var panel = _game.Find("SettingsPanel").GetComponent<Image>()!;
        ui.Layout();
        Assert.True(panel.ScreenRect.Top >= _game.Find("Tagline").GetComponent<Text>()!.ScreenRect.Bottom, $"the panel's top {panel.ScreenRect.Top}");
        Assert.InRange(Bottom("SettingsPanel"), 0, BannerTop);

        _game.Click("PlayerSettings");
        Assert.InRange(Bottom("PlayerSettingsPanel"), 0, BannerTop);
        _game.Click("ControlsButton");
        Assert.InRange(Bottom("ControlsPage"), 0, BannerTop);
    }
}

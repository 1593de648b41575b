/*
 * Clicks through the main menu, the house and the pause and settings panels in one PlayedGame per
 * test, checking after each step which scene or panel is up. What has to survive a scene change,
 * or be reset by one, is the main concern: the time scale, the pause state, the managers and the
 * chosen language.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;
using Porcelain.Game.Localisation;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Tests;

/// <summary>The game's own scenes, headless, driven through their buttons as a player clicks them.</summary>
public sealed class SceneFlowTests
{
    private readonly PlayedGame _game = new();

    [Fact]
    public void Menu_to_game_to_pause_to_menu_to_game()
    {
        Assert.Equal(SceneIds.MainMenu, _game.SceneName);
        _game.Click("Play");
        Assert.Equal(SceneIds.House, _game.SceneName);

        _game.Press(Key.Escape);
        Assert.True(_game.Find("PausePanel").ActiveSelf);
        Assert.Equal(0, _game.Engine.Time.TimeScale);

        _game.Click("PauseMenuButton");
        Assert.Equal(SceneIds.MainMenu, _game.SceneName);
        // The menu was reached from a paused game, so the time scale has to be back at 1 or the
        // menu would stand still.
        Assert.Equal(1, _game.Engine.Time.TimeScale);

        _game.Click("Play");
        Assert.Equal(SceneIds.House, _game.SceneName);
        // A pause state left over from the last game would make this Escape resume instead of
        // pause.
        _game.Press(Key.Escape);
        Assert.True(_game.Find("PausePanel").ActiveSelf, "the first Escape of the next game pauses");
        Assert.DoesNotContain(_game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_managers_of_the_menu_live_on_across_the_game_and_a_second_visit_to_the_menu()
    {
        // Kept from the first menu, to be compared by reference once the menu scene has loaded
        // again.
        var ads = MaX.Instance;
        var sounds = AudioManager.instance;
        Assert.NotNull(ads);
        Assert.NotNull(sounds);

        _game.Click("Play");
        _game.The<Player>().TakeDamage(100);
        _game.Host.RunFrame();
        _game.Click("GameOverMenuButton");

        Assert.Equal(SceneIds.MainMenu, _game.SceneName);
        Assert.Same(ads, MaX.Instance);
        Assert.Same(sounds, AudioManager.instance);
        // The second menu must not leave another AudioManager beside the one that lived on.
        Assert.Single(_game.Engine.Roots, r => r.GetComponent<AudioManager>() is not null);
    }

    [Fact]
    public void The_settings_panel_opens_sets_the_language_and_closes()
    {
        _game.Click("Settings");
        Assert.True(_game.Find("SettingsPanel").ActiveSelf);
        Assert.False(_game.Find("MainButtons").ActiveSelf);

        _game.Click("Chinese");
        Assert.Equal(Language.Chinese, LocalizationManager.Chosen(_game.Engine.Preferences));
        Assert.Equal("设置", _game.Find("SettingsTitle").GetComponent<Text>()!.Value);

        _game.Click("Back");
        Assert.False(_game.Find("SettingsPanel").ActiveSelf);
        Assert.True(_game.Find("MainButtons").ActiveSelf);
        // This label was hidden with the main buttons when the language changed, yet must show the
        // new one on return.
        Assert.Equal("开始游戏", _game.Find("PlayLabel").GetComponent<Text>()!.Value);
    }
}

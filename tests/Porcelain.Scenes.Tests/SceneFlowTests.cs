using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;
using Porcelain.Game.SoundSettings;
using Porcelain.TestSupport;

namespace Porcelain.Scenes.Tests;

/// <summary>The game's own scenes, headless, driven through their buttons as a player clicks them.</summary>
public sealed class SceneFlowTests : ClassWideInstancesTest
{
    private readonly HeadlessHost _host = new(GameScenes.Catalog(), frameTime: 0.02f);

    public SceneFlowTests()
    {
        _host.Engine.Start(0);
        _host.RunFrames(5);
    }

    private void Click(string buttonName)
    {
        var ui = UiSystem.Of(_host.Engine);
        ui.Layout();
        var button = ui.Canvases.SelectMany(c => c.Widgets).OfType<Button>()
            .Single(b => b.SceneObject.Name == buttonName && b.SceneObject.ActiveInHierarchy);
        var centre = new Vector2(button.ScreenRect.X + button.ScreenRect.Width / 2, button.ScreenRect.Y + button.ScreenRect.Height / 2);
        ui.SetPointer(centre, held: true);
        _host.RunFrame();
        ui.SetPointer(centre, held: false);
        _host.RunFrames(2);
    }

    private SceneObject Find(string name) => _host.Engine.Roots.SelectMany(Tree).First(o => o.Name == name);

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    [Fact]
    public void Menu_to_game_to_pause_to_menu_to_game()
    {
        Assert.Equal("MainMenu", _host.Engine.Scenes.ActiveName);
        Click("Play");
        Assert.Equal("House", _host.Engine.Scenes.ActiveName);

        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.True(Find("PausePanel").ActiveSelf);
        Assert.Equal(0, _host.Engine.Time.TimeScale);

        Click("PauseMenuButton");
        Assert.Equal("MainMenu", _host.Engine.Scenes.ActiveName);
        Assert.Equal(1, _host.Engine.Time.TimeScale);

        Click("Play");
        Assert.Equal("House", _host.Engine.Scenes.ActiveName);
        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.True(Find("PausePanel").ActiveSelf, "the first Escape of the next game pauses");
        Assert.DoesNotContain(_host.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_managers_of_the_menu_live_on_across_the_game_and_a_second_visit_to_the_menu()
    {
        var ads = MaX.Instance;
        var sounds = AudioManager.instance;
        Assert.NotNull(ads);
        Assert.NotNull(sounds);

        Click("Play");
        _host.Input.Press(GameOverDebugKeyFor.EndRun);
        _host.RunFrame();
        Click("GameOverMenuButton");

        Assert.Equal("MainMenu", _host.Engine.Scenes.ActiveName);
        Assert.Same(ads, MaX.Instance);
        Assert.Same(sounds, AudioManager.instance);
        Assert.Single(_host.Engine.Roots, r => r.GetComponent<AudioManager>() is not null);
    }

    [Fact]
    public void The_settings_panel_opens_sets_the_language_and_closes()
    {
        Click("Settings");
        Assert.True(Find("SettingsPanel").ActiveSelf);
        Assert.False(Find("MainButtons").ActiveSelf);

        Click("Chinese");
        Assert.Equal("China", _host.Engine.Preferences.GetString("Language"));
        Assert.Equal("设置", Find("SettingsTitle").GetComponent<Text>()!.Value);

        Click("Back");
        Assert.False(Find("SettingsPanel").ActiveSelf);
        Assert.True(Find("MainButtons").ActiveSelf);
        Assert.Equal("开始游戏", Find("PlayLabel").GetComponent<Text>()!.Value);
    }

    private static class GameOverDebugKeyFor
    {
        public const Key EndRun = TestRoom.RunDebugKeys.EndRunKey;
    }
}

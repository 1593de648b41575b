using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Run;
using Porcelain.TestSupport;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Run;

public sealed class PauseMenuTests : ClassWideInstancesTest
{
    private readonly HeadlessHost _host;
    private readonly PauseMenu _menu;

    public PauseMenuTests()
    {
        _host = HeadlessScenes.MenuAndHouse(e => e.CreateObject("title"), BuildHouse);
        _host.Engine.Start(1);
        _menu = _host.Engine.FindWithTag("GameController")!.GetComponent<PauseMenu>()!;
        _host.RunFrame();
    }

    private static void BuildHouse(GameEngine engine)
    {
        var holder = engine.CreateObject("pause");
        holder.Tag = "GameController";
        var menu = holder.AddComponent<PauseMenu>();
        menu.pauseMenu = engine.CreateObject("pause panel");
        menu.pauseMenu.SetActive(false);
        menu.Joystick = engine.CreateObject("joystick");
    }

    private (float TimeScale, bool Panel, bool Joystick, CursorLockState Cursor, bool Flag) State() =>
        (_host.Engine.Time.TimeScale, _menu.pauseMenu.ActiveSelf, _menu.Joystick.ActiveSelf, _host.Engine.Input.CursorLock, PauseMenu.PauseGame);

    [Fact]
    public void Two_escape_presses_pause_and_resume()
    {
        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Escape_works_while_time_stands_still_and_frames_without_it_change_nothing()
    {
        _menu.Pause();
        _host.RunFrames(5);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Resume_while_not_paused_still_sets_the_running_state()
    {
        _menu.pauseMenu.SetActive(true);
        _menu.Joystick.SetActive(false);

        _menu.Resume();

        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void A_cursor_component_unlocks_the_cursor_again_at_the_next_physics_step()
    {
        _host.Engine.CreateObject("free cursor").AddComponent<cursor>();
        _host.RunFrame();
        _menu.Resume();
        Assert.Equal(CursorLockState.Locked, _host.Engine.Input.CursorLock);

        _host.FrameTime = 0.02f;
        _host.RunFrame();

        Assert.Equal(CursorLockState.Unlocked, _host.Engine.Input.CursorLock);
    }

    [Fact]
    public void The_pause_flag_outlives_a_scene_load_but_leaving_for_the_menu_clears_it_with_time_running()
    {
        _menu.Pause();
        _host.Engine.Scenes.Load(1);
        _host.RunFrame();
        Assert.True(PauseMenu.PauseGame);
        Assert.Equal(0f, _host.Engine.Time.TimeScale);

        var reloaded = _host.Engine.FindWithTag("GameController")!.GetComponent<PauseMenu>()!;
        reloaded.LoadMenu();
        _host.RunFrame();

        Assert.Equal("MainMenu", _host.Engine.Scenes.ActiveName);
        Assert.Equal(1f, _host.Engine.Time.TimeScale);
        Assert.False(PauseMenu.PauseGame);
    }

    [Fact]
    public void Retry_and_menu_buttons_load_scene_one_and_scene_zero_and_leave_time_alone()
    {
        var buttons = _host.Engine.CreateObject("game over").AddComponent<RetryButton>();
        _host.Engine.Time.TimeScale = 0.5f;

        buttons.OnMenu();
        _host.RunFrame();
        Assert.Equal(0, _host.Engine.Scenes.ActiveIndex);

        _host.Engine.CreateObject("game over").AddComponent<RetryButton>().OnRetry();
        _host.RunFrame();
        Assert.Equal(1, _host.Engine.Scenes.ActiveIndex);
        Assert.Equal(0.5f, _host.Engine.Time.TimeScale);
    }
}

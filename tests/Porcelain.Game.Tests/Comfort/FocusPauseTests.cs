using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Comfort;
using Porcelain.Game.Run;
using Porcelain.TestSupport;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Game.Tests.Comfort;

public sealed class FocusPauseTests : ClassWideInstancesTest
{
    private readonly HeadlessHost _host;
    private readonly PauseMenu _menu;

    public FocusPauseTests()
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
        holder.AddComponent<FocusPause>(f => f.pauseMenu = menu);
    }

    private (float TimeScale, bool Panel, bool Joystick, CursorLockState Cursor, bool Flag) State() =>
        (_host.Engine.Time.TimeScale, _menu.pauseMenu.ActiveSelf, _menu.Joystick.ActiveSelf, _host.Engine.Input.CursorLock, PauseMenu.PauseGame);

    [Fact]
    public void Losing_the_focus_pauses_as_escape_does_and_getting_it_back_leaves_the_pause_to_the_player()
    {
        _host.Engine.Application.SetFocus(false);
        _host.RunFrame();
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        _host.Engine.Application.SetFocus(true);
        _host.RunFrames(3);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        _host.Input.Press(Key.Escape);
        _host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Losing_the_focus_while_paused_keeps_the_pause()
    {
        _menu.Pause();
        _host.Engine.Application.SetFocus(false);
        _host.RunFrames(3);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());
    }
}

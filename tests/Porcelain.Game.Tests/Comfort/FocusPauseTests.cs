/*
 * Checks that FocusPause pauses the game when the window loses focus and leaves resuming to the
 * player. The constructor gives PauseMenuScene a callback that ties a FocusPause to its menu; the
 * tests then change focus or press Escape, run frames and compare State.
 */
using Porcelain.Engine.Input;
using Porcelain.Game.Comfort;
using Porcelain.Game.Tests.Run;

namespace Porcelain.Game.Tests.Comfort;

public sealed class FocusPauseTests : PauseMenuScene
{
    public FocusPauseTests() : base((holder, menu) => holder.AddComponent<FocusPause>(f => f.pauseMenu = menu)) { }

    [Fact]
    public void Losing_the_focus_pauses_as_escape_does_and_getting_it_back_leaves_the_pause_to_the_player()
    {
        Host.Engine.Application.SetFocus(false);
        Host.RunFrame();
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        Host.Engine.Application.SetFocus(true);
        // Several frames, so that a resume arriving late would be caught too.
        Host.RunFrames(3);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());

        Host.Input.Press(Key.Escape);
        Host.RunFrame();
        Assert.Equal((1f, false, true, CursorLockState.Locked, false), State());
    }

    [Fact]
    public void Losing_the_focus_while_paused_keeps_the_pause()
    {
        // The menu is already open, so losing focus must not toggle it shut.
        Menu.Pause();
        Host.Engine.Application.SetFocus(false);
        Host.RunFrames(3);
        Assert.Equal((0f, true, false, CursorLockState.Unlocked, true), State());
    }
}

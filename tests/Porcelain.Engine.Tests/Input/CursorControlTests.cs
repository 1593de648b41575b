/*
 * Checks the CursorMode that CursorControl.Update derives from the input's lock and visibility and
 * the window's focus. The control remembers focus between calls, so the order of updates matters:
 * only a change from focused to unfocused releases the lock, and it does so by writing Unlocked
 * back into the GameInput.
 */
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

/// <summary>The window's cursor follows the lock and visibility, and losing focus gives a locked cursor back.</summary>
public sealed class CursorControlTests
{
    [Theory]
    [InlineData(CursorLockState.Locked, true, CursorMode.Captured)]
    [InlineData(CursorLockState.Locked, false, CursorMode.Captured)]
    [InlineData(CursorLockState.Unlocked, true, CursorMode.Shown)]
    [InlineData(CursorLockState.Unlocked, false, CursorMode.Hidden)]
    public void The_cursor_follows_the_lock_and_visibility(CursorLockState lockState, bool visible, CursorMode mode)
    {
        var input = new GameInput([]) { CursorLock = lockState, CursorVisible = visible };

        // A lock outranks visibility: Locked gives Captured whether CursorVisible is true or
        // false.
        Assert.Equal(mode, new CursorControl().Update(input, windowFocused: true));
    }

    [Fact]
    public void Losing_focus_while_locked_unlocks_the_cursor_and_shows_it()
    {
        var input = new GameInput([]) { CursorLock = CursorLockState.Locked };
        var control = new CursorControl();
        // This focused update comes first because focus can only be lost after the control has
        // seen it.
        control.Update(input, windowFocused: true);

        Assert.Equal(CursorMode.Shown, control.Update(input, windowFocused: false));
        Assert.Equal(CursorLockState.Unlocked, input.CursorLock);

        // Back in focus the game decides: a fresh lock holds again.
        input.CursorLock = CursorLockState.Locked;
        Assert.Equal(CursorMode.Captured, control.Update(input, windowFocused: true));
    }

    [Fact]
    public void A_lock_asked_for_while_the_window_has_no_focus_is_kept_until_focus_comes_and_goes()
    {
        var input = new GameInput([]);
        var control = new CursorControl();
        control.Update(input, windowFocused: false);

        input.CursorLock = CursorLockState.Locked;

        // Still Captured: the window was already unfocused at the previous update, so no focus was
        // lost since the lock was set.
        Assert.Equal(CursorMode.Captured, control.Update(input, windowFocused: false));
        Assert.Equal(CursorMode.Captured, control.Update(input, windowFocused: true));
        Assert.Equal(CursorMode.Shown, control.Update(input, windowFocused: false));
    }
}

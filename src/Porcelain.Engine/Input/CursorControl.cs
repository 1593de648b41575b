namespace Porcelain.Engine.Input;

/// <summary>
/// Turns the input layer's cursor lock and visibility into what the window does with the cursor, once a frame.
/// When the window loses focus while the cursor is locked, the lock is given up, so the player gets the cursor back.
/// </summary>
public sealed class CursorControl
{
    private bool _wasFocused = true;

    /// <summary>The cursor mode for this frame; gives up the lock when the window has just lost focus.</summary>
    public CursorMode Update(GameInput input, bool windowFocused)
    {
        if (_wasFocused && !windowFocused && input.CursorLock == CursorLockState.Locked) input.CursorLock = CursorLockState.Unlocked;
        _wasFocused = windowFocused;
        if (input.CursorLock == CursorLockState.Locked) return CursorMode.Captured;
        return input.CursorVisible ? CursorMode.Shown : CursorMode.Hidden;
    }
}

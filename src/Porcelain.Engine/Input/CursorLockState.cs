namespace Porcelain.Engine.Input;

/// <summary>Whether the cursor is held in the window.</summary>
public enum CursorLockState
{
    /// <summary>The cursor moves freely and clicks reach the widgets.</summary>
    Unlocked,

    /// <summary>The cursor is held in the window and its motion turns the view.</summary>
    Locked,
}

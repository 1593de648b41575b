namespace Porcelain.Engine.Input;

public enum CursorLockState
{
    /// <summary>The cursor moves freely and clicks reach the widgets.</summary>
    Unlocked,

    /// <summary>The cursor is held in the window and its motion turns the view.</summary>
    Locked,
}

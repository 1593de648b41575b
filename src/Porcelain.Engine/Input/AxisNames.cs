namespace Porcelain.Engine.Input;

/// <summary>The axis and button names the game asks for.</summary>
public static class AxisNames
{
    /// <summary>The sideways movement axis: right positive.</summary>
    public const string Horizontal = "Horizontal";
    /// <summary>The forward movement axis: forward positive.</summary>
    public const string Vertical = "Vertical";
    /// <summary>The sideways look axis: the frame's motion to the right.</summary>
    public const string MouseX = "Mouse X";
    /// <summary>The upward look axis: the frame's motion up.</summary>
    public const string MouseY = "Mouse Y";
    /// <summary>The jump button.</summary>
    public const string Jump = "Jump";
}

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
    /// <summary>The menus' button that moves the focus up (a gamepad's d-pad or stick).</summary>
    public const string MenuUp = "Menu Up";
    /// <summary>The menus' button that moves the focus down.</summary>
    public const string MenuDown = "Menu Down";
    /// <summary>The menus' button that moves the focus or a slider left.</summary>
    public const string MenuLeft = "Menu Left";
    /// <summary>The menus' button that moves the focus or a slider right.</summary>
    public const string MenuRight = "Menu Right";
    /// <summary>The menus' button that presses the focused widget (a gamepad's A).</summary>
    public const string Submit = "Submit";
    /// <summary>The menus' button that goes back (a gamepad's B).</summary>
    public const string Cancel = "Cancel";
}

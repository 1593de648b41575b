namespace Porcelain.Engine.Input;

/// <summary>When the on-screen joystick and buttons show, where the scene asks for them.</summary>
public enum OnScreenControlsMode
{
    /// <summary>Always.</summary>
    On,

    /// <summary>After a touch, until the keyboard, the mouse or a gamepad is used.</summary>
    Auto,

    /// <summary>Never.</summary>
    Off,
}

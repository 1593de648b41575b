namespace Porcelain.Engine.Input;

/// <summary>The buttons of the on-screen controls.</summary>
public enum OnScreenButton
{
    Jump,
    Use,
    Flashlight,
    Crouch,
    Run,
    Pause,
}

namespace Porcelain.Engine.Input;

/// <summary>The buttons of the on-screen controls.</summary>
public enum OnScreenButton
{
    /// <summary>The large button that jumps.</summary>
    Jump,
    /// <summary>Uses what the player looks at.</summary>
    Use,
    /// <summary>Switches the flashlight.</summary>
    Flashlight,
    /// <summary>Toggles crouching.</summary>
    Crouch,
    /// <summary>Toggles running.</summary>
    Run,
    /// <summary>Pauses the game.</summary>
    Pause,
}

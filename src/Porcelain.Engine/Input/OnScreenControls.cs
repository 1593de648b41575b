using Porcelain.Engine.Core;

namespace Porcelain.Engine.Input;

/// <summary>
/// Marks the scene object of the on-screen joystick and buttons: they are shown and answer touches only while this
/// object is active (the game hides it at death and pause).
/// </summary>
public sealed class OnScreenControls : Component
{
    /// <inheritdoc/>
    protected internal override void OnEnable() => Input.OnScreenControlsShownBy(+1);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Input.OnScreenControlsShownBy(-1);
}

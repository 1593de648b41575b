using Porcelain.Engine.Input;

namespace Porcelain.Desktop.Input;

/// <summary>
/// The window's input: keyboard and mouse, gamepad and the on-screen controls as sources of the touch-input
/// layer, the engine's own keyboard, and the cursor that follows the layer's lock.
/// </summary>
public sealed class DesktopInput
{
    private readonly RaylibCursor _cursor = new();
    private readonly OnScreenPad _pad;

    public DesktopInput()
    {
        _pad = new OnScreenPad(new RaylibPointers(_cursor));
        Sources = [new KeyboardMouseSource(_cursor), new GamepadSource(), _pad];
    }

    public IReadOnlyList<IInputSource> Sources { get; }

    public IEngineKeyboard Keyboard { get; } = new RaylibKeyboard();

    /// <summary>Gives the window's cursor the lock and visibility the game asked for this frame.</summary>
    public void ApplyCursor(TouchInput input) => _cursor.Apply(input);

    /// <summary>Draws the on-screen controls; call after the other 2D overlays.</summary>
    public void DrawOnScreenControls() => OnScreenControlsDrawer.Draw(_pad);
}

using Porcelain.Desktop.UI;
using Porcelain.Engine.Input;
using Porcelain.Engine.Testing;
using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Input;

/// <summary>
/// The window's input: keyboard and mouse, gamepad and the on-screen controls as sources of the input
/// layer, the engine's own keyboard, and the cursor that follows the layer's lock.
/// </summary>
public sealed class DesktopInput
{
    private readonly RaylibCursor _cursor = new();
    private readonly OnScreenPad _pad;
    private readonly IReadOnlyList<ScriptedPress> _presses;
    private readonly ScriptedKeyboard _script = new();
    private readonly RaylibKeyboard _keyboard = new();

    /// <summary>The window's sources, and <paramref name="presses"/> for automated runs, which press keys as a player would, through the same bindings.</summary>
    public DesktopInput(IReadOnlyList<ScriptedPress> presses)
    {
        _presses = presses;
        _pad = new OnScreenPad(new RaylibPointers(_cursor));
        Sources = presses.Count == 0
            ? [new KeyboardMouseSource(_cursor, _keyboard), new GamepadSource(), _pad]
            : [new KeyboardMouseSource(_cursor, _keyboard), new GamepadSource(), _pad, _script];
    }

    public IReadOnlyList<IInputSource> Sources { get; }

    public IEngineKeyboard Keyboard => _keyboard;

    /// <summary>Call before the engine runs frame <paramref name="frame"/>: the scripted keys due then go down.</summary>
    public void BeforeFrame(int frame)
    {
        for (var i = 0; i < _presses.Count; i++)
            if (_presses[i].Frame == frame) _script.Press(_presses[i].Key);
    }

    /// <summary>Gives the window's cursor the lock and visibility the game asked for this frame, or frees it for an advert's card.</summary>
    public void ApplyCursor(GameInput input, bool cardShown) => _cursor.Apply(input, cardShown);

    /// <summary>Draws the on-screen controls, labelled in <paramref name="language"/>; call after the other 2D overlays.</summary>
    public void DrawOnScreenControls(GameText labels, Language language) => OnScreenControlsDrawer.Draw(_pad, labels, language);
}

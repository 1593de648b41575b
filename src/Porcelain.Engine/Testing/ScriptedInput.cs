using Porcelain.Engine.Input;

namespace Porcelain.Engine.Testing;

/// <summary>
/// A test script's input: keys and buttons held until released, presses that last one frame, axes that hold their
/// value. It also serves as the engine's own keyboard.
/// </summary>
public sealed class ScriptedInput : IInputSource, IEngineKeyboard
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressNext = [];
    private readonly HashSet<Key> _pressedNow = [];
    private readonly HashSet<string> _buttonsHeld = [];
    private readonly HashSet<string> _buttonPressNext = [];
    private readonly Dictionary<string, float> _axes = [];
    private System.Numerics.Vector2 _scrollNext;

    /// <summary>Holds the key until it is released.</summary>
    public void Hold(Key key) => _held.Add(key);

    /// <summary>Lets go of a held key.</summary>
    public void Release(Key key) => _held.Remove(key);

    /// <summary>The key goes down in the next frame and is up again after it.</summary>
    public void Press(Key key) => _pressNext.Add(key);

    /// <summary>Holds the named button until it is released.</summary>
    public void HoldButton(string name) => _buttonsHeld.Add(name);

    /// <summary>Lets go of a held button.</summary>
    public void ReleaseButton(string name) => _buttonsHeld.Remove(name);

    /// <summary>The named button goes down in the next frame only.</summary>
    public void PressButton(string name) => _buttonPressNext.Add(name);

    /// <summary>Holds a raw axis at <paramref name="value"/> until set again.</summary>
    public void SetAxis(string name, float value) => _axes[name] = value;

    /// <summary>Scrolls in the next frame only.</summary>
    public void Scroll(float vertical) => _scrollNext += new System.Numerics.Vector2(0, vertical);

    /// <inheritdoc/>
    public void Sample(InputFrame frame)
    {
        if (_held.Count + _pressNext.Count + _buttonsHeld.Count + _buttonPressNext.Count > 0 || _scrollNext != default) frame.NoteDeviceUse();
        foreach (var key in _held)
        {
            frame.HoldKey(key);
            frame.HoldUnboundKey(key);
        }
        _pressedNow.Clear();
        foreach (var key in _pressNext) { frame.PressKey(key); _pressedNow.Add(key); }
        _pressNext.Clear();
        foreach (var name in _buttonsHeld) frame.HoldButton(name);
        foreach (var name in _buttonPressNext) frame.PressButton(name);
        _buttonPressNext.Clear();
        foreach (var (name, value) in _axes) frame.AddAxis(name, value);
        frame.AddScroll(_scrollNext);
        _scrollNext = default;
    }

    /// <inheritdoc/>
    public bool WentDown(Key key) => _pressedNow.Contains(key);
}

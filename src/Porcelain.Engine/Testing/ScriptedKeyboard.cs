using Porcelain.Engine.Input;

namespace Porcelain.Engine.Testing;

/// <summary>
/// A scripted keyboard that the player's key bindings apply to, as to the real one: for automated runs and tests that
/// press keys as a player would. A press lasts one frame; a held key stays down until released.
/// </summary>
public sealed class ScriptedKeyboard : IInputSource, IKeyboardDevice
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressNext = [];
    private readonly HashSet<Key> _pressedNow = [];

    /// <summary>Holds the key until it is released.</summary>
    public void Hold(Key key) => _held.Add(key);

    /// <summary>Lets go of a held key.</summary>
    public void Release(Key key) => _held.Remove(key);

    /// <summary>The key goes down in the next frame and is up again after it.</summary>
    public void Press(Key key) => _pressNext.Add(key);

    /// <inheritdoc/>
    public bool IsDown(Key key) => _held.Contains(key) || _pressedNow.Contains(key);

    /// <inheritdoc/>
    public bool WentDown(Key key) => _pressedNow.Contains(key);

    /// <inheritdoc/>
    public void Sample(InputFrame frame)
    {
        _pressedNow.Clear();
        _pressedNow.UnionWith(_pressNext);
        _pressNext.Clear();
        if (_held.Count + _pressedNow.Count > 0) frame.NoteDeviceUse();
        BoundKeyboard.Sample(frame, this);
    }
}

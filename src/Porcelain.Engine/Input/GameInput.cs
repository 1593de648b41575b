using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>
/// The game's input layer: merges every source (keyboard and mouse, gamepad, on-screen controls, scripted) each frame
/// and answers key, button, axis, scroll and cursor questions.
/// "Went down" holds for the frame in which it happened only.
/// </summary>
public sealed class GameInput
{
    /// <summary>How fast a smoothed movement axis follows its raw value, in units per second of real time.</summary>
    public const float AxisSmoothingRate = 3f;

    /// <summary>How far one pixel of mouse or finger motion moves the look axes.</summary>
    public const float LookUnitsPerPixel = 0.1f;

    private static readonly string[] SmoothedAxes = [AxisNames.Horizontal, AxisNames.Vertical];
    private static readonly string[] PlayAxes = [AxisNames.Horizontal, AxisNames.Vertical, AxisNames.MouseX, AxisNames.MouseY];

    // The menus read Shift from the keyboard's own keys, so run's key can be withheld with the rest.
    private static readonly Key[] PlayKeys =
        [.. new[] { KeyAction.Run, KeyAction.Crouch, KeyAction.Jump, KeyAction.Use, KeyAction.Flashlight }.Select(KeyBindings.GameKeyOf)];

    private readonly List<IInputSource> _sources;
    private readonly InputFrame _frame = new();
    private readonly bool[] _keysHeldBefore;
    private readonly bool[] _keysDown;
    private readonly HashSet<string> _buttonsHeldBefore = [];
    private readonly HashSet<string> _buttonsDown = [];
    private readonly Dictionary<string, float> _smoothed = [];
    private int _onScreenControls;
    private bool _touchedLast;
    private bool _capturing;

    /// <summary>A layer that merges <paramref name="sources"/> in their order.</summary>
    public GameInput(IEnumerable<IInputSource> sources)
    {
        _sources = [.. sources];
        _keysHeldBefore = new bool[_frame.KeysHeld.Length];
        _keysDown = new bool[_frame.KeysHeld.Length];
        foreach (var axis in SmoothedAxes) _smoothed[axis] = 0;
    }

    /// <summary>Whether the cursor is held in the window; the window applies it each frame.</summary>
    public CursorLockState CursorLock { get; set; } = CursorLockState.Unlocked;

    /// <summary>Whether the cursor shows while it is not locked.</summary>
    public bool CursorVisible { get; set; } = true;

    /// <summary>The player's scale of the look axes, applied where they are read from the sources.</summary>
    public float LookSensitivity { get; set => field = float.IsFinite(value) ? Math.Max(value, 0f) : 1f; } = 1f;

    /// <summary>Whether the vertical look axis is turned round at its source.</summary>
    public bool InvertLook { get; set; }

    /// <summary>The player's keys for the keyboard's actions; the keyboard reports through them.</summary>
    public KeyBindings KeyBindings { get; set; } = KeyBindings.Default;

    /// <summary>
    /// Whether the play's input is withheld, as under the pause: walking, looking, zoom, and the keys and button of
    /// run, crouch, jump, use and the flashlight answer as if untouched, while Escape, the menus' keys and buttons and a
    /// key capture still answer. What goes down is still told from the real keys, so a key pressed while withheld
    /// and held on does not go down when the play gets its input back.
    /// </summary>
    public bool PlayWithheld { get; set; }

    /// <summary>Whether a capture waits for the next key pressed.</summary>
    public bool CapturingKey => _capturing;

    /// <summary>The key a capture took this frame, or <see cref="Key.None"/>.</summary>
    public Key CapturedKey { get; private set; }

    /// <summary>Whether a capture was cancelled this frame: Escape, a gamepad's B or Start, or the on-screen Pause.</summary>
    public bool KeyCaptureCancelled { get; private set; }

    /// <summary>
    /// Waits from the next frame on for a key to bind. Until one is taken or the capture is cancelled, no key or
    /// button goes down for the game or the menus, so the Escape that cancels neither pauses nor closes a panel.
    /// </summary>
    public void CaptureNextKey()
    {
        _capturing = true;
        CapturedKey = Key.None;
        KeyCaptureCancelled = false;
    }

    /// <summary>Stops waiting for a key.</summary>
    public void StopKeyCapture() => _capturing = false;

    /// <summary>Scroll wheel motion this frame.</summary>
    public Vector2 ScrollDelta => PlayWithheld ? Vector2.Zero : _frame.Scroll;

    /// <summary>The player's choice of when the on-screen controls show.</summary>
    public OnScreenControlsMode OnScreenControlsMode { get; set; } = OnScreenControlsMode.On;

    /// <summary>
    /// Whether the on-screen joystick and buttons show: an active object marked with <see cref="OnScreenControls"/>
    /// asks for them, and the player's mode lets them (in Auto, the latest input was a touch).
    /// </summary>
    public bool OnScreenControlsShown => _onScreenControls > 0 && OnScreenControlsMode switch
    {
        OnScreenControlsMode.Off => false,
        OnScreenControlsMode.Auto => _touchedLast,
        _ => true,
    };

    /// <summary>Adds a source, sampled after the others.</summary>
    public void AddSource(IInputSource source) => _sources.Add(source);

    /// <summary>Whether the key is held now.</summary>
    public bool GetKey(Key key) => _frame.KeysHeld[(int)key] && !Withheld(key);

    /// <summary>
    /// Whether the keyboard's own key is held now, before the player's bindings apply: for the menus' keys, which
    /// mean what the keycaps say whatever the game's actions are bound to.
    /// </summary>
    public bool GetKeyUnbound(Key key) => _frame.KeysHeldUnbound[(int)key];

    /// <summary>Whether the key went down this frame, and was not taken by <see cref="TakeKeyDown"/>.</summary>
    public bool GetKeyDown(Key key) => _keysDown[(int)key] && !Withheld(key);

    /// <summary>
    /// Takes this frame's press of <paramref name="key"/>: whatever asks after this no longer sees it go down, so the
    /// press that closed a panel does nothing else.
    /// </summary>
    public void TakeKeyDown(Key key) => _keysDown[(int)key] = false;

    /// <summary>Whether the named button went down this frame.</summary>
    public bool GetButtonDown(string name) => _buttonsDown.Contains(name) && !Withheld(name);

    /// <summary>The raw axis value: movement axes clamped to [-1, 1], look axes as the frame's motion.</summary>
    public float GetAxisRaw(string name)
    {
        if (PlayWithheld && PlayAxes.Contains(name)) return 0f;
        var raw = _frame.Axes.GetValueOrDefault(name);
        return _smoothed.ContainsKey(name) ? Math.Clamp(raw, -1f, 1f) : raw;
    }

    /// <summary>
    /// The smoothed axis value. Movement axes grow toward the raw value at <see cref="AxisSmoothingRate"/>, snap to 0
    /// when the raw value reverses and follow it down at once; look axes are motion deltas and need no smoothing, so
    /// they equal the raw value.
    /// </summary>
    public float GetAxis(string name)
    {
        if (PlayWithheld && PlayAxes.Contains(name)) return 0f;
        return _smoothed.TryGetValue(name, out var value) ? value : GetAxisRaw(name);
    }

    private bool Withheld(Key key) => PlayWithheld && PlayKeys.Contains(key);

    private bool Withheld(string button) => PlayWithheld && button == AxisNames.Jump;

    internal void Sample(float unscaledDeltaTime)
    {
        Array.Copy(_frame.KeysHeld, _keysHeldBefore, _keysHeldBefore.Length);
        _buttonsHeldBefore.Clear();
        _buttonsHeldBefore.UnionWith(_frame.ButtonsHeld);

        _frame.Clear();
        _frame.CursorLocked = CursorLock == CursorLockState.Locked;
        _frame.OnScreenControlsShown = OnScreenControlsShown;
        _frame.Bindings = KeyBindings;
        _frame.CapturingKey = _capturing;
        CapturedKey = Key.None;
        KeyCaptureCancelled = false;
        foreach (var source in _sources) source.Sample(_frame);
        ScaleLook();
        if (_frame.Touched) _touchedLast = true;
        else if (_frame.DeviceUsed) _touchedLast = false;

        for (var i = 0; i < _keysDown.Length; i++)
            _keysDown[i] = _frame.KeysPressed[i] || (_frame.KeysHeld[i] && !_keysHeldBefore[i]);

        _buttonsDown.Clear();
        _buttonsDown.UnionWith(_frame.ButtonsPressed);
        foreach (var held in _frame.ButtonsHeld)
            if (!_buttonsHeldBefore.Contains(held)) _buttonsDown.Add(held);
        if (_capturing) TakeCapture();

        foreach (var axis in SmoothedAxes)
            _smoothed[axis] = Smooth(_smoothed[axis], GetAxisRaw(axis), unscaledDeltaTime);
    }

    // The keyboard's key is taken, Escape among them, before a cancel from elsewhere; this frame's presses go nowhere else.
    private void TakeCapture()
    {
        var offered = _frame.CapturedKey;
        KeyCaptureCancelled = offered == Key.Escape
            || offered == Key.None && (_keysDown[(int)Key.Escape] || _buttonsDown.Contains(AxisNames.Cancel));
        if (!KeyCaptureCancelled) CapturedKey = offered;
        _capturing = CapturedKey == Key.None && !KeyCaptureCancelled;
        Array.Clear(_keysDown);
        _buttonsDown.Clear();
    }

    private void ScaleLook()
    {
        if (_frame.Axes.TryGetValue(AxisNames.MouseX, out var across)) _frame.Axes[AxisNames.MouseX] = across * LookSensitivity;
        if (_frame.Axes.TryGetValue(AxisNames.MouseY, out var up))
            _frame.Axes[AxisNames.MouseY] = up * LookSensitivity * (InvertLook ? -1f : 1f);
    }

    internal void OnScreenControlsShownBy(int change) => _onScreenControls += change;

    private static float Smooth(float current, float target, float deltaTime)
    {
        if (current * target < 0) current = 0;
        // Letting go stops at once: a walker that eased off over a third of a second would slide on.
        if (Math.Abs(target) <= Math.Abs(current)) return target;
        var step = AxisSmoothingRate * deltaTime;
        return Math.Abs(target - current) <= step ? target : current + MathF.Sign(target - current) * step;
    }
}

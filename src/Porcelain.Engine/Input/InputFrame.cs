using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>What the sources report for one frame: keys and buttons held or pressed, raw axis values, scroll.</summary>
public sealed class InputFrame
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    internal readonly bool[] KeysHeld = new bool[KeyCount];
    internal readonly bool[] KeysPressed = new bool[KeyCount];
    internal readonly bool[] KeysHeldUnbound = new bool[KeyCount];
    internal readonly HashSet<string> ButtonsHeld = [];
    internal readonly HashSet<string> ButtonsPressed = [];
    internal readonly Dictionary<string, float> Axes = [];

    /// <summary>Whether the cursor is locked now; motion sources report look motion only then.</summary>
    public bool CursorLocked { get; internal set; }

    /// <summary>Whether the on-screen controls are shown now; they answer touches only then.</summary>
    public bool OnScreenControlsShown { get; internal set; }

    /// <summary>The player's keys; a keyboard reports through them.</summary>
    public KeyBindings Bindings { get; internal set; } = KeyBindings.Default;

    /// <summary>Whether the next key pressed is wanted for a binding; a keyboard then offers it with <see cref="OfferCapturedKey"/>.</summary>
    public bool CapturingKey { get; internal set; }

    /// <summary>The key a keyboard offered to the capture this frame, or <see cref="Key.None"/>.</summary>
    public Key CapturedKey { get; private set; }

    /// <summary>Scroll wheel motion this frame.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>A finger touched the screen this frame.</summary>
    public bool Touched { get; private set; }

    /// <summary>The keyboard, the mouse or a gamepad was used this frame.</summary>
    public bool DeviceUsed { get; private set; }

    /// <summary>Reports a finger on the screen.</summary>
    public void NoteTouch() => Touched = true;

    /// <summary>Reports a key, a mouse motion or click, or a gamepad's button or stick.</summary>
    public void NoteDeviceUse() => DeviceUsed = true;

    /// <summary>Offers the key pressed for a capture; the first offered this frame is kept.</summary>
    public void OfferCapturedKey(Key key)
    {
        if (CapturedKey == Key.None) CapturedKey = key;
    }

    /// <summary>The key is held this frame.</summary>
    public void HoldKey(Key key) => KeysHeld[(int)key] = true;

    /// <summary>The keyboard's own key is held this frame, whatever the player's bindings make of it.</summary>
    internal void HoldUnboundKey(Key key) => KeysHeldUnbound[(int)key] = true;

    /// <summary>The key went down this frame, even if it is already up again.</summary>
    public void PressKey(Key key) => KeysPressed[(int)key] = true;

    /// <summary>The named button is held this frame.</summary>
    public void HoldButton(string name) => ButtonsHeld.Add(name);

    /// <summary>The named button went down this frame, even if it is already up again.</summary>
    public void PressButton(string name) => ButtonsPressed.Add(name);

    /// <summary>Adds to a raw axis; several sources add up.</summary>
    public void AddAxis(string name, float value) => Axes[name] = Axes.GetValueOrDefault(name) + value;

    /// <summary>Adds scroll wheel motion; several sources add up.</summary>
    public void AddScroll(Vector2 delta) => Scroll += delta;

    internal void Clear()
    {
        Array.Clear(KeysHeld);
        Array.Clear(KeysPressed);
        Array.Clear(KeysHeldUnbound);
        ButtonsHeld.Clear();
        ButtonsPressed.Clear();
        Axes.Clear();
        Scroll = Vector2.Zero;
        Touched = false;
        DeviceUsed = false;
        CapturedKey = Key.None;
    }
}

using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>
/// The on-screen joystick and buttons as an input source, worked by fingers or the held mouse button. Each pointer
/// belongs to what it first went down on: the stick moves "Horizontal" and "Vertical", a drag in the look area moves
/// "Mouse X" and "Mouse Y", and the buttons hold Space with "Jump", E, F, Left Control, Left Shift and Escape.
/// Run and crouch are toggles, as two thumbs are busy with moving and looking. Silent, and let go of everything,
/// while the controls are hidden.
/// </summary>
public sealed class OnScreenPad : IInputSource
{
    private const int MaxPointers = 10;
    private static readonly OnScreenButton[] AllButtons = Enum.GetValues<OnScreenButton>();

    private readonly IPointerSource _pointers;
    private readonly Pointer[] _now = new Pointer[MaxPointers];
    private readonly Tracked[] _tracked = new Tracked[MaxPointers];
    private readonly bool[] _held = new bool[AllButtons.Length];
    private readonly bool[] _latched = new bool[AllButtons.Length];
    private int _trackedCount;

    /// <summary>A pad worked by the pointers <paramref name="pointers"/> report.</summary>
    public OnScreenPad(IPointerSource pointers)
    {
        _pointers = pointers;
        Layout = OnScreenLayout.For(pointers.ScreenSize);
    }

    /// <summary>The layout for the window's size at the last sample.</summary>
    public OnScreenLayout Layout { get; private set; }

    /// <summary>Where the stick's knob is, as a fraction of its reach (length at most 1, y down as on screen).</summary>
    public Vector2 StickOffset { get; private set; }

    /// <summary>Whether the controls were shown at the last sample.</summary>
    public bool Shown { get; private set; }

    /// <summary>Whether a button is held down now, or latched on for the toggles.</summary>
    public bool IsHeld(OnScreenButton button) => _held[(int)button] || _latched[(int)button];

    /// <inheritdoc/>
    public void Sample(InputFrame frame)
    {
        Shown = frame.OnScreenControlsShown;
        // Read even while hidden, so a touch can bring the controls up.
        var count = _pointers.ReadPointers(_now);
        for (var i = 0; i < count; i++)
            if (_now[i].Id >= 0) frame.NoteTouch();
        if (!Shown)
        {
            LetGoOfEverything();
            return;
        }
        if (_pointers.ScreenSize != Layout.ScreenSize) Layout = OnScreenLayout.For(_pointers.ScreenSize);

        ForgetLiftedPointers(count);
        Array.Clear(_held);
        StickOffset = Vector2.Zero;
        var look = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            ref var tracked = ref Track(_now[i]);
            var position = _now[i].Position;
            switch (tracked.Role)
            {
                case Role.Stick:
                    var offset = (position - Layout.StickCenter) / Layout.StickRadius;
                    StickOffset = offset.LengthSquared() > 1f ? Vector2.Normalize(offset) : offset;
                    break;
                case Role.Look:
                    look += position - tracked.Last;
                    break;
                case Role.Button:
                    _held[(int)tracked.Button] = true;
                    break;
            }
            tracked.Last = position;
        }

        frame.AddAxis(AxisNames.Horizontal, StickOffset.X);
        frame.AddAxis(AxisNames.Vertical, -StickOffset.Y);
        frame.AddAxis(AxisNames.MouseX, look.X * GameInput.LookUnitsPerPixel);
        frame.AddAxis(AxisNames.MouseY, -look.Y * GameInput.LookUnitsPerPixel);
        foreach (var button in AllButtons)
            if (IsHeld(button)) Report(button, frame);
    }

    private static void Report(OnScreenButton button, InputFrame frame)
    {
        switch (button)
        {
            case OnScreenButton.Jump: frame.HoldKey(Key.Space); frame.HoldButton(AxisNames.Jump); break;
            case OnScreenButton.Use: frame.HoldKey(Key.E); break;
            case OnScreenButton.Flashlight: frame.HoldKey(Key.F); break;
            case OnScreenButton.Crouch: frame.HoldKey(Key.LeftControl); break;
            case OnScreenButton.Run: frame.HoldKey(Key.LeftShift); break;
            case OnScreenButton.Pause: frame.HoldKey(Key.Escape); break;
        }
    }

    private static bool IsToggle(OnScreenButton button) => button is OnScreenButton.Run or OnScreenButton.Crouch;

    // A pointer seen for the first time is given to what lies under it; the stick takes one pointer at a time.
    private ref Tracked Track(Pointer pointer)
    {
        for (var i = 0; i < _trackedCount; i++)
            if (_tracked[i].Id == pointer.Id) return ref _tracked[i];

        ref var tracked = ref _tracked[_trackedCount++];
        tracked = new Tracked { Id = pointer.Id, Last = pointer.Position, Role = Role.None };
        if (Layout.ButtonAt(pointer.Position) is { } button)
        {
            tracked.Role = Role.Button;
            tracked.Button = button;
            if (IsToggle(button)) _latched[(int)button] = !_latched[(int)button];
        }
        else if (Layout.GrabsStick(pointer.Position) && !StickTaken()) tracked.Role = Role.Stick;
        else if (Layout.InLookArea(pointer.Position)) tracked.Role = Role.Look;
        return ref tracked;
    }

    private bool StickTaken()
    {
        for (var i = 0; i < _trackedCount; i++)
            if (_tracked[i].Role == Role.Stick) return true;
        return false;
    }

    private void ForgetLiftedPointers(int count)
    {
        var kept = 0;
        for (var i = 0; i < _trackedCount; i++)
        {
            var stillDown = false;
            for (var j = 0; j < count; j++) stillDown |= _now[j].Id == _tracked[i].Id;
            if (stillDown) _tracked[kept++] = _tracked[i];
        }
        _trackedCount = kept;
    }

    private void LetGoOfEverything()
    {
        _trackedCount = 0;
        Array.Clear(_held);
        Array.Clear(_latched);
        StickOffset = Vector2.Zero;
    }

    private enum Role { None, Stick, Look, Button }

    private struct Tracked
    {
        public int Id;
        public Role Role;
        public OnScreenButton Button;
        public Vector2 Last;
    }
}

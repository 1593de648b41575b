using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>
/// The first connected gamepad: the left stick moves, the right stick looks (while the cursor is locked, as the
/// mouse does), A jumps, X uses (E), Y is the flashlight (F), B crouches (Left Control), a left stick click or
/// the left shoulder runs (Left Shift), and Start is Escape. In the menus the d-pad or the left stick moves the
/// focus, A presses and B goes back.
/// </summary>
public sealed class GamepadSource : IInputSource
{
    private const int MaxPads = 4;
    private const float DeadZone = 0.15f;

    /// <summary>Look units a second at full tilt of the right stick: about 180 degrees a second at the default look sensitivity.</summary>
    private const float LookRate = 90f;

    // The stick counts as one menu step when it passes half tilt, and again only after it came back.
    private const float MenuTilt = 0.5f;

    private static readonly (GamepadButton Button, string Name)[] MenuButtons =
    [
        (GamepadButton.LeftFaceUp, AxisNames.MenuUp),
        (GamepadButton.LeftFaceDown, AxisNames.MenuDown),
        (GamepadButton.LeftFaceLeft, AxisNames.MenuLeft),
        (GamepadButton.LeftFaceRight, AxisNames.MenuRight),
        (GamepadButton.RightFaceDown, AxisNames.Submit),
        (GamepadButton.RightFaceRight, AxisNames.Cancel),
    ];

    private static readonly GamepadButton[] AllButtons = [.. Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.Unknown)];

    private string? _stickHeld;

    private static readonly (GamepadButton Button, Key Key)[] Keys =
    [
        (GamepadButton.RightFaceDown, Key.Space),
        (GamepadButton.RightFaceLeft, Key.E),
        (GamepadButton.RightFaceUp, Key.F),
        (GamepadButton.RightFaceRight, Key.LeftControl),
        (GamepadButton.LeftThumb, Key.LeftShift),
        (GamepadButton.LeftTrigger1, Key.LeftShift),
        (GamepadButton.MiddleRight, Key.Escape),
    ];

    public void Sample(InputFrame frame)
    {
        var pad = FirstConnected();
        if (pad < 0) return;

        foreach (var (button, key) in Keys)
        {
            if (Raylib.IsGamepadButtonDown(pad, button)) frame.HoldKey(key);
            if (Raylib.IsGamepadButtonPressed(pad, button)) frame.PressKey(key);
        }
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown)) frame.HoldButton(AxisNames.Jump);
        if (Raylib.IsGamepadButtonPressed(pad, GamepadButton.RightFaceDown)) frame.PressButton(AxisNames.Jump);

        if (AnyButtonPressed(pad) || Stick(pad, GamepadAxis.LeftX) != 0 || Stick(pad, GamepadAxis.LeftY) != 0
            || Stick(pad, GamepadAxis.RightX) != 0 || Stick(pad, GamepadAxis.RightY) != 0)
            frame.NoteDeviceUse();
        foreach (var (button, name) in MenuButtons)
            if (Raylib.IsGamepadButtonPressed(pad, button)) frame.PressButton(name);
        StickStep(frame, Stick(pad, GamepadAxis.LeftX), -Stick(pad, GamepadAxis.LeftY));

        frame.AddAxis(AxisNames.Horizontal, Stick(pad, GamepadAxis.LeftX));
        frame.AddAxis(AxisNames.Vertical, -Stick(pad, GamepadAxis.LeftY));
        if (frame.CursorLocked)
        {
            var step = LookRate * Raylib.GetFrameTime();
            frame.AddAxis(AxisNames.MouseX, Stick(pad, GamepadAxis.RightX) * step);
            frame.AddAxis(AxisNames.MouseY, -Stick(pad, GamepadAxis.RightY) * step);
        }
    }

    private void StickStep(InputFrame frame, float across, float up)
    {
        string? direction = null;
        if (MathF.Max(MathF.Abs(across), MathF.Abs(up)) >= MenuTilt)
            direction = MathF.Abs(across) > MathF.Abs(up) ? (across > 0 ? AxisNames.MenuRight : AxisNames.MenuLeft)
                : up > 0 ? AxisNames.MenuUp : AxisNames.MenuDown;
        if (direction is not null && direction != _stickHeld) frame.PressButton(direction);
        _stickHeld = direction;
    }

    private static bool AnyButtonPressed(int pad)
    {
        foreach (var button in AllButtons)
            if (Raylib.IsGamepadButtonPressed(pad, button)) return true;
        return false;
    }

    private static int FirstConnected()
    {
        for (var pad = 0; pad < MaxPads; pad++)
            if (Raylib.IsGamepadAvailable(pad)) return pad;
        return -1;
    }

    // Rescaled past the dead zone, so the stick starts from 0 and still reaches 1.
    private static float Stick(int pad, GamepadAxis axis)
    {
        var value = Raylib.GetGamepadAxisMovement(pad, axis);
        if (Math.Abs(value) < DeadZone) return 0f;
        return Math.Sign(value) * (Math.Abs(value) - DeadZone) / (1f - DeadZone);
    }
}

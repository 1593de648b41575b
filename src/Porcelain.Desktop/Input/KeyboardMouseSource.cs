using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>
/// Keyboard and mouse: the keys report through the player's bindings (WASD and the arrows move, Space is "Jump" by
/// default), the mouse buttons as themselves, the wheel scrolls, and mouse motion looks while the cursor is locked.
/// </summary>
public sealed class KeyboardMouseSource(RaylibCursor cursor, RaylibKeyboard keyboard) : IInputSource
{
    public void Sample(InputFrame frame)
    {
        BoundKeyboard.Sample(frame, keyboard);
        // A key or the mouse moving hides the on-screen controls in their Auto mode; a touch that reaches the
        // window as the mouse does not move it between its press and release.
        if (Raylib.GetKeyPressed() != 0 || Raylib.GetMouseDelta() != System.Numerics.Vector2.Zero && Raylib.GetTouchPointCount() == 0)
            frame.NoteDeviceUse();
        frame.AddScroll(Raylib.GetMouseWheelMoveV());

        if (frame.CursorLocked && !cursor.JustCaptured)
        {
            var motion = Raylib.GetMouseDelta();
            frame.AddAxis(AxisNames.MouseX, motion.X * GameInput.LookUnitsPerPixel);
            frame.AddAxis(AxisNames.MouseY, -motion.Y * GameInput.LookUnitsPerPixel);
        }
    }
}

using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>
/// Keyboard and mouse: WASD and the arrows move, Space is "Jump", every named key and mouse button reports as itself,
/// the wheel scrolls, and mouse motion looks while the cursor is locked.
/// </summary>
public sealed class KeyboardMouseSource(RaylibCursor cursor) : IInputSource
{
    public void Sample(InputFrame frame)
    {
        foreach (var entry in RaylibKeys.All)
        {
            if (RaylibKeys.IsDown(entry)) frame.HoldKey(entry.Key);
            if (RaylibKeys.WentDown(entry)) frame.PressKey(entry.Key);
        }
        // A key or the mouse moving hides the on-screen controls in their Auto mode; a touch that reaches the
        // window as the mouse does not move it between its press and release.
        if (Raylib.GetKeyPressed() != 0 || Raylib.GetMouseDelta() != System.Numerics.Vector2.Zero && Raylib.GetTouchPointCount() == 0)
            frame.NoteDeviceUse();

        frame.AddAxis(AxisNames.Horizontal, Direction(KeyboardKey.D, KeyboardKey.Right) - Direction(KeyboardKey.A, KeyboardKey.Left));
        frame.AddAxis(AxisNames.Vertical, Direction(KeyboardKey.W, KeyboardKey.Up) - Direction(KeyboardKey.S, KeyboardKey.Down));
        if (Raylib.IsKeyDown(KeyboardKey.Space)) frame.HoldButton(AxisNames.Jump);
        if (Raylib.IsKeyPressed(KeyboardKey.Space)) frame.PressButton(AxisNames.Jump);
        frame.AddScroll(Raylib.GetMouseWheelMoveV());

        if (frame.CursorLocked && !cursor.JustCaptured)
        {
            var motion = Raylib.GetMouseDelta();
            frame.AddAxis(AxisNames.MouseX, motion.X * TouchInput.LookUnitsPerPixel);
            frame.AddAxis(AxisNames.MouseY, -motion.Y * TouchInput.LookUnitsPerPixel);
        }
    }

    private static float Direction(KeyboardKey key, KeyboardKey arrow) => Raylib.IsKeyDown(key) || Raylib.IsKeyDown(arrow) ? 1f : 0f;
}

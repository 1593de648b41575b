using System.Numerics;
using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>
/// The fingers on a touch screen, or else the held left mouse button, while the cursor is free; a captured cursor
/// belongs to looking. (On a desktop the touch screen mostly reaches the window as the mouse.)
/// </summary>
public sealed class RaylibPointers(RaylibCursor cursor) : IPointerSource
{
    private const int MouseId = -1;

    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public int ReadPointers(Span<Pointer> into)
    {
        if (cursor.Captured) return 0;
        var touches = Math.Min(Raylib.GetTouchPointCount(), into.Length);
        for (var i = 0; i < touches; i++) into[i] = new Pointer(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
        if (touches > 0 || into.Length == 0) return touches;
        if (!Raylib.IsMouseButtonDown(MouseButton.Left)) return 0;
        into[0] = new Pointer(MouseId, Raylib.GetMousePosition());
        return 1;
    }
}

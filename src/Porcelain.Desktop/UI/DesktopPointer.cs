using System.Numerics;
using Porcelain.Engine.UI;
using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>
/// Reports the window's pointer to the UI layer before each frame: a scripted click, else the first touch if there is
/// one, else the mouse. A press on something drawn over the widgets (an advert) does not reach them; the advert reads
/// the same pointer through <see cref="Position"/> and <see cref="WentDown"/>.
/// </summary>
public sealed class DesktopPointer(IReadOnlyList<ScriptedClick> script, Func<Vector2, bool> coveredAt)
{
    private bool _touchHeld;
    private Vector2 _lastTouch;
    private bool _held;

    /// <summary>Where the pointer is this frame, in window pixels from the top left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the pointer went down this frame, over the widgets or over an advert.</summary>
    public bool WentDown { get; private set; }

    public void Feed(UiSystem ui, int frame)
    {
        var (held, kind) = Read(frame);
        WentDown = held && !_held;
        _held = held;
        ui.SetPointer(Position, held && !coveredAt(Position), kind);
    }

    // Moves Position to where the pointer is; whether it is held there, and by what.
    private (bool Held, PointerKind Kind) Read(int frame)
    {
        // An index loop: a foreach over the list's interface would allocate an enumerator every frame.
        for (var i = 0; i < script.Count; i++)
        {
            var click = script[i];
            if (frame != click.Frame && frame != click.Frame + 1) continue;
            Position = click.Position;
            return (frame == click.Frame, PointerKind.Mouse);
        }
        if (Raylib.GetTouchPointCount() > 0)
        {
            _touchHeld = true;
            _lastTouch = Raylib.GetTouchPosition(0);
            Position = _lastTouch;
            return (true, PointerKind.Touch);
        }
        if (_touchHeld)
        {
            // The lift of a finger is a touch too, so it ends its press even while the cursor is locked.
            _touchHeld = false;
            Position = _lastTouch;
            return (false, PointerKind.Touch);
        }
        Position = Raylib.GetMousePosition();
        return (Raylib.IsMouseButtonDown(MouseButton.Left), PointerKind.Mouse);
    }
}

using System.Numerics;
using Porcelain.Engine.UI;
using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>
/// Reports the window's pointer to the UI layer before each frame: a scripted click, else the first touch if there is
/// one, else the mouse. A press on something drawn over the widgets (an advert) does not reach them.
/// </summary>
public sealed class DesktopPointer(IReadOnlyList<ScriptedClick> script, Func<Vector2, bool> coveredAt)
{
    private bool _touchHeld;
    private Vector2 _lastTouch;

    public void Feed(UiSystem ui, int frame)
    {
        // An index loop: a foreach over the list's interface would allocate an enumerator every frame.
        for (var i = 0; i < script.Count; i++)
        {
            var click = script[i];
            if (frame != click.Frame && frame != click.Frame + 1) continue;
            ui.SetPointer(click.Position, held: frame == click.Frame);
            return;
        }
        if (Raylib.GetTouchPointCount() > 0)
        {
            _touchHeld = true;
            _lastTouch = Raylib.GetTouchPosition(0);
            ui.SetPointer(_lastTouch, held: !coveredAt(_lastTouch), PointerKind.Touch);
            return;
        }
        if (_touchHeld)
        {
            // The lift of a finger is a touch too, so it ends its press even while the cursor is locked.
            _touchHeld = false;
            ui.SetPointer(_lastTouch, held: false, PointerKind.Touch);
            return;
        }
        var mouse = Raylib.GetMousePosition();
        ui.SetPointer(mouse, Raylib.IsMouseButtonDown(MouseButton.Left) && !coveredAt(mouse));
    }
}

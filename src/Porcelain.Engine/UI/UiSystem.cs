using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Engine.UI;

/// <summary>
/// The widgets' layer: keeps the shown canvases, lays them out for the window and hands the pointer to widgets.
/// The host reports the pointer before each frame; presses, drags and clicks are dispatched at frame start, right
/// after input is sampled, so change handlers run at one fixed point of the frame. A mouse does not reach widgets
/// while the cursor is locked.
/// </summary>
public sealed class UiSystem : IFrameStartSystem
{
    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly MenuFocus _focus = new();
    private Vector2 _position;
    private bool _reported;
    private Vector2? _positionBefore;
    private bool _held;
    private bool _wasHeld;
    private PointerKind _kind;

    // The latest layout still stands for what the player sees: nothing loaded and the window kept its size since.
    private bool _layoutCurrent;
    private (int Width, int Height) _laidOutFor;

    internal UiSystem(GameEngine engine) => _engine = engine;

    /// <summary>The UI layer of <paramref name="engine"/>.</summary>
    public static UiSystem Of(GameEngine engine) => engine.Systems.Get<UiSystem>();

    /// <summary>The shown canvases, lowest <see cref="Canvas.SortOrder"/> first as of the latest layout.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The widget under the pointer that would take a press, if any.</summary>
    public PointerWidget? Hovered { get; private set; }

    /// <summary>The one selected widget, if any: the pointer moving onto a widget puts it there, the keys and the gamepad move it on.</summary>
    public PointerWidget? Focused => _focus.Focused;

    /// <summary>The widget whose press is held, if any.</summary>
    public PointerWidget? Pressed { get; private set; }

    /// <summary>True while the pointer is over a widget or a panel that takes it, so the game can leave such presses alone.</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>Reports where the pointer is, in window pixels from the top left, and whether it is held down.</summary>
    public void SetPointer(Vector2 windowPosition, bool held, PointerKind kind = PointerKind.Mouse)
    {
        _position = windowPosition;
        _reported = true;
        _held = held;
        _kind = kind;
    }

    /// <summary>
    /// Lays every shown canvas out for the window size the host last reported. A host that draws calls it once a frame,
    /// before drawing; the next frame's pointer then meets the widgets where they were drawn, without a second layout.
    /// </summary>
    public void Layout()
    {
        SortCanvases();
        _laidOutFor = (_engine.Application.ScreenWidth, _engine.Application.ScreenHeight);
        for (var i = 0; i < _canvases.Count; i++)
            _canvases[i].Layout(_laidOutFor.Width, _laidOutFor.Height);
        _layoutCurrent = true;
    }

    void IEngineSystem.SceneLoaded() => _layoutCurrent = false;

    void IFrameStartSystem.FrameStarted()
    {
        // Headless, nothing draws: the pointer is tested against a layout made here.
        if (!_layoutCurrent || _laidOutFor != (_engine.Application.ScreenWidth, _engine.Application.ScreenHeight)) Layout();
        _layoutCurrent = false;
        var wentDown = _held && !_wasHeld;
        var wentUp = !_held && _wasHeld;
        _wasHeld = _held;

        var reaches = _kind == PointerKind.Touch || _engine.Input.CursorLock == CursorLockState.Unlocked;
        var (hit, blocked) = reaches ? HitTest(_position) : (null, false);
        SetHovered(hit);
        PointerOverUi = hit is not null || blocked;
        // A pointer that rests where it was first reported (the mouse where the window opened) selects nothing.
        var moved = _positionBefore is { } before && before != _position;
        if (_reported) _positionBefore = _position;
        var pointedAt = moved || wentDown ? hit : null;

        if (Pressed is { } held && (!held.IsActiveAndEnabled || held.IsRemoved || !reaches))
            SetPressed(null);

        if (wentDown && hit is not null)
        {
            SetPressed(hit);
            Dispatch(hit, nameof(PointerWidget.PointerDown), static (w, p, _) => w.PointerDown(p));
        }
        else if (_held && Pressed is not null)
            Dispatch(Pressed, nameof(PointerWidget.PointerDrag), static (w, p, _) => w.PointerDrag(p));

        if (wentUp && Pressed is { } released)
        {
            SetPressed(null);
            Dispatch(released, nameof(PointerWidget.PointerUp), static (w, _, over) => w.PointerUp(over), hit == released);
        }

        try { _focus.Update(_canvases, _engine.Input, pointedAt); }
        catch (Exception e) { _engine.Log.Error($"A menu key's handler failed: {e}"); }
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    // Insertion sort: stable, so equal orders keep the order the canvases were shown in, and free of allocation.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var at = i;
            while (at > 0 && _canvases[at - 1].SortOrder > canvas.SortOrder)
            {
                _canvases[at] = _canvases[at - 1];
                at--;
            }
            _canvases[at] = canvas;
        }
    }

    // Topmost first: the last canvas, the last widget drawn. A blocking image stops the search.
    private (PointerWidget? Hit, bool Blocked) HitTest(Vector2 position)
    {
        for (var c = _canvases.Count - 1; c >= 0; c--)
        {
            var widgets = _canvases[c].Widgets;
            for (var i = widgets.Count - 1; i >= 0; i--)
            {
                var widget = widgets[i];
                // The drawn layout is a frame old: a widget hidden or removed since drawing is passed over.
                if (!widget.IsActiveAndEnabled || widget.IsRemoved || !Contains(widget, position)) continue;
                if (widget is PointerWidget pointerWidget) return (pointerWidget, false);
                if (widget is Image { BlocksPointer: true }) return (null, true);
            }
        }
        return (null, false);
    }

    private static bool Contains(Widget widget, Vector2 position) =>
        widget is PointerWidget pointerWidget ? pointerWidget.Contains(position.X, position.Y) : widget.ScreenRect.Contains(position.X, position.Y);

    private void SetHovered(PointerWidget? widget)
    {
        if (Hovered == widget) return;
        Hovered?.IsHovered = false;
        Hovered = widget;
        widget?.IsHovered = true;
    }

    private void SetPressed(PointerWidget? widget)
    {
        Pressed?.IsPressed = false;
        Pressed = widget;
        widget?.IsPressed = true;
    }

    // A handler's fault is logged like a component step's and the frame goes on.
    private void Dispatch(PointerWidget widget, string step, Action<PointerWidget, Vector2, bool> action, bool over = false)
    {
        try { action(widget, _position, over); }
        catch (Exception e) { _engine.Runner.ReportSetupError(widget, step, e); }
    }
}

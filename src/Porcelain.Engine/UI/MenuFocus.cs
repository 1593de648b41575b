using Porcelain.Engine.Input;

namespace Porcelain.Engine.UI;

/// <summary>
/// The menus' one selection. The pointer moving onto a widget of the topmost panel focuses it; arrows or Tab move
/// the focus through that panel's widgets, Enter presses the focused one (the first Enter shows the focus on the first
/// widget), left and right move a focused slider, Escape presses the panel's way back; a gamepad's d-pad, A and B do
/// the same through the menu buttons. It acts only while the cursor is free, so the arrow keys of a player walking
/// about never reach a widget.
/// </summary>
internal sealed class MenuFocus
{
    private readonly List<PointerWidget> _scope = [];

    // Whether the keys put the focus where it is; a focus the pointer put there is not handed on when its panel goes.
    private bool _byKeys;

    /// <summary>The focused widget, if any.</summary>
    public PointerWidget? Focused { get; private set; }

    /// <summary>
    /// Takes this frame's keys and buttons to the widgets of <paramref name="canvases"/>; <paramref name="pointedAt"/>
    /// is the widget the pointer moved onto or pressed this frame, if any.
    /// </summary>
    public void Update(IReadOnlyList<Canvas> canvases, GameInput input, PointerWidget? pointedAt)
    {
        if (input.CursorLock == CursorLockState.Locked)
        {
            SetFocus(null, byKeys: false);
            return;
        }
        FindScope(canvases);
        // A panel opened or closed under the keys' focus: it moves on to the first widget the player now sees.
        if (Focused is { } focused && !_scope.Contains(focused)) SetFocus(_byKeys && _scope.Count > 0 ? _scope[0] : null, _byKeys);
        if (pointedAt is not null && _scope.Contains(pointedAt)) SetFocus(pointedAt, byKeys: false);

        // Either Shift as the keyboard has it: Left Shift still says back when run is bound elsewhere.
        var back = input.GetKeyDown(Key.Tab) && (input.GetKeyUnbound(Key.LeftShift) || input.GetKeyUnbound(Key.RightShift));
        var move = back || input.GetKeyDown(Key.UpArrow) || input.GetButtonDown(AxisNames.MenuUp) ? -1
            : input.GetKeyDown(Key.Tab) || input.GetKeyDown(Key.DownArrow) || input.GetButtonDown(AxisNames.MenuDown) ? 1
            : 0;
        var side = input.GetKeyDown(Key.LeftArrow) || input.GetButtonDown(AxisNames.MenuLeft) ? -1
            : input.GetKeyDown(Key.RightArrow) || input.GetButtonDown(AxisNames.MenuRight) ? 1
            : 0;
        var submit = input.GetKeyDown(Key.Enter) || input.GetButtonDown(AxisNames.Submit);
        var cancel = input.GetKeyDown(Key.Escape) || input.GetButtonDown(AxisNames.Cancel);
        // The keys are in use: a panel they open or close hands their focus on.
        if (move != 0 || side != 0 || submit || cancel) _byKeys = true;

        // Left and right move a slider; elsewhere they move the focus like up and down.
        if (side != 0 && !(Focused?.Step(side) ?? false)) move = side;
        if (move != 0) Move(move);

        // With nothing focused yet, Enter shows where the next Enter will go rather than doing nothing.
        if (submit)
        {
            if (Focused is null) Move(1);
            else Focused.Submit();
        }
        if (cancel && _scope.OfType<Button>().FirstOrDefault(b => b.IsCancel) is { } wayBack)
        {
            // The Escape that goes back closes this panel only: the pause under it never sees it.
            input.TakeKeyDown(Key.Escape);
            wayBack.Submit();
        }
    }

    // The first move shows the focus on the first widget (or the last, going back); later ones go round.
    private void Move(int direction)
    {
        if (_scope.Count == 0) return;
        var at = Focused is null ? (direction > 0 ? 0 : _scope.Count - 1)
            : (_scope.IndexOf(Focused) + direction + _scope.Count) % _scope.Count;
        SetFocus(_scope[at], byKeys: true);
    }

    private void SetFocus(PointerWidget? widget, bool byKeys)
    {
        _byKeys = byKeys;
        if (Focused == widget) return;
        Focused?.IsFocused = false;
        Focused = widget;
        widget?.IsFocused = true;
    }

    // The widgets under the topmost shown panel that holds any; with no such panel, every shown widget.
    private void FindScope(IReadOnlyList<Canvas> canvases)
    {
        _scope.Clear();
        for (var c = canvases.Count - 1; c >= 0 && _scope.Count == 0; c--)
        {
            var widgets = canvases[c].Widgets;
            for (var i = widgets.Count - 1; i >= 0 && _scope.Count == 0; i--)
                if (widgets[i] is Image { BlocksPointer: true } panel && Shown(panel)) Gather(widgets, panel);
        }
        if (_scope.Count > 0) return;
        for (var c = 0; c < canvases.Count; c++)
            Gather(canvases[c].Widgets, null);
    }

    private void Gather(IReadOnlyList<Widget> widgets, Image? panel)
    {
        for (var i = 0; i < widgets.Count; i++)
            if (widgets[i] is PointerWidget widget && Shown(widget) && (panel is null || Under(widget, panel))) _scope.Add(widget);
    }

    private static bool Shown(Widget widget) => widget.IsActiveAndEnabled && !widget.IsRemoved;

    private static bool Under(Widget widget, Image panel)
    {
        for (var at = widget.SceneObject.Parent; at is not null; at = at.Parent)
            if (at == panel.SceneObject) return true;
        return false;
    }
}

/*
 * Drives a small menu through keys, gamepad buttons and pointer, and checks which widget holds the
 * focus and what gets pressed. The constructor builds the same scene for each test: a button on
 * the canvas, and over it a panel with four widgets, added in the order the down key visits them.
 * Subscriptions write each press or change to one list, which the tests compare in order. Input is
 * set first and takes effect in the frame run after it, so the helpers pair the two.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class MenuFocusTests
{
    private readonly UiScene _scene = new();
    /// <summary>
    /// Holds button names and new values in the order they happened, such as "first" and then
    /// "toggle True", so a test sees order and repeats as well as the fact of a press.
    /// </summary>
    private readonly List<string> _pressed = [];
    private readonly Button _covered, _first, _back;
    private readonly Toggle _toggle;
    private readonly Slider _slider;

    // A button on the canvas, covered by a panel holding a button, a toggle, a slider and a way back.
    public MenuFocusTests()
    {
        // No parent means the canvas itself. The button spans -225 to -175 vertically and the
        // panel, added later, spans -250 to 250, so the panel covers it completely.
        _covered = Button("covered", null, new Vector2(0, -200));
        var panel = _scene.Add<Image>("panel", Anchor.Center, Vector2.Zero, new Vector2(600, 500));
        panel.BlocksPointer = true;
        _first = Button("first", panel.SceneObject, new Vector2(0, -150));
        _toggle = _scene.Add<Toggle>("toggle", Anchor.Center, new Vector2(0, -50), new Vector2(40, 40), panel.SceneObject);
        _toggle.ValueChanged.Subscribe(() => _pressed.Add($"toggle {_toggle.IsOn}"));
        _slider = _scene.Add<Slider>("slider", Anchor.Center, new Vector2(0, 50), new Vector2(300, 30), panel.SceneObject);
        _slider.ValueChanged.Subscribe(() => _pressed.Add($"slider {_slider.Value}"));
        _back = Button("back", panel.SceneObject, new Vector2(0, 150));
        // Marks the button that Escape and the gamepad's cancel press, whichever widget has the
        // focus.
        _back.IsCancel = true;
        _scene.Host.RunFrame();
    }

    private Button Button(string name, Engine.Core.SceneObject? parent, Vector2 offset)
    {
        var button = _scene.Add<Button>(name, Anchor.Center, offset, new Vector2(200, 50), parent);
        button.Clicked.Subscribe(() => _pressed.Add(name));
        return button;
    }

    /// <summary>
    /// Queues the key, runs the one frame that handles it and returns the focus left afterwards,
    /// null when no widget has it.
    /// </summary>
    private PointerWidget? Press(Key key)
    {
        _scene.Host.Input.Press(key);
        _scene.Host.RunFrame();
        return _scene.Ui.Focused;
    }

    [Fact]
    public void Arrows_and_tab_move_the_focus_round_the_topmost_panel_and_enter_presses_the_focused_widget()
    {
        Assert.Null(_scene.Ui.Focused);
        Assert.Same(_first, Press(Key.DownArrow));
        Assert.True(_first.IsFocused);
        Assert.Same(_toggle, Press(Key.Tab));
        Assert.Same(_first, Press(Key.UpArrow));
        // Up from the first widget wraps round to the last.
        Assert.Same(_back, Press(Key.UpArrow));
        Assert.False(_first.IsFocused);

        // Down wraps from _back to _first, which Enter presses; the next Down reaches the toggle,
        // which Enter turns on.
        Press(Key.DownArrow);
        Press(Key.Enter);
        Press(Key.DownArrow);
        Press(Key.Enter);
        Assert.Equal(["first", "toggle True"], _pressed);
    }

    [Fact]
    public void The_first_enter_shows_the_focus_on_the_first_widget_and_the_next_presses_it()
    {
        // With nothing focused yet, Enter is spent on showing the focus, so no press is recorded
        // until the second one.
        Assert.Same(_first, Press(Key.Enter));
        Assert.Empty(_pressed);

        Press(Key.Enter);
        Assert.Equal(["first"], _pressed);
    }

    [Fact]
    public void Left_and_right_move_a_focused_slider_and_escape_presses_the_way_back_wherever_the_focus_is()
    {
        // This assignment adds no entry of its own: the expected list opens with the first arrow
        // step, 0.55.
        _slider.Value = 0.5f;
        // With no focus yet, Up enters from the end, at _back, so the second Up lands on the
        // slider.
        Press(Key.UpArrow);
        Assert.Same(_slider, Press(Key.UpArrow));
        // Each arrow steps the value by 0.05: 0.5 to 0.55, back to 0.5, then 0.45. Escape then
        // presses _back although the slider holds the focus.
        Press(Key.RightArrow);
        Press(Key.LeftArrow);
        Press(Key.LeftArrow);
        Press(Key.Escape);

        Assert.Equal(["slider 0.55", "slider 0.5", "slider 0.45", "back"], _pressed);
    }

    [Fact]
    public void The_gamepad_menu_buttons_work_the_same_way()
    {
        _scene.Host.Input.PressButton(AxisNames.MenuDown);
        _scene.Host.RunFrame();
        _scene.Host.Input.PressButton(AxisNames.Submit);
        _scene.Host.RunFrame();
        // The focus is still on _first here, so "back" comes from the cancel button and not from
        // the focused widget.
        _scene.Host.Input.PressButton(AxisNames.Cancel);
        _scene.Host.RunFrame();
        Assert.Equal(["first", "back"], _pressed);
    }

    [Fact]
    public void With_the_panel_gone_the_focus_moves_to_what_lies_under_it_and_with_the_cursor_locked_the_keys_reach_no_widget()
    {
        Press(Key.DownArrow);
        // Switching off the panel takes the focused widget with it; the next frame hands the focus
        // to the button underneath.
        _first.SceneObject.Parent!.SetActive(false);
        _scene.Host.RunFrame();
        Assert.Same(_covered, _scene.Ui.Focused);

        // A locked cursor clears the focus, and Enter, which would otherwise press or select a
        // widget, leaves the list empty.
        _scene.Host.Engine.Input.CursorLock = CursorLockState.Locked;
        Assert.Null(Press(Key.DownArrow));
        Press(Key.Enter);
        Assert.Empty(_pressed);
    }

    /// <summary>
    /// Moves the pointer without holding it, so the widget is hovered and not clicked, and returns
    /// the focus after one frame.
    /// </summary>
    private PointerWidget? PointAt(Vector2 at)
    {
        _scene.Ui.SetPointer(at, held: false);
        _scene.Host.RunFrame();
        return _scene.Ui.Focused;
    }

    /// <summary>
    /// Asks each widget itself instead of the UiSystem, so two widgets claiming the focus at once
    /// would show up as two entries.
    /// </summary>
    private IEnumerable<PointerWidget> Selected() => new PointerWidget[] { _covered, _first, _toggle, _slider, _back }.Where(w => w.IsFocused);

    [Fact]
    public void The_pointer_moving_onto_a_widget_moves_the_focus_there_so_one_widget_is_selected()
    {
        // A mouse that rests where the window opened selects nothing.
        Assert.Null(PointAt(UiScene.Centre(_first)));
        Assert.Same(_toggle, PointAt(UiScene.Centre(_toggle)));

        // The keys go on from where the pointer put the focus; the widget under the pointer is no longer selected.
        Assert.Same(_slider, Press(Key.DownArrow));
        Assert.Equal([_slider], Selected());

        // Under the panel, or off every widget, the pointer leaves the focus where it is.
        Assert.Same(_slider, PointAt(UiScene.Centre(_covered)));
        Assert.Same(_slider, PointAt(new Vector2(5, 5)));

        // The click both moves the focus to _back and presses it once.
        _scene.Click(UiScene.Centre(_back));
        Assert.Equal([_back], Selected());
        Assert.Equal(["back"], _pressed);
    }

    [Fact]
    public void A_panel_closed_by_a_click_leaves_nothing_selected_while_one_closed_by_the_keys_hands_the_focus_on()
    {
        // Makes _back close the panel it sits on, so each press of it below removes the focused
        // widget.
        _back.Clicked.Subscribe(() => _first.SceneObject.Parent!.SetActive(false));
        _scene.Click(UiScene.Centre(_back));
        _scene.Host.RunFrame();
        Assert.Null(_scene.Ui.Focused);

        _first.SceneObject.Parent!.SetActive(true);
        _scene.Host.RunFrame();
        // The panel is open again with nothing focused, so Up selects _back and Enter closes the
        // panel. This time the keys did it, and the focus passes to _covered instead of vanishing.
        Press(Key.UpArrow);
        Press(Key.Enter);
        _scene.Host.RunFrame();
        Assert.Same(_covered, _scene.Ui.Focused);
    }

    [Fact]
    public void A_click_on_a_toggles_label_flips_it()
    {
        // The label spans -300 to -100 horizontally and the toggle -20 to 20, so a click on the
        // label's centre misses the toggle and can flip it just through the Label link.
        var label = _scene.Add<Text>("label", Anchor.Center, new Vector2(-200, -50), new Vector2(200, 40), _toggle.SceneObject.Parent);
        _toggle.Label = label;
        _scene.Host.RunFrame();

        _scene.Click(UiScene.Centre(label));

        Assert.Equal(["toggle True"], _pressed);
    }
}

/*
 * Checks that OnScreenPad turns touches into the axes, keys and buttons that GameInput reports.
 * The tests place numbered fingers through ScriptedPointers, run a frame so that the pad sees
 * them, and read the result from the engine input or the pad. Control positions come from
 * OnScreenLayout, which is worked out from the screen size. A finger that starts on the stick
 * stays with it until lifted, while the run and crouch toggles outlast the touch, so the order of
 * touches and frames matters.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

/// <summary>Fingers on the on-screen stick, look area and buttons become the same axes and keys as a keyboard and mouse.</summary>
public sealed class OnScreenPadTests
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedPointers _pointers = new();
    private readonly OnScreenPad _pad;
    private readonly SceneObject _joystick;

    public OnScreenPadTests()
    {
        _pad = new OnScreenPad(_pointers);
        _host.Engine.Input.AddSource(_pad);
        // Without an active OnScreenControls object the pad stays hidden and answers nothing, so
        // the shared setup creates one.
        _joystick = _host.Engine.CreateObject("Joystick");
        _joystick.AddComponent<OnScreenControls>();
    }

    private GameInput Input => _host.Engine.Input;

    /// <summary>
    /// Worked out anew on each read, so it follows a changed ScreenSize.
    /// </summary>
    private OnScreenLayout Layout => OnScreenLayout.For(_pointers.ScreenSize);

    /// <summary>
    /// Single throws if the layout does not hold the button exactly once.
    /// </summary>
    private Vector2 Button(OnScreenButton button) => Layout.Buttons.Single(b => b.Button == button).Center;

    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-0.5f, 0f, -0.5f, 0f)]
    [InlineData(0f, -1f, 0f, 1f)]   // up the screen is forward
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(1.5f, 0f, 1f, 0f)]  // past the ring: held at full tilt
    public void The_stick_drives_the_raw_movement_axes(float right, float down, float horizontal, float vertical)
    {
        // Screen Y grows downwards while the vertical axis grows upwards, hence down = -1 gives
        // vertical 1. The factor 0.999 keeps a full tilt just inside the ring, and the check to
        // two decimals absorbs it; for 1.5 the touch lands at about 1.4985 radii and the axis
        // stops at 1.
        _pointers.Down(1, Layout.StickCenter + new Vector2(right, down) * Layout.StickRadius * 0.999f);

        _host.RunFrame();

        Assert.Equal(horizontal, Input.GetAxisRaw(AxisNames.Horizontal), 2);
        Assert.Equal(vertical, Input.GetAxisRaw(AxisNames.Vertical), 2);
    }

    [Fact]
    public void A_finger_that_took_the_stick_keeps_it_when_it_slides_off_and_lets_go_when_lifted()
    {
        _pointers.Down(1, Layout.StickCenter);
        _host.RunFrame();
        // Down with a finger already in use moves it. The new place is far right of the stick, yet
        // MouseX stays 0 because the stick still owns the finger.
        _pointers.Down(1, new Vector2(_pointers.ScreenSize.X * 0.8f, Layout.StickCenter.Y));
        _host.RunFrame();
        Assert.Equal(1f, Input.GetAxisRaw(AxisNames.Horizontal));
        Assert.Equal(0f, Input.GetAxisRaw(AxisNames.MouseX));

        _pointers.Up(1);
        _host.RunFrame();
        Assert.Equal(0f, Input.GetAxisRaw(AxisNames.Horizontal));
        Assert.Equal(Vector2.Zero, _pad.StickOffset);
    }

    [Fact]
    public void A_drag_in_the_look_area_moves_the_look_axes_by_its_motion_each_frame()
    {
        var start = new Vector2(_pointers.ScreenSize.X * 0.6f, _pointers.ScreenSize.Y * 0.3f);
        _pointers.Down(2, start);
        _host.RunFrame();
        // Landing is no motion: the first touch only sets the point from which the next frame
        // measures.
        Assert.Equal(0f, Input.GetAxisRaw(AxisNames.MouseX));

        _pointers.Down(2, start + new Vector2(50, -20));
        _host.RunFrame();
        // Ten units of drag make one unit of look: 50 gives 5, and -20, which is up the screen,
        // gives 2.
        Assert.Equal(5f, Input.GetAxisRaw(AxisNames.MouseX), 4);
        Assert.Equal(2f, Input.GetAxisRaw(AxisNames.MouseY), 4);

        // The finger rests, so the axis returns to 0 instead of repeating the last motion.
        _host.RunFrame();
        Assert.Equal(0f, Input.GetAxisRaw(AxisNames.MouseX));
    }

    [Fact]
    public void Moving_and_looking_work_at_once_with_two_fingers()
    {
        _pointers.Down(1, Layout.StickCenter + new Vector2(0, -Layout.StickRadius));
        var look = new Vector2(_pointers.ScreenSize.X * 0.6f, 200);
        _pointers.Down(2, look);
        _host.RunFrame();
        _pointers.Down(2, look + new Vector2(-30, 0));
        _host.RunFrame();

        Assert.Equal(1f, Input.GetAxisRaw(AxisNames.Vertical), 3);
        Assert.Equal(-3f, Input.GetAxisRaw(AxisNames.MouseX), 4);
    }

    [Theory]
    [InlineData(OnScreenButton.Use, Key.E)]
    [InlineData(OnScreenButton.Flashlight, Key.F)]
    [InlineData(OnScreenButton.Pause, Key.Escape)]
    [InlineData(OnScreenButton.Jump, Key.Space)]
    public void A_button_holds_its_key_while_touched_and_it_goes_down_once(OnScreenButton button, Key key)
    {
        _pointers.Down(3, Button(button));
        _host.RunFrame();
        Assert.True(Input.GetKeyDown(key));
        Assert.True(Input.GetKey(key));

        _host.RunFrame();
        Assert.False(Input.GetKeyDown(key));
        Assert.True(Input.GetKey(key));

        _pointers.Up(3);
        _host.RunFrame();
        Assert.False(Input.GetKey(key));
    }

    [Fact]
    public void The_jump_button_presses_the_Jump_button()
    {
        _pointers.Down(3, Button(OnScreenButton.Jump));
        _host.RunFrame();

        Assert.True(Input.GetButtonDown(AxisNames.Jump));
        Assert.True(_pad.IsHeld(OnScreenButton.Jump));
    }

    [Theory]
    [InlineData(OnScreenButton.Run, Key.LeftShift)]
    [InlineData(OnScreenButton.Crouch, Key.LeftControl)]
    public void Run_and_crouch_are_toggles_one_tap_on_the_next_tap_off(OnScreenButton button, Key key)
    {
        Tap(Button(button));
        // The finger is already lifted, so only the toggle can keep the key held through these
        // frames.
        _host.RunFrames(10);
        Assert.True(Input.GetKey(key));

        Tap(Button(button));
        Assert.False(Input.GetKey(key));
    }

    [Fact]
    public void Hidden_controls_answer_nothing_and_let_go_of_toggles()
    {
        // Run is switched on before hiding, so that the later checks can show the toggle was
        // dropped and not just muted.
        Tap(Button(OnScreenButton.Run));
        _joystick.SetActive(false);
        _pointers.Down(1, Layout.StickCenter + new Vector2(Layout.StickRadius, 0));
        _pointers.Down(3, Button(OnScreenButton.Use));
        _host.RunFrame();

        Assert.False(_pad.Shown);
        Assert.False(Input.GetKey(Key.LeftShift));
        Assert.False(Input.GetKey(Key.E));
        Assert.Equal(0f, Input.GetAxisRaw(AxisNames.Horizontal));

        // Lifted before the controls return, so no touch can hold a key and only a surviving
        // toggle could.
        _pointers.Up(1);
        _pointers.Up(3);
        _joystick.SetActive(true);
        _host.RunFrame();
        Assert.True(_pad.Shown);
        Assert.False(Input.GetKey(Key.LeftShift));
    }

    [Fact]
    public void Without_an_on_screen_controls_object_the_pad_is_hidden()
    {
        var host = new HeadlessHost();
        var pointers = new ScriptedPointers();
        var pad = new OnScreenPad(pointers);
        host.Engine.Input.AddSource(pad);
        // 50 units right of the stick's centre, a touch that would tilt the stick if the pad were
        // shown.
        pointers.Down(1, OnScreenLayout.For(pointers.ScreenSize).StickCenter + new Vector2(50, 0));

        host.RunFrame();

        Assert.False(host.Engine.Input.OnScreenControlsShown);
        Assert.Equal(0f, host.Engine.Input.GetAxisRaw(AxisNames.Horizontal));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(800, 600)]
    public void Every_control_fits_on_the_window_and_none_overlap(float width, float height)
    {
        var layout = OnScreenLayout.For(new Vector2(width, height));
        var circles = layout.Buttons.Select(b => (b.Center, b.Radius)).Append((Center: layout.StickCenter, Radius: layout.StickRadius)).ToList();

        foreach (var (center, radius) in circles)
        {
            Assert.InRange(center.X - radius, 0, width);
            Assert.InRange(center.X + radius, 0, width);
            Assert.InRange(center.Y - radius, 0, height);
            Assert.InRange(center.Y + radius, 0, height);
        }
        // j starts after i, so each pair is compared once and no circle with itself; the strict
        // comparison rejects circles that merely touch.
        for (var i = 0; i < circles.Count; i++)
            for (var j = i + 1; j < circles.Count; j++)
                Assert.True(Vector2.Distance(circles[i].Center, circles[j].Center) > circles[i].Radius + circles[j].Radius);
    }

    [Fact]
    public void A_resized_window_moves_the_controls()
    {
        // This frame lets the pad see the old size first, so the next one has to notice the
        // change.
        _host.RunFrame();
        _pointers.ScreenSize = new Vector2(720, 1280);
        _pointers.Down(1, OnScreenLayout.For(_pointers.ScreenSize).StickCenter + new Vector2(0, 40));

        _host.RunFrame();

        Assert.Equal(new Vector2(720, 1280), _pad.Layout.ScreenSize);
        Assert.True(Input.GetAxisRaw(AxisNames.Vertical) < 0);
    }

    /// <summary>
    /// A tap takes two frames, one with the finger down and one after it is lifted, so the effect
    /// of both is in place on return.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _pointers.Down(9, at);
        _host.RunFrame();
        _pointers.Up(9);
        _host.RunFrame();
    }

    // Shown after: nothing, a touch and its release, then a key.
    private List<bool> ShownThrough(OnScreenControlsMode mode)
    {
        Input.OnScreenControlsMode = mode;
        var shown = new List<bool>();
        _host.RunFrame();
        shown.Add(_pad.Shown);
        _pointers.Down(0, new Vector2(640, 200));
        _host.RunFrame();
        _pointers.Up(0);
        _host.RunFrame();
        shown.Add(_pad.Shown);
        _host.Input.Press(Key.W);
        _host.RunFrame();
        _host.RunFrame();
        shown.Add(_pad.Shown);
        return shown;
    }

    [Theory]
    [InlineData(OnScreenControlsMode.On, true, true, true)]
    [InlineData(OnScreenControlsMode.Off, false, false, false)]
    [InlineData(OnScreenControlsMode.Auto, false, true, false)]
    public void Auto_shows_the_controls_after_a_touch_and_hides_them_after_a_key(OnScreenControlsMode mode, bool atFirst, bool afterTouch,
        bool afterKey) =>
        Assert.Equal([atFirst, afterTouch, afterKey], ShownThrough(mode));

    [Fact]
    public void In_auto_the_held_mouse_button_is_no_touch()
    {
        Input.OnScreenControlsMode = OnScreenControlsMode.Auto;
        // Pointer -1 is the held mouse button, whereas ShownThrough touches with finger 0, which
        // does bring the controls up.
        _pointers.Down(-1, new Vector2(640, 200));
        _host.RunFrames(3);
        Assert.False(_pad.Shown);
    }
}

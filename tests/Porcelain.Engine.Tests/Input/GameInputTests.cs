/*
 * Checks what the game reads from GameInput after scripted keys, buttons and axes have passed
 * through a frame. The tests script the input, run a frame so that it is taken in, and then read;
 * went-down answers last for that one frame, while a smoothed axis value carries over to the next
 * as its starting point.
 */
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

public sealed class GameInputTests
{
    [Fact]
    public void Went_down_holds_for_one_frame_and_held_keys_stay_held()
    {
        var host = new HeadlessHost();
        var input = host.Engine.Input;

        host.Input.Hold(Key.LeftShift);
        host.Input.Press(Key.E);
        host.RunFrame();
        Assert.True(input.GetKeyDown(Key.LeftShift));
        Assert.True(input.GetKeyDown(Key.E));
        // Press is a tap: it counts as gone down in this frame but not as held, unlike Hold.
        Assert.False(input.GetKey(Key.E));

        host.RunFrame();
        Assert.False(input.GetKeyDown(Key.LeftShift));
        Assert.True(input.GetKey(Key.LeftShift));
        Assert.False(input.GetKeyDown(Key.E));
    }

    [Fact]
    public void Buttons_go_down_once_per_press()
    {
        var host = new HeadlessHost();
        host.Input.PressButton(AxisNames.Jump);
        host.RunFrame();
        Assert.True(host.Engine.Input.GetButtonDown(AxisNames.Jump));
        host.RunFrame();
        Assert.False(host.Engine.Input.GetButtonDown(AxisNames.Jump));
    }

    [Fact]
    public void Smoothed_movement_axes_grow_at_a_fixed_rate_snap_to_zero_on_reversal_and_follow_a_release_at_once()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var input = host.Engine.Input;

        host.Input.SetAxis(AxisNames.Vertical, 1);
        host.RunFrame();
        Assert.Equal(1f, input.GetAxisRaw(AxisNames.Vertical));
        Assert.Equal(GameInput.AxisSmoothingRate * 0.1f, input.GetAxis(AxisNames.Vertical), 4);
        // One frame of 0.1 seconds adds 0.3, so six frames would overshoot and the value stops at
        // exactly 1.
        host.RunFrames(5);
        Assert.Equal(1f, input.GetAxis(AxisNames.Vertical));

        host.Input.SetAxis(AxisNames.Vertical, -1);
        host.RunFrame();
        Assert.Equal(-GameInput.AxisSmoothingRate * 0.1f, input.GetAxis(AxisNames.Vertical), 4);

        host.Input.SetAxis(AxisNames.Vertical, -0.1f);
        host.RunFrame();
        // The raw value is nearer than one step of 0.3, so the axis lands on it exactly instead of
        // passing it, as does the return to 0 below.
        Assert.Equal(-0.1f, input.GetAxis(AxisNames.Vertical));
        host.Input.SetAxis(AxisNames.Vertical, 0);
        host.RunFrame();
        Assert.Equal(0f, input.GetAxis(AxisNames.Vertical));
    }

    [Fact]
    public void Look_axes_are_motion_and_are_not_smoothed()
    {
        var host = new HeadlessHost();
        host.Input.SetAxis(AxisNames.MouseX, 4.5f);
        host.RunFrame();
        Assert.Equal(4.5f, host.Engine.Input.GetAxis(AxisNames.MouseX));
        Assert.Equal(4.5f, host.Engine.Input.GetAxisRaw(AxisNames.MouseX));
    }

    [Fact]
    public void The_engine_keyboard_answers_apart_from_the_input_layer()
    {
        var host = new HeadlessHost();
        host.Input.Press(Key.P);
        host.RunFrame();
        // Asks the engine's own Keyboard rather than Input, with the same one-frame rule.
        Assert.True(host.Engine.Keyboard.WentDown(Key.P));
        host.RunFrame();
        Assert.False(host.Engine.Keyboard.WentDown(Key.P));
    }
}

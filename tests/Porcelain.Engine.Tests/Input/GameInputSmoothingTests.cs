/*
 * Checks the rate at which GetAxis approaches the raw value of the movement axes, with frames of
 * fixed length. The expected numbers come from a rate of 3 per second: a 0.05 second frame moves
 * the axis by 0.15.
 */
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

/// <summary>The smoothed movement axes follow their raw values at a steady rate on real time.</summary>
public sealed class GameInputSmoothingTests
{
    [Fact]
    public void A_smoothed_axis_rises_at_its_rate_and_holds_at_the_raw_value()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        host.Input.SetAxis(AxisNames.Horizontal, 1f);

        host.RunFrame();
        Assert.Equal(0.15f, host.Engine.Input.GetAxis(AxisNames.Horizontal), 4);
        Assert.Equal(1f, host.Engine.Input.GetAxisRaw(AxisNames.Horizontal));
        // Seven frames in all would give 7 x 0.15 = 1.05, so the axis is held at 1.
        host.RunFrames(6);
        Assert.Equal(1f, host.Engine.Input.GetAxis(AxisNames.Horizontal));
    }

    [Fact]
    public void Reversing_snaps_through_zero_and_letting_go_falls_back_at_the_same_rate()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        host.Input.SetAxis(AxisNames.Vertical, 1f);
        host.RunFrames(10);

        host.Input.SetAxis(AxisNames.Vertical, -1f);
        host.RunFrame();
        // The old 1 is dropped to 0 first, then one step is taken: 0 - 0.15. Without the snap it
        // would read 0.85.
        Assert.Equal(-0.15f, host.Engine.Input.GetAxis(AxisNames.Vertical), 4);

        host.Input.SetAxis(AxisNames.Vertical, 0f);
        host.RunFrame();
        Assert.Equal(0f, host.Engine.Input.GetAxis(AxisNames.Vertical), 4);
    }

    [Fact]
    public void Smoothing_runs_on_real_time_while_the_game_is_paused()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        host.Engine.Time.TimeScale = 0f;
        host.Input.SetAxis(AxisNames.Horizontal, -1f);

        host.RunFrames(2);

        // Two steps of 0.15 despite a TimeScale of 0.
        Assert.Equal(-0.3f, host.Engine.Input.GetAxis(AxisNames.Horizontal), 4);
    }

    [Fact]
    public void Look_axes_are_not_smoothed()
    {
        var host = new HeadlessHost();
        host.Input.SetAxis(AxisNames.MouseX, 7.5f);

        host.RunFrame();

        Assert.Equal(7.5f, host.Engine.Input.GetAxis(AxisNames.MouseX));
    }
}

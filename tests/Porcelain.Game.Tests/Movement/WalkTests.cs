/*
 * Checks the horizontal velocity the walker gives the body from the stick, the run key, the speed
 * overrides and the body's yaw. Each case sets input on a BodyRig, runs frames and compares
 * velocity or distance covered. Vertical speed belongs to physics, and the fall test guards that
 * the walker leaves it alone.
 */
using System.Numerics;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Tests.Movement;

public sealed class WalkTests
{
    [Theory]
    [InlineData(false, true, 5f, false)]
    [InlineData(true, true, 9f, true)]
    [InlineData(true, false, 5f, false)]
    public void Full_stick_walks_at_5_and_runs_at_9_only_while_running_is_allowed(bool runHeld, bool canRun, float expected, bool running)
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Movement.canRun = canRun;
        if (runHeld) rig.Input.Hold(Key.LeftShift);

        rig.Walk(0, 1);
        // Measured once the body is already at speed, so one second covers the speed itself: 50
        // steps of 0.02 s at 5 make 5.
        var before = rig.Position;
        rig.Host.RunSeconds(1);

        Assert.Equal(expected, rig.HorizontalVelocity.Length(), 3);
        Assert.Equal(expected, Vector3.Distance(before, rig.Position), 1);
        Assert.Equal(running, rig.Movement.IsRunning);
    }

    [Fact]
    public void The_override_pushed_last_sets_the_speed_and_the_earlier_one_after_it_is_removed()
    {
        var rig = BodyRig.At(Vector3.Zero);
        // Held in variables because Remove must be given the same delegate; an identical lambda
        // written again would not match.
        Func<float> slow = () => 2f, backwards = () => -3f;
        rig.Movement.speedOverrides.Add(slow);
        rig.Movement.speedOverrides.Add(backwards);
        rig.Input.Hold(Key.LeftShift);

        rig.Walk(0, 1);
        Assert.Equal(-3f, rig.Rigidbody.Velocity.Z, 3);
        Assert.True(rig.Movement.IsRunning, "the run key still counts while an override sets the speed");

        rig.Movement.speedOverrides.Remove(backwards);
        // One frame is enough: the speed is asked for anew rather than kept from when the override
        // was added.
        rig.Host.RunFrame();
        Assert.Equal(2f, rig.Rigidbody.Velocity.Z, 3);
    }

    [Fact]
    public void A_full_diagonal_is_not_normalised_and_follows_the_bodys_yaw()
    {
        var rig = BodyRig.At(Vector3.Zero);
        // The look doubles the axis, so 22.5 turns the body 45 degrees in one frame at smoothing
        // 1. The axis goes back to 0 below, or the body would keep turning during the walk.
        rig.Input.SetAxis(AxisNames.MouseX, 45f / 2);
        rig.Look.smoothing = 1;
        rig.Host.RunFrame();
        rig.Input.SetAxis(AxisNames.MouseX, 0);

        rig.Walk(1, 1);

        // Forward and right both turned 45 degrees to the right: the walk goes along +x.
        Assert.Equal(5f * MathF.Sqrt(2), rig.Rigidbody.Velocity.X, 2);
        Assert.Equal(0f, rig.Rigidbody.Velocity.Z, 2);
    }

    [Fact]
    public void While_falling_the_vertical_velocity_is_what_the_physics_left()
    {
        var rig = BodyRig.At(new Vector3(0, 50, 0), floor: false);
        rig.Input.SetAxis(AxisNames.Vertical, 1);

        for (var step = 1; step <= 30; step++)
        {
            rig.Host.RunFrame();
            // Checked after each step with the stick held: a walker that wrote its own vertical
            // speed would break the sum at once, which should reach -5.886 by step 30.
            Assert.Equal(-9.81f * 0.02f * step, rig.Rigidbody.Velocity.Y, 4);
        }
    }

    [Fact]
    public void Releasing_the_stick_stops_the_body_at_once_without_sliding()
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Input.SetAxis(AxisNames.Vertical, 1);
        rig.Host.RunSeconds(1);

        rig.Input.SetAxis(AxisNames.Vertical, 0);
        rig.Host.RunFrames(2);
        var stopped = rig.Position;
        rig.Host.RunSeconds(1);

        // Exact equality, so even a slight remaining drift over the second fails.
        Assert.Equal(stopped, rig.Position);
    }
}

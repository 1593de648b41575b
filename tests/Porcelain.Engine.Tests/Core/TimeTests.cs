/*
 * Pins how game time drives frame steps, physics steps, routines and delayed calls. HeadlessHost
 * gets a set frame time, so the expected counts can be worked out by hand. Timed counts its calls
 * and notes when its routine ended, and Probe records the delta time seen during physics steps.
 * Other tests change TimeScale to freeze time, to hold physics back during start-up, or to see
 * that the setting survives a scene load.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Core;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Core;

public sealed class TimeTests
{
    private sealed class Timed : Component
    {
        public int Frames;
        public int PhysicsSteps;
        public int DelayedCalls;
        /// <summary>
        /// Null until the wait is over, which lets a test tell a routine that is still waiting from
        /// one that has ended.
        /// </summary>
        public double? RoutineEndedAt;

        public void StartWaiting(float seconds) => StartRoutine(Wait(seconds));

        protected internal override void OnFrame() => Frames++;
        protected internal override void OnPhysicsStep() => PhysicsSteps++;

        [SuppressMessage("Style", "IDE0051", Justification = "Reached by name, through a delayed call.")]
        private void Later() => DelayedCalls++;

        private IEnumerator Wait(float seconds)
        {
            yield return new WaitSeconds(seconds);
            RoutineEndedAt = Time.Time;
        }
    }

    [Fact]
    public void A_routine_waiting_three_tenths_of_a_second_ends_in_the_first_frame_past_that_time()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var timed = host.Engine.CreateObject("timed").AddComponent<Timed>();
        host.RunFrame();
        var startedAt = host.Engine.Time.Time;
        timed.StartWaiting(0.3f);

        // Two frames make 0.2 seconds, short of the 0.3 asked for; two more make 0.4.
        host.RunFrames(2);
        Assert.Null(timed.RoutineEndedAt);
        host.RunFrames(2);

        Assert.NotNull(timed.RoutineEndedAt);
        // The upper bound leaves room for one extra frame, since three sums of 0.1 may round to
        // just under 0.3.
        Assert.InRange(timed.RoutineEndedAt!.Value - startedAt, 0.3 - 1e-6, 0.4 + 1e-6);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_delayed_calls_and_physics_but_not_per_frame_steps()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        var engine = host.Engine;
        var timed = engine.CreateObject("timed").AddComponent<Timed>();
        host.RunFrame();
        timed.StartWaiting(0.1f);
        // The method is found by its name, so renaming Later means changing this string too.
        timed.CallLater("Later", 0.1f);
        var physicsBefore = timed.PhysicsSteps;

        engine.Time.TimeScale = 0;
        // Twenty frames of 0.05 would make a full second, ten times the wait, if time were not
        // frozen.
        host.RunFrames(20);

        // The frame before the freeze plus the 20 frozen ones.
        Assert.Equal(21, timed.Frames);
        Assert.Null(timed.RoutineEndedAt);
        Assert.Equal(0, timed.DelayedCalls);
        Assert.Equal(physicsBefore, timed.PhysicsSteps);
        Assert.Equal(0, engine.Time.DeltaTime);

        engine.Time.TimeScale = 1;
        // Three frames make 0.15 seconds, enough for both waits of 0.1 and for several physics
        // steps of 0.02.
        host.RunFrames(3);

        Assert.NotNull(timed.RoutineEndedAt);
        Assert.Equal(1, timed.DelayedCalls);
        Assert.True(timed.PhysicsSteps > physicsBefore);
    }

    [Fact]
    public void The_time_scale_outlives_a_scene_load()
    {
        var host = HeadlessScenes.MenuAndHouse();
        host.Engine.Start(0);
        host.Engine.Time.TimeScale = 0;

        host.Engine.Scenes.Load(1);
        host.RunFrame();

        Assert.Equal(HeadlessScenes.House, host.Engine.Scenes.ActiveName);
        Assert.Equal(0, host.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(10f, 16)] // one long frame counts as a third of a second at most
    public void Physics_steps_run_once_per_whole_fixed_step_of_scaled_time(float frameTime, int expectedSteps)
    {
        // With a fixed step of 0.02, a frame of 0.05 holds two whole steps and leaves 0.01. A
        // frame of 10 seconds is cut to about 0.333, which holds 16 steps (0.32).
        var host = new HeadlessHost(frameTime: frameTime);
        var timed = host.Engine.CreateObject("timed").AddComponent<Timed>();
        host.Engine.Time.TimeScale = 0;
        host.RunFrame(); // started, but no step yet
        host.Engine.Time.TimeScale = 1;

        host.RunFrame();

        Assert.Equal(expectedSteps, timed.PhysicsSteps);
    }

    [Fact]
    public void Frame_time_inside_a_physics_step_is_the_fixed_step()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var seen = new List<float>();
        // The test hands in its own list so that it can read the recorded values afterwards.
        host.Engine.CreateObject("probe").AddComponent<Probe>().Seen = seen;

        host.RunFrames(2);

        Assert.All(seen, dt => Assert.Equal(0.02f, dt));
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(seen);
    }

    private sealed class Probe : Component
    {
        public List<float> Seen = [];

        protected internal override void OnPhysicsStep() => Seen.Add(Time.DeltaTime);
    }
}

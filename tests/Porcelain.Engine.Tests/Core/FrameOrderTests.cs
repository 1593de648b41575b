using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Tests.Core;

public sealed class FrameOrderTests
{
    private sealed class Recorder : Component
    {
        public List<string> Steps = [];

        protected internal override void OnCreate() => Steps.Add("create");
        protected internal override void OnEnable() => Steps.Add("enable");
        protected internal override void OnFirstFrame()
        {
            Steps.Add("first frame");
            // Runs the routine up to its first yield at once, which records nothing.
            StartRoutine(Waiting());
        }
        protected internal override void OnPhysicsStep() => Steps.Add("physics step");
        protected internal override void OnTriggerEnter(Collider other) => Steps.Add("trigger enter");
        protected internal override void OnFrame() => Steps.Add("frame");
        protected internal override void OnLateFrame() => Steps.Add("late frame");
        protected internal override void OnDisable() => Steps.Add("disable");
        protected internal override void OnRemove() => Steps.Add("remove");

        private IEnumerator Waiting()
        {
            while (true)
            {
                // Yields before recording, so "routine" first appears in the frame after the
                // start.
                yield return null;
                Steps.Add("routine");
            }
        }
    }

    /// <summary>Stands in for the physics world: records its step and reports one trigger contact.</summary>
    private sealed class FakePhysics(GameEngine engine, Recorder recorder, Collider other) : IPhysicsSystem
    {
        public void Step(float fixedDeltaTime)
        {
            recorder.Steps.Add("world step");
            // Sent from inside the world step, as a contact found there would be, so "trigger
            // enter" follows "world step" directly.
            engine.Runner.SendTrigger(recorder.SceneObject, TriggerPhase.Enter, other);
        }
    }

    private sealed class Animating(Recorder recorder) : IAnimationSystem
    {
        public void Animate(float deltaTime) => recorder.Steps.Add("animate");
    }

    // Methods that share a step's name but not its parameters: only the real steps are steps.
    private sealed class OverloadedStepNames : Component
    {
        public List<string> Steps = [];

        protected internal override void OnFrame() => Steps.Add("frame");
        public void OnFrame(int times) => Steps.Add($"frame x{times}");
        public void OnTriggerEnter(string name) => Steps.Add($"enter {name}");
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Overloads of the step names, there only to be passed over.")]
    [SuppressMessage("Style", "IDE0060", Justification = "Overloads of the step names, there only to be passed over.")]
    private sealed class OnlyOverloads : Component
    {
        public void OnFrame(int times) { }
        public void OnLateFrame(float delay) { }
    }

    [Fact]
    public void A_frame_runs_physics_and_triggers_then_frames_then_routines_then_animation_then_late_steps_then_removals()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        var engine = host.Engine;
        var recorder = engine.CreateObject("recorder").AddComponent<Recorder>();
        var other = engine.CreateObject("other").AddComponent<BoxCollider>();
        // GetOrCreate serves as registration here: the engine has no such system yet, so it keeps
        // the one made by the callback.
        engine.Systems.GetOrCreate(() => new FakePhysics(engine, recorder, other));
        engine.Systems.GetOrCreate(() => new Animating(recorder));

        host.RunFrame();
        host.RunFrame();
        // Only marks the object for removal. The third frame still runs all its steps, and
        // "disable" and "remove" come at its very end.
        engine.Remove(recorder.SceneObject);
        host.RunFrame();

        // One line per frame. The first has no "physics step" because the recorder has not had its
        // first frame when physics runs, and no "routine" because the routine starts later in that
        // frame.
        Assert.Equal(
        [
            "create", "enable", "world step", "trigger enter", "first frame", "frame", "animate", "late frame",
            "physics step", "world step", "trigger enter", "frame", "routine", "animate", "late frame",
            "physics step", "world step", "trigger enter", "frame", "routine", "animate", "late frame", "disable", "remove",
        ], recorder.Steps);
    }

    [Fact]
    public void The_first_frame_step_comes_before_the_first_per_frame_step_and_after_creation()
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var recorder = host.Engine.CreateObject("recorder").AddComponent<Recorder>();

        host.RunFrame();

        // 0.01 s is less than one physics step, so the first frame has none.
        Assert.Equal(["create", "enable", "first frame", "frame", "late frame"], recorder.Steps);
    }

    [Fact]
    public void A_component_on_a_hidden_object_waits_for_its_first_frame_until_the_object_is_shown()
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var holder = host.Engine.CreateObject("holder");
        holder.SetActive(false);
        var recorder = holder.AddComponent<Recorder>();

        host.RunFrames(3);
        // Creation does not wait for the object to be shown, but enabling does.
        Assert.Equal(["create"], recorder.Steps);

        holder.SetActive(true);
        host.RunFrame();
        // The three hidden frames left no trace, and the first-frame step was kept for the first
        // visible frame.
        Assert.Equal(["create", "enable", "first frame", "frame", "late frame"], recorder.Steps);
    }

    [Fact]
    public void A_component_without_a_per_frame_step_is_not_kept_in_the_per_frame_list()
    {
        var host = new HeadlessHost();
        host.Engine.CreateObject("plain").AddComponent<BoxCollider>();
        host.Engine.CreateObject("recorder").AddComponent<Recorder>();

        host.RunFrame();

        // Only the recorder counts; the collider has no frame step, so it costs nothing in the
        // per-frame pass.
        Assert.Equal(1, host.Engine.Runner.FrameStepCount);
    }

    [Fact]
    public void A_component_with_its_own_overloads_of_step_names_is_added_and_runs_only_its_steps()
    {
        var host = new HeadlessHost();
        var overloaded = host.Engine.CreateObject("overloaded").AddComponent<OverloadedStepNames>();
        host.Engine.CreateObject("only overloads").AddComponent<OnlyOverloads>();

        host.RunFrames(2);

        Assert.Equal(["frame", "frame"], overloaded.Steps);
        // Two components were added but one counts: an overload that takes a parameter does not
        // make a component part of the per-frame list.
        Assert.Equal(1, host.Engine.Runner.FrameStepCount);
        // The overloads are passed over silently, with no warning for a mismatched signature.
        Assert.Empty(host.Engine.Log.Entries);
    }
}

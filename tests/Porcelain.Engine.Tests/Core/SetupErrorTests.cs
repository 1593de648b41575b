/*
 * Checks that an exception in one part of a frame is logged and does not stop the rest. Broken
 * throws in its frame step and FaultyLayer throws in two engine phases, while Healthy, on another
 * object, counts the frames it still gets. The tests compare that count with the number of frames
 * run and match the logged text.
 */
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class SetupErrorTests
{
    private sealed class Broken : Component
    {
        /// <summary>
        /// Stays null, so the frame step throws a NullReferenceException. The null-forgiving mark
        /// there silences the compiler and has no effect at run time.
        /// </summary>
        [SuppressMessage("Performance", "CA1805", Justification = "Left unset on purpose: its step meets a missing reference.")]
        public SceneObject? Panel = null;
        /// <summary>
        /// Raised before the throw, so a count of 3 after three frames shows that the component is
        /// called again after it has failed.
        /// </summary>
        public int StepsBeforeTheError;

        protected internal override void OnFrame()
        {
            StepsBeforeTheError++;
            Panel!.SetActive(true);
        }
    }

    private sealed class Healthy : Component
    {
        public int Frames;

        protected internal override void OnFrame() => Frames++;
    }

    [Fact]
    public void An_unset_scene_reference_is_logged_with_type_and_object_and_the_frame_goes_on()
    {
        var host = new HeadlessHost();
        var broken = host.Engine.CreateObject("player").AddComponent<Broken>();
        var healthy = host.Engine.CreateObject("lamp").AddComponent<Healthy>();

        host.RunFrames(3);

        Assert.Equal(3, broken.StepsBeforeTheError);
        Assert.Equal(3, healthy.Frames);
        var errors = host.Engine.Log.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.Equal(3, errors.Count);
        Assert.All(errors, e => Assert.Contains("NullReferenceException in Broken on 'player'", e.Text));
    }

    /// <summary>
    /// Takes part in two phases and throws in both, with different messages, so that the log
    /// entries can be told apart.
    /// </summary>
    private sealed class FaultyLayer : IFrameStartSystem, IAnimationSystem
    {
        public void FrameStarted() => throw new InvalidOperationException("no pointer");
        public void Animate(float deltaTime) => throw new InvalidOperationException("no pose");
    }

    [Fact]
    public void A_faulty_engine_layer_is_logged_and_the_components_still_run()
    {
        var host = new HeadlessHost();
        host.Engine.Systems.GetOrCreate(() => new FaultyLayer());
        var healthy = host.Engine.CreateObject("lamp").AddComponent<Healthy>();

        host.RunFrames(2);

        Assert.Equal(2, healthy.Frames);
        // Two frames give two entries for each phase, so a failure in FrameStarted does not keep
        // Animate from being called.
        Assert.Equal(2, host.Engine.Log.Count("InvalidOperationException in FaultyLayer (FrameStarted): no pointer"));
        Assert.Equal(2, host.Engine.Log.Count("InvalidOperationException in FaultyLayer (Animate): no pose"));
    }
}

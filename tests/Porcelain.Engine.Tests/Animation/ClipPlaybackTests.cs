/*
 * Checks how an AnimationController turns clip time into poses on scene objects. The tests build a
 * small hierarchy and an AnimationGraph, start a state through Play or as the graph's first state,
 * and run a host whose frames last 0.1 s. The frame that enters a state adds no clip time, so
 * frame counts here are one more than the time they stand for. Poses are compared within small
 * tolerances, by angle for rotations and by distance for vectors.
 */
using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Animation;

public sealed class ClipPlaybackTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);

    private static readonly Quaternion Shut = Quaternion.Identity;
    private static readonly Quaternion Swung = Placement.AxisAngle(Placement.WorldUp, 90);

    // A cupboard whose door hangs on a hinge one level down: "Frame/Hinge" swings 90 degrees over 1 s.
    private (AnimationController Controller, Placement Hinge) Cupboard(bool loop = false)
    {
        var cupboard = _host.Engine.CreateObject("cupboard");
        var hinge = cupboard.CreateChild("Frame").CreateChild("Hinge");
        var graph = new AnimationGraph();
        // Added first, so it is the initial state; it has no clip, and the hinge stays shut until
        // a test plays "Open".
        graph.AddState("Close");
        graph.AddState("Open", new AnimationClip("open").Rotation("Frame/Hinge", new(0, Shut), new(1, Swung)), loop);
        var controller = cupboard.AddComponent<AnimationController>();
        controller.Graph = graph;
        return (controller, hinge.Placement);
    }

    /// <summary>
    /// The angle of the turn from one rotation to the other is twice the arc cosine of their dot
    /// product. The absolute value is needed because q and -q are the same rotation, and the cap at
    /// 1 keeps rounding from making Acos return NaN. For Shut and Swung the dot product is 0.7071,
    /// whose arc cosine is 45 degrees, giving 90.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * 180 / MathF.PI;

    [Fact]
    public void Play_at_normalized_time_one_shows_the_end_pose_at_once()
    {
        var (controller, hinge) = Cupboard();

        // No frame is run before the checks, so Play itself has to apply the pose.
        controller.Play("Open", 0, 1);

        Assert.True(AngleBetween(hinge.LocalRotation, Swung) < 0.01f);
        Assert.Equal(1, controller.GetCurrentStateInfo(0).NormalizedTime);
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 45)]
    public void Normalized_time_counts_completed_plays_past_one(bool loop, float degreesAfter2AndAHalfPlays)
    {
        var (controller, hinge) = Cupboard(loop);
        controller.Play("Open", 0, 0);
        // This frame enters the state at time 0; the five after it add 0.5 s of the 1 s clip.
        _host.RunFrame();
        _host.RunFrames(5);
        Assert.Equal(0.5f, controller.GetCurrentStateInfo(0).NormalizedTime, 1e-4f);
        Assert.True(AngleBetween(hinge.LocalRotation, Shut) is > 44.9f and < 45.1f, "spherical interpolation halfway");

        // Twenty more frames bring the count to 2.5 plays. A clip that does not loop holds its
        // last key at 90 degrees, while a looping one is halfway through its third play at 45.
        _host.RunFrames(20);

        var info = controller.GetCurrentStateInfo(0);
        Assert.Equal(2.5f, info.NormalizedTime, 1e-3f);
        Assert.True(info.IsName("Open"));
        Assert.Equal(degreesAfter2AndAHalfPlays, AngleBetween(hinge.LocalRotation, Shut), 0.1f);
    }

    [Fact]
    public void Position_and_scale_keys_interpolate_linearly_and_the_state_speed_scales_time()
    {
        var lid = _host.Engine.CreateObject("chest").CreateChild("Lid");
        var clip = new AnimationClip("lift")
            .Position("Lid", new(0, Vector3.Zero), new(1, new Vector3(0, 1, 0)), new(2, new Vector3(0, 1, 2)))
            .Scale("Lid", new(0, Vector3.One), new(2, new Vector3(3, 1, 1)));
        var graph = new AnimationGraph();
        graph.AddState("Lift", clip, speed: 2);
        // The controller sits on the chest because the clip's path "Lid" is looked up from the
        // controller's own object.
        var controller = lid.Parent!.AddComponent<AnimationController>();
        controller.Graph = graph;

        _host.RunFrames(1 + 6);

        // 0.6 s at speed 2 is 1.2 s into the clip.
        AssertClose(new Vector3(0, 1, 0.4f), lid.Placement.LocalPosition);
        // At 1.2 s the position is 0.2 of the way from the second key to the third, so Z is 0.4.
        // The scale is 0.6 of the way from 1 to 3, so X is 2.2. The normalized time is 1.2 s over
        // the 2 s clip.
        AssertClose(new Vector3(2.2f, 1, 1), lid.Placement.LocalScale);
        Assert.Equal(0.6f, controller.GetCurrentStateInfo(0).NormalizedTime, 1e-4f);
    }

    [Fact]
    public void Blend_crossfades_the_two_states_poses()
    {
        var switchObject = _host.Engine.CreateObject("switch");
        var graph = new AnimationGraph();
        // One key makes each pose constant, so the object's Y equals the weight of the "On" state.
        var off = graph.AddState("Off", new AnimationClip("off").Position("", new Keyframe<Vector3>(0, Vector3.Zero)));
        var on = graph.AddState("On", new AnimationClip("on").Position("", new Keyframe<Vector3>(0, new Vector3(0, 1, 0))));
        graph.AddTransition(off, on).When("isOn").Blend(0.4f);
        var controller = switchObject.AddComponent<AnimationController>();
        controller.Graph = graph;
        _host.RunFrames(2);

        controller.SetBool("isOn", true);
        // The frame that takes the transition starts the blend at weight 0. Each later frame adds
        // 0.1 s of the 0.4 s blend, or 0.25, so four of them complete it.
        _host.RunFrame();
        Assert.True(controller.IsBlending);
        Assert.Equal(0f, switchObject.Placement.LocalPosition.Y, 1e-4f);
        _host.RunFrame();
        Assert.Equal(0.25f, switchObject.Placement.LocalPosition.Y, 1e-4f);
        _host.RunFrames(3);

        Assert.False(controller.IsBlending);
        Assert.Equal(1f, switchObject.Placement.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void Time_scale_zero_holds_the_pose()
    {
        var (controller, hinge) = Cupboard();
        controller.Play("Open", 0, 0);
        // One entering frame and three of 0.1 s put the clip at 0.3.
        _host.RunFrames(4);
        var held = hinge.LocalRotation;

        _host.Engine.Time.TimeScale = 0;
        _host.RunFrames(10);

        Assert.Equal(held, hinge.LocalRotation);
        Assert.Equal(0.3f, controller.GetCurrentStateInfo(0).NormalizedTime, 1e-4f);
    }

    /// <summary>
    /// Compares by distance, since interpolated values carry rounding errors, and prints both
    /// vectors on failure.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}

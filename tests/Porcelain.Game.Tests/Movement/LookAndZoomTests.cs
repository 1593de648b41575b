/*
 * Checks how mouse movement turns the body and pitches the camera, and how scrolling narrows the
 * camera's view. Each case sets an axis or scroll value on a BodyRig, runs frames, and reads the
 * resulting rotation or field of view. Axis values persist between frames, so a held mouse axis
 * turns the body again in each one.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Tests.Movement;

public sealed class LookAndZoomTests
{
    /// <summary>
    /// Measures from +Z towards +X and returns -180 to 180, so a body turned by 400 degrees reads
    /// as 40.
    /// </summary>
    private static float YawOf(BodyRig rig)
    {
        var forward = rig.Body.Placement.Forward;
        return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 2f / 3f)]
    [InlineData(-1f, 0f)]
    public void Smoothing_closes_this_share_of_the_gap_in_one_frame(float smoothing, float share)
    {
        // The shares match 1 / smoothing clamped to 0..1: 1.5 gives 2/3, -1 gives 0, and 0 closes
        // the whole gap.
        var rig = BodyRig.At(Vector3.Zero);
        rig.Look.smoothing = smoothing;
        rig.Input.SetAxis(AxisNames.MouseX, 10);

        rig.Host.RunFrame();

        Assert.Equal(10 * rig.Look.sensitivity * share, YawOf(rig), 3);
    }

    [Fact]
    public void Pitch_stops_at_exactly_straight_up_and_yaw_grows_past_a_full_turn_without_wrapping()
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Look.smoothing = 1;
        rig.Input.SetAxis(AxisNames.MouseX, 10);
        rig.Input.SetAxis(AxisNames.MouseY, 10);

        rig.Host.RunFrames(20);

        Assert.Equal(CursorLockState.Locked, rig.Engine.Input.CursorLock);
        // The dot product is compared without its absolute value, so a quaternion of the opposite
        // sign fails even though it shows the same orientation.
        Assert.True(Quaternion.Dot(Placement.AxisAngle(Vector3.UnitX, -90), rig.Camera.Placement.LocalRotation) > 0.99999f);
        Assert.Equal(1f, rig.Camera.Placement.Forward.Y, 5);
        // 20 frames of 20 degrees: 400, which as a rotation is the opposite sign of 40.
        var yaw = rig.Body.Placement.LocalRotation;
        Assert.True(Quaternion.Dot(Placement.AxisAngle(Placement.WorldUp, 400), yaw) > 0.99999f, $"{yaw}");
        Assert.Equal(40f, YawOf(rig), 2);
    }

    [Fact]
    public void A_body_built_turned_faces_its_parents_forward_once_the_look_runs()
    {
        // The look writes the body's local rotation from its own yaw, which starts at 0, so the 90
        // degrees are lost.
        var rig = BodyRig.At(Vector3.Zero, arrange: r => r.Body.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, 90));

        rig.Host.RunFrame();

        Assert.Equal(0f, YawOf(rig), 3);
    }

    [Theory]
    [InlineData(60f, 30f, 1f, 15f)]
    [InlineData(60f, -30f, 0f, 60f)]
    [InlineData(60f, 2f, 0.1f, 55.5f)]
    [InlineData(70f, 0f, 0f, 70f)]
    [InlineData(70f, 100f, 1f, 15f)]
    public void Scrolling_zooms_between_the_cameras_own_view_and_the_narrow_one(float cameraView, float scroll, float zoom, float view)
    {
        // Each scroll unit adds 0.05 zoom, clamped to 0..1, which blends from this view to 15:
        // scroll 2 gives 0.1 and 60 - 45 * 0.1 = 55.5.
        var rig = BodyRig.At(Vector3.Zero, arrange: r => r.Camera.FieldOfView = cameraView);
        rig.Host.RunFrame();

        rig.Input.Scroll(scroll);
        rig.Host.RunFrame();

        Assert.Equal(zoom, rig.Zoom.currentZoom, 5);
        Assert.Equal(view, rig.Camera.FieldOfView, 4);
    }
}

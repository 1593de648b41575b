/*
 * Pins the conventions of Placement with worked positions: which way positive angles turn, how
 * local and world placement relate through a parent, and how LookAt orients an object. Each test
 * creates objects on a fresh HeadlessHost, sets a placement and compares the derived vectors
 * through Near.
 */
using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class PlacementTests
{
    /// <summary>
    /// Compares by distance with a small tolerance, because rotations leave rounding errors that an
    /// exact comparison would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Positive_angles_tip_the_view_down_about_right_and_turn_right_about_up()
    {
        var host = new HeadlessHost();
        var head = host.Engine.CreateObject("head").Placement;

        head.LocalRotation = Placement.AxisAngle(Vector3.UnitX, 90);
        Near(-Placement.WorldUp, head.Forward);

        // Assigning LocalRotation replaces the earlier tilt, so this turn starts from the rest
        // pose, where Forward is +Z and Right is +X.
        head.LocalRotation = Placement.AxisAngle(Placement.WorldUp, 90);
        Near(Vector3.UnitX, head.Forward);
        Near(-Vector3.UnitZ, head.Right);
    }

    [Fact]
    public void A_child_follows_its_parent_and_parent_changes_keep_or_reset_the_world_placement()
    {
        var host = new HeadlessHost();
        var body = host.Engine.CreateObject("body");
        body.Placement.LocalPosition = new Vector3(10, 0, 0);
        body.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, 90);
        var camera = body.CreateChild("camera");
        camera.Placement.LocalPosition = new Vector3(0, 1.7f, 1);

        // The quarter turn takes the local offset (0, 1.7, 1) to (1, 1.7, 0), and adding the
        // body's (10, 0, 0) gives this position.
        Near(new Vector3(11, 1.7f, 0), camera.Placement.Position);

        var torch = host.Engine.CreateObject("torch");
        torch.Placement.Position = new Vector3(10, 1, 0);
        torch.SetParent(body, keepWorldPlacement: true);
        Near(new Vector3(10, 1, 0), torch.Placement.Position);
        Near(new Vector3(0, 1, 0), torch.Placement.LocalPosition);

        // Without keeping the world placement, the local (0, 1, 0) stays as it is and is now read
        // as a world position.
        torch.SetParent(null, keepWorldPlacement: false);
        Near(new Vector3(0, 1, 0), torch.Placement.Position);

        body.Placement.Position = Vector3.Zero;
        Near(new Vector3(1, 1.7f, 0), camera.Placement.Position);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_with_world_up_and_pitches_towards_a_target_above()
    {
        var host = new HeadlessHost();
        var monster = host.Engine.CreateObject("monster").Placement;

        monster.LookAt(new Vector3(0, 0, -5));
        Near(-Vector3.UnitZ, monster.Forward);
        Near(Placement.WorldUp, monster.Up);

        monster.LookAt(new Vector3(0, 3, 3));
        Near(Vector3.Normalize(new Vector3(0, 1, 1)), monster.Forward);
        Assert.True(monster.Up.Y > 0);
    }
}

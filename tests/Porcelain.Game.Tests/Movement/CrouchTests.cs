/*
 * Tests how Crouch changes a BodyRig's head height, capsule, walking speed and events while left
 * control is held. The local Crouch helper changes the key and runs one frame, after which the new
 * state can be read from the rig. Tests needing another setup pass an arrange callback, which runs
 * at the end of the rig's build, after its components were reset.
 */
using System.Numerics;
using Porcelain.Engine.Input;

namespace Porcelain.Game.Tests.Movement;

public sealed class CrouchTests
{
    private static void Crouch(BodyRig rig, bool held)
    {
        if (held) rig.Input.Hold(Key.LeftControl);
        else rig.Input.Release(Key.LeftControl);
        rig.Host.RunFrame();
    }

    [Fact]
    public void Crouching_lowers_head_and_capsule_from_the_feet_and_standing_restores_them()
    {
        // The odd centre shows that crouching and standing both work it out afresh from the
        // height, and do not keep or restore an offset.
        var rig = BodyRig.At(Vector3.Zero, arrange: r => r.Capsule.Center = new Vector3(0, 0.9f, 0.1f));
        rig.Host.RunFrame();

        Crouch(rig, held: true);
        Assert.Equal(1f, rig.Camera.Placement.LocalPosition.Y);
        // The head drops from 1.7 to 1, and the capsule loses the same 0.7 from its height of 2. A
        // centre at half the height keeps its bottom at the feet.
        Assert.Equal(1.3f, rig.Capsule.Height, 5);
        Assert.Equal(new Vector3(0, 0.65f, 0), rig.Capsule.Center);

        Crouch(rig, held: false);
        Assert.Equal(BodyRig.HeadHeight, rig.Camera.Placement.LocalPosition.Y);
        Assert.Equal(2f, rig.Capsule.Height);
        Assert.Equal(new Vector3(0, 1, 0), rig.Capsule.Center);
    }

    /// <summary>
    /// Without a head the capsule goes from 2 to 1. With the head sent to -1.5 the drop is 3.2,
    /// more than the whole height, so the result is held at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, -1.5f, 0f)]
    public void The_capsule_loses_half_its_height_without_a_head_and_never_goes_below_zero(bool head, float crouchHead, float height)
    {
        var rig = BodyRig.At(Vector3.Zero, arrange: r =>
        {
            if (!head) r.Crouch.headToLower = null;
            r.Crouch.crouchYHeadPosition = crouchHead;
        });

        Crouch(rig, held: true);

        Assert.Equal(height, rig.Capsule.Height, 5);
        Assert.Equal(height / 2, rig.Capsule.Center.Y, 5);
    }

    [Fact]
    public void Releasing_under_a_low_ceiling_still_stands_up()
    {
        var rig = BodyRig.At(Vector3.Zero);
        Crouch(rig, held: true);
        // The slab's underside is at 1.45: above the crouched capsule's 1.3 but below the standing
        // 2, so standing up overlaps it.
        BodyRig.Box(rig.Engine, "Table top", new Vector3(0, 1.5f, 0), new Vector3(2, 0.1f, 2));
        rig.Host.RunFrames(5);

        Crouch(rig, held: false);

        Assert.False(rig.Crouch.IsCrouched);
        Assert.Equal(2f, rig.Capsule.Height);
        Assert.Equal(BodyRig.HeadHeight, rig.Camera.Placement.LocalPosition.Y);
    }

    [Fact]
    public void Crouched_with_the_run_key_held_moves_at_the_crouch_speed()
    {
        var rig = BodyRig.At(Vector3.Zero);
        rig.Input.Hold(Key.LeftShift);
        rig.Input.Hold(Key.LeftControl);

        rig.Walk(0, 1);

        // The run key still counts as running, but the crouch override of 2 decides the speed.
        Assert.Equal(2f, rig.HorizontalVelocity.Length(), 3);
        Assert.True(rig.Movement.IsRunning);
    }

    [Fact]
    public void The_events_come_after_the_state_and_the_speed_have_changed_and_the_override_is_pushed_once()
    {
        var rig = BodyRig.At(Vector3.Zero);
        var seen = new List<string>();
        var overrides = rig.Movement.speedOverrides;
        // The handlers read the state at the moment of the event. The end handler does not call
        // the last override, because the list is already empty and indexing it would throw.
        rig.Crouch.CrouchStart.Subscribe(() => seen.Add($"start {rig.Crouch.IsCrouched} {overrides.Count} {overrides[^1]()}"));
        rig.Crouch.CrouchEnd.Subscribe(() => seen.Add($"end {rig.Crouch.IsCrouched} {overrides.Count}"));

        Crouch(rig, held: true);
        // Further frames with the key held must add neither a second override nor another start
        // event.
        Crouch(rig, held: true);
        Crouch(rig, held: true);
        Crouch(rig, held: false);
        Crouch(rig, held: false);

        Assert.Equal(["start True 1 2", "end False 0"], seen);
    }
}

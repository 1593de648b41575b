/*
 * Checks when GroundCheck reports ground and raises Grounded, and when a jump is allowed and how
 * strong it is. The first test uses a bare foot over a floor; the others take a whole body from
 * BodyRig, subscribe counters to its events and run its host. Ground and jump are tied together:
 * with a ground check the jump is refused in the air, so a test has to let the body settle before
 * it presses Jump.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Input;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

public sealed class GroundAndJumpTests
{
    /// <summary>
    /// The floor's top is at y = 0, so the height is also the distance to the ground. The two rows
    /// put the limit between 0.2 and 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.35f, false)]
    public void A_foot_is_grounded_while_the_floor_is_within_twice_the_threshold(float height, bool grounded)
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        BodyRig.Box(host.Engine, "Floor", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var foot = host.Engine.CreateObject("Foot");
        foot.Placement.Position = new Vector3(0, height, 0);
        var check = foot.AddComponent<GroundCheck>();
        host.RunFrames(2);

        Assert.Equal(grounded, check.isGrounded);
    }

    [Fact]
    public void A_body_on_the_ground_lands_never_and_a_falling_one_once_per_touch_down()
    {
        var standing = BodyRig.At(Vector3.Zero);
        var falling = BodyRig.At(new Vector3(0, 1, 0));
        var landings = new int[2];
        var seenGrounded = false;
        standing.Ground.Grounded.Subscribe(() => landings[0]++);
        falling.Ground.Grounded.Subscribe(() =>
        {
            landings[1]++;
            // The or-assignment keeps a single true reading, so the final check covers both
            // landings. Grounded is raised before isGrounded changes, and listeners must not count
            // on the new value.
            seenGrounded |= falling.Ground.isGrounded;
        });

        standing.Host.RunSeconds(2);
        falling.Host.RunSeconds(2);
        Assert.Equal([0, 1], landings);
        Assert.True(standing.Ground.isGrounded);

        falling.Input.PressButton(AxisNames.Jump);
        falling.Host.RunSeconds(2);
        Assert.Equal(2, landings[1]);
        Assert.False(seenGrounded, "a listener still reads the flag as it was before the landing");
    }

    [Fact]
    public void A_jump_from_the_ground_is_a_plain_force_of_200_and_the_walker_keeps_its_rise()
    {
        var rig = BodyRig.At(Vector3.Zero);
        var jumps = 0;
        rig.Jump.Jumped.Subscribe(() => jumps++);
        rig.Host.RunSeconds(1);
        // The stick is held so that the walker sets its velocity during the jump. If it also
        // replaced the vertical part, the rise would be lost.
        rig.Input.SetAxis(AxisNames.Vertical, 1);

        rig.Input.PressButton(AxisNames.Jump);
        rig.Host.RunFrames(2);

        // 200 over one step of 0.02 on a mass of 1, less that step's gravity.
        Assert.Equal(4f - 9.81f * 0.02f, rig.Rigidbody.Velocity.Y, 2);
        Assert.Equal(1, jumps);
        // Starting near 3.8 and losing 9.81 a second, the body climbs roughly 0.7 to 0.8 by now,
        // which leaves some margin over 0.6.
        rig.Host.RunSeconds(0.4f);
        Assert.True(rig.Position.Y > 0.6f, $"height {rig.Position.Y}");
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Jump_in_mid_air_is_refused_only_with_a_ground_check(bool withGroundCheck, int jumps)
    {
        // At a height of 50 with no floor the body falls freely throughout, so gravity and the
        // jump are the only changes to its vertical speed.
        var rig = BodyRig.At(new Vector3(0, 50, 0), floor: false, arrange: r =>
        {
            if (!withGroundCheck) r.Jump.SetGroundCheck(null);
        });
        var raised = 0;
        rig.Jump.Jumped.Subscribe(() => raised++);
        rig.Host.RunFrames(10);
        var before = rig.Rigidbody.Velocity.Y;

        rig.Input.PressButton(AxisNames.Jump);
        rig.Host.RunFrames(2);

        Assert.Equal(jumps, raised);
        // Two steps of gravity take 0.3924 off the speed. The jump count doubles as a factor: 0
        // leaves just the fall, 1 adds the 4 that a force of 200 gives in one step.
        Assert.Equal(before - 2 * 9.81f * 0.02f + jumps * 4f, rig.Rigidbody.Velocity.Y, 3);
    }
}

/*
 * Checks how TorchSway aims a hand-held torch and sways it with the walk. Holding builds a body
 * with the torch as a child of the camera and runs one frame before handing both over. Tests then
 * drive the walk or the view and compare the torch's local position and rotation with its Rest and
 * Aim. Working in local space keeps the body's travel and the turning of the view out of the
 * measurements; Miss is used separately to see whether the beam's line passes through the point
 * the player looks at.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

public sealed class TorchSwayTests
{
    /// <summary>
    /// A little to the right of the eye, below it and ahead of it, in the camera's own space.
    /// </summary>
    private static readonly Vector3 Held = new(0.25f, -0.3f, 0.2f);

    // A body on a floor with the torch in its hand, under the camera.
    private static (BodyRig Rig, TorchSway Torch) Holding()
    {
        // Assigned inside the arrange callback, which BodyRig.At runs before it returns, hence the
        // null start and the assertion at the return.
        TorchSway? torch = null;
        var rig = BodyRig.At(Vector3.Zero, arrange: r =>
        {
            var held = r.Camera.SceneObject.CreateChild("Flashlight");
            held.Placement.LocalPosition = Held;
            // The walker is set in the callback given to AddComponent, so it is part of the
            // component's own set-up.
            torch = held.AddComponent<TorchSway>(s => s.walker = r.Movement);
        });
        rig.Host.RunFrame();
        return (rig, torch!);
    }

    /// <summary>
    /// Measured in the camera's space: a torch carried along by a moving body still has a stray of
    /// 0.
    /// </summary>
    private static float Stray(TorchSway torch) => Vector3.Distance(torch.Placement.LocalPosition, torch.Rest);

    // Within a rounding of its rest place and turn.
    private static bool AtRest(TorchSway torch) =>
        Stray(torch) < 1e-6f && Math.Abs(Quaternion.Dot(torch.Placement.LocalRotation, torch.Aim)) > 1f - 1e-6f;

    // How far the beam's line passes from a point.
    private static float Miss(Vector3 from, Vector3 along, Vector3 point) => Vector3.Cross(Vector3.Normalize(along), point - from).Length();

    [Theory]
    [InlineData(0.25f, -0.3f, 0.2f)]
    [InlineData(-0.2f, 0.1f, 0.3f)]
    [InlineData(0f, 0f, 0f)]
    public void A_torch_held_anywhere_by_the_eye_is_aimed_through_the_views_middle_ahead(float x, float y, float z)
    {
        var held = new Vector3(x, y, z);
        var along = Vector3.Transform(Vector3.UnitZ, TorchSway.AimedFrom(held, TorchSway.AimDistance));

        // Miss measures the distance to an endless line and would also accept a beam pointing
        // backwards, so the direction is checked first.
        Assert.True(along.Z > 0.9f, $"the beam points {along}");
        Assert.Equal(0f, Miss(held, along, new Vector3(0, 0, TorchSway.AimDistance)), 4);
    }

    [Fact]
    public void At_rest_it_sits_where_it_was_held_and_its_beam_meets_the_view_where_the_player_looks()
    {
        var (rig, torch) = Holding();
        rig.Input.SetAxis(AxisNames.MouseX, 3f);
        rig.Input.SetAxis(AxisNames.MouseY, 1.5f);
        rig.Host.RunSeconds(0.5f);
        rig.Input.SetAxis(AxisNames.MouseX, 0f);
        rig.Input.SetAxis(AxisNames.MouseY, 0f);
        rig.Host.RunSeconds(1f);

        var eye = rig.Camera.Placement;
        // Guards the test itself: with a level view, the aim check below would not show that the
        // beam follows the pitch.
        Assert.True(Math.Abs(eye.Forward.Y) > 0.05f, "the view did not tip");
        Assert.True(AtRest(torch));
        // Exact equality, not closeness: the torch settles on the held position with no remainder.
        Assert.Equal(Held, torch.Placement.LocalPosition);
        Assert.Equal(0f, Miss(torch.Placement.Position, torch.Placement.Forward, eye.Position + eye.Forward * TorchSway.AimDistance), 3);
    }

    // Walking, running and standing, and the most the torch strays over two seconds of each: some but little while
    // moving, more when running, none standing; stopped, it comes back exactly to rest.
    [Theory]
    [InlineData(0f, false, 0f, 0f)]
    [InlineData(1f, false, 0.004f, 0.016f)]
    [InlineData(1f, true, 0.012f, TorchSway.MostStray)]
    [InlineData(-0.5f, false, 0.001f, 0.01f)]
    public void Walking_sways_it_a_little_more_when_running_and_stopping_brings_it_back_to_rest(float ahead, bool running, float least, float most)
    {
        var (rig, torch) = Holding();
        if (running) rig.Input.Hold(Key.LeftShift);
        rig.Input.SetAxis(AxisNames.Vertical, ahead);
        // The sway goes back and forth, so a single reading could fall near the middle. Sampling
        // each frame and taking the largest finds its reach.
        var strays = new List<float>();
        for (var frame = 0; frame < 100; frame++)
        {
            rig.Host.RunFrame();
            strays.Add(Stray(torch));
        }
        // For the standing row both bounds are 0, so the torch may not move at all.
        Assert.InRange(strays.Max(), least, most);

        rig.Input.SetAxis(AxisNames.Vertical, 0f);
        rig.Input.Release(Key.LeftShift);
        rig.Host.RunSeconds(2f);
        Assert.True(AtRest(torch), $"{Stray(torch)} m off its rest after stopping");
    }

    [Fact]
    public void With_the_walk_resting_it_rests_though_the_body_is_carried_and_with_time_stopped_it_holds_still()
    {
        var (rig, torch) = Holding();
        rig.Input.SetAxis(AxisNames.Vertical, 1f);
        rig.Host.RunSeconds(1f);
        // The torch must be away from its rest here, or holding still with time stopped would
        // prove nothing.
        Assert.False(AtRest(torch));

        rig.Engine.Time.TimeScale = 0;
        var (at, turned) = (torch.Placement.LocalPosition, torch.Placement.LocalRotation);
        rig.Host.RunSeconds(1f);
        Assert.Equal((at, turned), (torch.Placement.LocalPosition, torch.Placement.LocalRotation));

        // Hiding rests the walk while the body is set down elsewhere.
        rig.Engine.Time.TimeScale = 1;
        rig.Movement.Enabled = false;
        // The body now slides at 4 units a second with its walker disabled. The sway has to follow
        // the walker and not the body's speed, so the torch still returns to rest.
        rig.Rigidbody.Velocity = new Vector3(4, 0, 0);
        rig.Host.RunSeconds(2f);
        Assert.True(AtRest(torch), $"{Stray(torch)} m off its rest with the walk resting");
    }
}

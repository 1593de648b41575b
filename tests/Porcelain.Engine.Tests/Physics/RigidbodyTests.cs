/*
 * Checks how a Rigidbody answers to forces, gravity, written velocities, placement changes,
 * friction, steps and colliders on child objects. Ball makes a free body and
 * UprightWalkerOnTheFloor a capsule that cannot turn, with its floor. The host runs one physics
 * step of 0.02 seconds a frame, and the expected numbers are worked out from that step. Values
 * written to a body or its placement between frames are taken up by the frames that follow, so
 * tests write first, run, then read.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    private readonly HeadlessHost _host = PhysicsScene.OneStepPerFrame();
    private GameEngine Engine => _host.Engine;

    private Rigidbody Ball(Vector3 position, bool gravity = true)
    {
        var ball = Engine.CreateObject("ball");
        ball.Placement.Position = position;
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        return PhysicsScene.Body(ball, gravity: gravity);
    }

    /// <summary>
    /// Adds the floor itself, so callers must not add another. The capsule's feet are at the
    /// object's position, which is why heights are read straight from the placement.
    /// </summary>
    private Rigidbody UprightWalkerOnTheFloor()
    {
        PhysicsScene.Floor(Engine);
        var walker = Engine.CreateObject("walker");
        PhysicsScene.Capsule(walker);
        var body = PhysicsScene.Body(walker);
        body.FreezeRotation = RotationLock.All;
        return body;
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 4f - 9.81f * 0.02f)]
    public void ForceOf200OnMassOneForOneStepAddsFourUnitsPerSecond(bool gravity, float expected)
    {
        var body = Ball(new Vector3(0, 10, 0), gravity);
        _host.RunFrames(3);
        // With gravity the body is already falling by now, so the test compares the change in
        // velocity and not the velocity itself.
        var before = body.Velocity.Y;

        // 200 / 1 * 0.02 = 4 units a second; with gravity the same step takes off 9.81 * 0.02 =
        // 0.1962, leaving 3.8038.
        body.AddForce(new Vector3(0, 200, 0));
        _host.RunFrame();
        Assert.Equal(expected, body.Velocity.Y - before, 3);

        // The force is spent: the next step adds only gravity.
        var after = body.Velocity.Y;
        _host.RunFrame();
        Assert.Equal(gravity ? -9.81f * 0.02f : 0f, body.Velocity.Y - after, 3);
    }

    [Fact]
    public void NewBodyFallsFromItsFirstStep()
    {
        var body = Ball(new Vector3(0, 10, 0));

        for (var step = 1; step <= 4; step++)
        {
            _host.RunFrame();
            // Velocity grows by 0.1962 a step from the very first one: -0.1962, -0.3924 and so on.
            // A body that missed its first step would be one term behind throughout.
            Assert.Equal(-9.81f * 0.02f * step, body.Velocity.Y, 4);
        }
    }

    [Fact]
    public void BodyFallingUnderGravityLandsOnTheFloorAndRests()
    {
        PhysicsScene.Floor(Engine);
        var body = Ball(new Vector3(0, 3, 0));

        // After 0.1 seconds the ball is still well above the floor; it needs about 0.7 seconds to
        // fall the 2.5 units.
        _host.RunFrames(5);
        Assert.True(body.Velocity.Y < 0);
        _host.RunSeconds(3);

        Assert.Equal(0.5f, body.Placement.Position.Y, 1);
        Assert.Equal(0f, body.Velocity.Length(), 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BodyRestingLongEnoughToSleepStillJumpsAtTheNextStep(bool stepsUp)
    {
        PhysicsScene.Floor(Engine);
        var body = Ball(new Vector3(0, 0.5f, 0));
        body.StepsUp = stepsUp;
        // The ball starts in touch with the floor, so it lies still for nearly all of this time.
        // The force alone must then wake it.
        _host.RunSeconds(5);

        body.AddForce(new Vector3(0, 200, 0));
        _host.RunFrame();

        // One step should give about 4 - 0.2 = 3.8; the looser limit leaves room for contact with
        // the floor.
        Assert.True(body.Velocity.Y > 3.5f, $"velocity {body.Velocity.Y}");
        _host.RunSeconds(0.2f);
        // By then the ball should have risen to about 1.1 from its resting height of 0.5.
        Assert.True(body.Placement.Position.Y > 0.9f, $"height {body.Placement.Position.Y}");
    }

    [Fact]
    public void VelocityWrittenMovesTheBodyAndChildPlacementFollowsInWorldSpace()
    {
        var parent = Engine.CreateObject("room");
        parent.Placement.Position = new Vector3(5, 0, 0);
        // The quarter turn tells the two spaces apart: a velocity along z taken in the parent's
        // space would move the ball along x.
        parent.Placement.Rotation = Placement.AxisAngle(PhysicsScene.Up, 90);
        var body = Ball(Vector3.Zero, gravity: false);
        // Keeping the local placement puts the ball at the parent's position, x = 5, which is
        // where the motion starts.
        body.SceneObject.SetParent(parent, keepWorldPlacement: false);
        _host.RunFrame();

        body.Velocity = new Vector3(0, 0, 1);
        _host.RunSeconds(1);

        Assert.Equal(5f, body.Placement.Position.X, 2);
        Assert.Equal(1f, body.Placement.Position.Z, 2);
        Assert.Equal(new Vector3(0, 0, 1), body.Velocity);
    }

    [Fact]
    public void FrozenWalkerHittingACornerStaysUpright()
    {
        PhysicsScene.Box(Engine, "step", new Vector3(0, 0.15f, 2), new Vector3(4, 0.3f, 1));
        var body = UprightWalkerOnTheFloor();
        var walker = body.SceneObject;
        _host.RunFrame();

        for (var i = 0; i < 60; i++)
        {
            // Y is carried over so that gravity and contacts keep acting; the rest is written anew
            // because hitting the step would slow the walker. The slight sideways part makes the
            // push uneven.
            body.Velocity = new Vector3(0.3f, body.Velocity.Y, 2f);
            _host.RunFrame();
        }

        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9999 allows a tilt of about 1.6 degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, walker.Placement.Rotation) > 0.9999f);
    }

    [Theory]
    [InlineData(false, 0.12f, 1f)]
    [InlineData(true, 0.05f, 0.07f)]
    public void WalkerThatStepsUpClimbsALowStepWithoutBeingThrown(bool stepsUp, float lowestTop, float highestTop)
    {
        // The step runs from z = 2 to z = 8 with its top at 0.05. Fifty frames at speed 4 cover 4
        // units, so the walk ends on top of it.
        PhysicsScene.Box(Engine, "step", new Vector3(0, 0.025f, 5), new Vector3(4, 0.05f, 6));
        var body = UprightWalkerOnTheFloor();
        var walker = body.SceneObject;
        body.ContinuousCollision = true;
        body.Friction = 0;
        body.StepsUp = stepsUp;
        _host.RunFrames(5);

        // The peak is kept because a walker thrown up by the edge may be down again by the last
        // frame.
        var highest = float.MinValue;
        for (var i = 0; i < 50; i++)
        {
            body.Velocity = new Vector3(0, body.Velocity.Y, 4);
            _host.RunFrame();
            highest = MathF.Max(highest, walker.Placement.Position.Y);
        }

        Assert.True(walker.Placement.Position.Z > 3, $"held at {walker.Placement.Position}");
        // A walker that steps up must reach the top at 0.05 and rise at most 0.02 above it; one
        // that does not is expected to be thrown to 0.12 or more.
        Assert.InRange(highest, lowestTop, highestTop);
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0.2f, 0f)]
    public void FrictionOfTheBodyDecidesHowAWalkerSlidesOnAFloorOfDefaultFriction(float friction, float speedAfterASecond)
    {
        var body = UprightWalkerOnTheFloor();
        body.Friction = friction;
        _host.RunFrames(5);

        body.Velocity = new Vector3(2, body.Velocity.Y, 0);
        // A friction of 0.2 slows the walker by 0.2 * 9.81 = 1.96 units a second each second, so a
        // speed of 2 is gone after about 1.02 seconds, just within this run.
        _host.RunSeconds(1.2f);

        Assert.Equal(speedAfterASecond, body.Velocity.X, 2);
    }

    [Fact]
    public void ContinuousCollisionKeepsALandingBodyOutOfTheFloor()
    {
        PhysicsScene.Floor(Engine);
        var walker = Engine.CreateObject("walker");
        walker.Placement.Position = new Vector3(0, 1, 0);
        PhysicsScene.Capsule(walker);
        var body = PhysicsScene.Body(walker);
        body.FreezeRotation = RotationLock.All;
        body.ContinuousCollision = true;

        // The lowest point of the whole run counts, since a body that sank in and was pushed out
        // again would end at the right height.
        var lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            _host.RunFrame();
            lowest = MathF.Min(lowest, walker.Placement.Position.Y);
        }

        // Without it the body lands at 4.4 units a second and sinks some 8 cm in before it is pushed out.
        Assert.True(lowest > -0.01f, $"sank to {lowest}");
    }

    [Fact]
    public void KinematicBodyIgnoresGravityAndFollowsItsPlacement()
    {
        var body = Ball(new Vector3(0, 3, 0));
        body.IsKinematic = true;
        _host.RunFrames(10);
        // No tolerance: the placement must not have been touched at all.
        Assert.Equal(3f, body.Placement.Position.Y);

        body.Placement.Position = new Vector3(0, 3, 4);
        _host.RunFrame();
        Assert.True(PhysicsWorld.Of(Engine).Raycast(new Vector3(0, 3, 0), Vector3.UnitZ, 10, out var hit));
        // The ray starts where the ball was and meets its near side at 4 - 0.5, which shows that
        // the shape in the physics world moved along.
        Assert.Equal(3.5f, hit.Distance, 3);
    }

    [Fact]
    public void BodyTeleportedByItsPlacementContinuesFromThere()
    {
        var body = Ball(Vector3.Zero, gravity: false);
        _host.RunFrame();

        // This body is not kinematic, so its placement normally follows the simulation; a written
        // placement must win over the simulated position.
        body.Placement.Position = new Vector3(0, 0, 20);
        body.Velocity = new Vector3(1, 0, 0);
        _host.RunSeconds(1);

        Assert.Equal(20f, body.Placement.Position.Z, 3);
        Assert.Equal(1f, body.Placement.Position.X, 2);
    }

    [Fact]
    public void ChildColliderMovesWithTheBodyAbove()
    {
        PhysicsScene.Floor(Engine);
        var crate = Engine.CreateObject("crate");
        crate.Placement.Position = new Vector3(0, 4, 0);
        // The crate has no collider of its own; the child's box is what holds it up.
        var body = PhysicsScene.Body(crate);
        var bottom = crate.CreateChild("bottom");
        bottom.Placement.LocalPosition = new Vector3(0, -1, 0);
        bottom.AddComponent<BoxCollider>();

        _host.RunSeconds(3);

        // The child's box (half a unit tall) rests on the floor, carrying its parent a unit above it.
        Assert.Same(body, bottom.GetComponent<BoxCollider>()!.AttachedRigidbody);
        // The box reaches 0.5 below the child's centre, and the child hangs 1 below the crate: 0.5
        // + 1 = 1.5.
        Assert.Equal(1.5f, crate.Placement.Position.Y, 1);
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FloorTurnedIntoATriggerOrBackAtRunTimeLetsABallThroughOrHoldsIt(bool triggerFirst)
    {
        var floor = PhysicsScene.Floor(Engine);
        floor.IsTrigger = triggerFirst;
        var ball = Ball(new Vector3(0, 1.5f, 0));
        _host.RunFrames(2);

        // Turned before the ball reaches the floor, whose place in the world has not changed.
        floor.IsTrigger = !triggerFirst;
        _host.RunFrames(100);

        // The flag is also the expected result: a floor that began as a trigger is solid when the
        // ball arrives and holds it above 0, while the other one lets it fall on for about two
        // seconds.
        Assert.Equal(triggerFirst, ball.Placement.Position.Y > 0);
    }
}

/*
 * Drives a CharacterController over floors, walls, steps and trigger volumes and checks where it
 * ends and whether it is grounded. A test builds its scene, runs one frame, then moves the walker
 * by hand; Walk alternates a Move with a frame of the host. The expected distances rest on 0.02
 * seconds a frame, so changing the frame counts or speeds shifts the limits asserted.
 */
using System.Numerics;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

public sealed class CharacterControllerTests
{
    private readonly HeadlessHost _host = PhysicsScene.OneStepPerFrame();
    private GameEngine Engine => _host.Engine;

    /// <summary>
    /// The centre one unit up puts the object's position at the capsule's feet, so standing on the
    /// floor reads as Y = 0.
    /// </summary>
    private CharacterController Walker(Vector3 position)
    {
        var walker = Engine.CreateObject("walker");
        walker.Placement.Position = position;
        var controller = walker.AddComponent<CharacterController>();
        controller.Center = new Vector3(0, 1, 0);
        return controller;
    }

    /// <summary>Moves as a walker does each frame: the wanted velocity, with gravity while airborne.</summary>
    private void Walk(CharacterController controller, Vector3 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // A fresh copy each time, so the fall does not build up: an airborne walker drops at a
            // steady 9.81 units a second.
            var step = velocity;
            if (!controller.IsGrounded) step.Y -= 9.81f;
            // Move takes a distance, not a velocity, hence the frame time.
            controller.Move(step * _host.FrameTime);
            _host.RunFrame();
        }
    }

    [Fact]
    public void FallsOntoTheFloorAndIsGrounded()
    {
        PhysicsScene.Floor(Engine);
        var controller = Walker(new Vector3(0, 1, 0));
        _host.RunFrame();

        // Thirty frames allow a fall of about 5.9 units, well beyond the one unit needed.
        Walk(controller, Vector3.Zero, 30);

        Assert.True(controller.IsGrounded);
        Assert.Equal(0f, controller.Placement.Position.Y, 1);
        // Once grounded, Walk adds no downward part, so this also checks that level moves keep the
        // walker grounded.
        Walk(controller, new Vector3(2, 0, 0), 10);
        Assert.True(controller.IsGrounded);
        Assert.Equal(0f, controller.Placement.Position.Y, 1);
    }

    [Fact]
    public void AirborneMoveIsNotGrounded()
    {
        PhysicsScene.Floor(Engine);
        var controller = Walker(new Vector3(0, 2, 0));
        _host.RunFrame();

        // No frame runs after this, so Move itself must have updated both the placement and
        // IsGrounded.
        controller.Move(new Vector3(0, -0.01f, 0));

        Assert.False(controller.IsGrounded);
        Assert.Equal(1.99f, controller.Placement.Position.Y, 3);
    }

    [Fact]
    public void SlidesAlongAWallItWalksIntoAtAnAngle()
    {
        PhysicsScene.Floor(Engine);
        PhysicsScene.Box(Engine, "wall", new Vector3(0, 1.5f, 2), new Vector3(20, 3, 0.2f));
        var controller = Walker(Vector3.Zero);
        _host.RunFrame();

        // Unhindered, 120 frames would carry it 2.4 units along both axes.
        Walk(controller, new Vector3(1, 0, 1), 120);

        var position = controller.Placement.Position;
        // Stopped by the wall's near face (z = 1.9) a radius away, yet still going along it.
        Assert.InRange(position.Z, 1.3f, 1.4f);
        Assert.True(position.X > 1.5f, $"slid only to x = {position.X}");
        Assert.True(controller.IsGrounded);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void ClimbsStepsUpToTheStepOffset(float stepHeight, bool climbs)
    {
        PhysicsScene.Floor(Engine);
        // The step's front face is at z = 2 and its far edge at z = 4. Ninety frames at speed 2
        // cover 3.6 units, so a walker that climbs is still on top at the end.
        PhysicsScene.Box(Engine, "step", new Vector3(0, stepHeight / 2, 3), new Vector3(4, stepHeight, 2));
        var controller = Walker(Vector3.Zero);
        _host.RunFrame();

        Walk(controller, new Vector3(0, 0, 2), 90);

        var position = controller.Placement.Position;
        if (climbs)
        {
            Assert.Equal(stepHeight, position.Y, 1);
            Assert.True(position.Z > 2.5f);
        }
        else
        {
            Assert.Equal(0f, position.Y, 1);
            // Held by the front face, its centre stays a radius short of it, near z = 1.5.
            Assert.True(position.Z < 1.6f);
        }
    }

    [Fact]
    public void TriggerVolumesAreNoObstacle()
    {
        PhysicsScene.Floor(Engine);
        PhysicsScene.Box(Engine, "volume", new Vector3(0, 1, 2), new Vector3(4, 2, 1), trigger: true);
        var controller = Walker(Vector3.Zero);
        _host.RunFrame();

        Walk(controller, new Vector3(0, 0, 2), 120);

        // The free distance is 2 * 120 * 0.02 = 4.8, so even a short hold at the volume would fail
        // this.
        Assert.True(controller.Placement.Position.Z > 4.5f);
    }
}

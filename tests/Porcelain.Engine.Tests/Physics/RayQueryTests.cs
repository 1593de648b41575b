/*
 * Checks what a raycast reports: the nearest solid collider, with distance, point and normal in
 * world space, and nothing for triggers, switched-off colliders or unusable input. Tests place
 * boxes or a body through PhysicsScene, usually run one frame so the physics world takes them in,
 * then cast rays by hand-computed numbers. The host and its world belong to one test, since xUnit
 * builds a new instance of the class for each.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

public sealed class RayQueryTests
{
    private readonly HeadlessHost _host = PhysicsScene.OneStepPerFrame();
    private GameEngine Engine => _host.Engine;
    private PhysicsWorld World => PhysicsWorld.Of(Engine);

    /// <summary>
    /// The origin is lifted by 0.001, so the ray of 0.3 has to cover 0.291 in the third row, which
    /// reaches the floor, and 0.351 in the last, which does not.
    /// </summary>
    [Theory]
    [InlineData(0.0f, true)]
    [InlineData(0.2f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.35f, false)]
    public void GroundRayOfThreeTenthsFindsTheFloorBelowTheFoot(float footHeight, bool grounded)
    {
        PhysicsScene.Floor(Engine);
        _host.RunFrame();
        var origin = new Vector3(1, footHeight + 0.001f, 2);

        Assert.Equal(grounded, World.Raycast(origin, PhysicsScene.Down, 0.3f, out var hit));
        if (grounded)
        {
            Assert.Equal("floor", hit.Collider.SceneObject.Name);
            Assert.Equal(footHeight + 0.001f, hit.Distance, 3);
        }
    }

    [Fact]
    public void RayStartingInsideTheBodysOwnCapsuleReportsTheFloorNotTheCapsule()
    {
        PhysicsScene.Floor(Engine);
        var body = Engine.CreateObject("body");
        body.Placement.Position = new Vector3(0, 0.1f, 0);
        PhysicsScene.Capsule(body);
        PhysicsScene.Body(body, kinematic: true);
        _host.RunFrame();

        // The ray starts at y = 0.101, inside the capsule, and must pass out of it to report the
        // floor 0.101 below.
        Assert.True(World.Raycast(body.Placement.Position + new Vector3(0, 0.001f, 0), PhysicsScene.Down, 0.3f, out var hit));
        Assert.Equal("floor", hit.Collider.SceneObject.Name);
        // Upwards there is only the body's own capsule, which must not be reported from inside.
        Assert.False(World.Raycast(body.Placement.Position + new Vector3(0, 1f, 0), PhysicsScene.Up, 0.5f, out _));
    }

    [Fact]
    public void RayHitsTheNearestSolidFaceWithPointNormalAndDistance()
    {
        PhysicsScene.Box(Engine, "near wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.2f));
        PhysicsScene.Box(Engine, "far wall", new Vector3(0, 1, 8), new Vector3(4, 2, 0.2f));
        PhysicsScene.Box(Engine, "volume", new Vector3(0, 1, 2), new Vector3(2, 2, 2), trigger: true);
        _host.RunFrame();

        // The direction has length 2 on purpose: distances are still expected in world units, so
        // the ray must not be measured in multiples of the vector given. The trigger between z = 1
        // and z = 3 is in the way and must be skipped.
        Assert.True(World.Raycast(new Vector3(0, 1, 0), new Vector3(0, 0, 2), 10, out var hit));

        Assert.Equal("near wall", hit.Collider.SceneObject.Name);
        // The wall is centred at z = 5 and 0.2 thick, so its near face is at 4.9. The 4.8 ray
        // below stops just short of it.
        Assert.Equal(4.9f, hit.Distance, 3);
        Assert.Equal(4.9f, hit.Point.Z, 3);
        Assert.Equal(-1f, hit.Normal.Z, 3);
        Assert.False(World.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, 4.8f, out _));
    }

    [Fact]
    public void TurnedAndScaledBoxIsHitOnItsScaledFace()
    {
        var box = PhysicsScene.Box(Engine, "crate", new Vector3(0, 0, 10), Vector3.One);
        box.Placement.LocalScale = new Vector3(1, 1, 4);
        box.Placement.Rotation = Placement.AxisAngle(PhysicsScene.Up, 90);
        _host.RunFrame();

        // Turned a quarter about y, the long local z axis lies along world x.
        Assert.True(World.Raycast(new Vector3(-10, 0, 10), Vector3.UnitX, 20, out var hit));
        // Half of the scaled length 4 puts the face at x = -2, which is 8 from the start at x =
        // -10. Ignoring the scale would give 9.5.
        Assert.Equal(8f, hit.Distance, 3);
        Assert.Equal(-1f, hit.Normal.X, 3);
    }

    [Fact]
    public void DisabledOrHiddenCollidersAreNotHit()
    {
        var wall = PhysicsScene.Box(Engine, "wall", new Vector3(0, 0, 5), new Vector3(4, 4, 1));
        _host.RunFrame();
        var (origin, direction) = (Vector3.Zero, Vector3.UnitZ);

        // No frame runs between these changes and the rays, so switching a collider off or on must
        // count at once, not at the next step.
        wall.Enabled = false;
        Assert.False(World.Raycast(origin, direction, 10, out _));
        wall.Enabled = true;
        wall.SceneObject.SetActive(false);
        Assert.False(World.Raycast(origin, direction, 10, out _));
        wall.SceneObject.SetActive(true);
        Assert.True(World.Raycast(origin, direction, 10, out _));
    }

    [Fact]
    public void StaticColliderFollowsItsMovedObjectAtTheNextStep()
    {
        var door = PhysicsScene.Box(Engine, "door", new Vector3(0, 1, 5), new Vector3(1, 2, 0.1f));

        door.Placement.Position = new Vector3(3, 1, 5);
        _host.RunFrame();

        // The door is one unit wide and moved three sideways, so a hit at x = 0 could only come
        // from a shape left at the old place.
        Assert.False(World.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, 10, out _));
        Assert.True(World.Raycast(new Vector3(3, 1, 0), Vector3.UnitZ, 10, out var hit));
        Assert.Equal("door", hit.Collider.SceneObject.Name);
    }

    /// <summary>
    /// The rows are a zero direction, a zero length, a negative length and a NaN origin. Each must
    /// return false and not throw.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(float.NaN, 0f, 1f, 10f)]
    public void DegenerateRaysHitNothing(float originX, float x, float z, float maxDistance)
    {
        PhysicsScene.Box(Engine, "wall", new Vector3(0, 0, 5), new Vector3(4, 4, 1));

        Assert.False(World.Raycast(new Vector3(originX, 0, 0), new Vector3(x, 0, z), maxDistance, out _));
    }
}

/*
 * Checks that a capsule's height, centre and object scale reach the physics world when a frame
 * runs. The top of the shape is measured by a ray cast down from above, so the tests see what the
 * world holds and not just the component's values.
 */
using System.Numerics;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

public sealed class CapsuleResizeTests
{
    private readonly HeadlessHost _host = PhysicsScene.OneStepPerFrame();

    /// <summary>
    /// A miss gives NaN, which equals no expected height, so the assertion fails instead of passing
    /// on a default.
    /// </summary>
    private float TopOf(Vector3 above) =>
        PhysicsWorld.Of(_host.Engine).Raycast(above, PhysicsScene.Down, 10, out var hit) ? hit.Point.Y : float.NaN;

    [Fact]
    public void CrouchedCapsuleIsLowerFromTheNextStepAndStandsUpAgain()
    {
        var body = _host.Engine.CreateObject("body");
        var capsule = PhysicsScene.Capsule(body);
        PhysicsScene.Body(body, kinematic: true);
        _host.RunFrame();
        Assert.Equal(2f, TopOf(new Vector3(0, 5, 0)), 3);

        // Height and centre change together to keep the feet at 0: 0.65 - 1.3 / 2 = 0, and the top
        // at 1.3.
        capsule.Height = 1.3f;
        capsule.Center = new Vector3(0, 0.65f, 0);
        _host.RunFrame();
        Assert.Equal(1.3f, TopOf(new Vector3(0, 5, 0)), 3);

        capsule.Height = 2f;
        capsule.Center = new Vector3(0, 1f, 0);
        _host.RunFrame();
        Assert.Equal(2f, TopOf(new Vector3(0, 5, 0)), 3);
    }

    [Fact]
    public void CapsuleOfHeightZeroIsItsTwoEndCaps()
    {
        var body = _host.Engine.CreateObject("body");
        var capsule = PhysicsScene.Capsule(body);
        _host.RunFrame();

        capsule.Height = 0;
        capsule.Center = Vector3.Zero;
        _host.RunFrame();

        // With no height left the caps form a ball of radius 0.5 around the origin.
        Assert.Equal(0.5f, TopOf(new Vector3(0, 5, 0)), 3);
    }

    [Fact]
    public void ObjectScaleAppliesToTheCapsule()
    {
        var body = _host.Engine.CreateObject("body");
        PhysicsScene.Capsule(body);
        body.Placement.LocalScale = new Vector3(1, 1.5f, 1);
        _host.RunFrame();

        // Scale stretches the centre as well as the height: 1 * 1.5 + 2 * 1.5 / 2 = 3.
        Assert.Equal(3f, TopOf(new Vector3(0, 5, 0)), 3);
    }
}

using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Engine.Tests.Rendering;

public sealed class FrustumTests
{
    // A camera at the origin looking along +z, 90 degrees up and down on a square screen, seeing from 0.1 to 50.
    private static Frustum Frustum()
    {
        var host = new HeadlessHost();
        host.Engine.Application.SetScreenSize(500, 500);
        var camera = host.Engine.CreateObject("camera").AddComponent<Camera>();
        camera.FieldOfView = 90;
        camera.NearClip = 0.1f;
        camera.FarClip = 50;
        return camera.Frustum;
    }

    private static Bounds Box(float x, float y, float z, float half = 0.5f) =>
        new(new Vector3(x - half, y - half, z - half), new Vector3(x + half, y + half, z + half));

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]       // behind
    [InlineData(0, 0, 60, false)]        // beyond the far plane
    [InlineData(11.1f, 0, 10, false)]    // right of the 45 degree edge, which reaches x 10.5 at the box's far side
    [InlineData(10.9f, 0, 10, true)]     // its corner still pokes in
    [InlineData(0, -11.1f, 10, false)]   // below
    [InlineData(0, 0, 0.05f, true)]      // straddles the near plane
    public void A_box_is_kept_unless_it_lies_wholly_outside_one_plane(float x, float y, float z, bool kept)
    {
        Assert.Equal(kept, Frustum().Intersects(Box(x, y, z)));
    }

    [Fact]
    public void A_box_around_the_camera_is_kept_and_a_light_reaching_into_view_from_behind_counts()
    {
        var frustum = Frustum();
        Assert.True(frustum.Intersects(Box(0, 0, 0, half: 100)));
        Assert.True(frustum.Intersects(new Vector3(0, 0, -3), 3.5f));
        Assert.False(frustum.Intersects(new Vector3(0, 0, -3), 2.5f));
    }

    [Fact]
    public void A_turned_camera_culls_in_its_own_frame()
    {
        var host = new HeadlessHost();
        var camera = host.Engine.CreateObject("camera").AddComponent<Camera>();
        camera.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, 90);

        Assert.True(camera.Frustum.Intersects(Box(10, 0, 0)));
        Assert.False(camera.Frustum.Intersects(Box(0, 0, 10)));
    }
}

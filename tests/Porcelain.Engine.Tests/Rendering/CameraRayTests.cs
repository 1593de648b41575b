/*
 * Checks that a camera turns viewport points into world rays and back correctly. MakeCamera builds
 * a camera away from the origin with a chosen screen size and rotation; the tests compare its rays
 * with directions worked out from the camera's own axes, or send a point on a ray back through
 * WorldToViewportPoint. Viewport coordinates run from (0, 0) at the bottom left to (1, 1) at the
 * top right.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Engine.Tests.Rendering;

public sealed class CameraRayTests
{
    /// <summary>
    /// The offset position makes a ray that ignores the camera's place fail. The screen size is set
    /// because the sideways opening depends on its aspect.
    /// </summary>
    private static Camera MakeCamera(int width, int height, Quaternion rotation)
    {
        var host = new HeadlessHost();
        host.Engine.Application.SetScreenSize(width, height);
        var holder = host.Engine.CreateObject("camera");
        holder.Placement.LocalPosition = new Vector3(1, 2, 3);
        holder.Placement.LocalRotation = rotation;
        var camera = holder.AddComponent<Camera>();
        camera.FieldOfView = 60;
        camera.NearClip = 0.3f;
        return camera;
    }

    /// <summary>
    /// The right factor applies first: a tilt of 20 degrees about x, then a turn of 30 about the
    /// world's up axis. No two axes of the camera can be swapped unnoticed.
    /// </summary>
    private static readonly Quaternion Turned = Placement.AxisAngle(Placement.WorldUp, 30) * Placement.AxisAngle(Vector3.UnitX, 20);

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_centre_ray_starts_on_the_near_plane_and_runs_along_the_camera_forward()
    {
        var camera = MakeCamera(1280, 720, Turned);

        var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));

        Near(camera.Placement.Forward, ray.Direction);
        Near(camera.Placement.Position + camera.Placement.Forward * 0.3f, ray.Origin);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Edge_rays_open_by_half_the_vertical_field_of_view_and_the_screen_aspect_sideways(int width, int height)
    {
        var camera = MakeCamera(width, height, Turned);
        var p = camera.Placement;
        // Half of the 60 degree field of view, giving about 0.577 up and down. Sideways that is
        // multiplied by the aspect: about 1.026 for 1280 by 720 and 0.325 for 720 by 1280.
        var tan = MathF.Tan(30 * MathF.PI / 180);
        var aspect = (float)width / height;

        var top = camera.ViewportPointToRay(new Vector2(0.5f, 1));
        var bottomLeft = camera.ViewportPointToRay(new Vector2(0, 0));
        var topRight = camera.ViewportPointToRay(new Vector2(1, 1));

        Near(Vector3.Normalize(p.Forward + p.Up * tan), top.Direction);
        Near(Vector3.Normalize(p.Forward - p.Right * tan * aspect - p.Up * tan), bottomLeft.Direction);
        Near(Vector3.Normalize(p.Forward + p.Right * tan * aspect + p.Up * tan), topRight.Direction);
        // Every ray starts on the near plane: 0.3 in front of the camera along its forward axis.
        foreach (var ray in new[] { top, bottomLeft, topRight })
            Assert.Equal(0.3f, Vector3.Dot(ray.Origin - p.Position, p.Forward), 4);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.9f)]
    [InlineData(1f, 0f)]
    public void A_point_on_a_viewport_ray_maps_back_to_that_viewport_point(float x, float y)
    {
        var camera = MakeCamera(1280, 720, Turned);

        var ray = camera.ViewportPointToRay(new Vector2(x, y));
        var back = camera.WorldToViewportPoint(ray.GetPoint(7));

        Assert.Equal(x, back.X, 4);
        Assert.Equal(y, back.Y, 4);
        // Z is the depth along the camera's forward axis. The ray starts at 0.3 and 7 units along
        // it add at most 7, reached only by the centre ray; slanted rays end nearer.
        Assert.InRange(back.Z, 0.3f, 7.301f);
    }
}

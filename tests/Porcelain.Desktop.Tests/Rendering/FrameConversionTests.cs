/*
 * Checks that the matrices and triangle order from FrameConverter put the engine's world on the
 * screen the right way round. Each test builds a headless engine and a camera, and
 * DeviceCoordinates carries points through model, view and projection as the renderer would. The
 * results are held against plain directions, against the engine camera's own viewport points, and
 * against the winding of a box's faces. No window is opened.
 */
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Tests.Rendering;

/// <summary>The engine's left-handed world through the renderer's raylib matrices, to the screen.</summary>
public sealed class FrameConversionTests
{
    /// <summary>
    /// The camera stands away from the origin, so that a mistake in the view's translation shows as
    /// well as one in its rotation.
    /// </summary>
    private static Camera MakeCamera(GameEngine engine, Quaternion rotation)
    {
        engine.Application.SetScreenSize(1280, 720);
        var holder = engine.CreateObject("camera");
        holder.Placement.LocalPosition = new Vector3(0.5f, 1.6f, -2);
        holder.Placement.LocalRotation = rotation;
        return holder.AddComponent<Camera>();
    }

    // What the renderer hands raylib, multiplied out: clip = projection · view · model · p in column-vector form.
    private static Vector3 DeviceCoordinates(Camera camera, Matrix4x4 localToWorld, Vector3 local)
    {
        var p = camera.Placement;
        var view = FrameConverter.ViewMatrix(p);
        var projection = FrameConverter.ProjectionMatrix(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
        var model = FrameConverter.ModelMatrix(localToWorld);
        // Vector4.Transform treats the vector as a row, while this product is meant for a column.
        // Transposing it makes the two agree, so the model matrix acts first and the projection
        // last.
        var clip = Vector4.Transform(new Vector4(local, 1), Matrix4x4.Transpose(projection * view * model));
        // After the division by W, what lies in view has X and Y between -1 and 1, with Y pointing
        // up.
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    /// <summary>
    /// The box stands 5 units ahead, and the offset is measured along the camera's own right and
    /// up, so the expected place on screen is the same for every turn.
    /// </summary>
    private static SceneObject BoxAt(GameEngine engine, Camera camera, Vector3 offset)
    {
        var box = engine.CreateObject("box");
        var p = camera.Placement;
        box.Placement.LocalPosition = p.Position + p.Forward * 5 + p.Right * offset.X + p.Up * offset.Y;
        return box;
    }

    /// <summary>
    /// Pairs of yaw and pitch. The unturned pair alone would not show a rotation applied backwards.
    /// </summary>
    public static TheoryData<float, float> Turns => new() { { 0, 0 }, { 35, 15 }, { -120, -30 } };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_box_right_of_the_view_lands_right_on_screen_and_one_above_lands_above(float yaw, float pitch)
    {
        var engine = new HeadlessHost().Engine;
        // The right-hand factor acts first: the camera pitches about its X axis and is then turned
        // about the world's up, which leaves it without roll.
        var camera = MakeCamera(engine, Placement.AxisAngle(Placement.WorldUp, yaw) * Placement.AxisAngle(Vector3.UnitX, pitch));

        var right = DeviceCoordinates(camera, BoxAt(engine, camera, new Vector3(1, 0, 0)).Placement.LocalToWorld, Vector3.Zero);
        var above = DeviceCoordinates(camera, BoxAt(engine, camera, new Vector3(0, 1, 0)).Placement.LocalToWorld, Vector3.Zero);
        var ahead = DeviceCoordinates(camera, BoxAt(engine, camera, Vector3.Zero).Placement.LocalToWorld, Vector3.Zero);

        // A mirrored X axis would make right.X negative; the small tolerance on the other axis
        // only allows for rounding.
        Assert.True(right.X > 0.1f && MathF.Abs(right.Y) < 1e-4f, $"the box at +x shows at {right}");
        Assert.True(above.Y > 0.1f && MathF.Abs(above.X) < 1e-4f, $"the box at +y shows at {above}");
        Assert.True(ahead.Length() < 1 && MathF.Abs(ahead.X) < 1e-4f && MathF.Abs(ahead.Y) < 1e-4f, $"the box ahead shows at {ahead}");
        // Depth must lie in OpenGL's range, -1 at the near plane to 1 at the far one.
        Assert.InRange(ahead.Z, -1, 1);
    }

    [Fact]
    public void The_drawn_picture_matches_the_engine_camera_that_culls_and_casts_rays()
    {
        var engine = new HeadlessHost().Engine;
        var camera = MakeCamera(engine, Placement.AxisAngle(Placement.WorldUp, 50) * Placement.AxisAngle(Vector3.UnitX, -20));
        var placed = engine.CreateObject("thing").Placement;
        placed.LocalPosition = new Vector3(3, 1, 4);
        placed.LocalRotation = Placement.AxisAngle(new Vector3(1, 2, 3), 40);
        // Unequal scales together with a slanted rotation make a wrong order of scale, rotation
        // and translation show up.
        placed.LocalScale = new Vector3(1, 2, 0.5f);

        foreach (var local in new[] { Vector3.Zero, new Vector3(0.5f, -0.5f, 0.5f), new Vector3(-1, 1, 0) })
        {
            var viewport = camera.WorldToViewportPoint(placed.TransformPoint(local));
            var device = DeviceCoordinates(camera, placed.LocalToWorld, local);
            // Viewport coordinates run from 0 to 1 and device ones from -1 to 1, so 0.5 becomes 0
            // and 1 stays 1.
            Assert.Equal(viewport.X * 2 - 1, device.X, 3);
            Assert.Equal(viewport.Y * 2 - 1, device.Y, 3);
        }
    }

    [Fact]
    public void Faces_towards_the_camera_wind_counterclockwise_on_screen_and_faces_away_clockwise()
    {
        var engine = new HeadlessHost().Engine;
        var camera = MakeCamera(engine, Placement.AxisAngle(Placement.WorldUp, 20));
        var box = BoxAt(engine, camera, Vector3.Zero).Placement;
        var mesh = ProceduralMeshes.Box(Vector3.One);
        var toCamera = camera.Placement.Position - box.Position;

        int towards = 0, away = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The corners are used in the order Triangle returns them, as that order decides the
            // sign of the area below.
            var (a, b, c) = FrameConverter.Triangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var facing = Vector3.Dot(box.TransformDirection(mesh.Normals[a]), toCamera);
            // Faces edge-on to the line from the box to the camera have no clear side. The camera
            // is turned only about the world's up, so the box's top and bottom drop out here.
            if (MathF.Abs(facing) < 1e-3f) continue;
            var pa = DeviceCoordinates(camera, box.LocalToWorld, mesh.Positions[a]);
            var pb = DeviceCoordinates(camera, box.LocalToWorld, mesh.Positions[b]);
            var pc = DeviceCoordinates(camera, box.LocalToWorld, mesh.Positions[c]);
            // Twice the triangle's signed area, positive when a, b, c run counterclockwise with Y
            // up: (0,0), (1,0), (0,1) gives 1 * 1 - 0 * 0 = 1.
            var signedArea = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
            Assert.Equal(facing > 0, signedArea > 0);
            if (facing > 0) towards++; else away++;
        }
        // Makes sure both kinds of face were met, since a loop that skipped them would otherwise
        // pass.
        Assert.True(towards > 0 && away > 0);
    }
}

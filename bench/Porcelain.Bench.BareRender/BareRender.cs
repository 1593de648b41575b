using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes;
using Porcelain.Scenes.TestRoom;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Bench.BareRender;

/// <summary>
/// The baseline for the renderer: the test room's meshes with the game's lighting shader, drawn by raylib alone in a
/// tight loop (no engine frame, no culling, uniforms set once), uncapped, timed like the game's --benchmark-frames.
/// Usage: [frames] [capture.png]
/// </summary>
public static class BareRender
{
    private const int WarmUpFrames = 120;

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 2000;
        var capture = args.Length > 1 ? args[1] : null;

        // The same scene the game draws, read once.
        var host = new HeadlessHost(GameScenes.Catalog());
        host.Engine.Application.SetScreenSize(1280, 720);
        host.Engine.Start(host.Engine.Scenes.Catalog.IndexOf(TestRoomScene.Name));
        var world = RenderWorld.Of(host.Engine);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bare render");

        var shader = Raylib.LoadShaderFromMemory(Source("lit.vert"), Source("lit.frag"));
        var eye = world.MainCamera!.Placement;
        SetLights(shader, world, eye.Position);
        var draws = world.Renderers.Select(r => Prepare(r, shader)).ToList();
        var camera = new Camera3D(Mirror(eye.Position), Mirror(eye.Position + eye.Forward), Mirror(eye.Up),
            world.MainCamera.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(world.MainCamera.NearClip, world.MainCamera.FarClip);
        int emissive = Raylib.GetShaderLocation(shader, "emissive"), tiling = Raylib.GetShaderLocation(shader, "tiling");

        var clock = new Stopwatch();
        for (var frame = 0; frame < WarmUpFrames + frames && !Raylib.WindowShouldClose(); frame++)
        {
            if (frame == WarmUpFrames) clock.Start();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            foreach (var draw in draws)
            {
                Raylib.SetShaderValue(shader, emissive, draw.Emissive, ShaderUniformDataType.Vec3);
                Raylib.SetShaderValue(shader, tiling, draw.Tiling, ShaderUniformDataType.Vec2);
                Raylib.DrawMesh(draw.Mesh, draw.Material, draw.Transform);
            }
            Raylib.EndMode3D();
            if (capture is not null && frame == WarmUpFrames + frames - 1)
            {
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, capture);
                Raylib.UnloadImage(image);
            }
            Raylib.EndDrawing();
        }
        clock.Stop();

        var ms = clock.Elapsed.TotalMilliseconds / frames;
        Console.WriteLine($"bare: {frames} frames, {ms:0.000} ms a frame ({1000 / ms:0.0} fps)");
        Raylib.CloseWindow();
        return 0;
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static void SetLights(Shader shader, RenderWorld world, Vector3 eye)
    {
        var lights = world.Lights.OrderBy(l => Vector3.DistanceSquared(l.Placement.Position, eye)).ToArray();
        var positionRange = lights.Select(l => new Vector4(Mirror(l.Placement.Position), l.Range)).ToArray();
        var colorInner = lights.Select(l => new Vector4(new Vector3(l.Color.R * l.Color.R, l.Color.G * l.Color.G, l.Color.B * l.Color.B) * l.Intensity,
            l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f * 0.7f) : -1f)).ToArray();
        var directionOuter = lights.Select(l => new Vector4(Mirror(l.Placement.Forward),
            l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f) : -2f)).ToArray();
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "viewPosition"), Mirror(eye), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), new Vector3(0.0025f, 0.0025f, 0.0042f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fogDensity"), 0.075f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightCount"), lights.Length, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "lightPositionRange"), positionRange, ShaderUniformDataType.Vec4, lights.Length);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "lightColorInner"), colorInner, ShaderUniformDataType.Vec4, lights.Length);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "lightDirectionOuter"), directionOuter, ShaderUniformDataType.Vec4, lights.Length);
    }

    private static unsafe Draw Prepare(MeshRenderer renderer, Shader shader)
    {
        var source = renderer.Mesh!;
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var look = renderer.Material!;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color((byte)(look.Color.R * 255 + 0.5f), (byte)(look.Color.G * 255 + 0.5f), (byte)(look.Color.B * 255 + 0.5f), (byte)255);
        if (look.Texture is { } texture)
            fixed (byte* pixels = texture.Rgba)
            {
                var gpu = Raylib.LoadTextureFromImage(new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
                Raylib.GenTextureMipmaps(ref gpu);
                Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu;
            }
        return new Draw(Upload(source), material, Matrix4x4.Transpose(renderer.Placement.LocalToWorld * Matrix4x4.CreateScale(1, 1, -1)),
            new Vector3(look.Emissive.R, look.Emissive.G, look.Emissive.B), look.Tiling);
    }

    private static Raylib_cs.Mesh Upload(EngineMesh source)
    {
        var mesh = new Raylib_cs.Mesh(source.VertexCount, source.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        source.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        source.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        source.Uvs.CopyTo(mesh.TexCoordsAs<Vector2>());
        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            // The z mirror turns the winding round.
            indices[i] = (ushort)source.Indices[i];
            indices[i + 1] = (ushort)source.Indices[i + 2];
            indices[i + 2] = (ushort)source.Indices[i + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static string Source(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Porcelain.Shaders." + name)!;
        return new StreamReader(stream).ReadToEnd();
    }

    private readonly record struct Draw(Raylib_cs.Mesh Mesh, Raylib_cs.Material Material, Matrix4x4 Transform, Vector3 Emissive, Vector2 Tiling);
}

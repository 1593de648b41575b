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
/// The baseline for the renderer: what a scene's main camera sees (the meshes in its view, the nearest lit lights)
/// with the game's lighting shader, drawn by raylib alone in a tight loop (no engine frame, the view chosen once,
/// lights set once), uncapped, timed like the game's --benchmark-frames.
/// Usage: [frames] [capture.png] [--scene NAME], the test room when no scene is named.
/// </summary>
public static class BareRender
{
    private const int WarmUpFrames = 120;

    // The size of the shader's light arrays.
    private const int MaxLights = 16;

    // The scene's first frames run before the view is read, so what starts hidden or lit in them is as the game shows it.
    private const int SceneFrames = 3;

    public static int Run(string[] args)
    {
        var sceneAt = Array.IndexOf(args, "--scene");
        var scene = sceneAt >= 0 && sceneAt + 1 < args.Length ? args[sceneAt + 1] : TestRoomScene.Name;
        var positional = sceneAt >= 0 ? [.. args[..sceneAt], .. args[Math.Min(sceneAt + 2, args.Length)..]] : args;
        var frames = positional.Length > 0 && int.TryParse(positional[0], out var n) ? n : 2000;
        var capture = positional.Length > 1 ? positional[1] : null;

        // The same scene the game draws, read once.
        var host = new HeadlessHost(GameScenes.Catalog());
        host.Engine.Application.SetScreenSize(1280, 720);
        var index = host.Engine.Scenes.Catalog.IndexOf(scene);
        if (index < 0)
        {
            Console.Error.WriteLine($"There is no scene named {scene}.");
            return 1;
        }
        host.Engine.Start(index);
        host.RunFrames(SceneFrames);
        var world = RenderWorld.Of(host.Engine);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bare render");

        var shader = Raylib.LoadShaderFromMemory(Source("lit.vert"), Source("lit.frag"));
        var eye = world.MainCamera!.Placement;
        var frustum = world.MainCamera.Frustum;
        SetLights(shader, world.Lights.Where(l => l.Intensity > 0 && l.Range > 0 && frustum.Intersects(l.Placement.Position, l.Range)), eye.Position);
        var uploads = new Uploads();
        var draws = world.Renderers.Where(r => r.Mesh is not null && frustum.Intersects(r.WorldBounds)).Select(r => Prepare(r, shader, uploads)).ToList();
        Console.WriteLine($"bare: {scene}, {draws.Count} meshes in view");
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

    private static void SetLights(Shader shader, IEnumerable<Light> lit, Vector3 eye)
    {
        var lights = lit.OrderBy(l => Vector3.DistanceSquared(l.Placement.Position, eye)).Take(MaxLights).ToArray();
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

    private static unsafe Draw Prepare(MeshRenderer renderer, Shader shader, Uploads uploads)
    {
        var source = renderer.Mesh!;
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var look = renderer.Material!;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color((byte)(look.Color.R * 255 + 0.5f), (byte)(look.Color.G * 255 + 0.5f), (byte)(look.Color.B * 255 + 0.5f), (byte)255);
        if (look.Texture is { } texture)
        {
            if (!uploads.Textures.TryGetValue(texture, out var gpu)) uploads.Textures[texture] = gpu = Upload(texture);
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu;
        }
        if (!uploads.Meshes.TryGetValue(source, out var mesh)) uploads.Meshes[source] = mesh = Upload(source);
        return new Draw(mesh, material, Matrix4x4.Transpose(renderer.Placement.LocalToWorld * Matrix4x4.CreateScale(1, 1, -1)),
            new Vector3(look.Emissive.R, look.Emissive.G, look.Emissive.B), look.Tiling);
    }

    private static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Rgba)
        {
            var gpu = Raylib.LoadTextureFromImage(new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.GenTextureMipmaps(ref gpu);
            Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
            return gpu;
        }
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

    // Each mesh and texture goes to the card once, however many renderers share it, as the game's caches do.
    private sealed class Uploads
    {
        public Dictionary<EngineMesh, Raylib_cs.Mesh> Meshes { get; } = [];
        public Dictionary<Texture, Texture2D> Textures { get; } = [];
    }

    private readonly record struct Draw(Raylib_cs.Mesh Mesh, Raylib_cs.Material Material, Matrix4x4 Transform, Vector3 Emissive, Vector2 Tiling);
}

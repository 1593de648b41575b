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
/// The baseline for the renderer: what a scene's main camera sees (the meshes in its view in the game's order, each
/// with the nearest lit lights that share its light layers and reach it, as the game chooses them) with the game's
/// lighting shader, drawn by raylib alone in a tight loop (no engine frame, the view and each mesh's lights chosen
/// once, lights sent only where they change from one mesh to the next), uncapped, timed like the game's
/// --benchmark-frames.
/// Usage: [frames] [capture.png] [--scene NAME], the test room when no scene is named.
/// </summary>
public static class BareRender
{
    private const int WarmUpFrames = 120;

    // The game's steps from near to far, in metres.
    private const float DistanceStep = 1f;

    // As many lights as the shader takes for one mesh.
    private const int MaxLights = 8;

    // The scene runs as many frames before the view is read as the game's benchmark warms up, so that what is hidden
    // or lit by then (the far rooms' furniture, put out by distance) is as the game's timed frames show it.
    private const int SceneFrames = WarmUpFrames;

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

        // The program the game draws with at the brightness players start with (a square root for the screen's curve).
        var fragment = Source("lit.frag");
        var firstLineEnd = fragment.IndexOf('\n') + 1;
        var shader = Raylib.LoadShaderFromMemory(Source("lit.vert"), fragment[..firstLineEnd] + "#define PLAIN_BRIGHTNESS\n" + fragment[firstLineEnd..]);
        var eye = world.MainCamera!.Placement;
        var frustum = world.MainCamera.Frustum;
        SetFrame(shader, eye.Position);
        var lit = world.Lights.Where(l => l.Intensity > 0 && l.Range > 0 && frustum.Intersects(l.Placement.Position, l.Range))
            .OrderBy(l => Vector3.DistanceSquared(l.Placement.Position, eye.Position)).ToList();
        // The game's choice, made once: group by group, near to far in steps within a group (in the world's order within
        // a step), its backdrops last, each mesh with the nearest few lights that reach its bounds.
        var inView = world.Renderers.Where(r => r.Mesh is not null && !r.OutOfSight && frustum.Intersects(r.WorldBounds))
            .OrderBy(r => r.DrawGroup).ThenBy(r => r.Backdrop).ThenBy(r => (int)(MathF.Sqrt(DistanceSquared(r.WorldBounds, eye.Position)) / DistanceStep)).ToList();
        var uploads = new Uploads();
        var draws = new List<Draw>();
        Light[] before = [];
        foreach (var renderer in inView)
        {
            var lights = lit.Where(l => (l.Layers & renderer.LightLayers) != 0 && DistanceSquared(renderer.WorldBounds, l.Placement.Position) < l.Range * l.Range)
                .OrderBy(l => DistanceSquared(renderer.WorldBounds, l.Placement.Position)).Take(MaxLights).ToArray();
            draws.Add(Prepare(renderer, shader, uploads, draws.Count > 0 && lights.SequenceEqual(before) ? null : Pack(lights)));
            before = lights;
        }
        Console.WriteLine($"bare: {scene}, {draws.Count} meshes in view, {lit.Count} lights");
        var camera = new Camera3D(Mirror(eye.Position), Mirror(eye.Position + eye.Forward), Mirror(eye.Up),
            world.MainCamera.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(world.MainCamera.NearClip, world.MainCamera.FarClip);
        int emissive = Raylib.GetShaderLocation(shader, "emissive"), tiling = Raylib.GetShaderLocation(shader, "tiling");
        var lightLocations = new LightLocations(shader);

        var clock = new Stopwatch();
        var processorAtStart = TimeSpan.Zero;
        for (var frame = 0; frame < WarmUpFrames + frames && !Raylib.WindowShouldClose(); frame++)
        {
            if (frame == WarmUpFrames)
            {
                clock.Start();
                processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            foreach (var draw in draws)
            {
                if (draw.Lights is { } lights) lightLocations.Set(shader, lights);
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
        var processorMs = (Process.GetCurrentProcess().TotalProcessorTime - processorAtStart).TotalMilliseconds / frames;
        Console.WriteLine($"bare: {frames} frames, {ms:0.000} ms a frame ({1000 / ms:0.0} fps), processor {processorMs:0.0} ms a frame");
        Raylib.CloseWindow();
        return 0;
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static float DistanceSquared(Bounds bounds, Vector3 point) => Vector3.DistanceSquared(Vector3.Clamp(point, bounds.Min, bounds.Max), point);

    private static void SetFrame(Shader shader, Vector3 eye)
    {
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "viewPosition"), Mirror(eye), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), new Vector3(0.0025f, 0.0025f, 0.0042f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fogDensity"), 0.075f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "brightness"), 1f, ShaderUniformDataType.Float);
    }

    private static DrawLights Pack(Light[] lights) => new(
        [.. lights.Select(l => new Vector4(Mirror(l.Placement.Position), l.Range))],
        [.. lights.Select(l => new Vector4(new Vector3(l.Color.R * l.Color.R, l.Color.G * l.Color.G, l.Color.B * l.Color.B) * l.Intensity,
            l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f * 0.7f) : -1f))],
        [.. lights.Select(l => new Vector4(Mirror(l.Placement.Forward), l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f) : -2f))]);

    private static unsafe Draw Prepare(MeshRenderer renderer, Shader shader, Uploads uploads, DrawLights? lights)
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
            new Vector3(look.Emissive.R, look.Emissive.G, look.Emissive.B), look.Tiling, lights);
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

    // What a draw sets before it; none when the draw before it set the same lights.
    private readonly record struct Draw(Raylib_cs.Mesh Mesh, Raylib_cs.Material Material, Matrix4x4 Transform, Vector3 Emissive, Vector2 Tiling, DrawLights? Lights);

    private sealed record DrawLights(Vector4[] PositionRange, Vector4[] ColorInner, Vector4[] DirectionOuter);

    private sealed class LightLocations(Shader shader)
    {
        private readonly int _count = Raylib.GetShaderLocation(shader, "lightCount"),
            _positionRange = Raylib.GetShaderLocation(shader, "lightPositionRange"),
            _colorInner = Raylib.GetShaderLocation(shader, "lightColorInner"),
            _directionOuter = Raylib.GetShaderLocation(shader, "lightDirectionOuter");

        public void Set(Shader on, DrawLights lights)
        {
            var count = lights.PositionRange.Length;
            Raylib.SetShaderValue(on, _count, count, ShaderUniformDataType.Int);
            if (count == 0) return;
            Raylib.SetShaderValueV(on, _positionRange, lights.PositionRange, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(on, _colorInner, lights.ColorInner, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(on, _directionOuter, lights.DirectionOuter, ShaderUniformDataType.Vec4, count);
        }
    }
}

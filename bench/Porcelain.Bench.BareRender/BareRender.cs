using System.Diagnostics;
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.Window;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes;
using Porcelain.Scenes.TestRoom;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Bench.BareRender;

/// <summary>
/// The baseline for the renderer: what a scene's main camera sees, frame by frame (the meshes in its view in the game's
/// order, each with its lights, chosen by the game's own view selection), with the game's lighting shader, drawn by
/// raylib alone in a tight loop, uncapped, timed like the game's --benchmark-frames. The scene runs headless first, with the frame length and random numbers the game's benchmark
/// uses, and each timed frame's view is read then (drawn while the loop warms up, the view the game's warm-up ends on),
/// so the loop draws what the game draws in the same frame, monsters walking and lamps flickering, with no engine frame
/// and no choosing of its own: lights are sent only where they change from one mesh to the next.
/// Usage: [frames] [capture.png] [--scene NAME], the test room when no scene is named.
/// </summary>
public static class BareRender
{
    private const int WarmUpFrames = 120;

    public static int Run(string[] args)
    {
        var sceneAt = Array.IndexOf(args, "--scene");
        var scene = sceneAt >= 0 && sceneAt + 1 < args.Length ? args[sceneAt + 1] : TestRoomScene.Name;
        var positional = sceneAt >= 0 ? [.. args[..sceneAt], .. args[Math.Min(sceneAt + 2, args.Length)..]] : args;
        var frames = positional.Length > 0 && int.TryParse(positional[0], out var n) ? n : 2000;
        var capture = positional.Length > 1 ? positional[1] : null;

        var host = new HeadlessHost(GameScenes.Catalog(), BenchmarkRun.FrameTime, BenchmarkRun.Seed);
        host.Engine.Application.SetScreenSize(1280, 720);
        var index = host.Engine.Scenes.Catalog.IndexOf(scene);
        if (index < 0)
        {
            Console.Error.WriteLine($"There is no scene named {scene}.");
            return 1;
        }
        host.Engine.Start(index);
        host.RunFrames(WarmUpFrames);
        var world = RenderWorld.Of(host.Engine);

        _ = NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bare render");

        // The program the game draws with at the brightness players start with (a square root for the screen's curve).
        var fragment = ShaderSource.Read("lit.frag");
        var firstLineEnd = fragment.IndexOf('\n') + 1;
        var shader = Raylib.LoadShaderFromMemory(ShaderSource.Read("lit.vert"), fragment[..firstLineEnd] + "#define PLAIN_BRIGHTNESS\n" + fragment[firstLineEnd..]);
        SetMood(shader);
        var gpu = new Uploads(shader);
        var selection = new ViewSelection();
        var warmUp = Read(world, selection, gpu);
        var views = new FrameView[frames];
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
            views[i] = Read(world, selection, gpu);
        }
        Console.WriteLine($"bare: {scene}, {views.Average(v => v.Draws.Length):0} meshes a frame in view ({views.Min(v => v.Draws.Length)} to {views.Max(v => v.Draws.Length)})");
        Rlgl.SetClipPlanes(world.MainCamera!.NearClip, world.MainCamera.FarClip);
        var locations = new Locations(shader);

        var clock = new Stopwatch();
        var processorAtStart = TimeSpan.Zero;
        for (var frame = 0; frame < WarmUpFrames + frames && !Raylib.WindowShouldClose(); frame++)
        {
            if (frame == WarmUpFrames)
            {
                clock.Start();
                processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            }
            var view = frame < WarmUpFrames ? warmUp : views[frame - WarmUpFrames];
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.SetShaderValue(shader, locations.ViewPosition, view.Eye, ShaderUniformDataType.Vec3);
            Raylib.BeginMode3D(view.Camera);
            foreach (var draw in view.Draws)
            {
                if (draw.Lights is { } lights) locations.SetLights(shader, lights);
                Raylib.SetShaderValue(shader, locations.Emissive, draw.Emissive, ShaderUniformDataType.Vec3);
                Raylib.SetShaderValue(shader, locations.Tiling, draw.Tiling, ShaderUniformDataType.Vec2);
                Raylib.DrawMesh(gpu.Meshes[draw.Mesh], gpu.Materials[draw.Material], draw.Transform);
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

    // The game's choice of this frame, with each mesh's lights sent only where they differ from the mesh's before it.
    private static FrameView Read(RenderWorld world, ViewSelection selection, Uploads gpu)
    {
        var camera = world.MainCamera!;
        selection.Select(world, camera);
        var draws = new List<Draw>();
        Light[] before = [];
        foreach (var draw in selection.Draws)
        {
            var renderer = draw.Renderer;
            var lights = selection.LightsOf(draw).ToArray();
            var look = renderer.Material!;
            draws.Add(new Draw(gpu.Mesh(renderer.Mesh!), gpu.Material(look), FrameConverter.ModelMatrix(renderer.Placement.LocalToWorld),
                new Vector3(look.Emissive.R, look.Emissive.G, look.Emissive.B), look.Tiling,
                draws.Count > 0 && lights.SequenceEqual(before) ? null : Pack(lights)));
            before = lights;
        }
        var eye = camera.Placement;
        var camera3D = new Camera3D(FrameConverter.ToRaylib(eye.Position), FrameConverter.ToRaylib(eye.Position + eye.Forward),
            FrameConverter.ToRaylib(eye.Up), camera.FieldOfView, CameraProjection.Perspective);
        return new FrameView(camera3D, FrameConverter.ToRaylib(eye.Position), [.. draws]);
    }

    // What holds for every frame: the game's mood at the brightness players start with.
    private static void SetMood(Shader shader)
    {
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), new Vector3(0.0025f, 0.0025f, 0.0042f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fogDensity"), 0.075f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "brightness"), 1f, ShaderUniformDataType.Float);
    }

    private static LightUniforms Pack(Light[] lights) => new(
        [.. lights.Select(l => new Vector4(FrameConverter.ToRaylib(l.Placement.Position), l.Range))],
        [.. lights.Select(l => new Vector4(new Vector3(l.Color.R * l.Color.R, l.Color.G * l.Color.G, l.Color.B * l.Color.B) * l.Intensity,
            l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f * LitShader.InnerConeShare) : -1f))],
        [.. lights.Select(l => new Vector4(FrameConverter.ToRaylib(l.Placement.Forward), l.Type == LightType.Spot ? MathF.Cos(l.SpotAngle * MathF.PI / 360f) : -2f))]);

    // As the game's texture cache sends a surface texture: mipmapped, blended between two, repeating.
    private static Texture2D Upload(Texture texture)
    {
        var gpu = TextureUpload.Upload(texture);
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        return gpu;
    }

    // Each mesh and texture goes to the card once, however many renderers share it, as the game's caches do; a
    // material is made once for each texture and colour.
    private sealed class Uploads(Shader shader)
    {
        private readonly Dictionary<EngineMesh, int> _meshes = [];
        private readonly Dictionary<Texture, Texture2D> _textures = [];
        private readonly Dictionary<(Texture?, Color), int> _materials = [];

        public List<Raylib_cs.Mesh> Meshes { get; } = [];
        public List<Raylib_cs.Material> Materials { get; } = [];

        public int Mesh(EngineMesh source)
        {
            if (!_meshes.TryGetValue(source, out var at))
            {
                _meshes[source] = at = Meshes.Count;
                Meshes.Add(MeshUpload.Upload(source));
            }
            return at;
        }

        public unsafe int Material(Porcelain.Engine.Rendering.Material look)
        {
            var color = new Color((byte)(look.Color.R * 255 + 0.5f), (byte)(look.Color.G * 255 + 0.5f), (byte)(look.Color.B * 255 + 0.5f), (byte)255);
            if (_materials.TryGetValue((look.Texture, color), out var at)) return at;
            var material = Raylib.LoadMaterialDefault();
            material.Shader = shader;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            if (look.Texture is { } texture)
            {
                if (!_textures.TryGetValue(texture, out var gpu)) _textures[texture] = gpu = Upload(texture);
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu;
            }
            _materials[(look.Texture, color)] = at = Materials.Count;
            Materials.Add(material);
            return at;
        }
    }

    // Where the camera stands and what it sees in one frame.
    private sealed record FrameView(Camera3D Camera, Vector3 Eye, Draw[] Draws);

    // What a draw sets before it; no lights when the draw before it set the same.
    private sealed record Draw(int Mesh, int Material, Matrix4x4 Transform, Vector3 Emissive, Vector2 Tiling, LightUniforms? Lights);

    private sealed record LightUniforms(Vector4[] PositionRange, Vector4[] ColorInner, Vector4[] DirectionOuter);

    private sealed class Locations(Shader shader)
    {
        private readonly int _count = Raylib.GetShaderLocation(shader, "lightCount"),
            _positionRange = Raylib.GetShaderLocation(shader, "lightPositionRange"),
            _colorInner = Raylib.GetShaderLocation(shader, "lightColorInner"),
            _directionOuter = Raylib.GetShaderLocation(shader, "lightDirectionOuter");

        public int ViewPosition { get; } = Raylib.GetShaderLocation(shader, "viewPosition");
        public int Emissive { get; } = Raylib.GetShaderLocation(shader, "emissive");
        public int Tiling { get; } = Raylib.GetShaderLocation(shader, "tiling");

        public void SetLights(Shader on, LightUniforms lights)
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

using System.Diagnostics;
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.Window;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes;
using Porcelain.Scenes.TestRoom;
using Raylib_cs;
using Porcelain.Desktop.Rendering.Shadows;

namespace Porcelain.Bench.BareRender;

/// <summary>
/// The baseline for the renderer: what a scene's main camera sees, frame by frame (the meshes in its view in the game's
/// order, each with its lights, chosen by the game's own view selection), with the game's lighting shader, drawn by
/// raylib alone in a tight loop, uncapped, timed like the game's --benchmark-frames. The scene runs headless first, with the frame length and random numbers the game's benchmark
/// uses, and each timed frame's view is read then (drawn while the loop warms up, the view the game's warm-up ends on),
/// so the loop draws what the game draws in the same frame, monsters walking and lamps flickering, with no engine frame
/// and no choosing of its own: lights are sent only where they change from one mesh to the next.
/// With shadows, each frame's shadow maps are those the game's own shadow selection chooses in that frame, drawn with
/// the game's depth shader into the game's shadow texture before the view, in a loop of their own.
/// Usage: [frames] [capture.png] [--scene NAME] [--shadows off|low|high], the test room and no shadows when not named.
/// </summary>
public static class BareRender
{
    private const int WarmUpFrames = 120;

    public static int Run(string[] args)
    {
        var (scene, positional) = Named(args, "--scene", TestRoomScene.Name);
        var (shadowName, rest) = Named(positional, "--shadows", nameof(ShadowQuality.Off));
        positional = rest;
        if (!Enum.TryParse<ShadowQuality>(shadowName, ignoreCase: true, out var shadows))
        {
            Console.Error.WriteLine($"Shadows are off, low or high, not {shadowName}.");
            return 1;
        }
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
        using var program = new LitProgram(LitShader.Source(plainBrightness: true, shadows));
        var shader = program.Shader;
        SetMood(shader);
        using var atlas = new ShadowAtlas();
        var layout = ShadowLayout.For(shadows);
        if (layout is not null && !atlas.Prepare(layout))
        {
            Console.Error.WriteLine("This card will not draw shadows.");
            return 1;
        }
        var gpu = new Uploads(shader, layout is null ? null : atlas.Texture);
        var reader = new ViewReader(world, gpu, layout);
        var warmUp = reader.Read();
        var views = new FrameView[frames];
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
            views[i] = reader.Read();
        }
        Console.WriteLine($"bare: {scene}, {views.Average(v => v.Draws.Length):0} meshes a frame in view ({views.Min(v => v.Draws.Length)} to {views.Max(v => v.Draws.Length)})");
        Rlgl.SetClipPlanes(world.MainCamera!.NearClip, world.MainCamera.FarClip);
        var locations = new Locations(program);
        var depth = Raylib.LoadMaterialDefault();
        depth.Shader = atlas.Depth;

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
            DrawShadows(view, atlas.Framebuffer, gpu, depth);
            Raylib.ClearBackground(Color.Black);
            Raylib.SetShaderValue(shader, locations.ViewPosition, view.Eye, ShaderUniformDataType.Vec3);
            if (layout is not null) locations.SetShadows(shader, view.FlashlightShadow, layout);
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

    // What holds for every frame: the game's mood at the brightness players start with.
    private static void SetMood(Shader shader)
    {
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), new Vector3(0.0025f, 0.0025f, 0.0042f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fogDensity"), 0.075f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "brightness"), 1f, ShaderUniformDataType.Float);
    }

    // The shadow maps the game drew in this frame, in a loop of their own.
    private static void DrawShadows(FrameView view, uint framebuffer, Uploads gpu, Raylib_cs.Material depth)
    {
        if (view.Shadows.Length == 0) return;
        ShadowAtlas.BeginMaps(framebuffer);
        foreach (var map in view.Shadows)
        {
            ShadowAtlas.BeginMap(map.Pass);
            foreach (var (mesh, transform) in map.Casters) Raylib.DrawMesh(gpu.Meshes[mesh], depth, transform);
        }
        ShadowAtlas.EndMaps();
    }

    // A named option's value and the arguments without it.
    private static (string Value, string[] Others) Named(string[] args, string name, string otherwise)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return (otherwise, args);
        return (at + 1 < args.Length ? args[at + 1] : "", [.. args[..at], .. args[Math.Min(at + 2, args.Length)..]]);
    }
}

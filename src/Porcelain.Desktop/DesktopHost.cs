using System.Diagnostics;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.Window;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Scenes;
using Raylib_cs;

namespace Porcelain.Desktop;

/// <summary>The game in a real window: runs the engine's frame loop on real time and draws each frame.</summary>
public sealed class DesktopHost
{
    public const string Title = "Porcelain";

    private readonly LaunchOptions _options;
    private readonly WindowControls _controls = new();
    private readonly FrameStatsOverlay _stats = new();
    private SceneRenderer _world = null!;

    public DesktopHost(LaunchOptions options) => _options = options;

    public int Run()
    {
        var benchmark = _options.BenchmarkFrames > 0 ? new BenchmarkRun(_options.BenchmarkFrames) : null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Vsync caps the frame rate, except when frames are being timed.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (benchmark is null) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(1280, 720, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);

        var engine = new GameEngine(new EngineSetup
        {
            Catalog = GameScenes.Catalog(),
            Preferences = PreferenceStore.ForUser,
            LinkOpener = log => new SystemLinkOpener(log),
            LogEcho = Console.Out,
        });
        _world = new SceneRenderer();
        try
        {
            return RunFrames(engine, benchmark);
        }
        finally
        {
            _world.Dispose();
            Raylib.CloseWindow();
        }
    }

    private int RunFrames(GameEngine engine, BenchmarkRun? benchmark)
    {
        engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var start = engine.Scenes.Catalog.IndexOf(_options.Scene ?? GameScenes.DesktopStart);
        if (start < 0)
        {
            Console.Error.WriteLine($"There is no scene named {_options.Scene}.");
            return 1;
        }
        engine.Start(start);

        var frames = 0;
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && !engine.Application.QuitRequested)
        {
            benchmark?.FrameStarted();
            _controls.Update();
            engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            frames++;
            var capture = _options.CapturePath is not null && frames == _options.CaptureAfterFrames;
            engine.RunFrame(Raylib.GetFrameTime(), () =>
            {
                benchmark?.DrawingStarted();
                Draw(engine, capture);
                benchmark?.DrawingEnded();
            });
            _stats.Record(clock.Elapsed.TotalSeconds, _world.Stats);
            clock.Restart();
            benchmark?.FrameEnded();
            if (capture || benchmark is { Done: true }) break;
        }

        if (benchmark is not null) Console.WriteLine(benchmark.Report());
        return 0;
    }

    // The 3D world first, then the 2D overlays over it in this order: widgets, adverts, the frame statistics.
    private void Draw(GameEngine engine, bool capture)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        _world.Draw(engine);
        if (_controls.ShowStats) _stats.Draw();
        if (capture) Capture(_options.CapturePath!);
        Raylib.EndDrawing();
    }

    // Read back before the buffers swap, once the batched drawing has reached the frame.
    private static void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}

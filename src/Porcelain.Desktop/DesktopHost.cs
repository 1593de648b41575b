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
    private readonly Action _draw;
    private SceneRenderer _world = null!;
    private GameEngine _engine = null!;
    private BenchmarkRun? _benchmark;
    private bool _captureThisFrame;

    public DesktopHost(LaunchOptions options)
    {
        _options = options;
        _draw = Draw;
    }

    public int Run()
    {
        _benchmark = _options.BenchmarkFrames > 0 ? new BenchmarkRun(_options.BenchmarkFrames) : null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Vsync caps the frame rate, except when frames are being timed. No multisampling: on a software
        // renderer it costs about a third of the frame, and the dark room hides the edges it would smooth.
        var flags = ConfigFlags.ResizableWindow;
        if (_benchmark is null) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(1280, 720, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);

        _engine = new GameEngine(new EngineSetup
        {
            Catalog = GameScenes.Catalog(),
            Preferences = PreferenceStore.ForUser,
            LinkOpener = log => new SystemLinkOpener(log),
            LogEcho = Console.Out,
        });
        _world = new SceneRenderer();
        try
        {
            return RunFrames();
        }
        finally
        {
            _world.Dispose();
            Raylib.CloseWindow();
        }
    }

    private int RunFrames()
    {
        var engine = _engine;
        var benchmark = _benchmark;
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
            _captureThisFrame = _options.CapturePath is not null && frames == _options.CaptureAfterFrames;
            engine.RunFrame(Raylib.GetFrameTime(), _draw);
            _stats.Record(clock.Elapsed.TotalSeconds, _world.Stats);
            clock.Restart();
            benchmark?.FrameEnded();
            if (_captureThisFrame || benchmark is { Done: true }) break;
        }

        if (benchmark is not null) Console.WriteLine(benchmark.Report());
        return 0;
    }

    // The 3D world first, then the 2D overlays over it in this order: widgets, adverts, the frame statistics.
    private void Draw()
    {
        _benchmark?.DrawingStarted();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        _world.Draw(_engine);
        if (_controls.ShowStats) _stats.Draw();
        if (_captureThisFrame) Capture(_options.CapturePath!);
        Raylib.EndDrawing();
        _benchmark?.DrawingEnded();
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

using Porcelain.Desktop.Ads;
using Porcelain.Desktop.Audio;
using Porcelain.Desktop.Input;
using Porcelain.Desktop.UI;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Scenes;
using Porcelain.Scenes.TestRoom;
using Raylib_cs;

namespace Porcelain.Desktop;

/// <summary>The game in a real window: runs the engine's frame loop on real time and draws each frame.</summary>
public sealed class DesktopHost
{
    public const string Title = "Porcelain";
    private static readonly Color Background = new(8, 8, 12, 255);

    private readonly LaunchOptions _options;
    private readonly DesktopInput _input = new();
    private DesktopUi? _ui;
    private AdOverlay? _adOverlay;

    public DesktopHost(LaunchOptions options) => _options = options;

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);

        var engine = new GameEngine(new EngineSetup
        {
            Catalog = new SceneCatalog([.. GameScenes.Catalog().Scenes, new SceneDefinition(TestRoomScene.Name, TestRoomScene.Build)]),
            Preferences = PreferenceStore.ForUser,
            LinkOpener = log => new SystemLinkOpener(log),
            LogEcho = Console.Out,
            InputSources = _input.Sources,
            Keyboard = _input.Keyboard,
            AudioDevice = RaylibAudioDevice.OpenOrSilent,
        });
        var ads = AdSdk.Install(engine, new SimulatedAdNetwork(engine));
        _adOverlay = new AdOverlay(ads);
        // A full-screen advert suspends the game, its sounds included.
        ads.GameSuspended.Subscribe(engine.Audio.PauseAll);
        ads.GameResumed.Subscribe(engine.Audio.ResumeAll);
        engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _ui = new DesktopUi(engine, _options.Clicks);
        engine.Start(_options.Scene is { } scene ? Math.Max(0, engine.Scenes.Catalog.IndexOf(scene)) : 0);

        var frames = 0;
        var scenesLoaded = 0;
        while (!Raylib.WindowShouldClose() && !engine.Application.QuitRequested)
        {
            engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            frames++;
            _ui.FeedPointer(frames);
            var capture = _options.CapturePath is not null && frames == _options.CaptureAfterFrames;
            AdHostFrame.Run(engine, _options.FixedFrameTime ?? Raylib.GetFrameTime(), () => Draw(capture));
            _input.ApplyCursor(engine.Input);
            if (engine.Scenes.LoadCount != scenesLoaded)
            {
                scenesLoaded = engine.Scenes.LoadCount;
                Console.WriteLine($"Scene {engine.Scenes.ActiveIndex}: {engine.Scenes.ActiveName}");
            }
            if (capture) break;
        }

        _ui.Dispose();
        engine.Audio.Device.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private void Draw(bool capture)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.DrawFPS(10, 10);
        _ui?.Draw();
        _input.DrawOnScreenControls();
        _adOverlay?.Draw();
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

using Porcelain.Desktop.Audio;
using Porcelain.Desktop.Input;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Scenes;
using Raylib_cs;

namespace Porcelain.Desktop;

/// <summary>The game in a real window: runs the engine's frame loop on real time and draws each frame.</summary>
public sealed class DesktopHost
{
    public const string Title = "Porcelain";
    private static readonly Color Background = new(8, 8, 12, 255);

    private readonly LaunchOptions _options;
    private readonly DesktopInput _input = new();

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
            Catalog = GameScenes.Catalog(),
            Preferences = PreferenceStore.ForUser,
            LinkOpener = log => new SystemLinkOpener(log),
            LogEcho = Console.Out,
            InputSources = _input.Sources,
            Keyboard = _input.Keyboard,
            AudioDevice = RaylibAudioDevice.OpenOrSilent,
        });
        engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        engine.Start(0);

        var frames = 0;
        while (!Raylib.WindowShouldClose() && !engine.Application.QuitRequested)
        {
            engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            frames++;
            var capture = _options.CapturePath is not null && frames == _options.CaptureAfterFrames;
            engine.RunFrame(Raylib.GetFrameTime(), () => Draw(capture));
            _input.ApplyCursor(engine.Input);
            if (capture) break;
        }

        engine.Audio.Device.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private void Draw(bool capture)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.DrawFPS(10, 10);
        _input.DrawOnScreenControls();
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

using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Porcelain.Desktop.Ads;
using Porcelain.Desktop.Audio;
using Porcelain.Desktop.Input;
using Porcelain.Desktop.Logging;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.UI;
using Porcelain.Desktop.Window;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Scenes;
using Raylib_cs;

namespace Porcelain.Desktop;

/// <summary>The game in a real window: runs the engine's frame loop on real time and draws each frame.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The renderers are made and released within Run.")]
public sealed class DesktopHost
{
    public const string Title = "Porcelain";
    private const int WindowWidth = 1280, WindowHeight = 720;

    private readonly LaunchOptions _options;
    private readonly WindowControls _controls = new();
    private readonly WindowFocus _focus = new();
    private bool _fullScreenWanted;
    private readonly FrameStatsOverlay _stats = new();
    private readonly DesktopInput _input;
    private readonly Action _draw;
    private GameEngine _engine = null!;
    private SceneRenderer _world = null!;
    private DesktopUi _ui = null!;
    private AdOverlay _adOverlay = null!;
    private readonly IFrameObserver? _observer;
    private string? _captureFile;
    private bool _captureFailed;
    private bool _frameDrawn;
    private readonly int _crashFrame = ForcedCrash.Frame();

    /// <summary>A host for a run of the given options, its frames seen by <paramref name="observer"/> when there is one.</summary>
    public DesktopHost(LaunchOptions options, IFrameObserver? observer = null)
    {
        _options = options;
        _observer = observer;
        _input = new DesktopInput(options.Presses);
        _draw = Draw;
    }

    public int Run()
    {
        using var signals = new ShutdownSignals();
        var stateFolder = StateFolder.ForUser();
        // Done on another core while this one opens the window: the log's earlier files moved along.
        var logOpening = Task.Run(() => LogFile.InFolder(stateFolder, Console.Out));
        var catalog = GameScenes.Catalog();
        var start = catalog.IndexOf(_options.Scene ?? GameScenes.DesktopStart);
        if (start < 0)
        {
            Console.Error.WriteLine($"There is no scene named {_options.Scene}.");
            return 1;
        }
        // The engine and its first scene need no window: once there is a display, another core makes them while the
        // window opens.
        Task? starting = null;
        if (OpenWindow(() => starting = Task.Run(() => StartEngine(catalog, start))) is { } problem)
        {
            Console.Error.WriteLine(problem);
            if (starting is not null) Task.WhenAny(starting).Wait();
            CloseEngine();
            return 1;
        }
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        using var logFile = logOpening.GetAwaiter().GetResult();
        try
        {
            starting!.GetAwaiter().GetResult();
            StartLog(logFile);
            _world = new SceneRenderer(_options.Shadows);
            return RunFrames(signals);
        }
        catch (Exception e)
        {
            // The loop has no way on: the player learns where the report is, and the window still closes.
            var scene = _engine is null ? "none" : $"{_engine.Scenes.ActiveName} ({_engine.Scenes.ActiveIndex})";
            var told = CrashReport.Write(stateFolder, e, scene, _engine?.Log.Entries ?? []);
            logFile.Write($"[Error] {told}");
            Console.Error.WriteLine(told);
            return CrashReport.ExitStatus;
        }
        finally
        {
            _ui?.Dispose();
            _world?.Dispose();
            CloseEngine();
            Raylib.CloseWindow();
            _engine?.Log.Info("Closed the window, the sound device and the engine");
        }
    }

    // Made off the window's thread: nothing here may use the card. All is the window thread's once the task is waited for.
    private void StartEngine(SceneCatalog catalog, int start)
    {
        _engine = new GameEngine(new EngineSetup
        {
            Catalog = catalog,
            Preferences = PreferenceStore.ForUser,
            LinkOpener = log => new SystemLinkOpener(log),
            LogEcho = Console.Out,
            LogEchoFrom = _options.Verbose ? LogLevel.Info : LogLevel.Warning,
            InputSources = _input.Sources,
            Keyboard = _input.Keyboard,
            AudioDevice = RaylibAudioDevice.OpenOrSilent,
            RandomSeed = _options.RandomSeed ?? Environment.TickCount,
            AdSdk = engine => new SimulatedAdNetwork(engine),
            Version = GameVersion.Text,
        });
        // The overlay draws the simulated network's own cards and banners.
        var ads = (SimulatedAdNetwork)AdSdk.Of(_engine);
        // A full-screen advert suspends the game, its sounds included.
        ads.GameSuspended.Subscribe(_engine.Audio.PauseAll);
        ads.GameResumed.Subscribe(_engine.Audio.ResumeAll);
        _adOverlay = new AdOverlay(ads);
        // For this run only: the menu shows it, and stores a night only when the player picks one.
        if (_options.Difficulty is { } night) _engine.ClassWide.Get<ChosenNight>().Night = night;
        if (_options.PlayedHouse is { } house) _engine.ClassWide.Get<ChosenHouse>().Give(house, _options.HouseSeed, _engine.Random);
        // The size the window is opened at; each frame reads the window's own.
        _engine.Application.SetScreenSize(WindowWidth, WindowHeight);
        _engine.Start(start);
        _ui = new DesktopUi(_engine, _options.Clicks, _adOverlay.Covers);
        _ui.DrawGlyphsAhead();
    }

    private void CloseEngine()
    {
        if (_engine is null) return;
        _engine.Audio.Device.Dispose();
        _engine.Dispose();
    }

    // The start line and the settings in force come first; then the warnings and errors of the engine and of raylib.
    private void StartLog(LogFile file)
    {
        file.Write(StartLine.Text(RaylibLog.Renderer, RaylibLog.GlVersion));
        foreach (var (key, value) in _engine.Preferences.Described()) file.Write($"Setting {key} = {value}");
        // What this run's options set in place of the stored settings, so a report is read against what was played.
        if (_options.Shadows is { } shadows) file.Write($"For this run: shadows {shadows}");
        if (_options.Difficulty is { } night) file.Write($"For this run: night {night}");
        if (_options.PlayedHouse is { } house) file.Write($"For this run: house {house}{(_options.HouseSeed is { } seed ? $", seed {seed}" : "")}");
        RaylibLog.WriteTo(file);
        foreach (var entry in _engine.Log.Entries) Write(entry);
        _engine.Log.Listener = Write;

        void Write(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Warning) file.Write($"[{entry.Level}] {entry.Text}");
        }
    }

    // The display check holds its connection until the window has its own, so a display with no other client does
    // not reset under the window as it opens.
    private string? OpenWindow(Action displayFound)
    {
        using var display = DisplayCheck.Open();
        if (display.Problem is { } problem) return problem;
        // Raylib's lines reach its log first: the sound device and the icon, made meanwhile, log through it too.
        RaylibLog.ReadAll();
        displayFound();
        var icon = Task.Run(WindowIcon.Read);
        // Vsync caps the frame rate, unless the run asks for none. No multisampling: on a software
        // renderer it costs about a third of the frame, and the dark room hides the edges it would smooth.
        var flags = ConfigFlags.ResizableWindow;
        if (_options.CapsFrameRate) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(WindowWidth, WindowHeight, Title);
        RaylibLog.ShowWarnings();
        if (!Raylib.IsWindowReady()) return "The window could not be opened.";
        WindowIcon.Set(icon.GetAwaiter().GetResult());
        return null;
    }

    private int RunFrames(ShutdownSignals signals)
    {
        var engine = _engine;
        // The window's input is read as each frame is shown, from the second frame on; the first frame reads it here, as
        // the window stands before the game takes the cursor, or that first capture's jump would turn the view.
        Raylib.PollInputEvents();
        var frames = 0;
        var scenesLoaded = 0;
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && !engine.Application.QuitRequested && !signals.Received)
        {
            _observer?.FrameStarted();
            _controls.Update();
            engine.Application.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            engine.Application.SetFocus(_focus.Update());
            frames++;
            ForcedCrash.At(_crashFrame, frames);
            _ui.FeedPointer(frames);
            _input.BeforeFrame(frames);
            _captureFile = _options.CaptureFileOf(frames);
            _captureFailed = false;
            engine.RunFrame(_options.FrameLength ?? Raylib.GetFrameTime(), _draw);
            _input.ApplyCursor(engine.Input, _adOverlay.CardShown);
            FollowFullScreen(engine.Application.FullScreen);
            _stats.Record(clock.Elapsed.TotalSeconds, _world.Stats);
            clock.Restart();
            _observer?.FrameEnded();
            if (engine.Scenes.LoadCount != scenesLoaded)
            {
                // The scene before this one is garbage now, and the C heap keeps what it freed: both go back at once, so
                // neither piles up from game to game. The first scene has none before it.
                if (scenesLoaded > 0)
                {
                    NativeHeap.GiveBackFreedMemory();
                    GC.Collect();
                }
                scenesLoaded = engine.Scenes.LoadCount;
                engine.Log.Info($"Scene {engine.Scenes.ActiveIndex}: {engine.Scenes.ActiveName}");
                // Read from outside across many games (tools/memory-cycles.sh): just collected, it is the live heap.
                engine.Log.Info($"Managed heap: {GC.GetTotalMemory(forceFullCollection: false) / 1024} KB");
            }
            if (_captureFailed)
            {
                Console.Error.WriteLine($"The frame could not be saved to {_captureFile}.");
                return 1;
            }
            if ((_options.CapturePath is not null && frames == _options.CaptureAfterFrames) || _observer is { Done: true }) break;
        }

        ShowDrawnFrame();
        _observer?.LoopEnded();
        if (!signals.Received) return 0;
        engine.Log.Info($"{signals.Name} received: the game closed");
        return signals.ExitStatus;
    }

    // Only a change of the setting moves the window, so F11 still flips it for the moment.
    private void FollowFullScreen(bool wanted)
    {
        if (wanted == _fullScreenWanted) return;
        _fullScreenWanted = wanted;
        if (wanted != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
    }

    // The 3D world first, then the 2D overlays over it in this order: widgets, on-screen controls, adverts, statistics.
    // The frame is handed to the card whole but shown only at the next frame's drawing, once the next frame's logic and
    // choice of view have run: a software renderer shades this frame's pixels meanwhile, on its own threads.
    private void Draw()
    {
        _observer?.DrawingStarted();
        try
        {
            _world.Prepare(_engine);
        }
        catch (Exception e)
        {
            _engine.Log.Error($"Choosing the view failed: {e}");
        }
        ShowDrawnFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        try
        {
            _world.Draw(_engine);
            SystemGl.Flush();
            _observer?.OverlaysStarted();
            _ui.Draw();
            var language = LocalizationManager.Chosen(_engine.Preferences);
            _input.DrawOnScreenControls(_ui.Text, language);
            _adOverlay.Draw(_ui.Text, language, _ui.GamePointer);
            if (_controls.ShowStats) _stats.Draw(_ui.Text);
            // Their batch goes to the card here rather than at the swap, so that an observer counts it as theirs.
            Rlgl.DrawRenderBatchActive();
            SystemGl.Flush();
            _observer?.OverlaysEnded();
            if (_captureFile is not null) _captureFailed = !Capture(_captureFile);
        }
        catch (Exception e)
        {
            // A fault in drawing loses this frame's picture, never the game.
            _engine.Log.Error($"Drawing failed: {e}");
        }
        _frameDrawn = true;
        _observer?.DrawingEnded();
    }

    // The frame drawn last goes to the screen (raylib reads the window's input then, too).
    private void ShowDrawnFrame()
    {
        if (!_frameDrawn) return;
        _frameDrawn = false;
        Raylib.EndDrawing();
    }

    // Read back before the buffers swap, once the batched drawing has reached the frame. A file that cannot be
    // written is said in the game's own line, not raylib's.
    private static bool Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = RaylibLog.Silently<bool>(() => Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);
        return saved;
    }
}

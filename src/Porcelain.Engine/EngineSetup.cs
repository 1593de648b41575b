using Porcelain.Engine.Ads;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;

namespace Porcelain.Engine;

/// <summary>What a host hands the engine: its scenes, input sources, stored preferences, link handler, sound device and ad SDK.</summary>
public sealed record EngineSetup
{
    /// <summary>The game's scenes.</summary>
    public SceneCatalog Catalog { get; init; } = new();
    /// <summary>Where input comes from, sampled in this order.</summary>
    public IReadOnlyList<IInputSource> InputSources { get; init; } = [];
    /// <summary>The engine's own keyboard for the debug keys; none has no keys.</summary>
    public IEngineKeyboard? Keyboard { get; init; }
    /// <summary>Opens the preference store; without one preferences live in memory only.</summary>
    public Func<DebugLog, PreferenceStore>? Preferences { get; init; }
    /// <summary>Makes the link handler; without one the desktop's own handler opens links.</summary>
    public Func<DebugLog, ILinkOpener>? LinkOpener { get; init; }
    /// <summary>Opens the sound device; without one the engine plays silently.</summary>
    public Func<DebugLog, IAudioDevice>? AudioDevice { get; init; }
    /// <summary>Makes the ad SDK for the engine; without one the simulated network serves it.</summary>
    public Func<GameEngine, AdSdk>? AdSdk { get; init; }
    /// <summary>The seed of the game's random numbers.</summary>
    public int RandomSeed { get; init; } = Environment.TickCount;
    /// <summary>Where log lines are echoed; none echoes nothing.</summary>
    public TextWriter? LogEcho { get; init; }
    /// <summary>The game's version as the program was built with it; the main menu shows it in a corner.</summary>
    public string Version { get; init; } = "";
    /// <summary>The least level of the log's lines that reach <see cref="LogEcho"/>; all are recorded.</summary>
    public LogLevel LogEchoFrom { get; init; } = LogLevel.Info;
}

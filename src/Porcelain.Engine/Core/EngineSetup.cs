using Porcelain.Engine.Audio;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;

namespace Porcelain.Engine.Core;

/// <summary>What a host hands the engine: its scenes, input sources, stored preferences, link handler and sound device.</summary>
public sealed record EngineSetup
{
    public SceneCatalog Catalog { get; init; } = new();
    public IReadOnlyList<IInputSource> InputSources { get; init; } = [];
    public IEngineKeyboard? Keyboard { get; init; }
    public Func<DebugLog, PreferenceStore>? Preferences { get; init; }
    public Func<DebugLog, ILinkOpener>? LinkOpener { get; init; }
    /// <summary>Opens the sound device; without one the engine plays silently.</summary>
    public Func<DebugLog, IAudioDevice>? AudioDevice { get; init; }
    public int RandomSeed { get; init; } = Environment.TickCount;
    public TextWriter? LogEcho { get; init; }
    /// <summary>The least level of the log's lines that reach <see cref="LogEcho"/>; all are recorded.</summary>
    public LogLevel LogEchoFrom { get; init; } = LogLevel.Info;
}

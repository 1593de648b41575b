using Porcelain.Engine.Ads;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Testing;

namespace Porcelain.Engine;

/// <summary>
/// Runs the engine without a window: fixed frame time and scripted input, for tests and benchmarks. Its frames are the
/// window's frames, a full-screen advert's suspension included.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>
    /// A windowless engine on <paramref name="catalog"/>, with a fixed frame time and seed; silent unless given an
    /// <paramref name="audioDevice"/>, on the simulated ad network unless given an <paramref name="adSdk"/>;
    /// of no <paramref name="version"/> unless given one.
    /// </summary>
    public HeadlessHost(SceneCatalog? catalog = null, float frameTime = 1f / 60f, int seed = 1, Func<DebugLog, PreferenceStore>? preferences = null,
        ILinkOpener? linkOpener = null, Func<DebugLog, IAudioDevice>? audioDevice = null, Func<GameEngine, AdSdk>? adSdk = null, string version = "")
    {
        FrameTime = frameTime;
        Input = new ScriptedInput();
        Engine = new GameEngine(new EngineSetup
        {
            Catalog = catalog ?? new SceneCatalog(),
            InputSources = [Input],
            Keyboard = Input,
            Preferences = preferences,
            LinkOpener = _ => linkOpener ?? NoLinkOpener.Instance,
            AudioDevice = audioDevice,
            AdSdk = adSdk,
            RandomSeed = seed,
            Version = version,
        });
    }

    /// <summary>The engine it runs.</summary>
    public GameEngine Engine { get; }
    /// <summary>The scripted input, which also serves as the engine's keyboard.</summary>
    public ScriptedInput Input { get; }

    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameTime { get; set; }

    /// <summary>Runs one frame of <see cref="FrameTime"/>; false when an advert suspended the game for it.</summary>
    public bool RunFrame() => Engine.RunFrame(FrameTime);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Engine.RunFrame(FrameTime);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Releases the engine's memory outside the managed heap.</summary>
    public void Dispose() => Engine.Dispose();
}

using Porcelain.Engine.Core;

namespace Porcelain.Engine.Audio;

/// <summary>
/// The engine's audio layer: the device, the enabled sources and listeners. At the start of each frame it moves the
/// device on by the real frame time and hands every source's volume and pan, from where the listener is, to its voices.
/// Sound runs on real time, so a game frozen by time scale 0 still hears its music.
/// </summary>
public sealed class AudioSystem : IFrameStartSystem
{
    private readonly GameEngine _engine;
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly Dictionary<AudioClip, float> _clipGains = [];

    internal AudioSystem(GameEngine engine, IAudioDevice device)
    {
        _engine = engine;
        Device = device;
    }

    /// <summary>The device the voices play on.</summary>
    public IAudioDevice Device { get; }

    /// <summary>The listener sounds are heard from: the one enabled last, or none.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    /// <summary>The player's volume for every sound but the music, from 0 to 1.</summary>
    public float EffectsVolume { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f; } = 1f;

    /// <summary>Told of every clip a source starts, played or one-shot, so captions can show what is heard.</summary>
    public Handlers<Action<AudioSource, AudioClip>> SoundStarted { get; } = new();

    /// <summary>Plays <paramref name="clip"/> at <paramref name="gain"/> times its volume in every one-shot started from now on (1 undoes it).</summary>
    public void SetClipGain(AudioClip clip, float gain)
    {
        if (float.IsFinite(gain) && gain >= 0f && gain != 1f) _clipGains[clip] = gain;
        else _clipGains.Remove(clip);
    }

    /// <summary>The gain <see cref="SetClipGain"/> gave <paramref name="clip"/>, 1 when none.</summary>
    public float GainOf(AudioClip? clip) => clip is not null && _clipGains.TryGetValue(clip, out var gain) ? gain : 1f;

    /// <summary>True while every sound is held for a full-screen advertisement.</summary>
    public bool AllPaused { get; private set; }

    /// <summary>Holds every sound, those started meanwhile included, until <see cref="ResumeAll"/>.</summary>
    public void PauseAll()
    {
        AllPaused = true;
        Device.PauseAll();
    }

    /// <summary>Lets every sound held by <see cref="PauseAll"/> go on.</summary>
    public void ResumeAll()
    {
        AllPaused = false;
        Device.ResumeAll();
    }

    void IFrameStartSystem.FrameStarted()
    {
        Device.Update(_engine.Time.UnscaledDeltaTime);
        for (var i = 0; i < _sources.Count; i++) _sources[i].RefreshVoices();
    }

    internal void AddSource(AudioSource source) => _sources.Add(source);

    internal void Started(AudioSource source, AudioClip clip)
    {
        foreach (var handler in SoundStarted.Snapshot)
        {
            try { handler(source, clip); }
            catch (Exception e) { _engine.Log.Error($"A handler of a started sound failed: {e}"); }
        }
    }

    internal void RemoveSource(AudioSource source) => _sources.Remove(source);

    internal void AddListener(AudioListener listener) => _listeners.Add(listener);

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);
}

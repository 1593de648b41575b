using Porcelain.Engine.Audio;

namespace Porcelain.TestSupport.Doubles;

/// <summary>A silent device that also remembers what each voice was last told, to look at volume and pan.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly SilentAudioDevice _inner = new();
    private readonly Dictionary<int, VoiceSettings> _settings = [];

    public List<AudioClip> Started { get; } = [];

    /// <summary>The voices in the order they were started.</summary>
    public List<int> Voices { get; } = [];

    public VoiceSettings SettingsOf(int voice) => _settings[voice];

    /// <summary>The settings of the voice started last.</summary>
    public VoiceSettings Last => _settings[Voices[^1]];

    public int Start(AudioClip clip, VoiceSettings settings)
    {
        var voice = _inner.Start(clip, settings);
        Started.Add(clip);
        Voices.Add(voice);
        _settings[voice] = settings;
        return voice;
    }

    public void Change(int voice, VoiceSettings settings)
    {
        if (_inner.IsPlaying(voice)) _settings[voice] = settings;
        _inner.Change(voice, settings);
    }

    public void Pause(int voice) => _inner.Pause(voice);
    public void Resume(int voice) => _inner.Resume(voice);
    public void Stop(int voice) => _inner.Stop(voice);
    public bool IsPlaying(int voice) => _inner.IsPlaying(voice);
    public float Position(int voice) => _inner.Position(voice);
    public void PauseAll() => _inner.PauseAll();
    public void ResumeAll() => _inner.ResumeAll();
    public void Update(float realSeconds) => _inner.Update(realSeconds);
    public void Dispose() => _inner.Dispose();
}

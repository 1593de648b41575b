using Porcelain.Engine.Audio;

namespace Porcelain.Game.Tests.Run;

/// <summary>A silent sound device that remembers the name of every clip started on it, and can tell whether it still plays.</summary>
internal sealed class StartedSounds : IAudioDevice
{
    private readonly SilentAudioDevice _inner = new();

    private readonly List<(string Clip, int Voice)> _voices = [];

    /// <summary>
    /// Kept in start order with repeats, so a sound started twice by mistake shows up in a
    /// comparison.
    /// </summary>
    public List<string> Clips { get; } = [];

    /// <summary>Whether a clip of this name started on the device is playing still: not stopped, not at its end.</summary>
    public bool Playing(string clip) => _voices.Exists(v => v.Clip == clip && _inner.IsPlaying(v.Voice));

    public int Start(AudioClip clip, VoiceSettings settings)
    {
        Clips.Add(clip.Name);
        var voice = _inner.Start(clip, settings);
        _voices.Add((clip.Name, voice));
        return voice;
    }

    public void Change(int voice, VoiceSettings settings) => _inner.Change(voice, settings);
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

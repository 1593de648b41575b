/*
 * Wraps a SilentAudioDevice and forwards each call to it, adding only a record of clip names in
 * Start. RunRig hands it to the engine as the audio device, and tests then compare Clips with the
 * names they expect.
 */
using Porcelain.Engine.Audio;

namespace Porcelain.Game.Tests.Run;

/// <summary>A silent sound device that remembers the name of every clip started on it.</summary>
internal sealed class StartedSounds : IAudioDevice
{
    private readonly SilentAudioDevice _inner = new();

    /// <summary>
    /// Kept in start order with repeats, so a sound started twice by mistake shows up in a
    /// comparison.
    /// </summary>
    public List<string> Clips { get; } = [];

    public int Start(AudioClip clip, VoiceSettings settings)
    {
        Clips.Add(clip.Name);
        return _inner.Start(clip, settings);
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

using Porcelain.Engine.Audio;

namespace Porcelain.TestSupport.Doubles;

/// <summary>A machine with no sound at all: no voice ever starts, and every question about one says it is not playing.</summary>
public sealed class NoAudioDevice : IAudioDevice
{
    public int Start(AudioClip clip, VoiceSettings settings) => 0;

    public void Change(int voice, VoiceSettings settings) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void Stop(int voice) { }

    public bool IsPlaying(int voice) => false;

    public float Position(int voice) => 0;

    public void PauseAll() { }

    public void ResumeAll() { }

    public void Update(float realSeconds) { }

    public void Dispose() { }
}

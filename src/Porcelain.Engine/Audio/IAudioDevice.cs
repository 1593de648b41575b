namespace Porcelain.Engine.Audio;

/// <summary>
/// Where sound is heard: voices that each play one clip. A voice is named by a number; 0 is no voice, and a voice
/// that has ended or been stopped is never named again.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts <paramref name="clip"/> from its beginning and returns its voice, or 0 when none could start.</summary>
    int Start(AudioClip clip, VoiceSettings settings);

    /// <summary>Changes a voice's volume, pitch, pan and looping; an ended voice is left alone.</summary>
    void Change(int voice, VoiceSettings settings);

    /// <summary>Holds a voice where it is.</summary>
    void Pause(int voice);

    /// <summary>Lets a paused voice go on.</summary>
    void Resume(int voice);

    /// <summary>Ends a voice; its number is never named again.</summary>
    void Stop(int voice);

    /// <summary>Whether the voice has neither ended nor been stopped; a paused voice still counts.</summary>
    bool IsPlaying(int voice);

    /// <summary>Seconds of the clip played so far (at pitch 1 a second a second), or 0 for no voice.</summary>
    float Position(int voice);

    /// <summary>Holds every voice where it is (a full-screen advertisement covers the window); voices started meanwhile wait too.</summary>
    void PauseAll();

    /// <summary>Lets every voice held by <see cref="PauseAll"/> go on.</summary>
    void ResumeAll();

    /// <summary>Called once a frame with the real seconds that passed.</summary>
    void Update(float realSeconds);
}

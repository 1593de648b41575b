using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Audio;

/// <summary>
/// Plays a clip from its object's place. <see cref="Play"/> starts the clip from its beginning (cutting off the one
/// playing); <see cref="PlayOneShot"/> adds a sound without stopping it. A positional share above 0 makes the sound
/// fade with distance from the listener and pan by the listener's orientation. Disabling the source stops it;
/// enabling it plays its clip when <see cref="PlayOnAwake"/> is set.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<OneShot> _oneShots = [];
    private int _voice;
    private bool _paused;

    /// <summary>The main clip; changing it stops the clip that is playing.</summary>
    [field: Stored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;
            field = value;
            StopMain();
        }
    }

    /// <summary>Loudness from 0 to 1.</summary>
    [field: Stored]
    public float Volume { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; } = 1f;

    /// <summary>Playback speed: 2 plays an octave up in half the time; 0 holds the sound still.</summary>
    [field: Stored]
    public float Pitch { get; set => field = float.IsFinite(value) ? Math.Max(value, 0f) : 1f; } = 1f;

    /// <summary>Whether the clip starts again when it ends.</summary>
    [field: Stored] public bool Loop { get; set; }

    /// <summary>The positional share from 0 (heard alike everywhere) to 1 (fully placed in the world).</summary>
    [field: Stored]
    public float SpatialBlend { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    /// <summary>Plays the clip whenever the source becomes active and enabled (its creation included).</summary>
    [field: Stored] public bool PlayOnAwake { get; set; } = true;

    /// <summary>Within this distance (world units) a positional sound is at full level.</summary>
    [field: Stored] public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this distance a positional sound gets no quieter.</summary>
    [field: Stored] public float MaxDistance { get; set; } = 500f;

    /// <summary>Whether the main clip is playing: started, not paused, stopped or ended. One-shots do not count.</summary>
    public bool IsPlaying => !_paused && Device.IsPlaying(_voice);

    /// <summary>Seconds into the main clip.</summary>
    public float PlaybackTime => Device.Position(_voice);

    private IAudioDevice Device => Engine.Audio.Device;

    /// <summary>Starts the clip from its beginning; whatever the main clip was playing is cut off. Needs an active, enabled source.</summary>
    public void Play()
    {
        UnPause();
        StopMain();
        if (Clip is null || !CanSound(nameof(Play))) return;
        _voice = Device.Start(Clip, SettingsFor(1f, Loop));
        if (_voice != 0) Engine.Audio.Started(this, Clip);
    }

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause()
    {
        if (!Device.IsPlaying(_voice) && _oneShots.Count == 0) return;
        _paused = true;
        Device.Pause(_voice);
        foreach (var shot in _oneShots) Device.Pause(shot.Voice);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held the sounds.</summary>
    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        Device.Resume(_voice);
        foreach (var shot in _oneShots) Device.Resume(shot.Voice);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in _oneShots) Device.Stop(shot.Voice);
        _oneShots.Clear();
    }

    /// <summary>Whether the source plays music, which the effects volume leaves alone.</summary>
    [field: Stored] public bool IsMusic { get; set; }

    /// <summary>Plays <paramref name="clip"/> once on top of what the source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanSound(nameof(PlayOneShot))) return;
        var scale = (float.IsFinite(volumeScale) ? Math.Max(volumeScale, 0f) : 1f) * Engine.Audio.GainOf(clip);
        var voice = Device.Start(clip, SettingsFor(scale, loop: false));
        if (voice == 0) return;
        _oneShots.Add(new OneShot(voice, scale));
        Engine.Audio.Started(this, clip);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        Engine.Audio.AddSource(this);
        if (PlayOnAwake && Clip is not null) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Stop();
        Engine.Audio.RemoveSource(this);
    }

    /// <summary>Hands the voices this frame's volume and pan; forgets one-shots that have ended.</summary>
    internal void RefreshVoices()
    {
        if (_voice != 0)
        {
            if (Device.IsPlaying(_voice)) Device.Change(_voice, SettingsFor(1f, Loop));
            else { _voice = 0; _paused = false; }
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (Device.IsPlaying(shot.Voice)) Device.Change(shot.Voice, SettingsFor(shot.Scale, loop: false));
            else _oneShots.RemoveAt(i);
        }
    }

    private VoiceSettings SettingsFor(float volumeScale, bool loop)
    {
        var gain = 1f;
        var pan = 0f;
        if (SpatialBlend > 0f && Engine.Audio.Listener is { } listener)
        {
            var heard = listener.Placement.Position;
            var at = Placement.Position;
            var rolloff = SpatialMix.Rolloff(Vector3.Distance(heard, at), MinDistance, MaxDistance);
            gain = 1f + (rolloff - 1f) * SpatialBlend;
            pan = SpatialMix.Pan(heard, listener.Placement.Rotation, at) * SpatialBlend;
        }
        var layer = IsMusic ? 1f : Engine.Audio.EffectsVolume;
        return new VoiceSettings(Volume * volumeScale * gain * layer, Pitch, pan, loop);
    }

    private bool CanSound(string operation)
    {
        if (IsActiveAndEnabled && !IsRemoved) return true;
        Log.Warning($"{operation} on the audio source of '{SceneObject.Name}' was ignored: the source is not active and enabled");
        return false;
    }

    private void StopMain()
    {
        if (_voice == 0) return;
        Device.Stop(_voice);
        _voice = 0;
        _paused = false;
    }

    private readonly record struct OneShot(int Voice, float Scale);
}

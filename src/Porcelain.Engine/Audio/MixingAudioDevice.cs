namespace Porcelain.Engine.Audio;

/// <summary>
/// The voice table behind every device: which clip each voice plays, where it is, and how loud. A device either
/// renders the voices into a stereo buffer (<see cref="Render"/>, on its sound thread) or lets them run on the clock
/// (<see cref="Advance"/>). All operations are safe to call from the game thread while the sound thread renders.
/// </summary>
public abstract class MixingAudioDevice : IAudioDevice
{
    private const int SlotBits = 16;
    private const int SlotMask = (1 << SlotBits) - 1;

    private readonly Lock _lock = new();
    private Voice[] _voices = new Voice[32];
    private bool _allPaused;

    /// <summary>Voices started and not yet ended or stopped, paused ones included.</summary>
    public int VoiceCount
    {
        get
        {
            lock (_lock) return Array.FindAll(_voices, v => v.Clip is not null).Length;
        }
    }

    /// <inheritdoc/>
    public int Start(AudioClip clip, VoiceSettings settings)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.FrameCount == 0) return 0;
        lock (_lock)
        {
            var slot = FreeSlot();
            ref var voice = ref _voices[slot];
            voice.Generation = voice.Generation % (short.MaxValue - 1) + 1;
            voice.Clip = clip;
            voice.Position = 0;
            voice.Settings = Sanitize(settings);
            voice.Paused = false;
            (voice.LeftGain, voice.RightGain) = Gains(voice.Settings);
            return (voice.Generation << SlotBits) | (slot + 1);
        }
    }

    /// <inheritdoc/>
    public void Change(int voice, VoiceSettings settings)
    {
        lock (_lock)
            if (TryFind(voice, out var slot)) _voices[slot].Settings = Sanitize(settings);
    }

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        lock (_lock)
            if (TryFind(voice, out var slot)) _voices[slot].Paused = true;
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        lock (_lock)
            if (TryFind(voice, out var slot)) _voices[slot].Paused = false;
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        lock (_lock)
            if (TryFind(voice, out var slot)) _voices[slot].Clip = null;
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice)
    {
        lock (_lock) return TryFind(voice, out _);
    }

    /// <inheritdoc/>
    public float Position(int voice)
    {
        lock (_lock)
            return TryFind(voice, out var slot) ? (float)(_voices[slot].Position / _voices[slot].Clip!.SampleRate) : 0f;
    }

    /// <inheritdoc/>
    public void PauseAll()
    {
        lock (_lock) _allPaused = true;
    }

    /// <inheritdoc/>
    public void ResumeAll()
    {
        lock (_lock) _allPaused = false;
    }

    /// <inheritdoc/>
    public abstract void Update(float realSeconds);

    /// <inheritdoc/>
    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Lets every running voice move on by <paramref name="seconds"/> of real time without producing sound.</summary>
    protected void Advance(double seconds)
    {
        lock (_lock)
        {
            if (_allPaused) return;
            for (var i = 0; i < _voices.Length; i++)
            {
                ref var voice = ref _voices[i];
                if (voice.Clip is not { } clip || voice.Paused) continue;
                voice.Position += seconds * voice.Settings.Pitch * clip.SampleRate;
                Wrap(ref voice, clip.FrameCount);
            }
        }
    }

    /// <summary>Mixes every running voice into <paramref name="stereo"/> (interleaved left, right) at <paramref name="outputRate"/> frames a second.</summary>
    protected void Render(Span<float> stereo, int outputRate)
    {
        stereo.Clear();
        lock (_lock)
        {
            if (_allPaused) return;
            for (var i = 0; i < _voices.Length; i++)
            {
                ref var voice = ref _voices[i];
                if (voice.Clip is not null && !voice.Paused) Mix(ref voice, stereo, outputRate);
            }
        }
        for (var i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    private static void Mix(ref Voice voice, Span<float> stereo, int outputRate)
    {
        var clip = voice.Clip!;
        var samples = clip.Samples;
        var frames = clip.FrameCount;
        var stereoClip = clip.Channels == 2;
        var loop = voice.Settings.Loop;
        var step = voice.Settings.Pitch * clip.SampleRate / (double)outputRate;
        var outFrames = stereo.Length / 2;

        // Gains glide from the last buffer's to the new ones, so a moving source does not click.
        var (left, right) = Gains(voice.Settings);
        var leftStep = (left - voice.LeftGain) / outFrames;
        var rightStep = (right - voice.RightGain) / outFrames;
        var leftGain = voice.LeftGain;
        var rightGain = voice.RightGain;
        var position = voice.Position;

        for (var f = 0; f < outFrames; f++)
        {
            if (position >= frames)
            {
                if (!loop) break;
                position %= frames;
            }
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1 < frames ? index + 1 : loop ? 0 : index;
            float l, r;
            if (stereoClip)
            {
                l = samples[2 * index] + (samples[2 * next] - samples[2 * index]) * fraction;
                r = samples[2 * index + 1] + (samples[2 * next + 1] - samples[2 * index + 1]) * fraction;
            }
            else
            {
                l = r = samples[index] + (samples[next] - samples[index]) * fraction;
            }
            leftGain += leftStep;
            rightGain += rightStep;
            stereo[2 * f] += l * leftGain;
            stereo[2 * f + 1] += r * rightGain;
            position += step;
        }

        voice.LeftGain = left;
        voice.RightGain = right;
        voice.Position = position;
        Wrap(ref voice, frames);
    }

    private static void Wrap(ref Voice voice, int frames)
    {
        if (voice.Position < frames) return;
        if (voice.Settings.Loop) voice.Position %= frames;
        else voice.Clip = null;
    }

    // Constant power across the middle, full level on the near side at the edges.
    private static (float Left, float Right) Gains(VoiceSettings settings)
    {
        const float Root2 = 1.41421356f;
        var angle = (settings.Pan + 1f) * (MathF.PI / 4f);
        return (settings.Volume * MathF.Min(1f, Root2 * MathF.Cos(angle)), settings.Volume * MathF.Min(1f, Root2 * MathF.Sin(angle)));
    }

    private static VoiceSettings Sanitize(VoiceSettings s) => new(
        float.IsFinite(s.Volume) ? Math.Clamp(s.Volume, 0f, 1f) : 0f,
        float.IsFinite(s.Pitch) ? Math.Max(s.Pitch, 0f) : 1f,
        float.IsFinite(s.Pan) ? Math.Clamp(s.Pan, -1f, 1f) : 0f,
        s.Loop);

    private bool TryFind(int voice, out int slot)
    {
        slot = (voice & SlotMask) - 1;
        return slot >= 0 && slot < _voices.Length && _voices[slot].Clip is not null && _voices[slot].Generation == voice >> SlotBits;
    }

    private int FreeSlot()
    {
        for (var i = 0; i < _voices.Length; i++)
            if (_voices[i].Clip is null) return i;
        var slot = _voices.Length;
        Array.Resize(ref _voices, slot * 2);
        return slot;
    }

    private struct Voice
    {
        public AudioClip? Clip;
        public int Generation;
        public double Position;
        public VoiceSettings Settings;
        public bool Paused;
        public float LeftGain;
        public float RightGain;
    }
}

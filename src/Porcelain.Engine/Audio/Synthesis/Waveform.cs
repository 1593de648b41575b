namespace Porcelain.Engine.Audio.Synthesis;

/// <summary>
/// A mono sound being made from code: made from noise or tones, then shaped, filtered and mixed in place (each
/// operation returns the same waveform, so steps chain), and finally turned into a clip.
/// </summary>
public sealed class Waveform
{
    /// <summary>The sample rate made sounds use unless told otherwise.</summary>
    public const int DefaultSampleRate = 44100;

    private Waveform(float[] samples, int sampleRate)
    {
        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The samples, in [-1, 1] until mixed louder.</summary>
    public float[] Samples { get; private set; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>The largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in Samples) peak = Math.Max(peak, Math.Abs(s));
            return peak;
        }
    }

    /// <summary>A silent sound of <paramref name="seconds"/>.</summary>
    public static Waveform Silence(float seconds, int sampleRate = DefaultSampleRate) => new(new float[FrameCount(seconds, sampleRate)], sampleRate);

    /// <summary>Noise in [-1, 1]; the same <paramref name="seed"/> gives the same noise.</summary>
    public static Waveform Noise(NoiseColor color, float seconds, int seed, int sampleRate = DefaultSampleRate)
    {
        var random = new Random(seed);
        var samples = new float[FrameCount(seconds, sampleRate)];
        var brown = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = (float)(random.NextDouble() * 2 - 1);
            if (color == NoiseColor.White) { samples[i] = white; continue; }
            // Leaky sum of white noise: a random walk that drifts back to zero.
            brown = (brown + 0.02f * white) / 1.02f;
            samples[i] = Math.Clamp(brown * 3.5f, -1f, 1f);
        }
        return new Waveform(samples, sampleRate);
    }

    /// <summary>A steady tone of full amplitude.</summary>
    public static Waveform Tone(Wave wave, float hertz, float seconds, int sampleRate = DefaultSampleRate) =>
        Tone(wave, seconds, _ => hertz, sampleRate);

    /// <summary>A tone whose pitch glides evenly in musical steps from <paramref name="fromHertz"/> to <paramref name="toHertz"/>.</summary>
    public static Waveform Sweep(Wave wave, float fromHertz, float toHertz, float seconds, int sampleRate = DefaultSampleRate) =>
        Tone(wave, seconds, t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), sampleRate);

    /// <summary>A tone whose pitch at each moment (seconds from the start) is <paramref name="hertzAt"/>.</summary>
    public static Waveform Tone(Wave wave, float seconds, Func<float, float> hertzAt, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[FrameCount(seconds, sampleRate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var p = (float)phase;
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(2 * MathF.PI * p),
                Wave.Square => p < 0.5f ? 1f : -1f,
                Wave.Saw => 2 * p - 1,
                _ => 1 - 4 * Math.Abs(p - 0.5f),
            };
            phase += hertzAt((float)i / sampleRate) / sampleRate;
            phase -= Math.Floor(phase);
        }
        return new Waveform(samples, sampleRate);
    }

    /// <summary>Multiplies every sample by the envelope's level at its time.</summary>
    public Waveform Shape(Envelope envelope)
    {
        var length = Length;
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= envelope.LevelAt((float)i / SampleRate, length);
        return this;
    }

    /// <summary>Multiplies every sample by <paramref name="levelAt"/> of its time in seconds (tremolo, swells, flutter).</summary>
    public Waveform Shape(Func<float, float> levelAt)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= levelAt((float)i / SampleRate);
        return this;
    }

    /// <summary>A one-pole low-pass filter: softens everything above <paramref name="cutoffHertz"/>.</summary>
    public Waveform LowPass(float cutoffHertz)
    {
        var a = Smoothing(cutoffHertz);
        var y = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            y += a * (Samples[i] - y);
            Samples[i] = y;
        }
        return this;
    }

    /// <summary>A one-pole high-pass filter: thins out everything below <paramref name="cutoffHertz"/>.</summary>
    public Waveform HighPass(float cutoffHertz)
    {
        var a = Smoothing(cutoffHertz);
        var low = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            low += a * (Samples[i] - low);
            Samples[i] -= low;
        }
        return this;
    }

    /// <summary>
    /// A resonant band-pass filter: keeps what lies near <paramref name="centreHertz"/> at its level and thins out the
    /// rest, the more so the higher <paramref name="q"/> (a vowel's formants, a hollow ring).
    /// </summary>
    public Waveform BandPass(float centreHertz, float q)
    {
        var w0 = 2 * MathF.PI * Math.Clamp(centreHertz, 1f, SampleRate * 0.45f) / SampleRate;
        var alpha = MathF.Sin(w0) / (2 * MathF.Max(q, 0.1f));
        var a0 = 1 + alpha;
        float b0 = alpha / a0, b2 = -alpha / a0, a1 = -2 * MathF.Cos(w0) / a0, a2 = (1 - alpha) / a0;
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var x = Samples[i];
            var y = b0 * x + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            Samples[i] = y;
        }
        return this;
    }

    /// <summary>Overdrives the sound into a soft clip: <paramref name="drive"/> above 1 roughens it, and no sample passes full scale.</summary>
    public Waveform Distort(float drive)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * drive);
        return this;
    }

    /// <summary>Multiplies every sample by <paramref name="factor"/>.</summary>
    public Waveform Gain(float factor)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= factor;
        return this;
    }

    /// <summary>Adds <paramref name="other"/> times <paramref name="gain"/>, starting <paramref name="atSeconds"/> in; what runs past the end is cut.</summary>
    public Waveform Mix(Waveform other, float gain = 1f, float atSeconds = 0f)
    {
        if (other.SampleRate != SampleRate) throw new ArgumentException("both waveforms need the same sample rate", nameof(other));
        var start = (int)MathF.Round(atSeconds * SampleRate);
        for (var i = Math.Max(0, -start); i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Scales the sound so its loudest sample is <paramref name="peak"/>.</summary>
    public Waveform Normalize(float peak)
    {
        var loudest = Peak;
        return loudest > 0f ? Gain(peak / loudest) : this;
    }

    /// <summary>
    /// Makes the end run into the start without a seam: the last <paramref name="fadeSeconds"/> are faded into the
    /// first ones and cut off, so the sound can repeat for ever. The fade is linear, so tones that repeat exactly
    /// keep their level through it.
    /// </summary>
    public Waveform LoopSeamlessly(float fadeSeconds)
    {
        var fade = Math.Min(FrameCount(fadeSeconds, SampleRate), Samples.Length / 2);
        var kept = Samples.Length - fade;
        var looped = Samples[..kept];
        for (var i = 0; i < fade; i++)
        {
            var t = (float)i / fade;
            looped[i] = Samples[i] * t + Samples[kept + i] * (1 - t);
        }
        Samples = looped;
        return this;
    }

    /// <summary>A clip of a copy of the samples, so later changes here leave it alone.</summary>
    public AudioClip ToClip(string name) => new(name, (float[])Samples.Clone(), 1, SampleRate);

    private float Smoothing(float cutoffHertz)
    {
        var rc = 1f / (2 * MathF.PI * Math.Max(cutoffHertz, 1f));
        var dt = 1f / SampleRate;
        return dt / (rc + dt);
    }

    private static int FrameCount(float seconds, int sampleRate) => Math.Max(0, (int)MathF.Round(seconds * sampleRate));
}

using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The sounds of a run: the jumpscare's scream and the two pickups. Each call makes a new clip.</summary>
public static class RunSounds
{
    private const float ScreamLength = 1.7f;

    /// <summary>
    /// The jumpscare: a slam and a sub-bass drop, at once a shrieking, wavering voice through open-throat formants
    /// with a rattling growl an octave down and a tritone above, stabbed by a high screeching cluster, and at the end
    /// a cracking fall. Overdriven and loud, 1.7 seconds.
    /// </summary>
    public static AudioClip Scream()
    {
        var slam = Waveform.Noise(NoiseColor.White, 0.25f, seed: 71).LowPass(2500f).Shape(Envelope.Hit(0.001f, 0.2f))
            .Mix(Waveform.Sweep(Wave.Sine, 120f, 28f, 0.7f).Shape(Envelope.Hit(0.002f, 0.65f)), 1.4f);
        var voice = Voice();
        var formants = Voice().BandPass(850f, 5f).Mix(Voice().BandPass(1250f, 6f), 0.8f).Mix(Voice().BandPass(2900f, 8f), 0.5f);
        var screech = Waveform.Silence(ScreamLength);
        foreach (var hertz in new[] { 2650f, 2790f, 3120f })
            screech.Mix(Waveform.Tone(Wave.Saw, ScreamLength, t => hertz * (1f + 0.02f * MathF.Sin(2 * MathF.PI * 5f * t))).BandPass(hertz, 12f), 0.4f);
        // Stabs eight times a second, growing harder.
        screech.Shape(t => MathF.Pow(0.5f + 0.5f * MathF.Cos(2 * MathF.PI * 8f * t), 3) * Math.Min(1f, 0.3f + t));
        var breath = Waveform.Noise(NoiseColor.White, ScreamLength, seed: 73).HighPass(2200f).Shape(new Envelope(0.01f, 0.3f, 0.5f, 0.5f));

        return Waveform.Silence(ScreamLength)
            .Mix(voice, 0.35f).Mix(formants, 2.2f).Mix(screech, 0.5f).Mix(breath, 0.25f)
            .Shape(new Envelope(0.006f, 0.25f, 0.8f, 0.45f))
            .Distort(2.5f)
            .Mix(slam, 0.9f)
            .LowPass(7500f).HighPass(90f)
            .Normalize(0.92f).ToClip("Scream");
    }

    /// <summary>A battery snapped into the flashlight: a metal clink and a faint rising hum, 0.4 seconds.</summary>
    public static AudioClip BatteryPickup()
    {
        var clink = Waveform.Tone(Wave.Sine, 1850f, 0.25f).Mix(Waveform.Tone(Wave.Sine, 2730f, 0.25f), 0.6f)
            .Shape(Envelope.Hit(0.001f, 0.22f));
        var hum = Waveform.Sweep(Wave.Square, 180f, 420f, 0.35f).LowPass(900f).Shape(new Envelope(0.05f, 0.1f, 0.6f, 0.15f));
        return Waveform.Silence(0.4f).Mix(clink).Mix(hum, 0.35f, 0.05f).Normalize(0.7f).ToClip("Battery pickup");
    }

    /// <summary>A roll of paper grabbed: a short crinkly rustle, 0.35 seconds.</summary>
    public static AudioClip PaperPickup()
    {
        var random = new Random(21);
        var crinkles = new float[40];
        for (var i = 0; i < crinkles.Length; i++) crinkles[i] = random.NextDouble() < 0.45 ? (float)random.NextDouble() : 0.1f;
        return Waveform.Noise(NoiseColor.White, 0.35f, seed: 22).HighPass(1200f).LowPass(6000f)
            .Shape(t => crinkles[Math.Min(crinkles.Length - 1, (int)(t / 0.35f * crinkles.Length))])
            .Shape(new Envelope(0.01f, 0.1f, 0.6f, 0.12f))
            .Normalize(0.6f).ToClip("Paper pickup");
    }

    // The shrieking voice: a leap up to a wavering peak, jitter, and a cracking fall at the end; chorused saws, a
    // tritone above and a rattling growl below.
    private static Waveform Voice()
    {
        var random = new Random(77);
        var jitter = new float[64];
        for (var i = 0; i < jitter.Length; i++) jitter[i] = (float)(random.NextDouble() * 2 - 1);
        float Pitch(float t)
        {
            var leap = 320f + 700f * MathF.Min(1f, t / 0.09f);
            var waver = 1f + 0.05f * MathF.Sin(2 * MathF.PI * 11f * t) + 0.03f * jitter[Math.Min(jitter.Length - 1, (int)(t / ScreamLength * jitter.Length))];
            var fall = t > 1.15f ? 1f - 0.45f * (t - 1.15f) / (ScreamLength - 1.15f) : 1f;
            return leap * waver * fall;
        }
        var voice = Waveform.Silence(ScreamLength);
        foreach (var detune in new[] { 1f, 1.013f, 0.987f })
            voice.Mix(Waveform.Tone(Wave.Saw, ScreamLength, t => Pitch(t) * detune), 0.5f);
        voice.Mix(Waveform.Tone(Wave.Square, ScreamLength, t => Pitch(t) * 1.414f), 0.18f);
        var growl = Waveform.Tone(Wave.Saw, ScreamLength, t => Pitch(t) * 0.5f).Shape(t => 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 31f * t));
        return voice.Mix(growl, 0.45f);
    }
}

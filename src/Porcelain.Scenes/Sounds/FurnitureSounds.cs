using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The furniture's own sounds, made from code. Each call makes a new clip.</summary>
public static class FurnitureSounds
{
    /// <summary>A cupboard or wardrobe door swung open: a small dry hinge squeak over a wooden rub, 0.6 seconds.</summary>
    public static AudioClip HingedOpen()
    {
        var squeak = Waveform.Tone(Wave.Saw, 0.45f, t => 60f + 110f * MathF.Sin(MathF.PI * t / 0.45f))
            .HighPass(700f).LowPass(2600f).Shape(new Envelope(0.05f, 0.15f, 0.6f, 0.2f));
        var rub = Waveform.Noise(NoiseColor.Brown, 0.6f, seed: 71).LowPass(700f).Shape(new Envelope(0.08f, 0.2f, 0.4f, 0.25f));
        return Waveform.Silence(0.6f).Mix(Latch(72), 0.5f).Mix(squeak, 0.7f, 0.05f).Mix(rub, 0.6f)
            .Normalize(0.7f).ToClip("Hinged open");
    }

    /// <summary>A cupboard or wardrobe door swung shut: a short rub, then a hollow wooden knock and the latch, 0.5 seconds.</summary>
    public static AudioClip HingedClose()
    {
        var rub = Waveform.Noise(NoiseColor.Brown, 0.3f, seed: 73).LowPass(600f).Shape(new Envelope(0.1f, 0.1f, 0.5f, 0.1f));
        return Waveform.Silence(0.5f).Mix(rub, 0.4f).Mix(Knock(74, 95f), 1f, 0.28f).Mix(Latch(75), 0.6f, 0.3f)
            .Normalize(0.8f).ToClip("Hinged close");
    }

    /// <summary>A drawer pulled or pushed: wood grinding on its runners, ending in a knock, 0.55 seconds.</summary>
    public static AudioClip DrawerSlide()
    {
        var random = new Random(76);
        var judder = new float[30];
        for (var i = 0; i < judder.Length; i++) judder[i] = 0.5f + 0.5f * (float)random.NextDouble();
        var grind = Waveform.Noise(NoiseColor.Brown, 0.45f, seed: 77).LowPass(1100f).HighPass(120f)
            .Shape(t => judder[Math.Min(judder.Length - 1, (int)(t / 0.45f * judder.Length))])
            .Shape(new Envelope(0.04f, 0.1f, 0.8f, 0.08f));
        return Waveform.Silence(0.55f).Mix(grind).Mix(Knock(78, 120f), 0.8f, 0.42f)
            .Normalize(0.7f).ToClip("Drawer slide");
    }

    /// <summary>A porcelain cistern lid lifted or set down: a ringing ceramic clink, 0.45 seconds.</summary>
    public static AudioClip CeramicLid()
    {
        var ring = Waveform.Tone(Wave.Sine, 1320f, 0.45f).Mix(Waveform.Tone(Wave.Sine, 2110f, 0.45f), 0.5f)
            .Mix(Waveform.Tone(Wave.Sine, 3475f, 0.45f), 0.25f).Shape(Envelope.Hit(0.001f, 0.4f));
        var scrape = Waveform.Noise(NoiseColor.White, 0.12f, seed: 79).HighPass(1800f).Shape(Envelope.Hit(0.002f, 0.1f));
        return Waveform.Silence(0.45f).Mix(scrape, 0.5f).Mix(ring, 0.6f, 0.01f).Normalize(0.6f).ToClip("Ceramic lid");
    }

    // A hollow wooden knock: a falling low tone with a burst of dull noise.
    private static Waveform Knock(int seed, float hertz) =>
        Waveform.Sweep(Wave.Sine, hertz * 1.6f, hertz, 0.15f).Shape(Envelope.Hit(0.002f, 0.13f))
            .Mix(Waveform.Noise(NoiseColor.Brown, 0.1f, seed).LowPass(800f).Shape(Envelope.Hit(0.001f, 0.06f)), 0.7f);

    // A small metal catch: a bright tick.
    private static Waveform Latch(int seed) =>
        Waveform.Noise(NoiseColor.White, 0.03f, seed).HighPass(3000f).Shape(Envelope.Hit(0.0005f, 0.02f))
            .Mix(Waveform.Tone(Wave.Sine, 2400f, 0.03f).Shape(Envelope.Hit(0.0005f, 0.02f)), 0.3f);
}

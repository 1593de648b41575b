using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The living toilets' sounds, made from code: porcelain dragged over a floor, a clattering lid, a gurgling growl.</summary>
public static class MonsterSounds
{
    /// <summary>A waddle: two heavy porcelain clunks with the grind of the base dragged between them; 0.9 seconds that loop.</summary>
    public static AudioClip Waddle() =>
        Drag(0.9f, seed: 71, roughness: 0.5f)
            .Mix(Clunk(seed: 72, weight: 1f), 0.9f, 0.02f)
            .Mix(Clunk(seed: 73, weight: 0.85f), 0.8f, 0.47f)
            .Mix(Clack(2350f), 0.12f, 0.5f)
            .Normalize(0.8f).ToClip("Monster waddle");

    /// <summary>The chase: quicker, harder clunks and a lid that rattles on its hinge; 0.5 seconds that loop.</summary>
    public static AudioClip Clatter()
    {
        var clatter = Drag(0.5f, seed: 81, roughness: 1f)
            .Mix(Clunk(seed: 82, weight: 1.2f), 1f, 0.01f)
            .Mix(Clunk(seed: 83, weight: 1.1f), 0.95f, 0.26f);
        foreach (var (at, pitch) in new[] { (0.06f, 2400f), (0.12f, 2150f), (0.31f, 2500f), (0.37f, 2250f), (0.43f, 2050f) })
            clatter.Mix(Clack(pitch), 0.45f, at);
        return clatter.Normalize(0.85f).ToClip("Monster clatter");
    }

    /// <summary>A chase begins: a wet, throaty growl that bubbles up from the bowl, 1.6 seconds.</summary>
    public static AudioClip Growl()
    {
        const float Length = 1.6f;
        var random = new Random(91);
        var throat = Waveform.Tone(Wave.Saw, Length, t => 62f + 18f * MathF.Sin(MathF.PI * t / Length) + 6f * MathF.Sin(2 * MathF.PI * 11f * t))
            .LowPass(700f)
            .Shape(t => 0.6f + 0.4f * MathF.Abs(MathF.Sin(2 * MathF.PI * 3.3f * t)));
        var rasp = Waveform.Noise(NoiseColor.Brown, Length, seed: 92).LowPass(1200f).HighPass(150f)
            .Shape(t => 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 9f * t));
        var growl = throat.Mix(rasp, 0.6f);
        for (var i = 0; i < 9; i++)
        {
            // Bubbles rising through water: short upward chirps.
            var from = 180f + (float)random.NextDouble() * 220f;
            growl.Mix(Waveform.Sweep(Wave.Sine, from, from * 2.2f, 0.06f).Shape(Envelope.Hit(0.004f, 0.05f)), 0.25f,
                0.3f + (float)random.NextDouble() * 1.1f);
        }
        return growl.Shape(new Envelope(0.12f, 0.3f, 0.8f, 0.5f)).Normalize(0.9f).ToClip("Monster growl");
    }

    /// <summary>The toilet's bite: the lid slammed onto the bowl, a hard porcelain clack, 0.2 seconds.</summary>
    public static AudioClip Snap() =>
        Waveform.Silence(0.2f).Mix(Clack(1900f)).Mix(Clunk(seed: 95, weight: 0.7f), 0.6f).Normalize(0.85f).ToClip("Monster snap");

    // The base grinding over the floor, in uneven pulls.
    private static Waveform Drag(float length, int seed, float roughness) =>
        Waveform.Noise(NoiseColor.White, length, seed).HighPass(700f).LowPass(2600f)
            .Shape(t => 0.08f + 0.12f * roughness * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 23f * t) * MathF.Sin(2 * MathF.PI * 3.1f * t)));

    // A heavy ceramic body set down: a low thud with a short hollow ring.
    private static Waveform Clunk(int seed, float weight)
    {
        var thud = Waveform.Noise(NoiseColor.Brown, 0.2f, seed).LowPass(300f + 250f * weight).Shape(Envelope.Hit(0.002f, 0.14f));
        var body = Waveform.Sweep(Wave.Sine, 130f * weight, 60f, 0.16f).Shape(Envelope.Hit(0.002f, 0.14f));
        var ring = Waveform.Tone(Wave.Sine, 740f, 0.2f).Mix(Waveform.Tone(Wave.Sine, 1110f, 0.2f), 0.5f).Shape(Envelope.Hit(0.001f, 0.12f));
        return thud.Mix(body, 0.8f).Mix(ring, 0.12f);
    }

    // Porcelain struck on porcelain: two bright partials that die at once.
    private static Waveform Clack(float hertz) =>
        Waveform.Tone(Wave.Sine, hertz, 0.08f).Mix(Waveform.Tone(Wave.Sine, hertz * 1.47f, 0.08f), 0.6f)
            .Mix(Waveform.Noise(NoiseColor.White, 0.02f, seed: (int)hertz).HighPass(3000f), 0.4f)
            .Shape(Envelope.Hit(0.0005f, 0.05f));
}

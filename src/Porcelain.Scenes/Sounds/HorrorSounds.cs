using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The game's sounds, made from code at scene build so the game ships no recordings. Each call makes a new clip.</summary>
public static class HorrorSounds
{
    /// <summary>Two walking steps on a wooden floor in one second; loops for as long as the player walks.</summary>
    public static AudioClip Footsteps() =>
        Waveform.Silence(1.0f).Mix(Step(seed: 1, hardness: 0.5f), atSeconds: 0.02f).Mix(Step(seed: 2, hardness: 0.45f), 0.9f, 0.52f)
            .Normalize(0.7f).ToClip("Footsteps");

    /// <summary>Two harder, quicker steps in 0.6 seconds; loops while the player runs.</summary>
    public static AudioClip RunningSteps() =>
        Waveform.Silence(0.6f).Mix(Step(seed: 3, hardness: 0.9f), atSeconds: 0.01f).Mix(Step(seed: 4, hardness: 0.8f), 0.9f, 0.31f)
            .Normalize(0.85f).ToClip("Running steps");

    /// <summary>An old hinge: a slow stick-slip buzz that wanders in pitch, about 1.2 seconds.</summary>
    public static AudioClip DoorCreak()
    {
        var random = new Random(7);
        var wander = new float[16];
        for (var i = 0; i < wander.Length; i++) wander[i] = (float)random.NextDouble();
        float Wander(float t) => Sample(wander, t / 1.2f);

        var buzz = Waveform.Tone(Wave.Saw, 1.2f, t => 38f + 45f * MathF.Sin(MathF.PI * t / 1.2f) + 14f * Wander(t))
            .HighPass(500f).LowPass(2200f).HighPass(500f);
        var squeal = Waveform.Tone(Wave.Triangle, 1.2f, t => 820f + 260f * Wander(t + 0.3f)).Gain(0.12f);
        return buzz.Mix(squeal)
            .Shape(t => 0.6f + 0.4f * Wander(t * 3f))
            .Shape(new Envelope(0.08f, 0.3f, 0.7f, 0.35f))
            .Normalize(0.8f).ToClip("Door creak");
    }

    /// <summary>A light switch: a sharp tick and its snap a moment later, 0.12 seconds.</summary>
    public static AudioClip LightSwitchClick()
    {
        static Waveform Tick(int seed) => Waveform.Noise(NoiseColor.White, 0.02f, seed).HighPass(2500f).Shape(Envelope.Hit(0.0005f, 0.015f))
            .Mix(Waveform.Tone(Wave.Sine, 2900f, 0.02f).Shape(Envelope.Hit(0.0005f, 0.012f)), 0.4f);
        return Waveform.Silence(0.12f).Mix(Tick(11), 0.7f, 0.005f).Mix(Tick(12), 1f, 0.035f)
            .Normalize(0.75f).ToClip("Switch click");
    }

    /// <summary>The menu's music: a low, beating drone with a breathing rumble; 8 seconds that loop without a seam.</summary>
    public static AudioClip AmbientDrone()
    {
        const float Length = 8f;
        const float Fade = 1f;
        // Whole numbers of cycles in 8 seconds, so the tones meet themselves at the loop point.
        var drone = Waveform.Tone(Wave.Sine, 55f, Length + Fade)
            .Mix(Waveform.Tone(Wave.Sine, 55.375f, Length + Fade), 0.8f)
            .Mix(Waveform.Tone(Wave.Triangle, 82.5f, Length + Fade).LowPass(200f), 0.25f)
            .Mix(Waveform.Tone(Wave.Saw, 110.125f, Length + Fade).LowPass(300f), 0.08f);
        var breath = Waveform.Noise(NoiseColor.Brown, Length + Fade, seed: 41).LowPass(250f)
            .Shape(t => 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 0.25f * t));
        return drone.Mix(breath, 0.6f).LoopSeamlessly(Fade).Normalize(0.6f).ToClip("Ambient drone");
    }

    /// <summary>Landing from a jump: a dull body thump with a scuff, 0.3 seconds.</summary>
    public static AudioClip LandingThump()
    {
        var thump = Waveform.Sweep(Wave.Sine, 110f, 42f, 0.3f).Shape(Envelope.Hit(0.002f, 0.25f));
        var scuff = Waveform.Noise(NoiseColor.Brown, 0.3f, seed: 51).LowPass(900f).Shape(Envelope.Hit(0.002f, 0.12f));
        return thump.Mix(scuff, 0.8f).Normalize(0.9f).ToClip("Landing");
    }

    /// <summary>Pushing off for a jump: a short scrape of the sole and a breath of air, 0.25 seconds.</summary>
    public static AudioClip Jump()
    {
        var push = Waveform.Sweep(Wave.Sine, 70f, 95f, 0.1f).Shape(Envelope.Hit(0.002f, 0.09f));
        var whoosh = Waveform.Noise(NoiseColor.White, 0.25f, seed: 61).LowPass(1400f).HighPass(300f)
            .Shape(new Envelope(0.06f, 0.05f, 0.6f, 0.14f));
        return Waveform.Silence(0.25f).Mix(push).Mix(whoosh, 0.5f).Normalize(0.7f).ToClip("Jump");
    }

    // One footfall: a low thud of the heel and a short knock of the floorboard.
    private static Waveform Step(int seed, float hardness)
    {
        var thud = Waveform.Noise(NoiseColor.Brown, 0.18f, seed).LowPass(350f + 400f * hardness).Shape(Envelope.Hit(0.004f, 0.12f));
        var knock = Waveform.Sweep(Wave.Sine, 150f + 60f * hardness, 70f, 0.09f).Shape(Envelope.Hit(0.002f, 0.08f));
        var grit = Waveform.Noise(NoiseColor.White, 0.05f, seed + 100).HighPass(2000f).Shape(Envelope.Hit(0.001f, 0.03f));
        return thud.Mix(knock, 0.7f).Mix(grit, 0.15f * hardness);
    }

    // A smooth random curve through evenly spaced points, read at a fraction in [0, 1].
    private static float Sample(float[] points, float fraction)
    {
        var x = Math.Clamp(fraction, 0f, 1f) * (points.Length - 1);
        var i = Math.Min((int)x, points.Length - 2);
        var f = x - i;
        f = f * f * (3 - 2 * f);
        return points[i] + (points[i + 1] - points[i]) * f;
    }
}

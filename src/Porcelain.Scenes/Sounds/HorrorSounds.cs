using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The game's sounds, made from code at scene build so the game ships no recordings. Each call makes a new clip.</summary>
public static class HorrorSounds
{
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

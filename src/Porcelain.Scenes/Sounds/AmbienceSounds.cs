using Porcelain.Engine.Audio;
using Porcelain.Engine.Audio.Synthesis;

namespace Porcelain.Scenes.Sounds;

/// <summary>The house's own noises: its drone, and the creaks, drips and knocks that come at random. Each call makes a new clip.</summary>
public static class AmbienceSounds
{
    // The drone's tones: two close low sines that beat slowly, a fifth and an octave softly above. Each is a whole
    // number of cycles in 12 seconds (a step of 1/12 Hz), so the loop point meets itself.
    private static readonly (Wave Wave, float Hertz, float Gain, float Cutoff)[] DroneTones =
    [
        (Wave.Sine, 41.25f, 1f, 20000f),
        (Wave.Sine, 41.5f, 0.85f, 20000f),
        (Wave.Triangle, 61.75f, 0.2f, 150f),
        (Wave.Saw, 82.5f, 0.05f, 220f),
    ];

    /// <summary>The house at night: a deep, slowly beating hum under a draught that swells and dies; 12 seconds that loop without a seam.</summary>
    public static AudioClip HouseDrone()
    {
        const float Length = 12f;
        const float Fade = 1.5f;
        var hum = Waveform.Silence(Length + Fade);
        foreach (var (wave, hertz, gain, cutoff) in DroneTones)
            hum.Mix(Waveform.Tone(wave, hertz, Length + Fade).LowPass(cutoff), gain);
        var draught = Waveform.Noise(NoiseColor.Brown, Length + Fade, seed: 131).BandPass(180f, 0.8f)
            .Shape(t => 0.3f + 0.7f * MathF.Pow(0.5f + 0.5f * MathF.Sin(2 * MathF.PI * t / Length - 1.2f), 2));
        return hum.Mix(draught, 1.6f).LoopSeamlessly(Fade).Normalize(0.6f).ToClip("House drone");
    }

    /// <summary>A floorboard taking weight somewhere: a slow, low wooden groan that sticks and slips, about 0.9 seconds.</summary>
    public static AudioClip FloorCreak() => Creak("Floor creak", 0.9f, 1f);

    /// <summary>A loose board giving under the player's own foot: the same groan, sharper and higher, half a second.</summary>
    public static AudioClip BoardCreak() => Creak("Floorboard creak", 0.5f, 1.35f);

    // A wooden groan of a length, at a pitch, that sticks and slips.
    private static AudioClip Creak(string name, float seconds, float pitch)
    {
        // The envelope keeps its shape over the length; 1 exactly for the house's own creak.
        var shorter = seconds / 0.9f;
        var random = new Random(133);
        var slips = new float[24];
        for (var i = 0; i < slips.Length; i++) slips[i] = 0.35f + 0.65f * (float)random.NextDouble();
        var groan = Waveform.Tone(Wave.Saw, seconds, t => pitch * (95f + 60f * MathF.Sin(MathF.PI * t / seconds) + 25f * slips[(int)(t / seconds * (slips.Length - 1))]))
            .BandPass(420f * pitch, 1.5f).Mix(Waveform.Tone(Wave.Saw, seconds, t => pitch * (190f + 70f * MathF.Sin(MathF.PI * t / seconds))).BandPass(900f * pitch, 3f), 0.4f);
        var wood = Waveform.Noise(NoiseColor.Brown, seconds, seed: 134).LowPass(500f * pitch);
        return groan.Mix(wood, 0.5f)
            .Shape(t => slips[Math.Min(slips.Length - 1, (int)(t / seconds * slips.Length))])
            .Shape(new Envelope(0.12f * shorter, 0.3f * shorter, 0.6f, 0.3f * shorter))
            .Normalize(0.75f).ToClip(name);
    }

    /// <summary>Water falling into water: a round plink that rises as it rings, and a fainter one after it, 0.7 seconds.</summary>
    public static AudioClip Drip()
    {
        static Waveform Plink(float hertz) =>
            Waveform.Sweep(Wave.Sine, hertz, hertz * 2.3f, 0.09f).Shape(Envelope.Hit(0.001f, 0.08f))
                .Mix(Waveform.Tone(Wave.Sine, hertz * 3.1f, 0.04f).Shape(Envelope.Hit(0.0005f, 0.03f)), 0.15f);
        return Waveform.Silence(0.7f).Mix(Plink(780f), 1f, 0.01f).Mix(Plink(860f), 0.35f, 0.42f)
            .Normalize(0.7f).ToClip("Drip");
    }

    /// <summary>Someone knocking far off, through a wall: three dull thuds, the last one slower, 1.6 seconds.</summary>
    public static AudioClip DistantKnock()
    {
        static Waveform Thud(int seed) =>
            Waveform.Sweep(Wave.Sine, 120f, 62f, 0.22f).Shape(Envelope.Hit(0.003f, 0.2f))
                .Mix(Waveform.Noise(NoiseColor.Brown, 0.15f, seed).LowPass(450f).Shape(Envelope.Hit(0.002f, 0.09f)), 0.9f);
        return Waveform.Silence(1.6f).Mix(Thud(141), 1f, 0.02f).Mix(Thud(142), 0.9f, 0.36f).Mix(Thud(143), 1f, 1.05f)
            .LowPass(700f).Normalize(0.8f).ToClip("Distant knock");
    }
}

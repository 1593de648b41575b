namespace Porcelain.Engine.Audio.Synthesis;

/// <summary>
/// A loudness shape over a whole sound, in seconds: a rise from silence to full over <paramref name="Attack"/>, a fall
/// to the <paramref name="Sustain"/> level (0..1) over <paramref name="Decay"/>, held, and a fade to silence over the
/// last <paramref name="Release"/> seconds. Falls are curved as struck things die away.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A hit: a quick rise, then a fall to silence over <paramref name="decay"/> seconds.</summary>
    public static Envelope Hit(float attack, float decay) => new(attack, decay, 0f, 0f);

    /// <summary>The level at <paramref name="time"/> seconds into a sound of <paramref name="length"/> seconds.</summary>
    public float LevelAt(float time, float length)
    {
        float level;
        if (time < Attack) level = time / Attack;
        else if (time < Attack + Decay) level = Sustain + (1f - Sustain) * Square(1f - (time - Attack) / Decay);
        else level = Sustain;

        var releaseStart = length - Release;
        if (Release > 0f && time > releaseStart) level *= Square(Math.Clamp((length - time) / Release, 0f, 1f));
        return level;
    }

    private static float Square(float x) => x * x;
}

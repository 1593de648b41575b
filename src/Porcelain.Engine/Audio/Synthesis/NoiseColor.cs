namespace Porcelain.Engine.Audio.Synthesis;

/// <summary>The colour of made noise: how its loudness spreads over frequency.</summary>
public enum NoiseColor
{
    /// <summary>Every frequency alike: hiss.</summary>
    White,

    /// <summary>Falling toward the highs: rumble, wind, breath.</summary>
    Brown,
}

namespace Porcelain.Engine.Audio.Synthesis;

public enum NoiseColor
{
    /// <summary>Every frequency alike: hiss.</summary>
    White,

    /// <summary>Falling toward the highs: rumble, wind, breath.</summary>
    Brown,
}

namespace Porcelain.Engine.Audio.Synthesis;

/// <summary>The shape of one cycle of a tone.</summary>
public enum Wave
{
    /// <summary>A pure tone.</summary>
    Sine,
    /// <summary>A hollow, buzzing tone.</summary>
    Square,
    /// <summary>A bright, harsh tone.</summary>
    Saw,
    /// <summary>A soft tone between sine and square.</summary>
    Triangle,
}

namespace Porcelain.Engine.Audio.Synthesis;

/// <summary>The shape of one cycle of a tone.</summary>
public enum Wave
{
    Sine,
    Square,
    Saw,
    Triangle,
}

namespace Porcelain.Soak;

/// <summary>How much the soak lets the measured heap wander from cycle to cycle: collections are not exact to the byte.</summary>
public static class SoakLimits
{
    public const long HeapSlack = 256 * 1024;
}

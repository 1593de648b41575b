namespace Porcelain.Engine.Core;

/// <summary>The engine's random source, seeded per engine so runs repeat in tests.</summary>
public sealed class GameRandom(int seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _random = new(seed);

    /// <summary>The seed the numbers start from; the engine's other random sources start from it too.</summary>
    public int Seed { get; } = seed;

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        var t = _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return Math.Clamp(min + (max - min) * t, Math.Min(min, max), Math.Max(min, max));
    }
}

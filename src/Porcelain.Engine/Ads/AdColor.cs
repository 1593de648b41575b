namespace Porcelain.Engine.Ads;

/// <summary>A colour handed to the SDK, each component from 0 to 1.</summary>
public readonly record struct AdColor(float Red, float Green, float Blue, float Alpha)
{
    /// <summary>Fully opaque black.</summary>
    public static AdColor OpaqueBlack => new(0, 0, 0, 1);
}

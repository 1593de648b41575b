namespace Porcelain.Engine.Rendering;

/// <summary>How the lights that cast shadows draw them: not at all (the cheapest picture), coarse, or fine and soft.</summary>
public enum ShadowQuality
{
    /// <summary>No shadows: every light lights all it reaches within its layers.</summary>
    Off,
    /// <summary>Small shadow maps, one filtered look each.</summary>
    Low,
    /// <summary>Larger shadow maps, softened over several looks.</summary>
    High,
}

namespace Porcelain.Engine.Rendering;

/// <summary>How a light spreads: in every direction, or in a cone along its object's forward axis.</summary>
public enum LightType
{
    /// <summary>Shines in every direction.</summary>
    Point,
    /// <summary>Shines in a cone along its object's forward axis.</summary>
    Spot,
}

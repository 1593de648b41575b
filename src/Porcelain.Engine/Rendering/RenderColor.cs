namespace Porcelain.Engine.Rendering;

/// <summary>A colour for lights and materials: red, green and blue from 0 to 1, as a screen shows them.</summary>
public readonly record struct RenderColor(float R, float G, float B)
{
    /// <summary>Full white.</summary>
    public static readonly RenderColor White = new(1, 1, 1);
    /// <summary>Black.</summary>
    public static readonly RenderColor Black = new(0, 0, 0);

    /// <summary>A colour from 0 to 255 channels.</summary>
    public static RenderColor FromBytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);
}

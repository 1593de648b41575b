using System.Numerics;

namespace Porcelain.Engine.Rendering;

/// <summary>How a surface looks: a base colour, an optional texture multiplied into it, and light of its own.</summary>
public sealed class Material
{
    /// <summary>The base colour.</summary>
    public RenderColor Color { get; set; } = RenderColor.White;

    /// <summary>Pixel data multiplied into <see cref="Color"/>; none for a plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How many times the texture repeats across the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Light the surface gives off itself, seen even in the dark (a bulb, a glowing screen), patterned by its texture.</summary>
    public RenderColor Emissive { get; set; } = RenderColor.Black;
}

using System.Numerics;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>One shadow map to draw this frame: its square of the texture, the light's view of it (raylib's frame), and its casters' place in the list of casters.</summary>
public readonly record struct ShadowPass(TileRect Tile, Matrix4x4 View, Matrix4x4 Projection, int FirstCaster, int CasterCount);

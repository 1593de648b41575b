using System.Numerics;

namespace Porcelain.Bench.BareRender;

/// <summary>What a draw sets before it; no lights when the draw before it set the same.</summary>
public sealed record Draw(int Mesh, int Material, Matrix4x4 Transform, Vector3 Emissive, Vector2 Tiling, LightUniforms? Lights);

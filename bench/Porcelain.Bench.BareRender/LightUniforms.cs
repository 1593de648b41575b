using System.Numerics;

namespace Porcelain.Bench.BareRender;

/// <summary>The lighting shader's light arrays for one run of draws, each light's shadow look-up among them.</summary>
public sealed record LightUniforms(Vector4[] PositionRange, Vector4[] ColorInner, Vector4[] DirectionOuter, Vector3[] Shadows);

using System.Numerics;
using Porcelain.Desktop.Rendering.Shadows;

namespace Porcelain.Bench.BareRender;

/// <summary>One shadow map the game drew in a frame: its square and view, and each caster's uploaded mesh and model matrix.</summary>
public sealed record ShadowDraw(ShadowPass Pass, (int Mesh, Matrix4x4 Transform)[] Casters);

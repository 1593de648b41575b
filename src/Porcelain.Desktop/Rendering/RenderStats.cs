namespace Porcelain.Desktop.Rendering;

/// <summary>What the last 3D pass did: meshes drawn (one draw call each), meshes left out (outside the frustum or out of sight), lights used.</summary>
public readonly record struct RenderStats(int DrawCalls, int Culled, int LightsInView);

namespace Porcelain.Desktop.Rendering;

/// <summary>What the last 3D pass did: meshes drawn (one draw call each), meshes the frustum left out, lights used.</summary>
public readonly record struct RenderStats(int DrawCalls, int Culled, int LightsInView);

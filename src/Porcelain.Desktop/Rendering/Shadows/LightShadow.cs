namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// How the shader finds a light's shadow: the row of the shadow texture its maps lie in (a lamp's six faces, or the
/// flashlight's map), and how far a surface's point is moved out along its normal before it is looked up, per metre
/// from the light, so that a surface does not shadow itself. A light without a shadow has no row.
/// </summary>
public readonly record struct LightShadow(int Row, float NormalOffset)
{
    public static readonly LightShadow None = new(-1, 0f);
}

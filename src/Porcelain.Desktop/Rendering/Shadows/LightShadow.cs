namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// How the shader finds a light's shadow: the first of its matrices (a lamp's six faces follow on from it) and how far
/// a surface's point is moved out along its normal before it is looked up, per metre from the light, so that a surface
/// does not shadow itself. A light without a shadow has no first matrix.
/// </summary>
public readonly record struct LightShadow(int FirstMatrix, float NormalOffset)
{
    public static readonly LightShadow None = new(-1, 0f);
}

/*
 * Writes shader uniforms at the locations the wrapped LitProgram holds. It keeps no values itself,
 * so what was last sent stays in force until the next call.
 */
using System.Numerics;
using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.Rendering.Shadows;
using Raylib_cs;

namespace Porcelain.Bench.BareRender;

/// <summary>Sends the lighting shader's per-frame and per-draw values, as the game's shader does.</summary>
public sealed class Locations(LitProgram program)
{
    public int ViewPosition => program.ViewPosition;
    public int Emissive => program.Emissive;
    public int Tiling => program.Tiling;

    public void SetLights(Shader on, LightUniforms lights)
    {
        // The count comes from the first array and is used for all four, so they must be equally
        // long, one entry per light.
        var count = lights.PositionRange.Length;
        Raylib.SetShaderValue(on, program.LightCount, count, ShaderUniformDataType.Int);
        // With zero lights only the count is sent, and the arrays keep what the last lit draw left
        // there.
        if (count == 0) return;
        Raylib.SetShaderValueV(on, program.LightPositionRange, lights.PositionRange, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(on, program.LightColorInner, lights.ColorInner, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(on, program.LightDirectionOuter, lights.DirectionOuter, ShaderUniformDataType.Vec4, count);
        if (program.DrawsShadows) Raylib.SetShaderValueV(on, program.LightShadow, lights.Shadows, ShaderUniformDataType.Vec3, count);
    }

    public void SetShadows(Shader on, Matrix4x4 flashlight, ShadowLayout layout)
    {
        Raylib.SetShaderValueMatrix(on, program.FlashlightShadow, flashlight);
        Raylib.SetShaderValue(on, program.ShadowFaces, layout.FacesForShader, ShaderUniformDataType.Vec4);
    }
}

using System.Numerics;
using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>The one lighting shader: a dim ambient term, up to <see cref="MaxLights"/> point and spot lights a mesh, fog into black.</summary>
public sealed class LitShader : IDisposable
{
    /// <summary>As many lights as the shader takes for one mesh; the size of its light arrays.</summary>
    public const int MaxLights = 8;

    /// <summary>A spot light's core, fully lit, is this share of its angle; from there it fades softly to its edge.</summary>
    public const float InnerConeShare = 0.3f;

    private readonly Vector4[] _positionRange = new Vector4[MaxLights];
    private readonly Vector4[] _colorInner = new Vector4[MaxLights];
    private readonly Vector4[] _directionOuter = new Vector4[MaxLights];
    // At the brightness players start with, the screen's curve is a square root, far cheaper per pixel than a power.
    private readonly LitProgram _plain = new(WithPlainBrightness(ShaderSource.Read("lit.frag")));
    private readonly LitProgram _curved = new(ShaderSource.Read("lit.frag"));
    private LitProgram _current;

    public LitShader() => _current = _plain;

    /// <summary>The program this frame draws with; it changes only in <see cref="SetFrame"/>.</summary>
    public Shader Shader => _current.Shader;

    /// <summary>Sets what holds for the whole frame: the viewer and the mood.</summary>
    public void SetFrame(Vector3 viewerPosition, RenderColor ambient, float fogDensity, float brightness)
    {
        _current = brightness == 1f ? _plain : _curved;
        Raylib.SetShaderValue(Shader, _current.Brightness, brightness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _current.ViewPosition, FrameConverter.ToRaylib(viewerPosition), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.Ambient, Linear(ambient), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.FogDensity, fogDensity, ShaderUniformDataType.Float);
    }

    /// <summary>Sets the lights the next meshes are shaded with (engine frame), at most <see cref="MaxLights"/>.</summary>
    public void SetLights(ReadOnlySpan<Light> lights)
    {
        var count = Math.Min(lights.Length, MaxLights);
        for (var i = 0; i < count; i++)
        {
            var light = lights[i];
            var placement = light.Placement;
            _positionRange[i] = new Vector4(FrameConverter.ToRaylib(placement.Position), light.Range);
            var halfAngle = light.SpotAngle * (MathF.PI / 360f);
            var spot = light.Type == LightType.Spot;
            _colorInner[i] = new Vector4(Linear(light.Color) * light.Intensity, spot ? MathF.Cos(halfAngle * InnerConeShare) : -1f);
            _directionOuter[i] = new Vector4(FrameConverter.ToRaylib(placement.Forward), spot ? MathF.Cos(halfAngle) : -2f);
        }
        Raylib.SetShaderValue(Shader, _current.LightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, _current.LightPositionRange, _positionRange.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _current.LightColorInner, _colorInner.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _current.LightDirectionOuter, _directionOuter.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
    }

    /// <summary>Sets what the next mesh's material adds of its own.</summary>
    public void SetSurface(RenderColor emissive, Vector2 tiling)
    {
        Raylib.SetShaderValue(Shader, _current.Emissive, new Vector3(emissive.R, emissive.G, emissive.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.Tiling, tiling, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _curved.Dispose();
    }

    // The lighting shader's text for a brightness of 1, whose screen curve is a plain square root.
    private static string WithPlainBrightness(string fragmentSource)
    {
        var firstLineEnd = fragmentSource.IndexOf('\n') + 1;
        return fragmentSource[..firstLineEnd] + "#define PLAIN_BRIGHTNESS\n" + fragmentSource[firstLineEnd..];
    }

    // Colours are given as a screen shows them; light adds up in linear terms (the shader's gamma of 2).
    private static Vector3 Linear(RenderColor c) => new(c.R * c.R, c.G * c.G, c.B * c.B);
}

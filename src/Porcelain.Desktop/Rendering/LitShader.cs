using System.Numerics;
using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>The one lighting shader: a dim ambient term, up to <see cref="MaxLights"/> point and spot lights a mesh, fog into black.</summary>
public sealed class LitShader : IDisposable
{
    /// <summary>As many lights as the shader takes for one mesh; the size of its light arrays.</summary>
    public const int MaxLights = 8;

    // A spot light's cone is fully lit inside this share of its angle and fades to dark at its edge.
    private const float InnerConeShare = 0.7f;

    private readonly Vector4[] _positionRange = new Vector4[MaxLights];
    private readonly Vector4[] _colorInner = new Vector4[MaxLights];
    private readonly Vector4[] _directionOuter = new Vector4[MaxLights];
    private readonly int _viewPosition, _ambient, _fogDensity, _lightCount, _lightPositionRange, _lightColorInner,
        _lightDirectionOuter, _emissive, _tiling, _brightness;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSource.Read("lit.vert"), ShaderSource.Read("lit.frag"));
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lighting shader did not compile");
        _viewPosition = Location("viewPosition");
        _ambient = Location("ambient");
        _fogDensity = Location("fogDensity");
        _lightCount = Location("lightCount");
        _lightPositionRange = Location("lightPositionRange");
        _lightColorInner = Location("lightColorInner");
        _lightDirectionOuter = Location("lightDirectionOuter");
        _emissive = Location("emissive");
        _tiling = Location("tiling");
        _brightness = Location("brightness");
    }

    public Shader Shader { get; }

    /// <summary>Sets what holds for the whole frame: the viewer and the mood.</summary>
    public void SetFrame(Vector3 viewerPosition, RenderColor ambient, float fogDensity, float brightness)
    {
        Raylib.SetShaderValue(Shader, _brightness, brightness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _viewPosition, FrameConverter.ToRaylib(viewerPosition), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, Linear(ambient), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogDensity, fogDensity, ShaderUniformDataType.Float);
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
        Raylib.SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, _lightPositionRange, _positionRange.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightColorInner, _colorInner.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightDirectionOuter, _directionOuter.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
    }

    /// <summary>Sets what the next mesh's material adds of its own.</summary>
    public void SetSurface(RenderColor emissive, Vector2 tiling)
    {
        Raylib.SetShaderValue(Shader, _emissive, new Vector3(emissive.R, emissive.G, emissive.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _tiling, tiling, ShaderUniformDataType.Vec2);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    // Colours are given as a screen shows them; light adds up in linear terms (the shader's gamma of 2).
    private static Vector3 Linear(RenderColor c) => new(c.R * c.R, c.G * c.G, c.B * c.B);

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);
}

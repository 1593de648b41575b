using System.Numerics;
using Porcelain.Desktop.Rendering.Shadows;
using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// The one lighting shader: a dim ambient term, up to <see cref="MaxLights"/> point and spot lights a mesh, their
/// shadows where the player's settings draw them, fog into black. Each build of it (the screen's curve, the shadows'
/// quality) is compiled the first time it is needed.
/// </summary>
public sealed class LitShader : IDisposable
{
    /// <summary>As many lights as the shader takes for one mesh; the size of its light arrays.</summary>
    public const int MaxLights = 8;

    /// <summary>A spot light's core, fully lit, is this share of its angle; from there it fades softly to its edge.</summary>
    public const float InnerConeShare = 0.3f;

    /// <summary>How much of a lamp's light its shadows keep in its own room, come back off the walls.</summary>
    public const float ShadowFill = 0.12f;

    private static readonly int Qualities = Enum.GetValues<ShadowQuality>().Length;

    private readonly Vector4[] _positionRange = new Vector4[MaxLights];
    private readonly Vector4[] _colorInner = new Vector4[MaxLights];
    private readonly Vector4[] _directionOuter = new Vector4[MaxLights];
    private readonly Vector3[] _shadows = new Vector3[MaxLights];
    // [plain brightness or curved, shadow quality]
    private readonly LitProgram?[] _programs = new LitProgram?[2 * Qualities];
    private LitProgram _current;

    public LitShader() => _current = Program(plainBrightness: true, ShadowQuality.Off);

    /// <summary>The program this frame draws with; it changes only in <see cref="SetFrame"/>.</summary>
    public Shader Shader => _current.Shader;

    /// <summary>The text of a build: at the brightness players start with, the screen's curve is a square root, far cheaper per pixel than a power.</summary>
    public static string Source(bool plainBrightness, ShadowQuality shadows)
    {
        var source = ShaderSource.Read("lit.frag");
        var defines = (plainBrightness ? "#define PLAIN_BRIGHTNESS\n" : "")
            + (shadows == ShadowQuality.Off ? "" : "#define SHADOWS\n")
            + (shadows == ShadowQuality.High ? "#define SOFT_SHADOWS\n" : "");
        var firstLineEnd = source.IndexOf('\n') + 1;
        return source[..firstLineEnd] + defines + source[firstLineEnd..];
    }

    /// <summary>Sets what holds for the whole frame: the viewer, the mood, and the shadows drawn for it, if any.</summary>
    public void SetFrame(Vector3 viewerPosition, RenderColor ambient, float fogDensity, float brightness, ShadowQuality shadows,
        ShadowSelection? selection, ShadowLayout? layout)
    {
        _current = Program(brightness == 1f, shadows);
        Raylib.SetShaderValue(Shader, _current.Brightness, brightness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _current.ViewPosition, FrameConverter.ToRaylib(viewerPosition), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.Ambient, Linear(ambient), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.FogDensity, fogDensity, ShaderUniformDataType.Float);
        if (!_current.DrawsShadows || selection is null || layout is null) return;
        Raylib.SetShaderValueMatrix(Shader, _current.FlashlightShadow, selection.FlashlightMatrix);
        Raylib.SetShaderValue(Shader, _current.ShadowFaces, layout.FacesForShader, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Sets the lights the next meshes are shaded with (engine frame), at most <see cref="MaxLights"/>, each with its
    /// shadow this frame; the meshes' own light layers tell whether a lamp's shadows on them keep a little of its light.
    /// </summary>
    public void SetLights(ReadOnlySpan<Light> lights, ShadowSelection? selection, uint receiverLayers)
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
            var shadow = selection?.ShadowOf(light) ?? LightShadow.None;
            _shadows[i] = new Vector3(shadow.Row, shadow.NormalOffset, Fill(light, receiverLayers));
        }
        Raylib.SetShaderValue(Shader, _current.LightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, _current.LightPositionRange, _positionRange.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _current.LightColorInner, _colorInner.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _current.LightDirectionOuter, _directionOuter.AsSpan(0, count), ShaderUniformDataType.Vec4, count);
        if (_current.DrawsShadows) Raylib.SetShaderValueV(Shader, _current.LightShadow, _shadows.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
    }

    /// <summary>The share of its light a lamp's shadow keeps on a mesh of these layers: some in its own room, none elsewhere; a torch's none.</summary>
    public static float Fill(Light light, uint receiverLayers) =>
        light.Type == LightType.Point && (light.HomeLayers & receiverLayers) != 0 ? ShadowFill : 0f;

    /// <summary>Sets what the next mesh's material adds of its own.</summary>
    public void SetSurface(RenderColor emissive, Vector2 tiling)
    {
        Raylib.SetShaderValue(Shader, _current.Emissive, new Vector3(emissive.R, emissive.G, emissive.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _current.Tiling, tiling, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        foreach (var program in _programs) program?.Dispose();
    }

    private LitProgram Program(bool plainBrightness, ShadowQuality shadows)
    {
        var at = (plainBrightness ? 0 : Qualities) + (int)shadows;
        return _programs[at] ??= new LitProgram(Source(plainBrightness, shadows));
    }

    // Colours are given as a screen shows them; light adds up in linear terms (the shader's gamma of 2).
    private static Vector3 Linear(RenderColor c) => new(c.R * c.R, c.G * c.G, c.B * c.B);
}

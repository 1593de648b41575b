using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>The lighting shader compiled once, with the locations of its settings.</summary>
public sealed class LitProgram : IDisposable
{
    public unsafe LitProgram(string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSource.Read("lit.vert"), fragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lighting shader did not compile");
        ViewPosition = Location("viewPosition");
        Ambient = Location("ambient");
        FogDensity = Location("fogDensity");
        LightCount = Location("lightCount");
        LightPositionRange = Location("lightPositionRange");
        LightColorInner = Location("lightColorInner");
        LightDirectionOuter = Location("lightDirectionOuter");
        Emissive = Location("emissive");
        Tiling = Location("tiling");
        Brightness = Location("brightness");
        FlashlightShadow = Location("flashlightShadow");
        ShadowFaces = Location("shadowFaces");
        LightShadow = Location("lightShadow");
        // The shadow texture rides in the material's normal-map place, which raylib binds with each mesh.
        Shader.Locs[(int)ShaderLocationIndex.MapNormal] = Location("shadowMap");
    }

    public Shader Shader { get; }
    public int ViewPosition { get; }
    public int Ambient { get; }
    public int FogDensity { get; }
    public int LightCount { get; }
    public int LightPositionRange { get; }
    public int LightColorInner { get; }
    public int LightDirectionOuter { get; }
    public int Emissive { get; }
    public int Tiling { get; }
    public int Brightness { get; }
    public int FlashlightShadow { get; }
    public int ShadowFaces { get; }
    public int LightShadow { get; }

    /// <summary>Whether it draws shadows; a build without them has no shadow settings.</summary>
    public bool DrawsShadows => LightShadow >= 0;

    public void Dispose() => Raylib.UnloadShader(Shader);

    /// <summary>
    /// Gives -1, without an exception, for a name the compiled shader does not use.
    /// </summary>
    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);
}

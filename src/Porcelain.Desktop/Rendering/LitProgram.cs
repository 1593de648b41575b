/*
 * Compiles the shared vertex shader with the given fragment text and looks up the uniform
 * locations once, so that drawing code passes plain integers. The locations hold only for this
 * instance's Shader: LitShader keeps two programs and takes both shader and locations from the
 * current one.
 */
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>The lighting shader compiled once, with the locations of its settings.</summary>
public sealed class LitProgram : IDisposable
{
    public LitProgram(string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSource.Read("lit.vert"), fragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lighting shader did not compile");
        // The lookups read the Shader property, so they must follow its assignment.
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

    public void Dispose() => Raylib.UnloadShader(Shader);

    /// <summary>
    /// Gives -1, without an exception, for a name the compiled shader does not use.
    /// </summary>
    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);
}

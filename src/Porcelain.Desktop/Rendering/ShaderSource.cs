/*
 * Looks the text up as an embedded resource by prefix and file name, and throws when none matches,
 * so a missing shader is reported by its name.
 */
using System.Reflection;

namespace Porcelain.Desktop.Rendering;

/// <summary>Reads a shader's text, built into the program from Rendering/Shaders.</summary>
public static class ShaderSource
{
    public static string Read(string fileName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Porcelain.Shaders." + fileName)
            ?? throw new InvalidOperationException($"The shader {fileName} is not built into the program");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

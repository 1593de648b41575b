using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// Turns a depth texture into one a shader samples as lit or shadowed, filtered over its nearest four texels by the card
/// itself. raylib sets no such texture parameter, so this one call goes to the system's OpenGL library directly.
/// </summary>
public static unsafe class DepthCompare
{
    private const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;

    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri = Find();

    /// <summary>Whether this system's OpenGL library could be reached; without it no shadows are drawn.</summary>
    public static bool Available => TexParameteri != null;

    /// <summary>Sets the comparison on the texture bound to the active unit's 2D target.</summary>
    public static void OnBoundTexture()
    {
        if (!Available) return;
        TexParameteri(Texture2D, CompareMode, CompareRefToTexture);
        TexParameteri(Texture2D, CompareFunc, LessOrEqual);
    }

    private static delegate* unmanaged<int, int, int, void> Find()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glTexParameteri", out var function))
                return (delegate* unmanaged<int, int, int, void>)function;
        return null;
    }
}

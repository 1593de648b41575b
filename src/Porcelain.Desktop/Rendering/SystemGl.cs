using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// The two OpenGL calls raylib does not make for us, sent to the system's OpenGL library directly: turning a depth
/// texture into one a shader samples as lit or shadowed (filtered over its nearest four texels by the card itself), and
/// handing the card what has been drawn so far so that it starts on it while the game goes on.
/// </summary>
public static unsafe class SystemGl
{
    private const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;

    private static readonly nint Library = Load();
    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Export("glTexParameteri");
    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)Export("glFlush");

    /// <summary>Whether this system's OpenGL library could be reached; without it no shadows are drawn.</summary>
    public static bool Available => TexParameteri != null;

    /// <summary>Sets the comparison on the texture bound to the active unit's 2D target.</summary>
    public static void CompareDepthOnBoundTexture()
    {
        if (!Available) return;
        TexParameteri(Texture2D, CompareMode, CompareRefToTexture);
        TexParameteri(Texture2D, CompareFunc, LessOrEqual);
    }

    /// <summary>Sends the drawing so far to the card without waiting for it: a software renderer starts shading then.</summary>
    public static void Flush()
    {
        if (GlFlush != null) GlFlush();
    }

    private static nint Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var library)) return library;
        return 0;
    }

    private static nint Export(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function) ? function : 0;
}

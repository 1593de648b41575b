using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Whether the game window can open here: the window library crashes the process when it finds no display, so the
/// program asks first. On Linux the library draws through X11 (XWayland on a Wayland desktop).
/// </summary>
public static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when the window can open, else why not, in one line.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "There is no display to open the game window on: DISPLAY is not set."
                : "The game window needs X11 (XWayland on a Wayland desktop), and DISPLAY is not set.";
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0) return $"The display {display} cannot be opened.";
            _ = XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"The game window needs the X11 library ({X11}), which is not installed.";
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}

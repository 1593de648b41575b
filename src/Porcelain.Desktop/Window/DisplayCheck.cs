using System.Runtime.InteropServices;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Whether the game window can open here: the window library crashes the process when it finds no display, so the
/// program asks first. On Linux the library draws through X11 (XWayland on a Wayland desktop).
/// The check's connection stays open until it is disposed: an X server resets when its last client leaves, and the
/// window library, connecting during that reset, crashes. Held until the window is open, the check is never that
/// last client.
/// </summary>
public sealed partial class DisplayCheck : IDisposable
{
    private const string X11 = "libX11.so.6";

    private nint _connection;

    private DisplayCheck(nint connection, string? problem)
    {
        _connection = connection;
        Problem = problem;
    }

    /// <summary>Null when the window can open, else why not, in one line.</summary>
    public string? Problem { get; }

    /// <summary>Connects to the display (DISPLAY's unless named), if there is one, and keeps the connection until disposed.</summary>
    public static DisplayCheck Open(string? display = null)
    {
        if (!OperatingSystem.IsLinux()) return new DisplayCheck(0, null);
        display ??= Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return new DisplayCheck(0, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "There is no display to open the game window on: DISPLAY is not set."
                : "The game window needs X11 (XWayland on a Wayland desktop), and DISPLAY is not set.");
        try
        {
            var connection = XOpenDisplay(display);
            return new DisplayCheck(connection, connection == 0 ? $"The display {display} cannot be opened." : null);
        }
        catch (DllNotFoundException)
        {
            return new DisplayCheck(0, $"The game window needs the X11 library ({X11}), which is not installed.");
        }
    }

    public void Dispose()
    {
        if (_connection == 0) return;
        _ = XCloseDisplay(_connection);
        _connection = 0;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}

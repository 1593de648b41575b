using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>The window's own keys: F11 toggles full screen, F3 the frame statistics.</summary>
public sealed class WindowControls
{
    public bool ShowStats { get; private set; }

    /// <summary>Call once a frame, after raylib has polled the keys.</summary>
    public void Update()
    {
        // Borderless full screen keeps the desktop's video mode, so leaving it is instant and safe.
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) ShowStats = !ShowStats;
    }
}

using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Whether the window has the focus, for the game's pause on focus loss. A window that was never focused (a
/// display without a window manager, as the scripted runs have) counts as focused, so it never pauses itself.
/// </summary>
public sealed class WindowFocus
{
    private bool _seenFocus;

    /// <summary>Call once a frame; answers whether the game should treat the window as focused.</summary>
    public bool Update()
    {
        var focused = Raylib.IsWindowFocused();
        _seenFocus |= focused;
        return focused || !_seenFocus;
    }
}

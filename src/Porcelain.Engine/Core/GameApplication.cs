using System.Diagnostics;

namespace Porcelain.Engine.Core;

/// <summary>What the game asks of the program around it, and what it tells of itself (its version): quitting, the screen size, opening a link, a debug break.</summary>
public sealed class GameApplication(DebugLog log, ILinkOpener linkOpener, string version)
{
    /// <summary>The game's version, as the host was built with it; empty where the host gives none.</summary>
    public string Version { get; } = version;

    /// <summary>Set once something asked to quit; the host ends the program after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Screen width in pixels, as the host last reported it.</summary>
    public int ScreenWidth { get; private set; } = 1280;

    /// <summary>Screen height in pixels, as the host last reported it.</summary>
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>Whether the game's window has the keyboard's focus, as the host last reported it.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Records whether the window has the focus.</summary>
    public void SetFocus(bool focused) => HasFocus = focused;

    /// <summary>Whether the player wants the window to fill the screen; the host follows it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Records the screen size the host reports.</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    /// <summary>Opens an http or https link with the desktop's handler; anything else is logged and refused.</summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link)
            || (link.Scheme != Uri.UriSchemeHttp && link.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(link.Host))
        {
            log.Warning($"Refused to open a link that is not a web link: {url}");
            return false;
        }
        linkOpener.Open(link);
        return true;
    }

    /// <summary>Stops in an attached debugger; without one it only leaves a line in the log.</summary>
    public void DebugBreak()
    {
        log.Info("Debug break");
        if (Debugger.IsAttached) Debugger.Break();
    }
}

using System.Diagnostics;

namespace Porcelain.Engine.Core;

/// <summary>Opens a link with the desktop's own handler program, passing it as one argument, never through a shell.</summary>
public sealed class SystemLinkOpener(DebugLog log) : ILinkOpener
{
    /// <inheritdoc/>
    public void Open(Uri link)
    {
        var start = new ProcessStartInfo(HandlerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"No program could open the link: {e.Message}");
        }
    }

    private static string HandlerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}

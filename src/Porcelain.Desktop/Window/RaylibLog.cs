using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>
/// How much of raylib's own log reaches the terminal: its warnings and errors, except around the calls whose failure
/// the game reports in a line of its own.
/// </summary>
public static class RaylibLog
{
    public static void ShowWarnings() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    /// <summary>Runs <paramref name="call"/> with raylib's log silent.</summary>
    public static T Silently<T>(Func<T> call)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            return call();
        }
        finally
        {
            ShowWarnings();
        }
    }
}

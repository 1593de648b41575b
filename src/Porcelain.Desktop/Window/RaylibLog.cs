using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Porcelain.Desktop.Logging;
using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Raylib's own log: its warnings and errors reach the terminal as raylib writes them and the log file, except around
/// the calls whose failure the game reports in a line of its own. While the window opens its information lines are
/// read too, for the graphics renderer and version that the start line names. Raylib calls it on the thread that
/// logs, and the sound device opens on another thread than the window.
/// </summary>
public static unsafe class RaylibLog
{
    // Raylib lists the device under "GL: OpenGL device information:" in lines of their own.
    private const string RendererLine = "> Renderer:";
    private const string VersionLine = "> Version:";

    // Lines from before the log file is open, written to it when it is.
    private static readonly List<string> Held = [];
    private static readonly Lock Taking = new();
    private static LogFile? _file;

    // Set while this thread's calls are to be silent; raylib's own level is the whole process's, so it stays as it is.
    [ThreadStatic]
    private static bool _silenced;

    /// <summary>The graphics renderer, once the window has opened.</summary>
    public static string Renderer { get; private set; } = "unknown";

    /// <summary>The graphics library's version, once the window has opened.</summary>
    public static string GlVersion { get; private set; } = "unknown";

    /// <summary>Takes raylib's lines from now on, its information lines too, until <see cref="ShowWarnings"/>.</summary>
    public static void ReadAll()
    {
        Raylib.SetTraceLogCallback(&Received);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
    }

    public static void ShowWarnings() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    /// <summary>Sends raylib's warnings and errors to <paramref name="file"/> too, those held so far first.</summary>
    public static void WriteTo(LogFile file)
    {
        lock (Taking)
        {
            _file = file;
            foreach (var line in Held) file.Write(line);
            Held.Clear();
        }
    }

    /// <summary>Runs <paramref name="call"/> with raylib's log silent for what it logs on this thread.</summary>
    public static T Silently<T>(Func<T> call)
    {
        var was = _silenced;
        _silenced = true;
        try
        {
            return call();
        }
        finally
        {
            _silenced = was;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Received(int level, sbyte* format, sbyte* arguments)
    {
        if (_silenced) return;
        // Nothing may be thrown back into raylib.
        try
        {
            Take((TraceLogLevel)level, Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[Warning] A line of raylib's log could not be read: {e.Message}");
        }
    }

    private static void Take(TraceLogLevel level, string text)
    {
        var trimmed = text.TrimStart();
        if (trimmed.StartsWith(RendererLine, StringComparison.Ordinal)) Renderer = trimmed[RendererLine.Length..].Trim();
        if (trimmed.StartsWith(VersionLine, StringComparison.Ordinal)) GlVersion = trimmed[VersionLine.Length..].Trim();
        if (level < TraceLogLevel.Warning) return;
        var line = $"{(level == TraceLogLevel.Warning ? "WARNING" : "ERROR")}: {text}";
        Console.WriteLine(line);
        lock (Taking)
        {
            if (_file is null) Held.Add(line);
            else _file.Write(line);
        }
    }
}

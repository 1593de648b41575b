using System.Globalization;
using System.Text;
using Porcelain.Engine.Core;

namespace Porcelain.Desktop.Logging;

/// <summary>What a player sends when the game stops on an error: the error, the scene, the version, the last log lines.</summary>
public static class CrashReport
{
    /// <summary>How many of the log's last lines the report carries.</summary>
    public const int LogLines = 50;

    /// <summary>The exit status of a game stopped by an error (the usual "internal software error").</summary>
    public const int ExitStatus = 70;

    /// <summary>The report's text.</summary>
    public static string Text(Exception error, string scene, IReadOnlyList<LogEntry> log, DateTime utc)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Porcelain {GameVersion.Text} stopped on an error");
        text.AppendLine(CultureInfo.InvariantCulture, $"Time: {utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC");
        text.AppendLine(CultureInfo.InvariantCulture, $"Scene: {scene}");
        text.AppendLine(StartLine.Platform());
        text.AppendLine();
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"The last {Math.Min(LogLines, log.Count)} log lines:");
        for (var i = Math.Max(0, log.Count - LogLines); i < log.Count; i++)
            text.AppendLine(log[i].Level == LogLevel.Info ? log[i].Text : $"[{log[i].Level}] {log[i].Text}");
        return text.ToString();
    }

    /// <summary>Writes the report into <paramref name="folder"/>; the line that tells the player where it is, or what failed.</summary>
    public static string Write(string folder, Exception error, string scene, IReadOnlyList<LogEntry> log)
    {
        var utc = DateTime.UtcNow;
        var path = Path.Combine(folder, $"crash-{utc.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}.txt");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, Text(error, scene, log, utc));
            return $"The game stopped on an error. A report is in {path}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The game stopped on an error ({error.Message}), and no report could be written to {path}: {e.Message}";
        }
    }
}

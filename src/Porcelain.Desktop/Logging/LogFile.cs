using System.Globalization;
using System.Text;

namespace Porcelain.Desktop.Logging;

/// <summary>
/// The log a player can send: porcelain.log in the state folder, the earlier runs' logs kept beside it as
/// porcelain.1.log to porcelain.3.log. A run writes at most <see cref="MaxBytes"/>. Writing never fails the game:
/// when the file cannot be made or written, one warning goes to the terminal and the game goes on without it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "porcelain.log";

    /// <summary>How much one run writes, and how large a kept log can be.</summary>
    public const long MaxBytes = 1 << 20;

    /// <summary>How many earlier runs' logs are kept.</summary>
    public const int KeptRuns = 3;

    public const string FullLine = "The log is full: the rest of this run is not written.";

    private readonly TextWriter _terminal;
    private readonly string _where;
    private StreamWriter? _writer;
    private long _written;
    private bool _full;

    private LogFile(StreamWriter? writer, TextWriter terminal, string where)
    {
        _writer = writer;
        _terminal = terminal;
        _where = where;
    }

    /// <summary>The file in use, or null when none could be made.</summary>
    public string? Path { get; private init; }

    /// <summary>Whether lines still reach the disk.</summary>
    public bool Writing => _writer is not null && !_full;

    /// <summary>Opens a new log in <paramref name="folder"/>, moving the earlier runs' logs along first.</summary>
    public static LogFile InFolder(string folder, TextWriter terminal)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            Rotate(folder);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            return new LogFile(Writer(stream), terminal, path) { Path = path };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine($"[Warning] The log file {path} could not be made: {e.Message}");
            return new LogFile(null, terminal, path);
        }
    }

    /// <summary>A log written to <paramref name="stream"/>, which it then owns.</summary>
    public static LogFile Over(Stream stream, TextWriter terminal) => new(Writer(stream), terminal, "the log");

    /// <summary>Writes one line, with the time, while the run's share lasts.</summary>
    public void Write(string line)
    {
        if (_writer is null || _full) return;
        var stamped = $"{DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}";
        var bytes = Encoding.UTF8.GetByteCount(stamped) + Environment.NewLine.Length;
        var last = _written + bytes + FullLine.Length + Environment.NewLine.Length > MaxBytes;
        try
        {
            _writer.WriteLine(last ? FullLine : stamped);
            _written += bytes;
            _full = last;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _terminal.WriteLine($"[Warning] The log could not be written to {_where}: {e.Message}");
            Close();
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What was left unwritten is lost; the warning has been given.
        }
    }

    // Each line reaches the disk at once, so a crash loses none of them.
    private static StreamWriter Writer(Stream stream) => new(stream, new UTF8Encoding(false)) { AutoFlush = true };

    // The oldest kept log goes, and each other moves one along.
    private static void Rotate(string folder)
    {
        for (var run = KeptRuns; run >= 1; run--)
        {
            var from = System.IO.Path.Combine(folder, run == 1 ? FileName : KeptName(run - 1));
            if (File.Exists(from)) File.Move(from, System.IO.Path.Combine(folder, KeptName(run)), overwrite: true);
        }
    }

    /// <summary>The name of the log kept from <paramref name="runsAgo"/> runs before this one.</summary>
    public static string KeptName(int runsAgo) => $"porcelain.{runsAgo}.log";
}

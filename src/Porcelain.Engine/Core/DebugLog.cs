namespace Porcelain.Engine.Core;

/// <summary>
/// The developers' log: fixed texts written by components and the engine. Keeps the latest lines in memory
/// for tests and echoes each line from <paramref name="echoFrom"/> up to an optional writer.
/// </summary>
public sealed class DebugLog(TextWriter? echo = null, LogLevel echoFrom = LogLevel.Info)
{
    /// <summary>How many lines the in-memory record keeps; older ones are dropped so a long session cannot grow it without end.</summary>
    public const int RecordLimit = 10_000;

    private readonly List<LogEntry> _entries = [];

    /// <summary>Told of every line as it is written, whatever its level (the log file, for one).</summary>
    public Action<LogEntry>? Listener { get; set; }

    /// <summary>The lines recorded so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Writes an information line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Whether any recorded line reads exactly <paramref name="text"/>.</summary>
    public bool Contains(string text) => _entries.Exists(e => e.Text == text);

    /// <summary>How many recorded lines read exactly <paramref name="text"/>.</summary>
    public int Count(string text) => _entries.Count(e => e.Text == text);

    /// <summary>Forgets the recorded lines.</summary>
    public void Clear() => _entries.Clear();

    private void Write(LogLevel level, string text)
    {
        if (_entries.Count >= RecordLimit) _entries.RemoveRange(0, RecordLimit / 2);
        _entries.Add(new LogEntry(level, text));
        if (level >= echoFrom) echo?.WriteLine(level == LogLevel.Info ? text : $"[{level}] {text}");
        Listener?.Invoke(new LogEntry(level, text));
    }
}

namespace Arcade.Platform;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the program's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The program's log. Lines go to an optional sink (the console in the desktop program) and
/// are kept in memory so that tests can read them.
/// </summary>
public sealed class Log
{
    private const int MaxKept = 2000;
    private readonly List<LogEntry> entries = [];
    private readonly Action<LogEntry>? sink;

    public Log(Action<LogEntry>? sink = null)
    {
        this.sink = sink;
    }

    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Errors written since the program started, including any no longer kept.</summary>
    public int ErrorCount { get; private set; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }

        if (entries.Count == MaxKept)
        {
            entries.RemoveAt(0);
        }

        entries.Add(entry);
        sink?.Invoke(entry);
    }
}

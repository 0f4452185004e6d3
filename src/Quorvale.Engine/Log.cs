namespace Quorvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something the game was shipped without: a picture, a sound, a text, an animator state.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Message, long Step)
{
    public override string ToString() => $"[{Step}] {Level}: {Message}";
}

/// <summary>The current world's log. A player's game carries on past errors and faults; tests and tools do not.</summary>
public static class Log
{
    private const int MostProblemsKept = 200;

    public static event Action<LogEntry> Written
    {
        add => Book.Written += value;
        remove => Book.Written -= value;
    }

    /// <summary>The errors and faults so far, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Problems => Book.Problems;

    private static LogBook Book => World.Get<LogBook>();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a fault once, however often it is met.</summary>
    public static void Fault(string message)
    {
        if (Book.Faults.Add(message))
            Write(LogLevel.Fault, message);
    }

    public static void Exception(Exception exception, object source) => Error($"{source} threw {exception}");

    /// <summary>Forgets the problems that contain the text, and says how many there were.</summary>
    public static int Dismiss(string text) =>
        Book.Problems.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    private static void Write(LogLevel level, string message)
    {
        var book = Book;
        var entry = new LogEntry(level, message, Time.Step);
        if (level >= LogLevel.Error && book.Problems.Count < MostProblemsKept)
            book.Problems.Add(entry);
        book.Written?.Invoke(entry);
    }

    private sealed class LogBook
    {
        public readonly List<LogEntry> Problems = [];
        public readonly HashSet<string> Faults = [];
        public Action<LogEntry>? Written;
    }
}

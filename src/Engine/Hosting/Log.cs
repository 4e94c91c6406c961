namespace Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the object it is about and the exception behind it, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, EngineObject? Context = null, Exception? Exception = null)
{
    // A fault in content says where it is; the loader's stack would only bury that.
    private string Details => Exception is null or ContentException ? Message : Exception.ToString();

    public override string ToString() => $"[{Level}] {Details}{(Context is null ? "" : $" (on {Context})")}";
}

/// <summary>The engine's log. It keeps nothing itself: hosts and tests listen to <see cref="Written"/>, and outlast a reset.</summary>
public static class Log
{
    static Log() => Runtime.OnReset(() => Enabled = true);

    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(object? message, EngineObject? context = null) => Write(new(LogLevel.Info, $"{message}", context));

    public static void Warning(object? message, EngineObject? context = null) => Write(new(LogLevel.Warning, $"{message}", context));

    public static void Error(object? message, EngineObject? context = null) => Write(new(LogLevel.Error, $"{message}", context));

    public static void Exception(Exception error, EngineObject? context = null) =>
        Write(new(LogLevel.Error, error.Message, context, error));

    /// <summary>Calls foreign code: what it throws is logged, and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception error)
        {
            Exception(error, subject as EngineObject);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Enabled)
        {
            Written?.Invoke(entry);
        }
    }
}

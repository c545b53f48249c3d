namespace Rivuzav.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
    Assert,
}

/// <summary>One line of the log. <paramref name="Trace"/> is empty unless an exception caused it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Trace);

/// <summary>The engine's log. Any thread may write, and listeners are called on the writer's thread.</summary>
public static class Log
{
    /// <summary>Hears the lines written while <see cref="Enabled"/>.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Hears every warning, error and exception, also while the log is off. Hosts report these.</summary>
    public static event Action<LogEntry>? Trouble;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    /// <summary>Something in the surroundings is wrong, and the game carries on.</summary>
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    /// <summary>Something in the game or its content is wrong. It fails a headless run.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, ""));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Reports a broken assumption with the place where it was made, and carries on.</summary>
    public static void Assert(bool holds, string message)
    {
        if (!holds)
        {
            Write(new LogEntry(LogLevel.Assert, message, Environment.StackTrace));
        }
    }

    internal static void Reset()
    {
        Written = null;
        Enabled = true;
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Trouble?.Invoke(entry);
        }

        if (Enabled)
        {
            Written?.Invoke(entry);
        }
    }
}

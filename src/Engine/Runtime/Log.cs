namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine log. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Run.Current.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Run.Current.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// For faults of the program. A failure that is expected, such as a damaged file, is an <see cref="Error"/>.
    /// </summary>
    public static void Exception(Exception exception) =>
        Run.Current.Write(new LogEntry(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs an action so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

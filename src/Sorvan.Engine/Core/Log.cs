namespace Sorvan.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>Where a stage's messages go. Listeners are called on the thread that wrote the message.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message, ""));

    public void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, ""));

    public void Error(string message, string? stackTrace = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, stackTrace ?? Environment.StackTrace));

    public void Exception(Exception error) =>
        Written?.Invoke(
            new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "")
        );

    /// <summary>Runs foreign code; if it throws, that is reported and the caller goes on.</summary>
    public void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}

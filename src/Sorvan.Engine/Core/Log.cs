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
    // The thread whose messages are held back for now, and what it wrote meanwhile; see HoldHere.
    private int _holdingThread;
    private List<LogEntry>? _held;

    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public void Error(string message, string? stackTrace = null) =>
        Write(new LogEntry(LogLevel.Error, message, stackTrace ?? Environment.StackTrace));

    public void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>
    /// Holds back what this thread writes until <see cref="StopHolding"/>: a worker that draws part of a frame has its
    /// messages written on the frame's thread, in the order that one thread drawing the whole frame would write them.
    /// </summary>
    internal void HoldHere() => Volatile.Write(ref _holdingThread, Environment.CurrentManagedThreadId);

    /// <summary>Writes out what was held, or forgets it, once the thread that held it is done.</summary>
    internal void StopHolding(bool write)
    {
        Volatile.Write(ref _holdingThread, 0);
        if (_held is not { Count: > 0 } held)
            return;
        var entries = held.ToArray();
        held.Clear();
        if (!write)
            return;
        foreach (var entry in entries)
            Written?.Invoke(entry);
    }

    private void Write(LogEntry entry)
    {
        if (Volatile.Read(ref _holdingThread) == Environment.CurrentManagedThreadId)
            (_held ??= []).Add(entry);
        else
            Written?.Invoke(entry);
    }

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

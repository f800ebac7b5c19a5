namespace Ostrevan.Engine.Diagnostics;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// As <see cref="Warning"/>, for a line that the same cause would write again and again, as each reading of an
    /// answer that holds a value the game cannot use does: the run's log has each such line once.
    /// </summary>
    public static void WarningOnce(string message)
    {
        if (Runtime.Local<WrittenOnce>().Add(message))
            Warning(message);
    }

    /// <inheritdoc cref="WarningOnce"/>
    public static void ErrorOnce(string message)
    {
        if (Runtime.Local<WrittenOnce>().Add(message))
            Error(message);
    }

    private sealed class WrittenOnce : HashSet<string>;

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback whose failure must stop nothing else.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how work is told to end; it is not a fault.
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Runtime.Current.Log.Write(entry);
}

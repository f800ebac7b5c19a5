namespace Ostrevan.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>A run's log. It keeps nothing itself: hosts and tests listen to it.</summary>
public sealed class RunLog
{
    /// <summary>Raised for every entry, whatever <see cref="OutputEnabled"/> says.</summary>
    public event Action<LogEntry>? MessageLogged;

    /// <summary>Whether the host should write out information; warnings and errors are always written.</summary>
    public bool OutputEnabled { get; set; } = true;

    public void Write(LogEntry entry) => MessageLogged?.Invoke(entry);
}

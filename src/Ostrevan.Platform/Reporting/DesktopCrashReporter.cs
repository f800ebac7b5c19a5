/*
 * Writes each message or exception to the crashes journal first and only then raises the matching
 * event, so a subscriber that throws cannot cost the log its entry. After Dispose the journal
 * drops new entries.
 */
namespace Ostrevan.Platform.Reporting;

/// <summary>Keeps crash reports in logs/crashes.log.</summary>
public sealed class DesktopCrashReporter : ICrashReporter, IDisposable
{
    private readonly Journal _journal = new("crashes");

    public event Action<string>? Logged;
    public event Action<Exception>? Reported;

    public void Log(string message)
    {
        _journal.Write(message);
        Logged?.Invoke(message);
    }

    public void LogException(Exception exception)
    {
        _journal.Write(exception);
        Reported?.Invoke(exception);
    }

    public void Dispose() => _journal.Dispose();
}

namespace Ostrevan.Platform.Reporting;

public interface ICrashReporter
{
    /// <summary>Leaves a line to accompany later reports.</summary>
    void Log(string message);

    /// <summary>Reports a fault that the game survived.</summary>
    void LogException(Exception exception);
}

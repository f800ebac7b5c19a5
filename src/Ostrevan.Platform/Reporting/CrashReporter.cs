/*
 * Forwards each call to the reporter registered with the runtime, looked up anew every time.
 */
namespace Ostrevan.Platform.Reporting;

/// <summary>The current run's <see cref="ICrashReporter"/>.</summary>
public static class CrashReporter
{
    public static void Log(string message) => Runtime.Get<ICrashReporter>().Log(message);

    public static void LogException(Exception exception) => Runtime.Get<ICrashReporter>().LogException(exception);
}

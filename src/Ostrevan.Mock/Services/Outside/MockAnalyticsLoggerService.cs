/*
 * Turns user ids and events into log lines instead of passing them to the wrapped analytics
 * service.
 */
using Ostrevan.Client.Services.Analytics;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Writes each event to the log, and sends it nowhere.</summary>
public sealed class MockAnalyticsLoggerService()
    : Twin<IAnalyticsLoggerService>(new AnalyticsLoggerService(), Cancellation.Passed)
{
    public void SetUserID(string userID) => Log.Info($"AnalyticsLogger:SetUserID:{userID}");

    public void LogEvent(string eventName) => Log.Info($"AnalyticsLogger:LogEvent:\nEventName:{eventName}\n");

    /// <summary>
    /// Borrows the real service's static helpers to flatten the parameters and lay out the text, so
    /// a change to them changes this line too.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object?> parameters) =>
        Log.Info(
            $"AnalyticsLogger:{AnalyticsLoggerService.LogText(eventName, AnalyticsLoggerService.PlainValuesOf(parameters))}"
        );
}

/*
 * Meets the tracing interface with one log line per call; the connection is never read, and no
 * trace is held that would need stopping.
 */
using Ostrevan.Client.Services.Analytics;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Traces nothing, and says so.</summary>
public sealed class MockFirebaseAppPerformanceService : IFirebaseAppPerformanceService
{
    public void SetupWithConnection(IConnection connection) =>
        Log.Info($"{nameof(MockFirebaseAppPerformanceService)}: SetupWithConnection");

    public void StopActiveTraces() => Log.Info($"{nameof(MockFirebaseAppPerformanceService)}: StopActiveTraces");
}

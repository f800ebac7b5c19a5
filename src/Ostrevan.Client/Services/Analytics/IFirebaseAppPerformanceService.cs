/*
 * Lets callers hand performance tracing a connection and stop its active traces.
 */
namespace Ostrevan.Client.Services.Analytics;

public interface IFirebaseAppPerformanceService : IService
{
    void StopActiveTraces();

    void SetupWithConnection(IConnection connection);
}

namespace Ostrevan.Client.Services.Analytics;

/// <summary>The client records no performance traces, so there are none to start or to stop.</summary>
public sealed class FirebaseAppPerformanceService : IFirebaseAppPerformanceService
{
    public void StopActiveTraces() { }

    public void SetupWithConnection(IConnection connection) { }
}

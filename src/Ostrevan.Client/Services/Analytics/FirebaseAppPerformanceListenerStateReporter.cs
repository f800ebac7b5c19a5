using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.Analytics;

/// <summary>Stops the performance traces when the app goes to the background.</summary>
public sealed class FirebaseAppPerformanceListenerStateReporter : SoleListener
{
    private readonly IFirebaseAppPerformanceService? _performance =
        GameSession.Exists && GameSession.Game.AreCrucialServicesInitialized
            ? Service<IFirebaseAppPerformanceService>()
            : null;

    protected override void OnPause(bool paused)
    {
        if (paused)
            _performance?.StopActiveTraces();
    }
}

/*
 * Keeps a real attribution service only to hook it into the game's events; starting, customer ids
 * and events touch just this object's own status and the log. StartSDK sets the STARTED status
 * that the other calls ask May about.
 */
using Ostrevan.Client.Services.Attribution;
using static Ostrevan.Client.Services.Attribution.AppsFlyerServiceStatus;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Install attribution that only logs.</summary>
public sealed class MockAppsFlyerService() : AttributionServiceBase<AppsFlyerServiceStatus>(TAG), IAppsFlyerService
{
    private const string TAG = nameof(MockAppsFlyerService);

    private readonly AppsFlyerService _appsFlyerService = new();

    public void HookIntoEvents(Game game) => ((IService)_appsFlyerService).HookIntoEvents(game);

    public void Initialize() => Status = INITIALIZED;

    public void StartSDK()
    {
        Status = STARTING;
        Log.Info($"{TAG}: StartSDK");
        Status = STARTED;
    }

    public void SetCustomerId(string customerId)
    {
        if (May(nameof(SetCustomerId), STARTED))
            Log.Info($"{TAG}: SetCustomerId to {customerId}");
    }

    public void SendEvent(string eventName, Dictionary<string, string>? eventValues)
    {
        // Only the values are written, not their keys: a=1 and b=2 appear as "1, 2", and null as
        // nothing.
        if (May("send event", STARTED))
            Log.Info(
                $"{TAG}: SendEvent with name: {eventName} and params -> {string.Join(", ", (eventValues ?? []).Values)}"
            );
    }
}

/*
 * Reports ad revenue through the attribution SDK that AppsFlyerService also uses. Initialize and
 * StartSDK move the status forward, and LogAdRevenue works only once it has reached STARTED.
 */
using Ostrevan.Platform.Attribution;
using static Ostrevan.Client.Services.Attribution.AppsFlyerAdRevenueServiceStatus;

namespace Ostrevan.Client.Services.Attribution;

public sealed class AppsFlyerAdRevenueService()
    : AttributionServiceBase<AppsFlyerAdRevenueServiceStatus>(TAG),
        IAppsFlyerAdRevenueService
{
    private const string TAG = "AppsFlyerAdRevenueService:";

    /// <summary>
    /// Sets only the debug flag; the keys and the listener are handed to the SDK by
    /// AppsFlyerService.
    /// </summary>
    public void Initialize()
    {
        Status = INITIALIZING;
        Sdk.SetDebug(ScriptDefineInterpreter.BETA);
        Status = INITIALIZED;
    }

    public void StartSDK()
    {
        Status = STARTING;
        Sdk.Start();
        Status = STARTED;
    }

    public void LogAdRevenue(
        string monetizationNetwork,
        MediationNetwork mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        Dictionary<string, string>? additionalParameters
    )
    {
        // A refused report is logged as an error and dropped, not queued.
        if (!May("send event", STARTED))
            return;

        additionalParameters ??= [];
        Log.Info(
            $"{TAG} {nameof(LogAdRevenue)} monetizationNetwork:{monetizationNetwork}, mediationNetwork:{mediationNetwork}, "
                + $"eventRevenue:{eventRevenue}, revenueCurrency:{revenueCurrency}, Params:{Lines(additionalParameters)}"
        );
        // The currency comes before the amount here, the reverse of this method's own parameters.
        Sdk.LogAdRevenue(
            new(monetizationNetwork, mediationNetwork, revenueCurrency, eventRevenue),
            additionalParameters
        );
    }
}

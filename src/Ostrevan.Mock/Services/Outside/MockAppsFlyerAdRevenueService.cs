/*
 * Walks through the attribution statuses without any SDK behind them, and writes ad revenue to the
 * log. Initialize and StartSDK run straight through to their end states, with nothing awaited.
 * StartSDK has to come before LogAdRevenue, which asks the base class whether STARTED is met.
 */
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Platform.Attribution;
using static Ostrevan.Client.Services.Attribution.AppsFlyerAdRevenueServiceStatus;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Ad revenue that is logged and reported nowhere.</summary>
public sealed class MockAppsFlyerAdRevenueService()
    : AttributionServiceBase<AppsFlyerAdRevenueServiceStatus>(TAG),
        IAppsFlyerAdRevenueService
{
    private const string TAG = "MockAppsFlyerAdRevenueService:";

    public void Initialize()
    {
        Status = INITIALIZING;
        Status = INITIALIZED;
    }

    public void StartSDK()
    {
        Status = STARTING;
        Log.Info($"{TAG} StartSDK");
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
        // Nothing is logged when May refuses. Null parameters are treated as an empty set, so
        // callers may leave them out.
        if (May("send event", STARTED))
            Log.Info(
                $"{TAG} {nameof(LogAdRevenue)} monetizationNetwork:{monetizationNetwork}, mediationNetwork:{mediationNetwork}, "
                    + $"eventRevenue:{eventRevenue}, revenueCurrency:{revenueCurrency}, Params:{Lines(additionalParameters ?? [])}"
            );
    }
}

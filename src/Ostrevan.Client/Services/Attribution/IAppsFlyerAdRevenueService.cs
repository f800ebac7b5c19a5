/*
 * Defines how ad revenue is reported, and the status that decides whether a report is let through.
 */
using Ostrevan.Platform.Attribution;

namespace Ostrevan.Client.Services.Attribution;

public enum AppsFlyerAdRevenueServiceStatus
{
    /// <summary>
    /// The zero value, so it is the status until Initialize is called.
    /// </summary>
    NONE,
    INITIALIZING,
    INITIALIZED,
    STARTING,
    STARTED,
}

public interface IAppsFlyerAdRevenueService : IService
{
    AppsFlyerAdRevenueServiceStatus Status { get; }

    void Initialize();

    void StartSDK();

    /// <summary>
    /// Needs the status STARTED. Null parameters are sent as an empty dictionary.
    /// </summary>
    void LogAdRevenue(
        string monetizationNetwork,
        MediationNetwork mediationNetwork,
        double eventRevenue,
        string revenueCurrency,
        Dictionary<string, string>? additionalParameters
    );
}

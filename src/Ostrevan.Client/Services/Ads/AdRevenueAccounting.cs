/*
 * Spreads the revenue of one advert impression over AppsFlyer and the analytics events, and keeps
 * a running total per player in the settings. Record does this in one pass, and TrySend wraps the
 * analytics events so that a failure there cannot stop the accounting.
 */
using System.Globalization;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Attribution;

namespace Ostrevan.Client.Services.Ads;

/// <summary>Reports what each advert earned, and a player's running total whenever it passes the remote threshold.</summary>
internal static class AdRevenueAccounting
{
    private const string Currency = "USD";

    private static readonly CultureInfo UsEnglish = CultureInfo.GetCultureInfo("en-US");

    public static void Record(AdImpression impression)
    {
        var settings = Service<ISettingsService>();
        // The player's id is part of the key, so players on one device have separate totals. With
        // no profile, the id part is empty.
        var key = $"{ISettingsService.AD_REVENUE}-{ProfileManager.Instance.CurrentProfile?.playerId}";
        var revenue = (float)(impression.Revenue ?? 0);
        var total = settings.GetValue(key, 0f) + revenue;
        var threshold = Service<IFirebaseRemoteConfigService>().GetDouble("ad_revenue_treshold", 0);
        Log.Info($"Current ad revenue: {total}/{threshold}");

        // The revenue is formatted as en-US so that the decimal separator is a point whatever the
        // device's language.
        Service<IAppsFlyerService>()
            .SendEvent(
                "af_ad_impression",
                new() { ["af_ad_currency"] = Currency, ["af_ad_impression_revenue"] = revenue.ToString("G", UsEnglish) }
            );
        TrySend("ad_impression", impression, revenue);
        Service<IAppsFlyerAdRevenueService>()
            .LogAdRevenue(
                impression.AdNetwork,
                MediationNetwork.IronSource,
                revenue,
                Currency,
                new()
                {
                    ["country"] = impression.Country,
                    ["ad_unit"] = impression.AdUnit,
                    ["placement"] = impression.Placement,
                }
            );

        // The total restarts at 0 only once its event was sent. With a threshold of 0.5, a stored
        // 0.25 and a revenue of 0.5, 0.75 is sent and 0 stored. A total of exactly 0.5 is not
        // sent, and a failed send keeps the total for the next impression to try again.
        var isReported = threshold < total && TrySend("ad_revenue_with_threshold", impression, total);
        settings.SetValue(key, isReported ? 0 : total);
    }

    private static bool TrySend(string eventName, AdImpression impression, float value)
    {
        try
        {
            Track.Event(
                eventName,
                ("ad_platform", "ironSource"),
                ("ad_source", impression.AdNetwork),
                ("ad_unit_name", impression.AdUnit),
                ("ad_format", impression.InstanceName),
                ("currency", Currency),
                ("value", value)
            );
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}

/*
 * Sends analytics for two limited offers and remembers in the preference store how far each has
 * got. The display and expiry methods all go through Advance, which compares the stored status
 * with the new one, has LogAnalyticsEventFor send the event and then stores the new status. Each
 * offer has its own key, so one does not hold back the other. Calling LogAnalyticsEventFor
 * directly skips the status check.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Analytics;

namespace Ostrevan.Client.UI.Utils;

/// <summary>Reports the display and the expiry of the head-start and newcomer offers, each once an installation.</summary>
public static class LimitedOfferAnalyticsLogger
{
    private const string HeadStartKey = "HEADSTART_OFFER_STATUS";
    private const string NewcomerKey = "NEWCOMMER_OFFER_STATUS";

    /// <summary>
    /// The numbers are stored and compared, so the order carries meaning: a member put in between
    /// would change how statuses already stored are read.
    /// </summary>
    private enum OfferStatus
    {
        NONE,
        DISPLAYED,
        EXIPIRED,
    }

    public static void LogAnalyticsEventFor(IAP? iap, string? eventName)
    {
        if (iap is not { ProductId.Length: > 0 } || eventName is null)
            return;

        (string Name, object? Value)[] parameters =
        [
            ("bundle_id", iap.ProductId),
            ("coin_offered", iap.GetRewardOfType(RewardType.coin)?.Coins),
            ("cash_offered", iap.GetRewardOfType(RewardType.cash)?.Cash),
            ("skill_offered", iap.GetRewardOfType(RewardType.skill)?.SkillName),
        ];
        // Rewards the offer lacks are left out: one with only coins sends bundle_id and
        // coin_offered.
        Track.Event(eventName, Array.FindAll(parameters, parameter => parameter.Value is not null));
    }

    public static void LogHeadStartOfferDisplayEvent(IAP? iap)
    {
        Log.Info($"LogHeadStartOfferDisplayEvent status:{StatusOf(HeadStartKey)}");
        Advance(HeadStartKey, OfferStatus.DISPLAYED, iap);
    }

    public static void LogHeadStartOfferExpireEvent(IAP? iap) => Advance(HeadStartKey, OfferStatus.EXIPIRED, iap);

    public static void LogNewcommerDisplayEvent(IAP? iap) => Advance(NewcomerKey, OfferStatus.DISPLAYED, iap);

    public static void LogNewcommerOfferExipreEvent(IAP? iap) => Advance(NewcomerKey, OfferStatus.EXIPIRED, iap);

    private static OfferStatus StatusOf(string key) => (OfferStatus)PreferenceStore.Current.GetInt(key);

    private static void Advance(string key, OfferStatus status, IAP? iap)
    {
        // A status only moves forward. A repeat is dropped, and so is DISPLAYED (1) after EXIPIRED
        // (2); from NONE, an expiry goes straight to 2 and shuts out a later display.
        if (StatusOf(key) >= status)
            return;

        LogAnalyticsEventFor(iap, status == OfferStatus.DISPLAYED ? "limited_offer_display" : "limited_offer_expire");
        PreferenceStore.Current.SetInt(key, (int)status);
    }
}

/*
 * Fetches daily rewards and the login streak, claims rewards, and keeps one local reminder for the
 * next claim. Requests go through GameApi, and each has an error table and a mapping from wire
 * record to model. A successful claim fetches the streak again, and a successful streak fetch
 * reschedules the reminder from the last streak's date. The pending reminder's ID is kept in the
 * settings, so a later session can remove it before scheduling another.
 */
using System.Globalization;
using Ostrevan.Client.Models.DailyReward;
using Ostrevan.Client.Services.DailyReward.Wire;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Startup;
using DailyRewardAdRewardToken = Ostrevan.Client.Models.DailyReward.DailyRewardAdRewardToken;
using DailyRewardClaim = Ostrevan.Client.Models.DailyReward.DailyRewardClaim;

namespace Ostrevan.Client.Services.DailyReward;

public sealed class DailyRewardService : IDailyRewardService
{
    /// <summary>
    /// A local hour; reminders that would fall earlier in the day are moved into this hour.
    /// </summary>
    private const int EarliestReminderHour = 9;
    private const string ClaimFallbackMessage = "There was an error!";

    private static readonly ErrorTable<GetDailyRewardsErrorCode> RewardsErrors = new(
        "service.daily.reward.get.daily.rewards.unknown.error"
    );
    private static readonly ErrorTable<GetDailyRewardTokenErrorCode> TokenErrors = new(
        "service.daily.reward.get.daily.token.unknown.error"
    );
    private static readonly ErrorTable<GetDailyRewardStreakErrorCode> StreakErrors = new(
        "service.daily.reward.get.daily.rewards.streak.unknown.error"
    );
    /// <summary>
    /// It has no text key because PostClaimDailyReward sets the message itself, from the server's
    /// answer.
    /// </summary>
    private static readonly ErrorTable<PostClaimDailyReawrdErrorCode> ClaimErrors = new(unknownErrorKey: null);
    /// <summary>
    /// Keyed by the server's word for a refusal, each giving the code for callers and the text key
    /// for the player.
    /// </summary>
    private static readonly ErrorTable<PostWatchRewardedAdErrorCode> AdRewardErrors = new(
        "service.daily.reward.daily.reward.ad.reward.claim.unknown.error"
    )
    {
        [ServerWords.AdRewardTokenVerificationFailed] = (
            PostWatchRewardedAdErrorCode.AdRewardTokenVerificationFailed,
            "service.daily.reward.daily.reward.ad.reward.claim.token.verification.failed"
        ),
        [ServerWords.AdRewardTokenClaimedTooEarly] = (
            PostWatchRewardedAdErrorCode.AdRewardClaimedTooEarly,
            "service.daily.reward.daily.reward.ad.reward.claim.claimed.too.early"
        ),
        [ServerWords.AdRewardTokenClaimedTooLate] = (
            PostWatchRewardedAdErrorCode.AdRewardClaimedTooLate,
            "service.daily.reward.daily.reward.ad.reward.claim.claimed.too.late"
        ),
        [ServerWords.AdRewardDoesNotExist] = (
            PostWatchRewardedAdErrorCode.AdRewardDoesNotExist,
            "service.daily.reward.daily.reward.ad.reward.claim.reward.does.not.exist"
        ),
    };

    private readonly GameApi _api = new();

    public Task<HttpResponseWithContent<DailyRewards, GetDailyRewardsErrorCode>> GetDailyRewards(
        CancellationTokenSource? cts
    ) => _api.Get<Reward[]>($"/daily-reward", cts).ToResult(RewardsErrors, ToDailyRewards);

    public Task<HttpResponseWithContent<DailyRewardAdRewardToken, GetDailyRewardTokenErrorCode>> GetDailyRewardToken(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.DailyRewardAdRewardToken>($"/video-ads/ad-reward-token/daily-reward", cts)
            .ToResult(TokenErrors, ToAdToken);

    public async Task<HttpResponseWithContent<DailyRewardStreak, GetDailyRewardStreakErrorCode>> GetDailyRewardStreak(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<Streak>($"/daily-reward/state", cts).ToResult(StreakErrors, ToStreak);
        // A failed fetch leaves the pending reminder alone. The reminder follows the last streak's
        // date, not the date of the current one, and a missing date is passed on as null.
        if (result.HasNoErrors)
            SetupDailyRewardNotification(result.Content?.LastStreakValue.StreakDate);
        return result;
    }

    public async Task<HttpResponseWithContent<DailyRewardClaim, PostClaimDailyReawrdErrorCode>> PostClaimDailyReward(
        CancellationTokenSource? cts
    )
    {
        // Filled by the failure callback while the request is awaited, so it can be read once the
        // result is there. It stays null if the claim succeeds or the failure has no message.
        string? refusal = null;
        var result = await _api.Post<Wire.DailyRewardClaim>($"/daily-reward/claim", cts)
            .OnFailure(answer => refusal = answer.Message)
            .ToResult(ClaimErrors, ToDailyRewardClaim);

        // The claim changes the streak, so fetching it again moves the reminder on. The result of
        // that fetch is not looked at: an error it reports does not turn the successful claim into
        // a failure.
        if (result.HasNoErrors)
            await GetDailyRewardStreak(cts);
        else
            result.SetError(PostClaimDailyReawrdErrorCode.Unspecified, refusal ?? ClaimFallbackMessage);
        return result;
    }

    public Task<HttpResponseWithContent<int?, PostWatchRewardedAdErrorCode>> PostWatchRewardedAd(
        string? token,
        CancellationTokenSource? cts
    ) =>
        _api.Post<int?>($"/video-ads/ad-reward-claim/{token}", cts)
            .Body(new WatchRewardedAdPostData("dailyReward"))
            .ToResult(AdRewardErrors, amount => amount);

    public void SetupDailyRewardNotification(string? streakDate)
    {
        var notifications = Service<ILocalNotificationsService>();
        var settings = Service<ISettingsService>();
        // An empty string in the settings means that no reminder is pending.
        if (settings.GetValue(ISettingsService.SCHEDULED_DAILY_REWARD_NOTIFICATION_ID, "") is { Length: > 0 } pending)
        {
            // The old reminder goes first, since its ID is about to be replaced and could not be
            // removed afterwards. Clearing the setting at once keeps a removed ID from lingering
            // if scheduling supplies no new one.
            notifications.RemoveScheduledNotification(pending);
            Remember("");
        }

        var time = ReminderTime(streakDate);
        // Each reminder's time goes down among the warnings, for whoever checks when the player is to be reminded.
        Log.Warning($"Daily reward reminder set for {time:yyyy-MM-dd HH:mm} local time");
        // The notification takes a delay from now, not a point in time, so the local time is
        // turned back into a difference.
        var reminder = new LocalNotificationData(
            Texts.Get("dailylogin.available.toast.topic"),
            Texts.Get("dailylogin.available.toast.content"),
            time - Time.Now,
            notifications.ANDROID_DAILY_REWARD_NOTIFICATION_CHANNEL_ID
        );
        // Remember is the callback that receives the new reminder's ID, which the next call needs
        // to remove it.
        notifications.ScheduleNotification(reminder, Remember);

        void Remember(string id) => settings.SetValue(ISettingsService.SCHEDULED_DAILY_REWARD_NOTIFICATION_ID, id);
    }

    /// <summary>In local time, and never at night.</summary>
    private static DateTime ReminderTime(string? streakDate)
    {
        // A missing or unreadable date counts as not recent. A date without an offset is read as
        // UTC. The claim must be at most a day old, because otherwise a day after it would already
        // be past.
        var isRecent =
            DateTimeOffset.TryParse(
                streakDate,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var claimed
            )
            && claimed.UtcDateTime >= Service<IDateTimeService>().UtcNow.AddDays(-1);
        // The day is added before the change to local time. A claim at 18:00 UTC on Monday,
        // checked on Tuesday at 10:00 UTC, gives Tuesday 18:00 UTC, which is 20:00 for a player at
        // UTC+2. Without a recent claim it is this time tomorrow.
        var time = isRecent
            ? TimeZoneInfo.ConvertTime(claimed.AddDays(1), Time.Clock.LocalTimeZone).DateTime
            : Time.Now.AddDays(1);
        // Whole hours are added and the minutes stay: 03:20 gains 6 hours and becomes 09:20. At
        // 14:05 the difference is -5, which Max turns into 0, so the time is unchanged.
        return time.AddHours(Math.Max(0, EarliestReminderHour - time.Hour));
    }

    private static DailyRewards ToDailyRewards(Reward[] rows) => new(Array.ConvertAll(rows, ToReward));

    private static DailyRewardAdRewardToken ToAdToken(Wire.DailyRewardAdRewardToken wire) =>
        new(wire.videoAdsLeft, wire.token);

    private static DailyRewardStreak ToStreak(Streak wire) =>
        new(wire.currentStreakDay, wire.date, new(wire.lastStreak?.streakDate));

    private static DailyRewardClaim ToDailyRewardClaim(Wire.DailyRewardClaim wire) =>
        new(wire.playerId, wire.given, wire.rewardType);

    /// <summary>The format of a reward's amount: coins and money as their sprite, anything else in words.</summary>
    private static string GetTranslatedAmount(string? rewardType) =>
        rewardType?.ToLowerInvariant() switch
        {
            "coins" => "<sprite name=\"coins\">{0}",
            "money" => "<sprite name=\"money\">{0}",
            _ => Texts.Get($"daily.reward.amount.{rewardType}"),
        };

    private static DailyRewards.Reward ToReward(Reward wire)
    {
        // Lower case is for choosing the icon only; the text keys below use the type as the server
        // wrote it, so their casing has to match the server's.
        var type = wire.rewardType?.ToLowerInvariant();
        var imageId = type switch
        {
            "coins" => "coins2",
            "money" => "cash2",
            "boost" => "orwick_cash",
            _ => null,
        };
        // Types without an image of their own get a null icon, and the image config is not asked.
        var icon = imageId is null ? null : GetConfig<ImagesConfigBridge>().GetImageById(imageId);
        var name = Texts.Get($"daily.reward.name.{wire.rewardType}");
        // A reward sent without a multiplier gets 1, which leaves its amount as it is.
        return new(
            wire.amount,
            wire.rewardType,
            icon,
            name,
            GetTranslatedAmount(wire.rewardType),
            wire.level,
            wire.dayNumber,
            wire.bonusMultiplier ?? 1
        );
    }
}

/*
 * Pays coins for watched videos, up to a fixed number a day. Token reports what is left and issues
 * a token built from the day and the count; Claim takes only the current one, pays and raises the
 * count. Both get their state through Today, which first clears a count left from another day.
 */
namespace Ostrevan.OfflineServer.Bank;

/// <summary>The free-coins videos that a player has watched on one day.</summary>
public sealed class CoinVideos
{
    public DateTimeOffset Day { get; set; }
    public int Watched { get; set; }
}

internal static class CoinVideoRoutes
{
    private const int FirstReward = 10;
    private const int OtherRewards = 5;
    private const int VideosPerDay = 5;
    private const int PaperworkReductionPercent = 33;

    [Get("/video-ads/config")]
    public static object Config() =>
        new
        {
            coinsAdReward = new
            {
                firstRewardInADay = FirstReward,
                otherRewards = OtherRewards,
                maxRewardsInPeriod = VideosPerDay,
            },
            paperworkReductionPercentage = PaperworkReductionPercent,
        };

    [Get("/video-ads/ad-reward-token/coins")]
    public static object Token(Player player)
    {
        var videos = Today(player);
        var left = VideosPerDay - videos.Watched;
        return new
        {
            totalVideoAdsLeft = left,
            adsLeftInPeriod = left,
            nextClaimAt = left > 0 ? DateTimeOffset.UnixEpoch : videos.Day.AddDays(1),
            nextClaimReward = NextReward(videos),
            token = $"coins.{Serial(videos)}",
        };
    }

    [Post("/video-ads/ad-reward-claim/coins.{serial}")]
    public static void Claim(Player player, string serial)
    {
        var videos = Today(player);
        // The count is part of the serial, so a token sent a second time no longer matches.
        if (serial != Serial(videos) || videos.Watched >= VideosPerDay)
            throw Refusal.OutdatedToken();

        // The reward depends on the count, so it is paid before the count rises. A full day gives
        // 10 + 4 * 5 = 30 coins.
        player.Coins += NextReward(videos);
        videos.Watched++;
    }

    private static CoinVideos Today(Player player)
    {
        var videos = player.State<CoinVideos>();
        // The reset happens at a day's first request, not at midnight itself.
        if (videos.Day != player.World.Today)
        {
            (videos.Day, videos.Watched) = (player.World.Today, 0);
            player.World.MarkChanged();
        }
        return videos;
    }

    private static int NextReward(CoinVideos videos) => videos.Watched == 0 ? FirstReward : OtherRewards;

    private static string Serial(CoinVideos videos) => $"{videos.Day.DayOfYear}-{videos.Watched}";
}

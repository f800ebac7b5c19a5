/*
 * Shortens the paperwork of a holding, either to nothing for coins or by a third for each video
 * watched; VideoToken hands out the token whose serial ClaimVideo then checks against the
 * holding's present state.
 */
namespace Ostrevan.OfflineServer.Portfolio;

internal static class PaperworkRoutes
{
    private const int VideosPerPurchase = 3;

    [Get("/assets/{id}/complete", Changes = true)]
    public static void Finish(Player player, World world, string id)
    {
        var holding = player.HeldIn(id);
        // Paying comes first, because it throws when coins are short and the paperwork must then
        // stay as it was.
        player.Pay(coins: holding.CoinsToFinish);
        if (holding.IsInPaperwork)
            holding.PaperworkEnds = world.Now;
    }

    [Get("/video-ads/ad-reward-token/paperwork/{id}")]
    public static object VideoToken(Player player, string id)
    {
        var holding = player.HeldIn(id);
        return new { videoAdsLeft = VideosLeft(holding), token = $"paperwork.{Serial(holding)}" };
    }

    /// <summary>Each video takes off a third of the time that the paperwork was to take.</summary>
    [Post("/video-ads/ad-reward-claim/paperwork.{serial}")]
    public static DateTimeOffset ClaimVideo(Player player, string serial, string venueId)
    {
        var holding = player.HeldIn(venueId);
        // A serial can still match once the paperwork is over, so the videos left are checked too.
        if (serial != Serial(holding) || VideosLeft(holding) == 0)
            throw Refusal.OutdatedToken();

        holding.PaperworkVideos++;
        // If the whole paperwork spans 6 hours, each claim moves its end 2 hours earlier.
        return holding.PaperworkEnds -= (holding.PaperworkDue - holding.BoughtAt) / VideosPerPurchase;
    }

    private static int VideosLeft(Holding holding) =>
        holding.IsInPaperwork ? VideosPerPurchase - holding.PaperworkVideos : 0;

    // It changes with every claim and every purchase, so a token serves once.
    private static string Serial(Holding holding) =>
        $"{holding.BoughtAt.ToUnixTimeMilliseconds()}-{holding.PaperworkVideos}";
}

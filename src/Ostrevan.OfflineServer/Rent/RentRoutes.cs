/*
 * Tells the client about rent and pays it out in two steps. Prepare counts what is due and keeps
 * the claim on the player's RentAccount; Confirm or ClaimVideo then pays that kept claim through
 * Collect, the latter with the video bonus. Collect clears the claim, so each payment needs a
 * Prepare before it. Collect also moves LastCollected, from which both the wait between
 * collections and the serial in the video token are worked out.
 */
using System.Net;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Rent;

internal static class RentRoutes
{
    private const int HoursPerDay = 24;

    private static readonly TimeSpan ClaimValidity = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenCollections = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The two spans go out as they are, since the reply's converter turns them into milliseconds;
    /// the hour fields are converted here.
    /// </summary>
    [Get("/revenue/config")]
    public static object Config() =>
        new
        {
            accDurationCapInHours = RentAccount.Cap.TotalHours,
            managerAccDurationInHours = IncomeManager.Gold.Extension.TotalHours,
            extraRentPercentage = RentClaim.VideoBonusPercent,
            revenueManagers = IncomeManager.All.Select(manager => new
            {
                typeName = manager.Name,
                managerAccumulationDurationMillis = manager.Extension,
                durationMillis = manager.Hire,
            }),
        };

    [Get("/revenue/manager")]
    public static object Manager(Player player, World world)
    {
        var account = player.State<RentAccount>();
        return account.ManagerAt(world.Now) is { } manager
            ? new { typeName = manager.Name, to = account.ManagerLeaves?.AsText() }
            : new { };
    }

    [Get("/revenue/canClaim")]
    public static object CanClaim(Player player)
    {
        var wait = WaitToCollect(player);
        return new { canClaimNow = wait <= TimeSpan.Zero, secondsLeft = (long)Math.Max(0, wait.TotalSeconds) };
    }

    [Post("/revenue/prepare")]
    public static object Prepare(Player player)
    {
        var earning = player.Holdings.Where(holding => holding.EarningShares > 0).ToList();
        // This returns before the account is touched, so a claim prepared earlier stays as it was.
        if (earning.Count == 0)
            return new { kind = "NoPropertiesToCreateRevenueAccumulation" };

        var account = player.State<RentAccount>();
        var holdings = player.Holdings.ToList();
        // The claim is kept as well as shown, and a second Prepare replaces it. Collect pays these
        // figures without counting again.
        var claim = account.Prepared = account.Count(player, holdings);
        // An hour's share of the day, rounded rather than cut, so that 24 of them come as near the day as whole dollars can.
        var rentPerHour = (long)
            Math.Round(
                earning.Sum(RentAccount.EarningRent) * RentAccount.BoostAt(claim.Observed, player) / HoursPerDay
            );
        // Costs cover every holding, while rent covers only those with earning shares. Halves
        // round to the even number: 60 a day is 2.5 an hour and gives 2.
        var costsPerHour = (long)Math.Round(holdings.Sum(RentAccount.DailyCosts) / (double)HoursPerDay);
        // The epoch marks an account that has never collected, so the earliest start among the
        // earning holdings is shown instead.
        var since =
            account.LastCollected == DateTimeOffset.UnixEpoch
                ? earning.Min(RentAccount.EarnsFrom)
                : account.LastCollected;
        return new
        {
            claim = new
            {
                totalGeneratedRevenue = new
                {
                    totalEarned = claim.Earned,
                    totalExtraRent = claim.VideoBonus,
                    revenue = new { rent = claim.Rent, costs = claim.Costs },
                },
                rentPerHour,
                costsPerHour,
                revenuePerHour = rentPerHour - costsPerHour,
                observed = claim.Observed.AsText(),
                durationBeforeThresholdMillis = claim.Counted,
            },
            validityMillis = ClaimValidity,
            lastRent = new { lastRentDateTime = since.AsText() },
        };
    }

    [Post("/revenue/confirm")]
    public static void Confirm(Player player) => Collect(player, withVideo: false);

    [Get("/video-ads/ad-reward-token/regenerate-lost-rent")]
    public static object VideoToken(Player player, World world) =>
        new { token = $"rent.{Serial(player)}", nextPossibleClaimAt = world.Now };

    [Post("/video-ads/ad-reward-claim/rent.{serial}")]
    public static void ClaimVideo(Player player, long serial)
    {
        // A collection since the token was made has moved LastCollected, so the old serial no
        // longer matches. Before the first collection the token is "rent.0".
        if (serial != Serial(player))
            throw Refusal.OutdatedToken();
        Collect(player, withVideo: true);
    }

    private static void Collect(Player player, bool withVideo)
    {
        var account = player.State<RentAccount>();
        if (account.Prepared is not { } claim || WaitToCollect(player) > TimeSpan.Zero)
            throw new Refusal(null, "There is no rent to collect.", HttpStatusCode.Conflict);

        var collected = claim.Earned + (withVideo ? claim.VideoBonus : 0);
        // LastCollected becomes the moment the claim was counted, not the moment it is paid, so
        // the time between the two is not marked as collected. Clearing Prepared makes a repeated
        // confirm a conflict.
        player.FillCashTank(collected);
        (account.LastCollected, account.Prepared) = (claim.Observed, null);
        Deeds.Record(player, Deed.RentCollected, collected);
        Backpack.EarnEventFragment(player);
    }

    /// <summary>
    /// Zero or less means that rent may be collected. With LastCollected at 12:00:00 and the time
    /// now 12:00:40, 20 seconds are left.
    /// </summary>
    private static TimeSpan WaitToCollect(Player player) =>
        player.State<RentAccount>().LastCollected + BetweenCollections - player.World.Now;

    private static long Serial(Player player) => player.State<RentAccount>().LastCollected.ToUnixTimeMilliseconds();
}

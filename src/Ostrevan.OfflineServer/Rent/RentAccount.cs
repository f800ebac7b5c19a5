using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Rent;

/// <summary>Rent and costs that the server has fixed for collection.</summary>
public sealed record RentClaim(DateTimeOffset Observed, TimeSpan Counted, long Rent, long Costs)
{
    public const int VideoBonusPercent = 25;

    public long Earned => Math.Max(0, Rent - Costs);
    public long VideoBonus => Earned * VideoBonusPercent / 100;
}

/// <summary>When a player last collected rent, and who manages it.</summary>
public sealed class RentAccount : ISeeded
{
    public static readonly TimeSpan Cap = TimeSpan.FromHours(4);

    private const double BoostShare = 0.5;

    public DateTimeOffset LastCollected { get; set; } = DateTimeOffset.UnixEpoch;
    public RentClaim? Prepared { get; set; }
    public string? ManagerName { get; set; }

    /// <summary>Null for a manager who stays for good.</summary>
    public DateTimeOffset? ManagerLeaves { get; set; }

    public static double BoostAt(DateTimeOffset moment, Player player) =>
        player.RentBoostEnds > moment ? 1 + BoostShare : 1;

    public static long DailyRent(Holding holding) => RentWithVip(holding, holding.Shares);

    public static long DailyCosts(Holding holding) => CostsWithVip(holding, holding.Shares);

    /// <summary>The rent of the shares earning now, with the VIP's part.</summary>
    public static long EarningRent(Holding holding) => holding.EarningRent + holding.EarningVipRentBonus;

    /// <summary>When the first of a holding's shares began to earn.</summary>
    public static DateTimeOffset EarnsFrom(Holding holding) =>
        holding.SharesEarning > 0 ? holding.EarningSince : holding.PaperworkEnds;

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        LastCollected = world.Now.AddMinutes(-165);
        Hire(IncomeManager.Silver.Name, TimeSpan.FromDays(3), world.Now);
    }

    /// <summary>
    /// Brings back to <paramref name="now"/> what a clock set forward and put back leaves still to come: a collection
    /// then would hold the rent back until the clock caught up, and a claim counted then could not be collected. True
    /// if there was something to bring back.
    /// </summary>
    public bool BringBackTo(DateTimeOffset now)
    {
        var wasAhead = LastCollected > now || Prepared?.Observed > now;
        if (LastCollected > now)
            LastCollected = now;
        if (Prepared?.Observed > now)
            Prepared = null;
        return wasAhead;
    }

    public IncomeManager? ManagerAt(DateTimeOffset now) =>
        ManagerLeaves <= now ? null : IncomeManager.All.FirstOrDefault(manager => manager.Name == ManagerName);

    /// <summary>A hire adds to the time left, and the better manager stays on.</summary>
    public void Hire(string name, TimeSpan time, DateTimeOffset now)
    {
        var current = ManagerAt(now);
        var best = IncomeManager.All.Last(manager => manager == current || manager.Name == name);
        ManagerName = best.Name;
        ManagerLeaves = best == IncomeManager.Premium ? null : (current is null ? now : ManagerLeaves) + time;
    }

    /// <summary>
    /// Counts from the last collection, or from when the first of the holdings began to earn. A holding earns rent
    /// from the end of its paperwork on, and costs its upkeep from its purchase on, paperwork and all. Shares held
    /// before more were bought go on earning, and costing, through the paperwork of the new ones.
    /// </summary>
    public RentClaim Count(Player player, List<Holding> holdings)
    {
        var now = player.World.Now;
        var start = Later(LastCollected, holdings.Min(EarnsFrom));
        var end = new[] { now, start + Cap + (ManagerAt(now)?.Extension ?? TimeSpan.Zero) }.Min();
        var boost = BoostAt(end, player);
        var rent =
            Accrued(holding => RentWithVip(holding, holding.Shares), holding => holding.PaperworkEnds, _ => end)
            + Accrued(Earlier(RentWithVip), holding => holding.EarningSince, holding => holding.PaperworkEnds);
        var costs =
            Accrued(holding => CostsWithVip(holding, holding.Shares), holding => holding.BoughtAt, _ => end)
            + Accrued(Earlier(CostsWithVip), holding => holding.EarningSince, holding => holding.BoughtAt);
        return new(now, end - start, (long)(rent * boost), (long)costs);

        double Accrued(
            Func<Holding, long> perDay,
            Func<Holding, DateTimeOffset> from,
            Func<Holding, DateTimeOffset> until
        ) =>
            holdings.Sum(holding =>
                perDay(holding) * Math.Max(0, (Earliest(end, until(holding)) - Later(start, from(holding))).TotalDays)
            );

        static Func<Holding, long> Earlier(Func<Holding, long, long> perDay) =>
            holding => perDay(holding, Math.Min(holding.SharesEarning, holding.Shares));
    }

    private static long RentWithVip(Holding holding, long shares)
    {
        var rent = holding.RentOf(shares);
        return rent + VipPerks.Of(holding.Owner).RentBonusOn(rent);
    }

    private static long CostsWithVip(Holding holding, long shares)
    {
        var costs = holding.CostsOf(shares);
        return costs - VipPerks.Of(holding.Owner).SavingOn(costs);
    }

    private static DateTimeOffset Later(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private static DateTimeOffset Earliest(DateTimeOffset one, DateTimeOffset other) => one < other ? one : other;
}

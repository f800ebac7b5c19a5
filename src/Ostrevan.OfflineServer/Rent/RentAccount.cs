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

    public static long DailyRent(Holding holding) => holding.DailyRent + holding.VipRentBonus;

    public static long DailyCosts(Holding holding) => holding.DailyCosts - holding.VipSaving;

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        LastCollected = world.Now.AddMinutes(-165);
        Hire(IncomeManager.Silver.Name, TimeSpan.FromDays(3), world.Now);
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
    /// from the end of its paperwork on, and costs its upkeep from its purchase on, paperwork and all.
    /// </summary>
    public RentClaim Count(Player player, List<Holding> holdings)
    {
        var now = player.World.Now;
        var start = Later(LastCollected, holdings.Min(holding => holding.PaperworkEnds));
        var end = new[] { now, start + Cap + (ManagerAt(now)?.Extension ?? TimeSpan.Zero) }.Min();
        var boost = BoostAt(end, player);
        var rent = Accrued(DailyRent, holding => holding.PaperworkEnds);
        return new(now, end - start, (long)(rent * boost), (long)Accrued(DailyCosts, holding => holding.BoughtAt));

        double Accrued(Func<Holding, long> perDay, Func<Holding, DateTimeOffset> from) =>
            holdings.Sum(holding => perDay(holding) * Math.Max(0, (end - Later(start, from(holding))).TotalDays));
    }

    private static DateTimeOffset Later(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;
}

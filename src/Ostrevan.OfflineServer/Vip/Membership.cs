namespace Ostrevan.OfflineServer.Vip;

/// <summary>What a VIP tier grants. The figures are percentages.</summary>
public sealed record VipPerks(string Name, int Rent, int Costs, int Paperwork, int CashTank, int OfferLocks)
{
    public static readonly VipPerks None = new("", 0, 0, 0, 0, 0);
    public static readonly IReadOnlyList<VipPerks> Tiers =
    [
        new("gold", 10, 5, 10, 10, 3),
        new("platinum", 15, 10, 20, 20, 5),
        new("diamond", 20, 15, 30, 30, 10),
        new("baron", 30, 20, 40, 50, 20),
        new("emperor", 50, 25, 50, 100, 50),
    ];

    public static VipPerks Of(Player player) =>
        !player.IsRival && player.State<Membership>() is var membership && membership.Ends > player.World.Now
            ? Tiers.FirstOrDefault(tier => tier.Name == membership.Tier) ?? Tiers[0]
            : None;

    public bool BidsForFree => Tiers.Skip(1).Contains(this);
    public bool OffersForFree => Tiers.Skip(2).Contains(this);

    /// <summary>Rounded as the property card rounds it, halves to even, so that the card and the portfolio agree.</summary>
    public long RentBonusOn(long rent) => PercentOf(rent, Rent);

    /// <inheritdoc cref="RentBonusOn"/>
    public long SavingOn(long costs) => PercentOf(costs, Costs);

    private static long PercentOf(long amount, int percent) => (long)Math.Round(amount * (decimal)percent / 100);
}

/// <summary>A player's VIP time. It comes from rewards, which grant the first tier, and from a tester's changes.</summary>
public sealed class Membership : ISeeded
{
    public DateTimeOffset Started { get; set; }
    public DateTimeOffset Ends { get; set; }
    public string Tier { get; set; } = VipPerks.Tiers[0].Name;
    public bool IsAutoRenewable { get; set; }

    public static string IdOf(Player player) => $"vip-{player.Id}";

    public void Seed(World world, Player? owner)
    {
        if (owner is { IsSample: true })
            (Started, Ends) = (world.Now.AddDays(-12), world.Now.AddDays(18));
    }

    public void Extend(TimeSpan time, DateTimeOffset now)
    {
        if (Ends <= now)
            Started = Ends = now;
        Ends += time;
    }
}

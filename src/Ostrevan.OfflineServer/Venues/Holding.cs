using Newtonsoft.Json;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Venues;

/// <summary>One player's shares in one venue.</summary>
public sealed class Holding
{
    private const double MinutesPerCoin = 5;

    public required string VenueId { get; init; }
    public required string OwnerId { get; init; }
    public long Shares { get; set; }

    /// <summary>Those of the shares that are up for auction.</summary>
    public long SharesListed { get; set; }
    public long Paid { get; set; }
    public DateTimeOffset BoughtAt { get; set; }

    /// <summary>When the paperwork was to end before anything shortened it.</summary>
    public DateTimeOffset PaperworkDue { get; set; }
    public DateTimeOffset PaperworkEnds { get; set; }
    public int PaperworkVideos { get; set; }

    /// <summary>
    /// Shares that were already earning when more were bought: they go on earning while the paperwork of the new ones
    /// runs, from when they began to earn.
    /// </summary>
    public long SharesEarning { get; set; }
    public DateTimeOffset EarningSince { get; set; }
    public bool IsOfferLocked { get; set; }
    public List<string> Upgrades { get; } = [];

    [JsonIgnore]
    public World World { get; internal set; } = null!;
    public Venue Venue => World.Venue(VenueId);
    public Player Owner => World.Player(OwnerId);
    public long Value => Venue.PriceOf(Shares);

    // Each figure is worked out whole from the venue's and rounded once, as the buying sheet's estimate is, so that
    // the rent bought and the rent earned are the same dollar.
    public long DailyRent => RentOf(Shares);

    /// <summary>
    /// What the game shows as the holding's rent before its upgrades. The game adds the upgrades that it lists, by their
    /// listed boosts, so this is the rent that gives the rent earned once they are added: the innovator's part of the
    /// upgrades, which no list shows, is in it.
    /// </summary>
    public long RentBeforeUpgrades => RentBeforeListedUpgrades(Shares);
    public long DailyCosts => CostsOf(Shares);
    public long VipSaving => VipPerks.Of(Owner).SavingOn(DailyCosts);

    /// <summary>The shares earning now: all of them once the paperwork is done, before that those held before it.</summary>
    public long EarningShares => IsInPaperwork ? Math.Min(SharesEarning, Shares) : Shares;
    public long EarningRent => RentOf(EarningShares);
    public long EarningVipRentBonus => VipPerks.Of(Owner).RentBonusOn(EarningRent);

    /// <summary>Worked out as the game shows it, from the rent before the listed upgrades, so that both read one dollar.</summary>
    public long RentOf(long shares) => Rounded(RentBeforeListedUpgrades(shares) * (1 + ListedBoost));

    public long CostsOf(long shares) =>
        Rounded(ShareOf(Venue.DailyCosts, shares) * (1000 - Owner.Skill("accountant")) / 1000);

    /// <summary>A holding cannot grow until its paperwork is done, and the shares it was bought with earn nothing till then.</summary>
    public bool IsInPaperwork => PaperworkEnds > World.Now;
    public long CoinsToFinish =>
        (long)Math.Max(0, Math.Ceiling((PaperworkEnds - World.Now).TotalMinutes / MinutesPerCoin));

    private double ListedBoost => OfflineServer.Upgrades.Upgrade.BoostOf(Upgrades);

    private double UpgradesBoost => ListedBoost * SkillFactor("innovator");

    private long RentBeforeListedUpgrades(long shares) =>
        Rounded(ExactRentBeforeUpgrades(shares) * (1 + UpgradesBoost) / (1 + ListedBoost));

    private double SkillFactor(string skill) => 1 + Owner.Skill(skill) / 100.0;

    private double ExactRentBeforeUpgrades(long shares) => ShareOf(Venue.DailyRent, shares) * SkillFactor("ostrevan");

    private double ShareOf(long whole, long shares) => (double)whole * shares / Venue.MaxShares;

    /// <summary>Halves to even, as the VIP's share of a figure is rounded.</summary>
    private static long Rounded(double amount) => (long)Math.Round(amount);
}

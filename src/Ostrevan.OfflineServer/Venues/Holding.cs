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
    public bool IsOfferLocked { get; set; }
    public List<string> Upgrades { get; } = [];

    [JsonIgnore]
    public World World { get; internal set; } = null!;
    public Venue Venue => World.Venue(VenueId);
    public Player Owner => World.Player(OwnerId);
    public long Value => Venue.PriceOf(Shares);

    // Each figure is worked out whole from the venue's and rounded once, as the buying sheet's estimate is, so that
    // the rent bought and the rent earned are the same dollar.
    public long DailyRent => Rounded(ExactRentBeforeUpgrades * (1 + UpgradesBoost));

    /// <summary>What the game shows as the holding's rent: it adds the upgrades that it lists beside it.</summary>
    public long RentBeforeUpgrades => Rounded(ExactRentBeforeUpgrades);
    public long DailyCosts => Rounded(ShareOf(Venue.DailyCosts) * (1000 - Owner.Skill("accountant")) / 1000);
    public long VipRentBonus => VipPerks.Of(Owner).RentBonusOn(DailyRent);
    public long VipSaving => VipPerks.Of(Owner).SavingOn(DailyCosts);

    /// <summary>A holding earns nothing, and cannot grow, until its paperwork is done.</summary>
    public bool IsInPaperwork => PaperworkEnds > World.Now;
    public long CoinsToFinish =>
        (long)Math.Max(0, Math.Ceiling((PaperworkEnds - World.Now).TotalMinutes / MinutesPerCoin));

    private double UpgradesBoost => OfflineServer.Upgrades.Upgrade.BoostOf(Upgrades) * SkillFactor("innovator");

    private double SkillFactor(string skill) => 1 + Owner.Skill(skill) / 100.0;

    private double ExactRentBeforeUpgrades => ShareOf(Venue.DailyRent) * SkillFactor("ostrevan");

    private double ShareOf(long whole) => (double)whole * Shares / Venue.MaxShares;

    /// <summary>Halves to even, as the VIP's share of a figure is rounded.</summary>
    private static long Rounded(double amount) => (long)Math.Round(amount);
}

using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Portfolio;

/// <summary>A venue in which a player owns shares.</summary>
public sealed class PortfolioProperty : Property
{
    public DateTime BoughtAt { get; set; }

    /// <summary>A fraction, from 0 to 1.</summary>
    public double OwnedPrecentage { get; set; }
    public long? ValueOfOwnedShares { get; set; }

    /// <summary>Of the whole venue, going by the owned shares.</summary>
    public decimal TotalValuation { get; set; }
    public long PurchasePrice { get; set; }

    /// <summary>Without the VIP bonus.</summary>
    public long RentLast24Hours { get; set; }

    /// <summary>Before the VIP decrease.</summary>
    public long CostLast24Hours { get; set; }
    public long? EstimatedDailyRent { get; set; }
    public long? EstimatedDailyUpkeep { get; set; }
    public long? GainOnValuation { get; set; }
    public required PortfolioPropertyPaperwork PaperworkDetails { get; set; }
    public long RentLast24HoursVipBonus { get; set; }
    public long CostLast24HoursVipDecrease { get; set; }

    /// <summary>Filled in by the list that shows the holding, as is <see cref="IsOfferLocked"/>.</summary>
    public PortfolioPropertyMarketplace? MarketplaceDetails { get; set; }
    public bool IsOfferLocked { get; set; }

    public decimal ValuationPerShare => TotalValuation / (decimal)CountOfSharesIn100Percent;
}

/// <summary>The wait after a purchase. <paramref name="PaperworkInitialFinishTime"/> is its end before any shortening.</summary>
public sealed record PortfolioPropertyPaperwork(
    long InstantFinishCoinsCost,
    DateTime PaperworkFinishTime,
    DateTime PurchaseDateTime,
    DateTime PaperworkInitialFinishTime
)
{
    public bool IsPending => PaperworkFinishTime > Time.UtcNow;
}

/// <summary>The running auction of some of a holding's shares.</summary>
public sealed record PortfolioPropertyMarketplace(DateTime AuctionEnd, long HighestBid, long BidsCount, long Shares);

using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>How a host wants its holdings shown.</summary>
public sealed record PortfolioOptions
{
    public bool IsCashTankFull { get; init; }
    public bool HideMarketplace { get; init; }
    public bool HidePaperwork { get; init; }
    public bool ShowPaperworkWithoutButtons { get; init; }
    public bool ShowNewProperties { get; init; }

    /// <summary>The viewer's.</summary>
    public VipTier VipTier { get; init; }
    public VIPConfig? VIPConfig { get; init; }

    /// <summary>The holdings are the mascot's, and their figures are secret.</summary>
    public bool IsOrwickAccount { get; init; }

    /// <summary>Holdings bought from this moment on count as new.</summary>
    public DateTime NewPropertyDisplayDateTime { get; init; }

    public bool IsVip => VipTier != VipTier.Null;
    public bool CanLockOffers => IsVip && VIPConfig?.Tiers.GetValueOrDefault(VipTier)?.OfferLock.Enabled == true;

    public bool ShowsPaperworkOf(PortfolioProperty holding) => !HidePaperwork && holding.PaperworkDetails.IsPending;

    public bool ShowsListingOf(PortfolioProperty holding) =>
        !HideMarketplace && holding.MarketplaceDetails?.AuctionEnd > Time.UtcNow;

    public bool CountsAsNew(PortfolioProperty holding) =>
        ShowNewProperties
        && holding.PaperworkDetails.PurchaseDateTime is var bought
        && NewPropertyDisplayDateTime <= bought
        && bought < Service<IDateTimeService>().UtcNow;
}

/*
 * Holds the settings a host passes along with its holdings, and answers for one holding at a time
 * whether its paperwork, its listing or a mark as new applies. PortfolioRows.RowFor asks about
 * paperwork and listing to choose a row. Answers are worked out at each call, so they follow the
 * clock.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>How a host wants its holdings shown.</summary>
public sealed record PortfolioOptions
{
    public bool IsCashTankFull { get; set; }
    public bool HideMarketplace { get; set; }
    public bool HidePaperwork { get; set; }
    public bool ShowPaperworkWithoutButtons { get; set; }
    public bool ShowNewProperties { get; set; }

    /// <summary>The viewer's.</summary>
    public VipTier VipTier { get; set; }
    public VIPConfig? VIPConfig { get; set; }

    /// <summary>The holdings are the mascot's, and their figures are secret.</summary>
    public bool IsOrwickAccount { get; set; }

    /// <summary>Holdings bought from this moment on count as new.</summary>
    public DateTime NewPropertyDisplayDateTime { get; set; }

    public bool IsVip => VipTier != VipTier.Null;
    /// <summary>
    /// A viewer without a tier, a missing config and a tier that the config does not list each give
    /// false.
    /// </summary>
    public bool CanLockOffers => IsVip && VIPConfig?.Tiers.GetValueOrDefault(VipTier)?.OfferLock.Enabled == true;

    public bool ShowsPaperworkOf(PortfolioProperty holding) =>
        !HidePaperwork && holding.PaperworkDetails?.IsPending == true;

    /// <summary>
    /// Without an auction end the comparison with null is false, so no listing shows.
    /// </summary>
    public bool ShowsListingOf(PortfolioProperty holding) =>
        !HideMarketplace && holding.MarketplaceDetails?.AuctionEnd > Time.UtcNow;

    /// <summary>
    /// The window includes the display moment and excludes the present one; a holding without a
    /// purchase time is never new.
    /// </summary>
    public bool CountsAsNew(PortfolioProperty holding) =>
        ShowNewProperties
        && holding.PaperworkDetails?.PurchaseDateTime is { } bought
        && NewPropertyDisplayDateTime <= bought
        && bought < Service<IDateTimeService>().UtcNow;
}

/*
 * Fills the full cell with a holding's figures and, in listing variants, its auction. The base
 * class's UpdateContent drives it: ClearUI first, then Fill, then IsNew to decide on the
 * new-holding decoration. Fill always writes the ordinary figures and adds the auction when the
 * cell has a timer and the holding a listing. Taps on the VIP badges later read the current
 * Property to explain the totals shown.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The full cell: a holding's value, rent and costs, or else its running auction.</summary>
public sealed partial class PortfolioListElement : PortfolioCell
{
    /// <summary>
    /// Nothing to do on leaving or entering the pool, since UpdateContent clears the cell before
    /// each filling.
    /// </summary>
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    // The rent figure's colours: as it is, and where a full cash tank stands in its place.
    private readonly string rentNormalTextColor = Role.Positive;
    private readonly string rentCashtankFullTextColor = Role.Negative;

    protected override void Fill(PortfolioProperty holding)
    {
        propertyNameTitlePanel.UpdateContent(holding, Options, displayValue: false);
        ShowLock(Options.CanLockOffers);
        ShowFigures(holding);
        // Both halves are needed: the timer shows that the listing labels were built, and the
        // details supply their values.
        if (marketplaceTimer is not null && holding.MarketplaceDetails is { } listing)
            ShowListing(holding, listing);
    }

    public override void ClearUI()
    {
        SetButtonInteractable(false);
        sharesPercentageOwnedText.Text = valueOfOwnedSharesText.Text = rentLast24HoursText.Text = "";
        propertyNameTitlePanel.Clear();
        // Takes back the full-tank colour that an earlier holding may have left on this reused
        // cell.
        rentLast24HoursText.Colored(rentNormalTextColor);
        StopAnimations();
    }

    /// <summary>
    /// Stricter than the base rule: a holding without paperwork details does not count as new here,
    /// nor does one bought after its paperwork finish time.
    /// </summary>
    protected override bool IsNew(PortfolioProperty holding) =>
        base.IsNew(holding)
        && holding.PaperworkDetails is { } paperwork
        && paperwork.PurchaseDateTime <= paperwork.PaperworkFinishTime;

    /// <summary>
    /// Reuses the badge's tooltip trigger if it has one, so repeated taps do not add more.
    /// </summary>
    private static void Explain(Button badge, long plain, char sign, long vipPart) =>
        (badge.GetComponent<TooltipTrigger>() ?? TooltipTrigger.On(badge)).ShowVipBreakdown(
            Numbers.VipBreakdown(plain, sign, vipPart)
        );

    private void ShowFigures(PortfolioProperty holding)
    {
        // A missing value shows as a dash, which is not the same as a value of zero.
        valueOfOwnedSharesText.Text = Masked(holding.ValueOfOwnedShares is { } value ? Numbers.Cash(value) : "-");
        rentLast24HoursText.Text = Masked(
            Options.IsCashTankFull
                ? Texts.Get("banker.cash.tank.full")
                : Numbers.Cash(holding.RentLast24Hours + holding.RentLast24HoursVipBonus)
        );
        // A masked account keeps the normal colour, because the full-tank colour would give away
        // what the hidden text says.
        rentLast24HoursText.Colored(
            Options is { IsCashTankFull: true, IsOrwickAccount: false }
                ? rentCashtankFullTextColor
                : rentNormalTextColor
        );
        // The VIP part lowers costs but raises rent: costs of 50 with a decrease of 10 show 40,
        // while rent of 100 with a bonus of 20 shows 120. The badge tooltips split these totals
        // again.
        costLast24Hours.Text = Masked(Numbers.Cash(holding.CostLast24Hours - holding.CostLast24HoursVipDecrease));
        rentVipBadgeButton.SetActive(Options.IsVip);
        costsVipBadgeButton.SetActive(Options.IsVip);
    }

    private void ShowListing(PortfolioProperty holding, PortfolioPropertyMarketplace listing)
    {
        highestBidText.Text = Numbers.Cash(listing.HighestBid);
        // Until the first bid, the figure is the price the auction starts from.
        var caption = highestBidCaption.RequireComponent<TranslatableTMProUGUI>();
        // Set on every filling, as a reused cell may still hold the other caption; the text
        // changes only with UpdateText below.
        caption.stringKey = listing.BidsCount > 0 ? "portfolio.cell.highest.bid" : "marketplace.starting.bid";
        caption.UpdateText();
        bidsCountText.Text = $"{listing.BidsCount}";
        // Values only the shares on auction, not the whole holding: 40 listed shares at 2.5 each
        // give 100.
        marketplaceValueText.Text = Numbers.Cash(ListedValue(holding, listing));
        marketplacePercentText.Text = $"{listing.Shares / holding.CountOfSharesIn100Percent * 100:0.##}%";
        marketplaceTimer!.Setup(listing.AuctionEnd);
    }

    private void ExplainRent() =>
        Explain(rentVipBadgeButton, Property!.RentLast24Hours, '+', Property.RentLast24HoursVipBonus);

    private void ExplainCosts() =>
        Explain(costsVipBadgeButton, Property!.CostLast24Hours, '-', Property.CostLast24HoursVipDecrease);
}

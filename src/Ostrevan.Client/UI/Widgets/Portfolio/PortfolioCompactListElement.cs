using Ostrevan.Client.Models.Portfolio;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The one-line cell. It shows a running auction in place of the rent by itself.</summary>
public sealed partial class PortfolioCompactListElement : PortfolioCell
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    /// <summary>The colour of the "/24 hours" after the rent.</summary>
    private readonly string fontSevenDaysColor = Role.SecondaryText;

    public override void ClearUI()
    {
        nonMarketplacePanel.SetActive(true);
        marketplacePanel.SetActive(false);
        if (finishNowConfirmationController is not null)
        {
            finishNowConfirmationController.SetActive(false);
            pendingPaperworkController?.SetActive(true);
        }
        SetButtonInteractable(false);
        propertyNameTitlePanel.Clear();
        rentLast7DaysText.Text = "";
        profitVipIcon.SetActive(false);
        HideLock();
        // A paperwork cell leaves its "new" decoration to its next filling.
        if (finishNowConfirmationController is null)
            StopAnimations();
    }

    protected override void Fill(PortfolioProperty holding)
    {
        propertyNameTitlePanel.UpdateContent(holding, Options, displayValue: true);
        rentLast7DaysText.SetColoredText(() =>
        {
            var faint = Service<IColorModesManagerService>().GetColorHash(fontSevenDaysColor);
            return Masked($"<b>{Numbers.Cash(holding.RentLast24Hours)}</b><color={faint}> /24 {Texts.Get("hours")}");
        });
        SetButtonInteractable(!hasPaperwork);

        var listing = !hasPaperwork && Options.ShowsListingOf(holding) ? holding.MarketplaceDetails : null;
        nonMarketplacePanel.SetActive(listing is null);
        marketplacePanel.SetActive(listing is not null);
        marketplaceTimer.Setup(listing?.AuctionEnd);
        if (listing is not null)
        {
            // The hammer takes the colour of the words beside it; the VIP marks stay hidden beside a listing.
            var ink = marketplaceValueForPercentText.Color.ToHex();
            marketplaceValueForPercentText.Text =
                $"<sprite name=\"bid hammer\" color=#{ink}> {Numbers.Cash(ListedValue(holding, listing))}";
            return;
        }

        profitVipIcon.SetActive(Options.IsVip);
        ShowLock(Options.IsVip ? Options.CanLockOffers : holding.IsOfferLocked);
    }
}

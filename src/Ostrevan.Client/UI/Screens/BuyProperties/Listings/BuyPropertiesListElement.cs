using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The full row: a venue's title over its market value, how much is owned, and the button that acts now.</summary>
public partial class BuyPropertiesListElement : VenueListing
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    protected virtual string BuyKey =>
        Property!.IsContinent ? "continent.property.card.get.shares" : "buy.property.card.buy.property";

    public override Button Button =>
        MakeOfferButton.Object.IsActive ? MakeOfferButton
        : SharelockButton.Object.IsActive ? SharelockButton
        : BuyButton;

    /// <summary>A player who holds every share has nobody to make an offer to.</summary>
    protected static string OfferKey(NearbyProperty venue) =>
        venue.IsWhollyOwned ? "buy.property.card.all.yours" : "marketplace.offer.make";

    protected override void Show(NearbyProperty venue, bool isLocked)
    {
        ShowVenue(venue);
        buyPropertyText.Text = Texts.Get(BuyKey);
        SharelockButton.SetActive(isLocked);
        BuyButton.SetActive(!isLocked && !venue.IsSold);
        MakeOfferButton.SetActive(!isLocked && venue.IsSold);
        MakeOfferButton.Text = Texts.Get(OfferKey(venue));
    }

    /// <summary>The title, the market value and the share held.</summary>
    protected void ShowVenue(NearbyProperty venue)
    {
        TitlePanel.UpdateContent(venue, displayValue: false);
        marketValue.Text = venue.PropertyInfo.Valuation is { } valuation
            ? Numbers.Cash(valuation.TotalValuation)
            : "--";
        ownedPercentsText.Text = PercentOf(venue);
    }
}

/// <summary>The full row of a venue that gives its holders a bonus, which it shows under the title.</summary>
public sealed class BuyPropertiesListElementWithPortfolioModifier : BuyPropertiesListElement
{
    public override void UpdateContent(
        NearbyProperty property,
        CooldownDetails? cooldownDetails,
        PlayerCooldown? playerCooldown
    )
    {
        base.UpdateContent(property, cooldownDetails, playerCooldown);
        propertySpecialBoost!.SetupSpecialBoost(property.PropertyInfo.PropertyBonus);
    }
}

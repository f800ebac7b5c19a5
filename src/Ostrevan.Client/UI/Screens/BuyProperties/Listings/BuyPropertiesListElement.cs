using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The full row: a venue's title over its market value, how much is owned, and its button.</summary>
public partial class BuyPropertiesListElement : VenueListing
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    protected virtual string BuyKey =>
        Property!.IsContinent ? "continent.property.card.get.shares" : "buy.property.card.buy.property";

    protected override void Show(NearbyProperty venue, bool isLocked)
    {
        propertyNameTitlePanel.UpdateContent(venue, displayValue: false);
        propertySpecialBoost?.SetupSpecialBoost(venue.PropertyInfo.PropertyBonus);
        marketValue.Text = venue.PropertyInfo.Valuation is { } valuation
            ? Numbers.Cash(valuation.TotalValuation)
            : "--";
        OwnedPercents.Text = Texts.Format("x.owned", PercentOf(venue));
        actionButton.Role =
            isLocked ? Role.Well
            : venue.IsSold ? Role.Brand
            : Role.Positive;
        if (!isLocked)
            actionButton.Text = Texts.Get(
                venue.IsWhollyOwned ? "buy.property.card.all.yours"
                : venue.IsSold ? "marketplace.offer.make"
                : BuyKey
            );
    }
}

/// <summary>The full row of a venue that gives its holders a bonus, which it shows under the title.</summary>
public sealed class BuyPropertiesListElementWithPortfolioModifier : BuyPropertiesListElement;

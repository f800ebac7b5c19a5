using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>How many of the shareholder's shares to offer for, and how much cash.</summary>
public sealed class OfferControllerOfferConfirmationClickEventArgs(
    PortfolioProperty? property,
    PropertyOwner? propertyShareholder,
    double sharesPercentage,
    long cashValue
)
{
    public PortfolioProperty Property { get; } = Required(property);
    public PropertyOwner PropertyShareholder { get; } = Required(propertyShareholder);
    public double SharesPercentage { get; } = sharesPercentage;
    public long CashValue { get; } = cashValue;
}

/// <summary>A choice on the slider: the part of the venue, and what it is worth.</summary>
public sealed record OfferChoice(double Percentage, decimal MarketValue);

/// <summary>The sheet of the make-an-offer screen: a number of the shareholder's shares, and the cash for them.</summary>
public sealed partial class OfferController : View
{
    private PortfolioProperty? property;
    private PropertyOwner? propertyShareholder;
    private decimal propertyValuation;
    private double currentOfferSharesPercentage;
    private long currentOfferCashValue;
    private bool _isCashTextSet;

    public event Action<OfferControllerOfferConfirmationClickEventArgs>? OnOfferConfirmation;
    public event Action<OfferChoice>? OnSeekBarValueChanged;

    public CashInputController CashInputController => cashInputController;

    public void UpdateContent(
        PortfolioProperty property,
        PropertyOwner propertyShareholder,
        decimal propertyValuation,
        long sendOfferCoinsCost,
        bool isVipFreeMakingOfferActive
    )
    {
        (this.property, this.propertyShareholder, this.propertyValuation) = (
            property,
            propertyShareholder,
            propertyValuation
        );
        var isBelowOfferLevel =
            Service<IUserProfileService>().Level < Service<IMarketplaceService>().MakeOfferLevelRequirement;
        var label = Texts.Get("marketplace.offer.make");
        makeAnOfferButton.SetActive(isBelowOfferLevel || !isVipFreeMakingOfferActive);
        makeAnOfferButtonVip.SetActive(!makeAnOfferButton.Object.IsActive);
        makeAnOfferButton.Text = isBelowOfferLevel ? label : $"{label} <sprite=0>{sendOfferCoinsCost}";
        makeAnOfferButton.Icon?.SetActive(isBelowOfferLevel);
        seekBar.SetupAndSetToMinValue(
            0,
            propertyShareholder.SharesAmount,
            propertyShareholder.SharesAmount * 100 / property.CountOfSharesIn100Percent
        );
    }

    /// <summary>The screen is kept between offers: each entry starts with the field unset, so no amount typed for
    /// one venue is carried to the next.</summary>
    public void Clear()
    {
        makeAnOfferButton.Interactable = makeAnOfferButtonVip.Interactable = false;
        _isCashTextSet = false;
        seekBar.Clear();
    }

    private void HandleSeekBarValueChanged(float shares)
    {
        if (double.IsNaN(shares) || property is null)
            shares = 0;

        var whole = property?.CountOfSharesIn100Percent ?? 1;
        var marketValue = propertyValuation / (decimal)whole * (decimal)shares;
        var percentage = (double)(float)(shares * 100) / whole;
        offerAmountForText.Text = Texts.Format("marketplace.offer.amount.for.x", $"{percentage:0.##}");
        percentageToPurchaseText.Text = $"{percentage:0.##}%";
        currentOfferSharesPercentage = percentage;
        // The field takes the first value only: after that it shows what the player typed.
        if (!_isCashTextSet)
        {
            cashInputController.SetText($"{marketValue:n0}");
            _isCashTextSet = true;
        }

        makeAnOfferButton.Interactable = makeAnOfferButtonVip.Interactable = marketValue > 0;
        OnSeekBarValueChanged?.Invoke(new OfferChoice(percentage, marketValue));
    }

    private void HandleOnMakeAnOfferClick()
    {
        if (property is not null && propertyShareholder is not null)
            OnOfferConfirmation?.Invoke(
                new(property, propertyShareholder, currentOfferSharesPercentage, currentOfferCashValue)
            );
    }
}

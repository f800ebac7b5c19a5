using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>How many of the shareholder's shares to offer for, and how much cash.</summary>
public sealed record OfferControllerOfferConfirmationClickEventArgs(
    PortfolioProperty Property,
    PropertyOwner PropertyShareholder,
    double SharesPercentage,
    long CashValue
);

/// <summary>A choice on the slider: the part of the venue, and what it is worth.</summary>
public sealed record OfferChoice(double Percentage, decimal MarketValue);

/// <summary>The sheet of the make-an-offer screen: a number of the shareholder's shares, and the cash for them.</summary>
public sealed partial class OfferController : View
{
    private PortfolioProperty? _property;
    private PropertyOwner? _propertyShareholder;
    private decimal _propertyValuation;
    private double _currentOfferSharesPercentage;
    private long _currentOfferCashValue;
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
        (_property, _propertyShareholder, _propertyValuation) = (property, propertyShareholder, propertyValuation);
        var isBelowOfferLevel =
            Service<IUserProfileService>().Level < Service<IMarketplaceService>().MakeOfferLevelRequirement;
        var label = Texts.Get("marketplace.offer.make");
        makeAnOfferButton.SetActive(isBelowOfferLevel || !isVipFreeMakingOfferActive);
        makeAnOfferButtonVip.SetActive(!makeAnOfferButton.Object.IsActive);
        makeAnOfferButton.Text = isBelowOfferLevel ? label : $"{label} <sprite=0>{sendOfferCoinsCost:n0}";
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

    private void HandleSeekBarValueChanged(double shares)
    {
        if (double.IsNaN(shares) || _property is null)
            shares = 0;

        var whole = _property?.CountOfSharesIn100Percent ?? 1;
        var marketValue = _propertyValuation / (decimal)whole * (decimal)shares;
        var percentage = (double)(float)(shares * 100) / whole;
        offerAmountForText.Text = Texts.Format("marketplace.offer.amount.for.x", $"{percentage:0.##}");
        percentageToPurchaseText.Text = $"{percentage:0.##}%";
        _currentOfferSharesPercentage = percentage;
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
        if (_property is not null && _propertyShareholder is not null)
            OnOfferConfirmation?.Invoke(
                new(_property, _propertyShareholder, _currentOfferSharesPercentage, _currentOfferCashValue)
            );
    }
}

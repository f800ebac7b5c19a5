using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;

namespace Ostrevan.Client.UI.Popups.Portfolio;

/// <summary>Picks some of a holding's shares, to sell to the bank or to list on the marketplace.</summary>
public sealed partial class SellPropertyPopup : Popup<SellPropertyPopup.Payload>
{
    private const string ONBOARDING_VENUE_CATEGORY_ID = "onboarding_venue";

    /// <summary>The colour role that marks the figures in the buttons' explanations.</summary>
    private const string tooltipHighlightColor = Role.Coins;

    private long _lastSellSharesAmount;
    private double _sellToBankTax;
    private double _listOnMarketplaceTax;
    private long _listOnMarketplaceFee;

    /// <summary>The holding's shares already up for auction: neither the bank nor a second listing can have them.</summary>
    private long _sharesOnAuction;

    public sealed record Payload(PortfolioProperty Property, Valuation? Valuation);

    private static bool MaySellOnboardingVenue =>
        Service<IOnboardingService>().MainFlow.Value?.RestrictedFeatures.Value?.SellOnboardingPropertyFeature.Restricted
        == false;

    private PortfolioProperty Holding => Data!.Property;
    private bool IsOnboardingVenue => Holding.CategoryId == ONBOARDING_VENUE_CATEGORY_ID;
    private decimal MarketValue => Data!.Valuation!.TotalValuation;
    private string ChosenPercentage => $"{_lastSellSharesAmount / Holding.CountOfSharesIn100Percent * 100:0.##}%";

    // The bank pays by the holding's own valuation; the marketplace goes by the venue's present one.
    private decimal _singleShareMarketplaceValue;
    private decimal _sharesMarketplaceValue;
    private decimal _singleShareBankValue;
    private long _sharesBankValue;

    // What the player is paid: the bank's tax comes off at once, where a winning bid is not known yet.
    private long BankPays => _sharesBankValue - (long)Math.Round(_sharesBankValue * (decimal)_sellToBankTax / 100);

    protected override void Setup(Payload payload)
    {
        if (payload.Valuation is null)
            OnInvalidPayload();
        else if (Holding.OwnedPrecentage <= 0)
            CloseWithInfo(Texts.Get("no.shares.to.sell"));
        else
            UpdateUI().Forget();
    }

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get("failed.to.show.sell.property.popup"));

    private async Task UpdateUI()
    {
        HandleSliderValueChanged(0);
        seekBar.SetupAndSetToMinValue(0, 0, 0);
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts: ViewRequests.Untied);
        await SetupSliderSection();
        (await balance)?.HandleFailure();
        if (IsDestroyed)
            return;

        allSharesMarketValue.Text = Numbers.Cash(MarketValue * (decimal)Holding.OwnedPrecentage);
        sharesOwnedValue.Text = $"{(decimal)Holding.OwnedPrecentage * 100:0.############}%";
        _singleShareMarketplaceValue = MarketValue / (decimal)Holding.CountOfSharesIn100Percent;
        _singleShareBankValue = Holding.TotalValuation / (decimal)Holding.CountOfSharesIn100Percent;
        popupContentPane.IsLoading = false;
    }

    private async Task SetupSliderSection()
    {
        var asked = (
            Bank: Service<IPortfolioService>().GetAssetsTaxes(cts: ViewRequests.Untied),
            Market: Service<IMarketplaceService>().GetAuctionTaxes(cts: ViewRequests.Untied),
            Listings: Service<IMarketplaceService>().GetAllAuctionsStats(playerID: null, cts: ViewRequests.Untied)
        );
        var (bank, market, listings) = (await asked.Bank, await asked.Market, await asked.Listings);
        if (IsDestroyed || bank.HandleFailure() || market.HandleFailure() || listings.HandleFailure())
            return;

        _sharesOnAuction = listings.Content?.GetValueOrDefault(Holding.VenueID)?.Shares ?? 0;
        var free = Math.Max(0, Holding.SharesHeld - _sharesOnAuction);
        seekBar.SetupAndSetToMinValue(0, free, free * 100 / Holding.CountOfSharesIn100Percent);
        _sellToBankTax = bank.Content?.SaleTaxPercentage ?? 0;
        _listOnMarketplaceTax = market.Content?.MarketplaceTaxPercentage ?? 0;
        _listOnMarketplaceFee = market.Content?.AskFeeCoins ?? 0;
        SetTaxAndCost(bank.Content is not null);
    }

    /// <summary>Without the bank's taxes the tax texts keep their dash.</summary>
    private void SetTaxAndCost(bool hasAssetsTaxes)
    {
        if (!hasAssetsTaxes)
            return;

        sellToBankTaxText.Text = Texts.Format("sell.to.bank.after.tax", $"{_sellToBankTax:0.##}");
        // The marketplace's figure is the shares' value, before its tax, where the bank's is what it pays after its own.
        listOnMarketplaceTaxText.Text = Texts.Format("sell.on.marketplace.before.tax", $"{_listOnMarketplaceTax:0.##}");
        listOnMarketplaceButton.Text = Texts.Format("sell.venue.marketplace", $"<sprite=0>{_listOnMarketplaceFee}");
    }

    private void HandleSliderValueChanged(float value)
    {
        _lastSellSharesAmount = (long)Math.Round(value);
        sellToBankButton.Interactable = CanSellToBank(value);
        // A running listing is told of at a tap, however many shares are left beside it.
        listOnMarketplaceButton.Interactable = (value > 0 || _sharesOnAuction > 0) && !IsOnboardingVenue;
        percentageToSellText.Text = ChosenPercentage;
        _sharesMarketplaceValue = _lastSellSharesAmount * _singleShareMarketplaceValue;
        _sharesBankValue = (long)Math.Round(_lastSellSharesAmount * _singleShareBankValue);
        sliderSharesMarketValue.Text = Numbers.Cash(_sharesMarketplaceValue);
        bankSharesValue.Text = Numbers.Cash(BankPays);
    }

    /// <summary>The tutorial's own venue goes back to the bank only once the tutorial allows it.</summary>
    private bool CanSellToBank(double value) => value > 0 && (!IsOnboardingVenue || MaySellOnboardingVenue);

    private void HandleOnInfoButtonClick()
    {
        if (
            infoButtonTooltipTrigger.GetTooltipOptions(0) is not { } selling
            || infoButtonTooltipTrigger.GetTooltipOptions(1) is not { } listing
        )
        {
            Log.Error("Cannot display tooltip because options are null.");
            return;
        }

        var highlight = Service<IColorModesManagerService>().GetColorHash(tooltipHighlightColor);
        string Marked(string number) => $"<{highlight}><b>{number}</b></color>";

        selling.Content = Texts.Format("sell.property.popup.sell.button.info", Marked($"{_sellToBankTax:0.##}%"));
        listing.Content = Texts.Format(
            "sell.property.popup.list.button.info",
            Marked($"{_listOnMarketplaceFee}"),
            " " + Marked($"{_listOnMarketplaceTax}%")
        );
        infoButtonTooltipTrigger.ShowTooltips();
    }
}

/*
 * Loads what the card shows and takes it from covered to usable. RefreshUI covers the page,
 * chooses the form for a holding or a continent, awaits the requests, fills in the figures and
 * uncovers. The Assign methods return nothing: they write the fields below, Data or the widgets,
 * and the figures and tap handlers read those afterwards.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Upgrades;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

public sealed partial class PropertyCardScreenCanvas
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Null until an answer has come; Venue falls back to the holding meanwhile, so the camera
    /// button works during the load.
    /// </summary>
    private Property? _property;
    private Continent? _continent;
    private VIPConfig.Tier? _tierData;
    /// <summary>
    /// A factor and not a percentage: 0.25 is 25 %. It is kept at zero or above.
    /// </summary>
    private double _upgradesPercent;

    private static IPropertiesService Properties => Service<IPropertiesService>();

    /// <summary>
    /// OnWillEnter calls this before it stores the new payload, so Data may be null or still the
    /// last venue's. Nothing here may read Holding.
    /// </summary>
    protected override void ClearUI()
    {
        base.ClearUI();
        Cover();
        (_property, _continent, _upgradesPercent) = (null, null, 0);
        sharesFrame.Clear("");
        valueOfEntireProperty.Text = dailyCostsText.Text = estimatedDailyRentText.Text = "";
        estimatedDailyRentText.Colored(estimatedDailyRentTextDefaultColor);
        ShowVipBadges(false);
        wrapperForBoostInfo.SetActive(false);
        propertyInfoCardContinent.Clear();
        foreach (
            var part in new Node[] { propertyInfoCard, propertyInfoCardContinent, dailyFrame, sharesFrame, footer }
        )
            part.SetActive(false);
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        cts = RenewCts();
        Cover();
        // Decided once, before the load, because AssignProperty replaces the holding that it is
        // read from.
        var isContinent = IsContinentVenue(Holding);
        ShowForm(isContinent);
        if (isContinent)
            await Task.WhenAll(AssignOwners(cts), AssignContinentProperty(cts)).Wanted(cts);
        else
        {
            // The upgrades are asked for after the holding is renewed, and ShowHolding comes last
            // because the rent needs both the factor and the tier.
            await Task.WhenAll(AssignProperty(cts), AssignVip(cts), AssignOwners(cts)).Wanted(cts);
            await AssignUpgradesBoost(cts);
        }

        if (!isContinent)
            ShowHolding();
        // Lets OnEnter uncover the card at once on a return instead of loading it again.
        IsPopulated = true;
        Uncover();
    }

    private async Task SwipeRefresh_OnRefresh(Action done)
    {
        // A card entered without a holding has nothing to load.
        if (Data is not null)
            await Refresh();
        done();
    }

    private void Cover()
    {
        // A fade still running would deactivate the overlay on completion, in the middle of the
        // new load.
        overlay.KillTweens();
        overlay.Alpha = 1;
        overlay.SetActive(true);
        SetButtonsInteractable(false);
    }

    private void Uncover()
    {
        ShowBackground(Holding, pictured: Venue, hidePinIcon: true);
        lockButton.UpdateContent(Data!.IsOfferLocked);
        SetButtonsInteractable(true);
        // Footer and lock button already answer here; the cards stay beneath the overlay until the
        // fade ends and it is deactivated.
        overlay.FadeTo(0, FadeSeconds).OnComplete(() => overlay.SetActive(false));
    }

    private void ShowPin(bool shown)
    {
        if (shown)
            toolbar.EnablePinButton();
        else
            toolbar.DisablePinButton();
    }

    private void ShowForm(bool isContinent)
    {
        // A continent is shown whether or not the player holds any of it, so it is not called theirs.
        toolbar.SetTranslatableTitle(isContinent ? "continent.card.title" : TranslatableScreenNameKey);
        footer.SetActive(true);
        ShowPin(!isContinent);
        getSharesButton.SetActive(isContinent);
        propertyInfoCardContinent.SetActive(isContinent);
        foreach (var part in new Node[] { upgradesButton, sellButton, propertyInfoCard, sharesFrame, dailyFrame })
            part.SetActive(!isContinent);
        // Only hides it: for a holding, AssignVip decides, since the lock depends on the tier.
        if (isContinent)
            lockButton.SetActive(false);
    }

    private async Task AssignProperty(CancellationTokenSource cts)
    {
        // Both requests are started before either is awaited, so they run side by side.
        var asked = (
            Holding: Service<IPortfolioService>().GetPortfolioSingleProperty(Holding.ID, cts),
            Venue: Properties.GetProperty(Holding.ID, cts)
        );
        var (holding, venue) = (await asked.Holding.Wanted(cts), await asked.Venue.Wanted(cts));
        if (holding.HandleFailure() || venue.HandleFailure())
            return;

        // No content or a share of zero means that the player no longer holds the property, as
        // after selling all of it, so the card leaves.
        if (holding.Content is not { OwnedPrecentage: > 0 } owned)
        {
            OnBackButtonPress();
            return;
        }

        _property = venue.Content;
        (owned.PropertyIcon, owned.Description) = (Holding.PropertyIcon, _property?.Description);
        // The lock state is carried over from the old payload, where a tap on the lock button
        // records it. Back now leads to the portfolio, whichever screen was given on entry.
        Data = new ScreenPayload(owned, Data!.IsOfferLocked, ScreenIdentifier.Dashboard);
    }

    private async Task AssignVip(CancellationTokenSource cts)
    {
        var asked = (Status: Vip.GetVIPStatus(cts), Config: Vip.GetVIPConfig(cts));
        var (status, config) = (await asked.Status.Wanted(cts), await asked.Config.Wanted(cts));
        if (status.HandleFailure() || config.HandleFailure())
            return;

        // A player without a tier is looked up as VipTier.Null. A tier absent from the config
        // gives null, and with it no boost and no lock button.
        _tierData = config.Content?.Tiers.GetValueOrDefault(status.Content?.Tier ?? VipTier.Null);
        ShowVipBadges(status.Content is { IsVipActive: true });
        lockButton.SetActive(_tierData is { OfferLock.Enabled: true });
    }

    private async Task AssignOwners(CancellationTokenSource cts)
    {
        var asked = (
            Owners: Properties.GetPropertyOwners(Holding.ID, cts),
            Venue: Properties.GetProperty(Holding.ID, cts)
        );
        var (owners, venue) = (await asked.Owners.Wanted(cts), await asked.Venue.Wanted(cts));
        // A failed answer does not stop this one: missing owners become an empty list, and a
        // missing venue the one already known.
        shareholdersPanel.UpdateOwnerContent(
            owners.Content ?? [],
            venue.Content ?? Venue,
            hideOffers: IsContinentVenue(Holding)
        );
    }

    private async Task AssignUpgradesBoost(CancellationTokenSource cts)
    {
        var result = await Service<IUpgradeService>().GetUpgradesForProperty(Holding.ID, cts).Wanted(cts);
        // Factors of 0.1 and 0.15 add up to 0.25, and a negative sum counts as zero. A failed
        // answer leaves the factor as it was.
        if (result.TryGetContent(out var upgrades))
            _upgradesPercent = Math.Max(upgrades.BoughtUpgrades.Sum(bought => bought.UpgradeInfo.PriceFactor), 0);
    }

    /// <summary>
    /// Follows the closing of the upgrades popup and renews the daily frame alone, without covering
    /// the card.
    /// </summary>
    private async Task RefreshIncomeBoost()
    {
        await AssignUpgradesBoost(Cts);
        UpdateDailyFrameContent();
    }

    private async Task AssignContinentProperty(CancellationTokenSource cts)
    {
        var result = await Service<IContinentsService>().GetContinents(cts).Wanted(cts);
        if (result.HandleFailure())
            return;

        _continent = result.Content?.Find(continent => continent.ContinentVenue.ID == Holding.ID);
        if (_continent is null)
        {
            Log.Error($"There is no continent with ID: {Holding.ID}.");
            OnBackButtonPress();
            return;
        }

        // Stored as the property too, so that Venue, and with it the background, uses the loaded
        // continent.
        _property = _continent.ContinentVenue;
        propertyInfoCardContinent.UpdateContent(_continent, showSuitcaseIcon: _property.OwnedSharesAmount > 0);
        Track.Event(
            "continent_card_clicked",
            ("continent_name", _property.Name),
            ("my_countries", _continent.OwnedCountries.Count),
            ("shares_owned", _property.OwnedSharesAmount)
        );
    }
}

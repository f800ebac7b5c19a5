using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Popups.Upgrades;
using Ostrevan.Client.UI.Screens.Certificate;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

/// <summary>One of the player's holdings, or a continent: its figures, its shareholders and what can be done with it.</summary>
public sealed partial class PropertyCardScreenCanvas()
    : VenueScreen<PropertyCardScreenCanvas.ScreenPayload>(ScreenIdentifier.PropertyCard),
        IFillsIn
{
    public ScreenPayload? GetScreenPayload => Data;

    protected override Property Venue => _property ?? Holding;
    protected override PortfolioProperty Holding => Data!.PortfolioProperty;
    protected override IScreenPayload? PayloadAfterMap => null;

    // The holding that the card was opened with places it on the map.
    protected override bool CanOpenMap => Data is not null;

    private static IVIPService Vip => Service<IVIPService>();

    private bool _IsVipLocked => Data is { IsOfferLocked: true };

    protected override void Awake()
    {
        var colorModes = Service<IColorModesManagerService>();
        colorModes.OnChangeColorMode += OnChangeColorMode;
        WhenDestroyed(() => colorModes.OnChangeColorMode -= OnChangeColorMode);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toolbar.OnBackButtonClick += OnBackButtonPress;
        toolbar.OnCameraButtonClick += HandleOnCameraButtonClick;
        toolbar.OnPinButtonClick += MapFrame_OnBackgroundClick;
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= OnBackButtonPress;
            toolbar.OnCameraButtonClick -= HandleOnCameraButtonClick;
            toolbar.OnPinButtonClick -= MapFrame_OnBackgroundClick;
        });
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        if (payload is null)
            return;

        ClearUI();
        // The card stands still a moment before it has entered, and its camera and pin serve the holding it comes in with.
        if (payload is ScreenPayload given)
        {
            Data = given;
            ShowPin(!IsContinentVenue(given.PortfolioProperty));
        }
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (payload is ScreenPayload given)
        {
            Data = given;
            scroll.VerticalNormalizedPosition = 1;
            // A reload pulled as the card slid in is for the holding before; this one's takes its place.
            swipeRefresh.ReleaseRefreshing();
        }
        else
            Log.Warning("No payload will use last saved state!");

        if (IsPopulated)
            Uncover();
        else if (Data is not null)
            swipeRefresh.RefreshProgrammatically();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        Cts.Cancel();
    }

    public override void OnExit()
    {
        base.OnExit();
        propertySpecialBackground.SetActive(false);
        mapFrame.ReleaseMapInstance();
        swipeRefresh.ReleaseRefreshing();
        lockInfoPopup.SetActive(false);
        SetButtonsInteractable(false);
    }

    public override void OnBackButtonPress()
    {
        if (Data?.ScreenToGoBack == ScreenIdentifier.Continents)
            Screens.OpenScreen(ScreenIdentifier.Continents);
        else if (Data?.ScreenToGoBack == ScreenIdentifier.Dashboard)
            OpenPortfolio(ScreenTransition.SlideExit);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        lockButton.SetInteractable(interactable);
        foreach (
            var button in new[]
            {
                estDailyRentVipBadgeButton,
                dailyCostsVipBadgeButton,
                upgradesButton,
                sellButton,
                getSharesButton,
            }
        )
            button.Interactable = interactable;
    }

    private void OpenPopup(PopupIdentifier popup, object payload, Func<Task> afterwards) =>
        Popups
            .EnqueuePopup(popup, payload)
            ?.OnClose += (_, _) =>
            {
                if (IsActiveAndEnabled)
                    afterwards().Forget();
            };

    // The certificate needs no more than the holding that the card was opened with, so it need not wait for the load.
    private void HandleOnCameraButtonClick()
    {
        if (Data is not null)
            Screens.SlideTo(
                ScreenIdentifier.CertificateShare,
                new CertificateShareScreenCanvas.Payload(Holding, Venue, Identifier)
            );
    }

    private void HandleOnSellPropertyButton() =>
        OpenPopup(PopupIdentifier.SellProperty, new SellPropertyPopup.Payload(Holding, _property?.Valuation), Refresh);

    private void HandleOnBoostRentButtonClick() =>
        OpenPopup(PopupIdentifier.PropertyUpgrades, new UpgradesPopup.Payload(Holding), RefreshIncomeBoost);

    private void HandleOnGetSharesClick()
    {
        if (_continent is not null)
            OpenPopup(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                new ContinentsConvertToFragmentsPopup.Payload(_continent),
                Refresh
            );
    }

    private async Task HandleOnLockButtonClick()
    {
        var (venueID, locks) = (Holding.ID, !_IsVipLocked);
        if (
            !(
                locks
                    ? await Lock(venueID)
                    : !(await Vip.PostUnlockOffer(venueID, cts: ViewRequests.Untied)).HandleFailureWithoutContent()
            )
        )
            return;

        // The request outlives the visit, so by now the card may show another venue, or none.
        if (Holding.ID == venueID)
        {
            if (IsActiveAndEnabled)
                lockInfoPopup.Show(locks);
            Data!.IsOfferLocked = locks;
            lockButton.ShowLocked(locks);
            // The button waits for the shareholders, whose offer buttons follow the lock.
            if (IsActiveAndEnabled)
                await AssignOwners(Cts);
            lockButton.SetInteractable(true);
        }

        // The reports read "is_blocked" as the state before the tap.
        Track.Event(
            "block_property_offer",
            ("venue_id", venueID),
            ("player_id", Profile.ID),
            ("is_blocked", locks ? 0 : 1)
        );
    }

    private async Task<bool> Lock(string venueID)
    {
        var result = await Vip.PostLockOffer(venueID, cts: ViewRequests.Untied);
        if (result.ErrorCode != PostLockPropertyErrorCode.CannotLockMoreProperties)
            return !result.HandleFailureWithoutContent();

        Popups.ShowInfo(result.UserFacingErrorMessage);
        lockButton.SetInteractable(true);
        return false;
    }
}

/*
 * Runs the screen of one owned land: showing it, selling it and finding it on the map. OnEnter
 * takes the payload and hands its land to the controller, whose event starts Sell after the
 * player's confirmation. A successful sale is tracked, announced by a toast and followed by a
 * return to the refreshed map. Handlers are attached on activation and removed on deactivation,
 * which also cancels both token sources.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;

namespace Ostrevan.Client.UI.Quendrix.OwnedLand;

/// <summary>A land tile of the player's: its figures, the sale of it to the bank, and a pin that finds it on the map.</summary>
public sealed partial class OwnedLandScreen : LandScreen<OwnedLandScreen.ScreenPayload>
{
    private const float PinZoom = 16;

    /// <summary>
    /// The request itself rather than the wait for it, so Sell can tell that one is still running
    /// even after the wait was cancelled.
    /// </summary>
    private Task<HttpResponseWithContent<long, SellLandErrorCode>>? _sellLandRequest;
    private CancellationTokenSource _ctsGetDetails = new();
    private CancellationTokenSource _ctsSellLand = new();

    /// <param name="GetQuendrixMapPayload">Without it, the pin cannot find the land on the map.</param>
    public sealed record ScreenPayload(
        MapLand Land,
        ScreenIdentifier GetScreenToGoBackTo,
        QuendrixMapScreen.ScreenPayload? GetQuendrixMapPayload = null
    ) : LandMapReturn(GetScreenToGoBackTo, GetQuendrixMapPayload);

    public OwnedLandController Controller => ownedLandController;

    protected override void Awake() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        ownedLandController.OnSellButtonClick += HandleSellButtonClick;
        pinButton.Clicked += HandlePinButtonClick;
        WhenDeactivated(() =>
        {
            _ctsSellLand.Cancel();
            _ctsGetDetails.Cancel();
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            ownedLandController.OnSellButtonClick -= HandleSellButtonClick;
            pinButton.Clicked -= HandlePinButtonClick;
        });
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (!TakePayload(payload, ScreenIdentifier.QuendrixMap, "OwnedLand"))
            return;

        try
        {
            // Linked to the screen's active time: if that has already ended, the new source starts
            // out cancelled and the setup below is skipped.
            _ctsGetDetails = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
            if (Data?.Land is { } land && !_ctsGetDetails.IsCancellationRequested)
            {
                ownedLandController.Setup(land);
                ShowTileOnMap(land.Lat, land.Lon);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an excetpion while refreshing UI: {exception}");
            CannotSetUp();
        }
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBack();
    }

    private void HandleSellButtonClick(OwnedLandControllerSellButtonClickEventArgs args)
    {
        _ctsSellLand = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        // The event handler cannot await the sale, so it lets the task run on and has its
        // exceptions logged.
        Sell(args.MapLand, _ctsSellLand).Logged("Caught an exception while selling land: {0}").Forget();
    }

    private async Task Sell(MapLand land, CancellationTokenSource cts)
    {
        // Confirming again while the first request is unfinished sends nothing, so one land is not
        // sold twice at once.
        if (_sellLandRequest is { IsCompleted: false })
        {
            Log.Warning("Currently waiting for results of sell land request, cannot trigger another one.");
            return;
        }

        _sellLandRequest = Service<IQuendrixService>().SellLand(land.Col, land.Row, ViewRequests.Untied);
        var result = await _sellLandRequest.Wanted(cts);

        // On an error the player stays on the screen with the message and can try again.
        if (!result.HasNoErrors)
        {
            Popups.ShowInfo(result.UserFacingErrorMessage);
            return;
        }

        // The parcel id puts the row before the column, the reverse of the SellLand arguments:
        // column 7 and row 5 give 5_7. Without payload data only the tracking is skipped.
        if (Data?.Land is { } sold)
            Services.Analytics.Track.Event(
                "land_to_bank_sell",
                ("land_parcel_id", $"{sold.Row}_{sold.Col}"),
                ("lat", sold.Lat),
                ("lon", sold.Lon),
                ("cash_earned", result.Content)
            );
        Toasts.ShowBottom(Texts.Get("successfully.sold.land"), shouldBeDeleted: false);
        GoBackToRefreshedMap();
    }

    private void HandlePinButtonClick()
    {
        // Without the map's own setting there is no player position or tab to go back to, so the pin stays put.
        if (Data is not { Land: { } land, GetQuendrixMapPayload.GetMapSetting: { } kept })
            return;

        // The map is centred on the land, while the player's position and the tab come from the
        // setting the map was left with.
        var setting = new QuendrixMapSetting(
            PinZoom,
            land.Lat,
            land.Lon,
            kept.PlayerLat,
            kept.PlayerLon,
            kept.MapTab,
            false
        );
        Screens.OpenScreen(ScreenIdentifier.QuendrixMap, new QuendrixMapScreen.ScreenPayload(setting, null));
    }
}

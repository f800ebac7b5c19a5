/*
 * Carries a land offer from entry to result: it shows the tile and its owner, checks a confirmed
 * amount on the device, sends the request and leaves once the success popup closes. OnEnter clears
 * the controller, takes the payload and starts Enter, which fills the view, fetches the balance
 * and then follows the position. A confirmation on the sheet arrives through the controller's
 * OnOfferConfirmation and ends in MakeOffer, which needs the profile's ID and the followed
 * position. Both flows use cancellation sources linked to WhileActive, and deactivation cancels
 * the current ones too.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.Profiles;

namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

/// <summary>Offers cash for a land tile that another player owns. The owner answers it from their mailbox.</summary>
public sealed partial class MakeLandOfferScreen : LandScreen<MakeLandOfferScreen.ScreenPayload>
{
    /// <summary>
    /// Both sources start out as real objects, so the deactivation callback can cancel them even if
    /// no entry or offer has replaced them yet.
    /// </summary>
    private CancellationTokenSource _ctsPlayerSelf = new();
    private CancellationTokenSource _ctsMakeOffer = new();
    /// <summary>
    /// The latest offer request, kept after it ends. MakeOffer looks at IsCompleted, which is also
    /// true for a failed or cancelled task, so a failure does not block the next try.
    /// </summary>
    private Task<HttpResponseWithContent<long?, MakeLandOfferErrorCode>>? makeLandOfferRequest;

    /// <summary>
    /// Adds the land to the way back held by the base record. The constructor refuses a null land,
    /// so code that has Data can read GetMapLand without a check.
    /// </summary>
    public sealed record ScreenPayload : LandMapReturn
    {
        public ScreenPayload(
            MapLand mapLand,
            ScreenIdentifier screenToGoBackTo,
            QuendrixMapScreen.ScreenPayload quendrixMapPayload
        )
            : base(screenToGoBackTo, quendrixMapPayload) =>
            GetMapLand = mapLand ?? throw new ArgumentNullException(nameof(mapLand));

        public MapLand GetMapLand { get; }
    }

    public MakeLandOfferController Controller => makeLandOfferController;

    private static IUserProfileService Profile => Service<IUserProfileService>();

    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += OnBackButtonPress;
        makeLandOfferController.OnOfferConfirmation += HandleOnMakeOfferButtonClick;
        makeLandOfferController.OnClickAvatar += HandleOnClickAvatar;
        KeyboardLift.Follow(this, WhileShown);
        WhenDeactivated(() =>
        {
            _ctsPlayerSelf.Cancel();
            _ctsMakeOffer.Cancel();
            toolbar.OnBackButtonClick -= OnBackButtonPress;
            makeLandOfferController.OnOfferConfirmation -= HandleOnMakeOfferButtonClick;
            makeLandOfferController.OnClickAvatar -= HandleOnClickAvatar;
        });
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Comes before the payload is taken, so the sheet of an earlier visit is shut and unhooked
        // while the new land loads. UpdateContent hooks it up again.
        makeLandOfferController.ClearUI();
        if (TakePayload(payload, ScreenIdentifier.Dashboard, nameof(MakeLandOfferScreen), logsError: true))
            Enter().Forget();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBack(ScreenTransition.SlideExit);
    }

    private async Task Enter()
    {
        _ctsPlayerSelf = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        await RefreshUI(_ctsPlayerSelf).Logged(ViewRequests.RefreshFailure, CannotSetUp);

        // Comes after the balance has been waited for. Until a fix arrives, an offer uses the
        // position kept from an earlier visit, or is turned down if there is none.
        await FollowLocation();
    }

    /// <summary>
    /// Ends the device's updates but keeps the last known position for the next visit.
    /// </summary>
    protected override void ClearOnExit() => StopFollowingLocation();

    /// <summary>
    /// Relies on TakePayload having returned true, which is what makes Data non-null here. The
    /// controller's filling is not awaited, so the balance request need not wait for the sheet to
    /// be inflated.
    /// </summary>
    private async Task RefreshUI(CancellationTokenSource cts)
    {
        SetupMapLandFrame();
        makeLandOfferController
            .UpdateContent(Data!.GetMapLand, GetConfig<QuendrixConfig>().MakeLandOfferCoinsPrice)
            .Forget();
        await SetupBalance(cts);
    }

    private void SetupMapLandFrame() => ShowTileOnMap(Data!.GetMapLand.Lat, Data.GetMapLand.Lon);

    /// <summary>The balance reaches the screen by the profile's observable; only a failure needs saying.</summary>
    private async Task SetupBalance(CancellationTokenSource cts)
    {
        var balance = await Profile.GetPlayerBalance(cts).Wanted(cts);
        // A null result is passed over without a message.
        balance?.HandleFailure();
    }

    private void HandleOnMakeOfferButtonClick(object? sender, LandOfferControllerOfferConfirmationClickEventArgs args)
    {
        _ctsMakeOffer = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        MakeOffer(_ctsMakeOffer, args).Logged("Caught an exception while buying land: {0}").Forget();
    }

    /// <summary>
    /// The checks run in order and the first that fails ends the attempt with its own message,
    /// before a request is made.
    /// </summary>
    private async Task MakeOffer(CancellationTokenSource cts, LandOfferControllerOfferConfirmationClickEventArgs args)
    {
        // One offer at a time: a second confirmation during a running request is logged and
        // dropped, so it cannot send the offer twice.
        if (makeLandOfferRequest is { IsCompleted: false })
        {
            Log.Warning("Currently waiting for results of make land offer request, cannot trigger another one.");
            return;
        }

        // An unknown balance passes and leaves the verdict to the server. A known one must cover
        // the cash: with 5,000 in hand, 5,000 passes and 5,001 is refused. The coin fee is not
        // compared here; a lack of coins comes back as NotEnoughCoins.
        if (Profile.BalanceObservable.Value is { } balance && balance.Cash < args.CashValue)
        {
            Popups.ShowInfo(Texts.Get("alert.message.failed.make.offer.not.enough.cash"));
            return;
        }

        if (string.IsNullOrEmpty(Profile.ID))
        {
            Popups.ShowInfo(Texts.Get("alert.message.make.offer.unknown.player.id"));
            return;
        }

        if (_currentLocation is not { } here)
        {
            Popups.ShowInfo(Texts.Get("alert.message.no.gps"));
            return;
        }

        var land = args.MapLand;
        makeLandOfferRequest = Service<IQuendrixOffersService>()
            .MakeLandOffer(Profile.ID, land.Row, land.Col, args.CashValue, here.Latitude, here.Longitude, cts);
        var result = await makeLandOfferRequest;
        // The general error popup is held back because ShowRefusal speaks instead, with the two
        // shortage codes told apart and a callback that fetches the balance again.
        if (result.HandleFailure(displayErrorPopup: false))
        {
            Popups.ShowRefusal(
                result,
                MakeLandOfferErrorCode.NotEnoughCoins,
                MakeLandOfferErrorCode.NotEnoughCash,
                () => SetupBalance(cts).Forget()
            );
            return;
        }

        // Without an offer ID just the analytics event is skipped; the player is still told of the
        // success.
        if (result.Content is { } offerID)
        {
            var corner = land.Coordinates.FirstOrDefault();
            AnalyticsSendEvent_MakeLandOffer(
                offerID,
                args.CashValue,
                land.Col,
                land.Row,
                corner.Latitude,
                corner.Longitude,
                here.Latitude,
                here.Longitude
            );
        }
        var popup = Popups.ShowText(
            PopupIdentifier.Content,
            Texts.Get("made.land.offer.popup.info"),
            Texts.Get("made.land.offer.popup.title"),
            ContentPopup.Payload.ButtonData.Ok()
        );
        // Leaving waits for the popup to close, so the player can read it over this screen first.
        popup?.WhenClosed(HandleSuccessPopupClose);
    }

    private void HandleSuccessPopupClose()
    {
        makeLandOfferController.SetMakeOfferButtonInteractable(false);
        if (Data is { } data)
            Screens.OpenScreen(data.GetScreenToGoBackTo, data.GetQuendrixMapPayload);
    }

    private void HandleOnClickAvatar()
    {
        // Without an owner ID the tap does nothing. This screen's identifier and payload go along,
        // giving the profile what it needs to reopen the same land.
        if (Data?.GetMapLand.OwnerID is { } owner)
            Screens.SlideTo(
                ScreenIdentifier.OtherPlayerProfile,
                new OtherPlayerProfileScreen.Payload(owner, ScreenIdentifier.MakeLandOffer, Data)
            );
    }

    /// <summary>
    /// Column comes before row here, while the parcel ID is written row first: row 12, column 7
    /// gives "12_7". Both are long, so swapped arguments would still compile. The asking price is
    /// the cash the player offered.
    /// </summary>
    private void AnalyticsSendEvent_MakeLandOffer(
        long transactionID,
        long askingPrice,
        long col,
        long row,
        double landLat,
        double landLon,
        double playerLat,
        double playerLon
    ) =>
        Services.Analytics.Track.Event(
            "p2p_land_make_offer",
            ("land_parcel_id", $"{row}_{col}"),
            ("transaction_id", transactionID),
            ("player_lat", playerLat),
            ("player_lon", playerLon),
            ("lat", landLat),
            ("lon", landLon),
            ("cash_asking_price", askingPrice)
        );
}

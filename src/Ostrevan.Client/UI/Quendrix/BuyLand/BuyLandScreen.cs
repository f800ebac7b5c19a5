/*
 * Shows one free land and buys it for cash or coins. OnEnter takes the payload and starts Enter,
 * which refreshes balance and land while asking for the location permission, then follows the
 * position. The controller raises its buy event after the player confirms, and Purchase checks
 * position and funds before sending the order. Success leads back to a refreshed map; a refusal
 * stays here. Two cancellation sources, for loading and for buying, are cancelled on deactivation.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Quendrix.BuyLand;

/// <summary>A free land tile that the player tapped on the land map, to buy from the bank for cash or for coins.</summary>
public sealed partial class BuyLandScreen : LandScreen<BuyLandScreen.ScreenPayload>
{
    /// <summary>
    /// Kept after the screen stops waiting, so that an order still on its way blocks another.
    /// </summary>
    private Task<HttpResponseWithContent<BuyLandResult, BuyLandErrorCode>>? _buyLandRequest;
    /// <summary>
    /// Starts as a plain source so that deactivation can cancel it even if nothing was loaded;
    /// Enter replaces it with one linked to the screen's activity.
    /// </summary>
    private CancellationTokenSource _ctsGetDetailsAndPlayerSelf = new();
    private CancellationTokenSource _ctsBuyLand = new();

    public sealed record ScreenPayload(
        MapLand Land,
        ScreenIdentifier GetScreenToGoBackTo,
        QuendrixMapScreen.ScreenPayload GetQuendrixMapPayload
    ) : LandMapReturn(GetScreenToGoBackTo, GetQuendrixMapPayload);

    public LandInfoCard Card => landInfoCard;
    public BuyLandController Controller => buyLandController;

    protected override void Awake() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        buyLandController.OnBuyButtonClick += HandleBuyButtonClick;
        // Cancels waiting work and undoes both subscriptions, so the next activation does not
        // handle one click twice.
        WhenDeactivated(() =>
        {
            _ctsBuyLand.Cancel();
            _ctsGetDetailsAndPlayerSelf.Cancel();
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            buyLandController.OnBuyButtonClick -= HandleBuyButtonClick;
        });
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Nothing is loaded when the payload is not accepted.
        if (TakePayload(payload, ScreenIdentifier.QuendrixMap, nameof(BuyLandScreen)))
            Enter().Forget();
    }

    protected override void ClearOnExit()
    {
        StopFollowingLocation();
        landInfoCard.Clear();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        GoBack();
    }

    private async Task Enter()
    {
        _ctsGetDetailsAndPlayerSelf = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        await FillAndFollow(_ctsGetDetailsAndPlayerSelf).Logged(ViewRequests.RefreshFailureAsLogged, CannotSetUp);
    }

    // The position is followed once both the land and the player's leave have come.
    private async Task FillAndFollow(CancellationTokenSource cts)
    {
        // Both are started before either is awaited, so the permission check does not wait for the
        // network. A refresh that returns early still lets the position be followed; one that
        // throws does not.
        var refresh = RefreshContent(cts);
        var permission = LocationPermissionChecker.Instance.CheckLocationPermission();
        await Task.WhenAll(refresh, permission);
        if (await permission)
            FollowGrantedLocation();
    }

    private async Task RefreshContent(CancellationTokenSource cts)
    {
        var balance = await Service<IUserProfileService>().GetPlayerBalance(cts).Wanted(cts);
        // A missing answer counts as a failure too: null compared with false is unequal, so the
        // branch is taken.
        if (balance?.HandleFailure() != false)
        {
            Popups.ShowInfo(Texts.Get("services.user.profile.get.player.balance.unknown.error"));
            return;
        }

        if (Data?.Land is not { } land)
            return;

        buyLandController.Setup(land);
        ShowTileOnMap(land.Lat, land.Lon);
        // Lack of cash is tested first: with 300 in cash and a price of 500, a land that is also
        // too far gets the cannot-afford pin and tooFar stays false.
        var (pin, tooFar) =
            balance.Content!.Cash < land.Price ? (CannotBuyForCashPin, false)
            : land.LandTooFar ? (LandTooFarPin, true)
            : (BuyLandPin, false);
        landInfoCard.UpdateContent(LandFrameData.Of(land), Sprite.Load(pin), tooFar);
    }

    private void HandleBuyButtonClick(BuyLandControllerBuyButtonClickEventArgs args)
    {
        // A fresh source for each attempt, since one cancelled by an earlier deactivation could
        // not be used again.
        _ctsBuyLand = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        Purchase(args.LandDetails, args.BuyLandCurrency, _ctsBuyLand)
            .Logged("Caught an exception while buying land: {0}")
            .Forget();
    }

    private async Task Purchase(MapLand land, BuyLandCurrency currency, CancellationTokenSource cts)
    {
        // Tested before anything else, so a second confirmation cannot send a second order while
        // the first is pending.
        if (_buyLandRequest is { IsCompleted: false })
        {
            Log.Warning("Currently waiting for results of buy land request, cannot trigger another one.");
            return;
        }

        // The order carries the player's position, so without one it cannot be sent.
        if (_currentLocation is not { } here)
        {
            Popups.ShowInfo(Texts.Get("alert.message.no.gps"));
            LogNoGps();
            return;
        }

        var isCash = currency == BuyLandCurrency.cash;
        // The currency not chosen is passed as 0: paying 20 coins checks for 0 cash and 20 coins.
        if (!Popups.CheckIfCanAfford(isCash ? land.Price : 0, isCash ? 0 : land.PriceCoins))
            return;

        // The order is not given this screen's cts, which governs just the wait for its result
        // below.
        _buyLandRequest = Service<IQuendrixService>()
            .BuyLand(here.Latitude, here.Longitude, land.Col, land.Row, currency, ViewRequests.Untied);
        var result = await _buyLandRequest.Wanted(cts);

        // Tracking comes before the return to the map, while the land and position are still at
        // hand.
        if (result.HasNoErrors)
        {
            Track(result.Content!, land, currency);
            // The toast outlives the return to the map, which would otherwise sweep it away unseen.
            Toasts.ShowBottom(Texts.Get("alert.message.successfull.purchased.land"), shouldBeDeleted: false);
            GoBackToRefreshedMap();
        }
        else
            Popups.ShowRefusal(
                result,
                BuyLandErrorCode.NotEnoughCoins,
                BuyLandErrorCode.NotEnoughCash,
                () => RefreshContent(cts).Logged(ViewRequests.RefreshFailureAsLogged).Forget()
            );
    }

    private void Track(BuyLandResult bought, MapLand land, BuyLandCurrency currency)
    {
        // Both amounts are reported, the unused currency as 0: a coin purchase with SpentCurrency
        // of -20 gives coins_spent 20 and cash_spent 0.
        var (spent, other) =
            currency == BuyLandCurrency.cash ? ("cash_spent", "coins_spent") : ("coins_spent", "cash_spent");
        // Qualified because this method's own name hides the analytics class here.
        Services.Analytics.Track.Event(
            "land_from_bank_buy",
            ("land_parcel_id", bought.ID),
            ("player_lat", _currentLocation?.Latitude),
            ("player_lon", _currentLocation?.Longitude),
            ("lat", land.Lat),
            ("lon", land.Lon),
            (spent, Math.Abs(bought.SpentCurrency)),
            (other, 0L)
        );
    }
}

using Ostrevan.Client.Models.GPS;
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Maps;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Quendrix.Lands;

/// <summary>What the screens about one land tile or region share: the small map at their head.</summary>
public abstract class LandScreenCanvas : ScreenCanvas
{
    private const float CardOverlap = 48;

    /// <summary>Close enough to see the tile among its streets. The borrowed map may come with another screen's zoom.</summary>
    private const float TileZoom = 16.5f;

    protected LandMapFrameWithGradient mapLandFrame = null!;

    protected void ShowTileOnMap(double lat, double lon) => mapLandFrame.UpdateContent(lat, lon, TileZoom);

    /// <summary>The top bar's back button leads where the device's back key does.</summary>
    protected void HandleToolbarBackButtonClick(object? sender, EventArgs args) => OnBackButtonPress();

    public override void OnExit()
    {
        base.OnExit();
        ClearOnExit();
        mapLandFrame.ReleaseMapInstance();
    }

    /// <summary>What the screen empties as it goes, before its small map is given back.</summary>
    protected virtual void ClearOnExit() { }

    private const float MapHeight = 220;

    /// <summary>The small map over the cards, which slide up over it.</summary>
    protected CustomScrollRect LandPage(params Node?[] cards) => LandPage(MapHeight, cards);

    /// <summary>As above, with a lower map where a sheet under the page takes room from the cards.</summary>
    protected CustomScrollRect LandPage(float mapHeight, params Node?[] cards) =>
        Ui.Scroll(
                Ui.Lines(
                    LandMapFrameWithGradient.Create(mapHeight).Set(frame => frame.ShowPin(false)).As(out mapLandFrame),
                    Ui.Column(cards).Gap(10).Pad(Ui.Margin, 0, Ui.Margin, Ui.Margin).Margin(top: -CardOverlap)
                )
            )
            .Named("LandScrollView")
            .Grow();
}

/// <summary>
/// A land's or a region's screen opened from the land map: the way back to it, and the player's position for the
/// requests that need it.
/// </summary>
public abstract class LandScreen<TPayload> : LandScreenCanvas
    where TPayload : LandMapReturn
{
    private CancellationToken _following;
    private Observer<LocationModel?>? _locationObserver;

    /// <summary>The payload of the last valid entry.</summary>
    public TPayload? Data { get; private set; }

    /// <summary>The device's position as the screen last heard it, kept from one visit to the next; null until the first fix.</summary>
    protected Coordinates? _currentLocation;

    /// <summary>
    /// Taken as the screen comes in, so that a tap before it has settled (the way back, the owner's avatar) acts on
    /// the land that is opening and not on the one shown before.
    /// </summary>
    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        if (payload is TPayload taken)
            Data = taken;
    }

    /// <summary>
    /// Takes a payload of the screen's own kind, or goes on with the last one. With neither, the player is sent to
    /// <paramref name="wayHome"/> and told.
    /// </summary>
    protected bool TakePayload(IScreenPayload? payload, ScreenIdentifier wayHome, string name, bool logsError = false)
    {
        if (payload is TPayload taken)
            Data = taken;
        if (Data is not null)
            return true;

        Screens.OpenScreen(wayHome);
        Popups.ShowInfo(Texts.Format("alert.message.wrong.screen.payload", name));
        if (logsError)
            Log.Error($"Invalid payload provided to {name}");
        return false;
    }

    /// <summary>Back to where the screen was opened from; the land map gets its own payload again.</summary>
    protected void GoBack(ScreenTransition transition = ScreenTransition.None)
    {
        if (Data is { } data)
            Screens.OpenScreen(
                data.GetScreenToGoBackTo,
                data.GetScreenToGoBackTo == ScreenIdentifier.QuendrixMap ? data.GetQuendrixMapPayload : null,
                transition
            );
    }

    /// <summary>After the land world changed: the land map at the same view, loading afresh.</summary>
    protected void GoBackToRefreshedMap()
    {
        if (Data is not { } data)
            return;

        var setting = data.GetQuendrixMapPayload?.GetMapSetting;
        if (data.GetScreenToGoBackTo == ScreenIdentifier.QuendrixMap)
            Screens.OpenScreen(
                ScreenIdentifier.QuendrixMap,
                setting is null ? null : new QuendrixMapScreen.ScreenPayload(setting, null)
            );
        else
            Screens.OpenScreen(data.GetScreenToGoBackTo);
    }

    /// <summary>What a land screen says when it could not be set up.</summary>
    protected static void CannotSetUp() => Popups.ShowInfo(Texts.Get("alert.message.cannot.setup.screen"));

    /// <summary>With the player's leave, keeps <see cref="_currentLocation"/> current while the screen is shown.</summary>
    protected async Task<bool> FollowLocation()
    {
        var granted = await LocationPermissionChecker.Instance.CheckLocationPermission();
        if (granted)
            FollowGrantedLocation();
        return granted;
    }

    /// <summary>Keeps <see cref="_currentLocation"/> current while the screen is shown, once the player has allowed it.</summary>
    protected void FollowGrantedLocation()
    {
        if (WhileActive.IsCancellationRequested || _following == WhileActive)
            return;

        _following = WhileActive;
        _locationObserver = Service<IGPSService>()
            .Follow(fix => _currentLocation = new(fix.latitude, fix.longitude, fix.isFromMockProvider), WhileActive);
    }

    /// <summary>Stops following the position, and with it the device's updates, until it is followed again.</summary>
    protected void StopFollowingLocation()
    {
        _locationObserver?.StopObserving();
        _locationObserver = null;
        _following = default;
    }

    protected void LogNoGps() => Service<IGPSService>().LogNotReady(_currentLocation);
}

/*
 * Loads and draws the map's contents for five zoom levels. LoadDataToMap cancels the previous load
 * and picks a loader, which asks the server, draws the answer and returns it; DrawDataOnMap can
 * draw such a result again without a new request. Drawing goes through the lent map controller and
 * is skipped while there is none. Each load waits on its own token source, also kept in _cts, so
 * that a newer load, ClearData or disabling can cancel it. Photos still downloading reach the map
 * later through callbacks.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Map.Shapes;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>
/// The Buy tab: for the map's level it loads what lies in view and draws it, lands with their state for the player,
/// holders, or kings, with their pictures. A newer load drops the answer of an older one.
/// </summary>
public sealed partial class BuyLandsMapScreen : View
{
    private MapQuendrixController? _mapController;
    private QuendrixConfig? _quendrixConfig;
    private PlayerFramesConfigBridge? _framesConfig;
    private PlayerAvatarsConfigBridge? _avatarsConfig;
    private CancellationTokenSource _cts = new();
    /// <summary>
    /// Replaced by each DownloadAvatars call and read by GetAvatarSprite, so a drawing has to start
    /// its downloads before it asks for sprites.
    /// </summary>
    private ImageDownloader? _imageDownloader;
    /// <summary>
    /// Kept so that the next message can close the one still showing.
    /// </summary>
    private IToast? _activeToast;

    /// <summary>The map that the land map screen lends the tab, none while it holds none.</summary>
    public MapQuendrixController? MapController
    {
        set => _mapController = value;
    }

    private static IQuendrixService Lands => Service<IQuendrixService>();

    public async Task<object?> LoadDataToMap(
        ViewBounds viewportBounds,
        double playerLat,
        double playerLon,
        ZoomLevel zoomLevel
    )
    {
        // The old source is cancelled before it is replaced. The local variable keeps this load
        // tied to its own source: when a second load starts, it cancels the first one's source and
        // puts another in the field.
        _cts.Cancel();
        var source = _cts = new CancellationTokenSource();
        // Only the BuyLand level uses the bounds and player position passed in; the others read
        // the viewport from the map when they send their request.
        return zoomLevel switch
        {
            ZoomLevel.BuyLand => await LoadBuyLandZoomData(source, viewportBounds, playerLat, playerLon),
            ZoomLevel.LandsOwner => await LoadLandsAggregatesZoomData(source),
            ZoomLevel.Mayor => await LoadMayorZoomData(source),
            ZoomLevel.Governor => await LoadGovernorZoomData(source),
            ZoomLevel.President => await LoadPresidentZoomData(source),
            _ => null,
        };
    }

    public void DrawDataOnMap(object? dataToDraw, ZoomLevel zoomLevel)
    {
        // Mayor and governor answers share one type, so the zoom level tells them apart, and their
        // guarded cases must stay above the unguarded one that logs a mismatch. Null, which a
        // loader returns when it has nothing to draw, ends in the default case and is logged.
        switch (dataToDraw)
        {
            case LandsResult lands:
                DrawLandBuyLandZoomData(lands);
                break;
            case LandAggregates aggregates:
                DrawLandsAgregatesZoomData(aggregates);
                break;
            case KingsRegionLevel kings when zoomLevel == ZoomLevel.Governor:
                DrawGovernorZoomLevelData(kings);
                break;
            case KingsRegionLevel kings when zoomLevel == ZoomLevel.Mayor:
                DrawMayorZoomLevelData(kings);
                break;
            case KingsRegionLevel:
                Log.Error($"Not matched data type of KingRegionlevel to zoom level {zoomLevel}");
                break;
            case List<RegionKingDetails> presidents:
                // The fallback of 0 has no effect on the map, since the drawing returns at once
                // without a controller.
                DrawPresidentZoomLevelData(presidents, _mapController?.Zoom ?? 0);
                break;
            default:
                Log.Error($"Unsupported payload! {dataToDraw}");
                break;
        }
    }

    public void ClearData(ZoomLevel zoomLevel)
    {
        // The load is cancelled before the drawer is emptied, so that an answer still awaited does
        // not fill it again.
        _cts.Cancel();
        _imageDownloader?.CancelDownload();
        var drawer = zoomLevel switch
        {
            ZoomLevel.BuyLand => Drawer.LandDrawer,
            ZoomLevel.LandsOwner => Drawer.AgregateDrawer,
            ZoomLevel.Mayor => Drawer.MayorRegionDrawer,
            ZoomLevel.Governor => Drawer.GovernorRegionDrawer,
            ZoomLevel.President => Drawer.PresidentRegionDrawer,
            _ => Drawer.Null,
        };
        if (drawer != Drawer.Null)
            _mapController?.ClearDrawer(drawer);
    }

    /// <summary>What a land is to the player, against the cash last published. Its tax takes no part.</summary>
    public LandState SetLandType(string? ownerID, DateTime? transactionDate, long price, bool landTooFar, double tax)
    {
        // An owned land out of reach is still the owner's: only an offer on it waits until the player comes closer.
        var profile = Service<IUserProfileService>();
        // A transaction date marks a land as bought, and then neither distance nor cash matters.
        // The owner's ID must match the player's exactly, letter case included, to give Owned.
        if (transactionDate is not null)
        {
            if (string.IsNullOrEmpty(ownerID))
                return LandState.Null;
            return string.Equals(ownerID, profile.ID, StringComparison.Ordinal) ? LandState.Owned : LandState.Sold;
        }
        if (landTooFar)
            return LandState.TooFar;
        // Cash equal to the price is enough: with a price of 500, cash of 400 gives CannotAfford
        // and 500 gives CanBuy. A balance not yet published counts as 0.
        return (profile.BalanceObservable.Value?.Cash ?? 0) < price ? LandState.CannotAfford : LandState.CanBuy;
    }

    protected override void Awake() => _quendrixConfig = GameSession.Configuration.GetConfig<QuendrixConfig>();

    /// <summary>
    /// OnDisable leaves a cancelled source behind, so each activation starts with a fresh one.
    /// </summary>
    protected override void OnEnable() => _cts = new CancellationTokenSource();

    protected override void OnDisable()
    {
        _cts.Cancel();
        _imageDownloader?.CancelDownload();
    }

    /// <summary>
    /// Tells the player about a failure here and returns the default, null for the answers used in
    /// this class, so callers need only stop on null and not report it again.
    /// </summary>
    private static T? ContentOrPopup<T, TError>(HttpResponseWithContent<T, TError> answer)
        where TError : struct, Enum
    {
        if (answer.HasNoErrors)
            return answer.Content;

        Popups.ShowInfo(answer.UserFacingErrorMessage);
        return default;
    }

    /// <summary>
    /// The request takes the centre of the view rather than its edges: a south of 10 and a north of
    /// 20 give a latitude of 10 + (20 - 10) * 0.5 = 15.
    /// </summary>
    private static async Task<LandsResult?> GetLands(ViewBounds bounds, double playerLat, double playerLon) =>
        ContentOrPopup(
            await Lands.GetTiles(
                bounds.South + (bounds.North - bounds.South) * 0.5,
                bounds.West + (bounds.East - bounds.West) * 0.5,
                playerLat,
                playerLon,
                ViewRequests.Untied
            )
        );

    private async Task<LandAggregates?> GetKingsLandLevel()
    {
        // The map is let go as the screen leaves, and a load begun just then has nothing left to ask about.
        if (_mapController is not { } map)
            return null;
        var bounds = map.GetViewportBounds();
        return ContentOrPopup(
            await Lands.GetLandAgregates(bounds.West, bounds.South, bounds.East, bounds.North, ViewRequests.Untied)
        );
    }

    /// <summary>
    /// Serves the mayor, governor and president levels, which differ only in the level sent along.
    /// Returns null without a map, or after a failure already shown in a popup.
    /// </summary>
    private async Task<KingsRegionLevel?> GetKingsRegionLevel(KingsRegionZoomLevel level)
    {
        if (_mapController is not { } map)
            return null;
        var bounds = map.GetViewportBounds();
        return ContentOrPopup(
            await Lands.GetKings(bounds.West, bounds.South, bounds.East, bounds.North, level, ViewRequests.Untied)
        );
    }

    private async Task<object?> LoadBuyLandZoomData(
        CancellationTokenSource source,
        ViewBounds bounds,
        double playerLat,
        double playerLon
    )
    {
        var answer = await GetLands(bounds, playerLat, playerLon).Wanted(source);
        // A failed request and an empty list both end here; unlike the other levels, an area
        // without lands shows no toast.
        if (answer is not { Lands.Count: > 0 })
            return null;

        DrawLandBuyLandZoomData(answer);
        return answer;
    }

    private async Task<object?> LoadLandsAggregatesZoomData(CancellationTokenSource source)
    {
        if (await GetKingsLandLevel().Wanted(source) is not { } answer)
            return null;

        // Checked before drawing, so an empty answer leaves the map as it is and only shows the
        // toast.
        if (answer.Kings.Count == 0)
        {
            ShowToastNoDataFound(Texts.Get("alert.message.quendrix.no.land.owners.here"));
            return null;
        }

        DrawLandsAgregatesZoomData(answer);
        return answer;
    }

    private Task<object?> LoadMayorZoomData(CancellationTokenSource source) =>
        LoadKingsZoomData(source, KingsRegionZoomLevel.Mayor, DrawMayorZoomLevelData);

    private Task<object?> LoadGovernorZoomData(CancellationTokenSource source) =>
        LoadKingsZoomData(source, KingsRegionZoomLevel.Governor, DrawGovernorZoomLevelData);

    /// <summary>
    /// Shared by mayors and governors, with the drawing passed in. An answer without kings is still
    /// returned, because the drawing itself shows the toast for it; drawing that result again
    /// repeats the message.
    /// </summary>
    private async Task<object?> LoadKingsZoomData(
        CancellationTokenSource source,
        KingsRegionZoomLevel level,
        Action<KingsRegionLevel> draw
    )
    {
        if (await GetKingsRegionLevel(level).Wanted(source) is not { } answer)
            return null;

        draw(answer);
        return answer;
    }

    private async Task<object?> LoadPresidentZoomData(CancellationTokenSource source)
    {
        var answer = await GetKingsRegionLevel(KingsRegionZoomLevel.President)
            .Logged(null, "Caught an exception while getting kings region level of presidents: {0}")
            .Wanted(source);
        // Stops on a missing answer and on one without a list of kings alike.
        if (answer?.Kings is not { } kings)
            return null;

        if (kings.Count == 0)
        {
            ShowToastNoDataFound(Texts.Get("alert.message.quendrix.no.kings.here"));
            return null;
        }

        // Converted before it is returned, because DrawDataOnMap recognises presidents by this
        // list type and not by the zoom level.
        var presidents = kings.ConvertAll(king => SingleKingToRegionKingDetails(king, PlayerKingTitle.President));
        DrawPresidentZoomLevelData(presidents, _mapController?.Zoom ?? 0);
        return presidents;
    }

    private void DrawLandBuyLandZoomData(LandsResult result)
    {
        if (_mapController is not { } map)
            return;

        var lands = LandsResult.ToMapModel_MapLandList(result);
        // Must come before the loop, where GetAvatarSprite looks for photos in the downloader made
        // here.
        DownloadAvatars(lands);
        foreach (var land in lands)
        {
            // Worked out at each drawing, so drawing the same answer again takes the player's
            // current cash into account.
            land.LandState = SetLandType(land.OwnerID, land.TransactionDate, land.Price, land.LandTooFar, land.Tax);
            // Null while the photo is still on its way; the callback then hands it to the map
            // under the land's ID.
            land.AvatarSprite = GetAvatarSprite(land, land.LandID, map.UpdateBuyLandsAvatar);
            land.FrameSprite = GetFrameSprite(land);
        }
        // Called after the loop, so the map receives lands that already have their state and
        // whatever pictures are at hand.
        map.SetupBuyLands(lands);
    }

    private void DrawLandsAgregatesZoomData(LandAggregates result)
    {
        if (_mapController is not { } map)
            return;

        map.RemoveAvatarsNotVisibleOnScreen();
        var aggregates = LandAggregates.KingsLandZoomLevelToLandAgregates(result.Kings);
        map.DrawLandAgregates(aggregates);
        var avatars = new List<MapLandAgregateAvatar>();
        foreach (var aggregate in aggregates)
        {
            // Set before the avatars are made, since each of them copies the frame.
            aggregate.FrameSprite = GetFrameSprite(aggregate);
            // One aggregate gives an avatar for each boost that reaches the minimum: with a
            // minimum of 3, boosts of 2, 3 and 5 give two. Without the config the minimum is 0.
            avatars.AddRange(
                aggregate
                    .Boosts.Where(boost => boost.BoostValue >= (_quendrixConfig?.MinBoostToShowAvatar ?? 0))
                    .Select(boost => new MapLandAgregateAvatar
                    {
                        ID = aggregate.ID,
                        Position = new(boost.Lat, boost.Lon),
                        PlayerName = aggregate.PlayerName,
                        Value = aggregate.TotalValue,
                        PlayerLevel = aggregate.PlayerLevel,
                        AvatarID = aggregate.AvatarID,
                        AvatarSprite = aggregate.AvatarSprite,
                        AvatarURL = aggregate.AvatarURL,
                        FrameID = aggregate.FrameID,
                        FrameSprite = aggregate.FrameSprite,
                    })
            );
        }
        // Asking for the aggregates' photos is enough, because their avatars carry the same
        // addresses and photos are looked up by address.
        DownloadAvatars(aggregates);
        foreach (var avatar in avatars)
        {
            // Avatars of one aggregate share its ID, so the callback names the aggregate and not a
            // single boost.
            avatar.AvatarSprite = GetAvatarSprite(avatar, avatar.ID, map.UpdateAvatarImage);
            map.SpawnAvatar(avatar);
        }
    }

    private void DrawMayorZoomLevelData(KingsRegionLevel result) =>
        DrawKingsZoomLevelData(result, PlayerKingTitle.Mayor);

    private void DrawGovernorZoomLevelData(KingsRegionLevel result) =>
        DrawKingsZoomLevelData(result, PlayerKingTitle.Governor);

    private void DrawKingsZoomLevelData(KingsRegionLevel result, PlayerKingTitle title)
    {
        if (_mapController is not { } map)
            return;

        if (result.Kings.Count == 0)
        {
            ShowToastNoDataFound(Texts.Get("alert.message.quendrix.no.kings.here"));
            return;
        }

        // Anything but Mayor goes to the governor drawer, which holds because only those two
        // titles are passed in; presidents have their own method.
        var drawer = title == PlayerKingTitle.Mayor ? Drawer.MayorRegionDrawer : Drawer.GovernorRegionDrawer;
        // The lambda's declared return type makes this a list of MapShape.
        map.DrawRegion(result.Kings.ConvertAll(MapShape (king) => king.SingleShape), drawer);
        var kings = result.Kings.ConvertAll(king => SingleKingToRegionKingDetails(king, title));
        map.RemoveAvatarsNotVisibleOnScreen();
        DownloadAvatars(kings);
        foreach (var king in kings)
        {
            // The shape's ID is the key by which a late photo finds its avatar on the map.
            king.AvatarSprite = GetAvatarSprite(king, king.ShapeID, map.UpdateAvatarImage);
            king.FrameSprite = GetFrameSprite(king);
            map.SpawnAvatarWithName(king);
        }
    }

    private void DrawPresidentZoomLevelData(List<RegionKingDetails> presidents, float zoom)
    {
        if (_mapController is not { } map)
            return;

        // Presidents come without region shapes here, so their drawer is only made active and the
        // avatars are placed with name and title.
        map.SetActiveDrawer(Drawer.PresidentRegionDrawer);
        map.RemoveAvatarsNotVisibleOnScreen();
        DownloadAvatars(presidents);
        foreach (var king in presidents)
        {
            king.AvatarSprite = GetAvatarSprite(king, king.ShapeID, map.UpdateAvatarImage);
            king.FrameSprite = GetFrameSprite(king);
            map.SpawnAvatarWithNameAndTitle(king, zoom);
        }
    }

    /// <summary>
    /// The title's name in lower case forms the text key, so Mayor reads title.mayor; the invariant
    /// casing keeps the key the same in every culture. A new title needs a text under its own key.
    /// </summary>
    private static RegionKingDetails SingleKingToRegionKingDetails(SingleKingRegionLevel king, PlayerKingTitle title) =>
        SingleKingRegionLevel.ToRegionKingDetails(
            king,
            title,
            Texts.Get("title." + title.ToString().ToLowerInvariant())
        );

    private void ShowToastNoDataFound(string message)
    {
        // Closes the previous message first, so that moving over several empty areas does not pile
        // up toasts.
        if (_activeToast is { } shown)
            shown.CloseToast();
        var toast = _activeToast = Toasts.ShowBottom(message, ttl: 3);
        if (toast is not null)
            toast.OnClose += (_, _) =>
            {
                // An older toast may report its closing after a newer one has been stored; the
                // comparison keeps it from clearing the newer one, which could then no longer be
                // closed from here.
                if (_activeToast == toast)
                    _activeToast = null;
            };
    }
}

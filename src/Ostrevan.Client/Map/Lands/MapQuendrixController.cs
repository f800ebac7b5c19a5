/*
 * Runs the map on which lands, holders and ruled regions are drawn, with `_activeDrawer` deciding
 * who draws, moves, is cleared or deselected. The Setup and Draw methods go through
 * SetActiveDrawer, which clears the previous mode and gives a land or aggregate drawer the view's
 * bounds before it draws. Zoom and centre changes arrive from abstractMap, refresh those bounds
 * and go out again as events; a centre change also shifts what is drawn. SetupMap has to supply a
 * viewport first, or the bounds fall back to the whole screen. ShowOverlayIn and DisableMap move
 * the avatar and popup layers into the screen's window and back.
 */
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Client.Map.Lands.Popups;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Map.Shapes;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>
/// The map of the land-tile mode. One drawer is active at a time; the controller keeps the lands it was given by id,
/// opens the popup of what was tapped, flies there, and tells its screen of popup buttons and moves.
/// </summary>
public sealed partial class MapQuendrixController : ScreenMap
{
    private const float HolderZoom = 16;

    /// <summary>
    /// Static, so one localizer serves all instances. Until SetLocalesMethod is called,
    /// GetLocalizedValue returns null for any key.
    /// </summary>
    private static Func<string, string?>? _localesMethod;

    private readonly QuadTreeCameraMovement quadTreeCamera = new();
    /// <summary>
    /// Lands by LandID for the buying mode, kept apart from the portfolio's so that clearing one
    /// mode leaves the other's entries alone.
    /// </summary>
    private readonly Dictionary<string, MapLand> _mapLands = [];
    private readonly Dictionary<string, MapLand> _mapPortfolioLands = [];
    /// <summary>
    /// Stays null until SetupMap runs with a camera present; ViewportGeoBounds then uses it in
    /// place of the whole screen.
    /// </summary>
    private Viewport? _viewport;
    /// <summary>
    /// Both layers are built hidden by TemplateIn and are null before that. They hang under this
    /// object until ShowOverlayIn lends them to the screen.
    /// </summary>
    private SceneObject _overlay = null!;
    private SceneObject _popupLayer = null!;

    /// <summary>
    /// Each event starts with an empty handler, so it can be raised without a null check even when
    /// nobody listens.
    /// </summary>
    public event Action<double, double> OnCenterStopChange = (_, _) => { };
    public event Action<float> OnStopZoomChange = _ => { };
    public event Action<double, double, float> OnChangeCenterOrZoom = (_, _, _) => { };
    public event Action<float> OnZoomChangeManually = _ => { };
    public event Action<MapLand> OnLandBuyPopupClick = _ => { };
    public event Action<MapLand> OnPortfolioLandPopupClick = _ => { };
    public event Action<MapLand> OnLandMakeOfferPopupClick = _ => { };
    public event Action<RegionKingDetails> OnRegionInfoPopupClick = _ => { };

    public bool showPlayerPosition = true;
    /// <summary>
    /// Written by SetActiveDrawer and ClearDrawer alone. Avatar pictures, bounds, moves and
    /// deselection are routed by it, so a stale value would send them to the wrong drawer.
    /// </summary>
    public Drawer _activeDrawer { get; private set; }
    public readonly LandsDrawer landsDrawer = new();
    public readonly PortfolioLandsDrawer portfolioLandsDrawer = new();
    public readonly LandAgregateDrawer landAgregateDrawer = new();
    public readonly MapRegionDrawer mapRegionDrawer = new();
    public readonly RegionKingAvatarOnMapController regionKingAvatarOnMapController = new();
    public readonly HolderAvatarOnMapController holderAvatarOnMapController = new();
    public QuendrixPopupsController quendrixPopupsController { get; private set; } = null!;
    /// <summary>
    /// A live view of the dictionary, not a snapshot: it changes as lands are set up or cleared, so
    /// copy it before looping over it while doing either.
    /// </summary>
    public IReadOnlyDictionary<string, MapLand> CachedLands => _mapLands;
    public float Zoom => abstractMap.Zoom;

    /// <summary>
    /// Hands the base the same object that OnEnable subscribes to, so the gestures it recognises
    /// reach the handlers here.
    /// </summary>
    protected override MapGestures Gestures => quadTreeCamera;

    public static Template<MapQuendrixController> TemplateIn(MapStyle style) =>
        new(
            nameof(MapQuendrixController),
            map =>
            {
                var root = map.Assemble(style, groundTakesTaps: false);
                map.abstractMap.Object.Holding(
                    map.landAgregateDrawer.Named("LandAgregateDrawer"),
                    map.mapRegionDrawer.Named("MapRegionDrawer"),
                    map.portfolioLandsDrawer.Named("PortfolioLandsDrawer"),
                    map.landsDrawer.Named("LandsDrawer")
                );
                map._overlay = Ui.Area(
                        map.holderAvatarOnMapController.Named("HolderAvatars").Fill(),
                        // The player's own marker stands over the owners' pictures, but beneath the rulers, whose
                        // plates would otherwise lose their names under it where the player lives, and a tapped popup.
                        new CameraWindow { Lifted = map._playerSpawner.MarkerObject }
                            .Named("PlayerMarkerWindow")
                            .Fill(),
                        map.regionKingAvatarOnMapController.Named("RegionKingAvatars").Fill(),
                        // The counts of the player's lands stay readable where the marker stands on them.
                        new CameraWindow { Lifted = map.portfolioLandsDrawer.Counters }
                            .Named("LandCountersWindow")
                            .Fill()
                    )
                    .Named("QuendrixMapOverlay")
                    .With(new Clip())
                    .Fill()
                    .Hidden();
                // Building the popup template also fills quendrixPopupsController, which OnEnable
                // and the clearing methods use without a null check.
                map._popupLayer = Ui.Area(
                        QuendrixPopupsController.Template.Build().Set(popups => map.quendrixPopupsController = popups)
                    )
                    .Named("QuendrixMapPopups")
                    .With(new Clip())
                    .Fill()
                    .Hidden();
                return root.Holding(map._overlay, map._popupLayer);
            }
        );

    public static string? GetLocalizedValue(string key) => _localesMethod?.Invoke(key);

    public static void SetLocalesMethod(Func<string, string?> localize) => _localesMethod = localize;

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a ScreenMap reference does
    /// not pass through here.
    /// </summary>
    public new void EnableMap() => base.EnableMap();

    /// <summary>
    /// The avatars and popups stand on the screen's own canvas, over its opening onto the map, whose bottom left
    /// corner must be the screen's. The avatars lie beneath the screen's own controls there; a tapped popup lies over
    /// them, so that none covers what it says, but beneath <paramref name="cover"/>, what the screen lays over the map.
    /// </summary>
    public void ShowOverlayIn(Node mapWindow, Canvas canvas, Node cover)
    {
        _overlay.SetParent(mapWindow);
        _overlay.MoveToFirst();
        _overlay.SetActive(true);
        _popupLayer.SetParent(mapWindow);
        // The cover's index is read only after both layers have joined the window, because
        // children added or moved before it can change that index.
        _popupLayer.SiblingIndex = cover.Object.SiblingIndex;
        _popupLayer.SetActive(true);
        // KeepClearOf receives the ShownPlayer method itself, not its present answer, so each
        // later query sees where the marker is then, or null while it is hidden.
        foreach (var layer in new[] { holderAvatarOnMapController.Follower, regionKingAvatarOnMapController.Follower })
            (layer.abstractMap, layer.parentCanvas, layer.KeepClearOf) = (abstractMap, canvas, ShownPlayer);
        holderAvatarOnMapController.abstractMap = regionKingAvatarOnMapController.abstractMap = abstractMap;
        holderAvatarOnMapController.controllersCanvas = regionKingAvatarOnMapController.controllersCanvas = canvas;
        holderAvatarOnMapController.SetScreenBoundsWithOffset();
        regionKingAvatarOnMapController.SetScreenBoundsWithOffset();
        // Inactive popups are included because one that is hidden now would otherwise open later
        // without a map or canvas to place itself by.
        foreach (var popup in quendrixPopupsController.GetComponentsInChildren<MapPopup>(includeInactive: true))
            (popup.Follower.abstractMap, popup.Follower.parentCanvas) = (abstractMap, canvas);
    }

    /// <summary>Whether the map has been set up with the part of the screen that it shows.</summary>
    public bool HasViewport => _viewport is not null;

    public void SetupMap(Viewport viewport)
    {
        // The marker's visibility is applied even when there is no camera yet; in that case the
        // viewport is not stored and HasViewport stays as it was.
        _playerSpawner.ShowPlayerPosition(showPlayerPosition);
        if (mapCamera is null)
            return;

        // Stored before UpdateViewport, so that bounds asked for during that call already come
        // from the new viewport.
        _viewport = viewport;
        UpdateViewport(viewport);
    }

    public override void DisableMap()
    {
        base.DisableMap();
        // Undoes ShowOverlayIn: the layers are hidden and return under this object, so they do not
        // stay behind in the screen's window. ShowOverlayIn has to be called again to bring them
        // back.
        foreach (var layer in new[] { _overlay, _popupLayer })
        {
            layer.SetActive(false);
            layer.SetParent(Object);
        }
    }

    public override void ClearMap()
    {
        _playerSpawner.ShowPlayerPosition(false);
        // Leaves the active drawer at Null, so setting the same mode again afterwards is not taken
        // for a repeat and passes its bounds anew.
        ClearDrawer(_activeDrawer);
    }

    public void SpawnPlayer(double lat, double lon) => _playerSpawner.SetPlayerLocation(lat, lon);

    public void SetupPlayerMarker(
        Sprite? avatar,
        List<Sprite>? frames,
        List<Sprite>? blinkImages,
        long level,
        bool isBlinkAnimated,
        bool isAnimated,
        decimal currentValue,
        decimal nextLevelValue
    ) =>
        _playerSpawner.Setup(
            avatar,
            frames,
            blinkImages,
            level,
            isAnimated,
            isBlinkAnimated,
            currentValue,
            nextLevelValue
        );

    public GeoPoint PlayerLocation => _playerSpawner.PlayerLocation;

    /// <summary>The player's place while the marker shows it, which the people's pictures leave uncovered.</summary>
    private GeoPoint? ShownPlayer() => _playerSpawner.IsShown ? _playerSpawner.PlayerLocation : null;

    public void SetActiveMapboxAtribution(bool active) => abstractMap.ShowsCredit = active;

    public (double Lat, double Lon) GetMapCenter() => (abstractMap.Center.Latitude, abstractMap.Center.Longitude);

    public ViewBounds GetViewportBounds()
    {
        // Uses the same bounds as the drawers get, so the caller's idea of what is in view matches
        // theirs, including the whole-screen fallback before SetupMap.
        var bounds = ViewportGeoBounds();
        return new()
        {
            West = bounds.West,
            South = bounds.South,
            East = bounds.East,
            North = bounds.North,
        };
    }

    public void CenterToPlayer()
    {
        // Closes the popup and selection before flying; the current zoom is passed on, so only the
        // centre is meant to change.
        DeselectActiveObject();
        CenterMapToPoint(_playerSpawner.PlayerLocation, CurrentZoom, Mode.FLY_TO);
    }

    public void SetupBuyLands(List<MapLand> lands)
    {
        // Filling the cache before the switch is harmless, because SetActiveDrawer clears only the
        // mode being left. With the land drawer already active nothing is cleared, and the new
        // lands join those held.
        Cache(_mapLands, lands);
        SetActiveDrawer(Drawer.LandDrawer);
        // Drawn into the active drawer too, the lands are judged by the view as it is now.
        PassBounds();
        landsDrawer.DrawLandsWithPins(lands.ConvertAll(land => new MapLandDrawable(land)));
    }

    public void SetupPortfolioLands(List<MapLand> lands)
    {
        Cache(_mapPortfolioLands, lands);
        SetActiveDrawer(Drawer.PortfolioLandDrawer);
        // SetActiveDrawer returns early when this drawer is already active, so the bounds are
        // passed again here to judge the new lands by the present view.
        PassBounds();
        portfolioLandsDrawer.DrawLandsWithPins(lands.ConvertAll(land => new MapLandDrawable(land)), abstractMap.Zoom);
    }

    public void ClearLands()
    {
        // Can be called in any mode: it closes whatever popup is open and empties the land cache,
        // but does not change the active drawer.
        quendrixPopupsController.DisablePopup();
        landsDrawer.DeselectActiveLand();
        _mapLands.Clear();
        landsDrawer.ClearObjects();
    }

    public void ClearPortfolioLands()
    {
        _mapPortfolioLands.Clear();
        portfolioLandsDrawer.ClearObjects();
        portfolioLandsDrawer.ClearLandsGroupes();
        quendrixPopupsController.DisablePopup();
    }

    /// <summary>A sold land that the open make-offer popup shows is shown again with its picture.</summary>
    public void UpdateBuyLandsAvatar(string landID, Sprite? avatar)
    {
        // Only the buying mode's cache is searched. A missing picture or an id no longer held, as
        // when the lands were cleared while the picture loaded, is ignored.
        if (avatar is null || !_mapLands.TryGetValue(landID, out var land))
            return;

        // Kept on the cached land whatever its state; the popup is refreshed only for a sold one.
        land.AvatarSprite = avatar;
        if (land.LandState == LandState.Sold)
            quendrixPopupsController.UpdateMakeLandOfferPopup(MapLand.MapLandToMapPopupMakeOffer(land));
    }

    public void DrawLandAgregates(List<MapLandAggregate> aggregates)
    {
        // Switching from another mode clears that mode first. In aggregate mode already, nothing
        // is cleared and the new list goes straight to the drawer.
        SetActiveDrawer(Drawer.AgregateDrawer);
        landAgregateDrawer.DrawLandAgregates(aggregates, abstractMap.Zoom);
    }

    public void SpawnAvatar(MapLandAgregateAvatar avatar) => holderAvatarOnMapController.SpawnAvatar(avatar);

    public void DrawRegion(List<MapShape> regions, Drawer drawer)
    {
        // The region modes share one region drawer. Going from mayors to governors clears it
        // first, so their regions do not mix, while a repeat call in the same mode adds to what is
        // known.
        SetActiveDrawer(drawer);
        mapRegionDrawer.DrawRegions(regions, abstractMap.Zoom);
    }

    public void SpawnAvatarWithName(RegionKingDetails king) =>
        regionKingAvatarOnMapController.SetupAvatarWithName(king);

    public void SpawnAvatarWithNameAndTitle(RegionKingDetails king, float currentZoom) =>
        regionKingAvatarOnMapController.SetupPresidentAvatarWithNameAndTitle(king, currentZoom);

    public void UpdateAvatarImage(string id, Sprite? avatar)
    {
        // The mode, not the id, picks the receiver: any mode other than aggregates sends the
        // picture to the kings' avatars.
        if (_activeDrawer == Drawer.AgregateDrawer)
            holderAvatarOnMapController.UpdateAvatarImage(id, avatar);
        else
            regionKingAvatarOnMapController.UpdateAvatarImage(id, avatar);
    }

    public void RemoveAvatarsNotVisibleOnScreen()
    {
        switch (_activeDrawer)
        {
            case Drawer.MayorRegionDrawer or Drawer.GovernorRegionDrawer or Drawer.PresidentRegionDrawer:
                // Loops over a copy, since removing an avatar changes the spawned collection.
                // Avatars without an id are passed over.
                foreach (var king in regionKingAvatarOnMapController.Spawned.ToList())
                    if (
                        king.ID is { } id
                        && !regionKingAvatarOnMapController.IsAvatarVisibleOnScreen(king.Lat, king.Lon)
                    )
                    {
                        // RemoveRegionWithID asks for the avatar's removal too, but only for a
                        // region it knows. The direct call covers a king without one, so
                        // RemoveRegionKingAvatar has to accept an id that is already gone.
                        regionKingAvatarOnMapController.RemoveRegionKingAvatar(id);
                        mapRegionDrawer.RemoveRegionWithID(id);
                    }
                break;
            case Drawer.AgregateDrawer:
                foreach (var holder in holderAvatarOnMapController.Spawned.ToList())
                    if (
                        holder.ID is { } id
                        && !holderAvatarOnMapController.IsAvatarVisibleOnScreen(holder.Lat, holder.Lon)
                    )
                        holderAvatarOnMapController.RemoveHolderAvatar(id);
                break;
        }
    }

    /// <summary>Clears what the active drawer drew before another takes over.</summary>
    public void SetActiveDrawer(Drawer drawer)
    {
        // A repeat of the current mode keeps what is drawn, which lets Setup and Draw calls add to
        // it.
        if (drawer == _activeDrawer)
            return;

        // ClearDrawer ends by setting the mode to Null, so the new value must be assigned after
        // it, and PassBounds must follow that assignment to reach the new drawer.
        ClearDrawer(_activeDrawer);
        _activeDrawer = drawer;
        PassBounds();
    }

    /// <summary>
    /// Clears by the given drawer, but DeselectActiveObject goes by `_activeDrawer`. The two agree
    /// when SetActiveDrawer or ClearMap calls; another caller should pass the active one.
    /// </summary>
    public void ClearDrawer(Drawer drawer)
    {
        switch (drawer)
        {
            case Drawer.LandDrawer:
                ClearLands();
                break;
            case Drawer.PortfolioLandDrawer:
                ClearPortfolioLands();
                break;
            case Drawer.AgregateDrawer:
                landAgregateDrawer.ClearObjects();
                holderAvatarOnMapController.RemoveAllAvatars();
                DeselectActiveObject();
                break;
            case Drawer.MayorRegionDrawer or Drawer.GovernorRegionDrawer:
                // Destroys the shapes but does not reset the drawer's active region. The
                // DeselectActiveObject call below does that, finding no nodes left to hide.
                mapRegionDrawer.ClearObjects();
                regionKingAvatarOnMapController.RemoveAllAvatars();
                DeselectActiveObject();
                break;
            case Drawer.PresidentRegionDrawer:
                regionKingAvatarOnMapController.RemoveAllAvatars();
                DeselectActiveObject();
                break;
        }
        // Comes last because DeselectActiveObject above still needs the old mode; with Null it
        // would do nothing.
        _activeDrawer = Drawer.Null;
    }

    /// <summary>
    /// Runs on touch down, on zoom changes, before centring on the player and while a mode is
    /// cleared. With no active drawer it does nothing, so an open popup stays.
    /// </summary>
    public void DeselectActiveObject()
    {
        switch (_activeDrawer)
        {
            case Drawer.LandDrawer:
                quendrixPopupsController.DisablePopup();
                landsDrawer.DeselectActiveLand();
                break;
            case Drawer.PortfolioLandDrawer:
                quendrixPopupsController.DisablePopup();
                break;
            case Drawer.AgregateDrawer:
                holderAvatarOnMapController.DeselectAvatar();
                quendrixPopupsController.DisablePopup();
                break;
            case Drawer.MayorRegionDrawer:
                regionKingAvatarOnMapController.DeselectAvatar();
                quendrixPopupsController.DisablePopup();
                mapRegionDrawer.DeselectRegion();
                break;
            case Drawer.GovernorRegionDrawer:
                quendrixPopupsController.DisablePopup();
                regionKingAvatarOnMapController.DeselectAvatar();
                mapRegionDrawer.DeselectRegion();
                break;
            case Drawer.PresidentRegionDrawer:
                quendrixPopupsController.DisablePopup();
                regionKingAvatarOnMapController.DeselectAvatar();
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        landsDrawer.Serve(abstractMap);
        portfolioLandsDrawer.Serve(abstractMap);
        landAgregateDrawer.Serve(abstractMap);
        // Without this the region drawer has no map to convert coordinates with, and selecting a
        // region would fail.
        mapRegionDrawer.Serve(abstractMap);
        // Lets the region drawer remove a king's avatar together with his region.
        mapRegionDrawer.avatarOnMapController = regionKingAvatarOnMapController;
    }

    /// <summary>
    /// Needs the popups controller that TemplateIn assigns. Both land drawers share one click
    /// handler but have separate destroy handlers.
    /// </summary>
    protected override void OnEnable()
    {
        quadTreeCamera.OnZoomChangeManually += RaiseZoomChangeManually;
        quadTreeCamera.OnDoubleTap += ZoomInAt;
        quadTreeCamera.OnTouchDown += DeselectActiveObject;
        abstractMap.OnZoomChange += HandleZoomChange;
        abstractMap.OnMapCenterChange += HandleCenterChange;
        landsDrawer.OnLandClick += HandleLandClick;
        landsDrawer.OnLandDestroy += ForgetLand;
        portfolioLandsDrawer.OnLandClick += HandleLandClick;
        portfolioLandsDrawer.OnLandDestroy += ForgetPortfolioLand;
        quendrixPopupsController.OnBuyLandClick += HandleBuyClick;
        quendrixPopupsController.OnShowPortfolioLandClick += HandleShowClick;
        quendrixPopupsController.OnLandMakeofferClick += HandleMakeOfferClick;
        quendrixPopupsController.OnShowCandidatesClick += HandleCandidatesClick;
        quendrixPopupsController.OnHolderLandsClick += HandleHolderLandsClick;
        regionKingAvatarOnMapController.OnClickRegionKingAvatar += HandleKingClick;
        holderAvatarOnMapController.OnClickHolderAvatar += HandleHolderClick;
        // Takes back each subscription made above, so that enabling the map again does not run
        // handlers twice. A handler added to one list must be added to the other.
        WhenDeactivated(() =>
        {
            quadTreeCamera.OnZoomChangeManually -= RaiseZoomChangeManually;
            quadTreeCamera.OnDoubleTap -= ZoomInAt;
            quadTreeCamera.OnTouchDown -= DeselectActiveObject;
            abstractMap.OnZoomChange -= HandleZoomChange;
            abstractMap.OnMapCenterChange -= HandleCenterChange;
            landsDrawer.OnLandClick -= HandleLandClick;
            landsDrawer.OnLandDestroy -= ForgetLand;
            portfolioLandsDrawer.OnLandClick -= HandleLandClick;
            portfolioLandsDrawer.OnLandDestroy -= ForgetPortfolioLand;
            quendrixPopupsController.OnBuyLandClick -= HandleBuyClick;
            quendrixPopupsController.OnShowPortfolioLandClick -= HandleShowClick;
            quendrixPopupsController.OnLandMakeofferClick -= HandleMakeOfferClick;
            quendrixPopupsController.OnShowCandidatesClick -= HandleCandidatesClick;
            quendrixPopupsController.OnHolderLandsClick -= HandleHolderLandsClick;
            regionKingAvatarOnMapController.OnClickRegionKingAvatar -= HandleKingClick;
            holderAvatarOnMapController.OnClickHolderAvatar -= HandleHolderClick;
        });
    }

    private static void Cache(Dictionary<string, MapLand> cache, List<MapLand> lands)
    {
        // The first land with an id wins: if A is cached and a new list brings another A, the old
        // object stays and the new one is dropped from the cache.
        foreach (var land in lands)
            cache.TryAdd(land.LandID, land);
    }

    private GeoBounds ViewportGeoBounds()
    {
        if (_viewport is { } viewport)
            return GetViewportMapBounds(viewport);

        // Reached when bounds are wanted before SetupMap has stored a viewport. The whole screen
        // stands in, so callers still get usable bounds.
        Log.Error("Viewport is null. Returned screen bounds");
        return GetScreenBounds();
    }

    private void PassBounds()
    {
        // Region modes take no bounds, and leaving here spares them the calculation and the error
        // logged when there is no viewport.
        if (_activeDrawer is not (Drawer.LandDrawer or Drawer.PortfolioLandDrawer or Drawer.AgregateDrawer))
            return;

        var bounds = ViewportGeoBounds();
        switch (_activeDrawer)
        {
            case Drawer.LandDrawer:
                landsDrawer.SetScreenBounds(bounds);
                break;
            case Drawer.PortfolioLandDrawer:
                portfolioLandsDrawer.SetScreenBounds(bounds);
                break;
            // Only the aggregate drawer can arrive here, thanks to the check above. Another drawer
            // that needs bounds has to be added to both places.
            default:
                landAgregateDrawer.SetScreenBounds(bounds);
                break;
        }
    }

    /// <summary>
    /// Subscribing this method instead of the event's own delegate matters: a delegate is fixed
    /// when it is added, so screens that subscribe after OnEnable would otherwise not be heard.
    /// </summary>
    private void RaiseZoomChangeManually(float zoom) => OnZoomChangeManually(zoom);

    /// <summary>A double tap zooms in on the spot, as the other maps do; the screen hears of it as of a pinch.</summary>
    private void ZoomInAt(GeoPoint point, float zoom)
    {
        // Raised before the flight starts, with the zoom it is heading for, not the one the map
        // has now.
        RaiseZoomChangeManually(zoom);
        CenterMapToPoint(point, zoom, Mode.FLY_TO);
    }

    private void HandleZoomChange(float zoom)
    {
        // Bounds go first so that a screen handler which draws in response works with the new
        // view. Any zoom change also closes the popup and drops the selection.
        PassBounds();
        DeselectActiveObject();
        OnChangeCenterOrZoom(abstractMap.Center.Latitude, abstractMap.Center.Longitude, zoom);
        // Runs after the screen was told, so avatars that its handler spawned at once are
        // included.
        regionKingAvatarOnMapController.HandleOnZoomChange(zoom);
        OnStopZoomChange(abstractMap.Zoom);
    }

    private void HandleCenterChange(double lat, double lon)
    {
        // The drawer must know the new view before it shifts its objects. Unlike a zoom change, a
        // move of the centre leaves the selection and popup open.
        PassBounds();
        switch (_activeDrawer)
        {
            case Drawer.LandDrawer:
                landsDrawer.RecalculatePosition(lat, lon);
                break;
            case Drawer.PortfolioLandDrawer:
                portfolioLandsDrawer.RecalculatePosition(lat, lon);
                break;
            case Drawer.AgregateDrawer:
                landAgregateDrawer.RecalculatePosition(lat, lon);
                break;
            case Drawer.MayorRegionDrawer or Drawer.GovernorRegionDrawer:
                mapRegionDrawer.RecalculatePosition(lat, lon);
                break;
        }
        OnChangeCenterOrZoom(lat, lon, abstractMap.Zoom);
        OnCenterStopChange(abstractMap.Center.Latitude, abstractMap.Center.Longitude);
    }
}

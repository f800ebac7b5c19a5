/*
 * Shows properties and pinned points on a map borrowed from a shared pool for the length of one
 * visit. OnWillEnter covers the map, and OnEnter stores the payload, starts the timed uncovering
 * and runs Refresh. Refresh starts the icon downloads, places the pins and frames the view, then
 * follows the player's position if permission is given. OnExit renews the cancellation source and
 * hands the map back, so code that may run later reaches the map through a null check.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Maps;

using Mode = MapController.Mode;

/// <summary>A full-screen map of some properties and pinned points, with the player's position.</summary>
public sealed partial class PropertyMapScreen : ScreenCanvas
{
    /// <summary>
    /// Used when the view is framed on the player for lack of a saved view and of properties.
    /// </summary>
    private readonly float centerToPlayerZoom = 12;
    private const double FadeSeconds = 0.3;

    /// <summary>
    /// Not cleared in OnExit, unlike the map and the saved view.
    /// </summary>
    private ScreenPayload? _payload;
    /// <summary>
    /// The view to restore, taken from a payload given on entry. OnExit clears it, so a later entry
    /// without a payload frames the properties instead.
    /// </summary>
    private MapSetting? _mapSetting;
    private PropertiesMap? _map;
    /// <summary>
    /// The last fix received. It outlives a visit, so the centre button and FrameView can use it
    /// before a new fix comes.
    /// </summary>
    private GeoPoint? _playerPosition;
    private ImageDownloader? _imageDownloader;
    private MainCamera.Pose? _savedCameraPose;

    private static IPropertiesMapService Pool => Service<IPropertiesMapService>();

    protected override void OnEnable()
    {
        // Saved before the camera is posed for the map. The other way round, PutBack would restore
        // the map's pose to the next screen.
        _savedCameraPose = MainCamera.SavePose();
        MainCamera.PoseForMap();
        toolbar.OnBackButtonClick += OnBackButtonPress;
        WhenDeactivated(() =>
        {
            _imageDownloader?.CancelDownload();
            MainCamera.PutBack(_savedCameraPose);
            toolbar.OnBackButtonClick -= OnBackButtonPress;
        });
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        mapFade.SetActive(true);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (payload is ScreenPayload given)
            _mapSetting = given.GetMapSetting;
        _payload = KeepPayload(payload, _payload);
        if (_payload is null)
            return;

        StartRoutine(Uncover);
        Track.Event("display_map", ("source_screen", "property"));
        // The token belongs to this visit: OnExit renews the source again.
        Refresh(RenewCts().Token).Logged().Forget();
    }

    public override void OnWillExit()
    {
        mapFade.SetActive(true);
        base.OnWillExit();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        // The map goes back to the pool before the field is cleared. From then on a late position
        // is stored but draws nothing.
        if (_map.IsAlive())
            Pool.ReturnMapInstance(_map);
        (_map, _mapSetting) = (null, null);
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        Screens.SlideBackTo(_payload?.ScreenToGoBack ?? ScreenIdentifier.Dashboard, _payload?.PreviousScreenPayload);
    }

    /// <summary>Flies to the player, and keeps a zoom that the player has taken further in.</summary>
    public void HandleOnPlayerPositionCenterMapClickButton()
    {
        if (_playerPosition is { } position)
            _map?.FlyCloseTo(position);
        else
            Toasts.ShowBottom(Texts.Get("alert.message.no.gps"));
    }

    /// <summary>Downloads the icons that the properties lack, for this visit, and sets the map up.</summary>
    public void RefreshUI()
    {
        if (_payload is null)
            return;

        // Created before SetupMap, because AddPin hands this downloader to each pin for its icon.
        _imageDownloader = PinIcons.DownloaderFor(_payload.GetProperties);
        _imageDownloader.BeginDownload();
        SetupMap(_payload);
    }

    private void AddPin(PropertiesMap map, IMapProperty property)
    {
        var pin = map.AddMarker(MapMarkerData.Of(property));
        PinIcons.Fill(pin, () => new SimpleMarker.Payload(property), _imageDownloader);
        // Warns when the property has neither an icon nor an address to load one from; either of
        // them is enough.
        if (property.PropertyIcon is null && string.IsNullOrEmpty(property.CategoryIconURL))
            Log.Warning($"Property {property.PropertyName} (ID:{property.PropertyId}) icon URL is null");
    }

    private async Task Uncover(CancellationToken token)
    {
        await Wait.Seconds(FadeSeconds, token);
        mapFade.SetActive(false);
    }

    private async Task Refresh(CancellationToken token)
    {
        // Started before the map is set up but awaited after it, so the pins do not wait for the
        // player's answer to the permission question.
        var permission = LocationPermissionChecker.Instance.CheckLocationPermission();
        RefreshUI();
        if (await permission.Wanted(token) && !Service<ITestsService>().TestsLogic)
            Service<IGPSService>().Follow(fix => ShowPlayerAt(new(fix.latitude, fix.longitude)), token);
    }

    private void ShowPlayerAt(GeoPoint position)
    {
        _playerPosition = position;
        _map?.SetPlayerLocation(position.Latitude, position.Longitude);
    }

    private void SetupMap(ScreenPayload payload)
    {
        var map = _map = Pool.GetMapInstance(this);
        // The inset is half the toolbar's height after canvas scaling: a height of 60 at scale 3
        // gives 90.
        map.EnableMap(new Viewport(new Insets(0, toolbar.Rect.Height * GetCanvas.ScaleFactor / 2, 0, 0)));

        // Leaves out null entries, which the payload's array may hold.
        var properties = payload.GetProperties.OfType<IMapProperty>().ToList();
        foreach (var property in properties)
        {
            // Stops a venue from getting two markers. With property 7 and pinned points for 7 and
            // 9, just 9 is drawn as a pinned point. It changes the payload's own list, and has to
            // finish before the loop over the points below.
            payload.PinnedPoints?.RemoveAll(point => point.VenueId == property.PropertyId);
            AddPin(map, property);
        }
        foreach (var point in payload.PinnedPoints ?? [])
            map.AddWonderMarker(MapMarkerData.Of(point)).UpdateContent(new PinnedPointMarker.Payload(point));
        FrameView(map, properties);
    }

    /// <summary>
    /// The first that exists wins: the saved view, then the properties, then the player's position.
    /// With none of them the map is not moved.
    /// </summary>
    private void FrameView(PropertiesMap map, List<IMapProperty> properties)
    {
        if (_mapSetting is { } view)
        {
            map.CenterMapToPoint(view.CenterLat, view.CenterLon, view.Zoom, Mode.INSTANT);
            if (view.FocusedProperty is { } focused)
                map.FocusMarker(MapMarkerData.Of(focused));
        }
        else if (properties.Count > 0)
        {
            map.CenterMapToMarkers(ToMarkersData(properties), Mode.INSTANT);
        }
        else if (_playerPosition is { } position)
        {
            map.CenterMapToPoint(position, centerToPlayerZoom, Mode.INSTANT);
        }
    }

    private static MapMarkerData[]? ToMarkersData(IEnumerable<IMapProperty>? properties) =>
        properties?.Select(MapMarkerData.Of).ToArray();

    /// <param name="PinnedPoints">The screen strikes those off that are among the properties.</param>
    public sealed record ScreenPayload(
        IMapProperty?[] GetProperties,
        List<PinnedPoint>? PinnedPoints,
        ScreenIdentifier ScreenToGoBack,
        IScreenPayload? PreviousScreenPayload = null,
        MapSetting? GetMapSetting = null
    ) : IScreenPayload
    {
        public ScreenPayload(
            IMapProperty? property,
            List<PinnedPoint>? pinnedPoints,
            ScreenIdentifier screenToGoBack,
            IScreenPayload? previousScreenPayload = null
        )
            : this([property], pinnedPoints, screenToGoBack, previousScreenPayload) { }
    }
}

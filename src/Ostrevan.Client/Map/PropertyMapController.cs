/*
 * Shows property, onboarding, pinned, moving, reward and lootbox pins on one screen map, with the
 * destination, travel and agent markers, and turns taps into events for the view in front.
 * TemplateIn wires the spawners, one for each kind of marker, to the map they project on. While
 * the map is enabled, a tapped pin is focused by its spawner, whose click event leads through a
 * handler here to Visit; that flies the map to the pin and raises the public event. The Add, Set
 * and Remove methods hand their work to the spawners, which find listed pins by id.
 */
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Map.Spawners;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map;

/// <summary>The map behind every embedded map view. A borrower removes its own handlers and markers before giving it back.</summary>
public sealed class PropertyMapController : ScreenMap
{
    private readonly CustomQuadTreeCamera quadTreeCamera = new();
    private readonly SimpleMarkerSpawner _simpleMarkerSpawner = new();
    private readonly DestinationMarkerSpawner _destinationSpawner = new();
    private readonly TravelMarkerSpawner _travelSpawner = new();
    private readonly PropertyAgentSpawner _propertyAgentSpawner = new();
    private readonly PinnedPointMarkerSpawner _pinnedPointMarkerSpawner = new();
    private readonly MovingMarkerSpawner _movingMarkerSpawner = new();
    private readonly RewardMarkerSpawner _rewardMarkerSpawner = new();
    private readonly OnboardingMarkerSpawner _onboardingMarkerSpawner = new();
    private readonly LootboxMarkerSpawner _lootboxMarkerSpawner = new();
    /// <summary>
    /// Kept beside the camera's own Enabled flag because marker clicks come from the spawners, so
    /// Visit has to check for itself whether the map is locked.
    /// </summary>
    private bool _isInteractable = true;

    public event Action<IMarker>? OnMarkerClick;

    /// <summary>Raised for moving points too.</summary>
    public event Action<IMarker>? OnPinnedPointMarkerClick;
    public event Action<IMarker, string?>? OnOnboardingMarkerClick;
    public event Action<IMarker>? OnRewardMarkerClick;
    public event Action<IMarker>? OnLootboxMarkerClick;

    /// <summary>
    /// Handlers go straight onto the camera's event, so disabling the map does not take them off;
    /// whoever adds one removes it.
    /// </summary>
    public event Action<GeoPoint>? OnLongPress
    {
        add => quadTreeCamera.OnLongPress += value;
        remove => quadTreeCamera.OnLongPress -= value;
    }
    public event Action<GeoPoint>? OnSingleTap
    {
        add => quadTreeCamera.OnSingleTap += value;
        remove => quadTreeCamera.OnSingleTap -= value;
    }
    public event Action<GeoPoint, float>? OnDoubleTap
    {
        add => quadTreeCamera.OnDoubleTap += value;
        remove => quadTreeCamera.OnDoubleTap -= value;
    }

    /// <summary>
    /// Visit drops a marker click while this is true.
    /// </summary>
    public bool IsDragged => quadTreeCamera.DragedOnTouchDown;

    protected override MapGestures Gestures => quadTreeCamera;

    /// <summary>
    /// The zoom that a map first comes up at, close enough that the venues around a place stand apart as pins: a view
    /// that centres on a place at the zoom the map has, as the agent's map does on a chest, shows them at once.
    /// </summary>
    private const int VenuesZoom = 14;

    public static Template<PropertyMapController> TemplateIn(MapStyle style) =>
        new(
            nameof(PropertyMapController),
            map =>
            {
                map.initialZoom = VenuesZoom;
                // Assemble puts the player's spawner ahead of these. A spawner missing from the
                // list would never be served, and so would have no map to project on and no parent
                // for its markers.
                return map.Assemble(
                    style,
                    groundTakesTaps: true,
                    map._simpleMarkerSpawner,
                    map._destinationSpawner,
                    map._travelSpawner,
                    map._propertyAgentSpawner,
                    map._pinnedPointMarkerSpawner,
                    map._movingMarkerSpawner,
                    map._rewardMarkerSpawner,
                    map._onboardingMarkerSpawner,
                    map._lootboxMarkerSpawner
                );
            }
        );

    /// <summary>The player's marker stays hidden until it is given a location.</summary>
    public void EnableMap(Viewport viewport)
    {
        EnableMap();
        RemovePlayerLocationMarker();
        // World margins of 3 on the left and 1 on the right put the camera at 2 more in x than
        // where it first stood, and enabling again with the same viewport leaves it there.
        UpdateViewport(viewport);
    }

    // The map hears its markers and its own taps while it is enabled, and the tap handler ahead of any that a view
    // adds once the map is enabled.
    protected override void OnEnable()
    {
        base.OnEnable();
        quadTreeCamera.OnSingleTap += HandleOnSingleTap;
        _simpleMarkerSpawner.OnMarkerClick += HandleOnPropertyMarkerClick;
        _pinnedPointMarkerSpawner.OnMarkerClick += HandleOnPinnedPointMarkerClick;
        _movingMarkerSpawner.OnMarkerClick += HandleOnPinnedPointMarkerClick;
        _onboardingMarkerSpawner.OnMarkerClick += HandleOnOnboardingMarkerClick;
        _rewardMarkerSpawner.OnMarkerClick += HandleOnRewardMarkerClick;
        _lootboxMarkerSpawner.OnMarkerClick += HandleOnLootboxMarkerClick;
        // Each handler added above needs its removal here. One left on would be added a second
        // time at the next enabling, and a single tap would then raise its event twice.
        WhenDeactivated(() =>
        {
            _simpleMarkerSpawner.OnMarkerClick -= HandleOnPropertyMarkerClick;
            _pinnedPointMarkerSpawner.OnMarkerClick -= HandleOnPinnedPointMarkerClick;
            _movingMarkerSpawner.OnMarkerClick -= HandleOnPinnedPointMarkerClick;
            _onboardingMarkerSpawner.OnMarkerClick -= HandleOnOnboardingMarkerClick;
            _rewardMarkerSpawner.OnMarkerClick -= HandleOnRewardMarkerClick;
            _lootboxMarkerSpawner.OnMarkerClick -= HandleOnLootboxMarkerClick;
            quadTreeCamera.OnSingleTap -= HandleOnSingleTap;
        });
    }

    /// <summary>
    /// DisableMap calls this on putting the map away. The other kinds of marker stay until their
    /// own Remove method is called.
    /// </summary>
    public override void ClearMap()
    {
        RemoveAllPropertyMarkers();
        RemovePlayerLocationMarker();
        RemoveDestinationMarker();
    }

    public void SetInteractable(bool interactable) => quadTreeCamera.Enabled = _isInteractable = interactable;

    /// <summary>
    /// Null or no markers leave the map where it is, one is centred at zoom 13, and several are
    /// fitted into view. Once the player has chosen a zoom, the middle of their bounds is centred
    /// at that zoom instead.
    /// </summary>
    public void CenterMapToProperties(MapMarkerData[]? markersData, Mode mode) =>
        CenterMapTo(markersData?.Select(data => data.Location), _markerDefaultZoom, mode);

    /// <summary>
    /// Unlike a lone property, a lone point keeps the zoom the map has.
    /// </summary>
    public void CenterMapToPoints(GeoPoint[]? points, Mode mode) => CenterMapTo(points, CurrentZoom, mode);

    /// <summary>
    /// The first pin stands at 0.1 + 0.1 = 0.2, or at 100.2 when highlighted. A property whose id
    /// is already on the map gets its existing pin back, set up with the new data and height but
    /// not moved.
    /// </summary>
    public SimpleMarker AddPropertyMarker(IMapProperty property, bool highlight) =>
        _simpleMarkerSpawner.AddMarker(MapMarkerData.Of(property) with { CategoryId = property.CategoryId }, highlight);

    public OnboardingMarker AddOnboardingMarker(IMapProperty property) =>
        _onboardingMarkerSpawner.AddMarker(MapMarkerData.Of(property));

    /// <summary>
    /// A point whose id is already there gets its marker back unchanged, so new data shows only
    /// after the old marker is removed.
    /// </summary>
    public PinnedPointMarker AddPinnedPointMarker(PinnedPoint pinnedPoint) =>
        _pinnedPointMarkerSpawner.AddMarker(MapMarkerData.Of(pinnedPoint));

    /// <summary>
    /// The point stands above <paramref name="positionY"/>. Its click message comes with its payload, whatever
    /// <paramref name="message"/> says.
    /// </summary>
    public PinnedPointMarker AdddMovingMarker(PinnedPoint pinnedPoint, float positionY, string message) =>
        _movingMarkerSpawner.AddMarker(MapMarkerData.Of(pinnedPoint), positionY, message);

    /// <summary>
    /// The first chest stands at 10 + 0.1 = 10.1 and rises to 20.1 when tapped. Rewards use the
    /// same heights but count their own stack.
    /// </summary>
    public LootboxMarker AddLootboxMarker(MapMarkerData data) => _lootboxMarkerSpawner.AddMarker(data);

    public RewardMarker AddRewardMarker(MapMarkerData data) => _rewardMarkerSpawner.AddMarker(data);

    /// <summary>
    /// Lifts the pin without flying to it or raising OnMarkerClick, as it does not pass through the
    /// spawner's click handling.
    /// </summary>
    public void FocusPropertyMarker(IMarker marker) => _simpleMarkerSpawner.FocusMarker(marker);

    /// <summary>
    /// The stack keeps its height: with pins at 0.2 and 0.3, removing the first still puts the next
    /// new one at 0.4.
    /// </summary>
    public void RemovePropertyMarker(IMarker marker) => _simpleMarkerSpawner.RemoveMarker(marker);

    public void RemoveOnboardingMarker(IMarker marker) => _onboardingMarkerSpawner.RemoveMarker(marker);

    /// <summary>
    /// Also drops the focus and resets the stack, so the next pin stands at 0.2 again.
    /// </summary>
    public void RemoveAllPropertyMarkers() => _simpleMarkerSpawner.RemoveAllMarkers();

    public void RemoveAllOnboardingMarkers() => _onboardingMarkerSpawner.RemoveAllMarkers();

    /// <summary>
    /// Clears the markers that AddPinnedPointMarker made; moving points have their own list.
    /// </summary>
    public void RemoveAllWonders() => _pinnedPointMarkerSpawner.RemoveAllMarkers();

    public void RemoveAllMovingMarkers() => _movingMarkerSpawner.RemoveAllMarkers();

    public void RemoveAllRewardMarkers() => _rewardMarkerSpawner.RemoveAllMarkers();

    public void RemoveAllLootboxMarkers() => _lootboxMarkerSpawner.RemoveAllMarkers();

    /// <summary>
    /// Fills the marker without showing it; SetPlayerLocation does that, before or after this call.
    /// </summary>
    public void SetupPlayerMarker(MapDataController.PlayerMarkerData data) =>
        _playerSpawner.Setup(
            data.Avatar,
            data.FrameImages,
            data.BlinkImages,
            data.Level,
            data.IsAnimated,
            data.IsBlinkAnimation,
            data.CurrentValue,
            data.NextLevelValue
        );

    public void SetDestinationLocation(GeoPoint location)
    {
        // Showing a hidden marker puts it at its last location, and the next call moves it on at
        // once.
        _destinationSpawner.Show(true);
        _destinationSpawner.SetLocation(location);
    }

    public void SetTravelLocations(GeoPoint origin, GeoPoint destination)
    {
        _travelSpawner.Show(true);
        _travelSpawner.SetLocation(origin, destination);
    }

    public void SetPropertyAgentLocation(GeoPoint location, MapDataController.AgentMarkerData? data)
    {
        // Without data nothing changes: an agent already shown keeps its place and look, and a
        // hidden one stays hidden.
        if (data is null)
            return;

        _propertyAgentSpawner.Show(true);
        _propertyAgentSpawner.SetLocation(location);
        _propertyAgentSpawner.Setup(data.AgentSprite, data.IsVip, data.travelTimeBonus);
    }

    public void RemovePlayerLocationMarker() => _playerSpawner.ShowPlayerPosition(false);

    public void RemoveDestinationMarker() => _destinationSpawner.Show(false);

    public void RemoveTravelMarker() => _travelSpawner.Show(false);

    public void RemovePropertyAgentMarker() => _propertyAgentSpawner.Show(false);

    protected override void Awake()
    {
        base.Awake();
        _simpleMarkerSpawner.SetLayerToRender(Object.Layer);
    }

    private void HandleOnSingleTap(GeoPoint _)
    {
        if (_isInteractable)
            UnfocusMarkers();
    }

    /// <summary>
    /// With no subscriber the map still flies to the pin.
    /// </summary>
    private void HandleOnPropertyMarkerClick(IMarker marker) => Visit(marker, OnMarkerClick);

    private void HandleOnPinnedPointMarkerClick(IMarker marker) => Visit(marker, OnPinnedPointMarkerClick);

    private void HandleOnLootboxMarkerClick(IMarker marker) => Visit(marker, OnLootboxMarkerClick);

    /// <summary>
    /// A locked map still lets rewards be tapped, though a drag drops these clicks too.
    /// </summary>
    private void HandleOnRewardMarkerClick(IMarker marker) => Visit(marker, OnRewardMarkerClick, evenWhenLocked: true);

    /// <summary>
    /// The lambda carries the message along, since Visit reports the marker alone; it is null when
    /// the pin has no message key.
    /// </summary>
    private void HandleOnOnboardingMarkerClick(IMarker marker, string? message) =>
        Visit(marker, _ => OnOnboardingMarkerClick?.Invoke(marker, message));

    /// <summary>
    /// The spawner has focused the marker before this runs, so a click dropped here still leaves it
    /// lifted.
    /// </summary>
    private void Visit(IMarker marker, Action<IMarker>? report, bool evenWhenLocked = false)
    {
        if (IsDragged || !(_isInteractable || evenWhenLocked))
            return;

        // The flight is started before the report, so any move of the map that a subscriber asks
        // for comes after it.
        CenterMapToProperty(marker.MarkerData, Mode.FLY_TO);
        report?.Invoke(marker);
    }

    /// <summary>
    /// Each list keeps a focus of its own, so pins of several kinds can stand lifted at once. A
    /// list without a focused pin does nothing.
    /// </summary>
    private void UnfocusMarkers()
    {
        _simpleMarkerSpawner.UnfocusActiveMarker();
        _pinnedPointMarkerSpawner.UnfocusActiveMarker();
        _movingMarkerSpawner.UnfocusActiveMarker();
        _rewardMarkerSpawner.UnfocusActiveMarker();
        _lootboxMarkerSpawner.UnfocusActiveMarker();
    }
}

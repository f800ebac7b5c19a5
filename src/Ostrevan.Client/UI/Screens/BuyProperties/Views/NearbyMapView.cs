using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

/// <summary>The nearby venues on a map, with the pinned points, rewards and lootboxes around them.</summary>
public class NearbyMapView : VenueMapView
{
    public static readonly Template<NearbyMapView> Template = new(
        "NearbyMapView",
        view =>
            view.Layout(
                NearbyBottomSheet.Create().As(out view.bottomSheet),
                // As on the portfolio's map: the way back to the list in the middle, the centring beside it.
                Ui.Area(
                        FloatingActionButton
                            .Create(Glyph.FormatListBulleted)
                            .Named("ListButton")
                            .Pin(Anchor.Bottom)
                            .Set(button => button.OnClick += () => view.OnClickListButton?.Invoke()),
                        FloatingActionButton
                            .Create(Glyph.CrosshairsGps, Ui.TouchSize, Role.Card)
                            .Named("CenterButton")
                            .Pin(Anchor.Bottom, x: 64, y: 6)
                            .Set(button => button.OnClick += view.CenterOnPlayer)
                    )
                    .Size(2 * 64 + Ui.TouchSize, 56)
            )
    );

    private static readonly TimeSpan PinnedPointMessageGap = TimeSpan.FromSeconds(10);

    private INearbyMapView _listener = null!;
    private NearbyBottomSheet bottomSheet = null!;

    /// <summary>What the map reads of its tab, which holds the data.</summary>
    public interface INearbyMapView : INearbyVenues;

    private DateTime _lastPinnedPointBuyInfoClickTime;

    public event Action? OnClickListButton;

    public override event Action<NearbyProperty>? OnPropertyClick
    {
        add => bottomSheet.OnPropertyClick += value;
        remove => bottomSheet.OnPropertyClick -= value;
    }

    /// <summary>Raised with null for a marker whose reward is gone.</summary>
    public event Action<NearbyReward?>? OnRewardClick;
    public event Action<LootboxMarker>? OnLootboxClick;

    protected override NearbyProperty[] Venues => _listener.Properties;
    protected override SharesPurchasingCooldowns? ShareLocks => _listener.ShareLockdowns;

    private static LocationModel? Fix => Service<IGPSService>().GpsLocation.Value;

    /// <summary>Where the venues are around: the player, unless someone else stands in for him.</summary>
    protected virtual GeoPoint? Here => Fix is { } fix ? new(fix.latitude, fix.longitude) : null;

    /// <summary>How close to come to <see cref="Here"/> when there is no venue to show.</summary>
    protected virtual float ZoomWithoutVenues => MapController.CurrentZoom;

    /// <summary>Whether the points pinned to the map are drawn with the venues.</summary>
    protected virtual bool ShowsPinnedPoints => true;

    public void Show(INearbyMapView listener) => Show(listener, "nearby");

    protected void Show(INearbyMapView listener, string sourceScreen)
    {
        _listener = listener;
        Show(sourceScreen);
    }

    /// <summary>Draws a moment later, without being waited for.</summary>
    /// <param name="shareLocks">Not read: the locks are the listener's own.</param>
    /// <param name="shouldCenter">False leaves the view and the venues alone, and only moves the moving points.</param>
    public void UpdateMarkersOnMap(SharesPurchasingCooldowns? shareLocks, bool shouldCenter) =>
        AfterDrawingWait(map => DrawMarkers(map, shouldCenter)).Forget();

    /// <summary>The drawing itself, for a caller that has waited already.</summary>
    protected void DrawMarkers(PropertyMapController map, bool shouldCenter)
    {
        if (Venues.Length == 0)
        {
            if (Here is { } here)
                map.CenterMapToPoint(here, ZoomWithoutVenues, MapController.Mode.FLY_TO);
        }
        else if (shouldCenter)
        {
            ShowPropertiesOnMap(Venues, _listener.PinnedPoints);
            CenterOnVenues(map, _listener.MapCenter, Venues);
        }
        else
        {
            ChangeMovingPointsOnMap(Venues, _listener.PinnedPoints);
        }

        UpdateRewards(_listener.NearbyRewards);
        UpdateLootboxexOnMap(_listener.LootboxesNearby);
        MarkHere(map);
    }

    /// <summary>The configured lock of the venue's category and the player's purchases in the venue, each if any.</summary>
    public (CooldownsData? CategoryData, PlayerCooldown? PlayerCooldown) GetCooldownFor(
        string? categoryId,
        string? propertyId
    ) =>
        (
            ShareLocks?.ConfiguredCooldown.GetValueOrDefault(categoryId ?? ""),
            ShareLocks?.PlayerCooldown.GetValueOrDefault(propertyId ?? "")
        );

    /// <summary>For a view that shows the nearby sheet among content of its own.</summary>
    protected Node Layout(NearbyBottomSheet sheet, Node?[] footer, params Node?[] overMap) =>
        Layout((Node)(bottomSheet = sheet), footer, overMap);

    protected override void BeforeEnabling(PropertyMapController map)
    {
        if (Here is { } here)
            map.CenterMapToPoint(here, MapController.CurrentZoom, MapController.Mode.INSTANT);
    }

    protected override void ShowPropertyInfo(NearbyProperty venue)
    {
        var (categoryData, playerCooldown) = GetCooldownFor(venue.CategoryId, venue.PropertyId);
        bottomSheet.ShowPropertyInfo(venue, categoryData, playerCooldown);
    }

    protected override void HideBottomSheet() => bottomSheet.Hide();

    /// <summary>Moves the moving points alone. A point of one of the venues is drawn as the venue.</summary>
    public void ChangeMovingPointsOnMap(NearbyProperty[] properties, List<PinnedPoint>? pinnedPoints)
    {
        if (Map is not { } map)
            return;

        map.RemoveAllMovingMarkers();
        pinnedPoints?.RemoveAll(point => Array.Exists(properties, venue => venue.PropertyId == point.VenueId));
        foreach (var point in (pinnedPoints ?? []).Where(point => point.IsMoving))
            map.AdddMovingMarker(point, 0, "")
                .UpdateContent(new PinnedPointMarker.Payload(point, IsShareLocked: false));
    }

    /// <summary>Dresses the player's marker in the player's avatar, frame and level.</summary>
    public void ShowPlayerPin(MapDataController.PlayerMarkerData markerData) => Map?.SetupPlayerMarker(markerData);

    /// <summary>
    /// Puts the player's marker where he stands. Done at every drawing, so that the map shows him from the start and
    /// the marker follows him as a walk reloads the venues.
    /// </summary>
    protected virtual void MarkHere(PropertyMapController map)
    {
        if (Fix is { } fix)
            map.SetPlayerLocation(fix.latitude, fix.longitude);
    }

    protected override void Listen(PropertyMapController map)
    {
        base.Listen(map);
        map.OnPinnedPointMarkerClick += HandlePinnedPointClick;
        map.OnRewardMarkerClick += HandleRewardClick;
        map.OnLootboxMarkerClick += HandleLootboxClick;
        WhenDeactivated(() =>
        {
            map.OnPinnedPointMarkerClick -= HandlePinnedPointClick;
            map.OnRewardMarkerClick -= HandleRewardClick;
            map.OnLootboxMarkerClick -= HandleLootboxClick;
        });
    }

    /// <summary>
    /// Marks the venues and the points pinned around them, and asks for the icons the venues lack. A point of a listed
    /// venue is drawn as the venue and leaves <paramref name="pinnedPoints"/>; a venue is highlighted by a point of its
    /// category that is still in the list as the venues are drawn in order.
    /// </summary>
    public void ShowPropertiesOnMap(NearbyProperty[] properties, List<PinnedPoint>? pinnedPoints)
    {
        if (Map is not { } map)
            return;

        RemovePointMarkers(map);
        var highest = DrawVenues(
            map,
            properties,
            venue =>
            {
                pinnedPoints?.RemoveAll(point => point.VenueId == venue.PropertyId);
                return pinnedPoints?.Exists(point => point.VenueCategoryId == venue.CategoryId) == true;
            }
        );
        if (ShowsPinnedPoints)
            foreach (var point in pinnedPoints ?? [])
            {
                var marker = point.IsMoving
                    ? map.AdddMovingMarker(point, highest, "")
                    : map.AddPinnedPointMarker(point);
                marker.UpdateContent(new PinnedPointMarker.Payload(point, IsShareLocked: IsShareLocked(point)));
                highest = point.IsMoving ? highest : Math.Max(highest, marker.StartPositionY);
            }
        StartDownloadingIcons();
    }

    /// <summary>
    /// Takes the point markers off before the points are drawn again: the moving ones, since a point that has moved
    /// keeps its id and would otherwise keep its place.
    /// </summary>
    protected virtual void RemovePointMarkers(PropertyMapController map) => map.RemoveAllMovingMarkers();

    private bool IsShareLocked(PinnedPoint point)
    {
        var (categoryData, playerCooldown) = GetCooldownFor(point.VenueCategoryId, point.VenueId);
        return SharesPurchasingCooldowns.IsLocked(categoryData?.GeneralCooldownDetails, playerCooldown);
    }

    /// <summary>Marks each reward at its first place, in place of those marked before.</summary>
    public void UpdateRewards(NearbyRewardsSearch? rewards)
    {
        if (Map is not { } map)
            return;

        map.RemoveAllRewardMarkers();
        foreach (var reward in rewards?.NearbyRewards ?? [])
        {
            if (reward.Locations is [var place, ..])
                map.AddRewardMarker(new(reward.RewardId, place.Lat, place.Lon))
                    .UpdateContent(new RewardMarker.Payload(reward.MapIcon));
        }
    }

    /// <summary>Marks the lootboxes, in place of those marked before.</summary>
    public void UpdateLootboxexOnMap(LootboxNearby[]? lootboxes)
    {
        if (Map is not { } map)
            return;

        map.RemoveAllLootboxMarkers();
        foreach (var box in lootboxes ?? [])
        {
            var marker = map.AddLootboxMarker(new(box.LootboxId, box.Location.Lat, box.Location.Lon));
            marker.UpdateContent(
                new LootboxMarker.Payload(
                    box.Config.Icon,
                    box.Config.IconClaimed,
                    box.InClaimableRange,
                    box.RefreshAt,
                    box.IsClaimed
                )
            );

            // A time that has passed would end at once after every reload.
            if (box.RefreshAt > Time.UtcNow)
                marker.OnTimerEnd += () => _listener.RefreshUI().Forget();
        }
    }

    private void HandlePinnedPointClick(IMarker marker)
    {
        if (
            Time.UtcNow - _lastPinnedPointBuyInfoClickTime <= PinnedPointMessageGap
            || marker.ClickMessageTranslationKey is not { } key
        )
            return;

        _lastPinnedPointBuyInfoClickTime = Time.UtcNow;
        Toasts.ShowBottom(Texts.Get(key));
    }

    private void HandleRewardClick(IMarker marker) =>
        OnRewardClick?.Invoke(
            _listener.NearbyRewards?.NearbyRewards.Find(reward => reward.RewardId == marker.MarkerData.Id)
        );

    private void HandleLootboxClick(IMarker marker) => OnLootboxClick?.Invoke((LootboxMarker)marker);

    protected void CenterOnPlayer()
    {
        if (Here is not { } here)
        {
            Toasts.ShowBottom(Texts.Get("alert.message.no.gps"));
            return;
        }

        Map?.FlyCloseTo(here);
        if (Map is { } map)
            MarkHere(map);
    }
}

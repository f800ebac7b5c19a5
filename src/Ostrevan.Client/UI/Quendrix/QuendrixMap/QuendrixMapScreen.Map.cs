/*
 * Connects the map controller's events to the screen: it follows the map's centre and zoom, offers
 * a new search when the loaded data no longer fits the view, and opens a land's or region's own
 * screen from its popup. AttatchEventsToMapController must run once the controller exists, and its
 * handlers last until the screen is deactivated. The handlers share _lastFetcheDataCenter, written
 * by each load, and _quendrixMapSetting, which holds the place and zoom that OpenFromMap hands on
 * for the way back.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.UI.Quendrix.BuyLand;
using Ostrevan.Client.UI.Quendrix.KingCandidates;
using Ostrevan.Client.UI.Quendrix.MakeLandOffer;
using Ostrevan.Client.UI.Quendrix.OwnedLand;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

using Mode = MapController.Mode;

// What the map reports: where it stopped, how near it is, and which land's popup was tapped.
public sealed partial class QuendrixMapScreen
{
    private void AttatchEventsToMapController()
    {
        // The flag keeps a second call during one showing from doubling every handler. The local
        // map makes sure that the handlers come off the same controller they were put on, even if
        // the field changes meanwhile.
        if (isMapEventsAttatched || _mapController is not { } map)
            return;

        map.OnStopZoomChange += HandleOnStopZoomChange;
        map.OnCenterStopChange += HandleOnCenterStopChange;
        map.OnZoomChangeManually += HandleOnZoomChangeManually;
        map.OnFlyToZoomFinished += HandleOnFlyToFinish;
        map.OnLandBuyPopupClick += HandleOnLandBuyPopupClick;
        map.OnPortfolioLandPopupClick += HandleOnPortfolioLandPopupClick;
        map.OnLandMakeOfferPopupClick += HandleOnLandMakeOfferPopupClick;
        map.OnRegionInfoPopupClick += HandleOnRegionInfoPopupClick;
        isMapEventsAttatched = true;
        WhenDeactivated(() =>
        {
            map.OnStopZoomChange -= HandleOnStopZoomChange;
            map.OnCenterStopChange -= HandleOnCenterStopChange;
            map.OnZoomChangeManually -= HandleOnZoomChangeManually;
            map.OnFlyToZoomFinished -= HandleOnFlyToFinish;
            map.OnLandBuyPopupClick -= HandleOnLandBuyPopupClick;
            map.OnPortfolioLandPopupClick -= HandleOnPortfolioLandPopupClick;
            map.OnLandMakeOfferPopupClick -= HandleOnLandMakeOfferPopupClick;
            map.OnRegionInfoPopupClick -= HandleOnRegionInfoPopupClick;
            // Cleared so that the next showing attaches the handlers again.
            isMapEventsAttatched = false;
        });
    }

    /// <summary>How far the centre may go from the last load before the button offers another, in degrees.</summary>
    private static double RefreshThreshold(ZoomLevel level) =>
        level switch
        {
            ZoomLevel.BuyLand => 0.002,
            ZoomLevel.LandsOwner => 0.015,
            ZoomLevel.Mayor => 0.17,
            ZoomLevel.Governor => 0.9,
            ZoomLevel.President => 3,
            _ => double.PositiveInfinity,
        };

    private void SetRefreshActive(double lat, double lon)
    {
        // Moving past the limit on either axis is enough. At the BuyLand level, going from
        // latitude 52.000 to 52.003 exceeds 0.002 and shows the button, while 52.001 does not. A
        // level without a limit gives infinity, which no distance exceeds. Moving back does not
        // hide the button here.
        var threshold = RefreshThreshold(zoomLevelSlider.CurrentZoomLevel);
        if (
            Math.Abs(lat - _lastFetcheDataCenter.Lat) > threshold
            || Math.Abs(lon - _lastFetcheDataCenter.Lon) > threshold
        )
            getDataButton.SetActive(true);
    }

    private void HandleOnCenterStopChange(double lat, double lon)
    {
        if ((lat, lon) == _lastFetcheDataCenter)
            return;

        SetRefreshActive(lat, lon);
        if (_quendrixMapSetting is { } setting)
            (setting.Lat, setting.Lon) = (lat, lon);
    }

    private void HandleOnStopZoomChange(float zoom)
    {
        if (_quendrixMapSetting is { } setting)
            setting.Zoom = zoom;
    }

    private void HandleOnZoomChangeManually(float zoom)
    {
        var level = zoomLevelSlider.GetZoomLevelByZoomValue(zoom);
        // Zooming within one level keeps the data, since what is loaded depends on the level and
        // not on the exact zoom.
        if (level == zoomLevelSlider.CurrentZoomLevel)
            return;

        if (_currentTab == MapTab.Buy)
            ClearDataOnMap(level);
        zoomLevelSlider.ChangeZoomLevelByZoomValue(zoom);
    }

    /// <summary>
    /// After a flight only the slider has to follow; the centre is reported by its own event.
    /// </summary>
    private void HandleOnFlyToFinish(double lat, double lon, float zoom) =>
        zoomLevelSlider.ChangeZoomLevelByZoomValue(zoom);

    private void HandleOnZoomLevelChanged(ZoomLevel from, ZoomLevel to)
    {
        // Data belongs to the level it was loaded for, so it goes with that level, and the button
        // is offered however little the centre has moved.
        ClearDataOnMap(from);
        getDataButton.SetActive(true);
    }

    private void HandleOnChangeZoomBySlider(float zoom)
    {
        // A zoom of zero or less is ignored, as is a slider change before the map exists.
        if (zoom > 0)
            _mapController?.SetZoom(zoom, Mode.INSTANT);
    }

    /// <summary>
    /// Opens a land's own screen, which comes back to this map at the same place, with the data on show when it is of
    /// a kind that the way back can draw again at once.
    /// </summary>
    private void OpenFromMap(
        ScreenIdentifier screen,
        Func<ScreenIdentifier, ScreenPayload, LandMapReturn> payload,
        params Type[] handedOn
    )
    {
        // Data of a kind not listed is left out: with PortfolioLands on show, opening BuyLand
        // passes null, and only the place and zoom come back.
        var data = _cachedDataToDraw is { } shown && handedOn.Any(kind => kind.IsInstanceOfType(shown)) ? shown : null;
        // The target-typed new builds this screen's ScreenPayload, whose data
        // LoadDataToMapFromPayload draws on return.
        Screens.OpenScreen(screen, payload(ScreenIdentifier.QuendrixMap, new(_quendrixMapSetting!, data)));
    }

    private void HandleOnLandBuyPopupClick(MapLand land) =>
        OpenFromMap(
            ScreenIdentifier.BuyLand,
            (back, map) => new BuyLandScreen.ScreenPayload(land, back, map),
            typeof(LandsResult)
        );

    /// <summary>
    /// Accepts PortfolioLands as well, the kind that the portfolio tab's load returns and its
    /// DrawDataOnMap can draw again.
    /// </summary>
    private void HandleOnPortfolioLandPopupClick(MapLand land) =>
        OpenFromMap(
            ScreenIdentifier.OwnedLand,
            (back, map) => new OwnedLandScreen.ScreenPayload(land, back, map),
            typeof(LandsResult),
            typeof(PortfolioLands)
        );

    private void HandleOnLandMakeOfferPopupClick(MapLand land) =>
        OpenFromMap(
            ScreenIdentifier.MakeLandOffer,
            (back, map) => new MakeLandOfferScreen.ScreenPayload(land, back, map),
            typeof(LandsResult)
        );

    private void HandleOnRegionInfoPopupClick(RegionKingDetails region) =>
        OpenFromMap(
            ScreenIdentifier.KingCandidates,
            (back, map) => new KingCandidatesScreen.ScreenPayload(region, back, map),
            typeof(KingsRegionLevel),
            typeof(List<RegionKingDetails>)
        );
}

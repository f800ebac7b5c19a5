/*
 * Leads taps on the map to popups, camera moves and the handlers behind the popup buttons. A land
 * tap looks its id up in the cache of the active drawer, shows a popup and flies to the land. The
 * buttons pass only an id, so the land is looked up again and may be gone by then. Holder and king
 * taps bring their own data and need no cache.
 */
namespace Ostrevan.Client.Map.Lands;

// What a tap on a land, an avatar or a button of their popups leads to.
public sealed partial class MapQuendrixController
{
    /// <summary>
    /// Once forgotten, the land can no longer be found by a tap or a popup button. Forgetting an
    /// unknown id does nothing.
    /// </summary>
    private void ForgetLand(string landID) => _mapLands.Remove(landID);

    private void ForgetPortfolioLand(string landID) => _mapPortfolioLands.Remove(landID);

    private void HandleLandClick(string landID)
    {
        MapLand? land;
        if (_activeDrawer == Drawer.PortfolioLandDrawer)
        {
            if ((land = Cached(_mapPortfolioLands, landID)) is null)
                return;
            quendrixPopupsController.ShowPortfolioLandPopup(MapLand.MapLandToMapPortfolioLandPopup(land));
        }
        else if (_activeDrawer == Drawer.LandDrawer)
        {
            if ((land = Cached(_mapLands, landID)) is null)
                return;
            ShowPopupByState(land);
        }
        else
        {
            return;
        }

        // Flies to the point from which the land's popup hangs, at the zoom the player already
        // has. A land missing from its cache has returned before this.
        CenterMapToPoint(MapPopup.NorthMiddle(land.West, land.East, land.North), CurrentZoom, Mode.FLY_TO);
    }

    /// <summary>
    /// A miss is only logged as information, and the null ends the tap without a popup or a camera
    /// move.
    /// </summary>
    private static MapLand? Cached(Dictionary<string, MapLand> cache, string landID)
    {
        if (cache.TryGetValue(landID, out var land))
            return land;

        Log.Info("There is no cached land with ID " + landID);
        return null;
    }

    private void ShowPopupByState(MapLand land)
    {
        // Null and Portfolio match no case and show no popup, though the caller still centres the
        // map on the land.
        switch (land.LandState)
        {
            case LandState.CanBuy or LandState.TooFar or LandState.CannotAfford or LandState.TaxOverload:
                quendrixPopupsController.ShowBuyLandPopup(land);
                break;
            case LandState.Sold:
                quendrixPopupsController.ShowMakeOfferLandPopup(MapLand.MapLandToMapPopupMakeOffer(land));
                break;
            case LandState.Owned:
                quendrixPopupsController.ShowOwnedLandPopup(MapLand.MapLandToMapPortfolioLandPopup(land));
                break;
        }
    }

    private void HandleHolderClick(MapLandAgregateAvatar avatar)
    {
        quendrixPopupsController.ShowHolderPopup(avatar);
        CenterMapToPoint(avatar.Position, CurrentZoom, Mode.FLY_TO);
    }

    private void HandleKingClick(RegionKingDetails king)
    {
        quendrixPopupsController.ShowRegionDetailsPopup(king);
        // Only these two titles select a region on the map; for others the popup and the camera
        // move are all that happens.
        if (king.PlayerTitle is PlayerKingTitle.Governor or PlayerKingTitle.Mayor)
            mapRegionDrawer.SelectRegion(king.ShapeID);
        CenterMapToPoint(king.Position, CurrentZoom, Mode.FLY_TO);
    }

    private void HandleBuyClick(string landID)
    {
        if (_activeDrawer != Drawer.LandDrawer)
            return;

        if (_mapLands.TryGetValue(landID, out var land))
            OnLandBuyPopupClick(land);
        else
            Log.Error("Unknown land ID: " + landID);
    }

    private void HandleShowClick(string landID)
    {
        // Another drawer leaves the cache null, and the comparison with true below treats that
        // like a missing id: nothing happens and nothing is logged.
        var cache = _activeDrawer switch
        {
            Drawer.PortfolioLandDrawer => _mapPortfolioLands,
            Drawer.LandDrawer => _mapLands,
            _ => null,
        };
        if (cache?.TryGetValue(landID, out var land) == true)
            OnPortfolioLandPopupClick(land);
    }

    private void HandleMakeOfferClick(string landID)
    {
        // The button acts only while the buy level is active, since _mapLands is the cache that
        // belongs to that drawer.
        if (_activeDrawer != Drawer.LandDrawer)
            return;

        if (_mapLands.TryGetValue(landID, out var land))
            OnLandMakeOfferPopupClick(land);
        else
            Log.Error("Cannot find land with ID " + landID + " in lands list");
    }

    private void HandleCandidatesClick(RegionKingDetails? region)
    {
        if (region is null)
            Log.Error("Region details is null");
        else
            OnRegionInfoPopupClick(region);
    }

    /// <summary>
    /// Goes to HolderZoom, unlike a tap on the avatar itself, which keeps the current zoom.
    /// </summary>
    private void HandleHolderLandsClick(MapLandAgregateAvatar avatar) =>
        CenterMapToPoint(avatar.Position, HolderZoom, Mode.FLY_TO);
}

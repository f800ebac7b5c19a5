namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

// What the map is filled with: what lies in view for the tab on show and the map's level, or what was loaded last.
public sealed partial class QuendrixMapScreen
{
    // What is drawn again stays the land screen's to hand back: this visit has loaded nothing of its own yet.
    private void LoadDataToMapFromPayload()
    {
        var data = _screenPayload?.GetDataToDraw;
        if (_currentTab == MapTab.Portfolio)
            portfolioMapScreen.DrawDataOnMap(data);
        else
            buylandMapScreen.DrawDataOnMap(data, zoomLevelSlider.CurrentZoomLevel);
    }

    private void LoadDataToMapCurrentCenter()
    {
        // Before the map is set up it has no viewport to ask about, and the lands for sale are found around the
        // player: the first position sets the map up, which loads what it shows. A pooled map keeps the view that an
        // earlier visit gave it, so the viewport alone does not tell.
        var isReady = _currentTab == MapTab.Portfolio || _currentLocation is not null;
        if (isReady && _mapController is { HasViewport: true } map)
        {
            var (lat, lon) = map.GetMapCenter();
            LoadDataToMap(lat, lon).Forget();
        }
    }

    private async Task LoadDataToMap(double lat, double lon)
    {
        loaderImage.SetActive(true);
        _lastFetcheDataCenter = (lat, lon);
        await MemoryCleaner.Clean();
        _isFetchInProgress = true;
        var (load, failure) =
            _currentTab == MapTab.Portfolio
                ? (portfolioMapScreen.LoadDataToMap(), "Failed to load quendrix portfolio data to map. {0}")
                : (LoadBuyLand(), "Failed to load buyland data to map. {0}");

        // A load that fails, or that a newer one took the place of, leaves what was loaded last.
        await load.Logged(failure: failure);
        if (load.IsCompletedSuccessfully)
            _cachedDataToDraw = await load;
        _isFetchInProgress = false;
        loaderImage.SetActive(false);
    }

    private async Task<object?> LoadBuyLand()
    {
        var here = _currentLocation ?? throw new InvalidOperationException("The player's position is not known yet.");
        return await buylandMapScreen.LoadDataToMap(
            _mapController!.GetViewportBounds(),
            here.Latitude,
            here.Longitude,
            zoomLevelSlider.CurrentZoomLevel
        );
    }
}

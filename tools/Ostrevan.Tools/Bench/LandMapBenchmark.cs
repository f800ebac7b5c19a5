using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The land map's screen, panned and zoomed while several hundred priced tiles lie on it, against the same lands drawn as
/// bare paths of the same view.
/// </summary>
internal sealed class LandMapBenchmark : IBenchmark
{
    private const float Zoom = 14.6f;
    private const double TileRows = 0.013;
    private const double TileCols = 0.0165;

    // The lands drawn bare take about as long as a frame of the game's land map.
    private const int BareFrames = 1;
    private const double Budget = 1.35;

    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
        );
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.QuendrixMap);
        game.Settle();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var home = map.abstractMap.Center;
        map.CenterMapToPoint(home, Zoom, MapController.Mode.INSTANT);
        game.Settle();
        var lands = TilesAround(game, home);
        map.SetupBuyLands(lands);
        using var meter = new FrameMeter(game);
        using var bare = BareMap.Lands([
            .. lands.Select(land =>
                (
                    new GeoPoint(land.South, land.West),
                    new GeoPoint(land.North, land.East),
                    land.LandState is LandState.CanBuy
                )
            ),
        ]);
        return
        [
            meter.Tour(
                map,
                $"The land map with {map.landsDrawer.Lands.Count} lands",
                Budget,
                0.002,
                Zoom,
                0.3f,
                (center, zoom) => bare.Frames(center, zoom, BareFrames)
            ),
        ];
    }

    /// <summary>The tiles of several loads side by side, each land once, states as the buy tab gives them.</summary>
    private static List<MapLand> TilesAround(TestGame game, GeoPoint home)
    {
        var lands = new Dictionary<string, MapLand>();
        for (var row = -1; row <= 1; row++)
        for (var col = -1; col <= 1; col++)
        {
            var (lat, lon) = (home.Latitude + row * TileRows, home.Longitude + col * TileCols);
            var tiles = game.Await(
                game.Service<IQuendrixService>().GetTiles(lat, lon, home.Latitude, home.Longitude, null)
            );
            foreach (var land in LandsResult.ToMapModel_MapLandList(tiles.Content!))
            {
                land.LandState = land.OwnerID is null ? LandState.CanBuy : LandState.Sold;
                lands.TryAdd(land.LandID, land);
            }
        }
        return [.. lands.Values];
    }
}

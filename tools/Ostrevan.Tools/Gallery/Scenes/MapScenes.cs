/*
 * Shows the property map at several zooms, a sheet with the kinds of marker, and the two map
 * frames. Places are given as offsets from Home, which Venue turns into properties. The zoomed
 * scenes hand their view to the screen in its payload, while Markers works on the map itself: it
 * gets one from ShowMap, adds the markers to it and returns a window for it.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Maps;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class MapScenes : IGalleryScenes
{
    /// <summary>
    /// The point that the offsets are measured from. At this latitude a degree east covers only
    /// about 0.76 of the ground that a degree north does, so equal offsets don't look equally far.
    /// </summary>
    private static readonly GeoPoint Home = new(40.4168, -3.7038);

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(ScreenIdentifier.PropertyMap, _ => Payload(null)),
            Zoomed("world", 2),
            Zoomed("country", 4.2f),
            Zoomed("region", 8),
            Zoomed("city", 11),
            Zoomed("street", 16.6f),
            GalleryScene.Widgets("MapMarkers", Markers),
            Frames(),
        ];

    /// <summary>A venue that many thousandths of a degree north and east of home.</summary>
    public static Property Venue(double north, double east, string glyph = "Stadium", string color = "#2F80C8") =>
        new()
        {
            ID = $"{north},{east}",
            Latitude = Home.Latitude + north / 1000,
            Longitude = Home.Longitude + east / 1000,
            CategoryColorHex = color,
            PropertyIcon = [Sprite.Load($"glyph:{glyph}")!],
        };

    /// <summary>
    /// Enables the map and then centres it on Home at the given zoom. INSTANT puts the view there
    /// at once, with no movement to wait for, so the caller can add markers to the returned map
    /// straight away.
    /// </summary>
    public static PropertyMapController ShowMap(TestGame game, float zoom)
    {
        var map = game.Service<IPropertyMapService>().GetMapInstance("sample");
        map.EnableMap(new Viewport(default));
        map.CenterMapToPoint(Home, zoom, MapController.Mode.INSTANT);
        return map;
    }

    /// <summary>
    /// The view travels in the payload as zoom, latitude and longitude. The plain map scene passes
    /// null instead and leaves the view to the screen.
    /// </summary>
    private static GalleryScene Zoomed(string state, float zoom) =>
        GalleryScene.ScreenWith(
            ScreenIdentifier.PropertyMap,
            _ => Payload(new(zoom, Home.Latitude, Home.Longitude))
        ) with
        {
            State = state,
        };

    /// <summary>
    /// A single venue a little north-east of Home, at 40.4180, -3.7032, whatever the view.
    /// </summary>
    private static PropertyMapScreen.ScreenPayload Payload(MapSetting? view) =>
        new([Venue(1.2, 0.6)], null, ScreenIdentifier.Dashboard, GetMapSetting: view);

    private static Node Markers(TestGame game)
    {
        var map = ShowMap(game, 15);
        // The top row, 5 thousandths north of Home: the first pin is at 40.4218, -3.7073. The
        // three pins differ in their flags: none, in the portfolio, and share locked.
        SimpleMarker.Payload[] pins =
        [
            new(Venue(5, -3.5)),
            new(Venue(5, -1, "Coffee", "#B5683A"), IsInPortfolio: true),
            new(Venue(5, 1.5, "Bank", "#7357E0"), IsShareLocked: true),
        ];
        // Adding a marker takes only the property, so the flags reach it through UpdateContent
        // with the whole payload.
        foreach (var pin in pins)
            map.AddPropertyMarker(pin.Property, highlight: false).UpdateContent(pin);

        // Ends the top row: offsets of 0.005 and 0.004 are what Venue(5, 4) would give, 2.5
        // thousandths east of the last pin, the same step as between the pins.
        var wonder = new PinnedPoint(
            "",
            Home.Latitude + 0.005,
            Home.Longitude + 0.004,
            "wonder",
            null,
            default,
            Sprite.Load("pins/wonder"),
            null,
            false,
            null,
            false
        );
        map.AddPinnedPointMarker(wonder).UpdateContent(new PinnedPointMarker.Payload(wonder));
        // The middle row: the same chest twice, unclaimed at -3 and claimed at 0, with the reward
        // marker following at 3.
        foreach (var claimed in (bool[])[false, true])
            map.AddLootboxMarker(MapMarkerData.Of(Venue(2.5, claimed ? 0 : -3)))
                .UpdateContent(
                    new LootboxMarker.Payload(
                        null,
                        Sprite.Load("chests/street_open"),
                        true,
                        Time.UtcNow.AddMinutes(90),
                        claimed
                    )
                );
        map.AddRewardMarker(MapMarkerData.Of(Venue(2.5, 3)))
            .UpdateContent(new RewardMarker.Payload(Sprite.Load("common/coin_pile")));

        // Awaited first, because the next line reads the controller's markerData.
        game.Await(MapDataController.GetPlayerMarkerDetails());
        map.SetupPlayerMarker(MapDataController.markerData);
        map.SetPlayerLocation(Home.Latitude, Home.Longitude);

        // Kept in variables because the markers and the line of travel must share the same two
        // ends. Both lie south of Home, clear of the rows above.
        var (agent, destination) = (
            MapMarkerData.Of(Venue(-6, -3)).Location,
            MapMarkerData.Of(Venue(-3.5, 3)).Location
        );
        map.SetPropertyAgentLocation(agent, new(Sprite.Load("avatars/pilot"), 25, IsVip: true));
        map.SetDestinationLocation(destination);
        map.SetTravelLocations(agent, destination);
        return Ui.Lines(Ui.MapWindow());
    }

    /// <summary>
    /// The frames can be filled only once they are on screen, so Fill is joined after the sheet's
    /// own Arrange and finds them there by type.
    /// </summary>
    private static GalleryScene Frames()
    {
        var sheet = GalleryScene.Widgets(
            "MapFrames",
            _ => Ui.Screen(MapFrameWithGradient.Create(), Ui.Page(Ui.Card(MapFrame.Create())))
        );
        return sheet with { Arrange = sheet.Arrange + Fill };

        static void Fill(TestGame game)
        {
            // The first frame shows Home itself and the second a venue 0.04 degrees away both
            // north and east, so the two show different places.
            game.Find<MapFrameWithGradient>().UpdateContent(Venue(0, 0));
            game.Find<MapFrame>().UpdateContent(Venue(40, 40, "Coffee", "#B5683A"));
        }
    }
}

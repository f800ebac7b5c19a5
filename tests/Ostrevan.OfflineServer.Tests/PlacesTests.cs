/*
 * Checks how the server treats places that cannot exist, on the routes that take coordinates,
 * areas or tiles. Request lines and bodies are templates in which Filled puts a figure for each
 * degree sign, so the same row can be sent with bad figures and with a sound one. Further tests
 * cover limits that differ between latitude and longitude, figures left out, and tiles at the
 * corners of the map. The last one inspects the route methods themselves, so that a new route is
 * covered without a row here.
 */
using System.Net;
using System.Reflection;
using Newtonsoft.Json.Linq;
using Ostrevan.OfflineServer.Routing;

namespace Ostrevan.OfflineServer.Tests;

public class PlacesTests
{
    private const string Land = TestServer.Land;
    /// <summary>
    /// Only the northern latitude is filled in, so one bad figure must be enough to have the whole
    /// area refused.
    /// </summary>
    private const string Area = """{ "northeast": { "lat": °, "lon": 1 }, "southwest": { "lat": 0, "lon": 0 } }""";

    /// <summary>Every request that names a place, with ° where a figure of degrees goes.</summary>
    public static TheoryData<string, string?> Requests =>
        new()
        {
            { "GET /property-agent/v3/arrival-time?lat=°&lon=0&slot=0", null },
            { "GET /property-agent/v3/arrival-time?lat=0&lon=°&slot=0", null },
            { "POST /property-agent/v3/init?slot=1", """{ "lat": °, "lon": 0 }""" },
            { "POST /property-agent/v3/move?slot=0", """{ "lat": 0, "lon": ° }""" },
            { "POST /assets/nearby", """{ "location": { "lat": °, "lon": 0 } }""" },
            { "POST /nearby-rewards/search", """{ "location": { "lat": °, "lon": 0 } }""" },
            { "POST /lootbox/nearby", """{ "location": { "lat": 0, "lon": ° } }""" },
            { "POST /lootbox/nearby/finalize", """{ "id": "x", "location": { "lat": °, "lon": 0 } }""" },
            { $"POST {Land}/get_tiles", """{ "lat": °, "lon": 0, "playerLat": 0, "playerLon": 0, "span": 10 }""" },
            { $"POST {Land}/get_tiles", """{ "lat": 0, "lon": 0, "playerLat": °, "playerLon": 0, "span": 10 }""" },
            {
                $"POST {Land}/buy",
                """{ "position": { "row": 1, "col": 1 }, "currency": "cash", "playerLat": °, "playerLon": 0 }"""
            },
            {
                $"POST {Land}/make_offer",
                """{ "position": { "row": 1, "col": 1 }, "offerPrice": 1, "playerLat": 0, "playerLon": ° }"""
            },
            { $"POST {Land}/get_portfolio", $$"""{ "area": {{Area}}, "count": 5 }""" },
            { $"POST {Land}/land_aggregates", $$"""{ "area": {{Area}} }""" },
            { $"POST {Land}/get_kings", $$"""{ "area": {{Area}}, "zoom": 1 }""" },
        };

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_place_off_the_earth_is_refused_as_such_on_every_route_that_takes_one(string line, string? body)
    {
        using var server = new TestServer();
        var home = server.World.Home;
        // Sets up slot 0 first, since the arrival-time and move rows name it; their refusals
        // should come from the figures alone.
        await server.Ask("POST /property-agent/v3/init?slot=0", new { lat = home.Lat, lon = home.Lon });

        // Besides figures that are not finite, the list has huge finite ones and two just past 180
        // degrees. Being out of range for latitude and longitude alike, they fit whichever place
        // the sign stands in.
        foreach (var degrees in new[] { "NaN", "Infinity", "-Infinity", "1e308", "-1e308", "181", "-180.5" })
        {
            var answer = await server.Send(Filled(line, degrees), body is null ? null : Filled(body, degrees));
            // A plain True with a message names the route and the figure that failed, which the
            // loop would otherwise hide.
            Assert.True(
                (answer.Status, answer.Error) == (HttpStatusCode.BadRequest, "INVALID_COORDINATES"),
                $"{line} with {degrees}: {answer.Status} {answer.Body}"
            );
        }

        // A sound figure may still be refused for another reason, such as a loot box id that does
        // not exist, so only a server error and the coordinate error are ruled out.
        var sound = await server.Send(Filled(line, "12.5"), body is null ? null : Filled(body, "12.5"));
        Assert.True(sound.Status != HttpStatusCode.InternalServerError && sound.Error != "INVALID_COORDINATES");
    }

    /// <summary>
    /// 91 would be a good longitude, so these rows fail only if latitude has its own limit of 90.
    /// The tile rows go past the grid with a large row and a negative column.
    /// </summary>
    [Theory]
    [InlineData("POST /property-agent/v3/init?slot=0", """{ "lat": 91, "lon": 0 }""")]
    [InlineData($"POST {Land}/get_tiles", """{ "lat": -90.01, "lon": 0, "playerLat": 0, "playerLon": 0 }""")]
    [InlineData($"POST {Land}/sell", """{ "position": { "row": 180000, "col": 1 } }""")]
    [InlineData($"POST {Land}/buy", """{ "position": { "row": 1, "col": -1 }, "playerLat": 0, "playerLon": 0 }""")]
    public async Task A_latitude_past_a_pole_or_a_tile_off_the_grid_is_no_place_either(string line, string body)
    {
        using var server = new TestServer();

        var answer = await server.Send(line, body);

        Assert.Equal((HttpStatusCode.BadRequest, "INVALID_COORDINATES"), (answer.Status, answer.Error));
    }

    /// <summary>
    /// A missing figure read as 0 would name a real place on the equator or the prime meridian and
    /// pass the range check, so it has to be stopped while the body is read.
    /// </summary>
    [Theory]
    [InlineData("POST /nearby-rewards/search", """{ "location": {} }""")]
    [InlineData("POST /assets/nearby", """{ "location": { "lat": 40 } }""")]
    [InlineData($"POST {Land}/get_portfolio", """{ "area": {}, "count": 5 }""")]
    [InlineData($"POST {Land}/land_aggregates", """{ "area": { "northeast": {}, "southwest": {} } }""")]
    [InlineData($"POST {Land}/make_offer", """{ "position": {}, "offerPrice": 1, "playerLat": 0, "playerLon": 0 }""")]
    public async Task A_place_with_its_figures_left_out_is_refused_rather_than_read_as_nought(string line, string body)
    {
        using var server = new TestServer();

        var answer = await server.Send(line, body);

        Assert.Equal(HttpStatusCode.BadRequest, answer.Status);
        // The message shows that the body was refused as unreadable, not as a place off the earth.
        Assert.StartsWith("Unreadable", answer.Message);
    }

    /// <summary>
    /// Two opposite corners, so that each of the four limits is met once.
    /// </summary>
    [Theory]
    [InlineData(-90, -180)]
    [InlineData(90, 180)]
    public async Task The_tiles_around_a_corner_of_the_map_are_only_those_on_the_earth(double lat, double lon)
    {
        using var server = new TestServer();

        var tiles = await server.Ask(
            $"POST {Land}/get_tiles",
            new
            {
                lat,
                lon,
                playerLat = lat,
                playerLon = lon,
                span = 1000,
            }
        );

        // Each property of a tile's coordinates is one of its corners; they are flattened into one
        // list.
        var corners = tiles["freeTiles"]!.SelectMany(tile => tile["coordinates"]!.Children<JProperty>()).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(corners);
        Assert.All(
            corners,
            corner =>
                Assert.True(
                    Math.Abs((double)corner.Value["lat"]!) <= 90 && Math.Abs((double)corner.Value["lon"]!) <= 180,
                    corner.ToString()
                )
        );
    }

    /// <summary>A figure of degrees taken as a plain number would pass unchecked.</summary>
    [Fact]
    public void No_route_takes_a_plain_fraction()
    {
        // Collects the double and float parameters of the public static methods that carry a
        // route, and names each as Type.Method(parameter), so that a failure points to the spot.
        var fractions =
            from type in typeof(OfflineHandler).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.GetCustomAttributes<RouteAttribute>().Any()
            from parameter in method.GetParameters()
            where parameter.ParameterType == typeof(double) || parameter.ParameterType == typeof(float)
            select $"{type.Name}.{method.Name}({parameter.Name})";

        Assert.Empty(fractions);
    }

    /// <summary>
    /// Text without the sign comes back unchanged, so line and body can both be passed through:
    /// "lat=°" with "181" becomes "lat=181".
    /// </summary>
    private static string Filled(string text, string degrees) => text.Replace("°", degrees);
}

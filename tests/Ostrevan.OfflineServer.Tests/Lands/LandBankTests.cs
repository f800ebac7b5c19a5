using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Tests.Lands;

/// <summary>What the land bank asks for its free tiles, and where it sells them.</summary>
public class LandBankTests
{
    /// <summary>
    /// The map marks a free tile too far by the flag alone, so the bank must refuse for distance exactly the tiles it
    /// flags, those at the edge of the reach included.
    /// </summary>
    [Fact]
    public async Task The_bank_refuses_for_distance_exactly_the_tiles_it_flags_as_too_far()
    {
        using var server = new TestServer(asSample: true);
        server.Player.Cash = 0;
        var (lat, lon) = (58.296387, 11.722412);
        var tiles = (await TilesAround(server, lat, lon))["freeTiles"]!.Cast<JObject>().ToList();
        Assert.Contains(tiles, tile => (bool)tile["withinPurchaseDistanceLimit"]!);
        Assert.Contains(tiles, tile => !(bool)tile["withinPurchaseDistanceLimit"]!);

        foreach (var tile in tiles)
        {
            var answer = await server.Send(
                $"POST {TestServer.Land}/buy",
                new
                {
                    position = new { row = (int)tile["position"]!["row"]!, col = (int)tile["position"]!["col"]! },
                    currency = "cash",
                    playerLat = lat,
                    playerLon = lon,
                }
            );
            Assert.Equal(
                !(bool)tile["withinPurchaseDistanceLimit"]!,
                answer.Body.ToString().Contains("distance_limit_exceeded")
            );
        }
    }

    /// <summary>
    /// The buy screen shows a tile's base value beside its price with the tax, so the one must follow from the other,
    /// for a landmark as for any tile; and what was bought is worth that base value afterwards.
    /// </summary>
    [Fact]
    public async Task A_tile_costs_its_base_value_with_its_tax_and_is_worth_that_value_once_bought()
    {
        using var server = new TestServer(asSample: true);
        server.Player.Coins = long.MaxValue / 2;
        var home = server.World.Home;
        var tiles = (await TilesAround(server, home.Lat, home.Lon))["freeTiles"]!.Cast<JObject>().ToList();
        Assert.Contains(tiles, tile => (double)tile["tax"]! > 0);

        foreach (var tile in tiles)
            Assert.Equal(
                (long)tile["baseValue"]! + (long)Math.Round((long)tile["baseValue"]! * (double)tile["tax"]!),
                (long)tile["price"]!
            );

        var landmark = tiles.MaxBy(tile => (long)tile["baseValue"]!)!;
        Assert.True((long)landmark["baseValue"]! > 100 * tiles.Min(tile => (long)tile["baseValue"]!));
        var position = landmark["position"]!;
        await server.Ask(
            $"POST {TestServer.Land}/buy",
            new
            {
                position = new { row = (int)position["row"]!, col = (int)position["col"]! },
                currency = "coins",
                playerLat = home.Lat,
                playerLon = home.Lon,
            }
        );
        var owned = (await TilesAround(server, home.Lat, home.Lon))["assets"]!.Single(tile =>
            JToken.DeepEquals(tile["position"], position)
        );
        Assert.Equal((long)landmark["baseValue"]!, (long)owned["baseValue"]!);
        Assert.Equal((long)owned["baseValue"]! * (long)owned["multiplier"]!, (long)owned["value"]!);
    }

    private static Task<JToken> TilesAround(TestServer server, double lat, double lon) =>
        server.Ask(
            $"POST {TestServer.Land}/get_tiles",
            new
            {
                lat,
                lon,
                playerLat = lat,
                playerLon = lon,
                span = 10,
            }
        );
}

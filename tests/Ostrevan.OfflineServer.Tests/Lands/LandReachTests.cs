using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Tests.Lands;

public class LandReachTests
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
        var tiles = (
            await server.Ask(
                $"POST {TestServer.Land}/get_tiles",
                new
                {
                    lat,
                    lon,
                    playerLat = lat,
                    playerLon = lon,
                    span = 10,
                }
            )
        )["freeTiles"]!.Cast<JObject>().ToList();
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
}

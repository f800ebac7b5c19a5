using System.Security.Cryptography;
using System.Text;

namespace Ostrevan.OfflineServer.Tests;

/// <summary>
/// The offline world runs on the clock it is given and on dice drawn from its seed: the same seed and the same requests
/// at the same times leave the same save, byte for byte, so that a draw from other chance than its dice, a look at the
/// wall clock or an order that follows objects' identities shows here before it shows as a world that cannot be played
/// again. Both plays share one process, and so the hashes of strings: an order by those would pass unseen.
/// </summary>
public sealed class SameWorldTests
{
    [Fact]
    public async Task A_seeded_stretch_played_twice_saves_the_same_world()
    {
        var first = await Played(seed: 7);
        var second = await Played(seed: 7);
        var other = await Played(seed: 8);

        Assert.True(first.SequenceEqual(second), "Two plays of the same stretch saved different worlds.");
        Assert.False(first.SequenceEqual(other), "Another seed saved the same world.");
    }

    /// <summary>
    /// A week of a newcomer's play: shares bought, rent collected, an agent sent out and tasks drawn, while the
    /// invented players act as the hours pass. The refresh token is the one thing random by design, so its digest is
    /// taken out of the bytes.
    /// </summary>
    private static async Task<byte[]> Played(int seed)
    {
        using var server = new TestServer(seed: seed);
        var home = server.World.Home;
        var venue = server.CheapVenue(200);
        await server.Ask($"GET /assets/{venue.Id}/buy/100");
        await server.Ask("POST /property-agent/v3/init?slot=0", new { lat = home.Lat, lon = home.Lon });
        for (var day = 0; day < 7; day++)
        {
            server.Clock.Advance(TimeSpan.FromHours(20));
            await server.Ask("POST /revenue/prepare");
            await server.Ask("POST /revenue/confirm");
            await server.Ask("POST /assets/nearby", new { location = new { lat = home.Lat, lon = home.Lon } });
            await server.Ask("GET /auction/stats");
            await server.Ask("POST /tasks/draw");
            server.Clock.Advance(TimeSpan.FromHours(4));
        }
        server.Handler.Dispose();

        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(server.Identity.RefreshToken)));
        return Encoding.UTF8.GetBytes(File.ReadAllText(server.SaveFile).Replace(digest, "refresh"));
    }
}

/*
 * Covers the shop's coin promotion, ticket purchases and offer pictures. Most tests talk to a
 * TestServer, but the lootbox test builds an OfflineHandler of its own so that it can replace the
 * painter and see which art is asked for. The flash offer test compares the addresses in the
 * catalogue with the SVG files in the test's content folder.
 */
namespace Ostrevan.OfflineServer.Tests.Bank;

public class ShopTests
{
    [Fact]
    public async Task A_coin_promotion_runs_every_day_until_the_next_midnight()
    {
        using var server = new TestServer();
        // The advances add up, so the promotion is looked at on the starting day, one day later
        // and three days later.
        foreach (var days in new[] { 0, 1, 2 })
        {
            server.Clock.Advance(TimeSpan.FromDays(days));
            var promotion = (await server.Send("GET /coin-promotion")).Body;
            var now = server.Clock.GetUtcNow();

            Assert.Equal(25, (int)promotion["amountModifier"]!);
            // InRange includes both ends, so the 1 taken off makes the expiry itself fall outside
            // the promotion.
            Assert.InRange(now.ToUnixTimeMilliseconds(), (long)promotion["start"]!, (long)promotion["expiry"]! - 1);
            Assert.Equal(now.Date.AddDays(1), DateTimeOffset.FromUnixTimeMilliseconds((long)promotion["expiry"]!).Date);
        }
    }

    [Fact]
    public async Task A_ticket_bought_for_coins_is_paid_once_and_kept_across_a_restart()
    {
        using var server = new TestServer();
        var price = (long)(await server.Ask("GET /property-agent/v3/tickets"))["silver"]!["coinPrice"]!;
        // One coin more than a single ticket costs: the first purchase leaves 1, the second is
        // refused, and the 1 must still be there after the restart.
        server.Player.Coins = price + 1;

        await server.Ask("POST /property-agent/v3/buy-ticket?ticket-type=silver");
        var refused = await server.Send("POST /property-agent/v3/buy-ticket?ticket-type=silver");
        server.Restart();
        await server.Refresh();

        Assert.Equal("NOT_ENOUGH_COINS_TO_BUY_TICKET", refused.Error);
        Assert.Equal(1, server.Player.Coins);
        Assert.Equal(1, (long)(await server.Ask("GET /property-agent/v3/tickets"))["silver"]!["ownedAmount"]!);
    }

    [Fact]
    public async Task A_flash_offers_tall_picture_shows_what_it_gives_in_its_rays()
    {
        using var server = new TestServer();
        var flashOffers = ((Newtonsoft.Json.Linq.JArray)await server.Ask("GET /bundles/android"))
            .Where(offer => (string?)offer["familyName"] == "FlashOffers")
            .ToList();
        var content = Path.Combine(AppContext.BaseDirectory, "content", "art");

        Assert.NotEmpty(flashOffers);
        foreach (var offer in flashOffers)
        {
            var address = (string)offer["extraDetails"]!["pictureUris"]!["vertical"]!;
            // Cuts the address down to the art's name: a path of /art/offers/x.png gives offers/x,
            // which is then looked for as offers/x.svg.
            var art = new Uri(address).AbsolutePath["/art/".Length..^".png".Length];
            Assert.StartsWith("offers/", art);
            Assert.True(File.Exists(Path.Combine(content, art + ".svg")), $"No art {art}");
        }
    }

    [Theory]
    [InlineData("vertical", "chests/royal_offer_tall")]
    [InlineData("horizontal", "chests/royal_offer_wide")]
    public async Task A_lootbox_offers_picture_shows_its_chest(string shape, string art)
    {
        var folder = Directory.CreateTempSubdirectory("ostrevan-server-").FullName;
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var painted = new List<string>();
        // The data folder is a fresh temporary one and the latency is zero, so the request neither
        // meets earlier data nor waits.
        using var server = new OfflineHandler(
            new()
            {
                Clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(),
                DataFolder = folder,
                ContentFolder = content,
                Latency = TimeSpan.Zero,
                Paint = name =>
                {
                    // Records each name asked for, then returns a single byte where the SVG exists
                    // and null where it doesn't. No real painting is needed, only the choice of
                    // art.
                    painted.Add(name);
                    return File.Exists(Path.Combine(content, "art", name + ".svg")) ? [1] : null;
                },
            }
        );
        using var client = new HttpClient(server);

        using var answer = await client.GetAsync(
            $"https://assets.ostrevan.example/ostrevan/bundles/lootboxes/lootbox-royal-special-{shape}.png"
        );
        // Deleted before the assertions, so a failing one doesn't leave the folder behind.
        Directory.Delete(folder, recursive: true);

        Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
        // The whole list is compared, so the picture must come from one painting with exactly this
        // name.
        Assert.Equal([art], painted);
    }
}

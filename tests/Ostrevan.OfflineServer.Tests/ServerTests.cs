/*
 * Checks the server as a whole through its requests: purchases, saves, sign-in, auctions, venues,
 * refusals and languages. Each test makes its own TestServer, so none depends on another. Ask
 * gives the body of an answer, and Send also gives its status, error and etag. Restart puts a new
 * handler on the same save, which separates what was written from what was only in memory, and it
 * ends the old access token, so tests that go on as the same player by request call Refresh first.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Ostrevan.OfflineServer.Accounts;
using Ostrevan.OfflineServer.Venues;

namespace Ostrevan.OfflineServer.Tests;

public class ServerTests
{
    [Fact]
    public async Task A_purchase_and_its_price_outlast_a_restart()
    {
        using var server = new TestServer();
        var venue = server.CheapVenue();
        var cash = server.Player.Cash;
        await server.Ask($"GET /assets/{venue.Id}/buy/100");
        // Kept from before the restart to compare with the owners read back from the save.
        var owners = await server.Ask($"GET /assets/{venue.Id}/owners");

        server.Restart();
        // Access tokens do not outlast a restart, while the refresh token does.
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Send("GET /players/self")).Status);
        await server.Refresh();

        Assert.Equal(cash - venue.PurchasePriceOf(100), (long)(await server.Ask("GET /players/self/balance"))["cash"]!);
        Assert.Equal(100, (long)Assert.Single(await server.Ask("GET /portfolio?page=0"))["asset"]!["sharesChange"]!);
        Assert.Equal(owners, await server.Ask($"GET /assets/{venue.Id}/owners"));
        // No file in the data folder may hold the refresh token in plain text, so that reading the
        // save does not give a way to sign in.
        Assert.DoesNotContain(
            server.Identity.RefreshToken,
            string.Concat(Directory.GetFiles(server.Folder).Select(File.ReadAllText))
        );
    }

    [Fact]
    public async Task Answers_worked_out_aside_see_the_requests_sent_before_them()
    {
        using var server = new TestServer(answersAside: true);
        var venue = server.CheapVenue();
        var cash = server.Player.Cash;

        // The three requests are sent without waiting for one another. The two reads must still
        // show the purchase, because it was sent first.
        var purchase = server.Ask($"GET /assets/{venue.Id}/buy/100");
        var balance = server.Ask("GET /players/self/balance");
        var portfolio = server.Ask("GET /portfolio?page=0");
        await purchase;

        Assert.Equal(cash - venue.PurchasePriceOf(100), (long)(await balance)["cash"]!);
        Assert.Equal(100, (long)Assert.Single(await portfolio)["asset"]!["sharesChange"]!);
    }

    [Fact]
    public void Each_new_world_names_its_newcomer_after_its_own_seed()
    {
        // Seed 2 comes twice: three different names among four worlds, with the second and the
        // fourth alike.
        var names = new[] { 1, 2, 3, 2 }
            .Select(seed =>
            {
                using var server = new TestServer(seed: seed);
                return server.Player.Nickname;
            })
            .ToList();

        Assert.Equal(3, names.Distinct().Count());
        Assert.Equal(names[1], names[3]);
        Assert.All(names, name => Assert.Matches("^Newcomer[0-9]{4}$", name));
    }

    [Fact]
    public void A_restart_changes_nothing_in_the_sample_account()
    {
        using var server = new TestServer(asSample: true);
        var save = server.SaveFile;
        var (before, worth) = (JToken.Parse(File.ReadAllText(save)), server.Player.NetWorth);

        server.Restart();
        // A change that alters nothing but looks into the share locks, so that a state made or
        // reshaped by the look would show in the comparison below.
        server.Handler.Change(_ => server.Player.State<ShareLocks>());

        Assert.Equal(worth, server.Player.NetWorth);
        Assert.Single(server.Player.State<ShareLocks>().ByVenue);
        // Compared as JSON and not as text, so spacing does not count.
        Assert.True(JToken.DeepEquals(before, JToken.Parse(File.ReadAllText(save))));
    }

    [Fact]
    public async Task Auctions_that_end_during_a_read_are_settled_on_disk_before_the_answer()
    {
        using var server = new TestServer(asSample: true);
        // Auctions are looked at first, so that there are some that can end within the day.
        await server.Ask("GET /auction/stats");
        var before = (server.Player.Cash, server.Player.Holdings.Sum(holding => holding.Shares));

        server.Clock.Advance(TimeSpan.FromDays(1));
        // A request that has nothing to do with auctions must settle them too, and save the
        // outcome before it answers.
        await server.Ask("GET /players/self/balance");
        var settled = (server.Player.Cash, server.Player.Holdings.Sum(holding => holding.Shares));
        // As after a kill: the handler that answered never ends in good order.
        server.Restart();

        // Without a difference here, the equality after the restart would hold even if no auction
        // had ended.
        Assert.NotEqual(before, settled);
        Assert.Equal(settled, (server.Player.Cash, server.Player.Holdings.Sum(holding => holding.Shares)));
    }

    [Fact]
    public async Task Reads_leave_the_save_alone_and_an_ending_handler_keeps_changes_made_on_the_world()
    {
        using var server = new TestServer(asSample: true);
        var save = server.SaveFile;
        await server.Ask("GET /players/self");
        // With the file gone, any write by the next read would bring it back.
        File.Delete(save);

        await server.Ask("GET /players/self/balance");
        Assert.False(File.Exists(save));

        // Set past the handler's Change, so nothing is written until the handler ends.
        server.Player.Coins = 7;
        server.Handler.Dispose();
        server.Restart();
        Assert.Equal(7, server.Player.Coins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"Players\":[{\"Id\":")]
    public async Task A_damaged_save_is_set_aside_and_a_new_game_starts(string damage)
    {
        using var server = new TestServer();
        var save = server.SaveFile;
        File.WriteAllText(save, damage);
        server.Restart();

        var refresh = await server.Send(
            "POST /auth/tokens/refresh",
            null,
            ("RefreshToken", server.Identity.RefreshToken)
        );

        // The new game does not know the old player, so their token is refused as invalid and the
        // device has to sign in anew.
        Assert.Equal("INVALID_REFRESH_TOKEN", refresh.Error);
        Assert.Contains("damaged", Assert.Single(server.Warnings));
        // The damaged text is kept as it was, down to an empty file.
        Assert.Equal(damage, File.ReadAllText(save + ".damaged"));
        await server.Ask("POST /auth/providers/anon");
    }

    [Fact]
    public async Task Bad_requests_are_refused_in_their_servers_envelope()
    {
        using var server = new TestServer();

        // The game's routes put the message under meta and the land server's under msg, so an
        // unknown route must be answered in the form of the server that was asked.
        Assert.Equal("No route for GET /nowhere", (await server.Send("GET /nowhere")).Body["meta"]!["message"]);
        Assert.Equal("No route for POST /nowhere", (await server.Send($"POST {TestServer.Land}/nowhere")).Body["msg"]);
        Assert.Equal("Unreadable 'page'.", (await server.Send("GET /portfolio?page=first")).Message);
        Assert.Equal("Missing 'location'.", (await server.Send("POST /assets/nearby", new { })).Message);
    }

    [Fact]
    public async Task A_linked_provider_leads_back_to_its_player_and_to_no_other()
    {
        using var server = new TestServer();
        const string Apple = "POST /auth/providers/apple?provider-token=abc";
        var access = ("AccessToken", server.Identity.AccessToken);
        Assert.Equal(["anon"], (await server.Ask("GET /auth/providers", null, access)).Values<string>());

        // Sent with a refresh token, the request links the account to that player. Sent without
        // one, as below, it signs in.
        await server.Ask(Apple, null, ("RefreshToken", server.Identity.RefreshToken));

        Assert.Equal(server.Identity.PlayerId, (await server.Ask(Apple))["playerId"]);
        // The anonymous sign-in no longer counts once a provider is linked, so removing this one
        // would leave the player no way back.
        Assert.Equal(
            "CANNOT_DELETE_ONLY_PROVIDER",
            (await server.Send("DELETE /auth/providers/apple", null, access)).Error
        );
        // A second player who tries to link the same account is refused, and the first keeps it.
        var other = server.Handler.SignIn(asSample: false);
        Assert.Equal(
            "PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT",
            (await server.Send(Apple, null, ("RefreshToken", other.RefreshToken))).Error
        );
    }

    [Fact]
    public async Task The_sample_account_is_established_and_its_pages_end()
    {
        using var server = new TestServer();
        // The test server takes on the sample's identity, so later requests and server.Player are
        // about that account.
        server.Identity = (await server.Ask("POST /auth/providers/google?provider-token=sample")).ToObject<Identity>()!;

        var ids = new List<string?>();
        // Pages are asked for until one comes back empty, so a list that never ended would hang
        // here.
        for (var page = 0; await server.Ask($"GET /portfolio?page={page}") is JArray { Count: > 0 } rows; page++)
            ids.AddRange(rows.Select(row => (string?)row["venue"]!["venueId"]));

        // The upper bound is one below the limit, so the sample has room to buy in at least one
        // more venue.
        Assert.InRange(ids.Count, 55, server.Player.HoldingsLimit - 1);
        // A holding shown on two pages would appear twice here.
        Assert.Distinct(ids);
        Assert.Equal(25, (int)(await server.Ask("GET /players/self/level"))["currentLevel"]!);
        Assert.Equal(3, (int)(await server.Ask("GET /assets/limits"))["currentlyUnderConstruction"]!);
    }

    [Theory]
    [InlineData(40.4168, -3.7038)]
    [InlineData(-33.86, 151.2)]
    [InlineData(0, 180)]
    [InlineData(78.2, 15.6)]
    public void Every_place_has_venues_that_their_ids_lead_back_to(double lat, double lon)
    {
        using var server = new TestServer();
        // Found before the restart and looked up after it, so an id must lead to its venue without
        // help from what the old handler remembered. The place at longitude 180 lies where the
        // numbers jump to -180, which would upset a search that only adds and subtracts degrees.
        var venues = server.World.Atlas.Around(new(lat, lon));
        server.Restart();

        Assert.InRange(venues.Count, 30, 55);
        Assert.All(venues, venue => Assert.InRange(venue.Position.MetresTo(new(lat, lon)), 0, 1500));
        Assert.All(venues, venue => Assert.Equal(venue, server.World.Atlas.Find(venue.Id)));
        // Each place must offer both a venue that is sold out and one with 1,000 shares free, and
        // no venue may have sold more than it has.
        var free = venues.ConvertAll(venue => server.World.Ledger.FreeShares(venue, server.World));
        Assert.Contains(0, free);
        Assert.Contains(1000, free);
        Assert.DoesNotContain(free, shares => shares < 0);
    }

    [Fact]
    public async Task A_translation_is_sent_only_when_it_has_changed()
    {
        using var server = new TestServer();
        const string English = "GET /translations/translation-file/en-US";

        // The etag matches no version, so the whole file is sent.
        var first = await server.Send(English, null, ("etag", "\"-\""));
        var second = await server.Send(English, null, ("etag", first.Etag!));

        Assert.Equal("Spain", first.Body["countrycode.es"]);
        // The same etag comes back with an empty body, which tells the device to keep what it has.
        Assert.Equal((first.Etag, 0), (second.Etag, second.Body.Count()));
    }

    /// <summary>A venue's story is the server's own words, where its name is a name and the device names places itself.</summary>
    [Fact]
    public async Task A_venues_story_reads_in_the_devices_language()
    {
        using var server = new TestServer();
        var diner = OfflineServer.Onboarding.TutorialVenues.RestaurantAt(new(40.4168, -3.7038));
        string? Story(JToken venues) => (string?)venues.Single()["venue"]!["details"]!["description"];

        var english = Story(await server.Ask("POST /venues", new[] { diner }));
        // Asking for the German texts is what sets the language. The answer itself is not used.
        await server.Send("GET /translations/translation-file/de", null, ("etag", "\"-\""));
        // The same venue is asked for again, so its story must be put into words at each answer
        // and not kept from the first.
        var german = Story(await server.Ask("POST /venues", new[] { diner }));

        Assert.Equal("Where Orwick sold their very first pancake.", english);
        Assert.Equal("Hier hat Orwick den allerersten Pfannkuchen verkauft.", german);
    }

    /// <summary>What the server writes itself, such as the news, follows the language whose texts the device last asked for.</summary>
    [Fact]
    public async Task The_servers_own_words_follow_the_devices_language_and_every_language_has_them_all()
    {
        using var server = new TestServer();
        const string News = "GET /players/self/announcements/0";
        var english = (await server.Ask(News)).Select(item => (string)item["title"]!).ToList();

        await server.Send("GET /translations/translation-file/de", null, ("etag", "\"-\""));
        var german = (await server.Ask(News)).Select(item => (string)item["title"]!).ToList();

        Assert.Contains("Welcome to Ostrevan", english);
        Assert.Contains("Willkommen in Ostrevan", german);
        var countries = await server.Ask(
            $"POST {TestServer.Land}/get_kings",
            new
            {
                area = new { northeast = new { lat = 41, lon = -3 }, southwest = new { lat = 40, lon = -4 } },
                zoom = 5,
            }
        );
        // The land server's names follow the language too, although the texts were asked of the
        // game's server.
        Assert.Contains("Spanien", countries["kings"]!.Select(king => (string)king["shapeName"]!));
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "offline", "texts");
        var keys = Keys("en");
        // Each language must have the same keys as English, so a text that is missing and one that
        // is left over both fail.
        Assert.All(
            Directory.GetFiles(folder, "*.json"),
            file => Assert.Equal(keys, Keys(Path.GetFileNameWithoutExtension(file)))
        );

        // Sorted, so the order of the texts within a file does not matter.
        List<string> Keys(string language) =>
            [
                .. Newtonsoft
                    .Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(folder, $"{language}.json")))
                    .Properties()
                    .Select(text => text.Name)
                    .Order(),
            ];
    }
}

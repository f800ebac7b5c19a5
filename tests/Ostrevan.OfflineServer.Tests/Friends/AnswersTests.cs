/*
 * Checks how rivals respond to the player: they accept friend requests within a set time, alike on
 * two servers, and the activity feed tells of it. It also checks that requests already open in a
 * sample player's state are answered, and that search pages don't overlap. The friendship test
 * reads ties straight from the server's player through two helpers, and uses the routes to send
 * requests and read the news.
 */
using Ostrevan.OfflineServer.Friends;
using Ostrevan.OfflineServer.Players;

namespace Ostrevan.OfflineServer.Tests.Friends;

public class AnswersTests
{
    [Fact]
    public async Task Rivals_take_friend_requests_within_a_minute_and_a_half_alike_in_every_run_and_the_activity_says_so()
    {
        using var first = new TestServer(asSample: true);
        using var second = new TestServer(asSample: true);
        var outcomes = new List<List<TieKind>>();
        var names = new HashSet<string>();
        foreach (var server in new[] { first, second })
        {
            // The list is fixed here because Strangers is lazy and leaves out rivals with a tie:
            // evaluated again after the requests, it would pick others.
            var strangers = Strangers(server).Take(6).ToList();
            names.UnionWith(strangers.Select(rival => rival.Nickname));
            foreach (var rival in strangers)
                await server.Ask($"POST /friendship-request/send/{rival.Id}");
            // Nothing is answered yet: each rival has just the one open request until the clock
            // moves.
            Assert.All(strangers, rival => Assert.Equal([TieKind.Request], Between(server, rival)));

            server.Clock.Advance(TimeSpan.FromMinutes(1.5));
            await server.Ask("GET /friends");
            // Kinds are flattened over the six rivals, so six friendships in all also means that
            // no request is left beside them.
            outcomes.Add([.. strangers.SelectMany(rival => Between(server, rival))]);
        }

        Assert.Equal(outcomes[0], outcomes[1]);
        Assert.Equal(Enumerable.Repeat(TieKind.Friendship, 6), outcomes[0]);
        var news = (await first.Ask("GET /activity")).Where(entry => (string?)entry["kind"] == "friend_added");
        // The first argument is the superset: each befriended rival must be in the news, which may
        // name others too.
        Assert.Subset(news.Select(entry => (string)entry["friendName"]!).ToHashSet(), names);
        Assert.Empty(first.Warnings);
    }

    [Fact]
    public async Task The_requests_that_a_sample_player_sent_before_are_answered_too()
    {
        using var server = new TestServer(asSample: true);
        Assert.NotEmpty(await server.Ask("GET /friendship-requests/outgoing"));

        server.Clock.Advance(TimeSpan.FromMinutes(15));

        Assert.Empty(await server.Ask("GET /friendship-requests/outgoing"));
    }

    [Fact]
    public async Task Each_page_of_a_search_has_its_own_players()
    {
        using var server = new TestServer();
        var pages = new List<string>[3];
        for (var page = 0; page < pages.Length; page++)
            pages[page] =
            [
                .. (await server.Ask("POST /player/search", new { name = "a", page })).Select(row =>
                    (string)row["id"]!
                ),
            ];

        Assert.NotEmpty(pages[1]);
        Assert.Empty(pages[0].Intersect(pages[1]));
        // The third page is empty, so the matches for this name end within the first two.
        Assert.Empty(pages[^1]);
    }

    /// <summary>
    /// Rivals who refuse requests are left out, since the test expects a friendship from each one
    /// it asks.
    /// </summary>
    private static IEnumerable<Player> Strangers(TestServer server) =>
        server.World.Rivals.Where(rival => Between(server, rival) is [] && !rival.State<SocialLife>().RefusesRequests);

    /// <summary>
    /// Looks at the other end of each tie, so it finds ties whichever side began them.
    /// </summary>
    private static List<TieKind> Between(TestServer server, Player rival) =>
        [.. Ties.Of(server.Player).Where(tie => tie.OtherThan(server.Player) == rival.Id).Select(tie => tie.Kind)];
}

using Ostrevan.OfflineServer.Friends;
using Ostrevan.OfflineServer.Players;

namespace Ostrevan.OfflineServer.Tests.Friends;

public class AnswersTests
{
    [Fact]
    public async Task Rivals_answer_friend_requests_a_little_later_and_alike_in_every_run()
    {
        using var first = new TestServer(asSample: true);
        using var second = new TestServer(asSample: true);
        var outcomes = new List<List<TieKind>>();
        foreach (var server in new[] { first, second })
        {
            var strangers = Strangers(server).Take(6).ToList();
            foreach (var rival in strangers)
                await server.Ask($"POST /friendship-request/send/{rival.Id}");
            Assert.All(strangers, rival => Assert.Equal([TieKind.Request], Between(server, rival)));

            server.Clock.Advance(TimeSpan.FromHours(2));
            await server.Ask("GET /friends");
            outcomes.Add([.. strangers.SelectMany(rival => Between(server, rival))]);
        }

        Assert.Equal(outcomes[0], outcomes[1]);
        Assert.DoesNotContain(TieKind.Request, outcomes[0]);
        Assert.InRange(outcomes[0].Count, 1, 5);
        Assert.Empty(first.Warnings);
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
        Assert.Empty(pages[^1]);
    }

    private static IEnumerable<Player> Strangers(TestServer server) =>
        server.World.Rivals.Where(rival => Between(server, rival) is [] && !rival.State<SocialLife>().RefusesRequests);

    private static List<TieKind> Between(TestServer server, Player rival) =>
        [.. Ties.Of(server.Player).Where(tie => tie.OtherThan(server.Player) == rival.Id).Select(tie => tie.Kind)];
}

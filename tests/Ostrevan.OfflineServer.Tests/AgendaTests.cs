/*
 * Runs two separate servers through the same three days, with a restart after the second, and
 * checks that rivals send the player the same friend requests at the same times on both.
 */
using Ostrevan.OfflineServer.Friends;

namespace Ostrevan.OfflineServer.Tests;

public class AgendaTests
{
    [Fact]
    public async Task Rivals_act_on_the_game_clock_alike_in_every_run_and_across_a_restart()
    {
        using var first = new TestServer();
        using var second = new TestServer();
        var before = Requests(first).Count;
        Assert.Equal(before, Requests(second).Count);

        foreach (var server in new[] { first, second })
        {
            await server.Ask("GET /players/self");
            server.Clock.Advance(TimeSpan.FromDays(2));
            await server.Ask("GET /players/self");
            server.Restart();
            await server.Refresh();
            server.Clock.Advance(TimeSpan.FromDays(1));
            await server.Ask("GET /players/self");
        }

        var requests = Requests(first);
        // At least two new requests must have come, so the comparison below can't pass on rivals
        // that did nothing.
        Assert.InRange(requests.Count, before + 2, before + 12);
        Assert.Equal(requests, Requests(second));
        Assert.All(requests, tie => Assert.True(tie.Since <= first.Clock.GetUtcNow()));
        Assert.Empty(first.Warnings);
    }

    /// <summary>
    /// Only requests addressed to the player count. Times are kept with the senders, so a request
    /// sent at another moment also breaks the equality.
    /// </summary>
    private static List<(string From, DateTimeOffset Since)> Requests(TestServer server) =>
        [
            .. Ties.Of(server.Player)
                .Where(tie => tie is { Kind: TieKind.Request } && tie.ToId == server.Player.Id)
                .Select(tie => (tie.FromId, tie.Since)),
        ];
}

/*
 * Checks rankings, friend changes and the reading of ranking rows through ILeaderboardsService.
 * The tests await calls on a TestGame and compare the rows with the player's details, the requests
 * sent or the events raised. Canned rows replace the server's ranking where odd input is needed.
 */
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Leaderboards;

public sealed class LeaderboardsServiceTests
{
    [Theory]
    [InlineData("global")]
    [InlineData("country")]
    [InlineData("city")]
    [InlineData("competitors")]
    public void Every_ranking_places_the_player_among_others(string scope)
    {
        using var game = TestGame.Start(Account.Established);
        var (boards, id) = (game.Service<ILeaderboardsService>(), game.Server.Player.Id);

        var rows = game.Await(boards.GetEmpireLeaderboard(scope, null)).Content!;

        Assert.True(rows.Length > 3);
        // Rows are sorted by score here and their positions must then read 1, 2, 3 and so on, so a
        // position that disagrees with its score fails the test.
        Assert.Equal(
            rows.OrderByDescending(row => row.Score).Select(row => row.Position),
            rows.Select((_, index) => index + 1L)
        );
        Assert.Equal(
            game.Await(boards.GetPlayerDetails(id, null)).Content!.EmpireValue,
            rows.Single(row => row.PlayerID == id).Score
        );
    }

    [Fact]
    public void Every_answer_to_a_change_of_competitors_is_announced_after_the_reread()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var boards = game.Service<ILeaderboardsService>();
        var id = Assert.Single(game.Await(boards.SearchForPlayers("brickbaron", null)).Content!).ID!;
        var announced = new List<string>();
        // The handlers are attached before the first change, and the sign in front of the id
        // records which event fired.
        boards.OnPlayerAddedToFriends += player => announced.Add($"+{player}");
        boards.OnPlayerRemovedFromFriends += player => announced.Add($"-{player}");

        game.Await(boards.AddFriend(id, null));
        Assert.Equal(AddFriendErrorCode.PlayerIsAlreadyAFriend, game.Await(boards.AddFriend(id, null)).ErrorCode);
        game.Await(boards.RemoveFriend(id, null));
        Assert.Equal(RemoveFriendErrorCode.PlayerIsNotAFriend, game.Await(boards.RemoveFriend(id, null)).ErrorCode);

        // Refused changes are announced too, so two additions and two removals give four entries.
        // Each also costs a reread of the competitors ranking, hence four requests.
        Assert.Equal([$"+{id}", $"+{id}", $"-{id}", $"-{id}"], announced);
        Assert.Equal(4, game.Network.Sent("/ranking/competitors?criteria=venues").Count);
    }

    [Fact]
    public void Rows_fall_back_to_name_and_photo_and_a_nameless_one_is_left_out()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("(Parameter 'name')");
        // These fields are common to the rows, so the rows differ only in name, nickname and
        // avatarId.
        const string rest = """ "playerId": "p", "city": "", "country": "", "photo": "https://a.example/p.png" """;
        game.Network.On("/ranking/global")
            .Reply(
                $$"""[{ "name": "Ann", {{rest}} }, null, { {{rest}} }, { "name": "Bo", "nickname": "", "avatarId": "", {{rest}} }]"""
            );

        var rows = game.Await(game.Service<ILeaderboardsService>().GetLandLeaderboard("global", null)).Content!;

        // Ann has no nickname or avatarId, so her name and photo step in. Bo's are empty but
        // present, so they are taken as they are: an empty nickname and no photo. The null row and
        // the nameless one vanish.
        Assert.Equal([("Ann", true), ("", false)], rows.Select(row => (row.Nickname, row.Avatar.PhotoURL is not null)));
    }
}

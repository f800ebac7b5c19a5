/*
 * Drives the screen that adds players as competitors, against an in-process game with its own
 * offline server. A test opens the screen with Open, types a nickname with Search and picks the
 * matching line with Row, in that order, because Row can find a player only after the search has
 * been answered. Results are checked twice, in the text shown and in the server's list of
 * competitor ids, which the tests read and change directly.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.AddFriends;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.OfflineServer.Friends;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Leaderboards;

public class CompetitorsTests
{
    [Fact]
    public void A_found_player_is_added_with_a_toast_and_loses_the_button_and_back_reloads_the_competitors()
    {
        using var game = TestGame.Start(Account.Established);
        // This is the server's own collection, not a snapshot: the id added through the screen is
        // expected to turn up in it further down.
        var competitors = game.Server.Player.State<SocialLife>().CompetitorIds;
        var stranger = game.Server.World.Rivals.First(rival => !competitors.Contains(rival.Id));
        Open(game);
        Search(game, stranger.Nickname);

        var row = Row(game, stranger.Id);
        Assert.True(row.CanBeAddedToFriends);
        game.Tap(row.Object.FindChild("AddFriendButton")!);
        game.AwaitAnswers();
        game.AssertShows("Added to your competitors.");
        Assert.Contains(stranger.Id, competitors);
        // The row is looked up afresh, so the check holds for whichever element shows the player
        // after the add.
        Assert.False(Row(game, stranger.Id).Object.FindChild("AddFriendButton")!.IsActive);

        game.Tap("BackButton");
        game.Find<LeaderboardsScreen>();
        game.AwaitAnswers();
        game.Tap("ActiveOption");
        game.Tap("Competitors");
        game.AwaitAnswers();
        game.AssertShows(stranger.Nickname);
    }

    [Fact]
    public void Adding_one_who_is_a_competitor_already_says_so()
    {
        using var game = TestGame.Start(Account.Established);
        // Declared before the tap, since the refused add logs this error as well as showing its
        // message.
        game.ExpectError("Client Error");
        var competitors = game.Server.Player.State<SocialLife>().CompetitorIds;
        var stranger = game.Server.World.Rivals.First(rival => !competitors.Contains(rival.Id));
        Open(game);
        Search(game, stranger.Nickname);
        // Added elsewhere after the screen read the competitors.
        competitors.Add(stranger.Id);

        game.Tap(Row(game, stranger.Id).Object.FindChild("AddFriendButton")!);
        game.AwaitAnswers();
        game.AssertShows("This player is already one of your competitors.");
    }

    [Fact]
    public void Opened_without_a_payload_it_sends_the_player_home()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Invalid payload provided to AddFriendsScreen");
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.AddFriends);
        game.Find<DashboardScreenCanvas>();
        game.AssertShows("Invalid payload provided to AddFriendsScreen");
    }

    private static void Open(TestGame game)
    {
        // The payload names Leaderboards as the screen to go back to, which is where BackButton
        // leads in the first test.
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.AddFriends, new AddFriendsScreen.Payload(ScreenIdentifier.Leaderboards, 0));
        game.AwaitAnswers();
    }

    private static void Search(TestGame game, string name)
    {
        game.Tap("SearchInputField");
        game.Type(name);
        // Game time must pass after typing before the answers are awaited, or the wait could end
        // before the search is sent.
        game.Play(1.5);
        game.AwaitAnswers();
    }

    /// <summary>
    /// IsActivated is tested first so that PlayerPosition is not read on a row that holds no
    /// player. First throws when the player is not listed, which fails the test at the lookup.
    /// </summary>
    private static AddFriendListElement Row(TestGame game, string playerId) =>
        game.Find<AddFriendsScreen>()
            .GetComponentsInChildren<AddFriendListElement>()
            .First(row => row.IsActivated && row.PlayerPosition!.ID == playerId);
}

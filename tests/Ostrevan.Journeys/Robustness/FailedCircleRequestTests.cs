/*
 * Plays stretches of the game in which the player deals with friends, other players and their own
 * looks, to see that failed requests leave the game usable. Each theory case hands a name to
 * FailedRequests.Play, and that name is the one a stretch in Circles carries. A stretch says which
 * account it needs, what Arrive sets up beforehand and what Play then does. xUnit runs the cases
 * of one class one after another but separate classes in parallel, so the three test classes share
 * out the waiting.
 */
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Journeys.Profiles;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// The player's ties and looks, split over classes that run side by side.
public sealed class FailedRequestsAmongFriendsTests
{
    [Theory]
    [InlineData("accept a friend request")]
    [InlineData("decline a friend request")]
    [InlineData("revoke a friend request")]
    [InlineData("search for a player")]
    public void The_player_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsOnTiesTests
{
    [Theory]
    [InlineData("remove a friend")]
    [InlineData("block a player")]
    [InlineData("invite a friend")]
    public void The_player_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsWhilePersonalisingTests
{
    [Theory]
    [InlineData("change looks")]
    [InlineData("take off a frame")]
    [InlineData("rename")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    /// <summary>
    /// The button that closes the question after accepting, declining or revoking a request.
    /// </summary>
    private const string Confirm = "OK";

    /// <summary>What the player does with friends, other players and their own looks.</summary>
    private static Stretch[] Circles =>
        [
            Requests("accept a friend request", "AcceptButton", Confirm),
            Requests("decline a friend request", "DeclineButton", Confirm),
            Requests("revoke a friend request", "RevokeButton", Confirm),
            Requests(
                "search for a player",
                game =>
                {
                    // The button brings up the search field, and the field needs the second tap
                    // before typing has somewhere to go.
                    Tap(game, "SearchFloatingActionButton", "SearchInputField");
                    // Only the first three letters are typed, so Marisol has to come from the
                    // search results and not from the typed text.
                    game.Type("Mar");
                    game.Play(1.5);
                    Tap(game, "Marisol");
                    game.AwaitAnswers();
                }
            ),
            new(
                "remove a friend",
                Account.Established,
                Play: game =>
                {
                    // FriendshipButton is pressed on a friend's profile, so the stretch starts
                    // from the list of friends and not from a shareholder.
                    OpenFriend(game);
                    TieOption(game, "FriendshipButton");
                }
            ),
            new(
                "block a player",
                Account.Established,
                Play: game =>
                {
                    // The other player is reached through a shareholding, so no friendship is
                    // needed first.
                    OtherPlayerProfileTests.OpenShareholder(game);
                    TieOption(game, "BlockingButton");
                }
            ),
            new(
                "invite a friend",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Invite Friends");
                    // The answers are awaited before the invite button is pressed, so that a late
                    // one cannot change the popup under the tap.
                    game.AwaitAnswers();
                    Tap(game, "ButtonPositive_Invite", "Copy message");
                }
            ),
            new(
                "change looks",
                Account.Established,
                Play: game =>
                {
                    Tap(game, "BioEditButton");
                    game.Type(" Harbours too.");
                    Tap(game, "BioConfirmButton");
                    // Picks an avatar that is owned, not yet worn and not a photo, so the tap
                    // makes a real change and costs nothing.
                    game.Tap(
                        PersonaliseTests.Tile<AvatarsController>(
                            game,
                            tile => tile.IsOwned && !tile.IsPicked && !tile.IsPhoto
                        )
                    );
                    // Picks a frame that has to be bought: not owned, unlocked, and within the
                    // player's coins as the server counts them. With 50 coins, a frame at 50 will
                    // do and one at 51 will not.
                    game.Tap(
                        PersonaliseTests.Tile<FramesController>(
                            game,
                            tile =>
                                !tile.IsOwned
                                && tile.Data.IsUnlocked
                                && tile.Data.CoinsPrice <= game.Server.Player.Coins
                        )
                    );
                    // Agrees to buy the frame. The purchase must be answered before
                    // AcceptChangesButton saves the looks, since the new frame is among them.
                    Tap(game, "PopupButton2(Clone)_Yes");
                    game.AwaitAnswers();
                    Tap(game, "AcceptChangesButton");
                },
                Arrive: game => PersonaliseTests.OpenPersonalise(game)
            ),
            new(
                "take off a frame",
                Account.Established,
                Play: game =>
                {
                    // The tile without an id stands for wearing no frame, so picking it takes the
                    // present one off.
                    game.Tap(PersonaliseTests.Tile<FramesController>(game, tile => tile.Id is null));
                    Tap(game, "AcceptChangesButton");
                },
                // A frame that the sample player holds, so that there is one to take off.
                Arrive: game =>
                {
                    // The frame is set on the server before the screen opens, so that the screen
                    // is built with the frame already worn.
                    game.Server.Change(_ => game.Server.Player.FrameId = "harbour");
                    PersonaliseTests.OpenPersonalise(game);
                }
            ),
            new(
                "rename",
                Account.Established,
                Play: game =>
                {
                    PersonaliseTests.Rename(game, "Harbour Hana");
                    Tap(game, "PopupButton2(Clone)_Ok");
                },
                Arrive: game => PersonaliseTests.OpenPersonalise(game)
            ),
        ];

    /// <summary>Opens the tab of friend requests, and plays on there.</summary>
    private static Stretch Requests(string name, params string[] taps) => Requests(name, game => Tap(game, taps));

    /// <summary>
    /// Both kinds of request stretch end up here: the overload with tap names wraps them in an
    /// action. The answers are awaited after the menu and again after the tab, so play starts on a
    /// list that has loaded.
    /// </summary>
    private static Stretch Requests(string name, Action<TestGame> play) =>
        new(
            name,
            Account.Established,
            Play: game =>
            {
                game.OpenFromMenu("Friends");
                game.AwaitAnswers();
                Tap(game, "Requests");
                game.AwaitAnswers();
                play(game);
            }
        );

    /// <summary>Picks one of the options on another player's profile, and confirms it.</summary>
    private static void TieOption(TestGame game, string option)
    {
        // Needs another player's profile to be open already. The short run after the first tap
        // gives the options time to appear before one of them is pressed.
        Tap(game, "FriendOptionsButton");
        game.Play(0.5);
        Tap(game, option, "PopupButton2(Clone)_OK");
    }
}

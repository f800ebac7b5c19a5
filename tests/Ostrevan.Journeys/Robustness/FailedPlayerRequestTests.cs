/*
 * Plays the stretches on other players' pages and on the land map while requests fail. The
 * theories pass the name of a stretch in Others to FailedRequests.Play. Several stretches read the
 * server's own state or the objects on the map to choose whom or what to tap, so they don't rely
 * on fixed names. The land stretches all start with OpenLandMap, and their Arrive marks that map
 * as visited in the preference store.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Screens.AddFriends;
using Ostrevan.Engine.Storage;
using Ostrevan.Journeys.Lands;
using Ostrevan.Journeys.Profiles;
using Ostrevan.OfflineServer.Friends;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// Other players' pages and the player's lands, split over classes that run side by side.
public sealed class FailedRequestsAboutOtherPlayersTests
{
    [Theory]
    [InlineData("add a competitor")]
    [InlineData("unblock a player")]
    [InlineData("look at a player's portfolio")]
    public void The_player_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsOnLandsTests
{
    [Theory]
    [InlineData("sell a land")]
    [InlineData("see a king's followers")]
    [InlineData("see who owns the lands")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    private static Stretch[] Others =>
        [
            new(
                "add a competitor",
                Account.Established,
                Play: game =>
                {
                    // Asks the server who is a competitor already and takes the first rival who is
                    // not, so that there is somebody to add. If the first of three rivals is on
                    // the list, the second is chosen.
                    var competitors = game.Server.Player.State<SocialLife>().CompetitorIds;
                    var stranger = game.Server.World.Rivals.First(rival => !competitors.Contains(rival.Id));
                    // The payload opens the screen as if from the leaderboards, so that adding
                    // makes a competitor.
                    game.Service<IScreensControllerService>()
                        .OpenScreen(
                            ScreenIdentifier.AddFriends,
                            new AddFriendsScreen.Payload(ScreenIdentifier.Leaderboards, 0)
                        );
                    game.AwaitAnswers();
                    Tap(game, "SearchInputField");
                    game.Type(stranger.Nickname);
                    // Lets the game run on after typing so that the search goes out, and only then
                    // waits for its answer.
                    game.Play(1.5);
                    game.AwaitAnswers();
                    // Matches by id and not by nickname, since a search may bring up similar
                    // names. Rows that are not activated are ruled out first, so their player data
                    // is never read.
                    game.Tap(
                        game.Find<AddFriendsScreen>()
                            .GetComponentsInChildren<AddFriendListElement>()
                            .First(row => row.IsActivated && row.PlayerPosition!.ID == stranger.Id)
                            .Object.FindChild("AddFriendButton")!
                    );
                }
            ),
            new(
                "unblock a player",
                Account.Established,
                Play: game => TieOption(game, "BlockingButton"),
                Arrive: game =>
                {
                    // Blocks the player first, so that there is a block to lift. The profile stays
                    // open when the popups are closed, and Play depends on that, as it goes
                    // straight to the options. Both directions use the same button.
                    OtherPlayerProfileTests.OpenShareholder(game);
                    TieOption(game, "BlockingButton");
                    game.ClosePopups();
                }
            ),
            new(
                "look at a player's portfolio",
                Account.Established,
                Play: game =>
                {
                    OtherPlayerProfileTests.OpenShareholder(game);
                    Tap(game, "PortfolioButton");
                    game.AwaitAnswers();
                }
            ),
            new(
                "sell a land",
                Account.Established,
                Play: game =>
                {
                    OpenLandMap(game);
                    // The level is chosen before the portfolio tab, and data is asked for only
                    // after the wheel has moved the map. The game settles after each step that
                    // changes what is drawn, so that the next tap meets the new state.
                    LandMapSteps.Slide(game, ZoomLevel.BuyLand);
                    Tap(game, "PortfolioTab/Button");
                    game.Settle();
                    game.Wheel(LandMapSteps.MapPoint(), 8);
                    Tap(game, "GetDataButton");
                    game.Settle();
                    Tap(game, "ListButton");
                    game.Settle();
                    // Takes a land from the player's own list, so the account must own at least
                    // one.
                    game.Tap(game.Find<PortfolioLandElement>());
                    Tap(game, "SellToBankButton", "ButtonPositive");
                },
                Arrive: _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
            ),
            new(
                "see who owns the lands",
                Account.Established,
                Play: game =>
                {
                    OpenLandMap(game);
                    // This level shows owners and not lands for sale, so the request differs from
                    // the one in the selling stretch.
                    LandMapSteps.Slide(game, ZoomLevel.LandsOwner);
                    Tap(game, "GetDataButton");
                    game.AwaitAnswers();
                },
                Arrive: _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
            ),
            new(
                "see a king's followers",
                Account.Established,
                Play: game =>
                {
                    OpenLandMap(game);
                    // Of the kings spawned on the map, takes the one that Central picks, so that
                    // the tap lands on an avatar within view.
                    var king = LandMapSteps.Central(
                        game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned
                    );
                    // The tap goes to the first child under Content and not to the king's outer
                    // object. Both must exist, or the test throws.
                    game.Tap(king.Object.FindChild("Content")!.Children[0]);
                    game.Settle();
                    Tap(game, "ShowCandidatesButton");
                    game.AwaitAnswers();
                },
                Arrive: _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
            ),
        ];

    private static void OpenLandMap(TestGame game)
    {
        // Leaves the map at the level it opens with. Callers that need another one slide to it
        // themselves, as OpenTile does.
        game.OpenFromMenu("Quendrix");
        game.Settle();
    }
}

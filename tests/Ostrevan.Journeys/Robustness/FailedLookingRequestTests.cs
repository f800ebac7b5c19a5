/*
 * Plays the stretches on the venue maps, the share lock and the sign-in accounts while requests
 * fail. The theories pass the name of a stretch in Looking to FailedRequests.Play. OpenVenues
 * gives the two map stretches their start, and Link serves both as the flow under test and as the
 * preparation for unlinking.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// The venue maps, the locks on shares and the player's sign-in accounts, split over classes that run side by side.
public sealed class FailedRequestsOnVenueMapsTests
{
    [Theory]
    [InlineData("browse the world's venues")]
    [InlineData("pick up a map reward")]
    [InlineData("lock shares against offers")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsOnAccountsTests
{
    [Theory]
    [InlineData("link an account")]
    [InlineData("unlink an account")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    private static Stretch[] Looking =>
        [
            new(
                "browse the world's venues",
                Account.Established,
                Play: game =>
                {
                    OpenVenues(game);
                    Tap(game, "Global");
                    game.AwaitAnswers();
                }
            ),
            new(
                "pick up a map reward",
                Account.Established,
                Play: game =>
                {
                    OpenVenues(game);
                    Tap(game, "MapButton");
                    // Picks a reward by the beginning of its id, so the rest of the id may vary.
                    // The id must not be null on the markers looked at, or the test throws.
                    game.TapMarker<RewardMarker>(marker => marker.MarkerData.Id!.StartsWith("leprechaun"));
                    Tap(game, "TakeCoinsButton");
                    game.Play(2);
                }
            ),
            new(
                "lock shares against offers",
                Account.Established,
                Play: game =>
                {
                    // Presses the same button twice, with time between the presses for the first
                    // to take effect. Arrive has opened the property card that holds the lock.
                    Tap(game, "LockButton");
                    game.Play(2);
                    Tap(game, "LockButton");
                    game.Play(3);
                },
                Arrive: game => game.OpenCard()
            ),
            new("link an account", Account.Guest, Play: game => Link(game, "FOURSQUARE")),
            new(
                "unlink an account",
                Account.Guest,
                Play: game =>
                {
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Register);
                    game.AwaitAnswers();
                    // The provider's name comes first in the path because each provider has its
                    // own button.
                    Tap(game, "FOURSQUARE/UnlinkButton");
                    game.AwaitAnswers();
                },
                Arrive: game =>
                {
                    // Links two accounts, so that one is still left when FOURSQUARE is unlinked in
                    // Play.
                    Link(game, "GOOGLE_SIGN_IN");
                    Link(game, "FOURSQUARE");
                }
            ),
        ];

    private static void OpenVenues(TestGame game)
    {
        // Lets the screen come in and then settle, so that callers can tap its tabs at once.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Play(1.5);
        game.Settle();
    }

    /// <summary>Links the guest's game to the account of that sign-in provider.</summary>
    private static void Link(TestGame game, string provider)
    {
        // Popups are closed first because they could cover the screen. For FOURSQUARE the first
        // tap goes to FOURSQUARE/LinkButton. Waiting for the dashboard at the end lets a second
        // call start from a finished link.
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Register);
        Tap(game, $"{provider}/LinkButton", "Your own account");
        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }
}

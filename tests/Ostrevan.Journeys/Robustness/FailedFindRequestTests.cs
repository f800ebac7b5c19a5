/*
 * Plays the stretches about chests, preferences, an agent on its way and paperwork while requests
 * fail. The theories name a stretch in Finds or Paperwork and leave the playing to
 * FailedRequests.Play. SpeedUp and Shorten build the stretches that share a beginning, so that
 * only the last steps differ: SpeedUp puts the shared steps at the start of Play, while Shorten
 * buys the venue in Arrive, before Play begins.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// Chests, the agent's shortcuts and the player's preferences, split over classes that run side by side.
public sealed class FailedRequestsForChestsTests
{
    [Theory]
    [InlineData("buy a coin chest")]
    [InlineData("open a chest found nearby")]
    [InlineData("change the preferences")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsSpeedingTheAgentUpTests
{
    [Theory]
    [InlineData("speed the agent up with a ticket")]
    [InlineData("speed the agent up with a video")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    private static Stretch[] Finds =>
        [
            new(
                "buy a coin chest",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Bank");
                    // The path asks for the buy button inside the popup for the amount, and not
                    // for another button called BuyButton in the shop behind it.
                    Tap(game, "BuyLootboxButton", "CoinLootboxPickAmountPopup/BuyButton");
                }
            ),
            new(
                "open a chest found nearby",
                Account.Established,
                Play: game =>
                {
                    Tap(game, "Chests near you", "TabLayoutElement-buy.properties.tab.nearby/Button", "MapButton");
                    // Chests that cannot be claimed are on the map too, so only a marker whose
                    // CanClaim is true is tapped. False and null are both passed over.
                    game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true);
                    Tap(game, "ConfirmButton");
                }
            ),
            new(
                "change the preferences",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("About");
                    // The path picks the switch in the row for friend requests, as other rows may
                    // have a Switch of their own.
                    Tap(game, "NotificationsButton", "FriendRequests/Switch");
                    game.AwaitAnswers();
                }
            ),
            SpeedUp(
                "speed the agent up with a ticket",
                game =>
                    Tap(
                        game,
                        "TicketSpeedUpButton",
                        "GoldTicket/Background",
                        "PositiveButton_UseButton",
                        "PositiveButton_Use"
                    )
            ),
            SpeedUp(
                "speed the agent up with a video",
                game =>
                {
                    // The video needs time to reach its choice, and after the choice the game runs
                    // on, so that what follows from it still falls within the stretch.
                    Tap(game, "AdsSpeedUpButton");
                    game.Play(3);
                    Tap(game, "StandInChoice");
                    game.Play(2);
                }
            ),
        ];

    /// <summary>Opens the agents' tab and the first agent on its way, and plays on there.</summary>
    private static Stretch SpeedUp(string name, Action<TestGame> play) =>
        new(
            name,
            Account.Established,
            Play: game =>
            {
                // These steps belong to Play and not to Arrive, so the requests made on the way to
                // the agent are part of the stretch as well.
                game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
                Tap(game, "TabLayoutElement-dashboard.skill.propertyAgent");
                game.Play(1.5);
                // Expects an agent in this slot that is still on its way, since the speed-up
                // buttons in play are for such an agent.
                Tap(game, "AgentSlotButton_1");
                game.AwaitAnswers();
                play(game);
            }
        );
}

/// <summary>
/// Each case buys its venue anew in Arrive, so no case depends on paperwork that another has
/// already shortened.
/// </summary>
public sealed class FailedRequestsShorteningPaperworkTests
{
    [Theory]
    [InlineData("shorten paperwork with a video")]
    [InlineData("shorten paperwork with a certificate")]
    [InlineData("finish paperwork for coins")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    /// <summary>
    /// Three ways to shorten the same wait: a video, a certificate or coins. Each gives just the
    /// two taps that set it apart.
    /// </summary>
    private static Stretch[] Paperwork =>
        [
            Shorten("shorten paperwork with a video", "WatchAd_ButtonPositive", "StandInChoice"),
            Shorten("shorten paperwork with a certificate", "PaperworkCertificateElement", "UseCertificateButton"),
            Shorten("finish paperwork for coins", "InstantFinish_ButtonPromoGold", "Yes_ButtonPositive"),
        ];

    /// <summary>Buys shares of a venue, and from the paperwork's waiting shortens it.</summary>
    private static Stretch Shorten(string name, params string[] taps) =>
        new(
            name,
            Account.Established,
            Play: game => Tap(game, ["ShortenPaperworkButton", .. taps]),
            Arrive: game =>
            {
                // Buying starts the paperwork, and choosing Later leaves it waiting. Without that,
                // Play would find no ShortenPaperworkButton. Play puts this button in front of the
                // given taps, so the coins stretch makes three: ShortenPaperworkButton,
                // InstantFinish_ButtonPromoGold, Yes_ButtonPositive.
                game.BuyVenue();
                game.Tap("ButtonPositive_Later");
            }
        );
}

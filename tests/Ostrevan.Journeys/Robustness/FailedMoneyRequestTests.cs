/*
 * Plays the ways to cash and coins other than trade while requests fail: videos, the chain offer,
 * the rent boost and the cash refill. The theories pass a name to FailedRequests.Play, which
 * belongs to a stretch in Money. Most need only taps from the home screen, while the chain offer
 * and the refill first have their conditions set up.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Shop.ChainOffers;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

// What the player does for cash and coins besides buying and selling, split over classes that run side by side.
public sealed class FailedRequestsForCoinsTests
{
    [Theory]
    [InlineData("watch a video for coins")]
    [InlineData("climb the chain offer")]
    [InlineData("boost the rent")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsForCashTests
{
    [Theory]
    [InlineData("watch a video for rent")]
    [InlineData("refill the cash")]
    public void The_player_can_go_on_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

internal static partial class FailedRequests
{
    private static Stretch[] Money =>
        [
            new(
                "watch a video for coins",
                Account.Established,
                Play: game =>
                {
                    // The free coins are offered on the bank tab, so the stretch waits for that
                    // tab to load before it taps the pane.
                    OpenBankTab(game);
                    Tap(game, "FreeCoinsAdsPane");
                    game.Play(1);
                    Tap(game, "StandInChoice");
                }
            ),
            new(
                "climb the chain offer",
                Account.Established,
                Play: game =>
                {
                    game.OpenFromMenu("Chain Offer");
                    game.AwaitAnswers();
                    // The steps of the chain share one object name, so the name alone is not
                    // enough. The first one that can be pressed is the step the player has
                    // reached. The campaigns are started in Prepare, because without them there is
                    // no chain offer to open.
                    game.Tap(
                        game.Find<ChainOffersPopup>()
                            .GetComponentsInChildren<TextButton>()
                            .First(button => button.Object.Name == "ChainStepButton" && button.Interactable)
                    );
                },
                Arrive: game => game.ClosePopups(),
                Prepare: game => game.RunCampaigns()
            ),
            new(
                "boost the rent",
                Account.Established,
                Play: game => Tap(game, "BoostRevenueButtonWrapper", "ButtonPositive_BoostRevenue", "OK")
            ),
            new(
                "watch a video for rent",
                Account.Established,
                Play: game =>
                {
                    // The video is offered when the rent is claimed, so the claim comes first.
                    Tap(game, "ClaimIncomeButton", "WatchAdButton");
                    game.Play(3);
                    Tap(game, "StandInChoice");
                }
            ),
            new(
                "refill the cash",
                Account.Established,
                Play: game => Tap(game, "RefillCashButton", "ButtonPositive_RefillCash", "PopupButton2(Clone)_OK"),
                Arrive: game =>
                {
                    // Sets the cash on the server, behind the game's back. The home screen must be
                    // refreshed afterwards, or it would go on showing the old amount.
                    game.Server.Change(_ => game.Server.Player.Cash = 1000);
                    game.RefreshHome();
                }
            ),
        ];
}

/*
 * Tests the tutorial actions that deal with the mascot's skyscraper among the player's holdings
 * and with offers for it. The established account's portfolio answer is the raw material:
 * AsSkyscraper changes the category of its first venue, so that a holding counts as the
 * skyscraper. One test plays the choice of a venue for the marketplace by tapping rows, and the
 * other fakes the holdings and the offers and reads through Outcome which branch each check takes.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class OfferActionTests
{
    /// <summary>
    /// Group 1 keeps everything up to the value, so "venue":{"id":"x","categoryId":"bakery" has
    /// just "bakery" replaced. [^{}] keeps the match from crossing into a nested object or out of
    /// the venue, which means categoryId must stand before any nested braces. A search that takes
    /// over a second throws.
    /// </summary>
    private static readonly Regex FirstVenueCategory = new(
        "(\"venue\":\\{[^{}]*?\"categoryId\":)\"[^\"]*\"",
        RegexOptions.None,
        TimeSpan.FromSeconds(1)
    );

    [Fact]
    public void The_skyscraper_cannot_be_picked_for_the_marketplace_and_its_row_opens_again_afterwards()
    {
        using var run = ActionRun.Start(Account.Established);
        // Set before the portfolio opens, so the rows are built from the changed answer.
        run.Game.Network.On("GET /portfolio").Rewrite(AsSkyscraper);
        run.Game.OpenPortfolio();
        var choosing = new OnboardingChooseMarketplaceVenueAction
        {
            OrwickConfig = new()
            {
                OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
                TranslationKey = "onboarding.toast.that.is.skyscrapper",
                DisplayMask = false,
            },
            SendEventActionConfig = new() { EventMilestoneName = "tutorial_skyscraper_tapped" },
        };

        var step = run.Run(new(ActionKind.ON_START, choosing));
        run.Game.Play(1);
        var rows = Engine.Scenes.Scene.Current.FindAll<PortfolioCell>().ToList();
        // Single also makes sure that exactly one row became the skyscraper.
        var (skyscraper, other) = (rows.Single(IsSkyscraper), rows.First(row => !IsSkyscraper(row)));
        run.Game.Tap(skyscraper.Button.Rect.WorldBounds.Center);
        run.Game.Play(1);

        // The refused tap has four signs: the mascot speaks, the milestone event is sent, the step
        // goes on and no property card opens.
        run.Game.AssertShows("That's my old skyscraper!");
        Assert.True(run.Game.HasLogged("Sending -> tutorial_skyscraper_tapped"));
        Assert.Equal(OnboardingStepState.STARTED, step.StepState.Value);
        Assert.Empty(Engine.Scenes.Scene.Current.FindAll<PropertyCardScreenCanvas>());

        // Any row but the skyscraper's is a valid choice: its card opens and the step completes.
        run.Game.Tap(other.Button.Rect.WorldBounds.Center);
        run.Game.PlayUntil(() => Engine.Scenes.Scene.Current.Find<PropertyCardScreenCanvas>() is not null, "the card");
        Assert.True(step.IsCompleted);

        // Lifts the limits on interaction, to show that the skyscraper's row was blocked for the
        // tutorial alone and opens its own card afterwards.
        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingSetInteractableObjectsAction { OperationKind = OperationKind.ALLOW_ALL_INTERACTIONS }
            )
        );
        run.Game.Play(1);
        run.Game.OpenPortfolio();
        var again = Engine.Scenes.Scene.Current.FindAll<PortfolioCell>().Single(IsSkyscraper);
        run.Game.Tap(again.Button.Rect.WorldBounds.Center);
        run.Game.PlayUntil(
            () =>
                Engine.Scenes.Scene.Current.Find<PropertyCardScreenCanvas>() is { } card
                && card.GetScreenPayload?.PortfolioProperty.CategoryId
                    == OnboardingStepAction.ONBOARDING_VENUE_CATEGORY_ID,
            "the skyscraper's card"
        );

        static bool IsSkyscraper(PortfolioCell row) =>
            row.Property?.CategoryId == OnboardingStepAction.ONBOARDING_VENUE_CATEGORY_ID;
    }

    /// <summary>
    /// The counteroffer check gives 1 without the skyscraper, 2 with an offer for it and 3 when it
    /// is held without one. The rejection check gives 1 when it is held without an offer and 2
    /// otherwise. A refused offers request counts as no offer, hence 3 and 1 in the last row, the
    /// same as for an offer on a bakery.
    /// </summary>
    [Theory]
    [InlineData(true, "onboarding_venue", false, 2, 2)]
    [InlineData(true, "bakery", false, 3, 1)]
    [InlineData(false, "onboarding_venue", false, 1, 2)]
    [InlineData(true, "onboarding_venue", true, 3, 1)]
    public void The_offer_checks_branch_on_the_skyscraper_and_its_offers(
        bool holdsSkyscraper,
        string offeredCategory,
        bool offersFail,
        int counterofferOutcome,
        int rejectedOutcome
    )
    {
        using var run = ActionRun.Start(Account.Established);
        // An empty list of holdings, which stands if the player has no skyscraper.
        var owned = "[]";
        if (holdsSkyscraper)
        {
            var reading = run
                .Game.Network.On("GET /portfolio")
                .Rewrite(answer =>
                {
                    // Keeps a changed copy and passes the original on, so the ordinary portfolio
                    // stays without a skyscraper.
                    owned = Payload(AsSkyscraper(answer));
                    return answer;
                });
            // The request must finish before the reply below is set up, because that takes the
            // value owned has at that moment.
            run.Game.Await(run.Game.Service<IPortfolioService>().GetPortfolio(0, null, null, null));
            reading.Lift();
        }
        // Answers just the queries that ask for the skyscraper's category.
        run.Game.Network.On(request => request.Uri.Query.Contains("categories=onboarding_venue")).Reply(owned);
        var offers = run.Game.Network.On("GET /estateagent/offers");
        if (offersFail)
        {
            run.Game.ExpectError("/estateagent/offers");
            offers.Refuse("ANYTHING");
        }
        else
        {
            offers.Reply(
                new[]
                {
                    new
                    {
                        venueId = "v",
                        type = "EstateOfferInfo",
                        sellerId = "me",
                        buyerId = "rival",
                        buyerName = "Rival",
                        venue = new { category = new { categoryId = offeredCategory } },
                    },
                }
            );
        }

        Assert.Equal(counterofferOutcome, Outcome(run, new OnboardingCheckCounterofferAction()));
        Assert.Equal(rejectedOutcome, Outcome(run, new OnboardingCheckIfPlayerRejectedOfferLastTimeAction()));
    }

    /// <summary>The first holding of a portfolio answer, turned into the mascot's skyscraper.</summary>
    private static string AsSkyscraper(string answer) =>
        FirstVenueCategory.Replace(answer, $"$1\"{OnboardingStepAction.ONBOARDING_VENUE_CATEGORY_ID}\"", 1);

    private static string Payload(string answer) => JObject.Parse(answer)["response"]!.ToString();

    /// <summary>
    /// Runs a check with a note on each outcome and returns the number of the one that fired. Done
    /// is cleared first because both checks share one run, and Single throws if no outcome or more
    /// than one was noted.
    /// </summary>
    private static int Outcome(ActionRun run, IStepAction check)
    {
        run.Done.Clear();
        var step = run.Run(
            new(ActionKind.ON_ACTIVATION, check),
            run.Note(ActionKind.ON_OUTCOME_OPTION_1, "1"),
            run.Note(ActionKind.ON_OUTCOME_OPTION_2, "2"),
            run.Note(ActionKind.ON_OUTCOME_OPTION_3, "3")
        );
        run.Game.PlayUntil(() => step.IsCompleted, "the check");
        return int.Parse(run.Done.Single());
    }
}

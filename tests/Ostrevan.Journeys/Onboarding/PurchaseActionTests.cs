/*
 * Checks the tutorial actions around buying and selling property: picking out the restaurant's buy
 * button, asking the server for an offer, and putting the sale tax into the mascot's words. Each
 * test starts an ActionRun, runs its actions in a step at ON_START, plays the game a little and
 * looks at the step or the overlay. Where an action works on the mascot's overlay, the action that
 * shows it is listed first.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class PurchaseActionTests
{
    /// <summary>
    /// The order of the taps matters. The second row is tapped first and must leave the step at
    /// STARTED, which shows that the tap was held back; only then is the first row, the
    /// restaurant's, tapped, which completes the step and opens the buying of shares.
    /// </summary>
    [Fact]
    public void Only_the_restaurant_s_buy_button_can_be_tapped_and_tapping_it_goes_on_to_buying()
    {
        using var run = ActionRun.Start(Account.Established);
        run.Game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        // Time for the screen and its list to come in, since the select action needs the
        // restaurant's row to be there.
        run.Game.Play(1.5);
        run.Game.Settle();

        var step = run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingShowOrwickOverlayAction
                {
                    OverlayTemplate = OnboardingOrwickOverlay.Template,
                    TranslationKey = "onboarding.tap.to.continue",
                },
                new OnboardingSelectOrwickOldRestaurantBuyButtonAction()
            )
        );
        run.Game.Play(1);
        var overlay = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single();
        var rows = run
            .Game.Find("PropertiesScrollView")
            .RequireComponent<CustomObjectPool>()
            .GetActiveElements()
            .OfType<VenueListing>()
            .ToList();

        Assert.Single(overlay.InvertedMaskController.RequireComponent<Veil>().Holes);
        Assert.Single(overlay.PointerRoot.Children);
        run.Game.Tap(rows[1].Button.Rect.WorldBounds.Center);
        Assert.Equal(OnboardingStepState.STARTED, step.StepState.Value);
        run.Game.Tap(rows[0].Button.Rect.WorldBounds.Center);
        run.Game.Play(1);

        Assert.True(step.IsCompleted);
        Assert.Equal(ScreenIdentifier.BuyPropertiesBuyShares, run.Game.CurrentScreen());
    }

    /// <summary>
    /// Both refusals complete the step, so the tutorial can't get stuck on the server's answer.
    /// They differ only in what the player is told: the locked venue brings up a message, while an
    /// offer already sent passes without that message.
    /// </summary>
    [Theory]
    [InlineData("ONBOARDING_OFFER_ALREADY_SENT", false)]
    [InlineData("VENUE_FOR_ONBOARDING_OFFER_IS_LOCKED", true)]
    public void The_tutorial_goes_on_after_asking_for_its_offer_whatever_the_answer(string refusal, bool isTold)
    {
        using var run = ActionRun.Start();
        run.Game.ExpectError("/onboarding/offers/create");
        run.Game.Network.On("POST /onboarding/offers/create").Refuse(refusal);

        var step = run.Run(new(ActionKind.ON_START, new OnboardingRequestOfferAction()));
        run.Game.Play(1);

        Assert.True(step.IsCompleted);
        Assert.Equal(isTold, run.Game.Shows("This property is locked against offers."));
    }

    [Fact]
    public void The_sale_tax_goes_into_the_mascot_s_speech()
    {
        using var run = ActionRun.Start();

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingShowOrwickOverlayAction
                {
                    OverlayTemplate = OnboardingOrwickOverlay.Template,
                    TranslationKey = "tutorial.marketplacelistingproperty.tax",
                },
                new OnboardingSellPropertyTaxAction()
            )
        );
        run.Game.Play(1);

        // Only the start is compared, which is where the tax of 10% is filled in; the rest of the
        // speech may change freely.
        Assert.StartsWith(
            "The marketplace keeps 10% of the winning bid.",
            Scene.Current.FindAll<OnboardingOrwickOverlay>().Single().GetMessageText()
        );
    }
}

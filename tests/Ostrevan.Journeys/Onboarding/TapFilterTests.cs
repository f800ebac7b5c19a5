/*
 * Checks which taps reach the game while the tutorial filters input. One test drives the
 * onboarding input module directly over a confirm popup, counting confirmed and refused presses.
 * The other goes through a guest's login with the ad consent form waiting, and makes sure that the
 * form can be answered while the mascot is speaking.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Platform.Consent;
using Ostrevan.Platform.Panels;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TapFilterTests
{
    /// <summary>
    /// The first tap lands with nothing listed: the popup isn't confirmed and the press is reported
    /// once. After the button is listed, the same tap confirms, and the count of refusals stays at
    /// 1.
    /// </summary>
    [Fact]
    public void A_click_passes_only_on_a_listed_object()
    {
        using var game = Quiet.Start();
        var (confirmed, refused) = (0, new List<SceneObject?>());
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.ConfirmPopup,
                new ConfirmPopup.Payload("Sure?", "Quite sure?", () => confirmed++, null),
                PopupPriority.High
            );
        game.Settle();
        var button = game.Find("ButtonPositive");
        var filter = game.Service<IOnboardingService>().OnboardingInputModule!;
        filter.OnDeactivatedObjectPress += refused.Add;
        filter.SetFiltering(true);

        game.Tap(button.Rect.WorldBounds.Center);
        Assert.Equal(0, confirmed);
        // The refused object may be a child of the button, such as its label, hence IsWithin and
        // not equality. The button is listed with its descendants for the same reason.
        Assert.True(refused.Single()!.IsWithin(button));

        filter.AddInteractableObjects(button.SelfAndDescendants(), dragableObjects: null);
        game.Tap(button.Rect.WorldBounds.Center);
        Assert.Equal((1, 1), (confirmed, refused.Count));
    }

    [Fact]
    public void The_consent_form_after_a_reset_takes_a_tap_over_the_first_bubble()
    {
        // The consent is reset while the game is being prepared, so the form is still due when the
        // dashboard opens.
        using var game = TestGame.Start(prepare: game =>
        {
            game.OfferTutorial();
            Runtime.Get<IAdConsent>().Reset();
        });
        foreach (var name in new[] { "GuestButton", "TosToggle", "Confirm", "Yes" })
            game.Tap(name);
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.PlayUntil(() => StandInPanel.Current is not null);
        game.AssertShows("Your privacy");
        // The mascot goes on speaking beneath the form, which the device draws over everything.
        game.Play(1);
        game.AssertShows("I'm Orwick");

        game.Tap("StandInChoice");
        game.Play(0.5);

        // The form has gone but the first bubble is still up, so the tap went to the form alone
        // and didn't move the tutorial on.
        Assert.Null(StandInPanel.Current);
        game.AssertShows("I'm Orwick");
    }
}

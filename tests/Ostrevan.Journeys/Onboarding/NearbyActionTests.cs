/*
 * Runs tutorial actions around the nearby list, the location question and the agent's filters, and
 * judges them by what a player or the server would notice. The tests count search requests, taps
 * that got through and listed venues, mostly comparing a number taken before the action with one
 * taken after it. Each lets the game play on for a while after running an action, since the
 * effects come with game time.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Journeys.PropertyAgent;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class NearbyActionTests
{
    private const string Search = "POST /assets/nearby";

    [Fact]
    public void While_the_location_may_not_be_asked_for_the_list_refreshes_only_without_asking()
    {
        using var run = ActionRun.Start(Account.Established);
        run.Game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        run.Game.Play(1.5);
        // Opening the screen may already have searched, so the later counts are measured against
        // this number and not against zero.
        var searches = run.Game.Network.Sent(Search).Count;
        run.Game.ExpectError("GPS_TRACKING_POPUP: distraction should be removed in order to ask for GPS permission!");

        // The blacklist entry has to come before the request for permission: the request then logs
        // the expected error and sends no search.
        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingBlacklistDistractionsAction
                {
                    Distractions = [new(DistractionId.GPS_TRACKING_POPUP, false)],
                },
                new OnboardingAskForGpsPermissionAction()
            )
        );
        run.Game.Play(2);
        Assert.Equal(searches, run.Game.Network.Sent(Search).Count);

        // This action refreshes the list without the permission, which shows as exactly one more
        // search.
        run.Run(new(ActionKind.ON_START, new OnboardingRefreshNearbyWithoutPermissionAction()));
        run.Game.Play(2);
        Assert.Equal(searches + 1, run.Game.Network.Sent(Search).Count);
    }

    /// <summary>
    /// Both rows show the same popup with the same button; the object name of its content is the
    /// one difference. The known name lets the tap through (1 answer), the other keeps it blocked
    /// (0).
    /// </summary>
    [Theory]
    [InlineData("AreYouSureLocationCheckPopup(Clone)", 1)]
    [InlineData("SomeOtherQuestion", 0)]
    public void Only_the_question_about_the_location_is_let_through_the_filter(string content, int answers)
    {
        using var run = ActionRun.Start();
        var answered = 0;
        run.Game.Service<IPopupsControllerService>()
            .ShowText(
                "Go on without your location?",
                null,
                new ContentPopup.Payload.ButtonData("OK", "OK", _ => answered++)
            );
        run.Game.Settle();
        // Renamed by hand, so that a plain text popup passes for the location question by name.
        run.Game.Find<ContentPopup>().GetPopupContent!.Object.Name = content;

        // The empty list blocks taps first, and the second action then makes its exception for the
        // location question. Without the block, both rows would count an answer.
        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingSetInteractableObjectsAction { InteractableObjects = [] },
                new OnboardingLocationConfirmationPopupInteractionAction()
            )
        );
        run.Game.Play(21);
        run.Game.Tap("OK");

        Assert.Equal(answers, answered);
    }

    [Fact]
    public void Resetting_the_agent_s_filters_closes_their_sheet_and_shows_every_venue()
    {
        var game = AgentTabTests.Open(Account.Established, ActionRun.Prepare());
        using var run = ActionRun.Over(game);
        var all = AgentTabTests.Listed(game).Count;
        game.Tap("PAListView/FilterButton");
        game.Tap("CategoriesButton");
        game.Tap("CategoryFilterListElement");
        game.Tap("AcceptButton");
        game.Play(1);
        // Shows that the filter really hid something; otherwise the equal count at the end would
        // prove nothing.
        Assert.True(AgentTabTests.Listed(game).Count < all);
        // Opened again so that the reset has a sheet to close.
        game.Tap("PAListView/FilterButton");
        game.Play(1);
        Assert.True(game.HasPopup);

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingResetFiltersAction { ViewToResetFilters = OnboardingObjectReferenceId.PAListView }
            )
        );
        game.Play(1);

        Assert.False(game.HasPopup);
        Assert.Equal(all, AgentTabTests.Listed(game).Count);
    }
}

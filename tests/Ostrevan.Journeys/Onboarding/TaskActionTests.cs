using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TaskActionTests
{
    [Theory]
    [InlineData(null, "TaskListElement(Clone)")]
    [InlineData(OnboardingSelectTaskAndButtonAction.ButtonKind.AD, "ButtonDoubleMain")]
    [InlineData(OnboardingSelectTaskAndButtonAction.ButtonKind.CLAIM, "ClaimButtonMain")]
    public void The_veil_opens_over_the_task_of_a_tag_or_over_one_of_its_buttons(
        OnboardingSelectTaskAndButtonAction.ButtonKind? button,
        string opened
    )
    {
        using var run = ActionRun.Start(Account.Established);
        run.Game.OpenFromMenu("Tasks");
        run.Game.AwaitAnswers();
        run.Game.Play(0.5);
        var rows = Scene.Current.FindAll<TaskListElement>().Where(row => row.Task is not null).ToList();
        var gift = rows.First(row => row.Task!.Name == "gift");
        var tag = gift.Task!.ExtraDetails!.TagKey!;
        var wanted = rows.First(row => row.Task!.ExtraDetails?.TagKey == tag);
        OnboardingSelectTaskAction select = button is { } kind
            ? new OnboardingSelectTaskAndButtonAction { TaskKey = tag, ButtonToSelect = kind }
            : new OnboardingSelectTaskAction { TaskKey = tag };

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingShowOrwickOverlayAction { TranslationKey = "onboarding.tap.to.continue" },
                select,
                new OnboardingEnableTasksNotificationDotAction()
            )
        );
        run.Game.Play(2);

        var hole = Scene
            .Current.FindAll<OnboardingOrwickOverlay>()
            .Single()
            .InvertedMaskController.RequireComponent<Veil>()
            .Holes.Single();
        var target = wanted.Object.SelfAndDescendants().First(item => item.Name == opened);
        Assert.Equal(target.Rect.WorldBounds.Center, hole.Rect.WorldBounds.Center);
        Assert.True(run.Game.Find("NotificationDot").IsActive);
    }

    [Fact]
    public void A_tag_is_matched_exactly_and_nothing_is_opened_for_one_that_no_task_has()
    {
        using var run = ActionRun.Start(Account.Established);
        run.Game.OpenFromMenu("Tasks");
        run.Game.AwaitAnswers();
        run.Game.Play(0.5);
        var tag = Scene
            .Current.FindAll<TaskListElement>()
            .First(row => row.Task is not null)
            .Task!.ExtraDetails!.TagKey!;

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingShowOrwickOverlayAction { TranslationKey = "onboarding.tap.to.continue" },
                new OnboardingSelectTaskAction { TaskKey = tag.ToUpperInvariant() }
            )
        );
        run.Game.Play(2);

        Assert.Empty(
            Scene
                .Current.FindAll<OnboardingOrwickOverlay>()
                .Single()
                .InvertedMaskController.RequireComponent<Veil>()
                .Holes
        );
    }
}

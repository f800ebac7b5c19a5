/*
 * Checks the tutorial actions that point at an entry of the task list by its tag. AtTheTasks opens
 * the tasks screen and waits for its answers, and OverTheMascot runs the actions in a step that
 * first shows the mascot's overlay. The tests then read the hole cut in the overlay's veil, or how
 * far the list has scrolled. Tags are taken from the tasks on hand rather than written out, so the
 * tests don't depend on their exact wording.
 */
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TaskActionTests
{
    /// <summary>
    /// Without a button the hole lies over the whole row; with one it lies over that button within
    /// the row.
    /// </summary>
    [Theory]
    [InlineData(null, "TaskListElement(Clone)")]
    [InlineData(OnboardingSelectTaskAndButtonAction.ButtonKind.AD, "ButtonDoubleMain")]
    [InlineData(OnboardingSelectTaskAndButtonAction.ButtonKind.CLAIM, "ClaimButtonMain")]
    public void The_veil_opens_over_the_task_of_a_tag_or_over_one_of_its_buttons(
        OnboardingSelectTaskAndButtonAction.ButtonKind? button,
        string opened
    )
    {
        using var run = AtTheTasks();
        // Rows without a task are left out, as there is no tag to read from them.
        var rows = Scene.Current.FindAll<TaskListElement>().Where(row => row.Task is not null).ToList();
        var gift = rows.First(row => row.Task!.Name == "gift");
        var tag = gift.Task!.ExtraDetails!.TagKey!;
        // The action takes the first row with the tag, which need not be the gift row the tag was
        // read from, so the expected row is looked up the same way.
        var wanted = rows.First(row => row.Task!.ExtraDetails?.TagKey == tag);
        OnboardingSelectTaskAction select = button is { } kind
            ? new OnboardingSelectTaskAndButtonAction { TaskKey = tag, ButtonToSelect = kind }
            : new OnboardingSelectTaskAction { TaskKey = tag };

        OverTheMascot(run, select, new OnboardingEnableTasksNotificationDotAction());

        var hole = Scene
            .Current.FindAll<OnboardingOrwickOverlay>()
            .Single()
            .InvertedMaskController.RequireComponent<Veil>()
            .Holes.Single();
        var target = wanted.Object.SelfAndDescendants().First(item => item.Name == opened);
        // Centres are compared and not sizes, so a hole with even padding around its target still
        // matches.
        Assert.Equal(target.Rect.WorldBounds.Center, hole.Rect.WorldBounds.Center);
        Assert.True(run.Game.Find("NotificationDot").IsActive);
    }

    [Fact]
    public void The_list_brings_the_task_130_dp_below_the_top_of_its_content()
    {
        using var run = AtTheTasks();
        var list = run.Game.Find("TasksScrollView").RequireComponent<CustomObjectPool>();
        // This reads the pool's data and not its visible rows, so tasks further down that have no
        // row yet are included. Entries whose data isn't a task come out as null and are dropped.
        var tags = list
            .PoolElementsData.Select(data => (data, tag: (data.PoolData as TaskListElement.PoolData)?.TaskData))
            .Where(item => item.tag is GameTask)
            .Select(item => (item.data, tag: ((GameTask)item.tag!).ExtraDetails!.TagKey!))
            .ToList();
        // The first task of the last task's tag, which lies far enough down to be scrolled to.
        var (entry, tag) = tags.First(item => item.tag == tags[^1].tag);

        OverTheMascot(run, new OnboardingSelectTaskAction { TaskKey = tag });

        var end = list.ScrollRect.Content.Height - list.ScrollRect.Rect.Height;
        // Positions fall below zero going down the list. Taking Ui.Dp as 1, an entry at -900
        // should be scrolled to 770, and one at -100 would give -30 and be held at 0. The content
        // must be at least as tall as the view, since Clamp throws when its upper bound is below
        // its lower one.
        Assert.Equal(Math.Clamp(-130 * Ui.Dp - entry.VerticalPosition, 0, end), list.ScrollPosition, 0.01f);
    }

    /// <summary>
    /// The tag is put in upper case, which makes it a different tag as long as it has a lower-case
    /// letter. The mascot still shows, but its veil must have no hole.
    /// </summary>
    [Fact]
    public void A_tag_is_matched_exactly_and_nothing_is_opened_for_one_that_no_task_has()
    {
        using var run = AtTheTasks();
        var tag = Scene
            .Current.FindAll<TaskListElement>()
            .First(row => row.Task is not null)
            .Task!.ExtraDetails!.TagKey!;

        OverTheMascot(run, new OnboardingSelectTaskAction { TaskKey = tag.ToUpperInvariant() });

        Assert.Empty(
            Scene
                .Current.FindAll<OnboardingOrwickOverlay>()
                .Single()
                .InvertedMaskController.RequireComponent<Veil>()
                .Holes
        );
    }

    /// <summary>The tasks screen of an established player, with its tasks in.</summary>
    private static ActionRun AtTheTasks()
    {
        var run = ActionRun.Start(Account.Established);
        run.Game.OpenFromMenu("Tasks");
        run.Game.AwaitAnswers();
        run.Game.Play(0.5);
        return run;
    }

    /// <summary>Runs the actions in a step that shows the mascot, for long enough to scroll and cut.</summary>
    private static void OverTheMascot(ActionRun run, params IStepAction[] actions)
    {
        // The overlay comes first because the actions after it cut their holes in its veil.
        run.Run(
            new(
                ActionKind.ON_START,
                [
                    new OnboardingShowOrwickOverlayAction
                    {
                        OverlayTemplate = OnboardingOrwickOverlay.Template,
                        TranslationKey = "onboarding.tap.to.continue",
                    },
                    .. actions,
                ]
            )
        );
        run.Game.Play(2);
    }
}

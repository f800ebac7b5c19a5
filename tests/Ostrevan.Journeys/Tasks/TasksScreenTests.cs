/*
 * Plays the Tasks screen from the menu to the claim, against the offline server, and compares the
 * rows with the server's task book, the player's coins and the requests sent. Most tests begin
 * with OpenTasks, find a row by task name through Row, and tap its buttons. Items gives the data
 * behind a list, headers included, while Rows gives only the widgets that currently carry a task.
 * Timing matters throughout: requests are delayed, or taps made without settling, so that the
 * screen can be checked while an answer is still on its way.
 */
using System.Numerics;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Events;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.Platform.Ads;
using Ostrevan.Testing;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Journeys.Tasks;

public sealed class TasksScreenTests
{
    [Fact]
    public void A_new_player_s_tasks_are_drawn_and_listed_from_the_menu_finished_first_with_the_monthly_bar()
    {
        using var game = TestGame.Start(Account.Guest);

        var screen = OpenTasks(game);

        // Opening the screen for a new player must draw the tasks once, not again with every load.
        Assert.Single(game.Network.Sent("POST /tasks/draw"));
        game.AssertShows("This month 0/10");
        // Headers and tasks share one list, so the order is checked on the mixed items. The first
        // three show that the finished section comes before the one in progress.
        Assert.Equal(
            ["Finished", "gift", "In progress"],
            Items(screen.GetComponentInChildren<TasksViewPagerTab>()!)
                .Select(item =>
                    item.TaskData switch
                    {
                        TaskHeader header => header.headerText,
                        GameTask task => task.Name,
                        _ => null,
                    }
                )
                .Take(3)
        );
        Assert.Equal(["1", "2"], Badges(screen));
    }

    /// <summary>
    /// The list relies on heights measured without showing a row. A separately built element
    /// measures each task at the row's real width, and every part must match the height that is on
    /// screen.
    /// </summary>
    [Fact]
    public void A_task_row_is_measured_part_by_part_as_tall_as_it_is_shown()
    {
        using var game = TestGame.Start(Account.Guest);
        var screen = OpenTasks(game);
        var ruler = TaskListElement.Template.Build();

        // Rows that are out of use may keep an earlier layout, so only those in view are compared.
        var rows = Rows(screen).Where(row => row.Object.IsActiveInHierarchy).ToList();

        // Makes sure that a completed task is among the rows, so the comparison does not cover
        // unfinished ones alone.
        Assert.Contains(rows, row => row.Task!.IsCompleted);
        Assert.All(
            rows,
            row =>
            {
                var measured = ruler.GetPreferredHeight(row.Rect.Width, row.Task!);
                Assert.Equal(
                    (Part(row, "ContentText"), Part(row, "TitleText"), Part(row, "RewardsPane"), row.Rect.Height),
                    (
                        measured.PreferredContentTextHeight,
                        measured.PreferredTitleTextHeight,
                        measured.RewardsPaneHeight,
                        measured.ElementHeight
                    )
                );
            }
        );
    }

    [Fact]
    public void A_tab_s_count_of_new_tasks_goes_once_the_tab_has_shown_them()
    {
        using var game = TestGame.Start(Account.Guest);
        var screen = OpenTasks(game);
        Assert.Equal(["1", "2"], Badges(screen));

        game.Tap("Event");
        game.AwaitAnswers();
        game.Play(0.5);

        // The finished gift still waits on the first tab; the event's tasks are no longer new.
        Assert.Equal(["1"], Badges(screen));
    }

    [Fact]
    public void A_failed_reload_shows_its_popup_and_keeps_the_rows()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("/tasks', reason: 'Client Error'");
        var rows = Rows(OpenTasks(game)).Count;
        // Only the next read fails. It is set up after the first load, so there are rows that the
        // failure could wrongly clear.
        game.Network.On("GET /tasks").Refuse("ANYTHING").Times(1);

        game.Drag("TasksScrollView", new(0, -500));
        game.AssertShows("We couldn't load your tasks.");
        game.Tap("OK");

        Assert.Equal(rows, Rows(game.Find<TasksScreenCanvas>()).Count);
    }

    /// <summary>
    /// Pairs a deed with the server's name for the task it moves forward. A new deed also needs its
    /// own case in the test, since anything unknown there is played as a bid.
    /// </summary>
    public static TheoryData<string, string> Deeds =>
        new()
        {
            { "purchase", "shopping" },
            { "rent", "landlord" },
            { "bid", "bidder" },
        };

    [Theory]
    [MemberData(nameof(Deeds))]
    public void What_the_player_does_in_play_moves_the_progress_of_its_task(string deed, string errand)
    {
        using var game = TestGame.Start(Account.Established);
        // This is the server's own task object, and its Progress is read again after the deed. The
        // earlier value therefore has to be copied out first.
        var task = TaskBook.Of(game.Server.Player).Tasks.Single(task => task.Name == errand);
        var before = task.Progress;

        switch (deed)
        {
            case "purchase":
                game.BuyVenue();
                break;
            case "rent":
                game.Tap("ClaimIncomeButton");
                game.Tap("ButtonPositive_CollectIncome");
                break;
            default:
                game.OpenFromMenu("Marketplace");
                game.Find<AllAuctionsViewPagerTab>();
                game.Settle();
                game.Tap("BidButton");
                game.Tap("QuickBid10");
                game.Tap("BidButton");
                game.Tap("OK");
                break;
        }
        // The deed must have been answered before the screen opens, or the list could be read with
        // the old progress.
        game.AwaitAnswers();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Tasks);
        game.AwaitAnswers();

        Assert.True(task.Progress > before);
        var shown = Items(game.Find<TasksViewPagerTab>()).Select(item => item.TaskData).OfType<GameTask>();
        Assert.Equal(task.Progress, shown.Single(row => row.Name == errand).Collected);
    }

    [Fact]
    public void A_finished_task_doubled_by_a_video_is_claimed_doubled_and_leaves_the_list()
    {
        using var game = TestGame.Start(Account.Established);
        var coins = game.Server.Player.Coins;
        var gift = Row(OpenTasks(game), "gift");

        game.Tap(Button(gift, "ButtonDoubleMain"));
        game.Tap("StandInChoice");
        game.AwaitAnswers();
        // The row is looked up afresh, because the list may have been filled anew after the video
        // and the old widget could carry another task.
        gift = Row(game.Find<TasksScreenCanvas>(), "gift");
        // The gift is worth 5 coins, as the undoubled claims in the other tests show, so the
        // doubled tile reads 10.
        Assert.Equal("10", Tiles(gift).Single());
        Assert.False(Button(gift, "ButtonDoubleMain").Object.IsActive);
        Claim(game, gift);

        Assert.Equal(coins + 10, game.Server.Player.Coins);
        // The event's tasks, which the player has not looked at yet, are still new.
        Assert.Equal(["1", "2"], Badges(game.Find<TasksScreenCanvas>()));
        // The token in the claim is what tells the server about the video; a claim without one
        // pays the plain reward.
        Assert.Contains("extra-rewards-token=", game.Network.Sent("/rewards/claim").Single().Uri.Query);
        Assert.DoesNotContain(Rows(game.Find<TasksScreenCanvas>()), row => row.Task!.Name == "gift");
    }

    [Fact]
    public void A_video_that_cannot_be_shown_uncovers_the_screen_and_doubles_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        var gift = Row(OpenTasks(game), "gift");
        // Set before the tap, so that the video fails at the moment it is to be shown.
        Runtime.Get<DesktopAdMediation>().ShowError = new(1, "The video is broken");

        game.Tap(Button(gift, "ButtonDoubleMain"));
        game.Play(1);

        // The panel covers the screen while the video is awaited. Left behind, it would keep the
        // player from tapping anything.
        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "ProcessingPanel");
        Assert.Equal("5", Tiles(Row(game.Find<TasksScreenCanvas>(), "gift")).Single());
    }

    [Fact]
    public void A_claimed_task_offers_neither_claim_nor_video_and_no_row_claims_until_the_list_has_reloaded()
    {
        using var game = TestGame.Start(Account.Established);
        var screen = OpenTasks(game);
        var gift = Row(screen, "gift");
        string[] buttons = ["ClaimButtonMain", "ButtonDoubleMain"];
        // Both buttons must be there to begin with, or their absence after the claim would prove
        // nothing.
        Assert.All(buttons, name => Assert.True(Button(gift, name).Object.IsActive));
        // Holds the reload that follows the claim for 10 seconds, which opens a window between the
        // claim's answer and the new list.
        game.Network.On("GET /tasks").Delay(10).Times(1);

        game.Tap(Button(gift, "ClaimButtonMain"));
        // Without settling, so that the tap does not play on past that window.
        game.Tap("ClaimButton", settle: false);
        game.Play(2);

        Assert.Single(game.Network.Sent("/rewards/claim"));
        // The one request still held is the reload. The claim itself has been answered, so the
        // state checked below is the one in between.
        Assert.Equal(1, game.Network.Held);
        Assert.All(buttons, name => Assert.False(Button(gift, name).Object.IsActive));
        Assert.All(Rows(screen), row => Assert.False(Button(row, "ClaimButtonMain").Interactable));

        // Together with the 2 seconds before, this passes the delay of 10, and the new list frees
        // the buttons again.
        game.Play(10);
        game.AwaitAnswers();
        Assert.All(Rows(screen), row => Assert.True(Button(row, "ClaimButtonMain").Interactable));

        // Back on the tab, the rows of the last visit wait for their reload too.
        game.GoHome();
        // The first delay was used up by its single read, so the coming visit needs one of its
        // own.
        game.Network.On("GET /tasks").Delay(10).Times(1);
        // The menu entry is tapped directly, because OpenTasks would wait for the very answer that
        // is being held.
        game.Tap(
            game.OpenMenu().GetComponentsInChildren<Button>().First(entry => entry.Object.Parent?.Name == "Tasks"),
            settle: false
        );
        game.Play(1);
        // Assert.All passes on an empty list, so the rows of the last visit have to be shown to
        // exist first.
        Assert.NotEmpty(Rows(screen));
        Assert.All(Rows(screen), row => Assert.False(Button(row, "ClaimButtonMain").Interactable));
    }

    [Fact]
    public void A_claim_whose_popup_is_closed_before_the_answer_still_takes_the_task_off_the_list()
    {
        using var game = TestGame.Start(Account.Established);
        var coins = game.Server.Player.Coins;
        var screen = OpenTasks(game);
        game.Tap(Button(Row(screen, "gift"), "ClaimButtonMain"));
        // A point 20 units in from the corner of the popup's background, where a tap closes the
        // popup instead of meeting its content. It is worked out while the popup is open.
        var background = game.Find("TaskRewardPopup/Background").Rect.WorldBounds.Min + new Vector2(20);

        game.Tap("ClaimButton", settle: false);
        game.Step(1);
        // A null status means that the claim has been sent and not yet answered, which is the
        // moment this test is about.
        Assert.Null(Assert.Single(game.Network.Sent("/rewards/claim")).Status);
        // The popup is still open here, so it is the tap below that closes it and not the arrival
        // of the answer.
        Assert.Contains(TestGame.ShownObjects, shown => shown.Name == "TaskRewardPopup(Clone)");
        game.Tap(background, settle: false);
        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "TaskRewardPopup(Clone)");
        game.AwaitAnswers();
        game.Play(1);

        Assert.Equal(coins + 5, game.Server.Player.Coins);
        // A widget may still hold the gift while inactive; only a row that the player can see
        // counts as left over.
        Assert.DoesNotContain(Rows(screen), row => row.Task!.Name == "gift" && row.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void A_video_closed_before_it_paid_out_doubles_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        var coins = game.Server.Player.Coins;
        var gift = Row(OpenTasks(game), "gift");

        game.Tap(Button(gift, "ButtonDoubleMain"));
        game.Tap("StandInDismiss");
        game.Play(1);
        Claim(game, gift);

        Assert.Equal(coins + 5, game.Server.Player.Coins);
        // The claim carries no token, so the server had no reason to double it: 5 coins are added
        // and not 10.
        Assert.DoesNotContain("extra-rewards-token", game.Network.Sent("/rewards/claim").Single().Uri.Query);
    }

    [Fact]
    public void A_video_that_ends_while_another_screen_is_open_leaves_the_tasks_free_to_tap_on_return()
    {
        using var game = TestGame.Start(Account.Established);
        var screen = OpenTasks(game);

        game.Tap(Button(Row(screen, "gift"), "ButtonDoubleMain"));
        // Opened through the service, since the video lies over the screen and the menu.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Marketplace);
        game.AwaitScreen(ScreenIdentifier.Marketplace);
        game.Tap("StandInDismiss");
        game.OpenFromMenu("Tasks");
        game.AwaitAnswers();

        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "ProcessingPanel");
        // Claiming is the real proof that the rows can be tapped again, as it fails if anything
        // still covers them.
        Claim(game, Row(screen, "gift"));
    }

    [Fact]
    public void The_month_s_reward_is_claimed_once_the_bar_is_full()
    {
        using var game = TestGame.Start(Account.Established);
        var gift = Row(OpenTasks(game), "gift");
        // The bar only reads 10/10 after this claim, so the month's reward cannot be tried before
        // it.
        Claim(game, gift);
        // Gives the bar time to run up to its new value before its text is read.
        game.Play(2.5);
        game.AssertShows("This month 10/10");

        game.Tap("MonthlyClaimButton");
        game.Tap("ClaimButton");
        game.AwaitAnswers();

        game.AssertShows("Claimed");
        var monthly = TaskBook.Of(game.Server.Player).Tasks.Single(task => task.Name == "monthly");
        Assert.True(monthly.IsClaimed);
        Assert.False(TestGame.CanTap("MonthlyClaimButton"));
    }

    [Fact]
    public void The_event_tab_lists_the_event_s_own_tasks_until_the_event_ends_and_the_next_event_brings_its_own()
    {
        using var game = TestGame.Start(Account.Established);
        var events = game.Service<IEventService>();
        OpenTasks(game);
        game.Tap("Event");
        game.AwaitAnswers();
        var culture = EventTasks(game);
        // Worked out before the clock is moved. Afterwards the same call would give the end of the
        // following event.
        var end = Seasons.EndOf(game.Clock.GetUtcNow()).UtcDateTime;

        // Goes from now to the end and one hour beyond, so the next event is already running.
        game.Skip(end - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromHours(1));
        game.Play(3);
        // Leaving the tab and coming back shows the list as the new event has it.
        game.Tap("Tasks");
        game.Tap("Event");
        game.AwaitAnswers();
        var hunt = EventTasks(game);

        Assert.All(culture.Concat(hunt), task => Assert.Equal("tasks.task.type.event", task.ExtraDetails!.TagKey));
        // Distinct folds equal times into one, so the check says that all tasks of an event share
        // its end. The next event ends exactly seven days later.
        Assert.Equal([end], culture.Select(task => task.EndTime).Distinct());
        Assert.Equal([end.AddDays(7)], hunt.Select(task => task.EndTime).Distinct());
        Assert.Empty(culture.Select(task => task.Name).Intersect(hunt.Select(task => task.Name)));
        Assert.False(game.Await(events.GetCategoriesFilterEventConfig(null)).Content!.IsEventActive);
    }

    /// <summary>
    /// Reads the list's data and not its widgets, so tasks scrolled out of view are included; the
    /// headers fall away.
    /// </summary>
    private static List<GameTask> EventTasks(TestGame game) =>
        [.. Items(game.Find<EventTasksViewPagerTab>()).Select(item => item.TaskData).OfType<GameTask>()];

    [Fact]
    public void A_task_that_ends_while_shown_reloads_the_list_once_and_one_already_over_never_does()
    {
        using var game = TestGame.Start(Account.Established);
        var screen = OpenTasks(game);
        var reads = game.Network.Sent("GET /tasks").Count;
        var daily = Rows(screen).First(row => row.Task!.ExtraDetails!.TagKey == "tasks.task.type.short");

        // Moves the clock to one second past the end of the shown task, so its countdown runs out
        // while the player is looking.
        game.Skip(daily.Task!.EndTime!.Value - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromSeconds(1));
        game.Play(3);
        game.AwaitAnswers();
        var afterEnd = game.Network.Sent("GET /tasks").Count;
        game.Play(5);

        // One reload may take up to three reads. What matters is the next check: after 5 more
        // seconds the number has not grown, so a task that is already over does not set off
        // another.
        Assert.InRange(afterEnd - reads, 1, 3);
        Assert.Equal(afterEnd, game.Network.Sent("GET /tasks").Count);
    }

    [Fact]
    public void The_tutorial_can_forbid_dragging_out_the_menu_over_the_tasks()
    {
        using var game = TestGame.Start(Account.Guest);
        var drawer = OpenTasks(game).Drawer;
        var tutorial = game.Service<IOnboardingService>();

        tutorial.DistractionsBlacklist.Set([DistractionId.DRAGGABLE_MENU_DRAWER]);
        game.Settle();
        // The drag starts near the left edge, where the drawer is pulled out. The same drag opens
        // it below once the ban is lifted, which shows that the ban stopped it here.
        game.Drag(new Vector2(40, 1000), new Vector2(500, 0));
        Assert.Equal(NavigationDrawer.DrawerState.COLLAPSED, drawer.State);

        tutorial.DistractionsBlacklist.Set([]);
        game.Settle();
        game.Drag(new Vector2(40, 1000), new Vector2(500, 0));
        Assert.Equal(NavigationDrawer.DrawerState.OPEN, drawer.State);
    }

    [Fact]
    public void The_pinned_header_names_the_section_scrolled_under_it()
    {
        using var game = TestGame.Start(Account.Established);
        var tab = OpenTasks(game).GetComponentInChildren<TasksViewPagerTab>()!;
        var pinned = tab.GetComponentInChildren<FloatingHeaderListElement>()!.GetComponentInChildren<Label>()!;
        Assert.Equal("Finished", pinned.Text);

        // Far beyond any list, so it reaches the last section however many rows there are.
        tab.GetComponentInChildren<CustomObjectPool>()!.ScrollTo(new(0, float.MaxValue));
        game.Play(0.5);

        Assert.Equal("In progress", pinned.Text);
    }

    [Fact]
    public void A_new_tasks_tag_sweeps_its_shine()
    {
        using var game = TestGame.Start(Account.Guest);
        var tag = OpenTasks(game).GetComponentsInChildren<TaskNewTag>().First(tag => tag.Object.IsActiveInHierarchy);

        game.Play(0.3);

        // Any shine moved to the right of its starting place will do; the exact distance depends
        // on the moment it is read.
        Assert.Contains(
            tag.GetComponentsInChildren<Client.UI.Utils.MovingFlareAnimation>(),
            shine => shine.Rect.Shift.X > 0
        );
    }

    /// <summary>
    /// Waits for the answers and then half a second more, so that the rows are filled before a test
    /// looks for them. Not for tests that hold back the list, as it would sit out the delay.
    /// </summary>
    private static TasksScreenCanvas OpenTasks(TestGame game)
    {
        game.OpenFromMenu("Tasks");
        var screen = game.Find<TasksScreenCanvas>();
        game.AwaitAnswers();
        game.Play(0.5);
        return screen;
    }

    /// <summary>
    /// The numbers on the tabs from first to last, without those whose mark is hidden. A tab with
    /// nothing to tell is therefore missing from the result and does not appear as 0.
    /// </summary>
    private static IEnumerable<string> Badges(TasksScreenCanvas screen) =>
        screen
            .GetComponentsInChildren<TasksTabBadge>()
            .Where(badge => badge.Notification.Object.IsActive)
            .Select(badge => badge.Notification.RequireComponent<Chip>().Text);

    /// <summary>
    /// Two taps are needed: the row's button opens the reward popup, and the popup's own button
    /// sends the claim. On return the claim and the reload after it have been answered.
    /// </summary>
    private static void Claim(TestGame game, TaskListElement row)
    {
        game.Tap(Button(row, "ClaimButtonMain"));
        game.Tap("ClaimButton");
        game.AwaitAnswers();
    }

    /// <summary>
    /// Takes any component that has a list below it, so the ordinary tab and the event's tab are
    /// read in the same way.
    /// </summary>
    private static IEnumerable<TaskListElement.PoolData> Items(Component tab) =>
        tab.GetComponentInChildren<CustomObjectPool>()!.Items.OfType<TaskListElement.PoolData>();

    /// <summary>
    /// Elements that have not been given a task are left out, so callers may use Task without a
    /// null check. Inactive rows are for the caller to filter where that matters.
    /// </summary>
    private static List<TaskListElement> Rows(TasksScreenCanvas screen) =>
        [.. screen.GetComponentsInChildren<TaskListElement>().Where(row => row.Task is not null)];

    /// <summary>
    /// Throws when no visible row has that name. A test for a task that should be gone has to
    /// search Rows instead.
    /// </summary>
    private static TaskListElement Row(TasksScreenCanvas screen, string name) =>
        Rows(screen).First(row => row.Task!.Name == name && row.Object.IsActiveInHierarchy);

    /// <summary>
    /// Finds hidden buttons too, so that a test can state that one is not active; a name that does
    /// not exist throws.
    /// </summary>
    private static Button Button(TaskListElement row, string name) =>
        row.GetComponentsInChildren<Button>(includeInactive: true).First(button => button.Object.Name == name);

    private static string Label(Node node, string name) =>
        node.GetComponentsInChildren<Engine.Text.Label>().First(label => label.Object.Name == name).Text;

    /// <summary>
    /// Looks through the objects and not the components, so plain layout nodes such as RewardsPane
    /// can be measured as well.
    /// </summary>
    private static float Part(TaskListElement row, string name) =>
        row.Object.SelfAndDescendants().First(part => part.Name == name).Rect.Height;

    /// <summary>
    /// The amounts as the reward tiles write them. Callers take the Single one, which also states
    /// that the task has just one reward.
    /// </summary>
    private static IEnumerable<string> Tiles(TaskListElement row) =>
        row.GetComponentsInChildren<TaskListElementReward>().Select(tile => tile.Value);
}

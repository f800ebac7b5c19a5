/*
 * Hosts the two task tabs and serves as the listener they both call back. Awake hands the tabs to
 * the layout and watches two sources, the badge objects and the loaded tasks; whichever comes
 * later makes UpdateNotifications fill the badges from GetNotificationStatusFor. While a tab
 * reloads, it asks IsDoubleClaimPending about each task row, and at the end it calls TasksSeen,
 * which counts again. A doubled reward must go in through AddPendingReward before the tab looks it
 * up by its ad id.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Client.UI.Widgets.Toolbars;
using GameTask = Ostrevan.Client.Models.Tasks.Task;
using NotificationKind = Ostrevan.Client.UI.Widgets.Toolbars.TasksNotification.NotificationKind;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>
/// The player's tasks on two tabs, the everyday ones and the event's, each badged with how many are done or new.
/// It keeps, for both tabs, the rewards that a video has doubled until they are claimed.
/// </summary>
public sealed partial class TasksScreenCanvas
    : MenuScreen,
        TasksViewPagerTab.ITasksViewPagerTabListener,
        EventTasksViewPagerTab.IEventTasksViewPagerTabListener
{
    private readonly List<PendingDoubleReward> _pendingDoubleRewards = [];
    /// <summary>
    /// Filled by the watchers set in Awake. A kind has no entry until its badge object exists, and
    /// UpdateNotifications passes over it until then.
    /// </summary>
    private readonly Dictionary<TaskTabKind, TasksNotification> _additionalTabLayoutElementContents = [];

    /// <summary>
    /// The order matters: TasksViewPagerTab.TabIndex is 0 and must stay the position of the
    /// everyday tab, which the screen selects by that index.
    /// </summary>
    private readonly TabLayout.TabData[] tabsData =
    [
        new("tasks.tab.tasks", TasksViewPagerTab.Template)
        {
            additionalTabLayoutElementContent = TasksTabBadge.Template,
        },
        new("tasks.tab.event", EventTasksViewPagerTab.Template)
        {
            additionalTabLayoutElementContent = TasksTabBadge.Template,
        },
    ];

    /// <summary>
    /// Replaced on each OnWillEnter and cancelled on OnWillExit, so a menu refresh belongs to one
    /// visit.
    /// </summary>
    private CancellationTokenSource? _cts;
    private IScreenPayload? _screenPayload;

    private static ITasksService Tasks => Service<ITasksService>();

    public TasksToolbar Toolbar => toolbar;

    /// <summary>The screen reads nothing of its payload, but hands it back when the player returns from the menu.</summary>
    protected override IScreenPayload? MenuPayload => _screenPayload;

    protected override bool RefreshesMenuOnEnter => false;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        _cts?.Cancel();
        _cts = new CancellationTokenSource();
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        _screenPayload = payload;
        RefreshMenu(_cts);
        // On a return visit a tab is still active, so the everyday one is selected before the
        // screen comes in. With no active tab yet, the selection is left to OnEnter.
        if (tabLayout.ActiveTab is not null)
            tabLayout.SelectTabByIndex(TasksViewPagerTab.TabIndex, instantApply: true);
        Service<IAnalyticsLoggerService>().SendDisplayTaskEvent(Service<IUserProfileService>().Level);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (tabLayout.ActiveTab is null)
            tabLayout.SelectTabByIndex(TasksViewPagerTab.TabIndex, instantApply: true);
        // This is the screen's own timestamp. Badges compare with the per-tab ones, which a tab
        // marks after its load, so opening the screen does not by itself clear a count of new
        // tasks.
        Settings.MarkOpened(ISettingsService.TASKS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>Stops the side menu's refresh alone: each tab cancels its own loads.</summary>
    public override void OnWillExit()
    {
        base.OnWillExit();
        _cts?.Cancel();
    }

    public bool IsDoubleClaimPending(GameTask task, out PendingDoubleReward? pendingDoubleRewards)
    {
        // Matched by id and not by object, so an entry also applies to the task object of a later
        // load.
        pendingDoubleRewards = _pendingDoubleRewards.Find(pending => pending.Task.Id == task.Id);
        // Both strings must be filled: an entry with an empty token and the ad id "a" gives false,
        // though the out value is not null. Callers must go by the result.
        return pendingDoubleRewards is { ExtraToken: { Length: > 0 }, AdId: { Length: > 0 } };
    }

    public void AddPendingReward(PendingDoubleReward pendingDoubleReward) =>
        _pendingDoubleRewards.Add(pendingDoubleReward);

    public PendingDoubleReward? GetPendingReward(string adId) =>
        _pendingDoubleRewards.Find(pending => pending.AdId == adId);

    public void SetProcessingPanel(bool value) => processingPanel.SetActive(value);

    /// <summary>
    /// The tab marks its last-opened time before it calls this, so the recount no longer finds the
    /// tasks it has just shown as new.
    /// </summary>
    public void TasksSeen() => UpdateNotifications(Tasks.TasksDetails.Value);

    /// <summary>What the badge of a tab shows: the tasks done, or else those that came since the tab was last open.</summary>
    public static (bool Show, NotificationKind Kind, long Count) GetNotificationStatusFor(
        TaskTabKind kind,
        TasksDetails? details
    )
    {
        if (details is null)
            return (false, NotificationKind.NONE, 0);

        var lastOpened = Service<ISettingsService>()
            .LastOpened(
                kind == TaskTabKind.EVENT_TASKS
                    ? ISettingsService.EVENT_TASKS_TAB_LAST_OPENED_TIMESTAMP
                    : ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP
            );
        List<GameTask> tasks = [.. Tasks.ToTasksWithTabKind(kind, details.Tasks) ?? []];
        // Finished tasks win over new ones: with 2 completed and 3 new, the badge shows COMPLETED
        // with 2, and the new ones are not counted.
        if (tasks.Count(task => task.IsCompleted) is > 0 and var completed)
            return (true, NotificationKind.COMPLETED, completed);

        var fresh = tasks.Count(task => task.CreatedTime > lastOpened);
        // The month's task is held apart from the list, so it is added here, for the everyday tab
        // only: 2 new tasks and a new monthly one give 3. Without a monthly task the comparison is
        // false.
        if (kind == TaskTabKind.TASKS && details.MegaTask?.CreatedTime > lastOpened)
            fresh++;
        return fresh > 0 ? (true, NotificationKind.NEW, fresh) : (false, NotificationKind.NONE, 0);
    }

    protected override void Awake()
    {
        Drawer.Setup(ScreenIdentifier.Tasks);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        foreach (var tab in tabsData)
            tab.AdditionalTabLayoutElementContentGO.Watch(
                badge =>
                {
                    // The notification may be hidden when the badge arrives, and a search of
                    // active objects alone would miss it.
                    if (badge?.GetComponentInChildren<TasksNotification>(includeInactive: true) is not { } notification)
                        return;

                    _additionalTabLayoutElementContents[KindOf(tab)] = notification;
                    // The tasks may have loaded before this badge existed, so it is filled from
                    // the current value; the watch on TasksDetails covers the opposite order.
                    UpdateNotifications(Tasks.TasksDetails.Value);
                },
                UntilDestroyed
            );
        tabLayout.Setup(this, this, tabsData);
        Tasks.TasksDetails.Watch(UpdateNotifications, UntilDestroyed);
    }

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += ToggleMenu;
        // Without this, a second activation would subscribe ToggleMenu twice, and one click would
        // toggle the menu twice.
        WhenDeactivated(() => toolbar.OnMenuButtonClick -= ToggleMenu);
        // Dragging is barred only if the blacklist names the drawer; a null blacklist allows it.
        Watch(
            Service<IOnboardingService>().DistractionsBlacklist,
            blacklist => Drawer.AllowDragging(blacklist?.Contains(DistractionId.DRAGGABLE_MENU_DRAWER) != true)
        );
        toolbar.SetNotificationDotActive(false);
    }

    /// <summary>
    /// The kind follows from the type of the tab's template, so a new tab needs a case here: a
    /// badge stored under NONE is not among those UpdateNotifications reads.
    /// </summary>
    private static TaskTabKind KindOf(TabLayout.TabData tab) =>
        tab.viewPagerTab switch
        {
            ITemplate<TasksViewPagerTab> => TaskTabKind.TASKS,
            ITemplate<EventTasksViewPagerTab> => TaskTabKind.EVENT_TASKS,
            _ => TaskTabKind.NONE,
        };

    private void UpdateNotifications(TasksDetails? details)
    {
        foreach (var kind in (TaskTabKind[])[TaskTabKind.TASKS, TaskTabKind.EVENT_TASKS])
            if (_additionalTabLayoutElementContents.GetValueOrDefault(kind) is { } badge)
            {
                var (show, notificationKind, count) = GetNotificationStatusFor(kind, details);
                badge.Setup(show, notificationKind, count);
            }
    }

    /// <param name="AdId">The video that doubled the rewards.</param>
    public sealed class PendingDoubleReward(GameTask Task, string ExtraToken, string AdId)
    {
        public GameTask Task { get; set; } = Task;
        public string ExtraToken { get; set; } = ExtraToken;
        public string AdId { get; set; } = AdId;
    }
}

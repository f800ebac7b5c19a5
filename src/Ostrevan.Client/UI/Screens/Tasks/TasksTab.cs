using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Personalisation;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Popups.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;
using GameTask = Ostrevan.Client.Models.Tasks.Task;
using Task = System.Threading.Tasks.Task;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>What a tasks tab needs of its screen, which keeps the rewards doubled by a video for both tabs.</summary>
public interface ITasksTabListener : ViewPagerTab.IViewPagerTabListener
{
    bool IsDoubleClaimPending(GameTask task, out TasksScreenCanvas.PendingDoubleReward? pendingDoubleRewards);
    void AddPendingReward(TasksScreenCanvas.PendingDoubleReward pendingDoubleReward);
    TasksScreenCanvas.PendingDoubleReward? GetPendingReward(string adId);
    void SetProcessingPanel(bool value);

    /// <summary>Told once a tab has shown its tasks, whose count of new ones on the tab's button then goes.</summary>
    void TasksSeen();
}

/// <summary>
/// A tab of the tasks screen: it draws and loads the tasks, lists them finished first under their headers, and
/// claims or doubles a task's rewards when its row asks. Each reload closes the popups that are open.
/// </summary>
public abstract class TasksTab<TListener> : ViewPagerTab<TListener>, TaskListElement.TaskListElementListener
    where TListener : ITasksTabListener
{
    public const string Placement = IronSourceService.TASKS_DOUBLE_REWARD_PLACEMENT;

    // Away from a phone there is no video to wait for: the doubling pays out at once.
    private const string DesktopAdId = "a";
    private const int RowType = 0;
    private const int HeaderType = 1;

    // The row template's own instance, which measures each row's height before the list lays it out.
    private readonly TaskListElement taskListElement = TaskListElement.Template.Build();
    private SwipeRefresh swipeRefresh = null!;
    private CustomObjectPool scrollList = null!;
    private FloatingHeaderListElement floatingHeaderListElement = null!;
    private SceneObject nothingToDisplay = null!;
    private DateTime _tasksScreenLastOpenedDateTime;
    private readonly ObservableProperty<bool> _isAdReady = new();
    private List<IPoolData> _data = [];

    public ObservableProperty<bool> IsAdReady => _isAdReady;
    public ObservableProperty<bool> IsStale { get; } = new();
    public Action<GameTask> OnElementClaimButtonClick => HandleOnElementClaimButtonClick;
    public Action<GameTask> OnElementDoubleButtonClick => task => HandleOnElementDoubleButtonClick(task).Forget();
    public Action OnElementTimeEnd => HandleOnElementTimeEnd;

    /// <summary>The last tasks loaded.</summary>
    protected TasksDetails? _tasksDetails;

    protected abstract TaskTabKind Kind { get; }
    protected abstract string LastOpenedKey { get; }

    private static ITasksService Tasks => Service<ITasksService>();
    private static IIronSourceService Ads => Service<IIronSourceService>();
    private static bool IsPhone => DeviceProfile.Current.Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    public override void OnEnter()
    {
        base.OnEnter();
        ForgetShown();
        nothingToDisplay.SetActive(false);
        _isAdReady.Set(!IsPhone || Ads.IsRewardedAdAvaliable);
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        // The rows stay for the next visit, which shows them before their reload has come.
        IsStale.Set(true);
    }

    /// <summary>The list and what lies over it.</summary>
    protected SwipeRefresh List() =>
        Ui.Refreshable(
                Ui.List(TaskListElement.Template, TaskHeaderListElement.Template)
                    .Named("TasksScrollView")
                    .As(out scrollList),
                FloatingHeaderListElement.Create(scrollList).As(out floatingHeaderListElement),
                Ui.EmptyState(Glyph.ClipboardCheckOutline, "tasks.list.empty").Hidden().AsObject(out nothingToDisplay)
            )
            .As(out swipeRefresh);

    /// <summary>Shows what else the tab has of the tasks it loaded, as the month's bar.</summary>
    protected virtual void ShowLoaded(TasksDetails details) { }

    /// <summary>Takes away, as the tab is entered, what <see cref="ShowLoaded"/> put up at the last visit.</summary>
    protected virtual void ForgetShown() { }

    protected void Refresh() => swipeRefresh.RefreshProgrammatically();

    protected override void OnEnable()
    {
        var ads = Ads;
        Action<Action> onRefresh = done => HandleOnRefresh(done).Forget();
        swipeRefresh.OnRefresh += onRefresh;
        ads.OnRewardedAdAvailable += HandleOnRewardedAdReady;
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= onRefresh;
            ads.OnRewardedAdAvailable -= HandleOnRewardedAdReady;
        });
    }

    private void HandleOnRewardedAdReady(bool isReady) => _isAdReady.Set(isReady);

    private async Task HandleOnRefresh(Action done)
    {
        var cts = RenewCts();
        IsStale.Set(true);
        await RefreshUI(cts).Logged();
        // A reload that a later one cancelled leaves the rows to that one.
        if (cts.IsCancellationRequested)
            return;
        IsStale.Set(false);
        done();
    }

    private async Task RefreshUI(CancellationTokenSource cts)
    {
        Popups.ClearPopups();
        _tasksScreenLastOpenedDateTime = Settings.LastOpened(LastOpenedKey);
        var rowWidth = scrollList.Rect.Width - 2 * scrollList.SideMargin;
        var personalise = Service<IPersonaliseService>();
        var (avatars, frames) = (personalise.GetAvatars(cts), personalise.GetFrames(cts));
        await Task.WhenAll(avatars, frames, Service<IUserProfileService>().GetPlayerBalance(cts));
        var answer = await Tasks.GetDrawTasks(cts).Succeeded(cts);

        var details = TasksService.UpdateFramesAndAvatars(
            answer.Content,
            (await avatars).Content,
            (await frames).Content
        );
        _tasksDetails = details;
        _data = [.. Tasks.ToTasksWithHeaders(details, Kind).Select((row, index) => Row(row, index, rowWidth))];
        floatingHeaderListElement.ClearHeaders();
        floatingHeaderListElement.SetActive(_data.Count > 0);
        scrollList.Setup(_data, OnSpawn);
        if (details is not null)
            ShowLoaded(details);
        Settings.MarkOpened(LastOpenedKey);
        Listener.TasksSeen();
        nothingToDisplay.SetActive(_data.Count == 0);
    }

    private TaskListElement.PoolData Row(ITaskData row, int index, float width)
    {
        if (row is TaskHeader header)
            return new(index, 0, header, HeaderType, false);
        if (row is not GameTask task)
            return new(index, 0, row, RowType, false);

        var isPending = Listener.IsDoubleClaimPending(task, out _);
        if (isPending)
            task.Rewards.ForEach(reward => reward.Double());
        return new(index, taskListElement.GetPreferredHeight(width, task).ElementHeight, task, RowType, isPending);
    }

    private void OnSpawn(PoolPrefab element, IPoolData data)
    {
        switch (element, data)
        {
            case (TaskListElement row, TaskListElement.PoolData { TaskData: GameTask } item):
                row.Setup(item, _tasksScreenLastOpenedDateTime, this);
                break;
            case (TaskHeaderListElement header, TaskListElement.PoolData { TaskData: TaskHeader title }):
                header.SetHeader(title);
                floatingHeaderListElement.RegisterHeader(header, data);
                break;
        }
    }

    private void HandleOnElementClaimButtonClick(GameTask task)
    {
        if (task.Rewards is [var item and (TaskFrameReward or TaskAvatarReward)])
        {
            var itemPopup = Popups.EnqueuePopup(
                PopupIdentifier.TaskItemReward,
                new TaskItemRewardPopup.Payload(item, task, AlreadyClaimed: false)
            );
            (itemPopup as TaskItemRewardPopup)?.OnClaimButtonClick += HandleClaimed;
            return;
        }

        var extraToken = Listener.IsDoubleClaimPending(task, out var pending) ? pending?.ExtraToken : null;
        var popup = Popups.EnqueuePopup(
            task.RewardsKind == RewardsKind.Special
                ? PopupIdentifier.TasSpecialkRewardPopup
                : PopupIdentifier.TaskRewardPopup,
            new TaskRewardPopupBase.Payload(task, extraToken)
        );
        (popup as TaskRewardPopupBase)?.OnClaimButtonClick += HandleClaimed;
    }

    // The rows stay until the reload has come, and a claimed one must not offer a second claim or a video meanwhile.
    private void HandleClaimed(GameTask task)
    {
        task.IsClaimed = true;
        foreach (var row in scrollList.GetActiveElements().OfType<TaskListElement>().Where(row => row.Task == task))
            row.ShowClaimed();
        Service<IAnalyticsLoggerService>().SendClaimRewardEvent(task, Service<IUserProfileService>().Level);
        // A claim that ends after the player has left the tab leaves the reload to their next visit.
        if (IsOnShow)
            Refresh();
    }

    private async Task HandleOnElementDoubleButtonClick(GameTask task)
    {
        Listener.SetProcessingPanel(true);
        var answer = await Tasks.GetExtraTokenTasks(task.Id, Cts);
        if (answer.HandleFailure())
        {
            Listener.SetProcessingPanel(false);
            return;
        }

        var token = answer.Content?.Token ?? "";
        if (!IsPhone)
        {
            Listener.SetProcessingPanel(false);
            PayOut(task, token, DesktopAdId);
            return;
        }

        _isAdReady.Set(Ads.IsRewardedAdAvaliable);
        if (!Ads.IsRewardedAdAvaliable || token is "")
        {
            Log.Warning("AD is not available!");
            Listener.SetProcessingPanel(false);
            return;
        }

        Service<IAnalyticsLoggerService>().SendDoubledRewardEvent(task.Id);
        var video = await WatchRewardedVideo(Placement, Listener.SetProcessingPanel);
        _isAdReady.Set(Ads.IsRewardedAdAvaliable);
        if (video is { IsWatched: true, AdId: { } adId })
            PayOut(task, token, adId);
    }

    // A video counts only once it has paid out: one closed before then doubles nothing.
    private void PayOut(GameTask task, string token, string adId)
    {
        Listener.AddPendingReward(new(task, token, adId));
        HandleOnRewardedAdDone(adId);
    }

    // A tab that is no longer on show keeps the doubling for its next visit, or its reload would mark its tasks seen.
    private void HandleOnRewardedAdDone(string adId)
    {
        if (Listener.GetPendingReward(adId) is { } pending)
            pending.Task.Rewards.ForEach(reward => reward.Double());
        if (IsOnShow)
            Refresh();
    }

    private void HandleOnElementTimeEnd()
    {
        if (!swipeRefresh.IsRefreshing)
            Refresh();
    }
}

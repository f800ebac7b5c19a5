using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Widgets.Lists;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>
/// One task: its kind, title, description and progress, a countdown to its end, its rewards and, once it is done,
/// the buttons that claim it or double it by a video.
/// </summary>
public sealed partial class TaskListElement : PoolPrefab
{
    private const int ExpiringMinutes = 60;
    private const string AdsIcon = "<sprite name=\"watch-ads\">";
    private const string Doubled = "x2";

    private TaskListElementListener? _listener;
    private Observer<bool>? _isAdReadyObserver;
    private string _timerHexColor = "#FFFFFF";
    private bool _isAdReady = true;
    private bool _isStale;

    /// <summary>What a row needs of its tab.</summary>
    public interface TaskListElementListener
    {
        ObservableProperty<bool> IsAdReady { get; }

        /// <summary>True from leaving the tab until the list has loaded again: the rows shown may be out of date.</summary>
        ObservableProperty<bool> IsStale { get; }
        Action<GameTask> OnElementClaimButtonClick { get; }
        Action<GameTask> OnElementDoubleButtonClick { get; }
        Action OnElementTimeEnd { get; }
    }

    public GameTask? Task { get; private set; }

    private static TasksConfig TasksConfig => GetConfig<TasksConfig>();

    /// <param name="isDoubleClaimPending">The rewards have been doubled by a video and wait to be claimed.</param>
    public sealed class PoolData(int ID, float height, ITaskData data, int elementTypeId, bool isDoubleClaimPending)
        : IPoolData
    {
        public int PoolElementIndex { get; set; } = ID;
        public float Height { get; set; } = height;
        public ITaskData TaskData { get; } = data;
        public int ElementTypeId { get; set; } = elementTypeId;
        public bool IsDoubleClaimPending { get; } = isDoubleClaimPending;
    }

    /// <summary>What a row needs for a task at a width: its description, its title, its rewards pane and the whole.</summary>
    public readonly record struct PreferredHeight(
        float PreferredContentTextHeight,
        float PreferredTitleTextHeight,
        float RewardsPaneHeight,
        float ElementHeight
    );

    /// <summary>Measures a row for this task at this width. It fills the row, so it is for a row that is not on show.</summary>
    public PreferredHeight GetPreferredHeight(float viewWidth, GameTask task)
    {
        Fill(task, pending: false);
        var element = Rect.PreferredHeight(viewWidth);
        // The parts are measured where the row's own layout puts them at that size; the row's size is then let go.
        var (width, height) = (Rect.FixedWidth, Rect.FixedHeight);
        (Rect.Width, Rect.Height) = (viewWidth, element);
        var measured = new PreferredHeight(
            contentText.Rect.Height,
            titleText.Rect.Height,
            rewardsBackground.Rect.Height,
            element
        );
        (Rect.FixedWidth, Rect.FixedHeight) = (width, height);
        return measured;
    }

    public void Setup(PoolData? poolData, DateTime lastScreenOpen, TaskListElementListener? listener)
    {
        if (poolData?.TaskData is not GameTask task)
            return;

        var cts = RenewCts();
        (Task, _listener) = (task, listener);
        _isAdReadyObserver?.StopObserving();
        _isAdReadyObserver = new Observer<bool>().AddOnNextListener(ShowAdReady);
        if (listener is not null)
            _isAdReadyObserver.Observe(listener.IsAdReady);
        listener?.IsStale.Watch(ShowStale, cts.Token);
        Fill(task, poolData.IsDoubleClaimPending);
        if (task.CreatedTime > lastScreenOpen)
            newTag.Activate();
        else
            newTag.Deactivate();
        ShowCategories(task.CategoryIconsData);
        timerText.Setup(task.EndTime, TimerText);
    }

    /// <summary>Takes away the buttons of a task just claimed.</summary>
    public void ShowClaimed()
    {
        if (Task is { IsClaimed: true } task)
            SetButtons(task, pending: false);
    }

    protected override void Awake()
    {
        claimButton.Text = $"<sprite name=Present_white> {Texts.Get("daily.reward.claim")}";
        specialButton.Text = $"<sprite name=Present_gold> {Texts.Get("tasks.claim.special.reward")}";
        ShowAdReady(true);
        timerText.OnTimeEnd += () => _listener?.OnElementTimeEnd();
    }

    protected override void OnFromPoolActivated()
    {
        claimButton.Clicked += HandleClaim;
        specialButton.Clicked += HandleClaim;
        doubleButton.Clicked += HandleDouble;
    }

    protected override void OnFromPoolDeactivated()
    {
        claimButton.Clicked -= HandleClaim;
        specialButton.Clicked -= HandleClaim;
        doubleButton.Clicked -= HandleDouble;
        RenewCts();
    }

    protected override void OnDisable() => _isAdReadyObserver?.StopObserving();

    private static Color Named(string colorName) =>
        Service<IColorModesManagerService>().GetColor(colorName) ?? Color.White;

    private static bool HasDoubleReward(GameTask task) => task.Rewards.Exists(reward => reward.Multiplier is > 0);

    /// <summary>Everything that decides the row's height, and the colours.</summary>
    private void Fill(GameTask task, bool pending)
    {
        var tagColor = Color.ParseOrClear(task.ExtraDetails?.TagColorHex);
        var accent = task.IsCompleted ? Named(TasksConfig.colorCompleted) : tagColor;
        rewardsBackground.Colored(accent.WithAlpha(accent.A * Ui.Wash));
        strokeImage.Colored(accent);

        rewardsRoot.DestroyChildren();
        foreach (var reward in task.Rewards)
            TaskListElementReward.Template.Instantiate(rewardsRoot).Setup(reward);

        if (task.RewardsKind == RewardsKind.Special)
            specialRewardTag.Activate();
        else
            specialRewardTag.Deactivate();
        SetButtons(task, pending);

        var now = Service<IDateTimeService>().UtcNow;
        var isExpiring = task.EndTime - now < TimeSpan.FromMinutes(ExpiringMinutes);
        var timerColor = isExpiring ? Named(TasksConfig.colorTimerExpire) : tagColor;
        timerGO.SetActive(task.EndTime is not null);
        timerText.Text.Colored(timerColor);
        timerGO.Colored(timerColor.WithAlpha(timerColor.A * Ui.Wash));
        _timerHexColor = $"#{timerColor.ToHex()}";
        if (task.EndTime is { } end)
            timerText.Text.Text = TimerText(end - now);

        rewardButtons.SetActive(task.IsCompleted);
        titleText.Text = task.Title ?? "";
        contentText.Text = task.Content;
        progressText.Text = $"{task.Collected}/{task.ToCollect}";
        progressImage.FillAmount = task.ToCollect > 0 ? Math.Clamp((float)task.Collected / task.ToCollect, 0, 1) : 1;
        kindTag.Activate();
        kindTag.SetTaskExtraDetails(task.ExtraDetails);
    }

    private string TimerText(TimeSpan left) =>
        $"<sprite name=\"timer\" color={_timerHexColor}> {(left > TimeSpan.Zero ? left : TimeSpan.Zero).ToHHMM()}";

    private void SetButtons(GameTask task, bool pending)
    {
        if (task.IsClaimed)
        {
            claimButton.SetActive(false);
            specialButton.SetActive(false);
            doubleButton.SetActive(false);
            return;
        }

        var isSpecial = task.RewardsKind == RewardsKind.Special;
        specialButton.SetActive(isSpecial);
        claimButton.SetActive(!isSpecial);
        doubleButton.SetActive(HasDoubleReward(task) && !pending);
    }

    // The video's mark while one is ready, and the spinner in its place while one loads.
    private void ShowAdReady(bool ready)
    {
        _isAdReady = ready;
        doubleButton.Text = ready ? $"{AdsIcon} {Doubled}" : Doubled;
        loaderIcon.SetActive(!ready);
        EnableButtons();
    }

    // A row of a list out of date claims nothing: its task may have been claimed, or have ended, meanwhile.
    private void ShowStale(bool stale)
    {
        _isStale = stale;
        EnableButtons();
    }

    private void EnableButtons()
    {
        claimButton.Interactable = specialButton.Interactable = !_isStale;
        doubleButton.Interactable = _isAdReady && !_isStale;
    }

    private void ShowCategories(List<CategoryIconData>? icons)
    {
        categoryCirclesContent.DestroyChildren();
        foreach (var icon in icons ?? [])
            CategoryCircleOf(categoryCirclesContent).Setup(icon, shouldAnimate: true);
    }

    private void HandleClaim()
    {
        if (Task is { } task)
            _listener?.OnElementClaimButtonClick(task);
    }

    private void HandleDouble()
    {
        doubleButton.SetActive(false);
        if (Task is { } task)
            _listener?.OnElementDoubleButtonClick(task);
    }
}

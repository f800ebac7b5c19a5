using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>What happened to the player, newest first under a line for each day. The rows only tell.</summary>
public sealed class ActivityViewPager : ViewPagerTab<ActivityViewPager.IActivityViewPagerTabListener>
{
    public const int TabIndex = 0;

    public static readonly Template<ActivityViewPager> Template = new(
        "ActivityViewPager",
        tab =>
            Ui.Refreshable(
                    Ui.List(ActivityListElement.Template, DaySeparatorListElement.Template)
                        .Named("ActivityScrollList")
                        .As(out tab.activityScrollList),
                    Ui.EmptyState(Glyph.History, "mailbox.activity.empty").Hidden().As(out tab.noActivitiesToDisplay)
                )
                .As(out tab.swipeRefresh)
    );

    private readonly ActivityListElement _ruler = ActivityListElement.Template.Build();
    private CustomObjectPool activityScrollList = null!;
    private SceneObject noActivitiesToDisplay = null!;
    private SwipeRefresh swipeRefresh = null!;

    public interface IActivityViewPagerTabListener : IViewPagerTabListener;

    public override void OnEnter()
    {
        noActivitiesToDisplay.SetActive(false);
        base.OnEnter();
        RenewCts();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
        activityScrollList.Clear();
    }

    protected override void Awake() => swipeRefresh.OnRefresh += done => HandlePull(done).Forget();

    private Task HandlePull(Action? done) => DayLists.Pull(activityScrollList, RefreshUI, done);

    private async Task RefreshUI()
    {
        var cts = Cts;
        var answer = await Service<IActivityService>().GetActivities(null);
        if (cts.IsCancellationRequested || answer.HandleFailure() || answer.Content is not { } activities)
            return;

        var items = DayLists.WithSeparators(
            activities.OfType<IActivity>().OrderByDescending(activity => activity.CreatedAt),
            activity => activity.CreatedAt,
            Measured
        );
        noActivitiesToDisplay.SetActive(items.Count == 0);
        activityScrollList.Setup(items, OnSpawn);
    }

    private float Measured(IActivity activity)
    {
        _ruler.Setup(activity);
        return _ruler.Rect.PreferredHeight(activityScrollList.Rect.Width - 2 * activityScrollList.SideMargin);
    }

    private static void OnSpawn(PoolPrefab element, IPoolData data)
    {
        switch (element, data)
        {
            case (DaySeparatorListElement separator, PoolData<DateTime> day):
                separator.Setup(day.Value);
                break;
            case (ActivityListElement row, PoolData<IActivity> activity):
                row.Setup(activity.Value);
                break;
        }
    }
}

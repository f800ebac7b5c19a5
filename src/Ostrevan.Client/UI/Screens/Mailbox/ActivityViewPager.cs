using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>What happened to the player, newest first under a line for each day. The rows only tell.</summary>
public sealed class ActivityViewPager : DayListTab<ActivityViewPager.IActivityViewPagerTabListener>
{
    public const int TabIndex = 0;

    public static readonly Template<ActivityViewPager> Template = new(
        "ActivityViewPager",
        tab => DayList(tab, ActivityListElement.Template, "ActivityScrollList", Glyph.History, "mailbox.activity.empty")
    );

    private readonly ActivityListElement _ruler = ActivityListElement.Template.Build();

    public interface IActivityViewPagerTabListener : IViewPagerTabListener;

    protected override async Task RefreshUI()
    {
        var cts = Cts;
        var answer = await Service<IActivityService>().GetActivities(null).Succeeded(cts);
        if (answer.Content is not { } activities)
            return;

        var items = DayLists.WithSeparators(
            activities.OfType<IActivity>().OrderByDescending(activity => activity.CreatedAt),
            activity => activity.CreatedAt,
            Measured
        );
        noItemsToDisplay.SetActive(items.Count == 0);
        scrollList.Setup(items, OnSpawn);
    }

    private float Measured(IActivity activity) => _ruler.GetPreferredHeight(activity, RowWidth);

    private void OnSpawn(PoolPrefab element, IPoolData data)
    {
        switch (element, data)
        {
            case (DaySeparatorListElement separator, PoolData<DateTime> day):
                separator.Setup(day.Value);
                break;
            case (ActivityListElement row, PoolData<IActivity> activity):
                row.Setup(activity.Value, RowWidth);
                break;
        }
    }
}

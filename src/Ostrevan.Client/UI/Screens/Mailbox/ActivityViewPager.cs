/*
 * Loads the player's activities and lays them out as rows under day lines. RefreshUI sorts the
 * answer, has each row's height measured by a spare row, and gives the finished data to the pooled
 * list. The list then calls OnSpawn to fill each element it brings up.
 */
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>What happened to the player, newest first under a line for each day. The rows only tell.</summary>
public sealed class ActivityViewPager : DayListTab<ActivityViewPager.IActivityViewPagerTabListener>
{
    /// <summary>
    /// Matches the tab index that the mailbox's payload uses for the activity.
    /// </summary>
    public const int TabIndex = 0;

    public static readonly Template<ActivityViewPager> Template = new(
        "ActivityViewPager",
        tab => DayList(tab, ActivityListElement.Template, "ActivityScrollList", Glyph.History, "mailbox.activity.empty")
    );

    /// <summary>
    /// Never put in the list: it exists to measure sentences without disturbing a visible row.
    /// </summary>
    private readonly ActivityListElement _ruler = ActivityListElement.Template.Build();

    public interface IActivityViewPagerTabListener : IViewPagerTabListener;

    /// <summary>An activity's row.</summary>
    public sealed class PoolData(int ID, float height, IActivity activity, int elementTypeId) : IPoolData
    {
        public int PoolElementIndex { get; set; } = ID;
        public float Height { get; set; } = height;
        public IActivity Activity { get; } = activity;
        public int ElementTypeId { get; set; } = elementTypeId;
    }

    protected override async Task RefreshUI()
    {
        var cts = Cts;
        // The tab's cts goes only to Succeeded; the request itself is given ViewRequests.Untied.
        var answer = await Service<IActivityService>().GetActivities(ViewRequests.Untied).Succeeded(cts);
        if (answer.Content is not { } activities)
            return;

        // The sort is required, because a day line is added whenever the day differs from the
        // previous item's. Positions count those lines too, so the first activity has position 1.
        var items = DayLists.WithSeparators(
            activities.OfType<IActivity>().OrderByDescending(activity => activity.CreatedAt),
            activity => activity.CreatedAt,
            Measured,
            (i, height, activity) => new PoolData(i, height, activity, DayLists.ItemRow)
        );
        noItemsToDisplay.SetActive(items.Count == 0);
        scrollList.Setup(items, OnSpawn);
    }

    private float Measured(IActivity activity) => _ruler.GetPreferredHeight(activity, RowWidth);

    /// <summary>
    /// The types of element and data choose the setup together, and a pair that matches neither
    /// case is left alone.
    /// </summary>
    private void OnSpawn(PoolPrefab element, IPoolData data)
    {
        switch (element, data)
        {
            case (DaySeparatorListElement separator, PoolData<DateTime> day):
                separator.Setup(day.Value);
                break;
            case (ActivityListElement row, PoolData activity):
                row.Setup(activity.Activity, RowWidth);
                break;
        }
    }
}

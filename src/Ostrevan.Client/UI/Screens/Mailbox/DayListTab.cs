using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>A mailbox tab that lists its items under a line for each day.</summary>
public abstract class DayListTab<TListener> : MailboxTab<TListener>
    where TListener : ViewPagerTab.IViewPagerTabListener
{
    protected CustomObjectPool scrollList = null!;
    protected SceneObject noItemsToDisplay = null!;

    /// <summary>The pull-to-refresh over a list of rows under day lines, and what it says when there is nothing.</summary>
    protected static SwipeRefresh DayList(
        DayListTab<TListener> tab,
        ITemplate<PoolPrefab> rows,
        string name,
        Glyph glyph,
        string emptyKey
    ) =>
        Ui.Refreshable(
                Ui.List(rows, DaySeparatorListElement.Template).Named(name).As(out tab.scrollList),
                Ui.EmptyState(glyph, emptyKey).Hidden().As(out tab.noItemsToDisplay)
            )
            .As(out tab.swipeRefresh);

    public override void OnEnter()
    {
        noItemsToDisplay.SetActive(false);
        base.OnEnter();
    }

    // A pull that fails leaves what the last answer said in place, "nothing yet" too.
    protected override void Clear() => scrollList.Clear();

    /// <summary>The width that a row has to measure itself in.</summary>
    protected float RowWidth => scrollList.Rect.Width - 2 * scrollList.SideMargin;
}

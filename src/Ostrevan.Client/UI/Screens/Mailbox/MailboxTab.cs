using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>
/// A tab of the mailbox: one list under a pull-to-refresh, loaded anew each time the tab is entered and emptied when it
/// is left, so that an answer that comes late changes nothing.
/// </summary>
public abstract class MailboxTab<TListener> : ViewPagerTab<TListener>
    where TListener : ViewPagerTab.IViewPagerTabListener
{
    protected SwipeRefresh swipeRefresh = null!;

    protected override string ListenerError => $"Invalid {typeof(TListener).Name} interface.";

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        BeforeLoad();
        swipeRefresh.RefreshProgrammatically();
    }

    /// <summary>What the tab readies, once it is shown, for the load that follows.</summary>
    protected virtual void BeforeLoad() { }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        CancelImages();
        // A load that leaving cut short would hold the pull, and refuse the load of the next entry.
        swipeRefresh.ReleaseRefreshing();
        Clear();
    }

    /// <summary>Stops the photos of the rows on their way, as the requests have been.</summary>
    protected virtual void CancelImages() { }

    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += SwipeRefresh_OnRefresh;
        WhenDeactivated(() => swipeRefresh.OnRefresh -= SwipeRefresh_OnRefresh);
    }

    /// <summary>Empties the list.</summary>
    protected abstract void Clear();

    protected abstract Task RefreshUI();

    private void SwipeRefresh_OnRefresh(Action? done) => Pull(done).Forget();

    private async Task Pull(Action? done)
    {
        Clear();
        await RefreshUI().Logged();
        done?.Invoke();
    }
}

using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The game's announcements under the headers of their days, the new ones marked.</summary>
public sealed class AnnouncementsViewPager : ViewPagerTab<AnnouncementsViewPager.IAnnouncementsViewPagerTabListener>
{
    public const int TabIndex = 2;

    public static readonly Template<AnnouncementsViewPager> Template = new(
        "AnnouncementsViewPager",
        tab =>
            Ui.Refreshable(AnnouncementList.Template.Build().Fill().Named("AnnouncementsList").As(out tab.list))
                .As(out tab.swipeRefresh)
    );

    private AnnouncementList list = null!;
    private SwipeRefresh swipeRefresh = null!;

    public interface IAnnouncementsViewPagerTabListener : IViewPagerTabListener
    {
        void DisableAnnouncementsCounter();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RenewCts();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        RenewCts();
        swipeRefresh.ReleaseRefreshing();
    }

    protected override void Awake() => swipeRefresh.OnRefresh += done => HandlePull(done).Forget();

    private async Task HandlePull(Action? done)
    {
        try
        {
            await RefreshUI();
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while refreshing UI: {exception}");
        }
        done?.Invoke();
    }

    private async Task RefreshUI()
    {
        var cts = Cts;
        var answer = await Service<IAnnouncementService>().GetAnnouncements(cts);
        if (cts.IsCancellationRequested || answer.HandleFailure())
            return;

        list.Show(answer.Content ?? []);
        Listener.DisableAnnouncementsCounter();
        Settings.MarkOpened(SettingsKeys.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }
}

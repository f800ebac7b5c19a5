/*
 * Loads the game's announcements into an AnnouncementList and tells the mailbox that they have
 * been opened. The overridden hooks tie the list's image queue and its clearing to the tab's life,
 * while RefreshUI fetches and shows the content.
 */
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The game's announcements under the headers of their days, the new ones marked.</summary>
public sealed class AnnouncementsViewPager : MailboxTab<AnnouncementsViewPager.IAnnouncementsViewPagerTabListener>
{
    /// <summary>
    /// Matches the payload's tab index for the announcements.
    /// </summary>
    public const int TabIndex = 2;

    public static readonly Template<AnnouncementsViewPager> Template = new(
        "AnnouncementsViewPager",
        tab =>
            Ui.Refreshable(
                    AnnouncementList
                        .Template.Build()
                        .Fill()
                        .Named("AnnouncementsList")
                        .Set(list => list.ShowsPhotosOnTheirWayAsFailed = true)
                        .As(out tab.list)
                )
                .As(out tab.swipeRefresh)
    );

    private AnnouncementList list = null!;

    public interface IAnnouncementsViewPagerTabListener : IViewPagerTabListener
    {
        /// <summary>
        /// Called after each load that reaches the list.
        /// </summary>
        void DisableAnnouncementsCounter();
    }

    protected override void BeforeLoad() => list.StartImageQueue();

    protected override void CancelImages() => list.StopImageQueue();

    /// <summary>
    /// Registers the clearing anew at each enabling, so the list is emptied when the tab is
    /// deactivated.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        WhenDeactivated(Clear);
    }

    protected override void Clear() => list.Clear();

    protected override async Task RefreshUI()
    {
        var cts = Cts;
        var answer = await Service<IAnnouncementService>().GetAnnouncements(cts).Succeeded(cts);

        // An answer without content shows an empty list. The counter and the opened time follow
        // the await, so a load that throws there changes neither.
        list.Show(answer.Content ?? []);
        Listener.DisableAnnouncementsCounter();
        Settings.MarkOpened(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }
}

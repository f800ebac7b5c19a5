using Ostrevan.Client.Services.Support;

namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class SupportScreen : AboutSubScreen
{
    private static IZendeskUnityService HelpDesk => Service<IZendeskUnityService>();

    private static void OnTopicCardClick(string topicTag, string subject) =>
        HelpDesk.Init(() =>
        {
            ExternalLink.Report("help");
            HelpDesk.OpenTag(topicTag, subject);
        });

    private static void OpenMyTickets() =>
        HelpDesk.Init(() =>
        {
            HelpDesk.OpenMyTickets();
            ExternalLink.Report("help");
        });

    private static void RequestAccountDeletion()
    {
        if (Settings.GetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, false))
            Popups.ShowInfo(Texts.Get("account.deletion.pending.request"));
        else
            Popups.EnqueuePopup(PopupIdentifier.AccountDeletion, priority: PopupPriority.High);
    }
}

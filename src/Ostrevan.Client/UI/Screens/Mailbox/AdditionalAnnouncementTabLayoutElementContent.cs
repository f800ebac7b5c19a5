using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The count of new announcements on the announcements tab's button.</summary>
public sealed class AdditionalAnnouncementTabLayoutElementContent : TabCounter
{
    public static readonly Template<AdditionalAnnouncementTabLayoutElementContent> Template =
        CounterTemplate<AdditionalAnnouncementTabLayoutElementContent>(
            "AdditionalAnnouncementTabLayoutElementContent",
            "AnnouncementsCounter"
        );
}

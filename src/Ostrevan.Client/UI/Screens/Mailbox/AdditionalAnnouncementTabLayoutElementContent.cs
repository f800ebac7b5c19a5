namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The count of new announcements on the announcements tab's button.</summary>
public sealed class AdditionalAnnouncementTabLayoutElementContent : Component
{
    public static readonly Template<AdditionalAnnouncementTabLayoutElementContent> Template = new(
        "AdditionalAnnouncementTabLayoutElementContent",
        content =>
            Ui.Row(Ui.Badge().Named("AnnouncementsCounter").Hidden().As(out content._dotImage)).Object.Add(content)
    );

    private Chip _dotImage = null!;

    /// <summary>None hides the badge; more than nine shows "9+".</summary>
    public void SetCounter(long count) => _dotImage.ShowCount(count);
}

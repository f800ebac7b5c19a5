using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Announcements;

namespace Ostrevan.Client.UI.Popups.Announcements;

public sealed class SpecialAnnouncementsPopup : Popup<SpecialAnnouncementsPopup.Payload>
{
    [RegisterAs(PopupIdentifier.SpecialAnnouncementPopup)]
    public static readonly Template<SpecialAnnouncementsPopup> Template = new(
        "SpecialAnnouncementsPopup",
        popup =>
            Ui.Popup(
                popup,
                AnnouncementPicture.Create().As(out popup.announcementImage),
                Ui.Label(TextStyle.Heading).Centered().As(out popup.title),
                Ui.Message(out popup.message)
                    .MaxHeight(200)
                    .Set(_ => popup.message.Touchable().With(new TMPHyperlinkHandler())),
                Ui.Button("global.ok").Named("CloseButton").OnClick(popup.ClosePopup)
            )
    );

    private AnnouncementPicture announcementImage = null!;
    private Label title = null!;
    private Label message = null!;

    protected override void Setup(Payload payload)
    {
        Settings.MarkOpened(ISettingsService.SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP);
        if (payload.Announcement is not { } announcement)
            return;

        (title.Text, message.Text) = (announcement.Title, announcement.Text);
        announcementImage.SetActive(!string.IsNullOrEmpty(announcement.PhotoUrl));
        announcement.Photo.Watch(announcementImage.Show, UntilDestroyed);
        announcement.Photo.Fetch(announcement.PhotoUrl, Cts).Forget();
    }

    public sealed record Payload(Announcement? Announcement);
}

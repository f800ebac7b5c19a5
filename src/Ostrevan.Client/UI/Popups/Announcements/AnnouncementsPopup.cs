using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.UI.Widgets.Announcements;

namespace Ostrevan.Client.UI.Popups.Announcements;

public sealed class AnnouncementsPopup : Popup<AnnouncementsPopup.Payload>
{
    [RegisterAs(PopupIdentifier.AnnouncementsPopup)]
    public static readonly Template<AnnouncementsPopup> Template = new(
        "AnnouncementsPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("announcements.title", TextStyle.Heading),
                AnnouncementList
                    .Template.Build()
                    .Height(480)
                    .On(Role.Page)
                    .Margin(left: -16, right: -16, bottom: -16)
                    .As(out popup.list)
            )
    );

    private AnnouncementList list = null!;
    private bool _isPopulated;

    // Not before it is on show, since filling the list marks the news as seen.
    public override void OnShow(object? payload)
    {
        if (_isPopulated || Data is null)
            return;

        _isPopulated = true;
        list.Show(Data.Announcements);
    }

    protected override void Setup(Payload payload) => list.StartImageQueue();

    public override void ClosePopup()
    {
        list.StopImageQueue();
        base.ClosePopup();
    }

    public sealed record Payload(Announcement[] Announcements);
}

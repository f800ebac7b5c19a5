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

    // Filling the list marks the news as seen, so a popup that waits hidden fills on its first showing.
    public override void OnShow(object? payload) => Fill();

    protected override void Setup(Payload payload)
    {
        list.StartImageQueue();
        Fill();
    }

    private void Fill()
    {
        if (_isPopulated || Data is null || !Object.IsActiveInHierarchy)
            return;

        _isPopulated = true;
        list.Show(Data.Announcements);
    }

    public override void ClosePopup()
    {
        list.StopImageQueue();
        base.ClosePopup();
    }

    public sealed record Payload(Announcement[] Announcements);
}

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
    private Routine? _filling;

    // Filling the list marks the news as seen, so a popup that waits hidden fills on its first showing.
    public override void OnShow(object? payload) => Fill();

    protected override void Setup(Payload payload)
    {
        list.StartImageQueue();
        Fill();
    }

    private void Fill()
    {
        if (_isPopulated || _filling is { IsRunning: true } || Data is null || !Object.IsActiveInHierarchy)
            return;

        _filling = StartRoutine(FillAfterLayout);
    }

    // The list measures its rows against the width its content has been given, which takes a frame.
    private async Task FillAfterLayout(CancellationToken token)
    {
        await Wait.NextFrame(token);
        list.Show(Data!.Announcements);
        _isPopulated = true;
    }

    public override void ClosePopup()
    {
        list.StopImageQueue();
        base.ClosePopup();
    }

    public sealed record Payload(Announcement[] Announcements);
}

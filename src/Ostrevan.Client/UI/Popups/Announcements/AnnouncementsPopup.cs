using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Services.Announcements;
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
    public override void OnShow(object? payload)
    {
        if (_isPopulated || !Object.IsActiveInHierarchy || Data is null)
            return;

        var entries = Service<IAnnouncementService>().ToAnnouncementsWithHeaders(Data.Announcements);
        if (entries is not [])
            StartFilling(entries);
    }

    protected override void Setup(Payload payload)
    {
        list.StartImageQueue();
        UpdateContent(payload);
    }

    // The pictures are on their way at once, even while the popup waits hidden.
    private void UpdateContent(Payload payload)
    {
        var entries = list.Prepare(payload.Announcements);
        if (entries is not [] && Object.IsActiveInHierarchy)
            StartFilling(entries);
    }

    private void StartFilling(List<AnnouncementData> entries)
    {
        if (_filling is not { IsRunning: true })
            _filling = StartRoutine(token => FillAfterLayout(entries, token));
    }

    // The list measures its rows against the width its content has been given, which takes a frame.
    private async Task FillAfterLayout(List<AnnouncementData> entries, CancellationToken token)
    {
        await Wait.NextFrame(token);
        list.Fill(entries);
        _isPopulated = true;
    }

    public override void ClosePopup()
    {
        list.StopImageQueue();
        base.ClosePopup();
    }

    public sealed record Payload(Announcement[] Announcements);
}

using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;
using static Ostrevan.Client.UI.Widgets.Announcements.AnnouncementListElement;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>Announcements under the headers of their days. Showing them marks them as seen.</summary>
public sealed class AnnouncementList : View
{
    private const int HeaderType = 1;

    public static readonly Template<AnnouncementList> Template = new(
        "AnnouncementList",
        list =>
            Ui.Area(
                Ui.List(AnnouncementListElement.Template, AnnouncementHeaderListElement.Template)
                    .As(out list.scrollList),
                Ui.EmptyState(Glyph.BullhornOutline, "announcements.none")
                    .Hidden()
                    .As(out list.noAnnouncementsToDisplay)
            )
    );

    private readonly AnnouncementListElement _ruler = AnnouncementListElement.Template.Build();
    private CustomObjectPool scrollList = null!;
    private SceneObject noAnnouncementsToDisplay = null!;
    private List<IPoolData> _data = [];
    private DateTime _announcementsScreenLastOpenedDateTime;

    // The pictures keep coming while a popup with this list is hidden behind another.
    protected override CancellationToken RequestScope => UntilDestroyed;

    public void Show(Announcement[] announcements)
    {
        var cts = RenewCts();
        foreach (var announcement in announcements)
            announcement.Photo.Fetch(announcement.PhotoUrl, cts).Forget();

        _announcementsScreenLastOpenedDateTime = Settings.LastOpened(
            ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP
        );
        _data = Service<IAnnouncementService>().ToAnnouncementsWithHeaders(announcements).ConvertAll(ToItem);
        noAnnouncementsToDisplay.SetActive(_data is []);
        scrollList.Setup(_data, OnSpawn);
        if (_data is not [])
            Settings.MarkOpened(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>Empties the list, and stops the downloads of its pictures, while it is asked for again or left.</summary>
    public void Clear()
    {
        RenewCts();
        noAnnouncementsToDisplay.SetActive(false);
        _data = [];
        scrollList.Clear();
    }

    private IPoolData ToItem(AnnouncementData entry) =>
        entry is Announcement announcement
            ? Measured(new(announcement, scrollList.Rect.Width - 2 * scrollList.SideMargin))
            : new PoolData<AnnouncementHeader>((AnnouncementHeader)entry, HeaderType);

    private PoolData Measured(PoolData item)
    {
        item.Height = _ruler.GetPreferredHeight(item.ExpansionState, item.ContaierWidth, item.AnnouncementData);
        return item;
    }

    private void OnSpawn(PoolPrefab row, IPoolData item)
    {
        if (row is AnnouncementListElement element)
        {
            element.OnAnnouncementClick = HandleOnAnnouncementClick;
            element.OnExpansioStateChangedFor = HandleOnExpansioStateChangedFor;
            element.Setup((PoolData)item, _announcementsScreenLastOpenedDateTime);
        }
        else
        {
            ((AnnouncementHeaderListElement)row).SetHeader(((PoolData<AnnouncementHeader>)item).Value.HeaderValue);
        }
    }

    private void HandleOnAnnouncementClick(PoolData item)
    {
        if (_data.OfType<PoolData>().Any(other => other.IsMoving))
            return;

        item.ExpansionState =
            item.ExpansionState == ExpansionState.COLLAPSED
                ? ExpansionState.SHOULD_EXPAND
                : ExpansionState.SHOULD_COLLAPSE;
        Measured(item);
        scrollList.SetupWithCurrentScrollPosition(_data, OnSpawn);
    }

    private void HandleOnExpansioStateChangedFor(Announcement announcement, ExpansionState state)
    {
        if (_data.OfType<PoolData>().FirstOrDefault(item => item.AnnouncementData == announcement) is { } entry)
            entry.ExpansionState = state;
    }
}

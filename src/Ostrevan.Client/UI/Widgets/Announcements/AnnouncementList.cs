using Ostrevan.Client.Auxiliary.Pictures;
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
    private ImageDownloader? _imageDownloader;

    /// <summary>
    /// A new queue for the photos, the one before stopped. A list filled again under the same queue finds the photos
    /// it already brought there.
    /// </summary>
    public void StartImageQueue()
    {
        StopImageQueue();
        _imageDownloader = new ImageDownloader();
        _imageDownloader.OnImageDownloaded += HandleOnImageDownloaded;
        _imageDownloader.OnImageFailedToDownload += HandleOnImageFailedToDownload;
    }

    public void StopImageQueue()
    {
        if (_imageDownloader is not { } downloader)
            return;

        downloader.CancelDownload();
        downloader.OnImageDownloaded -= HandleOnImageDownloaded;
        downloader.OnImageFailedToDownload -= HandleOnImageFailedToDownload;
        _imageDownloader = null;
    }

    /// <summary>Showing the announcements marks them as seen.</summary>
    public void Show(Announcement[] announcements)
    {
        if (Prepare(announcements) is { Count: > 0 } entries)
            Fill(entries);
    }

    /// <summary>
    /// The announcements under the headers of their days, their pictures on the way. An empty list says there is
    /// nothing to show.
    /// </summary>
    public List<AnnouncementData> Prepare(Announcement[] announcements)
    {
        var entries = Service<IAnnouncementService>().ToAnnouncementsWithHeaders(announcements);
        noAnnouncementsToDisplay.SetActive(entries is []);
        if (entries is not [])
            StartDownloadingIcons(entries);
        return entries;
    }

    /// <summary>Fills the rows, marking as new what came since the list was last filled, and then marks it filled.</summary>
    public void Fill(List<AnnouncementData> entries)
    {
        _announcementsScreenLastOpenedDateTime = Settings.LastOpened(
            ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP
        );
        _data = [.. entries.Select(ToItem)];
        scrollList.Setup(_data, OnSpawn);
        Settings.MarkOpened(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>Empties the list while it is asked for again or left; the photos under way keep coming.</summary>
    public void Clear()
    {
        noAnnouncementsToDisplay.SetActive(false);
        _data = [];
        scrollList.Clear();
    }

    protected override void OnAttach() => WhenDestroyed(StopImageQueue);

    private static Uri? PhotoUri(Announcement announcement) =>
        AnnouncementPictures.WellFormedUri(announcement.PhotoUrl);

    private IEnumerable<Announcement> Announcements =>
        _data.OfType<PoolData>().Select(item => item.AnnouncementData).OfType<Announcement>();

    private void StartDownloadingIcons(List<AnnouncementData> entries)
    {
        var requests = entries
            .OfType<Announcement>()
            .Where(announcement => announcement.Photo.Value.PhotoSprite is null && PhotoUri(announcement) is not null)
            .Select(announcement => AnnouncementPictures.Request(announcement.PhotoUrl!))
            .ToList();
        _imageDownloader?.AddMoreUrls(requests);
    }

    private void HandleOnImageDownloaded(object? sender, CompletedHttpImageRequest image)
    {
        foreach (var announcement in Announcements.Where(announcement => PhotoUri(announcement) == image.Url))
            announcement.Photo.Set(AnnouncementPictures.Downloaded(image.Texture));
    }

    private void HandleOnImageFailedToDownload(object? sender, CompletedHttpImageRequest image)
    {
        foreach (var announcement in Announcements.Where(announcement => image.IsOf(announcement.PhotoUrl)))
            announcement.Photo.Set(new(null, AnnouncementPhoto.State.FAILED));
    }

    /// <summary>
    /// Whether a photo that the queue has not brought yet shows as failed until it comes, as the mailbox's list shows
    /// it; otherwise it is left as it is while it comes.
    /// </summary>
    public bool ShowsPhotosOnTheirWayAsFailed { get; set; }

    /// <summary>A photo that another view brought already stays: the queue never asks for it.</summary>
    private void PreparePhoto(Announcement announcement)
    {
        if (announcement.Photo.Value.PhotoSprite is not null)
            return;

        if (string.IsNullOrEmpty(announcement.PhotoUrl))
            announcement.Photo.Set(new());
        else if (PhotoUri(announcement) is not { } uri)
            announcement.Photo.Set(new(null, AnnouncementPhoto.State.FAILED));
        else if (_imageDownloader?.DownloadedImages.TryGetValue(uri, out var texture) == true)
            HandleOnImageDownloaded(this, new(uri, texture));
        else if (ShowsPhotosOnTheirWayAsFailed)
            announcement.Photo.Set(new(null, AnnouncementPhoto.State.FAILED));
    }

    // A header's height is its template's own, which the list measures.
    private IPoolData ToItem(AnnouncementData entry, int index) =>
        Measured(
            new(index, 0, entry, entry is AnnouncementHeader ? HeaderType : 0, ViewWidth, ExpansionState.COLLAPSED),
            ViewWidth
        );

    private float ViewWidth => scrollList.Rect.Width - 2 * scrollList.SideMargin;

    private PoolData Measured(PoolData item, float viewWidth)
    {
        if (item.AnnouncementData is Announcement announcement)
            item.Height = _ruler.GetPreferredHeight(item.ExpansionState, viewWidth, announcement);
        return item;
    }

    private void OnSpawn(PoolPrefab row, IPoolData item)
    {
        switch (row, (item as PoolData)?.AnnouncementData)
        {
            case (AnnouncementHeaderListElement header, AnnouncementHeader entry):
                header.SetHeader(entry.HeaderValue);
                break;
            case (AnnouncementListElement element, Announcement announcement):
                PreparePhoto(announcement);
                element.OnAnnouncementClick += HandleOnAnnouncementClick;
                element.OnExpansioStateChangedFor += HandleOnExpansioStateChangedFor;
                element.Setup((PoolData)item, _announcementsScreenLastOpenedDateTime);
                break;
        }
    }

    private PoolData? EntryOf(Announcement announcement) =>
        _data
            .OfType<PoolData>()
            .FirstOrDefault(item => item.AnnouncementData is Announcement held && held == announcement);

    private void HandleOnAnnouncementClick(Announcement announcement)
    {
        if (_data.OfType<PoolData>().Any(other => other.IsMoving) || EntryOf(announcement) is not { } item)
            return;

        item.ExpansionState =
            item.ExpansionState == ExpansionState.COLLAPSED
                ? ExpansionState.SHOULD_EXPAND
                : ExpansionState.SHOULD_COLLAPSE;
        // The width is measured again, as the view may have changed its size since it was filled.
        Measured(item, ViewWidth);
        scrollList.SetupWithCurrentScrollPosition(_data, OnSpawn);
    }

    private void HandleOnExpansioStateChangedFor(Announcement announcement, ExpansionState state)
    {
        if (EntryOf(announcement) is { } entry)
            entry.ExpansionState = state;
    }
}

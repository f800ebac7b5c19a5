/*
 * Shows one announcement as a tappable bar, with either its title or its banner. Setup puts the
 * title up first and queues the banner; when the download arrives, the handler stores the photo on
 * the announcement and swaps the title for it. Handlers are attached only while the bar is
 * enabled, so Setup also looks among the images already downloaded. Work that ends late is checked
 * against the current announcement before it touches the bar.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Announcements;
using Image = Ostrevan.Engine.UI.Image;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>Advertises the special announcement: by its banner once that has arrived, and until then by its title.</summary>
public sealed class NotificationAnnouncementBar : View
{
    /// <summary>
    /// The click hands on the announcement held at the moment of the tap, not at building, so Setup
    /// must have supplied one by then.
    /// </summary>
    public static readonly Template<NotificationAnnouncementBar> Template = new(
        "NotificationAnnouncementBar",
        bar =>
            Ui.Row(
                    new Image
                    {
                        Fit = SpriteFit.Cover,
                        IsPicture = true,
                        Radius = Ui.CardRadius * Ui.Dp,
                    }
                        .Fill()
                        .As(out bar.background),
                    Ui.Row(
                            Ui.Icon(Glyph.Bullhorn, Role.Coins).As(out bar.megaphone),
                            Ui.Label(TextStyle.Strong with { Role = Role.OnDark, Lines = 2 })
                                .As(out bar.announcementTitleText)
                        )
                        .Gap(Ui.Margin),
                    Ui.Spacer(),
                    Ui.Icon(Glyph.ChevronRight, Role.OnDark)
                )
                .Pad(16, 0, Ui.Gap, 0)
                .Height(72)
                .On(Role.Toolbar, Ui.CardRadius)
                .Tappable()
                .OnClick(() => bar.OnClickAnnouncement?.Invoke(bar._announcement!))
                .As(out bar.button)
    );

    // The ground the bar takes under its banner; until then it is the toolbar's.
    private const string normalButtonColorKey = Role.Card;

    private Image background = null!;
    private Button button = null!;
    private Image megaphone = null!;
    private Label announcementTitleText = null!;

    // Kept across refreshes, so that a banner it has brought shows at once for the same announcement read again.
    private ImageDownloader? _imageDownloader;
    /// <summary>
    /// Replaced by each Setup that brings an announcement; the handlers and the title's conversion
    /// compare against it to drop results meant for an earlier one.
    /// </summary>
    private Announcement? _announcement;
    /// <summary>
    /// Set only when Setup finds the banner already downloaded; otherwise null.
    /// </summary>
    private Observer<AnnouncementPhoto>? announcementPhotoObserver;

    public event Action<Announcement>? OnClickAnnouncement;

    public void Setup(Announcement? announcement)
    {
        // Setup and OnEnable may come in either order: whichever is first creates the queue and
        // the other keeps it, so the handlers listen to the queue that gets the requests.
        _imageDownloader ??= new ImageDownloader();
        if (announcement is null)
        {
            this.SetActive(false);
            return;
        }

        _announcement = announcement;
        announcementTitleText.Text = announcement.Title;
        // Not awaited: the plain title set above stands until the converted one is ready.
        ConvertTitle(announcement).Forget();
        // The banner of an announcement shown before goes with it.
        announcementPhotoObserver?.StopObserving();
        // The old observer has to stop before the banner is reset, or a change to the earlier
        // announcement's photo could still paint over this one.
        announcementPhotoObserver = null;
        ShowBanner(new());
        if (AnnouncementPictures.WellFormedUri(announcement.DashboardPhotoUrl) is { } uri)
        {
            _imageDownloader.AddMoreUrls([AnnouncementPictures.Request(announcement.DashboardPhotoUrl!)]);
            // Catches a banner whose download event has already passed. ShowBanner is not called
            // directly here: the photo reaches it through the observer.
            if (_imageDownloader.DownloadedImages.TryGetValue(uri, out var texture))
            {
                announcement.BackgroundPhoto.Set(AnnouncementPictures.Downloaded(texture));
                announcementPhotoObserver = new Observer<AnnouncementPhoto>().AddOnNextListener(ShowBanner);
                announcementPhotoObserver.Observe(announcement.BackgroundPhoto);
            }
        }
        this.SetActive(true);
    }

    protected override void OnEnable()
    {
        // The local lets the clean-up remove the handlers from the very queue they were added to.
        var downloader = _imageDownloader ??= new ImageDownloader();
        downloader.OnImageDownloaded += HandleOnImageDownloaded;
        downloader.OnImageFailedToDownload += HandleOnImageFailedToDownload;
        WhenDeactivated(() =>
        {
            downloader.OnImageDownloaded -= HandleOnImageDownloaded;
            downloader.OnImageFailedToDownload -= HandleOnImageFailedToDownload;
        });
    }

    // A title converted after a newer announcement came is dropped.
    private async Task ConvertTitle(Announcement announcement)
    {
        var converted = await EmojiConverter.ConvertStringToStringWithEmojis(announcement.Title);
        if (_announcement == announcement)
            announcementTitleText.Text = converted;
    }

    private void HandleOnImageDownloaded(object? sender, CompletedHttpImageRequest image)
    {
        // The queue outlives a refresh and may still bring an earlier announcement's banner. A
        // missing or malformed address gives null here, which equals no image's address.
        if (
            _announcement is not { } announcement
            || AnnouncementPictures.WellFormedUri(announcement.DashboardPhotoUrl) != image.Url
        )
            return;

        // A texture that yields no sprite comes back as failed with a null sprite, and ShowBanner
        // then keeps the title.
        var banner = AnnouncementPictures.Downloaded(image.Texture);
        announcement.BackgroundPhoto.Set(banner);
        ShowBanner(banner);
    }

    private void HandleOnImageFailedToDownload(object? sender, CompletedHttpImageRequest image)
    {
        // Only the state is recorded: Setup has already put the title up for a banner still to
        // come.
        if (_announcement is { } announcement && image.IsOf(announcement.DashboardPhotoUrl))
            announcement.BackgroundPhoto.Set(new(null, AnnouncementPhoto.State.FAILED));
    }

    private void ShowBanner(AnnouncementPhoto banner)
    {
        // The sprite alone decides, not the photo's state: without one, the title and the
        // toolbar's ground come back.
        background.Sprite = banner.PhotoSprite;
        ShowTitle(banner.PhotoSprite is null);
        button.Colored(banner.PhotoSprite is null ? Role.Toolbar : normalButtonColorKey);
    }

    // The megaphone heads the title and goes with it, rather than stand alone over the banner.
    private void ShowTitle(bool shown)
    {
        announcementTitleText.SetActive(shown);
        megaphone.SetActive(shown);
    }
}

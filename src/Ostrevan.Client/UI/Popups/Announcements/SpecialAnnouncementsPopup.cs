/*
 * Shows one announcement with its title, text and picture. Setup creates an ImageDownloader,
 * subscribes to its two events and passes the announcement to StartPicture, which settles the
 * picture's state at once or requests the download. Later results arrive through the two handlers,
 * and SetPhoto writes them both to the announcement's shared Photo and to the image on screen.
 * ClosePopup and the destroy callback both end in StopPicture, which cancels the download and
 * stops the observer.
 */
using Ostrevan.Client.Auxiliary.Pictures;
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
    private ImageDownloader? _imageDownloader;
    private Observer<AnnouncementPhoto>? announcementPhotoObserver;

    protected override void Setup(Payload payload)
    {
        // The local keeps hold of this very downloader, so the destroy callback unsubscribes from
        // the instance subscribed to here even if the field has been given another one since.
        var downloader = _imageDownloader = new ImageDownloader();
        downloader.OnImageDownloaded += HandleOnImageDownloaded;
        downloader.OnImageFailedToDownload += HandleOnImageFailedToDownload;
        // A popup that is cleared away rather than closed stops its picture all the same.
        WhenDestroyed(() =>
        {
            downloader.OnImageDownloaded -= HandleOnImageDownloaded;
            downloader.OnImageFailedToDownload -= HandleOnImageFailedToDownload;
            StopPicture();
        });
        if (payload.Announcement is { } announcement)
        {
            StartPicture(announcement);
            (title.Text, message.Text) = (announcement.Title, announcement.Text);
        }
        // This stands outside the null check, so the popup counts as opened even when the payload
        // carries no announcement.
        Settings.MarkOpened(ISettingsService.SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>
    /// Three cases: without a URL the image is hidden and gets a default photo; a URL that gives no
    /// well-formed Uri is marked FAILED with no request; otherwise the picture is requested.
    /// </summary>
    private void StartPicture(Announcement announcement)
    {
        announcementImage.SetActive(!string.IsNullOrEmpty(announcement.PhotoUrl));
        if (string.IsNullOrEmpty(announcement.PhotoUrl))
            SetPhoto(announcement, new());
        else if (AnnouncementPictures.WellFormedUri(announcement.PhotoUrl) is not { } uri)
            SetPhoto(announcement, new(null, AnnouncementPhoto.State.FAILED));
        else
        {
            _imageDownloader!.AddMoreUrls([AnnouncementPictures.Request(announcement.PhotoUrl)]);
            // A texture already present in DownloadedImages is shown now without waiting for the
            // event, and from then on the image follows the announcement's Photo.
            if (_imageDownloader.DownloadedImages.TryGetValue(uri, out var texture))
            {
                SetPhoto(announcement, AnnouncementPictures.Downloaded(texture));
                announcementPhotoObserver = new Observer<AnnouncementPhoto>().AddOnNextListener(announcementImage.Show);
                announcementPhotoObserver.Observe(announcement.Photo);
            }
        }
    }

    // What this popup learns of the picture it shows at once; what other views learn it shows while it follows them.
    private void SetPhoto(Announcement announcement, AnnouncementPhoto photo)
    {
        announcement.Photo.Set(photo);
        announcementImage.Show(photo);
    }

    /// <summary>
    /// The Uri is compared before anything is shown, so a finished image for another address, or
    /// one that arrives without Data, changes nothing.
    /// </summary>
    private void HandleOnImageDownloaded(object? sender, CompletedHttpImageRequest image)
    {
        if (
            Data?.Announcement is { } announcement
            && AnnouncementPictures.WellFormedUri(announcement.PhotoUrl) == image.Url
        )
            SetPhoto(announcement, AnnouncementPictures.Downloaded(image.Texture));
    }

    private void HandleOnImageFailedToDownload(object? sender, CompletedHttpImageRequest image)
    {
        if (Data?.Announcement is { } announcement && image.IsOf(announcement.PhotoUrl))
            SetPhoto(announcement, new(null, AnnouncementPhoto.State.FAILED));
    }

    public override void ClosePopup()
    {
        StopPicture();
        base.ClosePopup();
    }

    // Whatever is still on its way is dropped with the popup.
    private void StopPicture()
    {
        // This can run twice, on close and again on destruction; the null-conditional calls and
        // the cleared observer allow for that.
        _imageDownloader?.CancelDownload();
        announcementPhotoObserver?.StopObserving();
        announcementPhotoObserver = null;
    }

    public sealed record Payload(Announcement? Announcement);
}

using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Announcements;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Announcements;

public static class AnnouncementPictures
{
    /// <summary>Downloads a picture into the property that every view of its announcement follows.</summary>
    public static async Task Fetch(
        this ObservableProperty<AnnouncementPhoto> photo,
        string? url,
        CancellationTokenSource cts
    )
    {
        if (string.IsNullOrEmpty(url) || photo.Value.PhotoSprite is not null)
            return;

        var sprite = Pictures.Image.TextureToSprite(await Pictures.Image.DownloadImage(url, cts).Wanted(cts));
        photo.Set(new(sprite, sprite is null ? AnnouncementPhoto.State.FAILED : AnnouncementPhoto.State.DOWNLOADED));
    }
}

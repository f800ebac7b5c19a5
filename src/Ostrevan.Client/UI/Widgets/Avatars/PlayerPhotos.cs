using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Player;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>
/// Downloads the photos of the players that a list shows, once for each load, and keeps each as its avatar's picture, so
/// that a row that comes back into view needs no second download.
/// </summary>
public sealed class PlayerPhotos
{
    private ImageDownloader? _downloader;

    /// <summary>Starts on the photos that the avatars lack. An earlier load's downloads go on, for the rows they were bound to.</summary>
    public void Load(IEnumerable<PlayerAvatar> avatars)
    {
        var requests = avatars
            .Where(avatar => avatar.AvatarSprite is null && IsAddress(avatar.PhotoURL))
            .Select(avatar => GameSession.ServerConnection.CreateImageRequest(avatar.PhotoURL!, null));
        _downloader = new ImageDownloader(requests);
        _downloader.BeginDownload();
    }

    public void Cancel() => _downloader?.CancelDownload();

    /// <summary>
    /// Gives the avatar its photo when it has come, or else redraws the row once it comes, while the row still shows
    /// that avatar.
    /// </summary>
    public void Bind(PlayerAvatar avatar, Func<PlayerAvatar?> shown, Action redraw)
    {
        if (avatar.AvatarSprite is not null || !IsAddress(avatar.PhotoURL) || _downloader is not { } downloader)
            return;

        var url = new Uri(avatar.PhotoURL!);
        if (downloader.DownloadedImages.TryGetValue(url, out var texture))
        {
            avatar.AvatarSprite = Pictures.Image.TextureToSprite(texture) ?? avatar.AvatarSprite;
            return;
        }

        downloader.WhenDownloaded(
            image => image.Url == url && shown() is { } current && current.PhotoURL == avatar.PhotoURL,
            image =>
            {
                var current = shown()!;
                current.AvatarSprite = Pictures.Image.TextureToSprite(image.Texture) ?? current.AvatarSprite;
                redraw();
            }
        );
    }

    private static bool IsAddress(string? url) =>
        !string.IsNullOrWhiteSpace(url) && Uri.IsWellFormedUriString(url, UriKind.Absolute);
}

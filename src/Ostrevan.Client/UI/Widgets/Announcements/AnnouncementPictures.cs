using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Announcements;
using Image = Ostrevan.Client.Auxiliary.Pictures.Image;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>What the views of an announcement share about its pictures.</summary>
public static class AnnouncementPictures
{
    /// <summary>The picture's address, where it is a well-formed absolute one; no request is made for any other.</summary>
    public static Uri? WellFormedUri(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Uri.IsWellFormedUriString(url, UriKind.Absolute)
            ? uri
            : null;

    /// <summary>A picture that came, as every view of its announcement sees it: failed where no sprite comes of it.</summary>
    public static AnnouncementPhoto Downloaded(Texture? texture) =>
        Image.TextureToSprite(texture, texture?.Width ?? 0, texture?.Height ?? 0) is { } sprite
            ? new(sprite, AnnouncementPhoto.State.DOWNLOADED)
            : new(null, AnnouncementPhoto.State.FAILED);

    /// <summary>Whether a failed download is of this address, compared as the text that its request was made from.</summary>
    public static bool IsOf(this CompletedHttpImageRequest image, string? url) =>
        !string.IsNullOrWhiteSpace(url) && url == image.Url.OriginalString;

    public static IHttpRequest Request(string url) => GameSession.ServerConnection.CreateImageRequest(url, null);
}

using Ostrevan.Client.Auxiliary.Pictures;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The category icons that venue pins lack, downloaded for one drawing of a map.</summary>
public static class PinIcons
{
    /// <summary>One request an icon address among the venues that have no icon yet; not begun.</summary>
    public static ImageDownloader DownloaderFor(IEnumerable<IMapProperty?> venues) =>
        new(
            venues
                .Select(venue => IconAddressOf(venue)?.AbsoluteUri)
                .OfType<string>()
                .Distinct()
                .Select(address => GameSession.ServerConnection.CreateImageRequest(address, null))
        );

    /// <summary>
    /// Fills the pin, and fills it again once the icon that its venue lacked has come: at once when the downloader
    /// holds it already, else when the downloader brings it. A pin whose venue is looked up again as the icon comes
    /// (<paramref name="listed"/>) takes it only while that venue is listed and still names that icon.
    /// </summary>
    public static void Fill(
        IMarker pin,
        Func<SimpleMarker.Payload> content,
        ImageDownloader? downloader,
        Func<SimpleMarker.Payload?>? listed = null
    )
    {
        var first = content();
        pin.UpdateContent(first);
        if (downloader is null || IconAddressOf(first.Property) is not { } address)
            return;

        if (downloader.DownloadedImages.TryGetValue(address, out var texture))
        {
            SetIcon(pin, content, texture);
            return;
        }

        downloader.WhenDownloaded(
            IsItsIcon,
            image =>
            {
                var now = Now();
                SetIcon(pin, () => now!, image.Texture);
            }
        );

        SimpleMarker.Payload? Now() => listed is null ? content() : listed();

        bool IsItsIcon(CompletedHttpImageRequest image) =>
            listed is null
                ? IconAddressOf(Now()?.Property) == image.Url
                : Uri.TryCreate(Now()?.Property.CategoryIconURL, UriKind.Absolute, out var named) && named == image.Url;
    }

    /// <summary>Fills each pin, and fills it again when the icon that its venue lacked has been downloaded.</summary>
    public static void Show(IEnumerable<(IMarker Pin, SimpleMarker.Payload Content)> pins, CancellationToken token)
    {
        var all = pins.ToList();
        var downloader = DownloaderFor(all.Select(item => item.Content.Property));
        all.ForEach(item => Fill(item.Pin, () => item.Content, downloader));
        downloader.BeginDownload();
        token.Register(downloader.CancelDownload);
    }

    private static Uri? IconAddressOf(IMapProperty? venue) =>
        venue is { PropertyIcon: null } && Uri.IsWellFormedUriString(venue.CategoryIconURL, UriKind.Absolute)
            ? new Uri(venue.CategoryIconURL!)
            : null;

    private static void SetIcon(IMarker pin, Func<SimpleMarker.Payload> content, Texture? texture)
    {
        if (Pictures.Image.TextureToSprite(texture) is not { } icon)
            return;

        var refill = content();
        refill.Property.PropertyIcon = [icon];
        pin.UpdateContent(refill);
    }
}

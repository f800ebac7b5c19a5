using Ostrevan.Client.Auxiliary.Pictures;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.Map.Markers;

public static class PinIcons
{
    /// <summary>Fills each pin, and fills it again when the icon that its venue lacked has been downloaded.</summary>
    public static void Show(IEnumerable<(IMarker Pin, SimpleMarker.Payload Content)> pins, CancellationToken token)
    {
        var all = pins.ToList();
        all.ForEach(item => item.Pin.UpdateContent(item.Content));
        var waiting = all.Where(item =>
                item.Content.Property is { PropertyIcon: null } venue
                && Uri.IsWellFormedUriString(venue.CategoryIconURL, UriKind.Absolute)
            )
            .ToLookup(item => new Uri(item.Content.Property.CategoryIconURL!));
        var downloader = new ImageDownloader(
            waiting.Select(address => GameSession.ServerConnection.CreateImageRequest(address.Key.AbsoluteUri, null))
        );
        downloader.OnImageDownloaded += (_, image) =>
        {
            if (Pictures.Image.TextureToSprite(image.Texture) is not { } icon)
                return;

            foreach (var (pin, content) in waiting[image.Url])
            {
                content.Property.PropertyIcon = [icon];
                pin.UpdateContent(content);
            }
        };
        downloader.BeginDownload();
        token.Register(downloader.CancelDownload);
    }
}

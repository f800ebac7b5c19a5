namespace Ostrevan.Client.Auxiliary.Pictures;

public readonly record struct CompletedHttpImageRequest(Uri Url, Texture? Texture);

/// <summary>One-off picture downloads, and sprites from what they bring.</summary>
public static class Image
{
    /// <summary>Null for a missing or malformed address, and for a download that fails.</summary>
    public static async Task<Texture?> DownloadImage(string? url, CancellationTokenSource? cts) =>
        Uri.TryCreate(url, UriKind.Absolute, out _)
            ? await DownloadImage(GameSession.ServerConnection.CreateImageRequest(url, cts))
            : null;

    public static async Task<Texture?> DownloadImage(IHttpRequest? request) =>
        request is null ? null : (await request.Send()).ContentAs<Texture>();

    /// <summary>Sends the request and hands the callback its answer and its picture; a refused request brings none.</summary>
    public static async Task DownloadImageCallback(IHttpRequest request, Action<IHttpResponse, Texture?> callback)
    {
        var response = await request.Send();
        callback(response, response.IsClientError ? null : response.ContentAs<Texture>());
    }

    public static async Task<Dictionary<Uri, Texture?>> DownloadImages(IEnumerable<IHttpRequest> requests)
    {
        var downloader = new ImageDownloader();
        downloader.AddMoreUrls(requests);
        await Wait.Until(() => downloader.CurrentState != ImageDownloader.State.InProgress);
        return downloader.DownloadedImages;
    }

    /// <summary>
    /// With both sides given, the sprite holds a copy rescaled to them. The original is left whole:
    /// the picture cache hands the same texture to every later view of its address.
    /// </summary>
    public static Sprite? TextureToSprite(Texture? texture, float width = 0, float height = 0) =>
        texture is null ? null
        : width > 0 && height > 0 ? Sprite.FromTexture(texture.Rescale((int)width, (int)height))
        : Sprite.FromTexture(texture);
}

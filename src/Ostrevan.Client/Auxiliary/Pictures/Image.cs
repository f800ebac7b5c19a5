using Ostrevan.Client.Server.Transport;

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

    public static async Task<Texture?> DownloadImage(HttpImageRequest? imageRequest) =>
        imageRequest is null ? null : (await imageRequest.Send()).ContentAs<Texture>();

    /// <summary>Sends the request and hands the callback its answer and its picture; a refused request brings none.</summary>
    public static async Task DownloadImageCallback(IHttpRequest request, Action<IHttpResponse, Texture?> callback)
    {
        var response = await request.Send();
        callback(response, response.IsClientError ? null : response.ContentAs<Texture>());
    }

    /// <summary>The most pictures of one <see cref="DownloadImages"/> call in flight at once.</summary>
    public const int MAX_ACTIVE_REQUESTS = 10;

    /// <summary>
    /// One picture an address, a few at a time; refused requests are left out, other failures kept without a texture.
    /// </summary>
    public static async Task<Dictionary<Uri, Texture?>> DownloadImages(IEnumerable<IHttpRequest> requests)
    {
        var requestsToSend = new Queue<IHttpRequest>(
            requests.DistinctBy(request => request.Req.RequestUri?.ToString())
        );
        var completed = new Dictionary<Uri, Texture?>();
        var inFlight = 0;
        while (requestsToSend.Count > 0)
        {
            while (inFlight >= MAX_ACTIVE_REQUESTS)
                await Wait.NextFrame();

            var free = MAX_ACTIVE_REQUESTS - inFlight;
            for (var slot = 0; slot < free && requestsToSend.Count > 0; slot++)
            {
                inFlight++;
                Keep(requestsToSend.Dequeue()).Forget();
            }
        }

        while (inFlight > 0)
            await Wait.NextFrame();
        return completed;

        async Task Keep(IHttpRequest request)
        {
            var isInFlight = true;
            try
            {
                await DownloadImageCallback(
                    request,
                    (response, texture) =>
                    {
                        (inFlight, isInFlight) = (inFlight - 1, false);
                        if (!response.IsClientError)
                            completed.TryAdd(request.Req.RequestUri!, texture);
                    }
                );
            }
            finally
            {
                if (isInFlight)
                    inFlight--;
            }
        }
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

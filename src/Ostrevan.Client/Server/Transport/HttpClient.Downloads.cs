using Ostrevan.Engine.Assets;

namespace Ostrevan.Client.Server.Transport;

// Files and pictures. Neither waits for the limiter, so they never hold back a call to the game server.
internal sealed partial class HttpClient
{
    private const int BlockSize = 8192;

    public Task<IHttpResponse> SendByteArrayRequest(
        HttpByteArrayRequest request,
        Action<ProgressData>? progressCallback
    )
    {
        var client = Chosen(request);
        return Retry(
            request,
            attempt =>
                Attempt(
                    client,
                    attempt,
                    HttpCompletionOption.ResponseHeadersRead,
                    async answer =>
                        await ReadBlocks(answer, progressCallback, request.CancellationToken) is { } bytes
                            ? new HttpResponse<byte[]>(answer, bytes)
                            : TooLong(answer, Connection.LongestDownload)
                )
        );
    }

    /// <summary>One attempt, without the default headers: a picture may live on anybody's host.</summary>
    public async Task<IHttpResponse> SendImageRequestUWR(HttpImageRequest request)
    {
        var url = request.Req.RequestUri?.ToString() ?? "";
        var isCacheable = _urlCache.MatchRules(url);
        if (isCacheable && _urlCache.GetFromCache(url, out var cached))
        {
            cached.IsFromCache = true;
            return cached;
        }

        // Kept before it is told, so that a listener asking again at once is served from the cache.
        var result = await Reported(
            request,
            async () =>
            {
                var fetched = await FetchImage(request);
                if (isCacheable && !fetched.HasFailed)
                    _urlCache.PutIntoCache(url, fetched);
                return fetched;
            }
        );
        // Told once its refusal has been answered, as a runner that calls back first would.
        if (IsPlainHttp(request.Req.RequestUri))
            Log.Error($"Unsafe connection HTTP is not allowed. {Redaction.Of(request.Req.RequestUri)}");
        if (result.IsAborted)
            await Wait.NextFrame();
        return result;
    }

    private static async Task<IHttpResponse> ReadImage(HttpResponseMessage answer)
    {
        using (answer)
        {
            // A host need not send the length, and listeners ask for it once the content is gone.
            var bytes = await answer.Content.ReadAsByteArrayAsync();
            answer.Content.Headers.ContentLength = bytes.Length;
            if ((int)answer.StatusCode < 400)
                return new HttpResponse<Texture>(answer, Texture.Decode(bytes));

            var uri = Redaction.Of(answer.RequestMessage?.RequestUri);
            Log.Error(
                $"Failed to download image - Status:{(int)answer.StatusCode} URI:{uri}\n{LogText.Excerpt(await answer.Content.ReadAsStringAsync())}"
            );
            return new HttpResponse<Texture>(answer, null);
        }
    }

    /// <summary>The bytes, or null for a download longer than it may be.</summary>
    private static async Task<byte[]?> ReadBlocks(
        HttpResponseMessage answer,
        Action<ProgressData>? progressCallback,
        CancellationToken token
    )
    {
        if (answer.Content.Headers.ContentLength > Connection.LongestDownload)
            return null;

        try
        {
            await using var body = await answer.Content.ReadAsStreamAsync(token);
            using var bytes = new MemoryStream();
            // Off the main thread's context: otherwise a download would advance by one block a frame.
            await Pump(body, bytes);
            return bytes.Length <= Connection.LongestDownload ? bytes.ToArray() : null;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Caught an exception while reading response content as byte array: {exception}");
            throw;
        }

        async Task Pump(Stream body, MemoryStream bytes)
        {
            var block = new byte[BlockSize];
            var isMoreToRead = true;
            while (isMoreToRead && bytes.Length <= Connection.LongestDownload)
            {
                var count = await body.ReadAsync(block, token).ConfigureAwait(false);
                isMoreToRead = count > 0;
                bytes.Write(block, 0, count);
                ByteArrayRequestProgressChanged(bytes.Length, progressCallback);
            }
        }
    }

    /// <summary>Reports, on the main thread's next frame, how much of a download has arrived.</summary>
    private static void ByteArrayRequestProgressChanged(long totalBytesRead, Action<ProgressData>? progressCallback) =>
        ThreadDispatcher.RunOnMainThread(() => progressCallback?.Invoke(new ProgressData(totalBytesRead)));

    private async Task<IHttpResponse> FetchImage(HttpRequest request)
    {
        var uri = request.Req.RequestUri;
        return uri is { IsAbsoluteUri: true } && !IsPlainHttp(uri)
            ? await Attempt(_noDefaultHeadersHttpClient, request, HttpCompletionOption.ResponseContentRead, ReadImage)
            : new NetworkErrorHttpResponse("Request is null", uri);
    }

    /// <summary>An address that names plain http anywhere, in its query too.</summary>
    private static bool IsPlainHttp(Uri? uri) => uri is { IsAbsoluteUri: true } && uri.AbsoluteUri.Contains("http://");
}

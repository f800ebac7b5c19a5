/*
 * Builds the size and content requests for a bundle and sends both through Send. Send logs an
 * error response and returns it rather than throwing, so callers must check HasNoErrors before
 * using the content. Addresses are the base and the asset's path joined as they are; a safe path
 * begins with a slash, so the base should not end in one.
 */
namespace Ostrevan.Client.AssetDelivery;

/// <summary>The two requests that delivery makes of the server that holds the bundles.</summary>
internal static class AssetHost
{
    private static IConnection Connection => GameSession.ServerConnection;

    public static Task<HttpResponseWithContent<ByteArrayMetadata>> GetAssetMetadata(
        string baseUrl,
        GameAsset asset,
        CancellationTokenSource cts
    ) => Send<ByteArrayMetadata>(Connection.CreateGetByteArrayHeadersRequest(baseUrl + asset.AssetServerPath, cts));

    public static Task<HttpResponseWithContent<byte[]>> GetAsset(
        string baseUrl,
        GameAsset asset,
        Action<long> onBytesRead,
        CancellationTokenSource cts
    ) =>
        Send<byte[]>(
            Connection.CreateByteArrayRequest(
                baseUrl + asset.AssetServerPath,
                progress => onBytesRead(progress.TotalBytesRead),
                cts
            )
        );

    private static async Task<HttpResponseWithContent<T>> Send<T>(IHttpRequest request)
    {
        var response = await request.Send();
        // Disposed when the method returns, so the content has to be read before then. The message
        // may be null, which using accepts.
        using var message = response.Response;
        var result = new HttpResponseWithContent<T>(response);
        if (result.HasNoErrors)
            result.SetContent(response.ContentAs<T>());
        else
            DeliveryLog.LogError(
                $"Error {request.Req.Method} {request.Req.RequestUri}, message: {Describe(message?.RequestMessage)}"
            );
        return result;
    }

    // The message's own text form would put the access token, one of its headers, in the log.
    private static string Describe(HttpRequestMessage? sent) =>
        sent is null ? "" : $"{sent.Method} {sent.RequestUri} HTTP/{sent.Version}";
}

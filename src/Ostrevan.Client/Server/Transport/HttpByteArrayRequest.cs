namespace Ostrevan.Client.Server.Transport;

/// <summary>A download whose body arrives in blocks, each told to the progress callback.</summary>
public sealed class HttpByteArrayRequest(
    HttpRequestMessage message,
    IHttpClient httpClient,
    Action<ProgressData>? progressCallback,
    CancellationTokenSource? cts
) : HttpRequest(message, httpClient, cts)
{
    private readonly Action<ProgressData>? _progressCallback = progressCallback;

    private protected override Task<IHttpResponse> HandOver() =>
        _httpClient.SendByteArrayRequest(this, _progressCallback);
}

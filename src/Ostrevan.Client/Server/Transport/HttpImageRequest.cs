namespace Ostrevan.Client.Server.Transport;

/// <summary>A picture: the content of its answer is a texture.</summary>
public sealed class HttpImageRequest(HttpRequestMessage message, IHttpClient httpClient, CancellationTokenSource? cts)
    : HttpRequest(message, httpClient, cts)
{
    private protected override Task<IHttpResponse> HandOver() => _httpClient.SendImageRequestUWR(this);
}

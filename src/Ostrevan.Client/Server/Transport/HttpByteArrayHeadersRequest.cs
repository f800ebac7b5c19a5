namespace Ostrevan.Client.Server.Transport;

/// <summary>A GET that only asks for the size of what it names: the body is never read.</summary>
public sealed class HttpByteArrayHeadersRequest(
    HttpRequestMessage message,
    IHttpClient httpClient,
    CancellationTokenSource? cts
) : HttpRequest(message, httpClient, cts)
{
    private protected override Task<IHttpResponse> HandOver() => _httpClient.SendByteArrayHeadersRequest(this);

    internal override HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) =>
        new HttpByteArrayHeadersRequest(copy, _httpClient, cts);
}

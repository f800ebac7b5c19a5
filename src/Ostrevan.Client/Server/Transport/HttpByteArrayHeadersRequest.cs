namespace Ostrevan.Client.Server.Transport;

/// <summary>A GET that only asks for the size of what it names: the body is never read.</summary>
public sealed class HttpByteArrayHeadersRequest(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : HttpRequest(message, send, cts)
{
    internal override HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) =>
        new HttpByteArrayHeadersRequest(copy, Sender, Source);
}

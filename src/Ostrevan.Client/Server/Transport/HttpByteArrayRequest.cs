namespace Ostrevan.Client.Server.Transport;

/// <summary>A download whose body arrives in blocks, each told to the progress callback.</summary>
public sealed class HttpByteArrayRequest(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : HttpRequest(message, send, cts)
{
    internal override HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) =>
        new HttpByteArrayRequest(copy, Sender, Source);
}

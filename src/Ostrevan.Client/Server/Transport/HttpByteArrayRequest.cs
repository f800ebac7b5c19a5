namespace Ostrevan.Client.Server.Transport;

/// <summary>A download whose body arrives in blocks, each told to the progress callback.</summary>
public sealed class HttpByteArrayRequest(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : HttpRequest(message, send, cts)
{
    private protected override HttpRequest Recreated(
        HttpRequestMessage copy,
        Func<HttpRequest, Task<IHttpResponse>> sender,
        CancellationTokenSource source
    ) => new HttpByteArrayRequest(copy, sender, source);
}

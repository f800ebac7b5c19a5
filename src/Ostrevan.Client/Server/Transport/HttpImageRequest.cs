namespace Ostrevan.Client.Server.Transport;

/// <summary>A picture: the content of its answer is a texture.</summary>
public sealed class HttpImageRequest(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : HttpRequest(message, send, cts);

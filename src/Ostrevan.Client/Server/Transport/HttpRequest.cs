namespace Ostrevan.Client.Server.Transport;

/// <summary>
/// A message, the operation that will carry it, and the source that can stop it. Its answer is left unread; the kinds
/// below differ only in the operation that carries them.
/// </summary>
public class HttpRequest(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : IHttpRequest
{
    private readonly CancellationTokenSource _cts = cts ?? new();
    private Task<IHttpResponse>? _sending;

    public CancellationToken CancellationToken => _cts.Token;
    public HttpRequestMessage Req => message;
    public bool IsSent => _sending is not null;
    public bool IgnoreDefaultHeaders { get; set; }
    public bool IsRepeatable { get; set; } = true;

    public void Cancel() => _cts.Cancel();

    /// <summary>A second call sends nothing, and shares the outcome of the first.</summary>
    public Task<IHttpResponse> Send() => _sending ??= send(this);

    private protected Func<HttpRequest, Task<IHttpResponse>> Sender => send;
    private protected CancellationTokenSource Source => _cts;

    /// <summary>A handle of the same kind for another attempt: the same sender and source, and no flag set.</summary>
    internal virtual HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) => new(copy, send, _cts);
}

/// <summary>A call whose JSON answer is parsed into a <typeparamref name="T"/>.</summary>
public sealed class HttpRequest<T>(
    HttpRequestMessage message,
    Func<HttpRequest, Task<IHttpResponse>> send,
    CancellationTokenSource? cts
) : HttpRequest(message, send, cts)
{
    internal override HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) =>
        new HttpRequest<T>(copy, Sender, Source);
}

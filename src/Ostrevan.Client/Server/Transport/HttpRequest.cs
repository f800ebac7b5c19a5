namespace Ostrevan.Client.Server.Transport;

/// <summary>A message, the operation that will carry it, and the source that can stop it.</summary>
public sealed class HttpRequest(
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

    public void Cancel() => _cts.Cancel();

    /// <summary>A second call sends nothing, and shares the outcome of the first.</summary>
    public Task<IHttpResponse> Send() => _sending ??= send(this);

    internal HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) => new(copy, send, _cts);
}

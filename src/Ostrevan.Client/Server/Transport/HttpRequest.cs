namespace Ostrevan.Client.Server.Transport;

/// <summary>
/// A message, the sender that will carry it, and the source that can stop it. Its answer is left unread; the kinds
/// below differ only in the operation of the sender that carries them.
/// </summary>
public class HttpRequest(HttpRequestMessage message, IHttpClient httpClient, CancellationTokenSource? cts)
    : IHttpRequest
{
    private protected readonly CancellationTokenSource cts = cts ?? new();
    private protected readonly IHttpClient _httpClient = httpClient;
    private Task<IHttpResponse>? _sending;

    public CancellationToken CancellationToken => cts.Token;
    public HttpRequestMessage Req => message;
    public bool IsSent => _sending is not null;
    public bool IgnoreDefaultHeaders { get; set; }
    public bool IsRepeatable { get; set; } = true;
    public bool IsPlain { get; set; }

    public void Cancel() => cts.Cancel();

    /// <summary>A second call sends nothing, and shares the outcome of the first.</summary>
    public Task<IHttpResponse> Send() => _sending ??= HandOver();

    /// <summary>Gives this request to the sender's operation for its kind.</summary>
    private protected virtual Task<IHttpResponse> HandOver() => _httpClient.SendRequest(this);

    /// <summary>A handle for another attempt: the same sender and source, and no flag set.</summary>
    internal virtual HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) => new(copy, _httpClient, cts);
}

/// <summary>A call whose JSON answer is parsed into a <typeparamref name="T"/>.</summary>
public sealed class HttpRequest<T>(HttpRequestMessage message, IHttpClient httpClient, CancellationTokenSource? cts)
    : HttpRequest(message, httpClient, cts)
{
    private protected override Task<IHttpResponse> HandOver() => _httpClient.SendRequest(this);

    internal override HttpRequest RecreateWithHttpRequestMessage(HttpRequestMessage copy) =>
        new HttpRequest<T>(copy, _httpClient, cts);
}

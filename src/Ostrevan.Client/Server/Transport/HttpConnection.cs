/*
 * Builds request objects from a URL, an optional JSON body and an optional HTTP version, each
 * already holding the client that will send it. Nothing goes out until the request's own Send is
 * called. The public factories all end in one message builder, which settles address, version and
 * body. Events are passed straight to the client, so a handler added here also hears requests that
 * others send through the same client.
 */
using System.Text;

namespace Ostrevan.Client.Server.Transport;

/// <summary>What connections share: each kind of request is a message bound to the client that sends it.</summary>
public abstract class HttpConnection(IHttpClient httpClient)
{
    /// <summary>
    /// Version compares by value, so a caller that passes 0.0 is treated as having chosen none.
    /// </summary>
    private static readonly Version Unset = new(0, 0);

    private Version _defaultHttpVersion = Unset;

    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff
    {
        add => httpClient.OnWillSendRequestWithBackoff += value;
        remove => httpClient.OnWillSendRequestWithBackoff -= value;
    }

    /// <summary>
    /// HttpClient raises this for each attempt, so a request that takes three attempts raises it
    /// three times but OnWillSendRequestWithBackoff once. Requests marked IsPlain do not raise it.
    /// </summary>
    public event EventHandler<RequestInfo>? OnRequest
    {
        add => httpClient.OnRequest += value;
        remove => httpClient.OnRequest -= value;
    }

    public event EventHandler<ResponseInfo>? OnResponse
    {
        add => httpClient.OnResponse += value;
        remove => httpClient.OnResponse -= value;
    }

    /// <summary>
    /// Comes once, after the last attempt, with the final outcome; a request aborted while waiting
    /// for admission ends without it.
    /// </summary>
    public event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff
    {
        add => httpClient.OnResponseReceivedWithBackoff += value;
        remove => httpClient.OnResponseReceivedWithBackoff -= value;
    }

    /// <summary>
    /// Read when a message is built, so requests created earlier keep the version they have.
    /// </summary>
    public void SetDefaultHttpVersion(Version version)
    {
        Log.Info($"Set default HTTP version: {version}");
        _defaultHttpVersion = version;
    }

    public HttpRequest CreateGet(string url, CancellationTokenSource? cts, Version? version = null) =>
        Plain(HttpMethod.Get, url, null, cts, version);

    public HttpRequest<T> CreateGet<T>(string url, CancellationTokenSource? cts, Version? version = null) =>
        Typed<T>(HttpMethod.Get, url, null, cts, version);

    public HttpRequest CreatePost(
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => Plain(HttpMethod.Post, url, jsonBody, cts, version);

    public HttpRequest<T> CreatePost<T>(
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => Typed<T>(HttpMethod.Post, url, jsonBody, cts, version);

    public HttpRequest CreatePut(string url, string? jsonBody, CancellationTokenSource? cts, Version? version = null) =>
        Plain(HttpMethod.Put, url, jsonBody, cts, version);

    public HttpRequest<T> CreatePut<T>(
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => Typed<T>(HttpMethod.Put, url, jsonBody, cts, version);

    public HttpRequest CreateDelete(string url, CancellationTokenSource? cts, Version? version = null) =>
        Plain(HttpMethod.Delete, url, null, cts, version);

    public HttpRequest<T> CreateDelete<T>(string url, CancellationTokenSource? cts, Version? version = null) =>
        Typed<T>(HttpMethod.Delete, url, null, cts, version);

    public HttpImageRequest CreateImageRequest(string url, CancellationTokenSource? cts, Version? version = null) =>
        new(Message(HttpMethod.Get, url, version), httpClient, cts);

    public HttpByteArrayRequest CreateByteArrayRequest(
        string url,
        Action<ProgressData>? progressCallback,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new(Message(HttpMethod.Get, url, version), httpClient, progressCallback, cts);

    /// <summary>
    /// Sent as a GET, but HttpClient stops at the headers and reports the declared length, or 0
    /// when there is none.
    /// </summary>
    public HttpByteArrayHeadersRequest CreateGetByteArrayHeadersRequest(
        string url,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new(Message(HttpMethod.Get, url, version), httpClient, cts);

    /// <summary>
    /// With a null cts the request makes its own source; a source given to several requests cancels
    /// them together.
    /// </summary>
    private HttpRequest Plain(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version
    ) => new(Message(method, url, version, jsonBody), httpClient, cts);

    private HttpRequest<T> Typed<T>(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version
    ) => new(Message(method, url, version, jsonBody), httpClient, cts);

    private HttpRequestMessage Message(HttpMethod method, string url, Version? version, string? jsonBody = null)
    {
        var message = new HttpRequestMessage(method, UrlPath.ToUri(url));
        // The caller's version wins, then the default: null with a default of 2.0 gives 2.0. If
        // neither is set, the message keeps the platform's version.
        if ((version ?? _defaultHttpVersion) is var chosen && chosen != Unset)
            message.Version = chosen;
        // An empty string still makes a JSON body with its content type; only null leaves it out.
        if (jsonBody is not null)
            message.Content = new StringContent(jsonBody, Encoding.UTF8, HttpClient.JsonMediaType);
        return message;
    }
}

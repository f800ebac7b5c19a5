using System.Text;
using System.Text.RegularExpressions;
using Ostrevan.Client.Server.Transport;

namespace Ostrevan.Mock.Server;

/// <summary>The connection of a mock run: the production requests, answered by a <see cref="MockHttpClient"/>.</summary>
public sealed class MockConnection : IConnection
{
    private readonly MockHttpClient _httpClient = new();
    private readonly List<Regex> _urlCache = [];
    private Version? _defaultHttpVersion;

    /// <summary>Nothing waits on the wire, so there is no time-out to keep.</summary>
    public MockConnection(long timeoutMilliseconds = 0) { }

    /// <summary>Never raised: there are no attempts to make.</summary>
    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff
    {
        add { }
        remove { }
    }

    public event EventHandler<RequestInfo>? OnRequest
    {
        add => _httpClient.OnRequest += value;
        remove => _httpClient.OnRequest -= value;
    }

    public event EventHandler<ResponseInfo>? OnResponse
    {
        add => _httpClient.OnResponse += value;
        remove => _httpClient.OnResponse -= value;
    }

    public event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff
    {
        add => _httpClient.OnResponseReceivedWithBackoff += value;
        remove => _httpClient.OnResponseReceivedWithBackoff -= value;
    }

    /// <summary>No header is kept, since no answer depends on one. The value may be a token, so it stays out of the log.</summary>
    public void SetDefaultHeader(string key, string? value) => Log.Info($"Set default header: {key}");

    public void SetDefaultHttpVersion(Version version)
    {
        _defaultHttpVersion = version;
        Log.Info($"Set default HTTP version: {version}");
    }

    /// <summary>Kept for form's sake: pictures are never fetched, so nothing is cached.</summary>
    public void AddCacheRule(Regex rx) => _urlCache.Add(rx);

    public IHttpRequest Create(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(method, url, version, jsonBody), _httpClient.SendRequest, cts);

    public IHttpRequest Create<T>(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(method, url, version, jsonBody), _httpClient.SendRequest<T>, cts);

    public IHttpRequest CreateImageRequest(string url, CancellationTokenSource? cts, Version? version = null) =>
        new HttpRequest(Message(HttpMethod.Get, url, version), _httpClient.SendImageRequest, cts);

    public IHttpRequest CreateByteArrayRequest(
        string url,
        Action<ProgressData>? progressCallback,
        CancellationTokenSource? cts,
        Version? version = null
    ) =>
        new HttpRequest(
            Message(HttpMethod.Get, url, version),
            request => _httpClient.SendByteArrayRequest(request, progressCallback),
            cts
        );

    public IHttpRequest CreateGetByteArrayHeadersRequest(
        string url,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(HttpMethod.Get, url, version), _httpClient.SendByteArrayHeadersRequest, cts);

    private HttpRequestMessage Message(HttpMethod method, string url, Version? version, string? jsonBody = null)
    {
        var message = new HttpRequestMessage(method, url);
        if ((version ?? _defaultHttpVersion) is { Major: > 0 } chosen)
            message.Version = chosen;
        if (jsonBody is not null)
            message.Content = new StringContent(jsonBody, Encoding.UTF8, "application/json");
        return message;
    }
}

using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Ostrevan.Client.Server.Api;
using Polly;
using Polly.Retry;

namespace Ostrevan.Client.Server.Transport;

public sealed class Connection : IConnection
{
    private const int MaxRetries = 3;

    private static readonly HttpStatusCode[] HttpStatusCodesWorthRetrying =
    [
        HttpStatusCode.RequestTimeout,
        HttpStatusCode.InternalServerError,
        HttpStatusCode.BadGateway,
        HttpStatusCode.GatewayTimeout,
    ];

    private readonly UrlCache _urlCache = new();
    private readonly HttpClient _httpClient;
    private Version? _defaultHttpVersion;

    public Connection(long timeoutMilliseconds) =>
        _httpClient = new HttpClient(TimeSpan.FromMilliseconds(timeoutMilliseconds), _urlCache, CreateRetryPolicy());

    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff
    {
        add => _httpClient.OnWillSendRequestWithBackoff += value;
        remove => _httpClient.OnWillSendRequestWithBackoff -= value;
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

    public void SetDefaultHeader(string key, string? value)
    {
        Log.Info($"Set default header: {key}");
        _httpClient.DefaultHeaders[key] = value ?? "";
    }

    public void SetDefaultHttpVersion(Version version)
    {
        Log.Info($"Set default HTTP version: {version}");
        _defaultHttpVersion = version;
    }

    public void AddCacheRule(Regex rx) => _urlCache.AddRule(rx);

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

    /// <summary>Waits 2, 4 and 8 seconds between attempts.</summary>
    private static ResiliencePipeline<IHttpResponse> CreateRetryPolicy() =>
        new ResiliencePipelineBuilder<IHttpResponse> { TimeProvider = Time.Clock }
            .AddRetry(
                new RetryStrategyOptions<IHttpResponse>
                {
                    MaxRetryAttempts = MaxRetries,
                    BackoffType = DelayBackoffType.Exponential,
                    Delay = TimeSpan.FromSeconds(2),
                    ShouldHandle = new PredicateBuilder<IHttpResponse>()
                        .Handle<HttpRequestException>()
                        .HandleResult(IsWorthRetrying),
                }
            )
            .Build();

    private static bool IsWorthRetrying(IHttpResponse result) =>
        result.IsTimeout
        || result.IsNetworkError
        || HttpStatusCodesWorthRetrying.Contains((HttpStatusCode)result.StatusCode);

    private HttpRequestMessage Message(HttpMethod method, string url, Version? version, string? jsonBody = null)
    {
        var message = new HttpRequestMessage(method, UrlPath.ToUri(url));
        if ((version ?? _defaultHttpVersion) is { Major: > 0 } chosen)
            message.Version = chosen;
        if (jsonBody is not null)
            message.Content = new StringContent(jsonBody, Encoding.UTF8, HttpClient.JsonMediaType);
        return message;
    }
}

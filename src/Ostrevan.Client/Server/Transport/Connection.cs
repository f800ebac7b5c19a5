using System.Net;
using System.Text.RegularExpressions;
using Ostrevan.Client.Server.Api;
using Polly;
using Polly.Retry;

namespace Ostrevan.Client.Server.Transport;

public sealed class Connection : HttpConnection, IConnection
{
    private const int MaxRetries = 3;

    /// <summary>How many times a request may be sent in all.</summary>
    public const int MostAttempts = MaxRetries + 1;

    /// <summary>Calls and pictures are read whole into memory, so one answer may bring no more than this.</summary>
    public const long LongestAnswer = 16 * 1024 * 1024;

    /// <summary>A download is held in memory until it is whole, so one may bring no more than this.</summary>
    public const long LongestDownload = 256 * 1024 * 1024;

    /// <summary>How many redirects one attempt follows, within the rules for where they may lead.</summary>
    public const int MostRedirects = 10;

    private static readonly HttpStatusCode[] _httpStatusCodesWorthRetrying =
    [
        HttpStatusCode.RequestTimeout,
        HttpStatusCode.InternalServerError,
        HttpStatusCode.BadGateway,
        HttpStatusCode.GatewayTimeout,
    ];

    private readonly HttpClient _httpClient;
    private readonly UrlCache _urlCache;

    public Connection(long timeoutMilliseconds)
        : this(new HttpClient(timeoutMilliseconds, new UrlCache())) { }

    private Connection(HttpClient httpClient)
        : base(httpClient)
    {
        (_httpClient, _urlCache) = (httpClient, httpClient.UrlCache);

        _httpClient.SetupRetryPolicy(CreateRetryPolicy());
    }

    /// <summary>Each name has one value: a header set again replaces the last.</summary>
    public void SetDefaultHeader(string key, string? value)
    {
        Log.Info($"Set default header: {key}");
        var headers = _httpClient.DefaultHeaders;
        headers.Remove(key);
        headers.TryAddWithoutValidation(key, value ?? "");
    }

    public void AddCacheRule(Regex rx) => _urlCache.AddRule(rx);

    /// <summary>
    /// Readies, on the calling thread, the making of a connection's retries, the first of which costs as much as a
    /// few frames: a host may call it on a spare core before start-up makes the connection.
    /// </summary>
    public static void PrepareRetries() => Retrying(new ResiliencePipelineBuilder<IHttpResponse>());

    private static ResiliencePipeline<IHttpResponse> CreateRetryPolicy() =>
        Retrying(new ResiliencePipelineBuilder<IHttpResponse> { TimeProvider = Time.Clock });

    /// <summary>Waits 2, 4 and 8 seconds between attempts.</summary>
    private static ResiliencePipeline<IHttpResponse> Retrying(ResiliencePipelineBuilder<IHttpResponse> builder) =>
        builder
            .AddRetry(
                new RetryStrategyOptions<IHttpResponse>
                {
                    MaxRetryAttempts = MaxRetries,
                    BackoffType = DelayBackoffType.Exponential,
                    Delay = TimeSpan.FromSeconds(2),
                    ShouldHandle = attempt => ValueTask.FromResult(IsWorthRetrying(attempt)),
                }
            )
            .Build();

    private static bool IsWorthRetrying(RetryPredicateArguments<IHttpResponse> attempt) =>
        attempt.Context.Properties.GetValue(HttpClient.Repeatable, true)
            ? attempt.Outcome.Exception is HttpRequestException
                || attempt.Outcome.Result is { } result && IsPassing(result)
            : attempt.Outcome.Result is { } unsent && IsUndelivered(unsent);

    private static bool IsPassing(IHttpResponse result) =>
        result.IsTimeout
        || result.IsNetworkError
        || _httpStatusCodesWorthRetrying.Contains((HttpStatusCode)result.StatusCode);

    /// <summary>What a request that changes the world may be sent again after: it surely did not arrive, or the server says it did not read it whole.</summary>
    private static bool IsUndelivered(IHttpResponse result) =>
        result is NetworkErrorHttpResponse { WasNeverSent: true }
        || result.StatusCode == (int)HttpStatusCode.RequestTimeout;
}

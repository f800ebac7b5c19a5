using Polly;

namespace Ostrevan.Client.Server.Transport;

/// <summary>Puts requests on the wire: admission, attempts under the retry policy, the time-out, parsing and the events.</summary>
internal sealed partial class HttpClient : IHttpClient
{
    public const string JsonMediaType = "application/json";

    /// <summary>Tells the retry policy whether the request may be sent again once it may have arrived.</summary>
    public static readonly ResiliencePropertyKey<bool> Repeatable = new("repeatable");

    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff;
    public event EventHandler<RequestInfo>? OnRequest;
    public event EventHandler<ResponseInfo>? OnResponse;
    public event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff;

    private readonly UrlCache _urlCache;

    /// <summary>Carries the default headers.</summary>
    private readonly System.Net.Http.HttpClient _httpClient = PlatformClient();

    /// <summary>Carries none, for a request that brings its own.</summary>
    private readonly System.Net.Http.HttpClient _noDefaultHeadersHttpClient = PlatformClient();

    private readonly ConcurrentConnectionsLimiter _concurrentConnectionsLimiter = new(
        ConcurrentConnectionsLimiter.DEFAULT_MAX_ALLOWED_ACTIVE_CONCURRENT_CONNECTIONS
    );

    // Without a policy of its owner's, an attempt is the whole request.
    private ResiliencePipeline<IHttpResponse> _retryPolicy = ResiliencePipeline<IHttpResponse>.Empty;

    private readonly TimeSpan _timeout;

    public HttpClient(long timeoutMilliseconds, UrlCache cache) =>
        (_timeout, _urlCache) = (TimeSpan.FromMilliseconds(timeoutMilliseconds), cache);

    /// <summary>The headers that every request sent with the default headers carries.</summary>
    public System.Net.Http.Headers.HttpRequestHeaders DefaultHeaders => _httpClient.DefaultRequestHeaders;

    /// <summary>The pictures kept for the rest of the run.</summary>
    public UrlCache UrlCache => _urlCache;

    public void SetupRetryPolicy(ResiliencePipeline<IHttpResponse> retryPolicy) => _retryPolicy = retryPolicy;

    // The time-out runs on the run's clock instead, where an answer that came in time is still taken.
    private static System.Net.Http.HttpClient PlatformClient() =>
        new(Runtime.Get<HttpMessageHandler>(), disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    private delegate Task<IHttpResponse> Reader(HttpResponseMessage answer);

    public Task<IHttpResponse> SendRequest(HttpRequest request) =>
        SendAdmitted(
            request,
            HttpCompletionOption.ResponseContentRead,
            answer => Task.FromResult<IHttpResponse>(new HttpResponse(answer))
        );

    public Task<IHttpResponse> SendRequest<T>(HttpRequest<T> request) =>
        SendAdmitted(request, HttpCompletionOption.ResponseContentRead, ReadJson<T>);

    public Task<IHttpResponse> SendByteArrayHeadersRequest(HttpByteArrayHeadersRequest request) =>
        SendAdmitted(
            request,
            HttpCompletionOption.ResponseHeadersRead,
            answer =>
            {
                using (answer)
                {
                    var metadata = new ByteArrayMetadata { contentSize = answer.Content.Headers.ContentLength ?? 0 };
                    return Task.FromResult<IHttpResponse>(new HttpResponse<ByteArrayMetadata>(answer, metadata));
                }
            }
        );

    private static async Task<IHttpResponse> ReadJson<T>(HttpResponseMessage answer)
    {
        var text = await answer.Content.ReadAsStringAsync();
        try
        {
            var isJson = answer.Content.Headers.ContentType?.MediaType == JsonMediaType && text.Length > 0;
            var content = isJson ? AnswerJson.Read<T>(text, answer.RequestMessage?.RequestUri) : default;
            return new HttpResponse<T>(answer, content);
        }
        catch (Exception exception)
        {
            return new ParsingErrorHttpResponse(answer, exception.ToString(), answer.RequestMessage?.RequestUri)
            {
                Body = text,
            };
        }
    }

    private async Task<IHttpResponse> SendAdmitted(HttpRequest request, HttpCompletionOption completion, Reader read)
    {
        var client = Chosen(request);
        try
        {
            await _concurrentConnectionsLimiter.CheckConnectionLimmiter(request);
        }
        catch (ConcurrentConnectionsLimiter.AbortedRequestException)
        {
            return new AbortedHttpResponse(request.Req.RequestUri);
        }

        _concurrentConnectionsLimiter.Set(request);
        try
        {
            OnWillSendRequestWithBackoff?.Invoke(this, request);
            var result = await Retry(
                request,
                attempt => Reported(attempt, () => Attempt(client, attempt, completion, read))
            );
            OnResponseReceivedWithBackoff?.Invoke(this, result);
            return result;
        }
        finally
        {
            _concurrentConnectionsLimiter.Remove(request);
        }
    }

    private async Task<IHttpResponse> Retry(HttpRequest request, Func<HttpRequest, Task<IHttpResponse>> attempt)
    {
        var token = request.CancellationToken;
        var context = ResilienceContextPool.Shared.Get(continueOnCapturedContext: true, token);
        context.Properties.Set(Repeatable, request.IsRepeatable);
        try
        {
            var result = request.IsPlain
                ? await attempt(RecreateRequestMessage(request))
                : await _retryPolicy.ExecuteAsync(async _ => await attempt(RecreateRequestMessage(request)), context);
            token.ThrowIfCancellationRequested();
            return result;
        }
        catch (OperationCanceledException)
        {
            // The caller must not resume inside the Cancel call that got us here.
            await Wait.NextFrame();
            return new AbortedHttpResponse(request.Req.RequestUri);
        }
        finally
        {
            ResilienceContextPool.Shared.Return(context);
        }
    }

    private async Task<IHttpResponse> Reported(HttpRequest request, Func<Task<IHttpResponse>> exchange)
    {
        if (request.IsPlain)
            return await exchange();

        var id = Guid.NewGuid().ToString();
        OnRequest?.Invoke(this, new RequestInfo(id, request));
        var result = await exchange();
        OnResponse?.Invoke(this, new ResponseInfo(id, result));
        return result;
    }

    private System.Net.Http.HttpClient Chosen(HttpRequest request) =>
        request.IgnoreDefaultHeaders ? _noDefaultHeadersHttpClient : _httpClient;

    private async Task<IHttpResponse> Attempt(
        System.Net.Http.HttpClient client,
        HttpRequest request,
        HttpCompletionOption completion,
        Reader read
    )
    {
        var uri = request.Req.RequestUri;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(request.CancellationToken);
        var isOver = false;
        try
        {
            Arrival arrival;
            using (Time.Clock.After(_timeout, () => EndWhenDue(limit, () => isOver)))
            {
                arrival = await Follow(client, request.Req, limit.Token);
                if (arrival.Refusal is null && completion == HttpCompletionOption.ResponseContentRead)
                    arrival = await ReadWhole(arrival.Answer, limit.Token);
            }
            return arrival.Refusal is { } refusal
                ? new ParsingErrorHttpResponse(arrival.Answer, refusal, uri) { IsTooLong = arrival.IsTooLong }
                : await read(arrival.Answer);
        }
        catch (OperationCanceledException)
        {
            return request.CancellationToken.IsCancellationRequested
                ? new AbortedHttpResponse(uri)
                : new TimeoutHttpResponse(uri);
        }
        catch (Exception exception)
        {
            // Calls name the inner cause as such; downloads, which complete at the headers, give it bare.
            var label = completion == HttpCompletionOption.ResponseContentRead ? "Inner exception: " : "";
            var cause = exception.InnerException is { } inner ? $"{label}{inner.Message}\n" : "";
            return new NetworkErrorHttpResponse(cause + exception.Message, uri)
            {
                WasNeverSent =
                    exception
                        is HttpRequestException
                        {
                            HttpRequestError: HttpRequestError.NameResolutionError
                                or HttpRequestError.ConnectionError
                                or HttpRequestError.SecureConnectionError,
                        },
            };
        }
        finally
        {
            isOver = true;
        }
    }

    /// <summary>
    /// Ends an attempt whose time is up, after what the frame's timers have completed: an answer that arrived in time
    /// is taken first, even when the frame that takes it comes late, as after a stall or a pause.
    /// </summary>
    private static void EndWhenDue(CancellationTokenSource limit, Func<bool> isOver) =>
        ThreadDispatcher.RunOnMainThread(() =>
        {
            if (!isOver())
                limit.Cancel();
        });

    /// <summary>
    /// A message can be sent only once, so each attempt gets a copy. Each copy carries a body, if only an empty one: the
    /// platform sends a request up to three times more on other connections when one closes before any answer, but only
    /// while none of its body has gone. So an attempt reaches the server once, and only the retry policy, which knows
    /// what may be sent again, sends it again.
    /// </summary>
    private HttpRequest RecreateRequestMessage(HttpRequest request)
    {
        var original = request.Req;
        var copy = new HttpRequestMessage(original.Method, original.RequestUri)
        {
            Version = original.Version,
            Content = original.Content ?? new ByteArrayContent([]),
        };
        foreach (var (name, values) in original.Headers.NonValidated)
            copy.Headers.TryAddWithoutValidation(name, values.First());
        foreach (var (key, value) in original.Options)
            ((IDictionary<string, object?>)copy.Options)[key] = value;
        var again = request.RecreateWithHttpRequestMessage(copy);
        again.IsPlain = request.IsPlain;
        return again;
    }
}

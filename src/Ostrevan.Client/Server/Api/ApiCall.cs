using System.Web;
using Newtonsoft.Json;
using Ostrevan.Client.Auxiliary.Caching;

namespace Ostrevan.Client.Server.Api;

/// <summary>One request being put together, whose payload will be a <typeparamref name="T"/>.</summary>
public sealed class ApiCall<T>(ServerApi server, HttpMethod method, string url, CancellationTokenSource? cts)
{
    private readonly List<(string Name, string? Value)> _headers = [];
    private string _url = url;
    private string? _body;
    private bool _isBare;
    private bool _isForeign;
    private bool _isPlain;
    private bool _isRepeatable = method == HttpMethod.Get;
    private bool _needsPayload;
    private Action<ApiAnswer<T>>? _onFailure;
    private T? _whenMissing;
    private (CacheOptions Options, string Tag, bool Renews)? _cache;

    /// <summary>Ends the path with one more segment, unless that is empty.</summary>
    public ApiCall<T> Segment(string? value) =>
        string.IsNullOrEmpty(value) ? this : With(() => _url += $"/{UrlPath.Escape(value)}");

    /// <summary>Adds a whole query string that the caller has encoded.</summary>
    public ApiCall<T> EncodedQuery(string query) => With(() => _url += $"?{query}");

    /// <summary>Adds a query parameter, unless its value is null. A list of texts is joined with commas.</summary>
    public ApiCall<T> Query(string name, object? value) =>
        value is null ? this : WithParameter(name, UrlPath.Escape(value));

    /// <summary>As <see cref="Query"/>, in a web form's encoding: "+" for a space, and commas escaped.</summary>
    public ApiCall<T> FormQuery(string name, string? value) =>
        value is null ? this : WithParameter(name, HttpUtility.UrlEncode(value));

    public ApiCall<T> Header(string name, string? value) => With(() => _headers.Add((name, value)));

    public ApiCall<T> ApiVersion2() => Header("api-version", "2");

    /// <summary>Sends the object as JSON.</summary>
    public ApiCall<T> Body(object body) => With(() => _body = JsonConvert.SerializeObject(body));

    /// <summary>For a third party: the game's own headers, the access token among them, stay at home.</summary>
    public ApiCall<T> WithoutDefaultHeaders() => With(() => _isForeign = true);

    /// <summary>For a third party's bare answer: sent once, never again on a failure, and kept out of the request log.</summary>
    public ApiCall<T> Plain() => With(() => _isPlain = true);

    /// <summary>For a GET that changes the player's world: it is not sent again once it may have arrived.</summary>
    public ApiCall<T> ChangesTheWorld() => With(() => _isRepeatable = false);

    /// <summary>For a POST that only asks: it is sent again as a read is.</summary>
    public ApiCall<T> OnlyReads() => With(() => _isRepeatable = true);

    /// <summary>The answer is the payload itself.</summary>
    public ApiCall<T> WithoutEnvelope() => With(() => _isBare = true);

    /// <summary>A success without a payload counts as an unspecified failure, instead of giving no content.</summary>
    public ApiCall<T> RequirePayload() => With(() => _needsPayload = true);

    /// <summary>A success without a payload is converted as if it had brought this one.</summary>
    public ApiCall<T> WhenMissing(T payload) => With(() => _whenMissing = payload);

    /// <summary>Shows the listener a failed answer before it becomes a result.</summary>
    public ApiCall<T> OnFailure(Action<ApiAnswer<T>> listener) => With(() => _onFailure = listener);

    /// <summary>Takes a cached answer if there is one, and keeps a new one if the options say so. With <paramref name="renews"/>, each use starts its time afresh.</summary>
    public ApiCall<T> Cached(CacheOptions options, string tag, bool renews = false) =>
        With(() => _cache = (options, tag, renews));

    /// <summary>For the operations that need more than the forms of <c>ToResult</c> give.</summary>
    public async Task<ApiAnswer<T>> Send()
    {
        if (!_isBare)
            return await server.Exchange(this);

        var (transport, payload) = await SendFor<T>();
        return new ApiAnswer<T>(transport, payload);
    }

    public async Task<HttpResponse<TError>> ToResult<TError>(ErrorTable<TError> errors)
        where TError : struct, Enum
    {
        var answer = await Send();
        return Judge(answer, new HttpResponse<TError>(answer.Transport), errors);
    }

    /// <summary>The conversion only sees a payload that is there. If it throws, the result is an unspecified failure.</summary>
    public Task<HttpResponseWithContent<TModel, TError>> ToResult<TModel, TError>(
        ErrorTable<TError> errors,
        Func<T, TModel?> convert
    )
        where TError : struct, Enum => ToResultAsync(errors, payload => Task.FromResult(convert(payload)!));

    /// <summary>As <c>ToResult</c>, for a conversion that makes requests of its own.</summary>
    public async Task<HttpResponseWithContent<TModel, TError>> ToResultAsync<TModel, TError>(
        ErrorTable<TError> errors,
        Func<T, Task<TModel>> convert
    )
        where TError : struct, Enum
    {
        var answer = await Send();
        var result = Judge(answer, new HttpResponseWithContent<TModel, TError>(answer.Transport), errors);
        if (!result.HasNoErrors || (answer.Payload ?? _whenMissing) is not { } payload)
            return result;

        try
        {
            result.SetContent(await convert(payload));
            return result;
        }
        catch (OperationCanceledException)
        {
            return errors.Failure<TModel>(new Transport.AbortedHttpResponse(result.RequestUri));
        }
        catch (Exception exception) when (WireRows.IsUnusable(exception))
        {
            // The server sent something that makes no model: a fault of the answer, not of the game.
            Log.Error(
                $"The answer to {Redaction.Of(result.RequestUri)} could not be used ({exception.GetType().Name}: {exception.Message})"
            );
            return errors.Failure<TModel>(answer.Transport);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return errors.Failure<TModel>(answer.Transport);
        }
    }

    /// <summary>Sends the request and parses the whole body as a <typeparamref name="TBody"/>.</summary>
    public async Task<(IHttpResponse Transport, TBody? Body)> SendFor<TBody>()
    {
        var key = _url + _body;
        IHttpResponse? cached = null;
        if (_cache is not null)
            Cache<IHttpResponse?>.GetCachedDataForGuid(key, ref cached);
        var transport = cached ?? await SendRequest<TBody>();
        if (
            _cache is ({ Type: OperationType.CACHE } options, var tag, var renews)
            && !transport.HasFailed
            && (cached is null || renews)
        )
            Cache<IHttpResponse?>.CacheData(key, transport, options.TtlMilliseconds, tag);
        return (transport, transport.ContentAs<TBody>());
    }

    private async Task<IHttpResponse> SendRequest<TBody>()
    {
        var connection = server.Connection;
        IHttpRequest request = method.Method switch
        {
            "POST" => connection.CreatePost<TBody>(_url, _body, cts),
            "PUT" => connection.CreatePut<TBody>(_url, _body, cts),
            "DELETE" => connection.CreateDelete<TBody>(_url, cts),
            _ => connection.CreateGet<TBody>(_url, cts),
        };
        request.IgnoreDefaultHeaders = _isForeign;
        request.IsRepeatable = _isRepeatable;
        request.IsPlain = _isPlain;
        foreach (var (name, value) in _headers)
            request.Req.Headers.TryAddWithoutValidation(name, value);
        return await request.Send();
    }

    private TResult Judge<TResult, TError>(ApiAnswer<T> answer, TResult result, ErrorTable<TError> errors)
        where TResult : HttpResponse<TError>
        where TError : struct, Enum
    {
        if (!result.HasNoErrors)
            _onFailure?.Invoke(answer);
        if (!result.HasNoErrors || (_needsPayload && answer.Payload is null))
            errors.Apply(result, answer.Error, answer.Message);
        return result;
    }

    private ApiCall<T> WithParameter(string name, string escaped) =>
        With(() => _url += $"{(_url.Contains('?') ? '&' : '?')}{name}={escaped}");

    private ApiCall<T> With(Action change)
    {
        change();
        return this;
    }
}

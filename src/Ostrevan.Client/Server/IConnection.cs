using System.Text.RegularExpressions;

namespace Ostrevan.Client.Server;

/// <summary>Makes every HTTP request of the client, and reports the traffic. Services reach it through <see cref="GameApi"/>.</summary>
public interface IConnection
{
    /// <summary>Once a request, before its first attempt.</summary>
    event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff;

    /// <summary>At the start of every attempt.</summary>
    event EventHandler<RequestInfo>? OnRequest;

    /// <summary>At the end of every attempt.</summary>
    event EventHandler<ResponseInfo>? OnResponse;

    /// <summary>Once a request, with its final result, before the caller hears of it.</summary>
    event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff;

    void SetDefaultHeader(string key, string? value);

    void SetDefaultHttpVersion(Version version);

    /// <summary>Pictures whose address matches are kept for the rest of the run.</summary>
    void AddCacheRule(Regex rx);

    /// <summary>A request whose answer is left unread.</summary>
    IHttpRequest Create(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    );

    /// <summary>A request whose JSON answer is parsed into a <typeparamref name="T"/>.</summary>
    IHttpRequest Create<T>(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    );

    /// <summary>Its content is a texture.</summary>
    IHttpRequest CreateImageRequest(string url, CancellationTokenSource? cts, Version? version = null);

    /// <summary>Its content is an array of bytes.</summary>
    IHttpRequest CreateByteArrayRequest(
        string url,
        Action<ProgressData>? progressCallback,
        CancellationTokenSource? cts,
        Version? version = null
    );

    /// <summary>Its content is a <see cref="ByteArrayMetadata"/>; the body is never read.</summary>
    IHttpRequest CreateGetByteArrayHeadersRequest(string url, CancellationTokenSource? cts, Version? version = null);
}

using System.Text.RegularExpressions;
using Ostrevan.Client.Server.Transport;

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

    // Each method has a form whose answer is left unread and one whose JSON answer is parsed into a T; each
    // form may name the HTTP version, which is otherwise the connection's default.

    HttpRequest CreateGet(string url, CancellationTokenSource? cts, Version? version = null);

    HttpRequest<T> CreateGet<T>(string url, CancellationTokenSource? cts, Version? version = null);

    HttpRequest CreatePost(string url, string? jsonBody, CancellationTokenSource? cts, Version? version = null);

    HttpRequest<T> CreatePost<T>(string url, string? jsonBody, CancellationTokenSource? cts, Version? version = null);

    HttpRequest CreatePut(string url, string? jsonBody, CancellationTokenSource? cts, Version? version = null);

    HttpRequest<T> CreatePut<T>(string url, string? jsonBody, CancellationTokenSource? cts, Version? version = null);

    HttpRequest CreateDelete(string url, CancellationTokenSource? cts, Version? version = null);

    HttpRequest<T> CreateDelete<T>(string url, CancellationTokenSource? cts, Version? version = null);

    /// <summary>Its content is a texture.</summary>
    HttpImageRequest CreateImageRequest(string url, CancellationTokenSource? cts, Version? version = null);

    /// <summary>Its content is an array of bytes.</summary>
    HttpByteArrayRequest CreateByteArrayRequest(
        string url,
        Action<ProgressData>? progressCallback,
        CancellationTokenSource? cts,
        Version? version = null
    );

    /// <summary>Its content is a <see cref="ByteArrayMetadata"/>; the body is never read.</summary>
    HttpByteArrayHeadersRequest CreateGetByteArrayHeadersRequest(
        string url,
        CancellationTokenSource? cts,
        Version? version = null
    );
}

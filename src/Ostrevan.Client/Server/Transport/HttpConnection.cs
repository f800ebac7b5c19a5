using System.Text;

namespace Ostrevan.Client.Server.Transport;

/// <summary>What connections share: each kind of request is a message bound to the client that sends it.</summary>
public abstract class HttpConnection(IHttpClient httpClient)
{
    private Version? _defaultHttpVersion;

    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff
    {
        add => httpClient.OnWillSendRequestWithBackoff += value;
        remove => httpClient.OnWillSendRequestWithBackoff -= value;
    }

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

    public event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff
    {
        add => httpClient.OnResponseReceivedWithBackoff += value;
        remove => httpClient.OnResponseReceivedWithBackoff -= value;
    }

    public void SetDefaultHttpVersion(Version version)
    {
        Log.Info($"Set default HTTP version: {version}");
        _defaultHttpVersion = version;
    }

    public IHttpRequest Create(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(method, url, version, jsonBody), httpClient.SendRequest, cts);

    public IHttpRequest Create<T>(
        HttpMethod method,
        string url,
        string? jsonBody,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(method, url, version, jsonBody), httpClient.SendRequest<T>, cts);

    public IHttpRequest CreateImageRequest(string url, CancellationTokenSource? cts, Version? version = null) =>
        new HttpRequest(Message(HttpMethod.Get, url, version), httpClient.SendImageRequest, cts);

    public IHttpRequest CreateByteArrayRequest(
        string url,
        Action<ProgressData>? progressCallback,
        CancellationTokenSource? cts,
        Version? version = null
    ) =>
        new HttpRequest(
            Message(HttpMethod.Get, url, version),
            request => httpClient.SendByteArrayRequest(request, progressCallback),
            cts
        );

    public IHttpRequest CreateGetByteArrayHeadersRequest(
        string url,
        CancellationTokenSource? cts,
        Version? version = null
    ) => new HttpRequest(Message(HttpMethod.Get, url, version), httpClient.SendByteArrayHeadersRequest, cts);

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

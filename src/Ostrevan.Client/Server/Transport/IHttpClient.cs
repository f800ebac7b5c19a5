namespace Ostrevan.Client.Server.Transport;

/// <summary>What sends a connection's requests, and tells of each exchange.</summary>
public interface IHttpClient
{
    event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff;
    event EventHandler<RequestInfo>? OnRequest;
    event EventHandler<ResponseInfo>? OnResponse;
    event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff;

    Task<IHttpResponse> SendImageRequestUWR(HttpImageRequest request);

    Task<IHttpResponse> SendByteArrayHeadersRequest(HttpByteArrayHeadersRequest request);

    Task<IHttpResponse> SendByteArrayRequest(HttpByteArrayRequest request, Action<ProgressData>? progressCallback);

    /// <summary>Sends a request whose JSON answer is parsed into a <typeparamref name="T"/>.</summary>
    Task<IHttpResponse> SendRequest<T>(HttpRequest<T> request);

    /// <summary>Sends a request whose answer is left unread.</summary>
    Task<IHttpResponse> SendRequest(HttpRequest request);
}

namespace Ostrevan.Client.Server.Api;

/// <summary>A server as its services see it: a base address and an envelope.</summary>
public abstract class ServerApi(IConnection? connection = null)
{
    public abstract string BaseUrl { get; }

    /// <summary>The run's one connection, unless the server is reached some other way.</summary>
    public IConnection Connection => connection ?? GameSession.ServerConnection;

    public ApiCall<T> Get<T>(UrlPath path, CancellationTokenSource? cts) => Call<T>(HttpMethod.Get, path, cts);

    public ApiCall<T> Post<T>(UrlPath path, CancellationTokenSource? cts) => Call<T>(HttpMethod.Post, path, cts);

    public ApiCall<T> Put<T>(UrlPath path, CancellationTokenSource? cts) => Call<T>(HttpMethod.Put, path, cts);

    public ApiCall<T> Delete<T>(UrlPath path, CancellationTokenSource? cts) => Call<T>(HttpMethod.Delete, path, cts);

    public ApiCall<object> Get(UrlPath path, CancellationTokenSource? cts) => Get<object>(path, cts);

    public ApiCall<object> Post(UrlPath path, CancellationTokenSource? cts) => Post<object>(path, cts);

    public ApiCall<object> Put(UrlPath path, CancellationTokenSource? cts) => Put<object>(path, cts);

    public ApiCall<object> Delete(UrlPath path, CancellationTokenSource? cts) => Delete<object>(path, cts);

    /// <summary>Sends the call for this server's envelope, and opens it.</summary>
    protected internal abstract Task<ApiAnswer<T>> Exchange<T>(ApiCall<T> call);

    private ApiCall<T> Call<T>(HttpMethod method, UrlPath path, CancellationTokenSource? cts) =>
        new(this, method, BaseUrl + path.ToString(), cts);
}

namespace Ostrevan.Client.Server.Transport;

/// <summary>Keeps few requests in flight, and never two for the same address.</summary>
internal sealed class ConcurrentConnectionsLimiter(int maxAllowedActiveConnections)
{
    public const int DEFAULT_MAX_ALLOWED_ACTIVE_CONCURRENT_CONNECTIONS = 6;

    private readonly HashSet<HttpRequestMessage> _activeConnections = [];
    private readonly int _maxAllowedActiveConnections = maxAllowedActiveConnections;

    /// <summary>
    /// Completes once the request may start, and reserves nothing: the caller takes its place with <see cref="Set"/>
    /// in the same turn. Waiters are looked at again each frame, in no order.
    /// </summary>
    /// <exception cref="AbortedRequestException">The request was cancelled, while waiting or before.</exception>
    public async Task CheckConnectionLimmiter(HttpRequest request)
    {
        var uri = request.Req.RequestUri?.ToString();
        while (_activeConnections.Count >= _maxAllowedActiveConnections || CheckForDuplicates(uri))
        {
            if (request.CancellationToken.IsCancellationRequested)
                break;
            await Wait.NextFrame();
        }

        if (request.CancellationToken.IsCancellationRequested)
            throw new AbortedRequestException();
    }

    public void Set(HttpRequest request) => _activeConnections.Add(request.Req);

    public void Remove(HttpRequest request) => _activeConnections.Remove(request.Req);

    public bool CheckForDuplicates(string? requestUriString) =>
        _activeConnections.Any(active => active.RequestUri?.ToString() == requestUriString);

    /// <summary>Tells the sender that a request was cancelled before it had a place.</summary>
    public sealed class AbortedRequestException : Exception;
}

namespace Ostrevan.Client.Server.Transport;

/// <summary>Keeps few requests in flight, and never two for the same address.</summary>
internal sealed class ConcurrentConnectionsLimiter
{
    private const int DEFAULT_MAX_ALLOWED_ACTIVE_CONCURRENT_CONNECTIONS = 6;

    private readonly HashSet<HttpRequestMessage> _activeConnections = [];

    /// <summary>Takes a place for the request, if it may start now.</summary>
    public bool TrySet(HttpRequestMessage request) =>
        _activeConnections.Count < DEFAULT_MAX_ALLOWED_ACTIVE_CONCURRENT_CONNECTIONS
        && !CheckForDuplicates(request.RequestUri?.ToString())
        && _activeConnections.Add(request);

    public void Remove(HttpRequestMessage request) => _activeConnections.Remove(request);

    private bool CheckForDuplicates(string? requestUriString) =>
        _activeConnections.Any(active => active.RequestUri?.ToString() == requestUriString);
}

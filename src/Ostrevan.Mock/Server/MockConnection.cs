using System.Text.RegularExpressions;
using Ostrevan.Client.Server.Transport;

namespace Ostrevan.Mock.Server;

/// <summary>The connection of a mock run: the production requests, answered by a <see cref="MockHttpClient"/>.</summary>
public sealed class MockConnection : HttpConnection, IConnection
{
    private readonly List<Regex> _urlCache = [];

    /// <summary>Nothing waits on the wire, so there is no time-out to keep.</summary>
    public MockConnection(long timeoutMilliseconds = 0)
        : base(new MockHttpClient()) { }

    /// <summary>No header is kept, since no answer depends on one. The value may be a token, so it stays out of the log.</summary>
    public void SetDefaultHeader(string key, string? value) => Log.Info($"Set default header: {key}");

    /// <summary>Kept for form's sake: pictures are never fetched, so nothing is cached.</summary>
    public void AddCacheRule(Regex rx) => _urlCache.Add(rx);
}

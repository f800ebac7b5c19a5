namespace Ostrevan.Client.Server;

/// <summary>A request that can be sent once.</summary>
public interface IHttpRequest
{
    CancellationToken CancellationToken { get; }
    HttpRequestMessage Req { get; }
    bool IsSent { get; }
    bool IgnoreDefaultHeaders { get; set; }

    /// <summary>
    /// Whether the request may be sent again after it may have reached the server. One that changes the player's world
    /// is not: its answer lost on the way would have it done twice.
    /// </summary>
    bool IsRepeatable { get; set; }

    /// <summary>Sent once and left out of the request log: an exchange with a third party, not with the game.</summary>
    bool IsPlain { get; set; }

    void Cancel();

    /// <summary>Failures come back as flags on the response, not as exceptions.</summary>
    Task<IHttpResponse> Send();
}

/// <summary>The start of an attempt. The attempt's <see cref="ResponseInfo"/> has the same id.</summary>
public sealed record RequestInfo
{
    public RequestInfo(string id, IHttpRequest request) => (Id, Request) = (id, request);

    public string Id { get; }
    public IHttpRequest Request { get; }
}

public sealed record ResponseInfo
{
    public ResponseInfo(string id, IHttpResponse response) => (Id, Response) = (id, response);

    public string Id { get; }
    public IHttpResponse Response { get; }
}

public readonly record struct ProgressData(long TotalBytesRead);

/// <summary>The size of a body, as its answer's headers announce it.</summary>
public sealed class ByteArrayMetadata
{
    public long contentSize;
}

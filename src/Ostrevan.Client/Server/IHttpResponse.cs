namespace Ostrevan.Client.Server;

/// <summary>What became of one exchange.</summary>
public interface IHttpResponse
{
    bool IsClientError { get; }
    bool IsServerError { get; }
    bool IsContentParsingError { get; }
    bool IsNetworkError { get; }
    bool IsAborted { get; }
    bool IsTimeout { get; }
    Uri? RequestUri { get; }
    bool IsFromCache { get; set; }

    /// <summary>Absent when no answer arrived.</summary>
    HttpResponseMessage? Response { get; }
}

/// <summary>An outcome that holds an answer, and so its status.</summary>
public interface IHttpResponseStatusCode
{
    /// <summary>The HTTP status, or 0 when no answer is held.</summary>
    int StatusCode { get; }
}

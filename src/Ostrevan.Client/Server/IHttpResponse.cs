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

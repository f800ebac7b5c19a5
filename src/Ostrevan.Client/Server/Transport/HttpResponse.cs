namespace Ostrevan.Client.Server.Transport;

/// <summary>An outcome with no flag set; each kind sets its own.</summary>
public abstract class TransportResponse(Uri? requestUri, HttpResponseMessage? response = null) : IHttpResponse
{
    public virtual bool IsClientError => false;
    public virtual bool IsServerError => false;
    public bool IsContentParsingError => this is ParsingErrorHttpResponse;
    public bool IsNetworkError => this is NetworkErrorHttpResponse;
    public bool IsAborted => this is AbortedHttpResponse;
    public bool IsTimeout => this is TimeoutHttpResponse;
    public Uri? RequestUri => requestUri;
    public bool IsFromCache { get; set; }
    public HttpResponseMessage? Response => response;

    /// <summary>What went wrong, for the log.</summary>
    public string? Message { get; protected init; }
}

/// <summary>An answer of any status.</summary>
public class HttpResponse(HttpResponseMessage message)
    : TransportResponse(message.RequestMessage?.RequestUri, message),
        IHttpResponseStatusCode
{
    public int StatusCode => (int)Response!.StatusCode;

    public override bool IsClientError => this.StatusCode is >= 400 and < 500;
    public override bool IsServerError => this.StatusCode >= 500;
}

public sealed class HttpResponse<T>(HttpResponseMessage message, T? content) : HttpResponse(message)
{
    public T? Content => content;
}

public sealed class ParsingErrorHttpResponse : TransportResponse, IHttpResponseStatusCode
{
    public int StatusCode => (int?)Response?.StatusCode ?? 0;

    public ParsingErrorHttpResponse(HttpResponseMessage message, string errorMessage, Uri? requestUri)
        : base(requestUri, message) => Message = errorMessage;

    /// <summary>The text that could not be read.</summary>
    public string? Body { get; init; }

    /// <summary>The answer was longer than one may be, and none of it was read.</summary>
    public bool IsTooLong { get; init; }
}

public sealed class NetworkErrorHttpResponse : TransportResponse
{
    public NetworkErrorHttpResponse(string message, Uri? requestUri)
        : base(requestUri) => Message = message;

    /// <summary>The request never left: the server's name was not found, or no connection to it could be made.</summary>
    public bool WasNeverSent { get; init; }
}

public sealed class AbortedHttpResponse(Uri? requestUri) : TransportResponse(requestUri);

public sealed class TimeoutHttpResponse(Uri? requestUri) : TransportResponse(requestUri);

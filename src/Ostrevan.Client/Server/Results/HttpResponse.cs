namespace Ostrevan.Client.Server.Results;

/// <summary>What a service operation returns: the outcome of its exchange. Operations return failures, they do not throw them.</summary>
public class HttpResponse(IHttpResponse? transport = null) : IHttpResponse
{
    public bool IsClientError { get; } = transport is { IsClientError: true };
    public bool IsServerError { get; } = transport is { IsServerError: true };
    public bool IsContentParsingError { get; } = transport is { IsContentParsingError: true };
    public bool IsNetworkError { get; } = transport is { IsNetworkError: true };
    public bool IsAborted { get; } = transport is { IsAborted: true };
    public bool IsTimeout { get; } = transport is { IsTimeout: true };
    public Uri? RequestUri { get; } = transport?.RequestUri;
    public bool IsFromCache { get; set; }
    public HttpResponseMessage? Response { get; } = transport?.Response;

    /// <summary>The answer was longer than one may be, and none of it was read.</summary>
    public bool IsTooLong { get; } =
        transport is Transport.ParsingErrorHttpResponse { IsTooLong: true } or HttpResponse { IsTooLong: true };

    public virtual bool HasNoErrors => !this.HasFailed;

    public string GetErrors() =>
        $"Uri: {Redaction.Of(RequestUri)}\nIs Client Error: {IsClientError}\nIs Server Error: {IsServerError}\n"
        + $"Is Content Parsing Error: {IsContentParsingError}\nIs Network Error: {IsNetworkError}\n"
        + $"Is Aborted: {IsAborted}\nIs Timeout: {IsTimeout}\nIs From Cache: {IsFromCache}";
}

/// <summary>A result with the operation's own error code, and a message for the player.</summary>
public class HttpResponse<T>(IHttpResponse? transport = null) : HttpResponse(transport)
    where T : struct, Enum
{
    private bool _errorHasBeenSet;

    public T ErrorCode { get; private set; }
    public string? UserFacingErrorMessage { get; private set; }
    public override bool HasNoErrors => base.HasNoErrors && !_errorHasBeenSet;

    public void SetError(T errorCode) => SetError(errorCode, UserFacingErrorMessage);

    public void SetError(T errorCode, string? userFacingErrorMessage) =>
        (ErrorCode, UserFacingErrorMessage, _errorHasBeenSet) = (errorCode, userFacingErrorMessage, true);
}

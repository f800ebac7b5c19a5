namespace Ostrevan.Client.Server;

public static class HttpResponseExtensions
{
    extension(IHttpResponse response)
    {
        /// <summary>The HTTP status, or 0 when no answer arrived; a service result has the status of its answer.</summary>
        public int StatusCode =>
            response is IHttpResponseStatusCode coded ? coded.StatusCode : (int?)response.Response?.StatusCode ?? 0;

        public bool HasFailed => response.FailureKind is not null;

        /// <summary>The kind of failure in words, or null for a success.</summary>
        public string? FailureKind =>
            response switch
            {
                { IsTimeout: true } => "Timeout",
                { IsServerError: true } => "Server Error",
                { IsNetworkError: true } => "Network Error",
                { IsClientError: true } => "Client Error",
                { IsContentParsingError: true } => "Content Parsing Error",
                { IsAborted: true } => "Aborted",
                _ => null,
            };

        /// <summary>
        /// The failure in the player's words, with the status where one came, or null for a success. An answer that
        /// could not be used is told by what its server did where that says more: a fault of the server's or of the
        /// request, a redirect that the game would not follow, or a size past what the game reads.
        /// </summary>
        public string? FailureReason =>
            (response, response.StatusCode) switch
            {
                ({ IsTimeout: true }, _) => "Timeout",
                (_, >= 500) => $"Server Error ({response.StatusCode})",
                ({ IsNetworkError: true }, _) => "Network Error",
                (_, 429) => "Too Many Requests (429)",
                (_, >= 400) => $"Client Error ({response.StatusCode})",
                ({ IsContentParsingError: true }, >= 300 and < 400) => $"Redirect Refused ({response.StatusCode})",
                (
                    Transport.ParsingErrorHttpResponse { IsTooLong: true }
                        or Results.HttpResponse { IsTooLong: true },
                    _
                ) => "Answer Too Large",
                _ => response.FailureKind,
            };

        /// <summary>The body as text; empty when no answer arrived.</summary>
        public Task<string> ReadBody() => response.Response?.Content.ReadAsStringAsync() ?? Task.FromResult("");

        /// <summary>The parsed body, picture or bytes of a transport response, if it has one of that type.</summary>
        public T? ContentAs<T>() => response is Transport.HttpResponse<T> typed ? typed.Content : default;
    }
}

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

        /// <summary>The body as text; empty when no answer arrived.</summary>
        public Task<string> ReadBody() => response.Response?.Content.ReadAsStringAsync() ?? Task.FromResult("");

        /// <summary>The parsed body, picture or bytes of a transport response, if it has one of that type.</summary>
        public T? ContentAs<T>() => response is Transport.HttpResponse<T> typed ? typed.Content : default;
    }
}

/*
 * Turns a request into a catalogue key and answers with the response configured there, without
 * touching the network. Both SendRequest overloads go through Answer, which looks up the
 * configuration, builds a message with SendAsync, lets a reader wrap it and announces the outcome
 * through Reported. A request with no configuration goes to Unanswered and becomes a 404. Picture
 * and byte-array requests bypass the catalogue and get fixed, empty content. The client keeps no
 * state between requests beyond its event listeners.
 */
using System.Net;
using System.Text;
using System.Web;
using Newtonsoft.Json;
using Ostrevan.Mock.Config;
using Transport = Ostrevan.Client.Server.Transport;

namespace Ostrevan.Mock.Server;

/// <summary>Answers each request at once, from the canned response that its path, query and method choose.</summary>
public sealed class MockHttpClient : Transport.IHttpClient
{
    public const string RESPONSES_COLLECTION_PATH = "Assets/Tests/MockedResponsesCollection";
    public const string ASSET_NAME = "MockedRequestConfiguration.asset";

    private const string JsonMediaType = "application/json";
    /// <summary>
    /// Matched anywhere in the path, case-sensitively. The closing slash belongs to the match, so
    /// "/ostrevan/players" and "/ostrevan-beta/players" both become "/players".
    /// </summary>
    private static readonly string[] Environments = ["ostrevan-beta/", "ostrevan/"];

    /// <summary>Never raised: there are no attempts to make.</summary>
    public event EventHandler<IHttpRequest>? OnWillSendRequestWithBackoff
    {
        add { }
        remove { }
    }

    public event EventHandler<RequestInfo>? OnRequest;
    public event EventHandler<ResponseInfo>? OnResponse;
    /// <summary>
    /// Raised only from Reported, after OnResponse, so picture and byte-array requests do not reach
    /// its listeners.
    /// </summary>
    public event EventHandler<IHttpResponse>? OnResponseReceivedWithBackoff;

    /// <summary>The key under which a request's configuration is catalogued.</summary>
    public static string KeyOf(HttpRequestMessage request) => KeyIn(GetDirectoryPathFromRequest(request));

    /// <summary>The configuration catalogued for a request's directory, or none, with the reason logged.</summary>
    public static MockedRequestConfiguration? GetConfigurationFrom(string directoryPath)
    {
        var key = KeyIn(directoryPath);
        // A lookup that throws ends like a missing entry: the error is logged and the caller gets
        // null, which Answer turns into a 404.
        try
        {
            if (MockResponsesConfig.Current is not { } catalogue)
            {
                Log.Error("Cannot find configuration file.");
                return null;
            }
            var file = catalogue.Find(key);
            if (file is null)
                Log.Error($"Cannot find configuration file with path:{key}");
            return file?.mockedConfigurationFile;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    // A typed request is told once its body is read, a plain one before: a body that cannot be read then goes untold.
    public Task<IHttpResponse> SendRequest<T>(Transport.HttpRequest<T> request) =>
        Answer(request, ReadJson<T>, toldFirst: false);

    /// <summary>
    /// The chosen configuration is ignored by this reader, so configured headers are not added and
    /// the body is left unparsed in the message.
    /// </summary>
    public Task<IHttpResponse> SendRequest(Transport.HttpRequest request) =>
        Answer(
            request,
            (answer, _) => Task.FromResult<IHttpResponse>(new Transport.HttpResponse(answer)),
            toldFirst: true
        );

    /// <summary>
    /// Each picture is a new 2 by 2 texture that the empty callback leaves unpainted. Both events
    /// carry the same id, so listeners can pair them.
    /// </summary>
    public Task<IHttpResponse> SendImageRequestUWR(Transport.HttpImageRequest request)
    {
        var id = Guid.NewGuid().ToString();
        OnRequest?.Invoke(this, new RequestInfo(id, request));
        IHttpResponse response = new Transport.HttpResponse<Texture>(Ok(request), Texture.Paint(2, 2, _ => { }));
        OnResponse?.Invoke(this, new ResponseInfo(id, response));
        return Task.FromResult(response);
    }

    /// <summary>
    /// No event is raised and progressCallback is not called, so a caller must not wait for
    /// progress before using the result.
    /// </summary>
    public Task<IHttpResponse> SendByteArrayRequest(
        Transport.HttpByteArrayRequest request,
        Action<ProgressData>? progressCallback
    ) => Task.FromResult<IHttpResponse>(new Transport.HttpResponse<byte[]>(Ok(request), []));

    public Task<IHttpResponse> SendByteArrayHeadersRequest(Transport.HttpByteArrayHeadersRequest request) =>
        Task.FromResult<IHttpResponse>(
            new Transport.HttpResponse<ByteArrayMetadata>(Ok(request), new ByteArrayMetadata())
        );

    /// <summary>A finished answer of that status, whose body is the text given, as JSON.</summary>
    public static Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        string? stringResponse,
        HttpStatusCode returnedStatusCode,
        CancellationToken cancellationToken
    )
    {
        var content = new StringContent(stringResponse ?? "", Encoding.UTF8);
        // Replaces the text/plain type that StringContent sets by itself.
        content.Headers.ContentType = new(JsonMediaType);
        // The answer refers to a new message with only the method and address, so the sender's
        // headers and body cannot be read back from it.
        return Task.FromResult(
            new HttpResponseMessage(returnedStatusCode)
            {
                Content = content,
                RequestMessage = new HttpRequestMessage(request.Method, request.RequestUri),
            }
        );
    }

    private async Task<IHttpResponse> Answer(
        Transport.HttpRequest request,
        Func<HttpResponseMessage, MockedRequestConfiguration.Response, Task<IHttpResponse>> read,
        bool toldFirst
    )
    {
        var id = Guid.NewGuid().ToString();
        // The lookup comes before any event, because Unanswered raises OnRequest itself; raising
        // it earlier would announce such a request twice.
        if (GetConfigurationFor(request.Req) is not { } configuration)
            return Unanswered(id, request);

        // Raised outside the try, so a listener that throws here fails the caller's task. In the
        // typed case below, the same exception becomes a NetworkErrorHttpResponse.
        if (toldFirst)
            OnRequest?.Invoke(this, new RequestInfo(id, request));
        IHttpResponse response;
        try
        {
            var chosen = configuration.ChoosenResponse.response;
            var body = configuration.BodyOf(chosen);
            if (!toldFirst)
                OnRequest?.Invoke(this, new RequestInfo(id, request));
            var answer = await SendAsync(request.Req, body, chosen.HttpStatusCode, request.CancellationToken);
            response = await read(answer, chosen);
        }
        catch (OperationCanceledException)
        {
            // Only a cancellation asked for by the request's own token counts as aborted; any
            // other is reported as a time-out.
            response = request.CancellationToken.IsCancellationRequested
                ? new Transport.AbortedHttpResponse(request.Req.RequestUri)
                : new Transport.TimeoutHttpResponse(request.Req.RequestUri);
        }
        catch (Exception exception)
        {
            response = new Transport.NetworkErrorHttpResponse(ErrorText(exception), request.Req.RequestUri);
        }
        return Reported(id, response);
    }

    /// <summary>
    /// A request that nothing in the catalogue answers fails alone, as not found, so that its sender reports it as it
    /// would any refusal, and the game goes on.
    /// </summary>
    private IHttpResponse Unanswered(string id, Transport.HttpRequest request)
    {
        var directory = GetDirectoryPathFromRequest(request.Req);
        Log.Error($"Configuration for: {ToWithoutEnviro(request.Req.RequestUri!)} not found at: {directory}");
        OnRequest?.Invoke(this, new RequestInfo(id, request));
        // Typed requests get this untyped response too, so a sender must check the outcome before
        // expecting an HttpResponse<T>.
        return Reported(
            id,
            new Transport.HttpResponse(
                new HttpResponseMessage(HttpStatusCode.NotFound)
                {
                    Content = new StringContent(""),
                    RequestMessage = request.Req,
                }
            )
        );
    }

    private IHttpResponse Reported(string id, IHttpResponse response)
    {
        OnResponse?.Invoke(this, new ResponseInfo(id, response));
        OnResponseReceivedWithBackoff?.Invoke(this, response);
        return response;
    }

    private static async Task<IHttpResponse> ReadJson<T>(
        HttpResponseMessage answer,
        MockedRequestConfiguration.Response chosen
    )
    {
        // Only the names of the configured headers matter, as a canned answer's header is only ever looked for.
        foreach (var header in chosen.Header)
            answer.Headers.TryAddWithoutValidation(header.name, "eatg");
        var text = await answer.Content.ReadAsStringAsync();
        try
        {
            // An empty body is not parsed and gives default(T): null for a class, 0 for an int.
            // Malformed JSON ends in the catch, which keeps the raw text as Body.
            var content = text.Length > 0 ? JsonConvert.DeserializeObject<T>(text) : default;
            return new Transport.HttpResponse<T>(answer, content);
        }
        catch (Exception exception)
        {
            return new Transport.ParsingErrorHttpResponse(
                answer,
                ErrorText(exception),
                answer.RequestMessage?.RequestUri
            )
            {
                Body = text,
            };
        }
    }

    /// <summary>
    /// Looks one level down only: an exception "a" wrapping "b" gives "Inner exception: b", a line
    /// break, then "a".
    /// </summary>
    private static string ErrorText(Exception exception) =>
        (exception.InnerException is { } inner ? $"Inner exception: {inner.Message}\n" : "") + exception.Message;

    private static HttpResponseMessage Ok(Transport.HttpRequest request) =>
        new(HttpStatusCode.OK) { RequestMessage = request.Req };

    private static MockedRequestConfiguration? GetConfigurationFor(HttpRequestMessage request) =>
        GetConfigurationFrom(GetDirectoryPathFromRequest(request));

    private static string KeyIn(string directoryPath) => $"{directoryPath}/{ASSET_NAME}";

    /// <summary>
    /// A GET for "/ostrevan/players?page=2" loses its environment, gains "page/2/" and then the
    /// method, giving RESPONSES_COLLECTION_PATH + "/players/page/2/GET". KeyIn then appends the
    /// asset name. Changing any step changes the keys, so catalogued entries would no longer be
    /// found.
    /// </summary>
    private static string GetDirectoryPathFromRequest(HttpRequestMessage request)
    {
        // The address must be present and absolute, since AbsolutePath throws on a relative one,
        // and Answer calls this outside its try.
        var uri = request.RequestUri!;
        var path = Join(Join(ToWithoutEnviro(uri), GetQueryPath(uri)), request.Method.Method.ToUpperInvariant());
        return (RESPONSES_COLLECTION_PATH + path).Replace('\\', '/');
    }

    /// <summary>The path without the server's environment, so that both backends share their keys.</summary>
    private static string ToWithoutEnviro(Uri uri)
    {
        // Keys hold the decoded path, so "%20" is catalogued as a space.
        var path = Uri.UnescapeDataString(uri.AbsolutePath);
        var environment = Environments.FirstOrDefault(path.Contains);
        return environment is null ? path : path.Replace(environment, "");
    }

    /// <summary>Each name of the query and its values, as parts of a path: "page/2/sort/asc/".</summary>
    private static string GetQueryPath(Uri uri)
    {
        // Names keep the order of the query, so "a=1&b=2" and "b=2&a=1" have different keys. A
        // repeated name gathers its values: "a=1&b=2&a=3" gives "a/1/3/b/2/". A value without a
        // name is listed under an empty one.
        var query = HttpUtility.ParseQueryString(uri.Query);
        return string.Concat(
            query.AllKeys.Select(name =>
                $"{name ?? ""}/" + string.Concat((query.GetValues(name) ?? []).Select(v => $"{v}/"))
            )
        );
    }

    /// <summary>
    /// An empty right part adds no slash, so a request without a query goes straight from path to
    /// method: "/players/GET".
    /// </summary>
    private static string Join(string left, string right) =>
        right.Length == 0 ? left
        : left.EndsWith('/') ? left + right
        : $"{left}/{right}";
}

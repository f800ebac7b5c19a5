using System.Net;

namespace Ostrevan.Client.Server.Transport;

// What an attempt takes from the wire: the redirects that it may follow, and no more of an answer than the game can hold.
internal sealed partial class HttpClient
{
    private const long LongestAnswer = Connection.LongestAnswer;
    private const int MostRedirects = Connection.MostRedirects;

    /// <summary>The answer that ends an attempt, or the reason why it cannot be used.</summary>
    private readonly record struct Arrival(HttpResponseMessage Answer, string? Refusal = null, bool IsTooLong = false);

    /// <summary>
    /// Follows a redirect that stays with the request's own server. One to another server would take the request's
    /// headers, and often its query and body, along, so only a request that carries no credential in any of them follows
    /// it, and only over https.
    /// </summary>
    private static async Task<Arrival> Follow(
        System.Net.Http.HttpClient client,
        HttpRequestMessage message,
        CancellationToken token
    )
    {
        for (var hops = 0; ; hops++)
        {
            // The platform puts its default headers on the message as it sends it, so the next hop sees them too.
            var answer = await client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token)
                .WaitAsync(token);
            answer.RequestMessage ??= message;
            if (!IsRedirect(answer.StatusCode) || answer.Headers.Location is not { } location)
                return new(answer);

            var target = location.IsAbsoluteUri ? location : new Uri(message.RequestUri!, location);
            var from = Redaction.Of(message.RequestUri);
            if (hops == MostRedirects)
                return Refused(answer, $"Gave up on {from} after {MostRedirects} redirects");
            var next = Redirected(message, target, answer.StatusCode);
            if (!await MayGo(message, next, token))
                return Refused(
                    answer,
                    $"Did not follow the redirect from {from} to {Redaction.Of(target)}, which leaves the server that was asked"
                );

            answer.Dispose();
            message = next;
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    /// <summary>The original's query counts as well as the target's, since a server that redirects often hands it on.</summary>
    private static async Task<bool> MayGo(HttpRequestMessage message, HttpRequestMessage next, CancellationToken token)
    {
        var target = next.RequestUri!;
        if (UrlPath.IsSameOrigin(message.RequestUri, target))
            return true;
        if (target.Scheme != Uri.UriSchemeHttps)
            return false;
        var body = next.Content is { } content ? await content.ReadAsStringAsync(token) : null;
        return !Redaction.CarriesCredential(message, body) && !Redaction.CarriesCredential(next, null);
    }

    /// <summary>As the web does: 303, and 301 or 302 after a POST, go on as a GET without the body.</summary>
    private static HttpRequestMessage Redirected(HttpRequestMessage message, Uri target, HttpStatusCode status)
    {
        var asGet =
            status == HttpStatusCode.SeeOther && message.Method != HttpMethod.Head
            || status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && message.Method == HttpMethod.Post;
        var next = new HttpRequestMessage(asGet ? HttpMethod.Get : message.Method, target)
        {
            Version = message.Version,
            Content = asGet ? null : message.Content,
        };
        foreach (var (name, values) in message.Headers.NonValidated)
            next.Headers.TryAddWithoutValidation(name, values);
        return next;
    }

    /// <summary>Reads the body into memory here, rather than in the platform, so that an over-long one stops at the limit.</summary>
    private static async Task<Arrival> ReadWhole(HttpResponseMessage answer, CancellationToken token)
    {
        var content = answer.Content;
        if (content.Headers.ContentLength is not { } declared || declared <= LongestAnswer)
        {
            using var kept = new MemoryStream();
            await using (var body = await content.ReadAsStreamAsync(token))
            {
                var block = new byte[81920];
                int count;
                while (kept.Length <= LongestAnswer && (count = await body.ReadAsync(block, token)) > 0)
                    kept.Write(block, 0, count);
            }

            if (kept.Length <= LongestAnswer)
            {
                answer.Content = new ByteArrayContent(kept.ToArray());
                foreach (var (name, values) in content.Headers.NonValidated)
                    answer.Content.Headers.TryAddWithoutValidation(name, values);
                content.Dispose();
                return new(answer);
            }
        }

        return Refused(answer, LongerThan(answer, LongestAnswer)) with
        {
            IsTooLong = true,
        };
    }

    /// <summary>A download past its limit, which the request logger does not see: it is told here.</summary>
    private static ParsingErrorHttpResponse TooLong(HttpResponseMessage answer, long limit)
    {
        var reason = LongerThan(answer, limit);
        Log.Error(reason);
        return new ParsingErrorHttpResponse(Refused(answer, reason).Answer, reason, answer.RequestMessage?.RequestUri)
        {
            IsTooLong = true,
        };
    }

    private static string LongerThan(HttpResponseMessage answer, long limit) =>
        $"The answer from {Redaction.Of(answer.RequestMessage?.RequestUri)} was longer than the {limit:n0} bytes that one may bring";

    /// <summary>Keeps the answer's status for its readers, but none of its body.</summary>
    private static Arrival Refused(HttpResponseMessage answer, string reason)
    {
        answer.Content.Dispose();
        answer.Content = new ByteArrayContent([]);
        return new(answer, reason);
    }
}

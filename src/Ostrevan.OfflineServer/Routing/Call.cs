/*
 * Takes a request apart once, so that Route can match it and fill a method's parameters from it.
 * The constructor cuts the server's base address off the path, tells the host from it and splits
 * what remains; the body is parsed only when first asked for. Player is set after construction.
 */
using System.Collections.Specialized;
using System.Text.RegularExpressions;
using System.Web;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Routing;

/// <summary>One request, as a route sees it.</summary>
public sealed partial class Call
{
    private readonly HttpRequestMessage _request;
    private readonly NameValueCollection _query;
    private readonly string _body;

    internal Call(HttpRequestMessage request, string body, World world)
    {
        (_request, _body, World) = (request, body, world);
        var uri = request.RequestUri!;
        var root = ServerRoot().Match(uri.AbsolutePath);
        Host =
            uri.Host.StartsWith("assets.", StringComparison.Ordinal) ? Host.Assets
            : root.Groups["land"].Success ? Host.Land
            : Host.Game;
        Path = uri.AbsolutePath[root.Length..];
        // Splitting comes before unescaping, so an escaped slash stays inside its segment.
        // "/ostrevan/revenue/config" gives "", "revenue" and "config"; the empty first one matches
        // that of a route's path.
        Segments = Array.ConvertAll(Path.Split('/'), Uri.UnescapeDataString);
        _query = HttpUtility.ParseQueryString(uri.Query);
    }

    public World World { get; }
    public Host Host { get; }
    public string Method => _request.Method.Method;

    /// <summary>What follows the server's base address.</summary>
    public string Path { get; }
    /// <summary>
    /// Malformed JSON throws here, at the first read, not in the constructor.
    /// </summary>
    public JToken? Body => field ??= string.IsNullOrWhiteSpace(_body) ? null : JToken.Parse(_body);

    /// <summary>The owner of the access token. An open route has none.</summary>
    public Player Player { get; internal set; } = null!;

    internal string[] Segments { get; }

    public string? Query(string name) => _query[name];

    /// <summary>The values of a parameter that is repeated, or joined with commas.</summary>
    public string[] QueryList(string name) => Query(name)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public string? Header(string name) =>
        _request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    [GeneratedRegex(@"^/(ostrevan(-beta)?|(?<land>qz(-beta)?/api/v1\.0))(?=/)")]
    private static partial Regex ServerRoot();
}

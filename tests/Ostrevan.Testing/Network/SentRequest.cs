using System.Net;
using System.Web;
using Newtonsoft.Json.Linq;

namespace Ostrevan.Testing.Network;

/// <summary>A request as it left the game.</summary>
public sealed record SentRequest(HttpMethod Method, Uri Uri, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The status of its answer, once there is one.</summary>
    public HttpStatusCode? Status { get; internal set; }

    public JToken Json => JToken.Parse(Body);

    public string? Query(string name) => HttpUtility.ParseQueryString(Uri.Query)[name];

    /// <summary>Whether the route, which is a piece of an address with or without a method before it, covers this request.</summary>
    public bool Matches(string route) =>
        route.Split(' ', 2) is [var method, var address]
            ? method == Method.Method && Uri.AbsoluteUri.Contains(address)
            : Uri.AbsoluteUri.Contains(route);

    public override string ToString() => $"{Method} {Uri} {(int?)Status}";

    internal static async Task<SentRequest> From(HttpRequestMessage request) =>
        new(
            request.Method,
            request.RequestUri!,
            request.Headers.ToDictionary(
                header => header.Key,
                header => string.Join(", ", header.Value),
                StringComparer.OrdinalIgnoreCase
            ),
            request.Content is { } content ? await content.ReadAsStringAsync().ConfigureAwait(false) : ""
        );
}

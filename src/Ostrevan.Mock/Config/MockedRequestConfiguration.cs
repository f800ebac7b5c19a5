using System.Net;
using Newtonsoft.Json;
using Ostrevan.Mock.Server;

namespace Ostrevan.Mock.Config;

/// <summary>The canned answers of one request, and which of them it gives now.</summary>
public sealed class MockedRequestConfiguration
{
    public const string FileName = "MockedRequestConfiguration.json";

    private ChoosenResponseWrapper? _choosenResponse;

    /// <summary>What a new configuration holds; a stored one replaces it whole.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<Response>? responses { get; init; } =
    [
        new() { Description = "Correct response" },
        new() { Description = "500", HttpStatusCode = HttpStatusCode.InternalServerError },
    ];

    /// <summary>Where its body files lie, below the mock's folder.</summary>
    [JsonIgnore]
    public string Folder { get; set; } = "";

    /// <summary>The response switched to, or else the first.</summary>
    [JsonIgnore]
    public ChoosenResponseWrapper ChoosenResponse
    {
        get =>
            _choosenResponse
            ?? (
                responses is [var first, ..]
                    ? new(first)
                    : throw new InvalidOperationException("Couldn't get default response. Please specifiy one.")
            );
        set => _choosenResponse = value;
    }

    /// <summary>The body of a response, read from the file that it names.</summary>
    public string? BodyOf(Response response) =>
        response.ResponseAsset is { Length: > 0 } file ? MockUtils.GetResponseFromFile($"{Folder}/{file}") : null;

    public sealed class Response
    {
        public string? Description { get; init; }
        public string Variant { get; init; } = "0";
        public string? ResponseId { get; init; }

        /// <summary>The file, next to the configuration, whose whole text is the body.</summary>
        public string? ResponseAsset { get; init; }
        public List<Header> Header { get; init; } = [];
        public HttpStatusCode HttpStatusCode { get; init; } = HttpStatusCode.OK;
    }

    public sealed record Header(string name, List<string>? values);

    public sealed record ChoosenResponseWrapper(Response response);
}

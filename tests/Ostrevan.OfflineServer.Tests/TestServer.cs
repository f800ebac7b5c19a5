using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Ostrevan.OfflineServer.Accounts;
using Ostrevan.OfflineServer.Players;

namespace Ostrevan.OfflineServer.Tests;

/// <summary>An offline server on its own data folder and clock, spoken to over HTTP as a signed-in player.</summary>
public sealed class TestServer : IDisposable
{
    public const string Game = "https://api.ostrevan.example/ostrevan";
    public const string Land = "https://api.ostrevan.example/qz/api/v1.0";

    private readonly bool _answersAside;
    private readonly int _seed;
    private HttpClient _client = null!;

    public TestServer(bool asSample = false, bool answersAside = false, int seed = 0)
    {
        (_answersAside, _seed) = (answersAside, seed);
        Restart();
        Identity = Handler.SignIn(asSample);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ostrevan-server-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    public List<string> Warnings { get; } = [];

    /// <summary>The push messages that the server sent to the player's device.</summary>
    public List<IReadOnlyDictionary<string, string>> Pushed { get; } = [];

    /// <summary>What the server told the player about the saved game.</summary>
    public List<string> Told { get; } = [];
    public string SaveFile => Path.Combine(Folder, "offline-world.json");
    public OfflineHandler Handler { get; private set; } = null!;
    public Identity Identity { get; set; }
    public World World => Handler.World;
    public Player Player => Handler.Player;

    /// <summary>A venue near home that a new player can afford shares of, with more than that many of them free.</summary>
    public Venues.Venue CheapVenue(long freeShares = 100) =>
        World
            .Atlas.Streets(World.Home)
            .First(venue => venue.Price < 50_000 && World.Ledger.FreeShares(venue, World) > freeShares);

    public void Restart()
    {
        Handler = new OfflineHandler(
            new()
            {
                Clock = Clock,
                DataFolder = Folder,
                ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
                Latency = TimeSpan.Zero,
                AnswersAside = _answersAside,
                Seed = _seed,
                Warn = Warnings.Add,
                Tell = Told.Add,
                Push = Pushed.Add,
                Fault = exception => Assert.Fail(exception.ToString()),
            }
        );
        _client = new HttpClient(Handler);
    }

    /// <summary>Trades the refresh token for new tokens, as the client does after a restart of the server.</summary>
    public async Task Refresh() =>
        Identity = (
            await Ask("POST /auth/tokens/refresh", null, ("RefreshToken", Identity.RefreshToken))
        ).ToObject<Identity>()!;

    /// <summary>
    /// Sends a request such as "GET /portfolio?page=0", to the game server unless the address is whole. A body given as
    /// a string is sent as it stands, so that it can hold what no serializer writes.
    /// </summary>
    public async Task<Answer> Send(string line, object? body = null, params (string Name, string Value)[] headers)
    {
        var (method, path) = (line[..line.IndexOf(' ')], line[(line.IndexOf(' ') + 1)..]);
        using var request = new HttpRequestMessage(new HttpMethod(method), path.StartsWith('/') ? Game + path : path);
        request.Content = body switch
        {
            null => null,
            string json => new StringContent(json, System.Text.Encoding.UTF8, "application/json"),
            _ => JsonContent.Create(body),
        };
        foreach (var (name, value) in headers.Append(("x-fs-token", Identity.AccessToken)))
            request.Headers.TryAddWithoutValidation(name, value);

        using var response = await _client.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        return new Answer(
            response.StatusCode,
            text is "" ? new JObject() : JToken.Parse(text),
            response.Headers.ETag?.Tag
        );
    }

    /// <summary>The payload of a request that has to succeed.</summary>
    public async Task<JToken> Ask(string line, object? body = null, params (string, string)[] headers)
    {
        var answer = await Send(line, body, headers);
        Assert.True(answer.Status == HttpStatusCode.OK, $"{line}: {answer.Body}");
        return answer.Body["response"]!;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    public sealed record Answer(HttpStatusCode Status, JToken Body, string? Etag)
    {
        public string? Error => (string?)(Body["meta"]?["ostrevanErrorCode"] ?? Body["code"]);
        public string? Message => (string?)(Body["meta"]?["message"] ?? Body["msg"]);
    }
}

using System.Net;
using System.Text;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.OfflineServer;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

/// <summary>
/// A game server on this machine, reached over https, that plays the offline server's part but for the answers that a
/// test puts in its place.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly LoopbackServer _host;
    private readonly List<HttpRequestMessage> _received = [];
    private HttpMessageInvoker? _behind;
    private OfflineHandler? _server;

    /// <summary>With <paramref name="overPlainHttp"/>, the game server and the land-tile server are reached over HTTP/1.1.</summary>
    public HostileServer(bool overPlainHttp = false)
    {
        _host = new LoopbackServer(async request =>
        {
            lock (_received)
                _received.Add(request);
            return Instead(request) ?? await _behind!.SendAsync(request, default);
        });
        Address = overPlainHttp ? _host.PlainAddress : _host.Address;
    }

    /// <summary>The answer to give in place of the offline server's, or null to let it answer.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?> Instead { get; set; } = _ => null;

    public string Address { get; }

    /// <summary>The offline server that answers behind it, once a game has started.</summary>
    public OfflineHandler Server => _server ?? throw new InvalidOperationException("No game has started.");

    public HttpMessageHandler Connect() => _host.Connect();

    /// <summary>The requests that arrived whose path ends so.</summary>
    public List<HttpRequestMessage> Received(string pathEnd)
    {
        lock (_received)
            return _received.FindAll(request => request.RequestUri!.AbsolutePath.EndsWith(pathEnd));
    }

    /// <summary>The requests that arrived for that host: every name leads here.</summary>
    public List<HttpRequestMessage> ReceivedAt(string host)
    {
        lock (_received)
            return _received.FindAll(request => request.RequestUri!.Host == host);
    }

    /// <summary>The game against this server, with a guest signed in and at home.</summary>
    public TestGame StartGuest()
    {
        var game = Start();
        game.Await(game.Service<IAuthenticationService>().AnonRegistration(cts: null));
        game.GoHome();
        return game;
    }

    /// <summary>The game against this server on its first launch, where nobody has signed in.</summary>
    public TestGame Start()
    {
        var wire = new HttpMessageInvoker(Connect());
        return TestGame.Start(
            prepare: game =>
            {
                var server = _server = new OfflineHandler(
                    new()
                    {
                        Clock = game.Clock,
                        Latency = TimeSpan.Zero,
                        DataFolder = _folder.FullName,
                        ContentFolder = RuntimeOptions.ShippedContent,
                        Paint = _ => Texture.Paint(8, 8, _ => { }).EncodePng(),
                    }
                );
                server.Change(world => world.State<TutorialRules>().ForNewcomers = false);
                _behind = new HttpMessageInvoker(server);
                game.Network.Wire = wire;
            },
            settings: new()
            {
                Server = WebAddress.Parse($"{Address}/ostrevan"),
                LandServer = WebAddress.Parse($"{Address}/qz/api/v1.0"),
            }
        );
    }

    public static HttpResponseMessage Answer(int status, string body = "", string type = "application/json") =>
        new((HttpStatusCode)status) { Content = new StringContent(body, Encoding.UTF8, type) };

    public static HttpResponseMessage Redirect(string to, int status = 302) =>
        new((HttpStatusCode)status) { Headers = { Location = new Uri(to) }, Content = new ByteArrayContent([]) };

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}

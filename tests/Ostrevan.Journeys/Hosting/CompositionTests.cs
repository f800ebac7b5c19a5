/*
 * Checks how the platform's settings and the test network are put together under the client. The
 * first tests start a game with settings and read the resulting configuration back; the others
 * send requests through the runtime's own message handler, past the client's connection, to see
 * what the rules on game.Network do to them.
 */
using System.Net;
using Ostrevan.Client.Config;
using Ostrevan.Engine;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

public sealed class CompositionTests
{
    private const string Probe = "https://api.ostrevan.example/probe";

    [Fact]
    public void Settings_hold_over_the_shipped_addresses()
    {
        // A rule without a route takes each request, so nothing leaves for the addresses set
        // below.
        using var game = TestGame.Start(
            prepare: game => game.Network.On().TimeOut(),
            settings: new PlatformSettings
            {
                Server = new("https://game.test/api"),
                AssetHost = new("https://art.test"),
            }
        );

        var servers = game.Config<ServerConnectionConfig>();
        Assert.Equal("https://game.test/api", servers.GameAPIUrl);
        // The setting replaces the host only; the path behind it is kept.
        Assert.Equal("https://art.test/ostrevan/legacy", servers.UpgradeIconsUrl);
        // With a server address of its own, the game runs without the offline server, so asking
        // for it throws.
        Assert.Throws<InvalidOperationException>(() => game.Server);
    }

    [Fact]
    public void The_survey_credentials_come_from_the_settings_and_none_is_shipped()
    {
        using (var shipped = TestGame.Start())
        {
            var surveys = shipped.Config<InBrainConfig>();
            Assert.Equal(("", ""), (surveys.AndroidClientSecretKey, surveys.IOSClientSecretKey));
        }

        using var game = TestGame.Start(
            settings: new PlatformSettings { SurveysClient = "client", SurveysSecret = "hush" }
        );

        var config = game.Config<InBrainConfig>();
        // One pair of settings fills the fields of both platforms.
        Assert.Equal(
            ("client", "hush", "client", "hush"),
            (config.AndroidClientId, config.AndroidClientSecretKey, config.IOSClientId, config.IOSClientSecretKey)
        );
    }

    [Fact]
    public void Interference_stands_in_front_of_the_server_until_it_is_used_up()
    {
        using var game = TestGame.Start();
        // The handler belongs to the runtime and is used by the game as well, so disposing the
        // client must leave it open.
        using var client = new HttpClient(Runtime.Get<HttpMessageHandler>(), disposeHandler: false);
        // Used up by the first GET, so the second passes through to the server, whose answer only
        // has to be something other than 503.
        game.Network.On("GET /probe").Answer(503).Times(1);
        game.Network.On("POST /probe").Disconnect();

        Assert.Equal(HttpStatusCode.ServiceUnavailable, game.Await(client.GetAsync(Probe)).StatusCode);
        Assert.NotEqual(HttpStatusCode.ServiceUnavailable, game.Await(client.GetAsync(Probe)).StatusCode);
        Assert.Throws<HttpRequestException>(() =>
            game.Await(client.PostAsync(Probe, new StringContent("""{"n":1}""")))
        );
        // The request was recorded with its body although the connection was cut.
        Assert.Equal(1, (int)game.Network.Sent("POST /probe").Single().Json["n"]!);
    }

    [Fact]
    public void A_request_that_is_never_answered_ends_a_frame_after_its_sender_gives_up()
    {
        using var game = TestGame.Start();
        using var client = new HttpClient(Runtime.Get<HttpMessageHandler>(), disposeHandler: false);
        using var patience = new CancellationTokenSource();
        game.Network.On("/probe").TimeOut();
        var sending = client.GetAsync(Probe, patience.Token);
        game.Play(1);
        Assert.False(sending.IsCompleted);

        patience.Cancel();
        // Cancelling alone does not end the request; it takes the next frame, so the check has to
        // come after this step.
        game.Step();

        Assert.True(sending.IsCanceled);
    }
}

using Ostrevan.Client.Services.Authentication;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.OfflineServer;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

public sealed class RemoteServerTests
{
    [Fact]
    public void A_server_named_in_the_settings_carries_a_new_player_to_a_purchase()
    {
        var folder = Directory.CreateTempSubdirectory();
        HttpMessageInvoker? behind = null;
        using var host = new LoopbackServer(request => behind!.SendAsync(request, default));
        using var wire = new HttpMessageInvoker(host.Connect());
        OfflineHandler server = null!;
        using var game = TestGame.Start(
            prepare: game =>
            {
                server = new OfflineHandler(
                    new()
                    {
                        Clock = game.Clock,
                        Latency = TimeSpan.Zero,
                        DataFolder = folder.FullName,
                        ContentFolder = RuntimeOptions.ShippedContent,
                        Paint = _ => Texture.Paint(8, 8, _ => { }).EncodePng(),
                    }
                );
                // The tutorial would lead this newcomer to venues of its own choosing.
                server.Change(world => world.State<TutorialRules>().ForNewcomers = false);
                behind = new HttpMessageInvoker(server);
                game.Network.Wire = wire;
            },
            settings: new()
            {
                Server = WebAddress.Parse($"{host.Address}/ostrevan"),
                LandServer = WebAddress.Parse($"{host.Address}/qz/api/v1.0"),
            }
        );

        game.Await(game.Service<IAuthenticationService>().AnonRegistration(cts: null));
        game.GoHome();
        var venue = game.BuyVenue();

        Assert.Null(Runtime.Find<OfflineHandler>());
        Assert.StartsWith(host.Address, game.Network.Sent("/buy/").Single().Uri.AbsoluteUri);
        Assert.NotNull(server.Player.HoldingIn(venue.ID));
        folder.Delete(recursive: true);
    }
}

/*
 * Plays a new guest against a server found by its address, and checks that the purchase was sent
 * there and is held there, with no offline handler present.
 */
using Ostrevan.Engine;
using Ostrevan.OfflineServer;

namespace Ostrevan.Journeys.Hosting;

public sealed class RemoteServerTests
{
    [Fact]
    public void A_server_named_in_the_settings_carries_a_new_player_to_a_purchase()
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();

        var venue = game.BuyVenue();

        Assert.Null(Runtime.Find<OfflineHandler>());
        Assert.StartsWith(server.Address, game.Network.Sent("/buy/").Single().Uri.AbsoluteUri);
        Assert.NotNull(server.Server.Player.HoldingIn(venue.ID));
    }
}

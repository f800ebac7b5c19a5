namespace Ostrevan.OfflineServer.Tests.Buying;

public class PurchasePriceTests
{
    [Fact]
    public async Task A_purchase_takes_the_price_that_the_buy_screen_shows_rounded_to_the_dollar_not_less()
    {
        using var server = new TestServer();
        var venue = server.CheapVenue();
        // A count whose price, worked out share by share as the buy screen does, ends in more than half a dollar.
        var shares = Enumerable
            .Range(1, 100)
            .First(count => (double)venue.PriceWithTax / venue.MaxShares * count % 1 is > 0.5 and < 0.99);
        var shown = (long)Math.Round((double)venue.PriceWithTax / venue.MaxShares * shares);
        var cash = server.Player.Cash;

        await server.Ask($"GET /assets/{venue.Id}/buy/{shares}");

        Assert.Equal(cash - shown, (long)(await server.Ask("GET /players/self/balance"))["cash"]!);
    }
}

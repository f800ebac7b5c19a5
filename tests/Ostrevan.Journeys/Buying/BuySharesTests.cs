using System.Numerics;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Certificate;
using Ostrevan.Engine.Controls;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Buying;

public class BuySharesTests
{
    [Fact]
    public void A_purchase_is_paid_once_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.Start(Account.Established);
        var cash = game.Server.Player.Cash;
        var venue = game.OpenVenue();

        game.Tap("DecreaseButton");
        game.Tap("BuyButton");
        game.Tap("OK");
        game.AssertShows("Certificate of ownership");
        game.Tap("ButtonPositive_Share");
        game.Tap("StandInChoice");
        Assert.True(File.Exists(Path.Combine(game.Runtime.DataFolder, "CertificateScreenshot.png")));

        var (shares, left) = (game.Server.Player.HoldingIn(venue.ID)!.Shares, game.Server.Player.Cash);
        Assert.Single(game.Network.Sent("/buy/"));
        Assert.True(left < cash);

        game.Restart();
        Assert.Equal((shares, left), (game.Server.Player.HoldingIn(venue.ID)!.Shares, game.Server.Player.Cash));
    }

    [Fact]
    public void Paperwork_is_shortened_by_a_video_and_finished_for_coins()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.BuyVenue();
        game.Tap("ButtonPositive_Later");
        game.Tap("ShortenPaperworkButton");

        game.Tap("WatchAd_ButtonPositive");
        game.Tap("StandInChoice");
        game.AssertShows("(2/3)");

        game.Tap("InstantFinish_ButtonPromoGold");
        game.Tap("Yes_ButtonPositive");
        Assert.False(game.Server.Player.HoldingIn(venue.ID)!.IsInPaperwork);
    }

    [Fact]
    public void A_price_above_the_cash_disables_buying()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Cash = 1;
        game.OpenVenue();

        game.Drag("Slider", new Vector2(300, 0));

        Assert.False(game.Find("BuyButton").RequireComponent<Button>().Interactable);
    }

    [Fact]
    public void The_server_refusing_for_cash_offers_a_refill()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.OpenVenue();
        game.Server.Player.Cash = 0;

        game.Tap("BuyButton");
        game.Tap("OK");

        game.Find<NotEnoughCashPopup>();
    }

    [Fact]
    public void A_certificate_that_cannot_be_filled_can_still_be_left()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.Network.On("/player/details").Refuse("NO");
        game.BuyVenue();
        game.Find<CertificateShareScreenCanvas>();

        game.Tap("OK");
        game.Tap("ButtonPositive_Later");

        game.Find<PropertyBoughtScreenCanvas>();
    }
}

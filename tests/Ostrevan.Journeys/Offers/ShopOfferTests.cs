using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Offers;

public sealed class ShopOfferTests
{
    [Fact]
    public void A_free_flash_offer_in_the_shop_is_claimed_from_its_pane_and_leaves_the_tab()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        var coins = game.Server.Player.Coins;
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Gift of the day");

        // The gift comes first in the catalogue, so its pane is the first.
        game.Tap("FlashOfferButton");
        game.AssertShows("Ends in");
        game.Tap("BuyButton");
        game.AwaitAnswers();

        Assert.Null(Scene.Current.Find<FlashOfferPopup>());
        Assert.Equal(coins + 15, game.Server.Player.Coins);
        game.AssertHides("Gift of the day");
        game.AssertShows("Mogul's bargain");
    }
}

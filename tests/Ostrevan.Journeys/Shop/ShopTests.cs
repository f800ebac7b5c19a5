using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Journeys.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Shop;

public sealed class ShopTests
{
    [Fact]
    public void The_menu_opens_the_bank()
    {
        using var game = TestGame.Start(Account.Established);

        game.OpenFromMenu("Bank");
        game.Tap("TabLayoutElement-shop.tab.bank/Button");

        game.AssertShows("Agent tickets");
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
        game.SavePicture("/tmp/shop-bank.png");
    }
}

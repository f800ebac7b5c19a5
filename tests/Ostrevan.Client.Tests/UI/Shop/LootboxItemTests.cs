/*
 * Builds one coin lootbox item on a screen canvas, fills it with a config and taps its buy button.
 * The test then checks the price label and that the click event passes on the very same config
 * object.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Shop;

public class LootboxItemTests
{
    [Fact]
    public void A_coin_lootbox_is_priced_in_plain_digits_and_its_tap_hands_on_its_type()
    {
        using var game = TestGame.Start();
        var item = LootboxCoinPrefab.Template.Build();
        Scene.Current.Add(Ui.Screen(Ui.Page(item)).With(new Canvas { SortOrder = 150 }));
        var chest = new LootboxesConfig.CoinSingleLootboxConfig { CoinPrice = 1500, Label = "Vault" };
        LootboxesConfig.CoinSingleLootboxConfig? tapped = null;
        item.OnClick += config => tapped = config;

        item.UpdateContent(chest, 0);
        game.Tap("BuyLootboxButton");

        // The price follows the sprite tag with no thousands separator, so 1500 does not become
        // 1,500.
        Assert.Contains("<sprite=0>1500", item.GetComponentsInChildren<Label>().Select(label => label.Text));
        Assert.Same(chest, tapped);
    }
}

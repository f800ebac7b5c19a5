/*
 * Follows an upgrade from the catalogue through its purchase to the rent of the property, and
 * checks the catalogue's texts and pictures. Results from the service are compared with the
 * server's own player and holdings.
 */
using Ostrevan.Client.Server;
using Ostrevan.Client.Services.Upgrades;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Assets;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Upgrades;

public class UpgradeServiceTests
{
    [Fact]
    public void An_upgrade_is_bought_once_and_raises_the_rent()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (upgrades, player) = (game.Service<IUpgradeService>(), game.Server.Player);
        // A holding without upgrades is needed, so that the one bought here is the single entry in
        // BoughtUpgrades at the end.
        var holding = player.Holdings.First(holding => holding.Upgrades is []);
        var (coins, rent) = (player.Coins, holding.DailyRent);

        var offer = game.Await(upgrades.GetUpgradesForProperty(holding.VenueId, null)).Content!.AvailableUpgrades[0];
        var id = offer.UpgradeInfo.ID;
        // The upgrade is looked up from both sides, by property and by upgrade, and both have to
        // quote the same price.
        Assert.Contains(
            game.Await(upgrades.GetPropertiesForUpgrade(id, null)).Content!,
            row => row.PropertyID == holding.VenueId && row.CoinsPrice == offer.CoinsPrice
        );
        Assert.True(game.Await(upgrades.BuyUpgrade(holding.VenueId, id, null)).Content);

        Assert.Equal(
            BuyUpgradeErrorCode.UpgradeOwned,
            game.Await(upgrades.BuyUpgrade(holding.VenueId, id, null)).ErrorCode
        );
        Assert.Equal(coins - offer.CoinsPrice, player.Coins);
        // PriceFactor is added to one: a rent of 200 with a factor of 0.05 becomes 210. The
        // tolerance of 1 allows for rounding in the stored rent.
        Assert.Equal(rent * (1 + offer.UpgradeInfo.PriceFactor), holding.DailyRent, tolerance: 1);
        // The bought entry must refer to the very object in the catalogue, not to an equal copy.
        Assert.Same(
            upgrades.Upgrades[id],
            Assert
                .Single(game.Await(upgrades.GetUpgradesForProperty(holding.VenueId, null)).Content!.BoughtUpgrades)
                .UpgradeInfo
        );
    }

    [Fact]
    public void Every_upgrade_has_a_name_and_a_picture()
    {
        using var game = TestGame.Start(Account.Guest);

        foreach (var upgrade in game.Await(game.Service<IUpgradeService>().GetUpgrades(null)).Content!)
        {
            // The text key is derived from the title, so "Roof Garden" would be looked up as
            // upgrade.item.roof.garden. A renamed title therefore needs a text under its new key.
            Assert.Equal(
                upgrade.Title,
                Texts.Get("upgrade.item." + upgrade.Title.ToLowerInvariant().Replace(' ', '.')),
                ignoreCase: true
            );
            var download = game.Await(GameSession.ServerConnection.CreateImageRequest(upgrade.IconURL, null).Send());
            Assert.Equal(256, download.ContentAs<Texture>()!.Width);
        }
    }

    [Fact]
    public void Without_the_catalogue_a_venue_has_no_upgrades_and_no_error()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        game.Network.On("/info/upgrades").Refuse("NO");

        // The catalogue's refusal is logged but not passed on: the caller gets two empty lists and
        // no error.
        var result = game.Await(game.Service<IUpgradeService>().GetUpgradesForProperty("country-es", null));

        Assert.True(result is { HasNoErrors: true, Content: { AvailableUpgrades: [], BoughtUpgrades: [] } });
    }
}

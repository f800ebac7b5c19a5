/*
 * Tests the skills service: the prices it fetches, the purchase of a level, the descriptions it
 * composes and the way overlapping purchases cancel each other. GetSkillUpgradeCost is the centre
 * of it, since it returns the rows, fills SkillsUpgradePrice and raises the promotion event. The
 * cases use the game's own server, except where a scripted answer or a delay on the network is
 * needed. Texts are compared with what the other services report or with fixed sentences per
 * language.
 */
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Skills;

public class SkillsServiceTests
{
    [Fact]
    public void A_level_is_bought_at_its_promotion_price_and_the_prices_follow()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var (skills, player) = (game.Service<ISkillsService>(), game.Server.Player);
        var promoted = "";
        // Has to be subscribed before the prices are fetched, because the event is raised during
        // that call. Single requires exactly one promoted skill.
        skills.OnSkillPromoActivated += list => promoted = list.Single().ID;
        Assert.Equal(
            10,
            game.Await(skills.GetSkillUpgradeCost(null)).Content!.Count(skill => skill.SkillIcon is not null)
        );
        // The balance is the promotion price to the coin, so a purchase at any higher price would
        // be refused and a lower one would leave coins over.
        player.Coins = skills.SkillsUpgradePrice[promoted].SkillPromotion!.PromoPrice;

        Assert.True(game.Await(skills.UpgradeSkill(promoted, null)).HasNoErrors);

        // No second fetch is made here: the purchase itself has to bring the stored prices up to
        // date, from level 0 to level 1.
        Assert.Equal((1, 0), (skills.SkillsUpgradePrice[promoted].CurrentLevel, player.Coins));
        Assert.Equal(UpgradeSkillErrorCode.NotEnoughCoins, game.Await(skills.UpgradeSkill(promoted, null)).ErrorCode);
    }

    [Fact]
    public void The_server_sizes_a_level_and_the_catalogue_signs_it()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Cannot find skill juggler");
        var skills = game.Service<ISkillsService>();
        // Four rows go in and three come out. The unknown juggler is logged and dropped, and
        // banker comes twice to show which row wins.
        game.Network.On("GET /skills/")
            .Reply(
                """
                [
                  { skill: 'juggler' },
                  { skill: 'accountant', maxLevel: 9, rewardFactorPerLevel: { number: 3, percentage: 5 }, promoPrice: 5, till: 1 },
                  { skill: 'banker', currentLevel: 9, maxLevel: 9, promoPrice: 5, till: 1, discount: 0.5 },
                  { skill: 'banker', currentLevel: 2 }
                ]
                """
            );

        var rows = game.Await(skills.GetSkillUpgradeCost(null)).Content!;

        // The server sends the accountant a plain 3, and it becomes -3 because the catalogue
        // decides the sign; the percentage of 5 sent beside it is left null. The first banker row
        // has no rewardFactorPerLevel and still gets a percentage of 1.
        Assert.True(
            rows
                is [
                    { ValueChangePerLevelNumber: -3, ValueChangePerLevelPercentage: null },
                    { ValueChangePerLevelPercentage: 1 },
                    _,
                ]
        );
        // The first banker row, at level 9, is the one kept in the price table, not the later row
        // at level 2. No promotion is reported although two rows carry a promoPrice.
        Assert.Equal((9, false), (skills.SkillsUpgradePrice["banker"].CurrentLevel, skills.IsSkillPromotion));
    }

    [Theory]
    [InlineData("en-US", "grows by 10 lands a level, up to 5,010 lands")]
    [InlineData("de", "um 10 Ländereien pro Level, durch die Fähigkeit bis zu 5.010 Ländereien")]
    public void The_surveyors_long_description_tells_its_step_and_its_top_with_grouped_figures(
        string language,
        string range
    )
    {
        using var game = TestGame.Start(Account.Guest);
        // The language has to be set before the prices are fetched, because the rows arrive with
        // their descriptions already translated. Grouping follows the language too: 5,010 in
        // English and 5.010 in German.
        game.Await(game.Service<Client.UI.LocaleSystem.ILocalizationService>().SetLanguage(language, new()));

        var surveyor = game.Await(game.Service<ISkillsService>().GetSkillUpgradeCost(null))
            .Content!.Single(skill => skill.ID == "landVesmar");

        Assert.Contains(range, surveyor.TranslatedLongDescription);
    }

    // The accountant's sheet names fixed usual rates, so the game's own server has to charge those.
    [Fact]
    public void The_accountants_usual_rates_are_the_taxes_that_the_game_charges()
    {
        using var game = TestGame.Start(Account.Established);
        var accountant = game.Await(game.Service<ISkillsService>().GetSkillUpgradeCost(null))
            .Content!.Single(skill => skill.ID == "accountant");
        var shares = game.Await(game.Service<IPortfolioService>().GetAssetsTaxes(null)).Content!;
        var auctions = game.Await(game.Service<IMarketplaceService>().GetAuctionTaxes(null)).Content!;
        var offers = game.Await(game.Service<IOffersService>().GetTaxConfig(null)).Content!;

        // The offer tax is a fraction while the other three are already percentages, so 0.05 has
        // to become 5 before it is compared. Rounding removes the floating-point remainder of that
        // product.
        Assert.Contains(
            $"Purchase tax: {shares.PurchaseTaxPercentage}%\nSales tax: {shares.SaleTaxPercentage}%\n"
                + $"Marketplace tax: {auctions.MarketplaceTaxPercentage}%\n"
                + $"Offer tax: {Math.Round(offers.SellOfferedTaxMoneyPercentage * 100)}%",
            accountant.TranslatedLongDescription
        );
    }

    [Fact]
    public void A_second_buy_cancels_the_first_but_not_the_screen_that_sent_both()
    {
        using var game = TestGame.Start(Account.Established);
        using var screen = new CancellationTokenSource();
        var skills = game.Service<ISkillsService>();
        // The delay keeps the first purchase on its way while the second is sent; without it the
        // first could finish and there would be nothing to cancel.
        game.Network.On("/buy/banker").Delay(5);

        var first = skills.UpgradeSkill("banker", screen);
        var second = skills.UpgradeSkill("explorer", screen);

        Assert.True(game.Await(first).IsAborted);
        // Both purchases share the screen's token source. Had the service cancelled that source to
        // stop the first, the second would have been aborted as well.
        Assert.True(game.Await(second).HasNoErrors);
    }
}

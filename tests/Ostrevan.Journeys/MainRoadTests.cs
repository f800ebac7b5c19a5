/*
 * Walks two long playthroughs, one as a guest and one on the sample account, by tapping buttons by
 * name or label as a player would. Results are read from the offline server's player, not from the
 * screen. Both restart the game before their last checks, so the changes have to outlive the
 * running client, and both end with AssertLogIsClear, which goes through the whole log.
 */
using System.Numerics;
using Ostrevan.Client.UI.Screens.Skills;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.OfflineServer.Venues;
using Ostrevan.Testing;

namespace Ostrevan.Journeys;

public sealed class MainRoadTests
{
    [Fact]
    public void A_newcomer_buys_collects_sells_and_finds_it_all_again()
    {
        using var game = TestGame.Start();
        game.TapAll("GuestButton", "TosToggle", "Confirm", "Yes");
        game.ArriveHome();

        game.OpenFromMenu("Buy Properties");
        game.TapAll("Allow", "BuyButton", "BuyButtonFrame/BuyButton", "OK", "ButtonPositive_Later");
        var holding = Assert.Single(game.Server.Player.Holdings);
        // Noted right after the purchase: collecting must raise the cash above this, and the later
        // sale must leave one share fewer.
        var (shares, cash) = (holding.Shares, game.Server.Player.Cash);

        // The clock moves while the game is closed, so the income has to build up without the
        // client running.
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(3)));
        game.ArriveHome();
        game.TapAll("ClaimIncomeButton", "ButtonPositive_CollectIncome");
        Assert.True(game.Server.Player.Cash > cash);
        game.ClosePopups();

        game.OpenPortfolio();
        game.TapAll(
            holding.Venue.Name,
            "ButtonNegative_Sell",
            "IncreaseButton",
            "ButtonNegative_SellToBank",
            "OK",
            "OK"
        );
        game.Restart();
        Assert.Equal(shares - 1, Assert.Single(game.Server.Player.Holdings).Shares);
        AssertLogIsClear(game);
    }

    [Fact]
    public void The_sample_account_upgrades_a_holding_and_raises_a_skill()
    {
        using var game = TestGame.Start();
        game.TapAll("GOOGLE_PLAY_GAMES/LinkButton", "TosToggle", "Confirm", "Sample account");
        game.ArriveHome();
        var player = game.Server.Player;
        var levels = player.Skills.Values.Sum();

        game.OpenPortfolio();
        // Past the grand holdings at the top to the street venues, whose names no other row repeats in its address.
        game.Drag(new Vector2(540, 600), new Vector2(0, 900));
        game.Settle();
        // The holding must be free to upgrade, outside the categories listed in SharesByCategory,
        // and visible after the drag, since it is tapped by its name.
        var holding = player.Holdings.First(holding =>
            holding is { IsInPaperwork: false, SharesListed: 0 }
            && !Venue.SharesByCategory.ContainsKey(holding.Venue.CategoryId)
            && game.Shows(holding.Venue.Name)
        );
        // Emptied so that the purchase leaves exactly one upgrade.
        holding.Upgrades.Clear();
        game.TapAll(holding.Venue.Name, "ButtonPositive_Upgrades", "BuyButton", "OK", "CloseButton");
        Assert.Single(holding.Upgrades);

        game.Back();
        game.Tap("TabLayoutElement-dashboard.tab.skills/Button");
        // The tab fills after it opens, so its button can be tapped only once it is populated.
        game.PlayUntil(() => game.Find<SkillsViewPagerTab>().IsPopulated);
        game.TapAll("ButtonPositive_BuySkill", "SkillUpgradePopup/BuyButton");
        game.Restart();
        Assert.Equal(levels + 1, player.Skills.Values.Sum());
        AssertLogIsClear(game);
    }

    /// <summary>Not even what the tests tolerate elsewhere: the road reaches no screen or popup that is missing.</summary>
    private static void AssertLogIsClear(TestGame game) =>
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
}

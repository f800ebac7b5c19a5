/*
 * Plays the buying of skills through the game's own screens against a test server, and checks what
 * is offered, refused and promoted. A test starts a game, sets the player's skills or coins on the
 * server, opens the portfolio or the skills tab, and then reads the labels shown and the requests
 * sent. Order matters: values set before the tab opens reach its list, while values changed
 * afterwards come to light only when a purchase is tried. The private helpers open the tab and
 * find a skill's cell, button or countdown.
 */
using Ostrevan.Client.UI.Screens.Skills;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Economy;

public sealed class SkillOffersTests
{
    private const string TopLevel = "This skill is already at its top level.";
    private const string Buy = "GET /players/self/skills/buy";

    [Fact]
    public void A_counter_of_the_portfolio_offers_its_skill_until_the_top_level()
    {
        // One start covers both refusals: level 50 leaves the lawyer's counter with nothing to
        // sell, and 0 coins stop the landowner's purchase only after its question was confirmed.
        using var game = TestGame.Start(
            Account.Established,
            game => (game.Server.Player.Skills["lawyer"], game.Server.Player.Coins) = (50, 0)
        );
        game.OpenPortfolio();

        game.Tap("PaperworkPendingButton");
        game.AssertShows(TopLevel);
        game.Tap("OK");

        game.Tap("PropertiesOwnedButton");
        game.AssertShows("LANDOWNER");
        game.Tap("SkillUpgradePopup/BuyButton");
        game.AssertShows("Not enough coins");
        game.Tap("NotEnoughCoinsPopup/NoButton");

        game.AssertShows("LANDOWNER");
        Assert.Empty(game.Network.Sent(Buy));
    }

    [Theory]
    [InlineData("top level", TopLevel)]
    [InlineData("coins", "Not enough coins")]
    public void A_level_that_the_server_refuses_is_explained_and_leaves_the_list_as_it_was(
        string spentElsewhere,
        string explanation
    )
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var player = game.Server.Player;
        player.Skills["banker"] = 50;
        var tab = OpenSkills(game);
        // Kept as a reference, because a reload puts another list in its place; the Assert.Same
        // below would then fail.
        var shown = tab.SortedSkills;
        // Another device of the player's got there first.
        if (spentElsewhere == "coins")
            player.Coins = 0;
        else
            player.Skills["banker"] = 51;

        // The list still holds level 50 and the old coins, so the client lets the purchase through
        // and one request reaches the server, which refuses it.
        game.Tap(BuyButtonOf(game, "Banker"));
        game.Tap("SkillUpgradePopup/BuyButton");

        game.AssertShows(explanation);
        Assert.Single(game.Network.Sent(Buy));
        Assert.Same(shown, tab.SortedSkills);
        Assert.Empty(Runtime.Get<DesktopAnalytics>().Sent("buy_skill"));
    }

    [Fact]
    public void A_promotion_counts_down_on_its_skill_and_the_next_day_promotes_another()
    {
        using var game = TestGame.Start(Account.Established);
        var tab = OpenSkills(game);
        var promoted = tab.SortedSkills[0];
        var ends = promoted.SkillPromotion!.EndsAt.ToUniversalTime();

        game.AssertShows(promoted.TranslatedName);
        var countdown = CountdownOf(game, promoted.TranslatedName);
        var first = countdown.PlainText;
        // The countdown is written in hours and minutes, so 61 seconds are sure to turn a minute.
        game.Play(61);
        Assert.NotEqual(first, countdown.PlainText);

        // With ten hours left this skips 9:59:57; the five seconds played next cross the end by
        // two, so the promotion runs out during play and not inside the skip.
        game.Skip(ends - game.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(3));
        game.Play(5);
        game.PlayUntil(() => tab.IsPopulated && tab.SortedSkills[0].ID != promoted.ID, "the next promotion");

        var next = tab.SortedSkills[0];
        Assert.True(next.SkillPromotion!.EndsAt.ToUniversalTime() > ends);
        Assert.Null(tab.SortedSkills.Single(skill => skill.ID == promoted.ID).SkillPromotion);
        game.AssertShows(next.TranslatedName);
        // The new promotion lasts a day and has just begun, so it reads a minute short of 24
        // hours.
        Assert.Equal("23h 59m", CountdownOf(game, next.TranslatedName).PlainText.Trim());
    }

    private static Button BuyButtonOf(TestGame game, string skill) =>
        CellOf(game, skill)
            .GetComponentsInChildren<Button>()
            .First(button => button.Object.Name == "ButtonPositive_BuySkill");

    private static Label CountdownOf(TestGame game, string skill) =>
        CellOf(game, skill).GetComponentInChildren<TimerController>()!.TimerText;

    /// <summary>
    /// Compares a label's whole text, so the name must be given exactly as shown; First throws if
    /// no cell carries it.
    /// </summary>
    private static SkillListElement CellOf(TestGame game, string skill)
    {
        game.Find(skill);
        return Scene
            .Current.FindAll<SkillListElement>()
            .First(cell => cell.GetComponentsInChildren<Label>().Any(label => label.PlainText == skill));
    }

    private static SkillsViewPagerTab OpenSkills(TestGame game)
    {
        game.Tap("TabLayoutElement-dashboard.tab.skills/Button");
        var tab = game.Find<SkillsViewPagerTab>();
        game.PlayUntil(() => tab.IsPopulated);
        game.Settle();
        return tab;
    }
}

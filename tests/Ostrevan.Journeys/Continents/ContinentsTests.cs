/*
 * Plays the conversion of shares held in countries into shares of their continent, and checks the
 * continent's card and the menu entry that lead there. OpenConversion walks from the menu to the
 * open conversion popup, and Choose then opens one country's row and taps in a number of shares.
 * The tests go on from there by confirming, declining or having the server refuse. Animations and
 * late answers are caught by playing for chosen lengths of time without settling first.
 */
using System.Numerics;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Inventory;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Screens.Continents;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Continents;

public class ContinentsTests
{
    [Fact]
    public void A_conversion_from_a_continents_card_shows_the_rewards_merged_and_their_chests_over_the_shares_gained()
    {
        using var game = TestGame.Start(Account.Established);
        var startCoins = game.Server.Player.Coins;
        OpenConversion(game);
        var popup = game.Find<ContinentsConvertToFragmentsPopup>();
        // Takes the country whose stake is worth the most, as the test needs enough shares to
        // carry the pool past two hundreds.
        var row = popup
            .GetComponentsInChildren<CountryToConvertListElement>()
            .MaxBy(row => row.Country!.ConversionValueTotal)!;
        // Noted before the conversion, because the number of shares and the total expected on the
        // screen are both reckoned from it.
        var pool = row.Continent!.CurrentPoolConvertedPercentPoints;
        // The slider's end names the whole stake that it runs to.
        var end = row.GetComponentsInChildren<Ostrevan.Engine.Text.Label>()
            .Single(label => label.Object.Name == "MaxPercent");
        Assert.Equal($"{row.Country!.Country.OwnedPrecentage * 100:0.##}%", end.Text);
        // Past two hundreds, so that each milestone comes twice.
        var shares = (int)Math.Ceiling((205 - pool) / row.Country!.ConversionValuePerShare);
        // With a pool of 40 and 0.5 points a share, (205 - 40) / 0.5 gives 330 shares, which bring
        // it to 205. Rounding up keeps the total from falling short. A stake that is too small
        // fails here, and not later in the tapping.
        Assert.True(shares <= row.Country.Country.SharesHeld);
        Choose(game, row, shares);
        game.AssertShows($"{pool + shares * row.Country.ConversionValuePerShare:0.##}%");

        game.Tap("CompleteButton");
        game.Find<ContinentsConvertConfirmationPopup>();
        game.Tap("ConvertButton");
        game.AwaitAnswers();

        // The rewards stand over the shares gained, and the chests come next, before the shares.
        var rewards = game.Find<RewardsFromMilestonesPopup>();
        var cards = rewards.GetComponentsInChildren<TooltipReward>().ToList();
        // Coins, cash and the continent's shares once each, summed; each chest an entry of its own.
        Assert.Equal(5, cards.Count);
        // The five cards are three merged ones and two chests. The amounts below are therefore
        // sums over both rounds of milestones.
        game.AssertShows("10");
        game.AssertShows("10,000");
        game.AssertShows("20");
        game.Tap("CollectButton");
        game.Find<LootboxClaimPopup>();
        // The shares gained wait beneath, told as shares, which no fragments brought.
        var gained = Assert.Single(
            Ostrevan.Engine.Scenes.Scene.Current.FindAll<ClaimPropertyPopup>(includeInactive: true)
        );
        var words = gained
            .GetComponentsInChildren<Ostrevan.Engine.Text.Label>(includeInactive: true)
            .Select(label => label.PlainText);
        Assert.Contains(
            words,
            text => text.Contains($"new shares of {row.Continent.ContinentVenue.PropertyName} are yours")
        );
        // The first letter is left out so that the word is found with a capital or a small one.
        Assert.DoesNotContain(words, text => text.Contains("ragments"));
        // A lower bound, since an exact sum would break as soon as anything else on the way
        // brought coins.
        Assert.True(game.Server.Player.Coins >= startCoins + 10);
    }

    /// <summary>
    /// Goes through three ways out in one game: declining, tapping beside the question, and a
    /// refusal by the server. Each must close the question and the conversion popup beneath it.
    /// </summary>
    [Fact]
    public void Declining_or_a_failed_conversion_closes_both_popups()
    {
        using var game = TestGame.Start(Account.Established);
        OpenConversion(game);
        Choose(
            game,
            game.Find<ContinentsConvertToFragmentsPopup>().GetComponentInChildren<CountryToConvertListElement>()!,
            1
        );
        game.Tap("CompleteButton");
        game.Find<ContinentsConvertConfirmationPopup>();
        game.Tap("DeclineButton");
        Assert.False(game.HasPopup);
        var analytics = Runtime.Get<DesktopAnalytics>();
        Assert.Single(analytics.Sent("conversion_canceled"));

        // A tap beside the question closes it as well, without declining.
        game.Tap("GetSharesButton");
        Choose(
            game,
            game.Find<ContinentsConvertToFragmentsPopup>().GetComponentInChildren<CountryToConvertListElement>()!,
            1
        );
        game.Tap("CompleteButton");
        // A point near the screen's corner, away from the question. The count of cancellations
        // below stays at the one from declining, so this way out is not reported as such.
        game.Tap(new Vector2(20, 20));
        Assert.False(game.HasPopup);
        Assert.Single(analytics.Sent("conversion_canceled"));

        game.ExpectError("Client Error");
        // Arranged for the third round, so the error comes from the one conversion that is really
        // confirmed.
        game.Network.On("/continents/convert").Refuse("NOPE");
        game.Tap("GetSharesButton");
        Choose(
            game,
            game.Find<ContinentsConvertToFragmentsPopup>().GetComponentInChildren<CountryToConvertListElement>()!,
            1
        );
        game.Tap("CompleteButton");
        game.Tap("ConvertButton");
        game.AwaitAnswers();
        game.AssertShows("We couldn't convert your shares. Please try again.");
        game.ClosePopups();
        Assert.Null(Ostrevan.Engine.Scenes.Scene.Current.Find<ContinentsConvertToFragmentsPopup>());
        game.Find<PropertyCardScreenCanvas>();
    }

    /// <summary>
    /// The chevron is turned by its vertical scale, from 1 when closed to -1 when open. A value
    /// strictly between the two soon after the tap proves that it moves gradually, where checking
    /// just the ends would let a jump pass.
    /// </summary>
    [Fact]
    public void A_countrys_chevron_turns_over_as_its_row_opens_and_back_as_it_closes()
    {
        using var game = TestGame.Start(Account.Established);
        OpenConversion(game);
        var row = game.Find<ContinentsConvertToFragmentsPopup>().GetComponentInChildren<CountryToConvertListElement>()!;
        var chevron = row.Object.FindChild("ExpandCollapseButton")!.FindChild("ExpandCollapseIcon")!;
        Assert.Equal(1, chevron.Rect.Scale.Y);

        // Settling here could play the turn to its end before it is looked at.
        game.Tap(row.Object.FindChild("ExpandCollapseButton")!, settle: false);
        game.Play(0.15);
        Assert.InRange(chevron.Rect.Scale.Y, -0.99f, 0.99f);
        game.Play(0.5);
        Assert.Equal(-1, chevron.Rect.Scale.Y);

        game.Tap(row.Object.FindChild("ExpandCollapseButton")!, settle: false);
        game.Play(0.15);
        Assert.InRange(chevron.Rect.Scale.Y, -0.99f, 0.99f);
        game.Play(0.5);
        Assert.Equal(1, chevron.Rect.Scale.Y);
    }

    [Fact]
    public void A_holding_opened_while_the_card_still_loads_a_continent_is_the_one_shown()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenContinentCard();
        var card = game.Find<PropertyCardScreenCanvas>();
        var holding = game.SharedHolding();
        game.GoHome();
        // Holds back the next answer about the continents once, by 3. It is set after going home,
        // so that it falls on the refresh below and not on the card's first loading.
        game.Network.On("GET /continents").Delay(3).Times(1);

        // A pull on the card as it slides in, before it has taken its new holding.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.PropertyCard, game.CardPayload(holding));
        card.GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
        // Runs longer than the delay of 3, so the late answer has arrived by the time of the
        // checks and had its chance to replace the holding.
        game.Play(5);
        game.AwaitAnswers();

        Assert.Equal(holding.ID, card.GetScreenPayload!.PortfolioProperty.ID);
        Assert.True(card.IsPopulated);
    }

    [Fact]
    public void Below_the_level_the_menu_says_from_which_one()
    {
        using var game = TestGame.Start(Account.Guest);
        game.OpenFromMenu("Continents");
        game.AssertShows("Reach level 15 to unlock continents.");
        Assert.Null(Ostrevan.Engine.Scenes.Scene.Current.Find<ContinentsScreen>());
    }

    /// <summary>From the menu to the continent with the most countries held, its card and its conversion.</summary>
    private static void OpenConversion(TestGame game)
    {
        game.OpenFromMenu("Continents");
        game.AwaitAnswers();
        var tiles = game.Find<ContinentsScreen>().GetComponentsInChildren<ContinentElement>().ToList();
        Assert.Equal(6, tiles.Count);
        // The first tile is tapped, so the order of the list decides which continent is converted.
        game.Tap(tiles[0]);
        game.Find<PropertyCardScreenCanvas>();
        game.AwaitAnswers();
        // A continent's card is open to every player, whether or not they hold any of it.
        game.AssertHides("My property");
        game.Tap("GetSharesButton");
        game.Find<ContinentsConvertToFragmentsPopup>();
    }

    /// <summary>
    /// Expects a closed row, as the tap on its chevron toggles it and would close an open one. The
    /// country must hold at least the number of shares asked for.
    /// </summary>
    internal static void Choose(TestGame game, CountryToConvertListElement row, int shares)
    {
        game.Tap(row.Object.FindChild("ExpandCollapseButton")!);
        game.Play(0.5);
        // Looked up after the row has had time to open, by the object's name, as a row has several
        // buttons.
        var plus = row.GetComponentsInChildren<Ostrevan.Engine.Controls.Button>()
            .First(button => button.Object.Name == "IncreaseButton");
        // One tap adds one share, so 3 shares take three taps. Settling is left to the end, as the
        // number can run into the hundreds, and the assertion then proves that no tap was lost.
        for (var i = 0; i < shares; i++)
            game.Tap(plus, settle: false);
        game.Settle();
        Assert.Equal(shares, row.SharesToConvert);
    }
}

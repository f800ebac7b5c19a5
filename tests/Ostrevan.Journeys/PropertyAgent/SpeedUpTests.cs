/*
 * Plays the ways to shorten an agent's journey: using a ticket, buying one that is lacking, and
 * watching a video. OpenJourney shows the travelling agent of slot 1, and the tests then set
 * tickets or coins directly in the server's state before they open the ticket picker. Results are
 * read from the requests sent, the server's backpack and coins, or the popups. The video tests
 * compare Arrival before and after, since a video brings the arrival nearer without ending the
 * journey.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Agents;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Engine;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Ads;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.PropertyAgent;

public sealed class SpeedUpTests
{
    /// <summary>
    /// Serves both to count the claims sent and to script the refusal of one.
    /// </summary>
    private const string Claim = "POST /video-ads/ad-reward-claim/";

    [Fact]
    public void A_gold_ticket_picked_and_confirmed_brings_the_agent_in_at_once()
    {
        using var game = OpenJourney();
        // Read before the ticket is used, as the last assertion expects exactly one fewer in the
        // server's own backpack.
        var golds = game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["gold"];

        game.Tap("TicketSpeedUpButton");
        game.Tap("GoldTicket/Background");
        game.Tap("PositiveButton_UseButton");
        game.Tap("PositiveButton_Use");
        game.AwaitAnswers();

        // Single throws unless exactly one ticket was used, so a request sent twice fails here
        // too.
        Assert.Equal("gold", game.Network.Sent("POST /property-agent/v3/use-ticket").Single().Query("ticket-type"));
        Assert.Equal(PropertyAgentState.SETTLED, game.Find<PropertyAgentViewPagerTab>().Agents[1].State);
        Assert.Equal(golds - 1, game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["gold"]);
    }

    [Theory]
    [InlineData("bronze", "BronzeTicket")]
    [InlineData("silver", "SilverTicket")]
    public void The_question_before_a_ticket_is_used_pictures_the_ticket_picked(string kind, string picture)
    {
        using var game = OpenJourney();
        // With a ticket in hand the picker offers to use it; with none, a tap on the card would
        // lead to buying.
        game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets[kind] = 1;

        game.Tap("TicketSpeedUpButton");
        game.Tap($"{picture}/Background");
        game.Tap("PositiveButton_UseButton");

        var question = game.Find<TravelTicketSpeedUpConfirmationPopup>();
        // The whole list is compared, so a second ticket's picture fails as well as a wrong one.
        // For bronze the only name allowed is BronzeTicket(Clone).
        Assert.Equal(
            [$"{picture}(Clone)"],
            question.GetComponentsInChildren<Image>().Select(image => image.Object.Name).Where(IsTicket)
        );
    }

    [Fact]
    public void The_ticket_picker_breaks_its_title_and_a_tap_anywhere_puts_its_tooltip_away()
    {
        using var game = OpenJourney();
        game.Tap("TicketSpeedUpButton");
        game.AssertShows("Travel\ntickets");

        game.Tap("InfoButton");
        var tooltip = game.Find("Tooltip");
        // Taps the position of the gold ticket and not the ticket by name, so that whatever lies
        // on top receives the tap.
        game.Tap(game.Find("GoldTicket/Background").Rect.WorldBounds.Center);

        Assert.False(tooltip.IsActiveInHierarchy);
        // The use button stays out of reach, which shows that the tap only closed the tooltip and
        // did not pick the ticket beneath it.
        Assert.False(TestGame.CanTap("PositiveButton_UseButton"));
        Assert.NotNull(game.Find<TravelPickTicketPopup>());
    }

    [Fact]
    public void A_journey_that_no_video_shortens_says_so_in_English_whatever_the_language()
    {
        using var game = OpenJourney();
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));

        // The view is given a zero time span directly, so no video has to be set up. German is set
        // beforehand to show that the text does not follow the language.
        game.Find<TravelView>().Show("1h", TimeSpan.Zero, 0);

        Assert.Equal("No time decrease", game.Find("AdsSpeedUp").RequireComponent<Label>().Text);
    }

    /// <summary>
    /// Leaves out the popup's other images, such as backgrounds, by their names. The comparison is
    /// case-sensitive.
    /// </summary>
    private static bool IsTicket(string name) => name.Contains("Ticket", StringComparison.Ordinal);

    [Fact]
    public void A_ticket_beyond_the_coins_leads_through_the_bank_popup_to_the_shop()
    {
        using var game = OpenJourney(prepare: game => game.Server.Player.Coins = 10);
        // With no gold ticket left and only 10 coins, the ticket can be neither used nor bought,
        // which is what brings up the bank popup.
        game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["gold"] = 0;

        game.Tap("TicketSpeedUpButton");
        game.Tap("GoldTicket/Background");
        game.Tap("PositiveButton");

        Assert.Equal(Client.UI.Navigation.ScreenIdentifier.Shop, game.CurrentScreen());
    }

    [Theory]
    [InlineData(10, Role.Negative)]
    [InlineData(5000, Role.Text)]
    public void A_ticket_the_player_lacks_is_drawn_whole_its_price_coloured_by_the_coins(int coins, string colour)
    {
        using var game = OpenJourney(prepare: game => game.Server.Player.Coins = coins);
        game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["gold"] = 0;

        game.Tap("TicketSpeedUpButton");
        game.AwaitAnswers();

        var card = game.Find("GoldTicket");
        Assert.True(game.Find("GoldTicket/Unavailable").IsActiveInHierarchy);
        // No group on the card may fade it, so a lacking ticket is marked by its Unavailable
        // object and not by transparency.
        Assert.All(card.GetComponentsInChildren<CanvasGroup>(), look => Assert.Equal(1, look.Alpha));
        // The role is turned into a colour by the same service that holds the colour modes, so the
        // expected value fits the mode in use. 10 coins do not cover the price and give Negative;
        // 5000 do and give Text.
        Assert.Equal(
            game.Service<IColorModesManagerService>().GetColor(colour),
            game.Find("GoldTicket/Price").RequireComponent<Label>().Color
        );
    }

    [Fact]
    public void The_ticket_picker_and_the_bank_question_have_one_button_each_and_close_from_their_background()
    {
        using var game = OpenJourney(prepare: game => game.Server.Player.Coins = 10);
        game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["gold"] = 0;
        // Gives the names of all text buttons in a popup, so that comparing with a list of one
        // also rules out a second button.
        string[] ButtonsOf(View popup) =>
            [.. popup.GetComponentsInChildren<Client.UI.Kit.TextButton>().Select(button => button.Object.Name)];

        game.Tap("TicketSpeedUpButton");
        game.AwaitAnswers();
        Assert.Equal(["PositiveButton_UseButton"], ButtonsOf(game.Find<TravelPickTicketPopup>()));
        game.Tap("GoldTicket/Background");
        var question = game.Find<TravelBankForwardingPopup>();
        Assert.Equal(["PositiveButton"], ButtonsOf(question));

        // Aims 4 units inside the corner of the background, both across and up, to hit the
        // background itself and not the popup's contents in front of it.
        game.Tap(question.Object.FindChild("Background")!.Rect.WorldBounds.Min + new System.Numerics.Vector2(4));
        Assert.True(question.IsDestroyed);
    }

    [Fact]
    public void A_ticket_the_player_lacks_is_bought_on_a_yes_and_then_picked_for_use()
    {
        using var game = OpenJourney();
        game.Server.Player.State<Ostrevan.OfflineServer.Inventory.Backpack>().Tickets["silver"] = 0;
        // The silver ticket costs 20, so a player with 500 coins must be left with 480.
        var coins = game.Server.Player.Coins;

        game.Tap("TicketSpeedUpButton");
        game.Tap("SilverTicket/Background");
        game.Tap("ButtonPositive_Buy");
        game.AwaitAnswers();

        Assert.Equal(coins - 20, game.Server.Player.Coins);
        game.AssertShows("x1");
        // The bought ticket is already picked: it can be used without another tap on its card.
        Assert.True(TestGame.CanTap("PositiveButton_UseButton"));
    }

    [Fact]
    public void A_ticket_s_price_is_written_in_plain_digits()
    {
        using var game = OpenJourney();
        // Only the gold ticket is offered, so the other two cards say that they have none.
        game.ExpectError("Ticket is null");
        // Set before the picker is opened, as it reads the tickets then. A price of four digits is
        // needed to show a thousands separator if there were one.
        game.Network.On("GET /property-agent/v3/tickets")
            .Reply(
                new
                {
                    gold = new
                    {
                        ownedAmount = 0,
                        timeReductionMinutes = 60,
                        coinPrice = 1200,
                    },
                }
            );

        game.Tap("TicketSpeedUpButton");
        game.AwaitAnswers();

        Assert.Equal("<sprite=0>1200", game.Find("GoldTicket/Price").RequireComponent<Label>().Text);
    }

    [Fact]
    public void A_video_watched_to_the_end_shortens_the_journey_whichever_of_its_two_ends_comes_first()
    {
        using var game = OpenJourney();
        var arrival = Arrival(game);
        // The service is also the listener for the video's events, so the test can raise them
        // itself and choose their order.
        var videos = (IRewardedVideoListener)game.Service<IIronSourceService>();

        game.Tap("AdsSpeedUpButton");
        game.Play(1);
        // Closing is reported before the reward here. The claim must wait for the reward and not
        // be given up on closing, and the two events together may send only one.
        videos.OnClosed();
        videos.OnRewarded("agentSpeedUp");
        game.Play(2);
        game.AwaitAnswers();

        Assert.Single(game.Network.Sent(Claim));
        Assert.True(Arrival(game) < arrival);
    }

    [Fact]
    public void A_video_left_playing_while_the_agent_was_away_does_not_lock_its_button()
    {
        using var game = OpenJourney();
        var arrival = Arrival(game);
        var screens = game.Service<IScreensControllerService>();
        // This first video is never watched to its end; the player leaves the screen while it is
        // still open.
        game.Tap("AdsSpeedUpButton");
        game.Play(1);

        screens.OpenScreen(ScreenIdentifier.Dashboard);
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.Tap("StandInDismiss");
        screens.OpenScreen(ScreenIdentifier.BuyProperties);
        game.Play(1.5);
        game.AwaitAnswers();
        // The button must start a second video although the first never reported a reward. Only
        // this one is watched to the end, so a single claim is expected.
        game.Tap("AdsSpeedUpButton");
        game.Play(1);
        game.Tap("StandInChoice");
        game.Play(2);
        game.AwaitAnswers();

        Assert.Single(game.Network.Sent(Claim));
        Assert.True(Arrival(game) < arrival);
    }

    [Fact]
    public void A_refused_video_claim_is_told_and_the_journey_read_again()
    {
        using var game = OpenJourney();
        game.ExpectError("Client Error");
        // Two errors are expected in the log: one for the refused request and one for the outdated
        // token.
        game.ExpectError("Ads token outdated");
        game.Network.On(Claim).Refuse("AD_REWARD_TOKEN_CLAIMED_TOO_LATE", status: 409);
        // Taken before the video, so that a higher count at the end shows the journey being read
        // again after the refusal.
        var reads = game.Network.Sent("GET /property-agent/v3/status").Count;

        game.Tap("AdsSpeedUpButton");
        game.Play(3);
        game.Tap("StandInChoice");
        game.Play(2);

        game.AssertShows("too late to shorten");
        Assert.True(game.Network.Sent("GET /property-agent/v3/status").Count > reads);
    }

    [Fact]
    public void With_no_video_to_show_nothing_is_claimed_and_the_button_can_be_pressed_again()
    {
        using var game = OpenJourney();
        // Leaves the ad mediation without a video to offer, so the tap below cannot lead to a
        // reward.
        Runtime.Get<DesktopAdMediation>().HasFill = false;
        game.Play(1);

        game.Tap("AdsSpeedUpButton");
        game.Play(2);
        game.AwaitAnswers();

        Assert.Empty(game.Network.Sent(Claim));
        Assert.True(TestGame.CanTap("AdsSpeedUpButton"));
    }

    /// <summary>
    /// Passes prepare on to the opening of the tab, so coins set there are in place before the slot
    /// is tapped. The text asserted at the end makes sure that a journey is running, which every
    /// test here relies on.
    /// </summary>
    private static TestGame OpenJourney(Action<TestGame>? prepare = null)
    {
        var game = AgentTabTests.Open(prepare: prepare);
        game.Tap("AgentSlotButton_1");
        game.AwaitAnswers();
        game.AssertShows("Your agent arrives in");
        return game;
    }

    /// <summary>
    /// Reads the arrival in Unix milliseconds afresh at each call, so a smaller number later means
    /// a shortened journey. It may be called only while the agent travels, as Travel is taken to be
    /// present.
    /// </summary>
    private static long Arrival(TestGame game) =>
        game.Find<PropertyAgentViewPagerTab>().Agents[1].Travel!.ArrivalDateTime;
}

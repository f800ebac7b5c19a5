/*
 * Plays the tutorial through interruptions: restarts in the middle of a stage, refused or failed
 * requests, a location held back, and an agent or paperwork that finishes at an awkward moment.
 * The helpers at the end bring a new guest to a known point, and each test then breaks something
 * and checks which words or screen come next. To reach a later stage, a test names it with
 * MoveTutorialTo and restarts the game, which takes the tutorial up from there. Network rules
 * limited with Times give way to the usual answers, which is how a retry can succeed.
 */
using System.Numerics;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.OfflineServer.Agents;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Journeys.Onboarding;

/// <summary>The tutorial when something comes in its way: a quit, a refusal, a failed request.</summary>
public sealed class TutorialBreakTests
{
    [Fact]
    public void A_game_quit_half_way_through_a_stage_begins_that_stage_again()
    {
        using var game = NewGuest();
        Continue(game);
        Continue(game);
        game.Tap("MenuButton");
        game.AssertShows("to see what's for sale");
        // The log carries on across the restart, so its length is kept here and the earlier
        // entries are skipped below. Otherwise the Intro stage of the first run would be found and
        // fail the test.
        var before = game.Log.Count;

        game.Restart();

        game.AssertShows("Everything starts in the menu");
        Assert.Equal(StageIdentifier.BuyingFirstProperty, ActiveStage(game));
        Assert.DoesNotContain(
            game.Log.Skip(before),
            entry => entry.Message.Contains("Intro state changed from: NONE to: ACTIVE")
        );
    }

    /// <summary>
    /// The purchase stage counts as done once the diner is bought, so the restart leads to the next
    /// stage, not back to the menu lesson. The rent lesson must still work although the paperwork
    /// was never sped up.
    /// </summary>
    [Fact]
    public void A_game_quit_once_the_diner_is_bought_goes_on_with_the_stage_after_it_and_collects_the_diners_rent()
    {
        using var game = NewGuestAtTheDinersShares();
        game.Tap("BuyButtonFrame/BuyButton");
        game.Tap("OK");
        game.AssertShows("show your certificate off");

        // Quit while the diner's paperwork still runs, before the lesson that has it finished.
        game.Restart();
        game.Tap("ButtonPositive_Claim");

        game.AssertShows("Tasks reward you");
        Assert.Equal(StageIdentifier.TaskBarExplanation, ActiveStage(game));
        Continue(game);
        game.AssertShows("Your diner has been earning");
        Continue(game);
        game.Play(1);
        game.Tap("ClaimIncomeButton");
        game.AssertShows("Straight into your wallet");
    }

    /// <summary>
    /// The refill must open from the lit-up button after a fresh start, and the convert button in
    /// it must get through the tap filter to reach the next words.
    /// </summary>
    [Fact]
    public void A_game_quit_on_the_refill_stage_opens_the_refill_at_its_fixed_price_and_the_lit_up_convert_works()
    {
        using var game = NewGuest();
        game.MoveTutorialTo("FirstRefill");

        game.Restart();
        game.Tap("ButtonPositive_Claim");
        game.AssertShows("Wallet running low?");
        game.Tap("RefillCashButton");

        game.AssertShows("your cash is back in business");
        game.Tap("ButtonPositive_RefillCash");
        game.AssertShows("watch your cash grow");
    }

    [Fact]
    public void A_game_quit_before_the_upgrades_lights_up_the_upgrades_of_a_card_that_is_opened_for_the_first_time()
    {
        using var game = NewGuest();
        game.MoveTutorialTo("FirstPropertyUpgradeExplanation");

        game.Restart();
        game.Tap("ButtonPositive_Claim");
        game.AssertShows("Upgrades make a property");
        Continue(game);
        game.Tap("TabLayoutElement-menu.portfolio/Button");
        // The card's holding comes late, as on a slow or busy machine, and the card moves its buttons once it has.
        static bool ForTheCard(SentRequest sent) => sent.Uri.Query.Contains("venueId");
        // Only the first request for the card's holding is held up; later ones are answered as
        // usual.
        game.Network.On(ForTheCard).Delay(3).Times(1);
        // Settling is left out because it could wait out the very delay being tested. The frames
        // below add up to 0.6 + 1.5 = 2.1 seconds, short of the 3 that the answer takes.
        game.Tap("Orwick's Old Tower", settle: false);
        // The new card's first frames come slowly, as in a window that draws in software.
        for (var frame = 0; frame < 3; frame++)
            game.Skip(TimeSpan.FromSeconds(0.2));
        // Past the wait for the card to slide in, while its holding is still on its way.
        for (var frame = 0; frame < 15; frame++)
            game.Skip(TimeSpan.FromSeconds(0.1));
        // A status on the request means its answer has come, so the checks look at the card after
        // it has moved its buttons, when the light must lie over their new place.
        game.PlayUntil(() => game.Network.Requests.Any(sent => ForTheCard(sent) && sent.Status is not null));
        game.Settle();

        game.AssertShows("This is the diner's card");
        TutorialJourneyTests.AssertLitUp(game, "ButtonPositive_Upgrades");
        game.Tap("ButtonPositive_Upgrades");
        game.AssertShows("Each upgrade adds to the rent");
    }

    /// <summary>
    /// The location is asked for once and dismissed. Neither prompt may come back over the mascot,
    /// and the tutorial must go on to the shares as it does for a player who allows it.
    /// </summary>
    [Fact]
    public void A_player_who_keeps_the_location_back_still_finds_the_diner_and_buys_it()
    {
        using var game = NewGuest();
        Continue(game);
        Continue(game);
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.Tap("StandInDismiss");
        game.Settle();

        game.AssertShows("my old place");
        Assert.False(game.Shows("Where are you?"));
        Assert.False(game.Shows("Use your location?"));
        // A device that keeps its location back is answered for the world's home, not for the sea at 0,0.
        var diner = game.Server.World.Venue(game.Server.Player.State<Tutorial>().RestaurantId!);
        Assert.InRange(diner.Position.MetresTo(game.Server.World.Home), 0, 100);
        Continue(game);
        game.Tap("BuyButton");
        game.AssertShows("Choose how many shares");
    }

    /// <summary>
    /// Escape must leave the shares screen open. The tap on Buy afterwards shows that the step is
    /// still alive and goes on to the price.
    /// </summary>
    [Fact]
    public void The_back_key_goes_nowhere_while_a_step_filters_taps()
    {
        using var game = NewGuestAtTheDinersShares();
        game.AssertShows("Choose how many shares");

        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal(ScreenIdentifier.BuyPropertiesBuyShares, game.CurrentScreen());
        game.Tap("BuyButtonFrame/BuyButton");
        game.AssertShows("Happy with the price?");
    }

    /// <summary>
    /// Being refused a tutorial isn't a failure for the player: the service must finish starting
    /// without becoming active, so that the menu and the marketplace are free to use.
    /// </summary>
    [Fact]
    public void A_player_whom_the_server_turns_down_plays_free_with_no_popup()
    {
        using var game = NewGuest(before: game => game.MakeTutorialIneligible());
        game.ExpectError("/onboarding/begin', reason: 'Client Error'");
        game.AssertShows("Culture week");
        game.ClosePopups();

        game.OpenFromMenu("Marketplace");

        game.AwaitScreen(ScreenIdentifier.Marketplace);
        Assert.True(
            game.Service<IOnboardingService>() is { IsInitialized.Value: true, IsOnboardingActive.Value: false }
        );
        // Nothing may be left on the stack that would show the refusal to the player.
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void A_failed_read_of_the_tutorial_shows_the_network_error()
    {
        // The dashboard isn't reached when the config can't be read, so the helper is told not to
        // wait for it.
        using var game = NewGuest(
            before: game => game.Network.On("GET /onboarding/config").Refuse("BROKEN", 400),
            arrive: false
        );
        game.ExpectError("/onboarding/config', reason: 'Client Error'");

        game.AwaitScreen(ScreenIdentifier.NetworkError);
    }

    /// <summary>
    /// Rent requests time out until the network is mended, so the failure popup lies over the
    /// network error screen while the tutorial is filtering taps. Its OK button must still work, or
    /// the player would be stuck behind it.
    /// </summary>
    [Fact]
    public void A_failure_told_over_the_network_error_while_a_step_filters_taps_can_be_closed_and_the_step_goes_on()
    {
        using var game = NewGuest(before: game => game.Network.On("POST /revenue/prepare").TimeOut(), arrive: false);
        game.ExpectError("/revenue/prepare");
        game.ExpectError("We couldn't count your rent.");
        game.AwaitRetries();
        game.AwaitScreen(ScreenIdentifier.NetworkError);

        game.Tap("OK");
        // The network is mended before trying again, so that the retry gets through to the
        // dashboard.
        game.Network.Mend();
        game.Tap("TryAgainButton");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.AssertShows("I'm Orwick");
        Continue(game);
        game.AssertShows("Here's the plan");
    }

    [Fact]
    public void A_failure_told_under_the_mascot_comes_over_it_and_once_closed_the_step_goes_on()
    {
        using var game = NewGuest(
            before: game => game.Network.On("POST /revenue/prepare").Answer(500).Times(4),
            arrive: false
        );
        game.ExpectError("/revenue/prepare");
        game.ExpectError("We couldn't count your rent.");
        game.AwaitRetries();

        game.Tap("OK");

        // Closing the popup must not count as a tap on the mascot: the first speech is still
        // there, and only Continue moves on to the plan.
        Assert.False(game.HasPopup);
        game.AssertShows("I'm Orwick");
        Continue(game);
        game.AssertShows("Here's the plan");
    }

    /// <summary>
    /// The refusal is given once, in the last step of the purchase. The stage starts over from the
    /// menu, and tapping through it must not be blocked by a filter left from the failed step.
    /// </summary>
    [Fact]
    public void A_failed_purchase_in_the_middle_of_a_stage_frees_the_input_and_begins_the_stage_again()
    {
        using var game = NewGuestAtTheDinersShares();
        game.ExpectError("ONBOARDING BREAKING ERROR");
        game.ExpectError("/buy/");
        game.Network.On("/buy/").Refuse("NOT_ENOUGH_CASH").Times(1);

        game.Tap("BuyButtonFrame/BuyButton");
        game.Tap("OK");

        game.AssertShows("Everything starts in the menu");
        Assert.Equal(StageIdentifier.BuyingFirstProperty, ActiveStage(game));
        // The server has no holding for the player, which is why the buying stage has to be
        // repeated.
        Assert.Empty(game.Server.Player.Holdings);
    }

    /// <summary>
    /// Two things go wrong in turn: the purchase is refused, and then the config read that should
    /// restart the tutorial is refused as well. Each refusal is used up after one request, so
    /// trying again reads the config and begins the same stage.
    /// </summary>
    [Fact]
    public void A_tutorial_whose_restart_could_not_be_read_begins_again_once_the_player_tries_again()
    {
        using var game = NewGuestAtTheDinersShares();
        game.ExpectError("ONBOARDING BREAKING ERROR");
        game.ExpectError("/buy/");
        game.ExpectError("/onboarding/config', reason: 'Client Error'");
        game.Network.On("/buy/").Refuse("NOT_ENOUGH_CASH").Times(1);
        game.Network.On("GET /onboarding/config").Refuse("BROKEN", 400).Times(1);
        game.Tap("BuyButtonFrame/BuyButton");
        game.Tap("OK");
        game.AwaitScreen(ScreenIdentifier.NetworkError);

        // The popups go first, since one lying over the network error screen would take the tap
        // meant for TryAgainButton.
        game.ClosePopups();
        game.Tap("TryAgainButton");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.AssertShows("Everything starts in the menu");
        Assert.Equal(StageIdentifier.BuyingFirstProperty, ActiveStage(game));
    }

    /// <summary>
    /// The stage is the same in both rows, but the speech on the agent's tab depends on where the
    /// agent is: still to be sent, or already at the tower.
    /// </summary>
    [Theory]
    [InlineData(false, "your agent travels there")]
    [InlineData(true, "Your agent has arrived")]
    public void A_game_quit_on_the_agent_stage_leads_the_player_back_to_the_agent_tab_and_on_from_where_it_is(
        bool arrived,
        string speech
    )
    {
        using var game = NewGuest();
        game.MoveTutorialTo("PAExplanationAndTraveling");
        // A journey from the tower to the tower that starts and ends at the present moment is over
        // at once, so the agent stands at the tower when the game comes back.
        if (arrived)
            game.Server.Change(world =>
            {
                var tower = world.Venue(game.Server.Player.State<Tutorial>().SkyscraperId!).Position;
                game.Server.Player.State<Agency>().Journeys[0] = new(tower, tower, world.Now, world.Now);
            });

        game.Restart();
        game.Tap("ButtonPositive_Claim");
        // As a player would have, the level's reward is claimed before the game is quit.
        game.Restart();

        game.AssertShows("go and see your agent");
        game.Settle();
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        // This player skipped the diner, where the game would have asked for the location.
        game.Tap("Allow");
        game.AssertShows("Your agent's tab");
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent/Button");
        game.AssertShows(speech);
        if (!arrived)
            return;

        // The tab comes back with its list, so the speech about switching to it is left out.
        Continue(game);
        game.AssertShows("There it is, my old tower");
    }

    /// <summary>
    /// The arrival must not be announced on the tasks screen, where the button it speaks of can't
    /// be reached, but must be kept until the player returns to the agent's tab.
    /// </summary>
    [Fact]
    public void An_agent_that_arrives_while_the_player_is_elsewhere_is_told_of_back_on_its_tab()
    {
        using var game = NewGuestWithTheAgentOnTheRoad();

        game.OpenFromMenu("Tasks");
        // The journey lasts one minute, so skipping two ends it. The 31 seconds played afterwards
        // give the game time to notice and speak, which is what gives the check for silence its
        // weight.
        game.Skip(TimeSpan.FromMinutes(2));
        game.Play(31);
        Assert.False(game.Shows("Your agent has arrived"));
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent/Button");
        game.AssertShows("Your agent has arrived");
        Continue(game);
        game.Tap("List_FloatingActionButtonMain/Button");
        game.AssertShows("There it is, my old tower");
    }

    /// <summary>
    /// The player is on the right tab here, but the open menu covers it. The speech must wait for
    /// the menu to close and then come without any further step from the player.
    /// </summary>
    [Fact]
    public void An_agent_that_arrives_while_the_menu_is_open_is_told_of_once_the_menu_is_shut()
    {
        using var game = NewGuestWithTheAgentOnTheRoad();

        game.Tap("MenuButton");
        game.Skip(TimeSpan.FromMinutes(2));
        game.Play(31);
        // The list button that the speech leads to lies beneath the open menu.
        Assert.False(game.Shows("Your agent has arrived"));

        // A tap beside the menu shuts it.
        game.Tap(new Vector2(1040, 1000));
        game.AssertShows("Your agent has arrived");
        Continue(game);
        game.Tap("List_FloatingActionButtonMain/Button");
        game.AssertShows("There it is, my old tower");
    }

    [Fact]
    public void A_level_up_offer_waits_for_the_end_of_the_tutorial_on_a_home_screen_made_anew_too()
    {
        using var game = NewGuest();
        game.MoveTutorialTo("Bank");
        // The bank has an offer every fifth level.
        game.Server.Change(_ => game.Server.Player.Level = 5);
        // Campaigns run after the level is set to 5, so that the level-up offer is made for it
        // before the restart.
        game.RunCampaigns();
        game.Restart();
        game.Tap("ButtonPositive_Claim");
        // A home screen made anew, as after a change of language, sees the level once more and the offer still open.
        game.Restart();
        game.Play(2);

        // Both restarts brought a new home screen, and the offer must still be held back while the
        // tutorial's own words are showing.
        Assert.Null(Scene.Current.Find<LevelUpOfferPopup>());
        game.AssertShows("Coins buy the special things");
    }

    /// <summary>
    /// The paperwork can run out either on the home screen or with the speed-up popup open. Both
    /// ways must lead to the same words on the dashboard.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paperwork_that_runs_out_before_it_is_sped_up_leads_home_to_the_words_said_there(bool inThePopup)
    {
        using var game = NewGuestAtTheDinersShares();
        game.Tap("BuyButtonFrame/BuyButton");
        game.Tap("OK");
        game.Tap("ButtonPositive_Later");
        game.AssertShows("New places come with paperwork");
        if (inThePopup)
        {
            game.Tap("ShortenPaperworkButton");
            game.AssertShows("done in a flash");
        }

        // Long enough for the diner's paperwork to run out by itself, without the speed-up the
        // lesson asks for.
        game.Play(150);
        // The popup stays open at nought, for the player to close.
        if (inThePopup)
            game.Tap("CloseButton");

        game.AssertShows("It's all yours");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    /// <summary>
    /// The before action runs during preparation, after the tutorial has been offered, so its
    /// server changes and network rules are in place for the first requests. The taps then sign in
    /// as a guest. Pass arrive as false when the game is expected to stop before the dashboard.
    /// </summary>
    private static TestGame NewGuest(Action<TestGame>? before = null, bool arrive = true)
    {
        var game = TestGame.Start(prepare: game =>
        {
            game.OfferTutorial();
            before?.Invoke(game);
        });
        foreach (var name in new[] { "GuestButton", "TosToggle", "Confirm", "Yes" })
            game.Tap(name);
        if (arrive)
            game.AwaitScreen(ScreenIdentifier.Dashboard);
        return game;
    }

    // A new guest led through the menu to the diner, with its shares' Buy button lit.
    /// <summary>A guest on the agent's tab, told that the agent is on its way to the tower, a minute away.</summary>
    private static TestGame NewGuestWithTheAgentOnTheRoad()
    {
        var game = NewGuest();
        game.MoveTutorialTo("PAExplanationAndTraveling");
        // The journey starts and ends at the tower and lasts a minute from now, so only its end
        // time decides when the agent has arrived. It is set before the restart, so that the game
        // reads it when it starts again.
        game.Server.Change(world =>
        {
            var tower = world.Venue(game.Server.Player.State<Tutorial>().SkyscraperId!).Position;
            game.Server.Player.State<Agency>().Journeys[0] = new(tower, tower, world.Now, world.Now.AddMinutes(1));
        });
        game.Restart();
        game.Tap("ButtonPositive_Claim");
        game.Restart();
        game.Settle();
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.Tap("Allow");
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent/Button");
        game.AssertShows("Your agent is on the road");
        Continue(game);
        return game;
    }

    /// <summary>
    /// Leads a new guest through the opening speeches, the menu and the location prompt to the
    /// diner, and opens its shares. It ends on that step, with its Buy button as the next thing to
    /// tap.
    /// </summary>
    private static TestGame NewGuestAtTheDinersShares()
    {
        var game = NewGuest();
        Continue(game);
        Continue(game);
        game.Tap("MenuButton");
        game.Tap("Buy Properties/OutlineButtonNeutral");
        game.Tap("Allow");
        Continue(game);
        game.Tap("BuyButton");
        return game;
    }

    /// <summary>
    /// Gives null when there is no flow or no active stage, so a test that expects a stage fails on
    /// the comparison instead of throwing here.
    /// </summary>
    private static StageIdentifier? ActiveStage(TestGame game) =>
        game.Service<IOnboardingService>().MainFlow.Value?.ActiveStage.Value?.Identifier;

    /// <summary>
    /// Settling after the tap lets the next speech come up, so that calls can follow one another
    /// without skipping any.
    /// </summary>
    private static void Continue(TestGame game)
    {
        game.Tap("TapToContinueButton");
        game.Settle();
    }
}

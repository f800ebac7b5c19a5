/*
 * Plays the whole game on its canned answers, with Mock set in the platform settings, and checks
 * that nothing asked for goes unanswered. Each test starts a game of its own, and those that need
 * the home screen go on to ArriveHome. They then drive it through MainRoad's walks, through taps
 * or by calling services directly. Faults are read from the game's log, either whole or from a
 * remembered position on, through Unanswered. Errors that a test means to cause are announced with
 * ExpectError or ExpectErrorExactly. Statics such as GameSession.Game, Scene.Current and
 * MockResponsesConfig.Current are read only once the game is running.
 */
using System.Net;
using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.DebugScreen;
using Ostrevan.Client.DebugScreen.Cards;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.NearbyRewards;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.Services.SignIn;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.Services.Upgrades;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Mock.Config;
using Ostrevan.Mock.Onboarding;
using Ostrevan.Mock.Server;
using Ostrevan.Platform;
using Ostrevan.Testing;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Mock.Tests;

public sealed class MockBuildTests
{
    [Fact]
    public void The_mock_build_plays_the_road_on_canned_answers_alone()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        MainRoad.BuyShares(game);
        MainRoad.CollectAndLookAround(game);

        MainRoad.OpenCard(game);
        game.Play(1);
        // The result is dropped because the look-up itself is the check that the card is still
        // open after a second of play.
        game.Find<PropertyCardScreenCanvas>();

        // Only the look-up of the player's country, which is nobody's server, leaves the game.
        var lookup = new PlatformSettings().CountryLookup.Text;
        // Requests holds what went over the game's network, so a service that slipped past its
        // mock would show up here with another address.
        Assert.All(game.Network.Requests, sent => Assert.StartsWith(lookup, sent.Uri.AbsoluteUri));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_mock_build_registers_its_twins_and_the_kept_production_services_in_its_own_order()
    {
        // Names are written without their ending to keep the list short: MockBank stands for
        // MockBankService, while MockUpgradeServices already ends in Services and is taken as it
        // is. The order counts, since the two sequences are compared item by item, so a service
        // added, removed or moved in the registration must be changed here too.
        const string Order = """
            MockScreensController MockToastsController MockPopupsController MockUserProfile MockAnnouncements
            MockActivities MockLeaderboards MockSkills MockProperties MockMarketplace MockUpgradeServices MockPortfolio
            MockBank MockOffers MockSettings MockRefill MockRevenueBoost PropertiesMap MapFrame MapQuendrix MockQuendrix
            MockDailyReward MockPaperwork MockPropertyAgent MockReferral MockGPS MockStartup MockCloudMessages PropertyMap
            MockTranslation MockPersonalise MockVIP MockRevenue MockAuthentication MockDateTime MockZendeskUnity
            MockQuendrixOffers MockDeviceTier MockAdAttributionConsent MockFriends MockTests MockAppsFlyer
            MockAnalyticsLogger MockFirebaseCloudMessages MockLocalNotifications MockFirebaseRemoteConfig
            MockRequestsLogger MockFirebaseDynamicLinks MockIronSource MockInAppReview MockAppsFlyerAdRevenue
            MockColorModesManager MockInBrain MockFirebaseAppPerformance MockFirebaseAnonymousProvider
            MockAppleSignInProvider MockGooglePlayGamesSignInProvider MockGoogleSignInProvider
            MockFoursquareSignInProvider MockWechatProvider MockFacebookSignInProvider MockLocalization
            MockFirebaseDependencies MockTasks MockNearbyRewards MockOnboarding AssetDelivery Lootbox BrightSdk Event
            Inventory Continents
            """;
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });

        // The raw string carries the line ends of the source, so it is split at carriage returns
        // as well as at spaces and line feeds, and empty pieces are dropped. On the other side the
        // last four letters of a type name that ends in Face are cut, so MockBankServiceFace would
        // be compared as MockBankService.
        Assert.Equal(
            Order
                .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(name => name.EndsWith("Services") ? name : $"{name}Service"),
            // A twin is registered as its face.
            GameSession
                .Game.Services.Select(service => service.GetType().Name)
                .Select(name => name.EndsWith("Face") ? name[..^4] : name)
        );
    }

    [Fact]
    public void Every_entry_of_the_menu_opens_on_canned_answers()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        MainRoad.VisitTheMenu(game);

        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each seed is a test case of its own with 200 steps, so a failure names the walk to repeat.
    /// More seeds widen what is reached at the cost of one more full game each.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_walk_at_random_finds_every_request_answered(int seed)
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        MainRoad.Wander(game, seed, steps: 200);

        Unanswered.AssertNone(game);
    }

    [Fact]
    public void Every_screen_and_popup_opens_on_canned_answers()
    {
        // The gallery's payloads are read from the sample player's world, as it is where the answers were recorded.
        using var game = TestGame.Start(
            Account.Established,
            settings: new PlatformSettings { Mock = true, Location = MainRoad.RecordedAt }
        );
        game.ArriveHome();

        // Faults are gathered rather than asserted on the spot, so one run names each opening that
        // fails instead of stopping at the first.
        var faults = new List<string>();
        foreach (var opening in Opening.All)
        {
            // Going home first gives each opening the same starting place, whatever the one before
            // it left open.
            game.GoHome();
            // The length of the log marks where this opening begins: with 40 entries so far, Since
            // reads from index 40 on, and earlier faults are not blamed on this opening.
            var seen = game.Log.Count;
            try
            {
                // A screen that the canned world gives its scene nothing to tap towards is left to the walks.
                if (!opening.Reach(game))
                    continue;
            }
            catch (Exception exception)
            {
                // An opening that throws counts as one fault under its own name, and the loop goes
                // on with the next. Its log entries are not gathered here, because the continue
                // skips the call to Since.
                faults.Add($"{opening.Name}: {exception.GetType().Name}: {exception.Message}");
                continue;
            }
            // A second of play lets the screen ask for what it needs, and AwaitAnswers lets the
            // replies arrive. The log is read only after the popups are closed, so what is logged
            // while closing them counts as well.
            game.Play(1);
            game.AwaitAnswers();
            game.ClosePopups();
            faults.AddRange(Unanswered.Since(game, seen).Select(fault => $"{opening.Name}: {fault}"));
        }

        Unanswered.AssertNone(faults);
    }

    // The canned holdings are dated by the scenario, whose clock the portfolio reads them by, whatever the device says.
    [Fact]
    public void The_portfolio_shows_the_paperwork_that_runs_on_the_scenarios_date()
    {
        // The device's clock is moved 200 days on in the prepare step. Paperwork judged by that
        // clock would be long finished, so finding it pending shows that the scenario's date is
        // the one in use.
        using var game = TestGame.Start(
            settings: new PlatformSettings { Mock = true },
            prepare: game => game.Clock.Advance(TimeSpan.FromDays(200))
        );
        // Offers end by the device's clock, which is past them.
        game.ExpectError("already expired");
        game.ArriveHome();

        game.OpenPortfolio();

        // This look-up is the assertion: the element has to be on the portfolio screen.
        game.Find("PendingPaperwork");
    }

    /// <summary>
    /// The holding that the road bought as the answers were recorded too, which is answered as it is held after the
    /// purchase.
    /// </summary>
    [Fact]
    public void The_card_and_paperwork_of_every_holding_that_the_portfolio_lists_open_on_canned_answers()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();

        var faults = new List<string>();
        // The list is read once before the loop, so opening cards and popups cannot change which
        // holdings are visited.
        var holdings = MainRoad.Holdings(game);
        // Without this check the loop could pass while skipping the very holding whose answers are
        // recorded in a special way, should it drop out of the portfolio.
        Assert.Contains(holdings, holding => holding.ID == BoughtOnTheRoad);
        foreach (var holding in holdings)
        {
            game.GoHome();
            var seen = game.Log.Count;
            game.OpenCard(holding);
            game.AwaitAnswers();
            // Scene.Current.Find gives null for a missing screen, which lets the test note the
            // fault and carry on with the other holdings.
            if (Scene.Current.Find<PropertyCardScreenCanvas>() is null)
                faults.Add($"{holding.ID}: the card closed as it opened");
            // Only pending paperwork has something to shorten, so the popup is tried for those
            // holdings alone. Each holding listed is expected to carry paperwork details; one
            // without them would end the test here with an exception.
            if (holding.PaperworkDetails!.IsPending)
            {
                // The card is left before the popup is queued, so that the popup opens over the
                // home screen.
                game.GoHome();
                game.Service<IPopupsControllerService>()
                    .EnqueuePopup(PopupIdentifier.ShortenPaperwork, new ShortenPaperworkPopup.Payload(holding.VenueID));
                game.AwaitAnswers();
                if (Scene.Current.Find<ShortenPaperworkPopup>() is null)
                    faults.Add($"{holding.ID}: the paperwork closed as it opened");
                game.ClosePopups();
            }
            // The position was taken before the card was opened, so this covers the card and,
            // where there was one, the paperwork popup.
            faults.AddRange(Unanswered.Since(game, seen).Select(fault => $"{holding.ID}: {fault}"));
        }

        Unanswered.AssertNone(faults);
    }

    /// <summary>
    /// A holding sold, listed, upgraded and finished, offers, friends, a doubled task reward, the land's owners, the
    /// agent, the map's rewards and the debug tools.
    /// </summary>
    [Fact]
    public void What_a_tester_does_past_the_road_is_answered_whichever_venue_or_player_it_is_done_with()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        // A holding other than the one bought on the road is used, since the answers have to hold
        // for whichever venue a tester picks. First throws if the portfolio lists no other, which
        // would stop the test before it checks anything.
        var venue = MainRoad.Holdings(game).First(holding => holding.ID != BoughtOnTheRoad).VenueID;
        var player = game.Service<IUserProfileService>().ID!;
        var agents = game.Service<IPropertyAgentService>();
        const string Token = "token";

        // The elements are evaluated from top to bottom and each call is awaited before the next
        // is sent, so the calls never overlap. Most entries ask only that the answer has no
        // errors. The player search must return at least one player and the last entry exactly one
        // subscription, and a null Content fails both patterns.
        bool[] answered =
        [
            game.Await(game.Service<IPortfolioService>().SellPropertyToBank(venue, 1, null)).HasNoErrors,
            game.Await(game.Service<IMarketplaceService>().CreateAuction(venue, 1, null)).HasNoErrors,
            game.Await(game.Service<IUpgradeService>().BuyUpgrade(venue, "fresh_paint", null)).HasNoErrors,
            game.Await(game.Service<IPortfolioService>().FinishPaperwork(venue, null)).HasNoErrors,
            game.Await(game.Service<IQuendrixOffersService>().MakeLandCounteroffer(1, 2, null)).HasNoErrors,
            game.Await(game.Service<IQuendrixOffersService>().RejectLandOffer(1, null)).HasNoErrors,
            game.Await(game.Service<IQuendrixService>().SellLand(1, 1, null)).HasNoErrors,
            game.Await(game.Service<IQuendrixService>().GetLandAgregates(1, 2, 3, 4, null)).HasNoErrors,
            game.Await(game.Service<IOffersService>().MakeOffer("rival-17", venue, 1, 1, null)).HasNoErrors,
            game.Await(game.Service<IVIPService>().PostUnlockOffer(venue, null)).HasNoErrors,
            game.Await(game.Service<IFriendsService>().RevokeFriendshipRequest("rival-35", null)).HasNoErrors,
            game.Await(game.Service<ILeaderboardsService>().SearchForPlayers("Luc", null)).Content is [_, ..],
            game.Await(game.Service<INearbyRewardsService>().PostNearbyRewardClaim("token", null)).HasNoErrors,
            game.Await(game.Service<ITasksService>().DrawTasks(null)).HasNoErrors,
            game.Await(
                game.Service<ITasksService>().PostClaimRewardsTasks("task-4", "double.task-4", null)
            ).HasNoErrors,
            game.Await(agents.GetAvaialablePASlotsCount(null)).HasNoErrors,
            game.Await(agents.InitPropertyAgent(50, 20, 2, null)).HasNoErrors,
            game.Await(agents.GetArrivalTime(50, 20, 0, null)).HasNoErrors,
            game.Await(agents.MovePropertyAgent(50, 20, 0, null)).HasNoErrors,
            game.Await(agents.GetMoveAgentVideoAdRewardToken(0, null)).HasNoErrors,
            game.Await(agents.BuyTicket(TicketKind.Gold, null)).HasNoErrors,
            game.Await(agents.UseTicket("gold", 0, null)).HasNoErrors,
            game.Await(DebugService.ChangeBalance(1, 1, player, Token, null)).HasNoErrors,
            game.Await(DebugService.ChangeLevel(Token, player, 30, null)).HasNoErrors,
            game.Await(DebugService.GiveRentManager(Token, player, "1 days", "gold", null)).HasNoErrors,
            game.Await(DebugService.GiveRewardVip(Token, "3 days", player, null)).HasNoErrors,
            game.Await(DebugService.ChangeVip(Token, "vip", "gold", DateTime.UtcNow, false, null)).HasNoErrors,
            game.Await(DebugService.GetVIPSubscriptions(Token, player, null)).Content is [_],
        ];

        // Assert.All goes through the whole array and reports the index of each entry that is
        // false, counted from 0: index 11, for instance, is the search for players.
        Assert.All(answered, Assert.True);
        // The texts of the start stay the built-in ones, but the language screen has languages to offer.
        Assert.NotEmpty(game.Service<ILocalizationService>().Locales!);
        // The array covers only the calls made by hand; this covers what the rest of the game
        // asked for in the meantime.
        Unanswered.AssertNone(game);
    }

    // The canned level never becomes the one the skip waits for, so the tester is told so in words.
    [Fact]
    public void Skipping_the_tutorial_on_canned_answers_says_in_words_that_the_level_never_came()
    {
        // Debug is set besides Mock because the taps below begin at the debug button.
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true, Debug = true });
        game.ArriveHome();
        // The error is announced before the tap that causes it, so the log entry counts as
        // expected when it arrives.
        game.ExpectError("Level did not change in SkipOnboardingCardController - Timeout");
        // The token is typed and submitted first, and only then is the skip button tapped.
        game.Tap("OpenDebugButton");
        game.Tap("AdminTokenField");
        game.Type("token");
        game.Tap("SubmitTokenButton");

        game.Tap("SkipOnboardingButton");

        game.AssertShows("The server did not raise the player to level 15, so the tutorial was not skipped.");
        // The logged error carries the controller's class name. No label may show it, which proves
        // that the player-facing sentence was written separately and is not the log text passed
        // on.
        Assert.DoesNotContain(TestRun.ShownLabels, label => label.Text.Contains(nameof(SkipOnboardingCardController)));
        // The failure leaves the debug screen open, so the tester can read the message there and
        // try something else.
        Assert.NotNull(Scene.Current.Find<DebugScreen>());
    }

    // The mock build has no help desk, so a request to delete the account is told that it could not be sent.
    [Fact]
    public void A_request_to_delete_the_account_is_not_told_as_sent_where_there_is_no_help_desk()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        // The popup is queued directly, which spares the test the way through the settings screen.
        game.Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.AccountDeletion);

        game.Tap("YesButton");

        game.AssertShows("couldn't send");
        // The flag is read with false as its default, so both a missing value and a stored false
        // pass. A stored true would mark a deletion as pending although no request was sent.
        Assert.False(game.Service<ISettingsService>().GetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, false));
    }

    [Fact]
    public void An_error_logged_before_the_part_of_the_run_looked_at_is_still_reported_as_the_run_ends()
    {
        // Two errors are logged in a row, so the later one sits at the last index and the earlier
        // one just before it.
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        Log.Error("an earlier fault");
        Log.Error("a later fault");

        // Starting at Count - 1 reads the last entry alone. Since also takes what it returns off
        // the list of unexpected errors, as the next line shows: only the earlier one is left
        // there.
        Assert.Equal(["a later fault"], Unanswered.Since(game, game.Log.Count - 1));
        Assert.Equal(["an earlier fault"], game.UnexpectedErrors.Select(error => error.Message));
        // The earlier error is accepted at the end, so that it does not fail this test when the
        // game is disposed.
        game.ExpectErrorExactly("an earlier fault");
    }

    [Fact]
    public void A_provider_signs_in_on_canned_answers_whatever_its_new_token()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        var google = game.Config<SignInProvidersConfig>()
            .providers.First(provider => provider.ProviderName == "google");
        // The handler is added before the two sign-ins, as tokens are collected only through the
        // event. Each sign-in brings a different token, and the registration has to be answered
        // for both, so the canned answer must not depend on the token's value.
        var tokens = new List<string?>();
        var signIn = game.Service<IGoogleSignInProviderService>();
        signIn.OnLoggedIn += result => tokens.Add(result.Token);
        signIn.SignIn();
        signIn.SignIn();

        var accounts = game.Service<IAuthenticationService>();
        Assert.All(
            tokens,
            token => Assert.True(game.Await(accounts.ProviderRegistration(new(google, token!), null)).HasNoErrors)
        );
    }

    [Fact]
    public void A_request_that_nothing_answers_fails_alone_as_not_found_and_names_where_it_was_looked_for()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        // The path follows from the request: /none/such?page=2 sent with GET is looked for under
        // none/such/page/2/GET, with the query's name and value as folders and the method last.
        const string Missing =
            "Configuration for: /none/such not found at: Assets/Tests/MockedResponsesCollection/none/such/page/2/GET";
        game.ExpectErrorExactly(Missing);
        game.ExpectError("Cannot find configuration file with path:");

        // The address is built on the configured API URL, so the request takes the same way as
        // those of the game's own services.
        var url = $"{game.Config<ServerConnectionConfig>().GameAPIUrl}/none/such?page=2";
        // The missing answer comes back as a response with status 404 and not as an exception, so
        // only this one request fails and the game runs on.
        var answer = game.Await(GameSession.ServerConnection.CreateGet<object>(url, null).Send());

        Assert.Equal(HttpStatusCode.NotFound, answer.Response!.StatusCode);
        Assert.Contains(game.Log, entry => entry.Message == Missing);
    }

    [Fact]
    public void A_run_without_a_scenario_quits_and_says_why()
    {
        const string Why = "Couldn't find MockedTestsConfiguration!";
        // Launch is used in place of Start, since the resource below has to be replaced before the
        // first frames are played.
        using var game = TestGame.Launch(settings: new PlatformSettings { Mock = true });
        game.ExpectError(Why);
        // The list of configurations is loaded as an empty object, so the mock starts up with no
        // scenario to choose. It has to be in place before Play, during which the start looks for
        // it.
        ResourceLibrary.Current.Load(
            $"{MockContent.Folder}/{MockListOfConfigs.ResourceName}.json",
            _ => new MockListOfConfigs()
        );
        game.Play(1);

        Assert.True(game.Runtime.QuitRequested);
        // The reason may stand in the entry's own message or in that of its exception, so both are
        // joined before the search.
        Assert.Contains(game.Log, entry => $"{entry.Message} {entry.Exception?.Message}".Contains(Why));
        Assert.Contains(Why, game.Runtime.Failure);
    }

    /// <summary>A member with a body in the interface is still the twin's to answer.</summary>
    [Fact]
    public void A_twin_answers_what_its_interface_answers_by_itself()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });

        // An empty list is expected, not null: Assert.Empty fails on null, so the twin has to give
        // a real answer of its own.
        Assert.Empty(game.Service<ILeaderboardsService>().Players!);
    }

    [Fact]
    public void A_switched_answer_is_given_from_then_on_and_an_unknown_one_changes_nothing()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        game.ArriveHome();
        // MockResponsesConfig.Current is filled by the running game, so it is read after the
        // start. The configuration found is the shared one that the mock answers from, so changing
        // it alters the later answers of this run.
        var buying = MockResponsesConfig.Current!.Find(BuyingKey)!.mockedConfigurationFile!;

        // An id that no response has leaves the choice at ok and logs a line about it. The ids ok
        // and 500 are the two that AnswerRecorder writes into each configuration.
        new MockChangeResponsesConfig { RequestConfig = buying, secondResponseId = "none such" }.ChangeResponse();
        Assert.Equal("ok", buying.ChoosenResponse.response.ResponseId);
        Assert.Contains(
            game.Log,
            entry => entry.Message == "Could not find response with id: none such. Using default one"
        );

        // Invoke is given nulls, so the action has to work from its configuration alone.
        new OnboardingChangeMockResponseAction(
            new MockChangeResponsesConfig { RequestConfig = buying, secondResponseId = "500" }
        ).Invoke(null!, null!);
        // The switched answer has status 500, so the purchase logs a server error, which is
        // announced before the shares are chosen.
        game.ExpectError("Server Error (500)");
        MainRoad.ChooseShares(game);
        game.AssertShows("The purchase didn't go through.");
    }

    // The venue that the road bought as the answers were recorded, whose details the canned answers give whichever
    // venue is opened to buy, and the purchase that it proposes.
    private const string BoughtOnTheRoad = "venue-100012-91740";

    /// <summary>
    /// The key has the form that MockHttpClient.KeyOf gives a request without a query: the
    /// collection's path, the path of the request, the method and the asset name. The 294 is part
    /// of that path, so answers recorded with another proposal need this key changed too, or Find
    /// has nothing to return.
    /// </summary>
    private static string BuyingKey =>
        $"{MockHttpClient.RESPONSES_COLLECTION_PATH}/assets/{BoughtOnTheRoad}/buy/294/GET/{MockHttpClient.ASSET_NAME}";
}

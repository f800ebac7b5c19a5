/*
 * Plays a tester at the debug screen of a running game and checks what the screen says, which
 * admin requests leave, and what the offline server's player becomes. Open starts a game with the
 * debug setting on and opens the tools; OpenWithToken goes on to store Token through the screen's
 * own field and button. InTheTutorial starts a game inside a tutorial instead and leaves the tools
 * closed, so its callers open them. Tests then fill fields with Type, tap a button by name, and
 * compare game.Network.Sent with game.Server.Player. A test that changes the player through the
 * tools has to store a token first, because the screen sends nothing without one.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.DebugScreen;
using Ostrevan.Client.DebugScreen.Cards;
using Ostrevan.Client.LogExtraction;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Vip;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Debug;

public sealed class DebugToolsTests
{
    /// <summary>
    /// Sent matches on part of a request, so this piece of path alone finds admin requests of
    /// whatever method, while "POST " in front of it and "bank/" behind it narrow the search.
    /// </summary>
    private const string Admin = "/ostrevan-beta/admin/";
    /// <summary>
    /// The key the admin endpoints accept here; A_wrong_token_is_refused_and_changes_nothing stores
    /// another one and sees the level stay as it was.
    /// </summary>
    internal const string Token = "orwick-keeps-the-keys";

    [Fact]
    public void Without_a_token_nothing_is_sent_and_a_stored_token_shows_masked_in_the_next_screen()
    {
        // Open is used rather than OpenWithToken, since the missing token is the case under test.
        // The level is submitted once empty and once as 7, so a well-formed entry shows that the
        // token is what holds the request back.
        using var game = Open();
        game.Tap("SubmitLevelButton");
        Type(game, "LevelField", "7");
        game.Tap("SubmitLevelButton");
        Assert.Empty(game.Network.Sent(Admin));
        game.AssertShows(DebugCard.NoToken);

        Type(game, "AdminTokenField", Token);
        game.Tap("SubmitTokenButton");
        // Closing and reopening makes the screen take the token from the store, so the mask seen
        // next cannot come from text left in the field.
        game.Tap("CloseDebugButton");
        game.Tap("OpenDebugButton");

        // The stored token is the empty field's hint, so it goes away as soon as the tester types.
        Assert.Same(Placeholder(game).Object, game.Find("Stored token: ••••••••••••"));
        Assert.DoesNotContain(TestRun.ShownLabels, label => label.Text.Contains(Token));
        Type(game, "AdminTokenField", "x");
        game.AssertHides("Stored token: ••••••••••••");
        Assert.False(game.HasLogged(Token));
        // The mask is for display alone: the store still holds the token whole, under the card's
        // key.
        Assert.Equal(Token, SecretStore.Current.Get(AdminTokenCardController.TokenKey));
    }

    [Fact]
    public void A_paste_tells_what_it_pasted_and_stores_nothing_until_the_token_is_used()
    {
        using var game = Open();
        "".CopyToClipboard();
        // The clipboard is emptied beforehand, so the answer does not depend on what was copied
        // earlier.
        game.Tap("PasteTokenButton");
        // The answer stands in the empty field's one line, so it has to fit there whole.
        Assert.Same(Placeholder(game).Object, game.Find("The clipboard is empty."));
        Assert.False(Placeholder(game).IsTruncated);

        "other-key".CopyToClipboard();
        game.Tap("PasteTokenButton");
        // The field receives the pasted text itself, while the masked wording goes to its
        // placeholder. Placeholder reads that label directly, so the wording can be checked
        // although the field is filled.
        Assert.Equal("other-key", game.Find("AdminTokenField").GetComponent<TextField>()!.Text);
        Assert.Equal("Pasted ••••••••••••: tap “Use this token” to store it.", Placeholder(game).Text);
        // Null means that no token was kept: storing is the work of SubmitTokenButton, not of the
        // paste.
        Assert.Null(SecretStore.Current.Get(AdminTokenCardController.TokenKey));
    }

    [Fact]
    public void A_lower_cash_is_sent_as_a_negative_change_and_the_level_as_it_is()
    {
        using var game = OpenWithToken();
        // Expected values are built from the server's cash before the change. With 10,000 in cash,
        // 9,500 is typed, a change of -500 is sent, and the server ends at 9,500.
        var cash = game.Server.Player.Cash;

        Type(game, "CashField", (cash - 500).ToString());
        game.Tap("ChangeBalanceButton");
        Type(game, "LevelField", "12");
        game.Tap("SubmitLevelButton");

        // Single also fails if the tap sent the change twice, which would take the 500 off two
        // times.
        var change = game.Network.Sent("POST " + Admin + "bank/").Single();
        Assert.Equal(-500, (long)change.Json["balanceModifier"]!["money"]!);
        // The coins field was left untouched, so its part of the change is zero rather than
        // missing.
        Assert.Equal(0, (long)change.Json["balanceModifier"]!["coins"]!);
        // The admin request must not carry the player's own AccessToken header.
        Assert.False(change.Headers.ContainsKey("AccessToken"));
        Assert.Equal((cash - 500, 12), (game.Server.Player.Cash, game.Server.Player.Level));
        // The game's own views show the change at their next read of the balance, not at once.
        Assert.Equal(cash, game.Service<IUserProfileService>().BalanceObservable.Value!.Cash);
        game.AssertShows("Changed level successfully");
        // Inactive objects are searched too, so the label is found whether or not the field is
        // showing its placeholder at that moment.
        var level = Scene.Current.Find("CurrentLevelLabel", includeInactive: true)!.GetComponent<Label>()!;
        Assert.Equal("12", level.Text.ToString());
        // The level stands in the empty field, as its placeholder.
        Assert.Same(level, Scene.Current.Find("LevelField")!.GetComponent<TextField>()!.Placeholder);
    }

    /// <summary>
    /// One row for each way to fail: a number below the range, a number of 20 digits that does not
    /// fit a long, whose maximum has 19, and text that is no number. Each has its own wording, so a
    /// change to the parsing has to keep the three apart.
    /// </summary>
    [Theory]
    [InlineData("CashField", "-5", "Error:The cash cannot be below 0.")]
    [InlineData("CoinsField", "99999999999999999999", "Error:The coins can be at most 9,223,372,036,854,775,807.")]
    [InlineData("CashField", "5k", "Error:Cannot parse cash.")]
    public void A_balance_that_cannot_be_had_is_turned_away_with_the_reason_before_anything_is_sent(
        string field,
        string entry,
        string reason
    )
    {
        using var game = OpenWithToken();
        Type(game, field, entry);
        game.Tap("ChangeBalanceButton");

        Assert.Empty(game.Network.Sent("POST " + Admin + "bank/"));
        game.AssertShows(reason);
    }

    /// <summary>
    /// Two entries lie below the levels and one far above them. Unlike the balance test, this one
    /// does not check whether a request left; it holds the server's level and the shown lines to
    /// account.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("99999")]
    public void A_level_the_game_does_not_have_is_refused_and_changes_nothing(string entry)
    {
        using var game = OpenWithToken();
        var level = game.Server.Player.Level;
        Type(game, "LevelField", entry);
        game.Tap("SubmitLevelButton");

        Assert.Equal(level, game.Server.Player.Level);
        game.AssertShows("Changed level caused an error: Unspecified");
        game.AssertHides("Changed level successfully");
    }

    [Fact]
    public void An_empty_token_is_kept_as_typed_and_the_line_says_that_it_opens_nothing()
    {
        using var game = Open();
        game.Tap("SubmitTokenButton");

        Assert.Equal("", SecretStore.Current.Get(AdminTokenCardController.TokenKey));
        // The two lines exclude each other: an empty token gets its own wording in place of the
        // usual confirmation.
        game.AssertShows(AdminTokenCardController.EmptyTokenStored);
        game.AssertHides("Admin token stored");
    }

    [Fact]
    public void Clearing_the_coins_takes_the_known_coins_when_the_balance_cannot_be_read_and_logs_that_as_an_error()
    {
        using var game = OpenWithToken();
        // This is the client's own last known figure, taken before the tap, and it is what the
        // card falls back on once the read below is refused.
        var coins = game.Service<IUserProfileService>().Self!.Coins;
        // Times(1) refuses one read of the balance, so later reads are answered as usual.
        game.Network.On("GET /players/self/balance").Refuse("UNHEARD_OF").Times(1);
        // The one refusal leaves two errors in the log, one naming the request and one from the
        // tool that asked, and both are announced before the tap that causes them.
        game.ExpectError("/players/self/balance', reason: 'Client Error'");
        game.ExpectErrorExactly("Error while getting balance");

        game.Tap("ClearCoinsButton");

        var change = game.Network.Sent("POST " + Admin + "bank/").Single();
        // The bank endpoint takes a change and not a target, so clearing sends the known coins
        // negated: 40 coins go out as -40.
        Assert.Equal(-(long)coins, (long)change.Json["balanceModifier"]!["coins"]!);
        Assert.Contains(game.Log, entry => entry is { Level: LogLevel.Error, Message: "Error while getting balance" });
    }

    [Fact]
    public void Before_sign_in_the_tools_say_so_and_leave_the_sign_in_screen_as_it_was()
    {
        // Storing a token needs no account, so the tools get as far as the sign-in check and the
        // NotSignedIn line is not mistaken for the missing-token one.
        using var game = OpenWithToken(Account.None);
        // Taken before the taps, to be compared with the current screen after them.
        var screen = game.Service<IScreensControllerService>().CurrentScreenReference;

        game.Tap("ChangeBalanceButton");
        game.Tap("SkipOnboardingButton");

        game.AssertShows(DebugCard.NotSignedIn);
        // The refusal comes before any traffic: neither the balance read that precedes a change
        // nor an admin request goes out.
        Assert.Empty(game.Network.Sent("/players/self/balance"));
        Assert.Empty(game.Network.Sent(Admin));
        Assert.NotNull(Scene.Current.Find<DebugScreen>());
        Assert.Equal(screen, game.Service<IScreensControllerService>().CurrentScreenReference);
    }

    [Fact]
    public void A_change_tapped_twice_quickly_is_sent_once_and_the_button_answers_again_after_it()
    {
        using var game = OpenWithToken();
        var level = "PUT " + Admin + "player/";
        // The held answer keeps the first request open while the second tap lands. Without the
        // delay the first could be over by then, and the test would no longer show that taps are
        // ignored meanwhile.
        game.Network.On(level).Delay(2);
        Type(game, "LevelField", "12");

        game.DoubleTap("SubmitLevelButton");
        game.Settle();
        Assert.Single(game.Network.Sent(level));

        // Once the answer is in, a further tap counts again: one request from the double tap and
        // one from this make two.
        game.Tap("SubmitLevelButton");
        game.Settle();
        Assert.Equal(2, game.Network.Sent(level).Count);
    }

    [Fact]
    public void A_tier_given_when_none_runs_is_given_for_a_minute_then_stretched_without_renewal_and_ended_at_its_start()
    {
        using var game = OpenWithToken(Account.Guest);
        Type(game, "VipDays", "2");

        game.Tap("DiamondVipButton");

        // The order matters: the first read finds no membership, POST gives one, the second read
        // fetches what was given, and PUT moves its end to the wanted length and turns renewal
        // off.
        Assert.Equal(
            ["GET", "POST", "GET", "PUT"],
            game.Network.Sent(Admin + "vip").Select(request => request.Method.Method)
        );
        // The same object is read again after each later tap, so the checks below follow one
        // membership through its changes of tier and end.
        var membership = game.Server.Player.State<Membership>();
        Assert.Equal("diamond", membership.Tier);
        // The two days typed above count from the membership's start; the two seconds allow for
        // time that passes between the requests.
        Assert.Equal(membership.Started + TimeSpan.FromDays(2), membership.Ends, TimeSpan.FromSeconds(2));
        Assert.False(membership.IsAutoRenewable);

        game.AssertShows("and does not renew.");

        game.Tap("PlatinumVipButton");
        Assert.Equal("platinum", membership.Tier);
        game.AssertShows("VIP platinum now runs until");

        game.Tap("RemoveVipButton");

        game.AssertShows("Removed VIP successfully");
        // Removal does not delete the membership but moves its end back to its start, which leaves
        // it with no length.
        Assert.Equal(membership.Started, membership.Ends, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_manager_is_given_part_by_part_and_dismissed_but_a_premium_one_is_left_alone_with_the_reason()
    {
        using var game = OpenWithToken();
        Type(game, "RentDays", "1");
        Type(game, "RentMinutes", "30");

        game.Tap("GoldRentButton");
        var given = game.Network.Sent(Admin + "revenue/manager").Select(request => (string)request.Json["duration"]!);
        // Each part that is filled in travels as its own request: one day and 30 minutes make two,
        // and the empty hours make none, although the line on screen lists them as 0.
        Assert.Equal(["1 days", "30 minutes"], given);
        game.AssertShows("Added gold rent manager for 1 days, 0 hours, 30 minutes.");

        game.Tap("RemoveRentButton");
        // A dismissal uses the same endpoint with a negative duration, which takes time away from
        // the manager.
        Assert.StartsWith("-", (string)game.Network.Sent(Admin + "revenue/manager").Last().Json["duration"]!);
        Assert.Null(game.Server.Player.State<RentAccount>().ManagerAt(game.Server.World.Now));
        game.AssertShows(RentManagerCardController.Dismissed);
        // With nobody left to dismiss, the same button answers with a different line.
        game.Tap("RemoveRentButton");
        game.AssertShows(RentManagerCardController.NoneToDismiss);

        // A silver manager of the game's own is dismissed as well, and the line names no other kind.
        game.Server.Player.State<RentAccount>().Hire("silver", TimeSpan.FromDays(2), game.Server.World.Now);
        game.Tap("RemoveRentButton");
        game.AssertShows(RentManagerCardController.Dismissed);
        Assert.False(game.Shows("gold manager is dismissed"));
        Assert.Null(game.Server.Player.State<RentAccount>().ManagerAt(game.Server.World.Now));

        game.Tap("SilverRentButton");
        game.AssertShows(RentManagerCardController.PremiumLasts);
        // The gold manager's dismissal left negative durations in the record; they have to go, or
        // the check below would find them and fail.
        game.Network.Requests.Clear();
        Type(game, "RentHours", "3");
        game.Tap("SilverRentButton");
        game.Tap("RemoveRentButton");
        Assert.DoesNotContain(
            game.Network.Sent(Admin + "revenue/manager"),
            request => ((string)request.Json["duration"]!).StartsWith('-')
        );
        // The silver button gives a premium manager, who stays for good whatever length was asked for.
        game.AssertShows(RentManagerCardController.PremiumStays);
    }

    [Fact]
    public void A_length_of_none_gives_nothing_and_says_so()
    {
        // No length field is filled, so both cards work from a length of zero.
        using var game = OpenWithToken(Account.Guest);

        game.Tap("GoldRentButton");
        game.Tap("DiamondVipButton");

        game.AssertShows(Durations.NoLength);
        // The shown line does not tell which of the two cards wrote it; the absence of any admin
        // POST covers both. Reads are left out of the check.
        Assert.Empty(game.Network.Sent("POST " + Admin));
    }

    [Fact]
    public void Skipping_the_tutorial_raises_the_level_completes_it_and_starts_again_without_the_debug_screen()
    {
        using var game = OpenWithToken(Account.Guest);
        // The offline server runs no tutorial; the skip says so, and lifts all on the client all the same.
        game.ExpectError("onboarding/complete");
        game.ExpectError("Onboarding Skipp caused an error");

        game.Tap("SkipOnboardingButton");
        // The new level is read, and the card pauses after the read before it completes the tutorial and starts again.
        game.Play(0.6);
        game.AwaitScreen(ScreenIdentifier.Dashboard);

        // The tester typed no level here: the skip itself raises the player to 15.
        Assert.Equal(15, game.Server.Player.Level);
        Assert.NotEmpty(game.Network.Sent("POST /onboarding/complete"));
        Assert.Null(Scene.Current.Find<DebugScreen>());
    }

    /// <summary>
    /// With 21 stale reads even the last one returns level 3, so the skip gives up. With 20, the
    /// 21st returns 15 and the skip goes on. Both rows make 21 reads, and at half a second for each
    /// pause that comes to the 10.5 seconds checked below.
    /// </summary>
    [Theory]
    [InlineData(21, false)]
    [InlineData(20, true)]
    public void A_skip_reads_the_level_21_times_a_pause_apart_and_weighs_the_last_read(int staleReads, bool skips)
    {
        using var game = OpenWithToken();
        // The level from before comes back for the stale reads, and the new one after them.
        game.Network.On("GET /players/self/level").Reply(Level(15));
        // The reply registered later is used first; after staleReads answers it is spent, and the
        // lasting reply with level 15 takes over.
        game.Network.On("GET /players/self/level").Reply(Level(3)).Times(staleReads);
        game.ExpectError(skips ? "Onboarding Skipp caused an error" : "Level did not change");
        // The offline server runs no tutorial for this player, so a skip that gets as far as completing it is refused.
        if (skips)
            game.ExpectError("onboarding/complete");
        // The game may have read the level before the tap, so the count is taken as a difference.
        var readsBefore = game.Network.Sent("GET /players/self/level").Count;
        var start = game.Clock.GetUtcNow();

        game.Tap("SkipOnboardingButton");
        // Stops at whichever end comes first, giving up or completing the tutorial, so one wait
        // serves both rows.
        game.PlayUntil(
            () => game.HasLogged("Level did not change") || game.Network.Sent("POST /onboarding/complete").Count > 0,
            "the skip's end"
        );

        Assert.Equal(21, game.Network.Sent("GET /players/self/level").Count - readsBefore);
        Assert.True(game.Clock.GetUtcNow() - start >= TimeSpan.FromSeconds(10.5));
        Assert.Equal(skips, game.Network.Sent("POST /onboarding/complete").Count > 0);

        // Builds the level answer; the level alone varies, so the stale and the new reply differ
        // in nothing else.
        static object Level(int level) =>
            new
            {
                currentLevel = level,
                nextThreshold = 1_000_000_000,
                moneyLimit = 10_000_000,
                levelBonus = 16,
            };
    }

    [Fact]
    public void Skipping_a_running_tutorial_ends_it_for_good_and_home_answers_again()
    {
        using var game = InTheTutorial();
        game.Tap("OpenDebugButton");
        Type(game, "AdminTokenField", Token);
        game.Tap("SubmitTokenButton");

        game.Tap("SkipOnboardingButton");
        // Outlasts the half-second pause between reading the new level and completing the
        // tutorial.
        game.Play(0.6);
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.Settle();

        Assert.True(game.Server.Player.State<Tutorial>().IsCompleted);
        Assert.False(game.Service<IOnboardingService>().IsOnboardingActive.Value);
        // Hidden overlays count as well, since one left inactive would still mean that the
        // tutorial was not cleared away.
        Assert.Empty(Scene.Current.FindAll<OnboardingOverlay>(includeInactive: true));
        Assert.Null(Scene.Current.Find<DebugScreen>());
    }

    [Fact]
    public void The_debug_button_answers_while_a_tutorial_step_lets_only_its_target_be_tapped()
    {
        using var game = InTheTutorial();
        // InTheTutorial has already tapped this once; the second tap leads to the step that points
        // at the menu, which the next line confirms before the debug button is tried.
        game.Tap("TapToContinueButton");
        game.AssertShowsText("tutorial.buyingfirstproperty.menu");

        game.Tap("OpenDebugButton");

        Assert.NotNull(Scene.Current.Find<DebugScreen>());
        game.Tap("CloseDebugButton");
        Assert.Null(Scene.Current.Find<DebugScreen>());
    }

    [Fact]
    public void The_log_is_written_where_the_tester_can_find_it_and_handed_to_the_share_sheet()
    {
        using var game = Open();

        game.Tap("ShareLogsButton");
        // An entry of the share sheet, not of the debug screen; choosing it puts the file's path
        // on the clipboard and reports Clipboard as the selected app.
        game.Tap("Copy its location");

        var path = DataSaver.GetFilePath(LogExtractionTool.LogFileName);
        Assert.Equal(path, game.Shell.Clipboard);
        Assert.Contains("Log\n", File.ReadAllText(path));
        Assert.True(game.HasLogged("Share result: Completed, selected app: Clipboard"));
    }

    [Fact]
    public void A_wrong_token_is_refused_and_changes_nothing()
    {
        using var game = Open();
        var level = game.Server.Player.Level;
        // A wrong token is stored like any other and refused when a request uses it, so the
        // failure appears at the level card and not here.
        Type(game, "AdminTokenField", "guessed");
        game.Tap("SubmitTokenButton");

        Type(game, "LevelField", "40");
        game.Tap("SubmitLevelButton");

        Assert.Equal(level, game.Server.Player.Level);
        game.AssertShows("Changed level caused an error: Unspecified");
    }

    [Fact]
    public void A_local_expiry_goes_out_in_utc_a_player_id_stays_one_segment_and_a_refusal_carries_no_message()
    {
        // The service is called directly with the token as an argument, so this test stores none
        // and the screen's own checks play no part.
        using var game = Open();
        game.ExpectError("Detailed Error Message");
        // Local kind makes the conversion visible: on a machine two hours ahead of UTC, noon goes
        // out as 10:00:00Z. The expected text is computed by the same conversion, so the test
        // holds in whatever time zone it runs.
        var local = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Local);

        game.Await(DebugService.ChangeVip(Token, "vip-1", null, local, false, null));
        var list = game.Await(DebugService.GetVIPSubscriptions(Token, "a/b", null));

        var sent = game.Network.Sent("PUT " + Admin + "vip").Single().Body;
        Assert.Contains($"\"expiry\":\"{local.ToUniversalTime():yyyy-MM-ddTHH:mm:ss}Z\"", sent);
        // An absent tier is written out as null rather than dropped from the body.
        Assert.Contains("\"tier\":null", sent);
        // The slash in the id is escaped to %2F; left as it is, "a/b" would become two segments
        // and name another path.
        Assert.EndsWith("/admin/vip/a%2Fb", game.Network.Sent("GET " + Admin + "vip").Single().Uri.AbsoluteUri);
        Assert.False(list.HasNoErrors);
        Assert.Null(list.UserFacingErrorMessage);
    }

    /// <summary>
    /// Starts a guest whose tutorial is offered before the game runs, goes home and taps past its
    /// first words. The debug setting is on, but the tools stay closed and no token is stored. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame InTheTutorial()
    {
        var game = TestGame.Start(
            Account.Guest,
            prepare: game => game.OfferTutorial(),
            settings: new PlatformSettings { Debug = true }
        );
        game.GoHome();
        game.Tap("TapToContinueButton");
        return game;
    }

    /// <summary>
    /// On the sign-in screen, under Orwick's first words, on a grown empire's home, beside About's section headers and
    /// the property card's figures, in either reading direction.
    /// </summary>
    [Theory]
    [InlineData(Account.None, null, "en")]
    [InlineData(Account.Guest, null, "en")]
    [InlineData(Account.Established, null, "en")]
    [InlineData(Account.Established, "About", "en")]
    [InlineData(Account.Established, "About", "ar")]
    [InlineData(Account.Established, "Card", "de")]
    public void The_debug_button_covers_no_word_of_the_game(Account account, string? screen, string language)
    {
        using var game = TestGame.Start(
            account,
            account == Account.Guest ? game => game.OfferTutorial() : null,
            new PlatformSettings { Debug = true }
        );
        // The guest is the one account here with a tutorial, and its words must be on screen
        // before the button's place is compared with them.
        if (account == Account.Guest)
        {
            game.GoHome();
            game.AssertShows("I'm Orwick");
        }
        if (language != "en")
            game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        if (screen == "About")
            game.OpenFromMenu("About");
        else if (screen == "Card")
            game.OpenCard();
        game.Play(2);

        // Compared with Words and not with whole rectangles, because a wide label may reach under
        // the button with its blank part alone. Empty labels are skipped.
        var button = game.Find("OpenDebugButton").Rect.WorldBounds;
        Assert.DoesNotContain(
            TestRun.ShownLabels,
            label => label.PlainText.Trim() != "" && Words(label).Overlaps(button)
        );
    }

    /// <summary>
    /// A button's words shrink a little where a language takes more room, never far below their neighbours' size.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void Every_tools_button_writes_its_words_near_their_full_size(string language)
    {
        using var game = Open();
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        game.Play(2);

        // A label narrower than its measured words draws them smaller. With words measuring 200, a
        // width of 180 gives 0.90 and passes, while 160 gives 0.80 and is listed. The list holds
        // words and ratio, so a failure names the button to look at.
        var shrunk = game.Find<DebugScreen>()
            .GetComponentsInChildren<TextButton>()
            .SelectMany(button => button.GetComponentsInChildren<Label>())
            .Where(label => label.PlainText.Trim() != "" && label.Rect.Width < MostShrunk * label.MeasureWidth())
            .Select(label => $"{label.PlainText} {label.Rect.Width / label.MeasureWidth():0.00}");
        Assert.Empty(shrunk);
    }

    /// <summary>Where a label's words stand in its rectangle, which may be wider.</summary>
    private static Box Words(Label label)
    {
        var box = label.Rect.WorldBounds;
        // Words wider than their rectangle are shrunk to fit, so they take up no more than its
        // width.
        var width = Math.Min(label.MeasureWidth(), box.Width);
        // In a box from 100 to 300, words 80 wide stand at 160 to 240 when centred, at 220 to 300
        // at the end, and at 100 to 180 otherwise. The full height of the box is kept.
        var left = label.Align switch
        {
            Align.Center => box.Center.X - width / 2,
            Align.End => box.Max.X - width,
            _ => box.Min.X,
        };
        return new(new(left, box.Min.Y), new(left + width, box.Max.Y));
    }

    /// <summary>The least share of their size that a button's words may shrink to.</summary>
    private const float MostShrunk = 0.85f;

    /// <summary>
    /// Starts a game with the debug setting on and opens the tools without a token. The expected
    /// error lets refused admin requests be logged without failing the test; it is a permission and
    /// not a demand, as tests that send no such request use this too. The caller disposes the game.
    /// </summary>
    private static TestGame Open(Account account = Account.Established)
    {
        var game = TestGame.Start(account, settings: new PlatformSettings { Debug = true });
        game.ExpectError("/ostrevan-beta/admin/");
        game.Tap("OpenDebugButton");
        return game;
    }

    /// <summary>
    /// The token goes in by the tester's own route, so tests built on this also depend on the token
    /// card working.
    /// </summary>
    private static TestGame OpenWithToken(Account account = Account.Established)
    {
        var game = Open(account);
        Type(game, "AdminTokenField", Token);
        game.Tap("SubmitTokenButton");
        return game;
    }

    /// <summary>
    /// Returns the label itself and not its text, so tests can also ask which object it is and
    /// whether it is truncated. It throws if the field has no TextField.
    /// </summary>
    private static Label Placeholder(TestGame game) =>
        (Label)game.Find("AdminTokenField").GetComponent<TextField>()!.Placeholder!;

    /// <summary>
    /// The tap comes first because game.Type names no field: the text goes to the one that has the
    /// focus.
    /// </summary>
    internal static void Type(TestGame game, string field, string text)
    {
        game.Tap(field);
        game.Type(text);
    }
}

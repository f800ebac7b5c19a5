/*
 * Drives the home screen of a test game against an offline server and checks what the player sees,
 * what the client sends and what it stores. Each test starts its own game and disposes it at the
 * end. Many then change the server's player or script a route's answer through game.Network,
 * reload home, and read labels, popups or services. The order matters there: a change made after
 * the start has to come before the reload that should bring it to the screen. StartAsGoldVip
 * scripts the VIP answer during the game's setup instead, and TextsOf gathers the label texts of
 * one section.
 */
using System.Numerics;
using Material.Icons;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Dashboard.Sections;
using Ostrevan.Client.UI.Screens.LevelUp;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.OfflineServer.Bank;
using Ostrevan.OfflineServer.Players;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Home;

public sealed class HomeTests
{
    [Fact]
    public void Home_fills_with_the_players_figures_and_a_pull_reloads_them()
    {
        using var game = TestGame.Start(Account.Established);
        var player = game.Server.Player;
        game.AssertShows($"${player.Cash:n0}");
        game.AssertShows($"${player.EmpireValue:n0}");
        game.AssertShows("Silver manager");

        // The coins change on the server alone, so 4,321 can reach the screen only if the pull
        // fetches the player's figures anew.
        player.Coins = 4_321;
        game.Drag("UserPane", new Vector2(0, -700));

        game.AssertShows("4,321");
        // A reload must not count as a new session, so the event from the start stays the only
        // one.
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("qx_session_start"));
    }

    [Fact]
    public void A_short_pull_slides_the_loader_back_and_a_release_of_the_reload_puts_it_back_at_once()
    {
        using var game = TestGame.Start(Account.Established);
        var refresh = game.Find<EmpireViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!;
        var loader = refresh.GetComponentInChildren<RefreshLoader>()!;
        // Both returns are measured against this offset, so it is read before anything moves. Its
        // negative also gives the length of the short pull.
        var resting = loader.Rect.AnchoredPosition.Y;

        // Short of twice the loader's height: no reload, and the loader goes home.
        game.Drag("UserPane", new Vector2(0, -resting));
        Assert.False(refresh.IsRefreshing);
        // The slide home is animated and gets 0.6 seconds to finish, whereas the release further
        // down is checked after only 0.05.
        game.Play(0.6);
        Assert.Equal((resting, 0f), (loader.Rect.AnchoredPosition.Y, loader.loaderIconCanvasGroup.Alpha));

        // A reload started from code leaves the loader spinning until released, and then it is home at once.
        game.Network.On("/vip/status").Delay(5);
        // The five-second delay keeps this refresh unfinished through the checks below, so the
        // second call meets one in progress and only logs its message.
        refresh.RefreshProgrammatically();
        Assert.Equal(-200, loader.Rect.AnchoredPosition.Y);
        refresh.RefreshProgrammatically();
        Assert.Single(game.Log, entry => entry.Message == "Trying to refresh while already refreshing!");
        refresh.ReleaseRefreshing();
        game.Play(0.05);
        Assert.Equal(resting, loader.Rect.AnchoredPosition.Y);
        Assert.False(refresh.IsRefreshing);
    }

    [Fact]
    public void Get_more_lists_the_coin_packs_with_their_promotion_and_hands_a_pack_to_the_store()
    {
        using var game = TestGame.Start(Account.Established);

        game.Tap("BuyCoinsButton");
        game.AssertShows("+25%");
        // The count is taken before the pack is tapped, so the comparison at the end proves that
        // the balance was read again afterwards, not merely at some earlier time.
        var reads = game.Network.Sent("GET /players/self/balance").Count;
        game.Tap("$0.99");
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");

        game.AssertHides("+25%");
        Assert.True(game.Network.Sent("GET /players/self/balance").Count > reads);
    }

    /// <summary>
    /// English runs left to right and Arabic right to left, so the padlock and the label are tried
    /// in both reading directions.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_lock_on_get_more_leaves_the_label_whole(string language)
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetString(ISettingsService.LANGUAGE_SAVE_KEY, language)
        );
        var flow = new OnboardingMainFlow(game.Config<OnboardingConfig>(), default);
        game.Service<IOnboardingService>().MainFlow.Set(flow);
        // The features passed to RestrictedFeatures are the open ones, so an empty one locks the
        // button. The flow has to be set as the main flow for the lock to reach home.
        flow.RestrictedFeatures.Set(new RestrictedFeatures());
        game.Settle();

        var button = game.Find("BuyCoinsButton").RequireComponent<OutlineButton>();
        var padlock = button
            .Object.GetComponentsInChildren<Image>()
            .Single(image => image.Sprite == Sprite.Glyph(MaterialIconKind.Lock));
        var (label, drawn) = (button.Label.Rect.WorldBounds, padlock.Rect.WorldBounds);
        Assert.False(button.Interactable);
        Assert.False(button.Label.IsTruncated);
        // Only the horizontal extents count: the label must begin where the padlock ends or end
        // where it begins. Either side passes, because the reading direction may swap them.
        Assert.True(label.Min.X >= drawn.Max.X || label.Max.X <= drawn.Min.X, $"{label} lies under {drawn}");
    }

    /// <summary>
    /// With videos left, a reward of 10 is announced as twice the coins, while 5 gives the number
    /// of videos. With none left, the second line counts down to the next video, or shows a dash
    /// when the answer carries 0 as its time.
    /// </summary>
    [Theory]
    [InlineData(3, 10, null, "Free 10<sprite=0>", "2x more coins")]
    [InlineData(3, 5, null, "Free 5<sprite=0>", "Videos left: 3")]
    [InlineData(0, 5, 2, "No videos now", "<sprite name=timer> 2h 0m")]
    [InlineData(0, 5, null, "No videos now", "-")]
    public void The_free_coins_shortcut_tells_the_next_reward_or_counts_to_the_next_video(
        int left,
        int reward,
        int? hoursToNextVideo,
        string title,
        string line
    )
    {
        using var game = TestGame.Start(Account.Established);
        // The extra 30 seconds keep the countdown from slipping to 1h 59m while the test plays: 2
        // hours and 30 seconds still reads as 2h 0m.
        var next = game.Service<IDateTimeService>().UtcNow.AddHours(hoursToNextVideo ?? 0).AddSeconds(30);
        game.Network.On("/video-ads/ad-reward-token/coins")
            .Reply(
                new
                {
                    totalVideoAdsLeft = left,
                    adsLeftInPeriod = left,
                    nextClaimAt = hoursToNextVideo is null ? 0 : new DateTimeOffset(next).ToUnixTimeMilliseconds(),
                    nextClaimReward = reward,
                    token = "coins.1",
                }
            );
        // The answer was scripted after home had loaded, so a pull is needed to have it fetched.
        game.Drag("UserPane", new Vector2(0, -700));
        game.Settle();

        var button = game.Find("FreeCoinsButtonWrapper");
        // Gives the text of a label only while it is active in the hierarchy, and null otherwise,
        // so a text left over in a hidden label cannot satisfy the test. Two visible labels of the
        // same name would throw.
        string? Shown(string name) =>
            button
                .GetComponentsInChildren<Label>()
                .SingleOrDefault(label => label.Object.Name == name && label.Object.IsActiveInHierarchy)
                ?.Text;
        Assert.Equal(title, Shown("FreeCoinsText"));
        // The number of videos and the countdown live in separate labels, so the one to read
        // depends on whether videos are left.
        Assert.Equal(line, left > 0 ? Shown("AvailableAdsText") : Shown("Timer"));
    }

    [Fact]
    public void While_the_tutorial_locks_the_bank_and_the_boost_their_buttons_grey_out_and_come_back_when_opened()
    {
        using var game = TestGame.Start(Account.Established);
        // These three helpers look the object up again at each call, so the same expression can be
        // compared before the lock, under it and after it.
        Sprite? SpriteOf(string name) => game.Find(name).RequireComponent<Image>().Sprite;
        bool IsTappable(string name) => game.Find(name).RequireComponent<Engine.Controls.Button>().Interactable;
        string? BandRole() => game.Find("FreeCoinsBand").GetComponent<ColorModeFollower>()?.ColorKey;
        var (play, rocket) = (Sprite.Glyph(MaterialIconKind.Play), Sprite.Glyph(MaterialIconKind.RocketLaunch));
        Assert.Equal((play, rocket, Role.Accent), (SpriteOf("FreeCoinsIcon"), SpriteOf("BoostArrows"), BandRole()));
        Assert.NotNull(SpriteOf("FreeCoinsBackground"));

        var flow = new OnboardingMainFlow(game.Config<OnboardingConfig>(), default);
        game.Service<IOnboardingService>().MainFlow.Set(flow);
        flow.RestrictedFeatures.Set(new RestrictedFeatures());
        game.Settle();

        // The bank's icon fades on a grey band under a padlock; the boost wears the running boost's arrows.
        Assert.Equal(Sprite.Find("glyph:Play#FFFFFF73"), SpriteOf("FreeCoinsIcon"));
        // The band is checked by the role its ColorModeFollower holds and not by a fixed colour,
        // so the test does not depend on the colour mode in use.
        Assert.Equal(Role.SecondaryText, BandRole());
        Assert.Equal(Sprite.Glyph(MaterialIconKind.ChevronTripleUp), SpriteOf("BoostArrows"));
        Assert.False(IsTappable("FreeCoinsButtonWrapper"));
        Assert.False(IsTappable("BoostRevenueButtonWrapper"));
        // A locked button loses its background picture altogether, which shows as a null sprite,
        // and gets it back once the feature is opened.
        Assert.Null(SpriteOf("FreeCoinsBackground"));
        Assert.Null(SpriteOf("BoostIncomeBackground"));

        // Naming both features opens them. A new RestrictedFeatures is set on the same flow, so
        // the buttons must follow a change of the value and not just its first state.
        flow.RestrictedFeatures.Set(
            new RestrictedFeatures(RestrictedFeatureId.BankFeature, RestrictedFeatureId.RentBoostFeature)
        );
        game.Settle();

        Assert.Equal((play, rocket, Role.Accent), (SpriteOf("FreeCoinsIcon"), SpriteOf("BoostArrows"), BandRole()));
        Assert.Equal(Sprite.Find("backdrops/ads_regular"), SpriteOf("FreeCoinsBackground"));
        Assert.Equal(Sprite.Find("backdrops/boost_idle"), SpriteOf("BoostIncomeBackground"));
        Assert.True(IsTappable("FreeCoinsButtonWrapper"));
        Assert.True(IsTappable("BoostRevenueButtonWrapper"));
    }

    [Theory]
    [InlineData("GET /players/self")]
    [InlineData("GET /player/details")]
    public void A_failed_identity_request_is_told_and_ends_the_refresh(string route)
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Server Error");
        // The route fails only from here on, after the start has gone through, so it is the reload
        // that meets the 500.
        game.Network.On(route).Answer(500);
        var tab = game.Find<EmpireViewPagerTab>();

        game.RefreshHome();

        game.AssertShows("Server Error (500)");
        // A failed reload must leave the tab marked as not populated, even though home had started
        // normally.
        Assert.False(tab.IsPopulated);
        Assert.Single(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void A_failed_stage_gives_one_popup_and_ends_the_loader()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Server Error");
        // Two routes fail within the same reload, so a popup raised for each failure would make
        // the single-popup check below fail.
        game.Network.On("/vip/status").Answer(500);
        game.Network.On("/players/self/revenue").Answer(500);
        var tab = game.Find<EmpireViewPagerTab>();

        game.RefreshHome();
        game.AssertShows("Server Error (500)");

        Assert.Single(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        // Both flags must be down: the tab has not been filled, and the loader no longer spins, so
        // the player is not left waiting on a refresh that has ended.
        Assert.False(tab.IsPopulated || tab.GetComponentInChildren<SwipeRefresh>()!.IsRefreshing);
    }

    [Fact]
    public void A_vip_date_past_any_calendar_leaves_out_that_date_alone_and_home_fills_as_ever()
    {
        // Milliseconds from 1970 are used here: minus 70 trillion is about 2,218 years back,
        // before year 1, and 300 trillion is about 9,500 years ahead, beyond year 9999. Neither
        // fits a DateTime.
        using var game = StartAsGoldVip(_ => (-70_000_000_000_000, 300_000_000_000_000));
        var player = game.Server.Player;
        game.AssertShows($"${player.EmpireValue:n0}");
        game.RefreshHome();
        game.AssertShows($"${player.EmpireValue:n0}");

        Assert.False(game.Shows("We couldn't check your VIP status."));
        var status = game.Service<IVIPService>().VipStatus.Value!;
        // The unreadable dates fall back to their default values while the tier and the active
        // flag survive, so a bad date costs the player nothing else.
        Assert.Equal(
            (true, VipTier.Gold, default, default),
            (status.IsVipActive, status.Tier, status.StartedDateTime, status.ExpiryDateTime)
        );
        var told = game.Log.FindAll(entry => entry.Message.Contains("lies past any date"));
        // Two entries in all, one for each date, even though home has been reloaded since the
        // start.
        Assert.Equal(2, told.Count);
        Assert.Contains(told, entry => entry.Message.Contains("VIP membership's start"));
        Assert.Contains(told, entry => entry.Message.Contains("VIP membership's end"));
    }

    [Fact]
    public void A_vip_players_crown_tells_the_basic_limit_and_what_vip_adds()
    {
        // The span is taken from the game's own clock, from one day ago to six days ahead, so the
        // membership is running whatever time the game is set to.
        using var game = StartAsGoldVip(game =>
            (
                game.Clock.GetUtcNow().AddDays(-1).ToUnixTimeMilliseconds(),
                game.Clock.GetUtcNow().AddDays(6).ToUnixTimeMilliseconds()
            )
        );
        game.AssertShows($"${game.Server.Player.EmpireValue:n0}");

        game.Tap("VipLabel");

        game.AssertShows("(basic limit) + $");
        // The bubble's first sprite is the crown, which its text names by number.
        var bubble = game.Find("TooltipTextArea").GetComponentInChildren<Label>()!;
        Assert.EndsWith("<sprite=0>", bubble.Text);
        // The text ends in sprite number 0, and that number means the crown only while the label's
        // sheet holds the crown as its first sprite. The sheet is therefore compared whole.
        Assert.Equal([game.Config<InlineSpritesConfig>().Sprites["vip"]], bubble.Sheet!);
    }

    [Fact]
    public void A_refill_shows_in_the_cash_tank_and_a_full_tank_takes_none()
    {
        using var game = TestGame.Start(Account.Established);
        var player = game.Server.Player;
        player.Cash = 1_000;
        game.RefreshHome();
        // Counted after the reload, so that opening the refill popup alone accounts for the one
        // further request expected below.
        var asked = game.Network.Sent("GET /onboarding/progress").Count;

        game.Tap("RefillCashButton");
        // Finding the popup's button first makes sure that the popup is open before the requests
        // are counted.
        game.Find("ButtonPositive_RefillCash");
        // The tutorial's progress is asked for outside the tutorial too, and only waited for inside it.
        Assert.Equal(asked + 1, game.Network.Sent("GET /onboarding/progress").Count);
        game.Tap("ButtonPositive_RefillCash");
        game.Tap("PopupButton2(Clone)_OK");
        // The server's player gains the cash as part of the exchange, so its answers are awaited
        // before the new sum is read and looked for on the screen.
        game.AwaitAnswers();
        Assert.True(player.Cash > 1_000);
        game.AssertShows($"${player.Cash:n0}");

        // Cash equal to the limit is the boundary at which the tank counts as full: the button is
        // then disabled and the label changes.
        player.Cash = player.CashLimit;
        game.RefreshHome();
        game.AssertShows("Full");
        Assert.False(game.Find("RefillCashButton").RequireComponent<Engine.Controls.Button>().Interactable);
    }

    [Fact]
    public void A_new_level_is_celebrated_once()
    {
        using var game = TestGame.Start(Account.Established);
        // Raised on the server only, so the client learns of the new level through the reload.
        game.Server.Player.Level++;

        game.RefreshHome();
        game.AssertShows("Level up!");
        game.Tap("ButtonPositive_Claim");
        game.AssertShows("Collect rent");
        game.Restart();

        game.AssertShows("Collect rent");
        // The level last celebrated is kept in the settings, which outlive the restart, and so
        // home opens without the screen. The 26 is the established account's level plus the one
        // added above.
        Assert.Equal(26, game.Service<ISettingsService>().GetValue(ISettingsService.LAST_LEVEL_UP_SCREEN_OPENED, 0));
    }

    [Fact]
    public void A_level_that_rises_while_home_is_on_show_is_celebrated_there_with_the_limit_that_home_shows()
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        var player = game.Server.Player;
        // A deal that a rival closes raises the empire's value while the player looks at home.
        player.LandsValue += Levels.Threshold(player.Level + 1) - player.EmpireValue;

        // The value was raised by exactly the gap to the next threshold, so the empire stands
        // right on it. Home is not reloaded here; collecting the income has to bring the new level
        // to light.
        game.Tap("ClaimIncomeButton");
        game.Tap("ButtonPositive_CollectIncome");

        game.AssertShows("Level up!");
        Assert.Equal(ScreenIdentifier.LevelUp, game.CurrentScreen());
        // The level's own limit, and beside it the one that home shows, which counts the VIP's room.
        game.AssertShows($"${player.CashLimit - player.VipCashRoom:n0}");
        game.AssertShows($"${player.CashLimit:n0} with VIP");
    }

    [Fact]
    public void The_level_badge_turns_from_the_last_level_to_the_new_at_its_flash_and_keeps_its_number_over_it()
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        var details = game.Await(game.Service<IUserProfileService>().GetPlayerDetails(null)).Content!;
        // The screen is opened directly with its payload, so the badge's turn from 1 to 2 can be
        // timed without earning a level first.
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.LevelUp, new LevelUpScreen.ScreenPayload(null, 2, 1000, 5, details));
        var badge = game.Find<AvatarAnimationController>().Object;
        // Searches the whole badge and throws unless exactly one label reads 1 or 2, so each call
        // also proves that the old and the new number do not stand there together.
        Label Number() =>
            badge
                .SelfAndDescendants()
                .Select(part => part.GetComponent<Label>())
                .Single(label => label?.Text is "1" or "2")!;

        game.Step(2);
        Assert.Equal("1", Number().Text);
        game.Play(0.7);
        var number = Number();
        Assert.Equal("2", number.Text);
        var layers = number.Object.Parent!.Children.ToList();
        var flash = layers.FindIndex(layer => layer.GetComponent<CanvasGroup>() is not null);
        // A later child is drawn over an earlier one, so the flash, found by its CanvasGroup, must
        // come before the number: with the number at index 3 it may be at 0 to 2. The lower bound
        // also catches the -1 that FindIndex gives when there is no flash.
        Assert.InRange(flash, 0, layers.IndexOf(number.Object) - 1);
    }

    [Fact]
    public void News_shows_once_with_the_special_one_first_in_a_popup_of_its_own_and_the_rest_in_the_list()
    {
        using var game = TestGame.Start(Account.Established);
        // Without these two timestamps the news counts as not yet seen, so the reload has both the
        // special popup and the list to show.
        game.Service<ISettingsService>().Delete(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
        game.Service<ISettingsService>().Delete(ISettingsService.SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP);

        game.RefreshHome();
        var popups = game.Service<IPopupsControllerService>();
        // The special news waits in the high-priority stack and the list in the ordinary one,
        // which is why the two are read from different places and the first must be closed before
        // the second shows.
        var special = Assert.IsType<SpecialAnnouncementsPopup.Payload>(
            popups.HighPrioriotyInstantiatedPopupsStack.Single().Payload
        );
        var picture = game.Find<AnnouncementPicture>().Rect;
        Assert.Equal(picture.Width, picture.Height, 0.5f);
        game.Tap("OK");
        game.AssertShows("New");
        var listed = Assert.IsType<AnnouncementsPopup.Payload>(popups.InstantiatedPopupsStack.Single().Payload);
        // The special announcement has had its own popup and must not be repeated, but the list
        // must still hold something.
        Assert.DoesNotContain(special.Announcement, listed.Announcements);
        Assert.NotEmpty(listed.Announcements);

        game.Restart();
        game.RefreshHome();
        // The settings written while the popups showed survive the restart, so even a further
        // reload brings no list.
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void The_news_popup_fetches_its_photos_while_it_waits_and_marks_none_as_failed_while_they_come()
    {
        using var game = TestGame.Start(Account.Established);
        // Any news popups of the reload are cleared away first, so the one enqueued below is the
        // only list in play.
        game.RefreshHome();
        game.ClosePopups();
        game.Network.On("/art/news/").Delay(5);
        var news = game.Await(game.Service<IAnnouncementService>().GetAnnouncements(null)).Content!;
        var popups = game.Service<IPopupsControllerService>();
        // A high-priority popup in front holds the news popup in the queue. The requests are
        // counted before that one is enqueued, so an increase can be put down to its waiting.
        var ahead = (Popup)popups.ShowInfo("Ahead", priority: PopupPriority.High)!;
        var sent = game.Network.Sent("/art/news/").Count;

        var popup = (AnnouncementsPopup)
            popups.EnqueuePopup(PopupIdentifier.AnnouncementsPopup, new AnnouncementsPopup.Payload(news))!;
        game.Play(1);
        // Both checks are needed together: the popup is still hidden, yet its photos have already
        // been asked for.
        Assert.False(popup.Object.IsActiveInHierarchy);
        Assert.True(game.Network.Sent("/art/news/").Count > sent);

        ahead.ClosePopup();
        // About two of the five seconds of delay have passed by now, so the pictures are on show
        // while their photos are still coming, and that must not look like a failure.
        game.Play(1);
        var pictures = popup.GetComponentsInChildren<AnnouncementPicture>().ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.False(picture.ShowsError));
        // Six more seconds outlast the delay, after which each announcement must hold its photo.
        game.Play(6);
        Assert.All(news, announcement => Assert.NotNull(announcement.Photo.Value.PhotoSprite));
    }

    [Fact]
    public void The_special_news_bar_trades_its_title_for_the_banner_and_takes_the_buttons_ground_under_it()
    {
        using var game = TestGame.Start(Account.Established);

        game.RefreshHome();
        game.ClosePopups();

        var bar = game.Find<NotificationAnnouncementBar>();
        var ground = bar.Object.GetComponent<Image>()!;
        Assert.NotNull(bar.Object.GetComponentsInChildren<Image>().First(image => image.IsPicture).Sprite);
        Assert.Equal(game.Service<IColorModesManagerService>().GetColor(Role.Card), ground.Color);
        var title = Assert.Single(
            bar.Object.GetComponentsInChildren<Ostrevan.Engine.Text.Label>(includeInactive: true)
        );
        // The title is switched off itself while its parent stays active, which tells a title that
        // gave way to the banner from one that is hidden along with its whole bar.
        Assert.False(title.Object.IsActive);
        Assert.True(title.Object.Parent!.IsActiveInHierarchy);
    }

    /// <summary>
    /// A next-level value of 0 stands for the top level: there is nothing left to fill, so the
    /// track is switched off and the pane writes MAX LEVEL.
    /// </summary>
    [Theory]
    [InlineData(250_000, true)]
    [InlineData(0, false)]
    public void The_user_panes_bar_keeps_its_track_below_the_top_level_only(long nextLevel, bool hasTrack)
    {
        using var game = TestGame.Start(Account.Established);
        var pane = game.Find<UserPaneController>();

        pane.UpdateContent(new PlayerDetails { Nickname = "Ada" }, 7, nextLevel, 100_000);

        // Inactive images are searched too, since the track is switched off in the second case and
        // Single would otherwise throw before the check.
        var track = pane
            .Object.GetComponentsInChildren<Image>(includeInactive: true)
            .Single(image => image.Object.Name == "StaticFill");
        Assert.Equal(hasTrack, track.Object.IsActive);
        if (!hasTrack)
            game.AssertShows("MAX LEVEL");
    }

    [Fact]
    public void The_home_sections_write_a_figure_below_zero_after_the_dollar_sign()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Cash limit cannot be 0 or negative value");

        // An empire that has passed its next level, a day that cost more than it brought, a limit that came broken.
        var pane = game.Find<UserPaneController>();
        // The distance to the next level is 100,000 less 100,005, which is -5 and has to be
        // written as $-5.
        pane.UpdateContent(new PlayerDetails { Nickname = "Ada" }, 7, 100_000, 100_005);
        var details = game.Find<DashboardDetailsSectionController>();
        details.SetupDetails(100_005, 100_005, 0, -12_345);
        var cash = game.Find<CashBalanceSectionController>();
        // This update logs the limit error announced above and must still write its figure, -7, as
        // $-7.
        cash.UpdateContent(0, -7, new(IsCashTankFull: false, IsVipActive: false));
        game.Play(1);

        Assert.Contains("$-5", TextsOf(pane));
        Assert.Contains("$-12,345", TextsOf(details));
        Assert.Contains("$-7", TextsOf(cash));
    }

    /// <summary>
    /// Hidden labels are included, so a match shows that the text was written, not that the player
    /// can see it.
    /// </summary>
    private static IEnumerable<string> TextsOf(Component section) =>
        section
            .Object.GetComponentsInChildren<Ostrevan.Engine.Text.Label>(includeInactive: true)
            .Select(label => label.Text);

    [Fact]
    public void Pushed_offers_take_turns_and_none_returns_more_often_than_allowed()
    {
        using var game = TestGame.Start(
            Account.Established,
            game => game.Server.World.State<Campaigns>().AreRunning = true
        );
        // Together with the start this makes six visits, enough for each of the four offers
        // checked below to get its turn.
        for (var visit = 0; visit < 5; visit++)
            game.Restart();

        var settings = game.Service<ISettingsService>();
        Assert.All(
            ["lootbox.royal.special", "flash.mogul", "flash.gift", "chain.first"],
            offer => Assert.True(settings.GetValue(offer, false), offer)
        );
        // This offer stores a count where the others store a flag. Six visits have not pushed it
        // beyond 2.
        Assert.Equal(2, settings.GetValue("level-up-offer-25", 0));
    }

    [Fact]
    public void A_story_due_once_the_tutorial_is_settled_is_told_though_home_was_left_meanwhile_and_home_goes_no_further()
    {
        using var game = TestGame.Launch(Account.Guest);
        game.Clock.SetUtcNow(new(2027, 8, 5, 12, 0, 0, TimeSpan.Zero));
        // The server is asked whether this player begins the tutorial, and turns them down after a while.
        game.OfferTutorial();
        game.MakeTutorialIneligible();
        game.ExpectError("/onboarding/begin");
        game.Network.On("/onboarding/begin").Delay(3);
        // Home has to be left while the answer is still on its way, so the test plays until the
        // question has been sent; the delay then leaves three seconds to leave in.
        game.PlayUntil(() => game.Network.Sent("/onboarding/begin").Count > 0, "the tutorial's question");

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.UpdateRequired);
        // Four seconds outlast the three of the delay, so the refusal arrives with another screen
        // on show.
        game.Play(4);

        Assert.Contains(
            game.Service<IPopupsControllerService>().HighPrioriotyInstantiatedPopupsStack,
            popup => popup.Identifer == PopupIdentifier.StoryPopup
        );
        // The revenue is part of home's loading, so the absence of any such request shows that the
        // loading stopped once home was left.
        Assert.Empty(game.Network.Sent("/players/self/revenue"));
    }

    [Fact]
    public void Leaving_while_the_details_unfold_leaves_their_button_usable()
    {
        using var game = TestGame.Start(Account.Established);
        var button = game.Find("DetailsButton").RequireComponent<Engine.Controls.Button>();
        // Clicked directly and stepped only briefly, so that home is left while the details are
        // still unfolding.
        button.Click();
        game.Step(3);

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.UpdateRequired);
        game.GoHome();

        // The tap finds the button by the text it carries once unfolded, and the change back to
        // Details proves that it still reacts.
        game.Tap("Less");
        game.AssertShows("Details");
    }

    /// <summary>An established player whose VIP status the server answers as a gold membership over the given span.</summary>
    private static TestGame StartAsGoldVip(Func<TestGame, (long Started, long Expiry)> span) =>
        TestGame.Start(
            Account.Established,
            game =>
            {
                // The span is worked out here from the game handed to the setup, because the
                // caller's own variable has not been assigned yet. Both values go out as Unix
                // milliseconds.
                var (started, expiry) = span(game);
                game.Network.On("GET /vip/status")
                    .Reply(
                        new
                        {
                            vipId = "vip-1",
                            tier = "gold",
                            started,
                            expiry,
                        }
                    );
            }
        );

    [Fact]
    public void A_trip_through_a_side_menu_dragged_open_comes_back_to_the_tab_that_was_left()
    {
        using var game = TestGame.Start(Account.Established);
        game.GoHome();
        game.Tap("Portfolio");
        game.Settle();

        // The drag starts 40 from the left edge and runs 500 sideways, so the menu is opened by
        // the gesture and not by a button.
        game.Drag(new Vector2(40, 1000), new Vector2(500, 0));
        game.Tap("Profile");
        game.AwaitScreen(ScreenIdentifier.PlayerProfile);
        game.Back();
        game.AwaitScreen(ScreenIdentifier.Dashboard);

        // The tab is changed to Portfolio beforehand, so a dashboard that came back on its
        // starting tab would fail here.
        Assert.IsType<Ostrevan.Client.UI.Screens.Portfolio.PortfolioViewPagerTab>(
            game.Find<DashboardScreenCanvas>()
                .GetComponentInChildren<Ostrevan.Client.UI.Widgets.Tabs.TabLayout>()!
                .ActiveTab
        );
    }

    [Fact]
    public void The_side_menus_refresh_goes_on_when_home_is_left_before_its_answers_come()
    {
        using var game = TestGame.Start(Account.Established);
        var screens = game.Service<IScreensControllerService>();
        // Opening the card first takes the player off home, so that the later return starts a new
        // load with the delayed offers in it.
        screens.OpenScreen(ScreenIdentifier.PropertyCard, game.CardPayload());
        game.Settle();

        // The menu's offers come late, after home has been left for the card; its coin bundles are asked for next.
        game.Network.On("/estateagent/offers").Delay(2).Times(1);
        screens.OpenScreen(ScreenIdentifier.Dashboard);
        game.Play(0.5);
        screens.OpenScreen(ScreenIdentifier.PropertyCard, game.CardPayload());
        game.Play(0.5);
        Assert.Equal(ScreenIdentifier.PropertyCard, game.CurrentScreen());
        // Only one second of the two has passed, so the offers are still outstanding and the
        // bundles that follow them are not yet counted.
        var bundles = game.Network.Sent("/bundles").Count;
        game.Play(3);

        // The three seconds played cover the rest of the delay. Exactly one further request shows
        // that the refresh went on behind the card and did not run twice.
        Assert.Equal(bundles + 1, game.Network.Sent("/bundles").Count);
    }
}

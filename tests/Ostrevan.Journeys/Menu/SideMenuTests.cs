/*
 * Journeys through the side menu: how the drawer opens and closes, what its entries show and open,
 * and how counters, coin promotions and countdowns keep up with the server. Start installs and
 * opens the menu host; tests that need particular answers or preferences in place first call
 * TestGame.Start themselves and open the host afterwards. Opened records the screens asked for, so
 * a test can tell one request from two or none. Promotion tests take their expiry from the game's
 * clock, which Play moves on, and count requests to the promotion route.
 */
using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Journeys.Onboarding;
using Ostrevan.Platform;
using Ostrevan.Testing;
using static Ostrevan.Client.UI.Widgets.Menu.NavigationDrawer.DrawerState;

namespace Ostrevan.Journeys.Menu;

public sealed class SideMenuTests
{
    /// <summary>
    /// Serves both to script the answer and to count the requests, so the two always speak of the
    /// same route.
    /// </summary>
    private const string PromotionRequest = "GET /coin-promotion";

    /// <summary>
    /// A point 40 in from the left side, near enough for a drag from there to pull the drawer out.
    /// </summary>
    private static readonly Vector2 Edge = new(40, 1000);
    private static readonly Vector2 Right = new(500, 0);

    [Fact]
    public void It_opens_by_button_or_from_the_edge_and_closes_by_the_fade_or_a_drag()
    {
        using var game = Start();
        var drawer = game.OpenMenu();
        Assert.Equal(OPEN, drawer.State);
        game.AssertShows(game.Server.Player.Nickname);

        // This point lies beside the open drawer, on the fade.
        game.Tap(new Vector2(1040, 1000));
        Assert.Equal(COLLAPSED, drawer.State);
        game.AssertHides("Leaderboards");

        // The same movement begun 300 in must do nothing, since only a drag from the edge opens
        // the menu.
        game.Drag(new Vector2(300, 1000), Right);
        Assert.Equal(COLLAPSED, drawer.State);
        game.Drag(Edge, Right);
        Assert.Equal(OPEN, drawer.State);

        // The drag starts on an entry, which must not take it for a tap.
        var opened = Opened(game);
        game.Drag("Leaderboards", new Vector2(-300, 0));
        Assert.Equal(COLLAPSED, drawer.State);
        Assert.Empty(opened);
        // The flat top bar beneath has no corners for the moves to round.
        Assert.False(game.HasLogged("Couldn't set toolbar roundness"));
    }

    [Fact]
    public void In_a_language_read_from_the_right_it_stands_at_the_right_and_opens_from_that_edge()
    {
        // The language is stored in the set-up callback because the layout has to find it when the
        // game starts.
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetString(ISettingsService.LANGUAGE_SAVE_KEY, "ar")
        );
        game.GoHome();
        var width = DeviceProfile.Current.Width;
        var drawer = game.OpenMenu();
        // The drawer's right side must coincide with the screen's, give or take one unit.
        Assert.Equal(width, drawer.Rect.WorldBounds.Max.X, tolerance: 1);

        // Everything is mirrored: the left point that serves as the opening edge elsewhere now
        // lies on the fade, and a drag from it opens nothing. The opening drag starts 40 in from
        // the right and goes left, and a drag to the right closes.
        game.Tap(new Vector2(40, 1000));
        Assert.Equal(COLLAPSED, drawer.State);
        game.Drag(Edge, Right);
        Assert.Equal(COLLAPSED, drawer.State);
        game.Drag(new Vector2(width - 40, 1000), -Right);
        Assert.Equal(OPEN, drawer.State);
        game.Drag(new Vector2(width / 2f, 1000), Right);
        Assert.Equal(COLLAPSED, drawer.State);
    }

    [Fact]
    public void The_tutorial_can_close_it_and_forbid_the_drag()
    {
        using var game = Start();
        var drawer = game.OpenMenu();

        // Both bans are needed for the final state to prove anything. The close request shuts the
        // open drawer, and the drag that follows would open it again if dragging were not
        // forbidden too.
        game.Service<IOnboardingService>()
            .DistractionsBlacklist.Set([DistractionId.DRAGGABLE_MENU_DRAWER, DistractionId.CLOSE_NAVIGATION_DRAWER]);
        game.Settle();
        game.Drag(Edge, Right);

        Assert.Equal(COLLAPSED, drawer.State);
    }

    [Theory]
    [InlineData("Buy Properties", ScreenIdentifier.BuyProperties)]
    [InlineData("Bank", ScreenIdentifier.Shop)]
    [InlineData("Quendrix", ScreenIdentifier.QuendrixMap)]
    [InlineData("Mailbox", ScreenIdentifier.Mailbox)]
    [InlineData("Profile", ScreenIdentifier.PlayerProfile)]
    public void An_entry_asks_for_its_screen_once(string entry, ScreenIdentifier screen)
    {
        using var game = Start();
        // Recording starts before the entry is tapped, and the list is compared as a whole, so a
        // second request for the same screen fails the test as surely as a wrong one.
        var opened = Opened(game);

        game.OpenFromMenu(entry);

        Assert.Equal([screen], opened);
    }

    [Fact]
    public void The_current_screens_entry_is_marked_on_its_own_ground_and_a_locked_one_is_dimmed()
    {
        // A guest is used because the Quendrix entry is locked for that account, which gives one
        // current, one ordinary and one locked entry in the same menu.
        using var game = Start(Account.Guest);
        game.OpenMenu();
        var colors = game.Service<Ostrevan.Client.UI.ColorModes.IColorModesManagerService>();

        var (home, shop, quendrix) = (Entry("Home"), Entry("Bank"), Entry("Quendrix"));

        Assert.Equal(colors.GetColor("background_selected"), Ground(home));
        Assert.Equal(colors.GetColor("background_second"), Ground(shop));
        Assert.Equal(colors.GetColor("fill_color_brand"), Title(home));
        Assert.Equal(colors.GetColor("font_main"), Title(shop));
        Assert.Equal(colors.GetColor("font_secondary"), Title(quendrix));

        // Finds an entry's button through the name of the menu element it sits under, because the
        // button's own object name does not tell the entries apart.
        Ostrevan.Engine.Scenes.SceneObject Entry(string name) =>
            game.Find<NavigationDrawer>()
                .GetComponentsInChildren<Ostrevan.Client.UI.Widgets.Buttons.OutlineButton>()
                .First(button =>
                    button
                        .GetComponentInParents<Ostrevan.Client.UI.Widgets.Menu.Entries.NavigationDrawerElementAbstract>()
                        ?.Object.Name == name
                )
                .Object;
        static Ostrevan.Engine.Assets.Color Ground(Ostrevan.Engine.Scenes.SceneObject entry) =>
            entry.RequireComponent<Image>().Color;
        static Ostrevan.Engine.Assets.Color Title(Ostrevan.Engine.Scenes.SceneObject entry) =>
            entry.GetComponentsInChildren<Label>().First().Color;
    }

    [Fact]
    public void A_new_guest_meets_the_level_lock_and_the_registration_prompt()
    {
        using var game = Start(Account.Guest);
        var opened = Opened(game);

        game.OpenFromMenu("Continents");
        game.AssertShows("Reach level 15");
        game.OpenFromMenu("Friends");
        game.AssertShows("Only registered players");
        // The last item of the stack is the popup on top. The prompt must be an ordinary content
        // popup, and until it is answered neither entry may have asked for a screen.
        Assert.Equal(
            PopupIdentifier.Content,
            game.Service<IPopupsControllerService>().InstantiatedPopupsStack[^1].Identifer
        );
        Assert.Empty(opened);

        game.Tap("PopupButton2(Clone)_Yes");
        Assert.Equal([ScreenIdentifier.Register], opened);
    }

    [Fact]
    public void A_guest_is_told_what_an_account_brings_and_goes_on_to_sign_in_or_back_home()
    {
        using var game = Start(Account.Guest);

        // Goes through the same entry twice, as each answer leaves the page: cancelling leads to
        // the dashboard, confirming to the registration.
        game.OpenFromMenu("Register");
        game.Tap("CancelButton");
        game.AwaitScreen(ScreenIdentifier.Dashboard);

        game.OpenFromMenu("Register");
        game.AssertShows("Keep your empire safe");
        game.Tap("ConfirmButton");
        game.AwaitScreen(ScreenIdentifier.Register);
    }

    [Theory]
    [InlineData("Mailbox", ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP)]
    [InlineData("Friends", ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP)]
    public void A_counter_holds_only_what_came_after_the_last_look(string entry, string stampKey)
    {
        using var game = Start();
        var drawer = game.OpenMenu();
        var counter = game.Find($"{entry}/Counter");

        // Stamps the screen as seen just now, so whatever the server already holds is older than
        // the stamp. The refresh must follow the stamp, and the counter is judged only once the
        // answers are in.
        game.Service<ISettingsService>().MarkOpened(stampKey);
        NavigationDrawerDataController.RefreshNavigationDrawer(drawer, new());
        game.AwaitAnswers();

        Assert.False(counter.IsActive);
    }

    /// <summary>
    /// No stamp and an unreadable stamp must both count every offer as new. The middle stamp splits
    /// the offers, once with the land service up and once with it down.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("not a time", true)]
    [InlineData("a middle offer's time", true)]
    [InlineData("a middle offer's time", false)]
    public void The_mailbox_counts_the_property_and_land_offers_received_after_its_last_look(
        string? stamp,
        bool isLandHealthy
    )
    {
        // Not begun through Start, because the failing health answer has to be in place before the
        // first health check is made.
        using var game = TestGame.Start(Account.Established, MenuHost.Install);
        if (!isLandHealthy)
        {
            game.ExpectError("/healthcheck");
            game.Network.On("/healthcheck").Answer(503, "");
        }
        game.Await(game.Service<IQuendrixService>().HealthCheck(null));
        MenuHost.Open(game);
        var drawer = game.OpenMenu();
        // Builds the expected set from the same services the menu uses. Land offers are left out
        // when their service is down, since the menu must not ask for them then.
        IEnumerable<IOffer> received =
        [
            .. game.Await(game.Service<IOffersService>().GetOffers(null)).Content!.OfType<IOffer>(),
            .. isLandHealthy ? game.Await(game.Service<IQuendrixOffersService>().GetLandOffers(null)).Content! : [],
        ];
        var times = received.Select(offer => offer.CreatedAt).Order().ToList();
        // Takes the offer in the middle of the sorted times, for instance the third of five.
        // DateTime.MinValue stands for no usable stamp and makes every offer count.
        var lastLook = stamp is null or "not a time" ? DateTime.MinValue : times[times.Count / 2];
        // Without a usable stamp the raw case text is saved, or an empty one for null. Otherwise
        // the format "s" writes the time without fractions of a second, which the expected count
        // below has to allow for.
        game.Service<ISettingsService>()
            .SetValue(
                ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP,
                lastLook == DateTime.MinValue ? stamp ?? "" : lastLook.ToString("s", CultureInfo.InvariantCulture)
            );
        // Taken after the test's own read of the land offers, so that the difference at the end
        // belongs to the refresh alone.
        var landRequests = game.Network.Sent("/offers_received").Count;

        NavigationDrawerDataController.RefreshNavigationDrawer(drawer, new());
        game.AwaitAnswers();

        // The stamp keeps whole seconds; an offer made in that very second but later in it is still new.
        var stored = lastLook.AddTicks(-(lastLook.Ticks % TimeSpan.TicksPerSecond));
        var counted = times.Count(time => time > stored);
        // A middle stamp leaves offers on either side of it, so the count tells which side each fell on.
        if (lastLook != DateTime.MinValue)
            Assert.InRange(counted, 1, times.Count - 1);
        // The chip shows single digits as they are and anything above nine as "9+": 9 reads "9",
        // 10 reads "9+".
        Assert.Equal(counted > 9 ? "9+" : $"{counted}", game.Find("Mailbox/Counter").RequireComponent<Chip>().Text);
        // A refresh asks for land offers exactly once when the service is healthy and not at all
        // when it is down.
        Assert.Equal(isLandHealthy ? landRequests + 1 : landRequests, game.Network.Sent("/offers_received").Count);
    }

    [Fact]
    public void A_coin_promotion_counts_down_and_is_asked_for_again_when_it_ends()
    {
        using var game = TestGame.Start(Account.Established, MenuHost.Install);
        var expiry = game.Clock.GetUtcNow().AddSeconds(20).ToUnixTimeMilliseconds();
        game.Network.On(PromotionRequest)
            .Answer(200, $$"""{ "id": "spring", "amountModifier": 25, "expiry": {{expiry}} }""");
        MenuHost.Open(game);
        game.OpenMenu();
        game.AssertShows("Special offer");
        // The last digit is left open, so any remainder from 10 to 19 seconds passes and the time
        // spent opening the menu does no harm.
        game.AssertShows("00:00:1");
        var asked = game.Network.Sent(PromotionRequest).Count();

        // Runs two seconds past the 20 of the promotion. The scripted answer still carries the old
        // expiry, so the repeated request brings back a promotion that is already over; it must
        // stay hidden and must not set off request after request.
        game.Play(22);

        game.AssertHides("Special offer");
        game.AssertHides("Bonus coins");
        Assert.Equal(asked + 1, game.Network.Sent(PromotionRequest).Count());
    }

    [Fact]
    public void A_running_coin_promotion_puts_the_shop_entry_in_a_look_of_its_own_whose_tap_opens_the_shop_once()
    {
        using var game = TestGame.Start(Account.Established, MenuHost.Install);
        // Five minutes leave the promotion running for the whole test.
        var expiry = game.Clock.GetUtcNow().AddMinutes(5).ToUnixTimeMilliseconds();
        game.Network.On(PromotionRequest)
            .Answer(200, $$"""{ "id": "spring", "amountModifier": 25, "expiry": {{expiry}} }""");
        MenuHost.Open(game);
        game.OpenMenu();
        game.AssertShows("Special offer");

        // The normal look gives way to the promotion's, each on a button of its own, and the tutorial's name for the
        // entry's button goes with the look on show.
        var looks = game.Find("Bank").Children.Where(look => look.GetComponent<Button>() is not null);
        Assert.Equal(
            [("Content", false), ("OutlineButtonNeutral", true)],
            looks.Select(look => (look.Name, look.IsActive))
        );
        // Begins after the menu is open, so the list holds only what the tap on the promotion's
        // button asks for.
        var opened = Opened(game);
        game.Tap("Bank/OutlineButtonNeutral");
        Assert.Equal([ScreenIdentifier.Shop], opened);
    }

    [Fact]
    public void The_tutorial_holds_the_shop_entry_back_in_whichever_look_a_promotion_gives_it()
    {
        // The tutorial's preparation runs before the menu host is installed, both while the game
        // starts. The game has no using of its own here; the run laid over it is what gets
        // disposed.
        var game = TestGame.Start(
            Account.Established,
            game =>
            {
                ActionRun.Prepare()(game);
                MenuHost.Install(game);
            }
        );
        using var run = ActionRun.Over(game);
        // An empty object means no promotion, so the entry is first checked in its normal look.
        game.Network.On(PromotionRequest).Answer(200, "{}");
        run.Tutorial.MainFlow.Value!.RestrictedFeatures.Set(new RestrictedFeatures());
        MenuHost.Open(game);
        game.OpenMenu();
        Assert.False(ShopButton(game).Interactable);

        var expiry = game.Clock.GetUtcNow().AddMinutes(5).ToUnixTimeMilliseconds();
        game.Network.On(PromotionRequest)
            .Answer(200, $$"""{ "id": "spring", "amountModifier": 25, "expiry": {{expiry}} }""");
        // Reading the offer again publishes the promotion while the menu is open, so the entry
        // changes its look under a restriction that is already in force.
        game.Await(game.Service<IBankService>().GetSpecialOffer(null));
        game.AssertShows("Special offer");
        Assert.False(ShopButton(game).Interactable);
        // Greyed as the normal look is, so that the promotion's gold does not pass for a live entry.
        var colors = game.Find("Bank/OutlineButtonNeutral").RequireComponent<OutlineButton>().OutlineButtonColors;
        Assert.Equal(colors.disabledLabelColorKey, colors.labelColorKey);
        Assert.Equal(colors.disabledBackgroundColorKey, colors.backgroundColorKey);

        // Looks the button up anew at each call, because the name passes to whichever look is on
        // show. A button kept from before the promotion would be the hidden one.
        static Button ShopButton(TestGame game) => game.Find("Bank/OutlineButtonNeutral").RequireComponent<Button>();
    }

    [Fact]
    public void A_coin_promotion_published_with_half_a_second_left_keeps_the_normal_look_and_is_asked_for_again()
    {
        using var game = TestGame.Start(Account.Established, MenuHost.Install);
        MenuHost.Open(game);
        game.OpenMenu();
        var expiry = game.Clock.GetUtcNow().AddSeconds(0.5).ToUnixTimeMilliseconds();
        game.Network.On(PromotionRequest)
            .Answer(200, $$"""{ "id": "spring", "amountModifier": 25, "expiry": {{expiry}} }""");
        // Counted before the read below, so the two extra requests at the end are that read and
        // the single repeat the menu makes once the promotion has run out.
        var asked = game.Network.Sent(PromotionRequest).Count();

        // Another screen's read publishes the promotion that the menu follows.
        game.Await(game.Service<IBankService>().GetSpecialOffer(null));
        game.AssertHides("Special offer");
        // Two seconds carry the clock well past the expiry and leave time for a needless third
        // request to show itself.
        game.Play(2);

        game.AssertHides("Special offer");
        Assert.Equal(asked + 2, game.Network.Sent(PromotionRequest).Count());
    }

    [Fact]
    public void Its_countdowns_to_one_end_read_alike_second_by_second()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.OpenMenu();
        game.AssertShows("Ladder of gifts");
        game.AssertShows("Skill sale");

        // Eight looks 0.3 seconds apart span just over two seconds. They fall at different points
        // within a second, so countdowns that round differently or tick at different moments are
        // caught apart.
        for (var step = 0; step < 8; step++)
        {
            var shown = game.Find<NavigationDrawer>()
                .GetComponentsInChildren<Label>()
                .Where(label => label.Object.Name == "Timer")
                .Select(label => label.PlainText.Trim())
                .ToList();
            // The chain offer's countdown among them: one menu, one form of a countdown.
            Assert.True(shown.Count >= 3, string.Join(", ", shown));
            Assert.All(shown, text => Assert.Matches(@"^\d\d:\d\d:\d\d$", text));
            // All the timers run to the same end, so at any moment there may be only one distinct
            // text among them.
            Assert.Single(shown.Distinct());
            game.Play(0.3);
        }
    }

    [Fact]
    public void A_closed_menu_draws_nothing_for_its_countdowns()
    {
        using var game = Start();
        // Lets the menu settle before the redraw flag is cleared. In the three seconds that
        // follow, a countdown written each second would raise the flag again.
        game.Play(1);
        Stage.Current.NeedsRedraw = false;

        game.Play(3);

        Assert.False(Stage.Current.NeedsRedraw);
    }

    [Fact]
    public void On_a_tablet_it_stays_open_beside_content_that_starts_770_in_on_its_own_screens_alone()
    {
        using var game = Start(settings: new() { Tablet = true });
        var screen = game.Find<MenuHost>();

        // Collapsing first makes the open state below something that going to Home brings about,
        // not a leftover from the start.
        screen.Drawer.Collapse();
        game.OpenFromMenu("Home");

        Assert.Equal(OPEN, screen.Drawer.State);
        // At 860 wide the drawer reaches 90 under content that starts at 770, which is why its
        // body has to end where the content begins.
        Assert.Equal(860, screen.Drawer.Rect.Width);
        Assert.DoesNotContain(TestRun.ShownObjects, item => item.Name == "MenuButton");
        // The content starts 770 in, inside the menu's width, and the menu shows itself only up to the content.
        var content = screen.GetScreenContent!.Rect;
        Assert.Equal(ScreenContent.TabletOffset, content.OffsetMin.X);
        Assert.Equal(
            screen.Drawer.Object.FindChild("Body")!.Rect.WorldCorners[2].X,
            content.WorldCorners[0].X,
            tolerance: 1
        );

        // A screen that does not carry the menu must give its content the full width, without the
        // tablet offset.
        var plain = game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.UpdateRequired)!;
        game.Settle();
        Assert.Equal(plain.GetScreenSize.X, plain.GetScreenContentSize.X);
    }

    /// <summary>
    /// Opens the menu only after the Quendrix health check has been answered, so the menu's entries
    /// find that result in place. MoneyPopupsTests starts from here as well.
    /// </summary>
    internal static TestGame Start(Account account = Account.Established, PlatformSettings? settings = null)
    {
        var game = TestGame.Start(account, MenuHost.Install, settings);
        game.Await(game.Service<IQuendrixService>().HealthCheck(null));
        MenuHost.Open(game);
        return game;
    }

    /// <summary>
    /// Returns a live list that grows as screens are about to open. Nothing from before the call is
    /// in it, so call it just ahead of the step under test.
    /// </summary>
    private static List<ScreenIdentifier> Opened(TestGame game)
    {
        List<ScreenIdentifier> opened = [];
        game.Service<IScreensControllerService>().OnScreenWillOpen += opened.Add;
        return opened;
    }
}

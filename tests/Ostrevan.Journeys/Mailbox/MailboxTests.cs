/*
 * Plays the mailbox in a running test game and checks its three tabs: activity (payload index 0),
 * offers (1) and news (2). A test starts its own game on the established account, scripts network
 * answers where it needs special ones, then opens the mailbox from the menu or straight through
 * the screens controller. It calls AwaitAnswers or Play before reading rows, since lists and
 * photos fill only as answers arrive. Rows are read from the screen's components, what the client
 * remembers from the settings service, and what it asked for from the requests the network
 * recorded. A scripted answer has to be in place before the request it is meant for goes out.
 */
using System.Globalization;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Platform.Messaging;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Mailbox;

public class MailboxTests
{
    /// <summary>
    /// Follows an offer from the menu to its own screen and back. The new marks are checked twice:
    /// on the first visit they are set, and on the return they must be gone, because the first
    /// listing already counted as a look.
    /// </summary>
    [Fact]
    public void The_menu_opens_the_offers_by_day_and_an_offer_opens_and_comes_back()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("MailboxButton");
        var mailbox = game.Find<MailboxScreen>();
        game.AwaitAnswers();

        var rows = mailbox.GetComponentsInChildren<OfferListElement>().ToList();
        Assert.Contains(rows, row => row.OfferData is IPropertyOffer);
        Assert.Contains(rows, row => row.OfferData is ILandOffer);
        Assert.NotEmpty(mailbox.GetComponentsInChildren<DaySeparatorListElement>());
        // Never listed before, so every offer is new; the list has been seen now.
        Assert.All(rows, row => Assert.True(row.IsMarkedNew));
        Assert.NotEmpty(
            game.Service<ISettingsService>().GetValue(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP, "")
        );

        // A property offer is picked, not a land one, because the next step expects the property
        // offer's screen.
        var offer = rows.First(row => row.OfferData is IPropertyOffer);
        game.Tap(offer);
        game.Find<PropertyOfferScreen>();
        game.AssertShows(offer.OfferData!.ContractorName);
        game.Back();
        // The screen and its rows are looked up again after the return, so the check reads the
        // second listing and not the rows gathered before the offer was opened.
        mailbox = game.Find<MailboxScreen>();
        game.AwaitAnswers();
        Assert.All(mailbox.GetComponentsInChildren<OfferListElement>(), row => Assert.False(row.IsMarkedNew));

        // The mailbox was opened from the menu, so one more step back has to end there.
        game.Back();
        game.Find<MenuScreen>();
    }

    /// <summary>
    /// The land offers come from a server of their own, which is asked for its health first. When
    /// that check fails, the tab must still list the property offers, say what is missing, and send
    /// the land server no request for offers.
    /// </summary>
    [Fact]
    public void With_the_land_server_down_the_property_offers_still_list()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("healthcheck");
        game.Network.On("/healthcheck").Answer(503);
        // Counted before the mailbox opens, as requests may have gone out while the game started.
        // Comparing with this number shows that the failed health check held back any further one.
        var landRequests = game.Network.Sent("/offers_received").Count;
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1));
        game.AwaitAnswers();

        game.AssertShows("your land offers can't be shown");
        var rows = game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>().ToList();
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.IsAssignableFrom<IPropertyOffer>(row.OfferData));
        Assert.Equal(landRequests, game.Network.Sent("/offers_received").Count);
    }

    /// <summary>
    /// The reply holds two entries. The first has a type the client does not know and must be
    /// dropped with a logged error, without taking the second down with it. The second is complete
    /// and carries a buyer's name with markup in it.
    /// </summary>
    [Fact]
    public void An_entry_of_an_unknown_kind_is_left_out_and_names_show_as_written()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Property offer type not supported");
        game.Network.On("/estateagent/offers")
            .Reply(
                new object[]
                {
                    new { type = "SomethingNew" },
                    new
                    {
                        type = "EstateOfferInfo",
                        sellerId = game.Server.Player.Id,
                        buyerId = game.Server.World.Rivals[0].Id,
                        buyerName = "<b>Bold</b>",
                        venueId = "v1",
                        venue = new { name = "Corner Cafe" },
                        share = 1,
                        amount = 100,
                        timestamp = 1,
                    },
                }
            );
        // Past the offers that the home screen keeps.
        game.Skip(TimeSpan.FromMinutes(6));
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1));
        game.AwaitAnswers();
        // The name is looked for with its tags, so a label that read them as markup and drew bold
        // text would fail here.
        game.AssertShows("<b>Bold</b>");

        // The predicate leaves out land offers, which come from another address and may be listed
        // beside the one property offer.
        Assert.Single(
            game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>(),
            row => row.OfferData is IPropertyOffer
        );
    }

    /// <summary>
    /// Opens the mailbox from the menu, moves to the news by a tap, and then compares a long
    /// message with a short one before unfolding and folding the long one.
    /// </summary>
    [Fact]
    public void The_announcements_are_seen_on_their_tab_and_a_long_one_opens_and_closes()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("MailboxButton");
        game.AwaitAnswers();
        game.AssertShows("News");
        game.Tap("News");
        game.AwaitAnswers();

        var rows = game.Find<MailboxScreen>().GetComponentsInChildren<AnnouncementListElement>().ToList();
        Assert.NotEmpty(rows);
        Assert.NotEmpty(
            game.Service<ISettingsService>().GetValue(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP, "")
        );
        // The tap on the tab must also reach the screen's payload, which then names the news by
        // its index.
        var payload = Assert.IsType<MailboxScreen.Payload>(game.Find<MailboxScreen>().payload);
        Assert.Equal(2, payload.TabIndex);
        // A photo spans the row's content and is as tall as it is wide.
        var photo = rows.SelectMany(row => row.GetComponentsInChildren<AnnouncementPicture>())
            .First(picture => picture.Object.IsActive)
            .Rect;
        // Half a unit of tolerance absorbs rounding in the layout.
        Assert.Equal(photo.Width, photo.Height, 0.5f);

        // A short message has no see-more, and its row keeps the bar's place all the same.
        var (longOne, shortOne) = (
            rows.First(row => row.IsExpandable),
            rows.First(row => !row.IsExpandable && row.Object.IsActiveInHierarchy)
        );
        // The short row's button exists but is switched off, so the search has to include inactive
        // objects to find it.
        Assert.False(shortOne.GetComponentInChildren<OutlineButton>(includeInactive: true)!.Object.IsActive);
        // Heights are compared on the buttons' parents, because the short row's button itself is
        // inactive and only the bar around it has to keep its place.
        Assert.Equal(
            longOne.GetComponentInChildren<OutlineButton>()!.Object.Parent!.Rect.Height,
            shortOne.GetComponentInChildren<OutlineButton>(includeInactive: true)!.Object.Parent!.Rect.Height
        );

        game.Tap(longOne);
        game.AssertShows("Hide");
        // The row's outlined see-more button closes it again.
        var seeMore = game.Find<MailboxScreen>()
            .GetComponentsInChildren<AnnouncementListElement>()
            .First(row => row.IsExpandable)
            .GetComponentInChildren<OutlineButton>()!;
        Assert.Equal("Hide", seeMore.Label.Text);
        // The same button both opens and closes, so its label is checked before it is tapped. The
        // second of play after the tap gives the row time to fold before the text is looked for.
        game.Tap(seeMore);
        game.Play(1);
        Assert.False(game.Shows("Hide"));
    }

    /// <summary>
    /// The locale is set when the game starts, so it is in force before the news are asked for. One
    /// case is in Latin script and one in Arabic, and both titles end in an emoji that has to
    /// survive as well.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Schätze auf der Karte 🍀", "Jeden Tag kommen neue dazu")]
    [InlineData("ar", "كنوز على الخريطة 🍀", "هناك جديد كل يوم")]
    public void The_news_are_written_in_the_players_language(string locale, string title, string text)
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = locale });
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(2));
        game.AwaitAnswers();

        game.AssertShows(title);
        game.AssertShows(text);
    }

    /// <summary>
    /// Checks the activity tab from two sides: the rows and day headers on the screen, and the data
    /// items behind the list, which are used to cover the kinds of activity.
    /// </summary>
    [Fact]
    public void The_activity_tells_what_happened_by_day()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0));
        game.AwaitAnswers();

        game.AssertShows("You bought");
        var mailbox = game.Find<MailboxScreen>();
        Assert.NotEmpty(mailbox.GetComponentsInChildren<ActivityListElement>());
        Assert.NotEmpty(mailbox.GetComponentsInChildren<DaySeparatorListElement>());
        // Every kind, each told in a sentence of its own.
        var activities = ListOf<ActivityViewPager>(game)
            .Items.OfType<ActivityViewPager.PoolData>()
            .Select(row => row.Activity);
        // Enum.GetValues lists the kinds in the order of their values and Order sorts the found
        // ones the same way, so the sequences match only if the account's activity has each kind
        // except none. A kind added to the enum fails here until the account has an example of it.
        Assert.Equal(
            Enum.GetValues<ActivityKind>().Where(kind => kind != ActivityKind.none),
            activities.Select(activity => activity.ActivityKind).Distinct().Order()
        );
        // A row built from the template is enough to ask for the sentence, so the activity need
        // not be scrolled into view.
        Assert.All(
            activities,
            activity => Assert.NotEmpty(ActivityListElement.Template.Build().GetActivityMessage(activity))
        );
        // Opened through the controller and not from the menu, the mailbox goes back to the
        // dashboard.
        game.Back();
        game.Find<Client.UI.Screens.Dashboard.DashboardScreenCanvas>();
    }

    /// <summary>
    /// The first answer is an empty list and the second a refusal. The refusal must bring up its
    /// alert and leave the empty text standing.
    /// </summary>
    [Fact]
    public void An_empty_activity_says_so_and_still_says_so_after_a_pull_that_fails()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On("/activity").Reply(Array.Empty<object>());
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0));
        game.AwaitAnswers();
        game.AssertShows("Nothing has happened yet.");

        // The empty reply is lifted before the refusal is set, so that the pull meets the refusal.
        game.Network.Mend();
        game.ExpectError("Client Error");
        game.Network.On("/activity").Refuse("NO");
        game.Find<ActivityViewPager>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
        game.AwaitAnswers();
        // The failed pull raises an alert, which is closed before the text is checked again.
        game.Tap("OK");

        game.AssertShows("Nothing has happened yet.");
    }

    /// <summary>
    /// The menu has one counter, while the mailbox has one for offers and one for news. The test
    /// clears them one at a time: opening the mailbox sees the offers, and only the tap on the news
    /// tab sees the news.
    /// </summary>
    [Fact]
    public void Seen_offers_and_news_clear_their_counts_in_the_mailbox_and_in_the_menu()
    {
        using var game = TestGame.Start(Account.Established);
        // Without a stored time of the last look, the news count as unseen, whatever the account
        // started with.
        game.Service<ISettingsService>().Delete(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
        game.OpenMenu();
        game.AwaitAnswers();
        Assert.True(IsCounting(game.Find<MenuScreen>(), "Counter"));

        game.OpenFromMenu("MailboxButton");
        game.AwaitAnswers();
        game.Play(1);
        // The mailbox opens on the offers, so their count is gone while that of the news must
        // still stand.
        Assert.False(IsCounting(game.Find<MailboxScreen>(), "OffersCounter"));
        Assert.True(IsCounting(game.Find<MailboxScreen>(), "AnnouncementsCounter"));
        game.Tap("News");
        game.AwaitAnswers();
        game.AssertShows("New");
        Assert.False(IsCounting(game.Find<MailboxScreen>(), "AnnouncementsCounter"));

        game.Back();
        game.OpenMenu();
        game.AwaitAnswers();
        // Both lists have been seen by now, so nothing is left for the menu to count.
        Assert.False(IsCounting(game.Find<MenuScreen>(), "Counter"));
        game.OpenFromMenu("MailboxButton");
        game.AwaitAnswers();
        game.Play(1);
        Assert.False(IsCounting(game.Find<MailboxScreen>(), "AnnouncementsCounter"));

        // Nor does the home screen bring up the news that were read here.
        game.Back();
        game.RefreshHome();
        Assert.DoesNotContain(
            game.Service<IPopupsControllerService>().InstantiatedPopupsStack,
            popup => popup.Identifer == PopupIdentifier.AnnouncementsPopup
        );
    }

    /// <summary>
    /// Relisting the offers leaves two traces, a new last-opened time and a new request. The first
    /// push arrives on the activity tab and must leave the stored time alone; the second arrives on
    /// the offers tab and must cause one request.
    /// </summary>
    [Fact]
    public void A_pushed_offer_relists_the_offers_only_while_they_are_on_show()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0));
        game.AwaitAnswers();
        var settings = game.Service<ISettingsService>();
        var unseen = settings.GetValue(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP, "");

        PushOffer(game);
        Assert.Equal(unseen, settings.GetValue(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP, ""));

        game.Tap("Offers");
        game.AwaitAnswers();
        // Counted after the tab has loaded, so that its own request is not mistaken for the one
        // caused by the push.
        var asked = game.Network.Sent("/estateagent/offers").Count;
        PushOffer(game);
        Assert.Equal(asked + 1, game.Network.Sent("/estateagent/offers").Count);
    }

    /// <summary>
    /// The push carries its amount as the plain digits 5945. The toast has to add the currency sign
    /// and the thousands separator, giving $5,945, while the two names go in unchanged.
    /// </summary>
    [Fact]
    public void A_pushed_sale_writes_its_bare_amount_as_cash()
    {
        using var game = TestGame.Start(Account.Established);

        Push(game, "marketplace.sold.toast", """["Noor","Arena","5945"]""");

        game.AssertShows("Noor bought your shares of Arena for $5,945");
    }

    private static void PushOffer(TestGame game) => Push(game, "offer.property.toast", """["Noor","Arena","5"]""");

    /// <summary>
    /// Hands the client a message as the desktop messaging service would deliver it. The args value
    /// is a JSON array written as a string, whose entries fill the text's places in order. It waits
    /// afterwards, because a push can make the client ask the server again.
    /// </summary>
    private static void Push(TestGame game, string key, string args)
    {
        Runtime
            .Get<DesktopPushMessaging>()
            .Deliver(new PushMessage(new Dictionary<string, string> { ["key"] = key, ["args"] = args }));
        game.AwaitAnswers();
    }

    /// <summary>
    /// Inactive objects are searched too, since a cleared counter is a switched-off one. A name
    /// that matches nothing makes First throw, so a misspelt counter cannot pass for a cleared one.
    /// </summary>
    private static bool IsCounting(Node screen, string counter) =>
        screen.Object.SelfAndDescendants(includeInactive: true).First(o => o.Name == counter).IsActive;

    /// <summary>
    /// Looks for the pool inside the given tab and not in the whole screen, so that another tab's
    /// list is not picked up. The tab must be present under the mailbox.
    /// </summary>
    private static CustomObjectPool ListOf<TTab>(TestGame game)
        where TTab : Node =>
        game.Find<MailboxScreen>().GetComponentInChildren<TTab>()!.GetComponentInChildren<CustomObjectPool>()!;

    /// <summary>
    /// The photos are held back by 5 seconds. At 2 seconds at least one picture still shows the
    /// mark, and at 2 + 6 = 8 none may.
    /// </summary>
    [Fact]
    public void A_news_photo_shows_the_error_mark_until_it_has_come()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On("/art/news/").Delay(5);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(2));
        game.Play(2);
        var pictures = game.Find<MailboxScreen>().GetComponentsInChildren<AnnouncementPicture>();
        // The featured one's photo came with the home screen.
        Assert.Contains(pictures, picture => picture.ShowsError);

        // The picture components are those gathered before the wait, so this checks that they
        // change in place.
        game.Play(6);
        Assert.All(pictures, picture => Assert.False(picture.ShowsError));
    }

    /// <summary>
    /// Rows are reused while the list scrolls, and a row taken away in mid-motion could leave its
    /// item marked as moving. The test scrolls one away as it opens, checks that its item has come
    /// to rest, and then taps again at the top.
    /// </summary>
    [Fact]
    public void A_row_scrolled_away_while_it_opens_leaves_the_others_tappable()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On("/art/news/").TimeOut();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(2));
        game.Play(3);
        var mailbox = game.Find<MailboxScreen>();

        var list = ListOf<AnnouncementsViewPager>(game);
        var items = list.Items.OfType<AnnouncementListElement.PoolData>().ToList();
        // Settling would let the motion finish, and the test needs it still under way.
        game.Tap(
            mailbox.GetComponentsInChildren<AnnouncementListElement>().First(row => row.IsExpandable),
            settle: false
        );
        Assert.Contains(items, item => item.IsMoving);
        // An offset beyond the content takes the list to its end, which puts the opening row out
        // of view.
        list.ScrollTo(new(0, float.MaxValue));
        // Sooner than the motion would end by itself.
        game.Play(0.1);
        Assert.DoesNotContain(items, item => item.IsMoving);

        list.ScrollTo(new(0, 0));
        game.Play(1);
        var row = mailbox.GetComponentsInChildren<AnnouncementListElement>().First(row => row.IsExpandable);
        // The row found now may show another announcement than the one tapped before, so its item
        // is looked up by the data it holds.
        var item = items.Single(item => Equals(item.AnnouncementData, row.Announcement));
        var before = item.ExpansionState;
        game.Tap(row);
        // Only a change is asked for, so the check holds whether the interrupted opening left the
        // item open or closed.
        Assert.NotEqual(before, item.ExpansionState);
    }

    /// <summary>
    /// The day headers must follow the player's time zone, set here to nine hours ahead of UTC, and
    /// not the date in UTC.
    /// </summary>
    [Fact]
    public void Days_are_the_players_own_whatever_the_servers_date()
    {
        using var game = TestGame.Start(Account.Established);
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        game.Clock.SetLocalTimeZone(east);
        var now = TimeZoneInfo.ConvertTime(game.Clock.GetUtcNow(), east);
        // Local midnight, from which both moments are counted. If it is 10:00 on the 5th for the
        // player, they are 05:00 on the 5th and 23:30 on the 4th, which in UTC are 20:00 and 14:30
        // on the 4th. Half the time since midnight also keeps the first from lying in the future.
        var today = new DateTimeOffset(now.Date, now.Offset);
        // Both on one day in UTC, a day apart on the player's calendar.
        DateTimeOffset[] moments = [today + (now - today) / 2, today.AddMinutes(-30)];
        game.Network.On("/activity")
            .Reply(
                moments
                    .Select(moment => new
                    {
                        kind = "level_up",
                        observed = moment.ToUnixTimeMilliseconds(),
                        newLevel = 5,
                    })
                    .ToArray()
            );
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0));
        game.AwaitAnswers();

        game.AssertShows("You reached level 5");
        var list = ListOf<ActivityViewPager>(game);
        // The list's DateTime items are its day headers, and the newer day has to come first.
        Assert.Equal(
            [now.Date, now.Date.AddDays(-1)],
            list.Items.OfType<PoolData<DateTime>>().Select(day => day.Value)
        );
        game.AssertShows("Today");
        game.AssertShows("Yesterday");
    }

    /// <summary>
    /// The device is set to French while the game's language is German or English. The header's
    /// date must follow the device, so the month's short name is what tells the outcomes apart.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void An_older_days_header_is_written_in_the_devices_culture_whatever_the_games_language(string language)
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = "fr-FR" });
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        // Ten days back is beyond the days that are headed by a word such as Yesterday, so the
        // header has to write a date.
        var moment = game.Clock.GetUtcNow().AddDays(-10);
        game.Network.On("/activity")
            .Reply(
                new[]
                {
                    new
                    {
                        kind = "level_up",
                        observed = moment.ToUnixTimeMilliseconds(),
                        newLevel = 5,
                    },
                }
            );
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0));
        game.AwaitAnswers();

        var day = DaySeparatorListElement.LocalDay(moment.UtcDateTime);
        game.AssertShows(day.ToString("dd-MMM-yyyy", CultureInfo.GetCultureInfo("fr-FR")));
        // Without this check, a header in the game's language could slip by if both spellings were
        // shown.
        Assert.False(game.Shows(day.ToString("dd-MMM-yyyy", CultureInfo.GetCultureInfo(language))));
    }
}

using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Mailbox;

public class MailboxTests
{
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
            game.Service<ISettingsService>().GetValue(SettingsKeys.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP, "")
        );

        var offer = rows.First(row => row.OfferData is IPropertyOffer);
        game.Tap(offer);
        game.Find<PropertyOfferScreen>();
        game.AssertShows(offer.OfferData!.ContractorName);
        game.Back();
        mailbox = game.Find<MailboxScreen>();
        game.AwaitAnswers();
        Assert.All(mailbox.GetComponentsInChildren<OfferListElement>(), row => Assert.False(row.IsMarkedNew));

        game.Back();
        game.Find<MenuScreen>();
    }

    [Fact]
    public void With_the_land_server_down_the_property_offers_still_list()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("healthcheck");
        game.Network.On("/healthcheck").Answer(503);
        var landRequests = game.Network.Sent("/offers_received").Count;
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1));
        game.AwaitAnswers();

        game.AssertShows("your land offers can't be shown");
        var rows = game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>().ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.IsAssignableFrom<IPropertyOffer>(row.OfferData));
        Assert.Equal(landRequests, game.Network.Sent("/offers_received").Count);
    }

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
        game.AssertShows("<b>Bold</b>");

        Assert.Single(
            game.Find<MailboxScreen>().GetComponentsInChildren<OfferListElement>(),
            row => row.OfferData is IPropertyOffer
        );
    }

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
            game.Service<ISettingsService>().GetValue(SettingsKeys.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP, "")
        );
        var payload = Assert.IsType<MailboxScreen.Payload>(game.Find<MailboxScreen>().payload);
        Assert.Equal(2, payload.TabIndex);

        game.Tap(rows.First(row => row.IsExpandable));
        game.AssertShows("Hide");
        game.Tap(
            game.Find<MailboxScreen>().GetComponentsInChildren<AnnouncementListElement>().First(row => row.IsExpandable)
        );
        game.Play(1);
        Assert.False(game.Shows("Hide"));
    }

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
        game.Back();
        game.Find<Client.UI.Screens.Dashboard.DashboardScreenCanvas>();
    }
}

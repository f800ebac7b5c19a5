/*
 * Exercises nearby rewards, announcements, the activity feed and the category-filter event, mostly
 * by calling the client's services and reading Content or ErrorCode from the awaited answers. Each
 * test starts its own game. Where the server's ordinary data would not show a case, a reply or
 * refusal is set up through game.Network.On before the call that meets it. Client errors that a
 * test provokes on purpose are announced first with ExpectError.
 */
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.Events;
using Ostrevan.Client.Services.NearbyRewards;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.News;

public sealed class NewsAndFindsTests
{
    [Fact]
    public void A_map_reward_is_picked_up_once_and_its_token_lasts_a_day()
    {
        using var game = Quiet.Start();
        game.ExpectError("/nearby-rewards/claim', reason: 'Client Error'");
        var service = game.Service<INearbyRewardsService>();
        var coins = game.Server.Player.Coins;
        // Tokens are kept by claim type because they are used again after the reward is taken: the
        // basic one twice, the bonus one a day later. ToDictionary throws if two details share a
        // claim type.
        var tokens = Search()[0].RewardsDetails.ToDictionary(details => details.ClaimType, details => details.Token);

        var claim = game.Await(service.PostNearbyRewardClaim(tokens[ClaimType.BasicNearbyRewardClaim], null)).Content!;

        // Single() also demands that the claim pays out exactly one reward, so the balance may
        // grow by that amount and nothing else.
        Assert.Equal(coins + claim.Rewards.Single().Coins, game.Server.Player.Coins);
        // A new search after the claim must find exactly one reward, the EasterEgg one.
        Assert.Equal(RewardKind.EasterEgg, Search().Single().RewardKind);
        Assert.Equal(PostNearbyRewardClaimErrorCode.AlreadyClaimed, Claim(tokens[ClaimType.BasicNearbyRewardClaim]));
        Assert.Equal(PostNearbyRewardClaimErrorCode.InvalidToken, Claim("forged"));
        // The bonus token has not been claimed, so after a day its age is the reason to refuse it.
        // The basic token would not show this, since it is already spent.
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(PostNearbyRewardClaimErrorCode.TokenExpired, Claim(tokens[ClaimType.BonusNearbyRewardClaim]));

        // Searches again at every call, always from the same point, so its result reflects the
        // claims made so far.
        List<NearbyReward> Search() =>
            game.Await(service.PostNearbyRewardsSearch(40.4, -3.7, null)).Content!.NearbyRewards;
        PostNearbyRewardClaimErrorCode Claim(string? token) =>
            game.Await(service.PostNearbyRewardClaim(token, null)).ErrorCode;
    }

    [Fact]
    public void Announcements_are_grouped_by_the_local_day_with_their_links_underlined()
    {
        using var game = Quiet.Start();
        var service = game.Service<IAnnouncementService>();
        Assert.NotNull(game.Await(service.GetAnnouncements(null)).Content![0].DashboardPhotoUrl);
        // The zone is set before midnight is worked out, and midnight carries the same offset of
        // minus five hours. The rows below therefore fall on either side of the local day's start.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-5), null, null));
        var midnight = new DateTimeOffset(Time.Now.Date.Ticks, TimeSpan.FromHours(-5));
        // The rows fall at 23:59, 00:01 and 00:02 local time, which is 04:59, 05:01 and 05:02 UTC
        // on a single date. Grouping by the UTC day would put all three under one header. They are
        // also sent oldest first, while the expected list runs newest first.
        game.Network.On("GET /players/self/announcements/0")
            .Reply(new[] { Row("old", -1), Row("<link=a>b</link>", 1), Row("new", 2) });

        var rows = service.ToAnnouncementsWithHeaders(game.Await(service.GetAnnouncements(null)).Content);

        // Headers and announcements come in one flat list. A row that is not an Announcement must
        // be a header, or the cast throws.
        Assert.Equal(
            ["Today", "new", "<u><link=a>b</link></u>", "Yesterday", "old"],
            rows.Select(row => (row as Announcement)?.Text ?? ((AnnouncementHeader)row).HeaderValue)
        );

        object Row(string message, int minutes) =>
            new { message, created = midnight.AddMinutes(minutes).ToUnixTimeMilliseconds() };
    }

    [Fact]
    public void News_keeps_its_own_sizes_and_colours_and_of_the_servers_markup_only_its_links()
    {
        using var game = Quiet.Start();
        const string Title = "<size=200>Big</size> <color=red>news</color>";
        const string Message = "<size=200>Huge</size> <color=#f00>red</color> <link=more>more</link>";
        game.Network.On("GET /players/self/announcements/0")
            .Reply(
                new[]
                {
                    new
                    {
                        title = Title,
                        message = Message,
                        created = new DateTimeOffset(Time.UtcNow.AddMinutes(-1)).ToUnixTimeMilliseconds(),
                    },
                }
            );
        var announcements = game.Await(game.Service<IAnnouncementService>().GetAnnouncements(null)).Content!;

        game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.AnnouncementsPopup, new AnnouncementsPopup.Payload(announcements));

        // The title must appear with its tags as ordinary characters, which shows that they were
        // not applied as markup.
        game.AssertShows(Title);
        // PlainText is what the player reads. The size and colour tags still stand in it as
        // characters, while the link tag has gone from it because it was taken as markup.
        var message = TestGame.ShownLabels.Single(label => label.PlainText.StartsWith("<size=200>Huge</size>"));
        Assert.Equal("<size=200>Huge</size> <color=#f00>red</color> more", message.PlainText);
        // Text holds the markup itself, where the link is kept and wrapped in an underline.
        Assert.Contains("<u><link=more>more</link></u>", message.Text);
    }

    [Fact]
    public void An_older_days_announcements_are_headed_by_the_date_as_the_device_writes_it()
    {
        using var game = TestGame.Start(Account.Guest, settings: new() { Locale = "fr-FR" });
        // The language is set to English while the device locale stays French, so the two disagree
        // about how a date is written. The day-first date expected below can then only come from
        // the locale.
        game.Await(game.Service<ILocalizationService>().SetLanguage("en", new()));
        var service = game.Service<IAnnouncementService>();
        // Five days back is beyond the days headed "Today" and "Yesterday", so the header has to
        // be a date.
        var day = Time.Now.Date.AddDays(-5);
        // Noon in the clock's own zone, with the offset valid on that day, keeps the moment well
        // away from either midnight.
        var created = new DateTimeOffset(day.AddHours(12).Ticks, Time.Clock.LocalTimeZone.GetUtcOffset(day));

        var rows = service.ToAnnouncementsWithHeaders([new(1, created.UtcDateTime, "Title", "Text", null, null)]);

        Assert.Equal(day.ToString("dd/MM/yyyy"), ((AnnouncementHeader)rows[0]).HeaderValue);
    }

    [Fact]
    public void The_sample_account_has_activity_of_every_kind()
    {
        using var game = TestGame.Start(Account.Established);

        var feed = game.Await(game.Service<IActivityService>().GetActivities(null)).Content!;

        // Except leaves the kinds that the feed lacks, and only none may be lacking. A kind added
        // to the enum fails here until the sample account has an activity of it.
        Assert.Equal(
            [ActivityKind.none],
            Enum.GetValues<ActivityKind>().Except(feed.Select(activity => activity.ActivityKind))
        );
        Assert.All(
            feed.OfType<PropertyActivity>(),
            deal => Assert.True(deal is { Shares: > 0, PropertyName: not null })
        );
    }

    [Fact]
    public void The_feed_drops_odd_entries_and_needs_the_share_totals()
    {
        using var game = Quiet.Start();
        game.ExpectError("/max-shares-by-category-id', reason: 'Client Error'");
        var service = game.Service<IActivityService>();
        // Of the five entries only the last two may survive: the others are a null, one with no
        // observed time and one whose kind is spelled Level_Up.
        game.Network.On("GET /activity")
            .Reply(
                "[null,{kind:'auction_won'},{kind:'Level_Up',observed:1},{kind:'auction_won',observed:1,venueCategoryId:'country'},{kind:'auction_lost',observed:1}]"
            );
        var outage = game.Network.On("GET /max-shares-by-category-id").Refuse("ANYTHING");
        // The activity list itself is answered here, yet the whole call must fail because the
        // share totals are refused.
        Assert.False(game.Await(service.GetActivities(null)).HasNoErrors);
        outage.Lift();

        var feed = game.Await(service.GetActivities(null)).Content!;

        // The auction_won entry in category country gets 10,000 and the auction_lost entry with no
        // category gets 1000. Cast throws if an entry of another type slips through.
        Assert.Equal([10_000, 1000], feed.Cast<PropertyActivity>().Select(deal => deal.MaxShares));
    }

    [Fact]
    public void An_event_has_icons_and_categories_only_while_it_runs()
    {
        using var game = Quiet.Start();
        var service = game.Service<IEventService>();

        var running = game.Await(service.GetCategoriesFilterEventConfig(null)).Content;
        // The reply still names a category but ended a second ago, so it is the end time that must
        // empty the categories and icons.
        game.Network.On("GET /event/config/category-filter")
            .Reply(new { categories = new[] { "zoo" }, finishAt = Time.UtcNow.AddSeconds(-1) });
        var over = game.Await(service.GetCategoriesFilterEventConfig(null)).Content;

        Assert.True(
            running
                is {
                    IsEventActive: true,
                    CategoriesToFilter: [_, ..],
                    IconFilterEnabled: not null,
                    IconFilterDisabled: not null
                }
        );
        Assert.True(over is { IsEventActive: false, CategoriesToFilter: null, IconFilterEnabled: null });
    }
}

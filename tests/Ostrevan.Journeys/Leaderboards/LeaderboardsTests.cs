/*
 * Plays the rankings screen from the main menu and checks its rows, the bar with the player's own
 * place, and the requests it sends. The tests steer what the server says through game.Network,
 * either delaying an answer or replacing it, and such rules must be set before the screen opens
 * and asks. Rows and Bar read the tab on show and leave the other tabs of the pager out. Counts of
 * sent requests tell a reload from a mere return to the screen.
 */
using System.Numerics;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Leaderboards;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Leaderboards;

public class LeaderboardsTests
{
    [Fact]
    public void The_menu_opens_the_top_with_medals_and_the_players_own_bar_and_a_row_opens_a_profile()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();
        var rows = Rows(game);
        // Places must run 1, 2, 3 and so on without a gap or a tie. Rows sorts by position, so a
        // missing or repeated place shows up as a mismatch. The cast is needed because Position is
        // a long while Range yields ints.
        Assert.Equal(Enumerable.Range(1, rows.Count).Select(place => (long)place), rows.Select(row => row.Position));
        // The search button keeps clear of every row and of the scope's name and arrow.
        var search = game.Find("SearchFloatingActionButton").Rect.WorldBounds;
        Assert.All(
            [
                .. game.Find<LeaderboardsScreen>()
                    .GetComponentsInChildren<LeaderboardScrollListElement>()
                    .Select(row => row.Object),
                .. game.Find("ActiveOption").Children,
            ],
            other => Assert.False(search.Overlaps(other.Rect.WorldBounds), other.Name)
        );
        // Find returns the first matching row, and an active Picture inside its Position is the
        // medal.
        Assert.True(game.Find("LeaderboardScrollListElement").FindChild("Position")!.FindChild("Picture")!.IsActive);
        var bar = Bar(game);
        Assert.Equal(CurrentPlayerObjectState.PlayerPosition, bar.State);
        Assert.Equal(game.Server.Player.Id, bar.PlayerPositionData!.PlayerID);
        game.AssertShows($"#{bar.PlayerPositionData.Position}");
        // One request so far: opening the screen loads the ranking a single time.
        Assert.Single(game.Network.Sent("/ranking/global?criteria=properties"));

        // The own row in view takes the bar's place, and gives it back once scrolled away.
        for (var i = 0; i < 40 && bar.IsShown; i++)
            game.Wheel(TestGame.ScreenCenter, 1);
        // IsShown changes before the object is switched off, so half a second is played before
        // IsActive is checked.
        game.Play(0.5);
        Assert.False(bar.Object.IsActive);
        for (var i = 0; i < 40 && !bar.IsShown; i++)
            game.Wheel(TestGame.ScreenCenter, -3);
        game.Play(0.5);
        Assert.True(bar.Object.IsActive);

        // The player's own row is passed over, because the test expects the profile of somebody
        // else.
        var other = game.Find<LeaderboardsScreen>()
            .GetComponentsInChildren<LeaderboardScrollListElement>()
            .First(row => row.PlayerPositionData!.PlayerID != game.Server.Player.Id);
        game.Tap(other);
        game.Find<OtherPlayerProfileScreen>();
        game.AssertShows(other.PlayerPositionData!.Nickname);
        game.Tap("BackButton");
        game.Find<LeaderboardsScreen>();
        game.AwaitAnswers();
        // Still one request after coming back: closing a profile shows the ranking already loaded,
        // unlike the return from the mailbox in the next test.
        Assert.Single(game.Network.Sent("/ranking/global?criteria=properties"));
    }

    [Fact]
    public void Switching_scope_and_tab_reloads_with_that_scope_and_criterion()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();

        game.Tap("ActiveOption");
        game.Tap("Competitors");
        game.AwaitAnswers();
        Assert.Single(game.Network.Sent("/ranking/competitors?criteria=properties"));
        game.AssertShows("Competitors");

        game.Tap("Land");
        game.AwaitAnswers();
        // The request is for the global scope although the tab before it stood on competitors, so
        // the scope chosen on one tab is not carried to the next.
        Assert.Single(game.Network.Sent("/ranking/global?criteria=lands"));
        Assert.All(Rows(game), row => Assert.True(row.Score >= 0));

        // A menu dragged open leads back to the tab now shown, which reloads.
        game.Drag(new Vector2(40, 1000), new Vector2(500, 0));
        game.Tap("MailboxButton");
        game.Find<MailboxScreen>();
        game.Tap("BackButton");
        game.Find<LeaderboardsScreen>();
        game.AwaitAnswers();
        // The first of the two requests came from tapping the tab, the second from coming back
        // from the mailbox.
        Assert.Equal(2, game.Network.Sent("/ranking/global?criteria=lands").Count);
    }

    [Fact]
    public void A_late_ranking_of_the_scope_left_behind_is_dropped()
    {
        using var game = TestGame.Start(Account.Established);
        // The global answer takes 3 seconds. The scope is switched after 0.5 seconds, while it is
        // still on its way, and the 4 seconds played afterwards let it arrive late, at a time when
        // competitors are on show.
        game.Network.On("/ranking/global").Delay(3);
        game.OpenFromMenu("Leaderboards");
        game.Play(0.5);
        game.Tap("ActiveOption");
        game.Tap("Competitors");
        game.Play(4);
        game.AwaitAnswers();

        // The competitors' ranking includes the player too, so the own id is added to the allowed
        // ones. A global ranking that slipped in would bring ids outside this set.
        var competitors = new HashSet<string>(
            game.Server.Player.State<Ostrevan.OfflineServer.Friends.SocialLife>().CompetitorIds
        )
        {
            game.Server.Player.Id,
        };
        // Needed beside the next check, which would pass on an empty list.
        Assert.NotEmpty(Rows(game));
        Assert.All(Rows(game), row => Assert.Contains(row.PlayerID, competitors));
    }

    [Fact]
    public void A_guest_sees_no_country_ranking_and_asks_for_none()
    {
        using var game = TestGame.Start(Account.Guest);
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();
        // A guest has no place to show, so the bar stands in its locked state from the start.
        Assert.Equal(CurrentPlayerObjectState.GuestLock, Bar(game).State);

        game.Tap("ActiveOption");
        // The option is picked by its data and not by its label, so the test does not depend on
        // how the country is written.
        game.Tap(
            game.Find("DropdownList")
                .GetComponentsInChildren<LeaderboardDropdownElement>()
                .First(element => element.Data!.RankingName == LeaderboardRankingName.Country)
        );
        game.AwaitAnswers();
        game.AssertShows("Sign in to see the rankings of your country and city.");
        // The lock is decided in the client: no request goes out, and no rows of the former scope
        // stay behind the message.
        Assert.Empty(game.Network.Sent("/ranking/country"));
        Assert.Empty(Rows(game));
    }

    [Fact]
    public void A_country_without_a_name_leaves_its_option_with_an_empty_name()
    {
        // The code is set in the start callback, so it is in place before the client first reads
        // the player.
        using var game = TestGame.Start(Account.Established, game => game.Server.Player.CountryCode = "QQ");
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();

        game.Tap("ActiveOption");
        // A text whose key is unknown would appear with MissingKeyPrefix in front, so no shown
        // label may start with it.
        Assert.DoesNotContain(
            TestGame.ShownLabels,
            label => label.PlainText.StartsWith(Client.UI.LocaleSystem.LocalizationService.MissingKeyPrefix)
        );
    }

    [Fact]
    public void A_player_below_the_ranked_level_is_told_from_which_level()
    {
        using var game = TestGame.Start(Account.Established);
        // The same level is set for all four scopes, so the number in the message does not depend
        // on which one is open.
        game.Network.On("/ranking/config")
            .Reply(
                new
                {
                    minLevelForGlobalRankingPosition = 150,
                    minLevelForCountryRankingPosition = 150,
                    minLevelForCityRankingPosition = 150,
                    minLevelForCompetitorsRankingPosition = 150,
                }
            );
        // Ranks three rivals and leaves the player out. With no own place in the answer, the bar
        // has to explain the absence by the level.
        RankRivals(game, 3);
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();

        Assert.Equal(CurrentPlayerObjectState.LevelLock, Bar(game).State);
        game.AssertShows("You join this ranking at level 150.");
    }

    [Fact]
    public void A_players_photo_is_kept_as_the_rows_avatar_and_not_downloaded_again_when_the_row_comes_back()
    {
        using var game = TestGame.Start(Account.Established);
        const string photo = "https://assets.ostrevan.example/art/common/avatar.png";
        // Thirty rows are enough to scroll the first one out of view, and it alone has a photo, so
        // the downloads counted below are for that row.
        RankRivals(game, 30, photoOfFirst: photo);
        game.OpenFromMenu("Leaderboards");
        game.AwaitAnswers();
        game.Play(1);

        // Several tabs may hold a row at position 1, so the row must be in use and lie on the tab
        // on show. Single fails if two rows claim the place.
        var first = game.Find<LeaderboardsScreen>()
            .GetComponentsInChildren<LeaderboardScrollListElement>()
            .Single(row =>
                row.IsActivated
                && row.PlayerPositionData!.Position == 1
                && row.GetComponentInParents<Client.UI.Widgets.Tabs.ViewPagerTab>()!.IsOnShow
            );
        Assert.NotNull(first.PlayerPositionData!.Avatar.AvatarSprite);
        // Counted after the avatar is there and compared later, because the same picture may have
        // been fetched for another use before.
        var downloads = game.Network.Sent("/art/common/avatar.png").Count;
        // Six turns of 3 go down by 18 steps, then eight go back by 24. The surplus makes sure the
        // list ends at its top, with the first row in view again.
        for (var i = 0; i < 6; i++)
            game.Wheel(TestGame.ScreenCenter, 3);
        for (var i = 0; i < 8; i++)
            game.Wheel(TestGame.ScreenCenter, -3);
        game.AwaitAnswers();
        Assert.Equal(downloads, game.Network.Sent("/art/common/avatar.png").Count);
    }

    /// <summary>A world ranking of that many rivals alone.</summary>
    private static void RankRivals(TestGame game, int count, string? photoOfFirst = null) =>
        game
            .Network.On("/ranking/global")
            .Reply(
                game.Server.World.Rivals.Take(count)
                    .Select(
                        (rival, index) =>
                            new
                            {
                                playerId = rival.Id,
                                nickname = rival.Nickname,
                                city = "",
                                country = "",
                                photo = index == 0 ? photoOfFirst : null,
                                position = index + 1,
                                score = 1000 - index,
                            }
                    )
            );

    /// <summary>
    /// Inactive objects are included because the bar is switched off while the own row is in view.
    /// Each tab may have a bar of its own, hence the check that its tab is on show.
    /// </summary>
    private static LeaderboardCurrentPlayer Bar(TestGame game) =>
        game.Find<LeaderboardsScreen>()
            .GetComponentsInChildren<LeaderboardCurrentPlayer>(includeInactive: true)
            .First(bar => bar.GetComponentInParents<Client.UI.Widgets.Tabs.ViewPagerTab>()!.IsOnShow);

    /// <summary>
    /// Gives the data of the rows in use on the tab on show, which is what the list currently holds
    /// in its elements and not necessarily the whole ranking. It sorts by position because the
    /// order of elements in the hierarchy need not follow the places.
    /// </summary>
    private static List<Client.Models.Leaderboards.PlayerPosition> Rows(TestGame game) =>
        [
            .. game.Find<LeaderboardsScreen>()
                .GetComponentsInChildren<LeaderboardScrollListElement>()
                .Where(row =>
                    row.IsActivated && row.GetComponentInParents<Client.UI.Widgets.Tabs.ViewPagerTab>()!.IsOnShow
                )
                .Select(row => row.PlayerPositionData!)
                .OrderBy(row => row.Position),
        ];
}

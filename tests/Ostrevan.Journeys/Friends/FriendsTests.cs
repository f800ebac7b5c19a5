/*
 * Plays the friends screen against a test server: its paged list, the friend requests, the search
 * and the ways to and from profiles. The tests script the server's answers first, often a
 * different one per page, then drive the screen by taps, drags and typing. Paging is judged from
 * the record of requests, which Pages turns into page numbers in the order sent, and from the
 * number of rows that the list's pool holds. Many steps wait for the answers before they look,
 * because the lists reload in the background; the tests about overlaps avoid that wait on purpose.
 */
using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.OfflineServer.Friends;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Friends;

public class FriendsTests
{
    [Fact]
    public void The_friends_list_pages_as_it_scrolls_opens_a_profile_and_reloads_on_the_way_back()
    {
        using var game = TestGame.Start(Account.Established);
        // A long list: every page is full.
        game.Network.On("/friends")
            .Reply(
                game.Server.World.Rivals.Take(20)
                    .Select(rival => new
                    {
                        id = rival.Id,
                        nickname = rival.Nickname,
                        level = rival.Level,
                        empireValue = 1000,
                    })
            );

        game.OpenFromMenu("Friends");
        game.AssertShows(game.Server.World.Rivals[0].Nickname);
        // Opening asks for two pages at once, and scrolling later asks for the next two, so the
        // expected counts below grow in pairs.
        Assert.Equal(["0", "1"], Pages(game, "/friends"));
        // Stops as soon as the fourth page was asked for; the limit of 12 drags makes a list that
        // does not page fail on the assertion below and not hang.
        for (var i = 0; i < 12 && Pages(game, "/friends").Count < 4; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        Assert.Equal(["0", "1", "2", "3"], Pages(game, "/friends"));

        var row = game.Find<FriendsScreen>().GetComponentsInChildren<FriendPlayerScrollListElement>().First();
        game.Tap(row);
        game.Find<OtherPlayerProfileScreen>();
        // The row's data is read after the profile has opened, to compare the profile with the
        // friend who was tapped.
        game.AssertShows(row.FriendshipRequestResponse!.Nickname!);
        game.Tap("BackButton");
        game.Find<FriendsScreen>();
        game.AwaitAnswers();
        // Coming back loads the first two pages again, so the reload adds "0" and "1" to the four
        // requests of the first visit.
        Assert.Equal(["0", "1", "2", "3", "0", "1"], Pages(game, "/friends"));

        // The reload starts the paging afresh.
        for (var i = 0; i < 12 && Pages(game, "/friends").Count < 8; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        // The first six entries are the four pages of the first visit and the two of the reload;
        // what follows must go on at 2, not at 4.
        Assert.Equal(["2", "3"], Pages(game, "/friends")[6..]);
    }

    [Fact]
    public void The_top_bars_open_the_menu_on_the_friends_screen_and_lead_home_from_the_invitations()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Friends");
        game.AwaitScreen(ScreenIdentifier.Friends);
        // Taken before the menu is used, so that its state can be read straight after the tap.
        var drawer = game.Find<FriendsScreen>().Drawer;

        game.Tap("MenuButton");
        Assert.Equal(NavigationDrawer.DrawerState.OPEN, drawer.State);

        game.OpenFromMenu("Invite Friends");
        game.AwaitScreen(ScreenIdentifier.InviteFriends);
        // The invitations were opened from the friends screen, yet the way back leads to the
        // dashboard, not to the friends.
        game.Tap("BackButton");
        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    [Fact]
    public void A_menu_dragged_open_leads_back_to_the_tab_shown()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Friends");
        game.Tap("Requests");
        game.AwaitAnswers();

        // The drag starts 40 units from the left edge and goes 500 to the right, which pulls the
        // menu open without its button.
        game.Drag(new Vector2(40, 1000), new Vector2(500, 0));
        game.Tap("MailboxButton");
        game.AwaitScreen(ScreenIdentifier.Mailbox);
        game.Tap("BackButton");
        game.AwaitScreen(ScreenIdentifier.Friends);
        game.AwaitAnswers();
        // The payload of the first opening named no tab; the one that the player had chosen must
        // have been remembered on leaving.
        Assert.Equal(
            RequestsViewPagerTab.TabIndex,
            game.Find<FriendsScreen>().GetComponentInChildren<TabLayout>()!.ActiveTabIndex
        );
    }

    [Fact]
    public void A_friends_profile_shows_the_avatar_that_the_profile_itself_gives()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = game.Server.World.Rivals[0];
        // The list and the profile disagree on purpose: only the list names the broker avatar, and
        // the details below give none.
        game.Network.On("/friends")
            .Reply(
                new[]
                {
                    new
                    {
                        id = rival.Id,
                        nickname = rival.Nickname,
                        level = rival.Level,
                        avatarId = "broker",
                    },
                }
            );
        game.Network.On($"/player/details/{rival.Id}")
            .Reply(
                new
                {
                    playerId = rival.Id,
                    nickname = rival.Nickname,
                    level = rival.Level,
                }
            );

        game.OpenFromMenu("Friends");
        game.AssertShows(rival.Nickname);
        game.Tap(game.Find<FriendsScreen>().GetComponentInChildren<FriendPlayerScrollListElement>()!);
        game.AwaitScreen(ScreenIdentifier.OtherPlayerProfile);
        game.AwaitAnswers();

        var broker = game.Config<PlayerAvatarsConfigBridge>().GetAvatarSpriteByID("broker");
        // Finding the broker's picture on the profile would mean that the avatar was carried over
        // from the list's row.
        Assert.DoesNotContain(
            game.Find<OtherPlayerProfileScreen>().GetComponentsInChildren<Ostrevan.Engine.UI.Image>(),
            image => image.Sprite == broker
        );
    }

    [Fact]
    public void Pages_that_a_pull_overtakes_add_no_rows()
    {
        using var game = TestGame.Start(Account.Established);
        // Four pages of eight friends each, the later two slow to come.
        var friends = game.Server.World.Rivals.Take(32).ToList();
        // Only 32 friends are taken, so pages 0 to 3 hold eight each and pages 4 and 5 are
        // answered empty, which marks the end of the list.
        for (var page = 0; page < 6; page++)
        {
            // A copy made in each round: the matcher runs later, when page, shared by the whole
            // loop, has already moved on to 6.
            var number = page.ToString(CultureInfo.InvariantCulture);
            var answer = game
                .Network.On(sent => sent.Matches("/friends") && sent.Query("page") == number)
                .Reply(
                    friends
                        .Skip(page * 8)
                        .Take(8)
                        .Select(rival => new
                        {
                            id = rival.Id,
                            nickname = rival.Nickname,
                            level = rival.Level,
                        })
                );
            // Pages 0 and 1 come at once, so the list can be scrolled; 2 and 3 are still on their
            // way when the refresh starts.
            if (page >= 2)
                answer.Delay(2);
        }

        game.OpenFromMenu("Friends");
        // The wheel, unlike a drag, does not wait for the answers.
        for (var i = 0; i < 12 && Pages(game, "/friends").Count < 4; i++)
            game.Wheel(TestGame.ScreenCenter, 3);
        // The later pair has been asked for but not answered, which is the state that the pull
        // must overtake.
        Assert.Equal(["0", "1", "2", "3"], Pages(game, "/friends"));
        var tab = game.Find<ListViewPagerTab>();
        tab.GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
        // Three seconds outlast the delay of two, so the overtaken answers arrive now, after the
        // refresh has begun.
        game.Play(3);
        game.AwaitAnswers();

        // Ten requests are the four before the pull, the two of the reload, then pages 2 and 3
        // again and the empty pages 4 and 5.
        for (var i = 0; i < 12 && Pages(game, "/friends").Count < 10; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        game.Play(3);
        game.AwaitAnswers();
        // The four full pages make 32 rows. Had the two overtaken pages been added as well, there
        // would be 48.
        Assert.Equal(32, tab.GetComponentInChildren<CustomObjectPool>()!.CountDataElements());
    }

    [Fact]
    public void A_further_page_that_fails_is_logged_and_the_list_pages_no_further_until_a_pull()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.ExpectError("Caught an exception while appending next auctions page to list");
        var friends = game.Server.World.Rivals.Take(48).ToList();
        // With 48 friends the six pages are full, so an early end of the list can only come from
        // the failure of page 2.
        for (var page = 0; page < 6; page++)
        {
            var number = page.ToString(CultureInfo.InvariantCulture);
            var answer = game.Network.On(sent => sent.Matches("/friends") && sent.Query("page") == number);
            if (page == 2)
                answer.Refuse("UNSPECIFIED");
            else
                answer.Reply(
                    friends
                        .Skip(page * 8)
                        .Take(8)
                        .Select(rival => new
                        {
                            id = rival.Id,
                            nickname = rival.Nickname,
                            level = rival.Level,
                        })
                );
        }

        game.OpenFromMenu("Friends");
        // The 12 drags run without a stop condition, to give the list many chances to ask for the
        // failed pages again.
        for (var i = 0; i < 12; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        // The failed pair is not asked for again: the list keeps its first two pages and no popup shows.
        Assert.Equal(["0", "1", "2", "3"], Pages(game, "/friends"));
        // Two pages of eight. Page 3 was answered properly, but it was asked for together with
        // page 2 and its rows are dropped with it.
        Assert.Equal(16, game.Find<ListViewPagerTab>().GetComponentInChildren<CustomObjectPool>()!.CountDataElements());
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        Assert.Single(game.Log, entry => entry.Message.Contains("appending next auctions page"));

        // A pull clears the stop that the failure set: the reload asks for 0 and 1, and scrolling
        // asks for 2 and 3 once more.
        game.Find<ListViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
        game.AwaitAnswers();
        for (var i = 0; i < 12 && Pages(game, "/friends").Count < 8; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        Assert.Equal(["0", "1", "2", "3"], Pages(game, "/friends")[4..]);
    }

    [Fact]
    public void A_friend_that_the_server_leaves_empty_keeps_a_hidden_row_and_is_told_of()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectErrorExactly("No FriendshipRequestResponse data was given");
        var rival = game.Server.World.Rivals[0];
        // The empty second page keeps the count below to the two entries of page 0.
        game.Network.On(sent => sent.Matches("/friends") && sent.Query("page") == "1").Reply(Array.Empty<object>());
        game.Network.On(sent => sent.Matches("/friends") && sent.Query("page") == "0")
            .Reply(
                new object?[]
                {
                    null,
                    new
                    {
                        id = rival.Id,
                        nickname = rival.Nickname,
                        level = rival.Level,
                    },
                }
            );

        game.OpenFromMenu("Friends");
        game.AssertShows(rival.Nickname);
        var list = game.Find<ListViewPagerTab>().GetComponentInChildren<CustomObjectPool>()!;
        // The null entry still takes up a place in the pool, so the data count is 2 although only
        // one friend can be seen.
        Assert.Equal(2, list.CountDataElements());
        Assert.True(game.HasLogged("No FriendshipRequestResponse data was given"));
    }

    [Fact]
    public void Requests_are_answered_with_a_confirmation_and_the_list_reloads()
    {
        using var game = TestGame.Start(Account.Established);
        var settings = game.Service<ISettingsService>();
        game.OpenFromMenu("Friends");
        game.AssertShows("Requests");
        // The counter hangs on the tab's button, not in the tab, so it can be checked before the
        // requests are opened.
        var counter = game.Find("FriendsTabLayout")
            .GetComponentInChildren<AdditionalRequestsTabLayoutElementContent>()!
            .Object.FindChild("RequestsCounter")!;
        Assert.True(counter.IsActive);

        game.Tap("Requests");
        game.AssertShows("Requests for you");
        game.AssertShows("Requests you sent");
        // Opening the tab marks the requests as seen: the counter goes out and the time of the
        // visit is stored in the settings.
        Assert.False(counter.IsActive);
        Assert.NotEqual(
            DateTime.MinValue,
            settings.LastOpened(ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP)
        );
        // Rows are put in the order of the list by their pool index, so the first one is the row
        // whose buttons are tapped below.
        var received = game.Find<FriendsScreen>()
            .GetComponentsInChildren<FriendReceivedRequestScrollListElement>()
            .OrderBy(row => row.PoolElementIndex)
            .ToList();
        // The data is kept and not the rows, because the reload after the acceptance may give a
        // row to another player.
        var (first, second) = (received[0].FriendshipRequestResponse!, received[1].FriendshipRequestResponse!);

        game.Tap("DeclineButton");
        game.Tap("Cancel");
        // Cancelling the confirmation must not reach the server.
        Assert.Empty(game.Network.Sent("/friendship-request/decline"));

        game.Tap("AcceptButton");
        game.Tap("OK");
        game.AssertShows("You're friends now");
        game.AwaitAnswers();
        // The acceptance is checked on the server's side too; the message alone would not prove
        // that the tie was made.
        Assert.Contains(
            Ties.Of(game.Server.Player),
            tie => tie.Kind == TieKind.Friendship && tie.OtherThan(game.Server.Player) == first.PlayerID
        );
        Assert.DoesNotContain(first.Nickname!, TestGame.ShownLabels.Select(label => label.PlainText));

        game.ExpectError("Client Error");
        // One refusal only, with the code that the client turns into its own wording. The row
        // stays, as the second player's name shows.
        game.Network.On("/friendship-request/decline").Refuse("NO_FRIENDSHIP_REQUEST").Times(1);
        game.Tap("DeclineButton");
        game.Tap("OK");
        game.AssertShows("This friend request is no longer open.");
        game.Tap("OK");
        game.AssertShows(second.Nickname!);

        // Requests already listed are not new on the next visit.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Dashboard, null);
        game.Settle();
        game.OpenFromMenu("Friends");
        game.AwaitAnswers();
        game.Play(0.2);
        // The counter is looked up again, since the friends screen was opened anew after the
        // dashboard.
        Assert.False(
            game.Find("FriendsTabLayout")
                .GetComponentInChildren<AdditionalRequestsTabLayoutElementContent>()!
                .Object.FindChild("RequestsCounter")!
                .IsActive
        );
    }

    [Fact]
    public void With_one_page_of_requests_received_the_sent_ones_come_a_page_first_and_two_on_each_scroll()
    {
        using var game = TestGame.Start(Account.Established);
        var rivals = game.Server.World.Rivals;
        // Scripts six pages of one route. Sizes beyond those given default to 0, so pages after
        // the last one are empty and end the list.
        void Answer(string route, int first, params int[] sizes)
        {
            for (var page = 0; page < 6; page++)
            {
                // Both values are fixed per round; the matcher is called later and would otherwise
                // read the loop's final page.
                var (number, size) = (page.ToString(CultureInfo.InvariantCulture), sizes.ElementAtOrDefault(page));
                var rows = rivals.Skip(first + 8 * page).Take(size);
                game.Network.On(sent => sent.Matches(route) && sent.Query("page") == number)
                    .Reply(
                        rows.Select(rival => new
                        {
                            id = rival.Id,
                            nickname = rival.Nickname,
                            level = rival.Level,
                        })
                    );
            }
        }
        // Received are rivals 0 to 2, sent are 10 to 33 in three pages of eight. The ranges do not
        // meet, so a player shown twice would be a fault of the paging.
        Answer("/friendship-requests/incoming", 0, 3);
        Answer("/friendship-requests/outgoing", 10, 8, 8, 8);

        game.OpenFromMenu("Friends");
        game.Tap("Requests");
        game.AssertShows("Requests you sent");
        var pool = game.Find<RequestsViewPagerTab>().GetComponentInChildren<CustomObjectPool>()!;
        // The full list holds 29 entries: two separators, three received requests and 24 sent
        // ones.
        for (var i = 0; i < 12 && pool.CountDataElements() < 2 + 3 + 24; i++)
            game.Drag(TestGame.ScreenCenter, new(0, 600));
        game.AwaitAnswers();

        // The reload lays out the first sent page; the first scroll asks for the two after it.
        Assert.Equal(["0", "1", "1", "2"], Pages(game, "/friendship-requests/outgoing")[..4]);
        var shown = pool
            .Items.OfType<RequestsViewPagerTab.PoolData>()
            .Where(item => !item.IsSeparator)
            .Select(item => item.Requests.PlayerID)
            .ToList();
        Assert.Equal(3 + 24, shown.Count);
        // A page added twice would repeat its eight players, and the distinct count would fall
        // short of 27.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void A_request_to_a_rival_is_taken_while_the_player_waits_and_the_friends_and_the_activity_show_it()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = Profiles.OtherPlayerProfileTests.OpenShareholder(game);
        game.Tap("FriendOptionsButton");
        game.Play(0.5);
        game.Tap("FriendshipButton");
        game.Tap("PopupButton2(Clone)_OK");
        game.AssertShows("Friend request sent");

        // The rival takes the request during this minute and a half; only then can the friends
        // list and the activity tell of it.
        game.Skip(TimeSpan.FromMinutes(1.5));
        game.GoHome();
        game.OpenFromMenu("Friends");

        game.AssertShows(rival.Nickname);
        game.OpenFromMenu("MailboxButton");
        game.Tap("Activity");
        game.AssertShows($"{rival.Nickname} is now your friend");
    }

    [Fact]
    public void Request_lists_that_fail_together_are_told_of_once()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        // One refusal for the common start of the routes, so that the received and the sent lists
        // fail in the same load.
        game.Network.On("/friendship-requests").Refuse("UNSPECIFIED");
        game.OpenFromMenu("Friends");
        game.AwaitAnswers();
        // The count of new requests on the tab's button tells of its own failure.
        var popups = game.Service<IPopupsControllerService>();
        // Closes whatever opening the screen has brought up, so that the count at the end starts
        // from zero.
        while (popups.InstantiatedPopupsStack.Count > 0)
        {
            game.Tap("ConfirmButton");
            game.Settle();
        }

        game.Tap("Requests");
        game.AwaitAnswers();
        game.Settle();
        // Two lists have failed, but the player is to be told once; a popup for each would make
        // two.
        Assert.Single(popups.InstantiatedPopupsStack);
    }

    [Fact]
    public void The_answer_goes_to_the_player_whose_row_was_confirmed_even_if_the_list_reloads_meanwhile()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            );
        game.Settle();
        // The lowest pool index is the top row, the one that the tap on AcceptButton goes to.
        var row = game.Find<FriendsScreen>()
            .GetComponentsInChildren<FriendReceivedRequestScrollListElement>()
            .MinBy(row => row.PoolElementIndex)!;
        // Noted before the row changes, as this is the player whom the question names.
        var asked = row.FriendshipRequestResponse!.PlayerID;

        game.Tap("AcceptButton");
        // Stands in for a reload that gives the same row to another player while the question is
        // open. If the confirmation read the row only on OK, it would accept "someone-else".
        row.UpdateContent(row.FriendshipRequestResponse with { PlayerID = "someone-else" });
        game.Tap("OK");
        game.AwaitAnswers();

        // The player's ID is the last part of the path, so the end of the address tells who was
        // accepted.
        Assert.EndsWith(
            $"/accept/{asked}",
            Assert.Single(game.Network.Sent("/friendship-request/accept")).Uri.AbsolutePath
        );
    }

    [Fact]
    public void A_search_waits_for_three_letters_and_a_pause_and_its_result_leads_back_to_the_requests()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            );
        game.Settle();

        game.Tap("SearchFloatingActionButton");
        // The button at the end of the field is a still magnifier until there is something to delete.
        var delete = game.Find("DeleteTextButton").GetComponent<Ostrevan.Engine.Controls.Button>()!;
        Assert.False(delete.Interactable);
        game.Tap("SearchInputField");
        game.Type("Ma");
        // The pause is long enough for a search to start, so it is the length of "Ma" that holds
        // it back.
        game.Play(1.5);
        game.AssertShows("Type at least three letters");
        Assert.True(delete.Interactable);
        Assert.Empty(game.Network.Sent("/player/search"));
        game.Type("r");
        // Three letters are there now, but half a second is too short a pause and nothing is sent
        // yet.
        game.Play(0.5);
        Assert.Empty(game.Network.Sent("/player/search"));
        // The check lets the game play on until the name appears, and the search goes out in that
        // time.
        game.AssertShows("Marisol");
        Assert.Equal(2, game.Network.Sent("/player/search").Count);
        // The typed "Mar" is sent in lower case.
        Assert.Equal("mar", (string?)game.Network.Sent("/player/search")[0].Json["name"]);

        game.Tap("Marisol");
        game.Find<OtherPlayerProfileScreen>();
        // Back from the profile the search is closed, and the requests tab, from which it was
        // started, is shown again.
        game.Tap("BackButton");
        game.AssertShows("Requests for you");
        Assert.Equal(
            RequestsViewPagerTab.TabIndex,
            game.Find<FriendsScreen>().GetComponentInChildren<Client.UI.Widgets.Tabs.TabLayout>()!.ActiveTabIndex
        );
    }

    [Fact]
    public void A_player_found_is_worth_what_the_leaderboard_and_the_profile_say()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = game.Server.World.Rivals.First(rival => rival.Nickname.StartsWith("Marisol"));
        // Asks for the figure that the leaderboard gives, to compare the search result with it.
        var standing = game.Await(
            game.Service<Client.Services.Leaderboards.ILeaderboardsService>().GetPlayerDetails(rival.Id, cts: null)
        ).Content!;
        // Their land counts as the land server values it, which a stored figure of the rival's does not know.
        Assert.NotEqual(rival.EmpireValue, standing.EmpireValue);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            );
        game.Settle();

        game.Tap("SearchFloatingActionButton");
        game.Tap("SearchInputField");
        game.Type("Marisol");

        // The client's own formatting is used, so the text matches the label whatever way it
        // shortens or groups the amount.
        game.AssertShows(Client.Auxiliary.Numbers.Cash(standing.EmpireValue));
    }

    [Fact]
    public void Clearing_the_field_during_a_search_leaves_the_hint_without_a_spinner()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            );
        game.Settle();
        // Five seconds keep the search unanswered throughout the test, so clearing the field is
        // what stops the spinner, not an answer.
        game.Network.On("/player/search").Delay(5);

        game.Tap("SearchFloatingActionButton");
        game.Tap("SearchInputField");
        game.Type("Mar");
        // Outlasts the pause after typing, so that the search is under way and the loader in its
        // place.
        game.Play(1.2);
        // The popup's own loader spins below the search bar while the search runs.
        var loader = game.Find<SearchForFriendsPopup>().GetComponentInChildren<RefreshLoader>()!;
        var bar = game.Find("SearchInputField").Rect.WorldBounds;
        Assert.True(Turns(game, loader));
        // Y grows upwards: the loader's upper edge lies more than 150 units below the lower edge
        // of the bar.
        Assert.True(loader.Rect.WorldBounds.Max.Y < bar.Min.Y - 150);

        // It stops, and slides back under the bar 0.2 s after the refresh has ended, over 0.3 s.
        game.Tap("DeleteTextButton", settle: false);
        var spinning = loader.Rect.WorldBounds.Min.Y;
        // 0.15 s is still within the 0.2 s of rest, so the loader must not have moved at all.
        game.Play(0.15);
        Assert.Equal(spinning, loader.Rect.WorldBounds.Min.Y);
        // Together 0.6 s have passed, more than the 0.2 s of rest and the 0.3 s of sliding.
        game.Play(0.45);
        Assert.False(Turns(game, loader));
        Assert.Equal(0, loader.loaderIconCanvasGroup.Alpha);
        // The loader's lower edge is no longer below the bar's, so nothing of it sticks out
        // underneath.
        Assert.True(loader.Rect.WorldBounds.Min.Y >= bar.Min.Y);
        game.AssertShows("Type at least three letters");
    }

    /// <summary>Whether the loader's mark goes on to another picture of its sequence.</summary>
    private static bool Turns(TestGame game, RefreshLoader loader)
    {
        var mark = loader.frameAnimationController.RequireComponent<Ostrevan.Engine.UI.Image>();
        var shown = mark.Sprite;
        // Asking costs game time: 0.1 s pass, which a caller that measures an animation has to
        // count in. A sequence that came back to the same picture within that time would pass for
        // still.
        game.Play(0.1);
        return mark.Sprite != shown;
    }

    [Fact]
    public void A_friend_blocked_from_the_profile_leaves_the_list()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Friends");
        // The name is read from the top row before the profile opens, because after the reload
        // that row belongs to someone else.
        var friend = game.Find<FriendsScreen>()
            .GetComponentsInChildren<FriendPlayerScrollListElement>()
            .MinBy(row => row.PoolElementIndex)!
            .FriendshipRequestResponse!.Nickname!;

        game.Tap(friend);
        game.Tap("FriendOptionsButton");
        game.Play(0.5);
        game.Tap("BlockingButton");
        game.Tap("PopupButton2(Clone)_OK");
        game.AssertShows("Player blocked");
        game.Tap("BackButton");

        game.Find<FriendsScreen>();
        game.AwaitAnswers();
        // Whole label texts are compared, so the name inside a longer message, such as a notice of
        // the blocking, would not count.
        Assert.DoesNotContain(friend, TestGame.ShownLabels.Select(label => label.PlainText));
    }

    /// <summary>
    /// Gives the page numbers asked of one route, oldest first, so callers can slice them by
    /// position: three requests with page=0, page=1 and page=2 give "0", "1", "2". Requests whose
    /// path goes on after the route are left out, and one without a page counts as an empty text,
    /// so it still shows up in the comparison.
    /// </summary>
    private static List<string> Pages(TestGame game, string route) =>
        [
            .. game
                .Network.Sent(route)
                .Where(request => request.Uri.AbsolutePath.EndsWith(route, StringComparison.Ordinal))
                .Select(request => System.Web.HttpUtility.ParseQueryString(request.Uri.Query)["page"] ?? ""),
        ];
}

/*
 * Plays the profile of another player, as a registered account and as a guest, and checks its
 * friendship actions, its figures and what it shows when requests fail. OpenShareholder gets there
 * as a player would, from a property card through the list of shareholders, while Open goes
 * straight to the screen by player id. Both return only once the screen reports itself populated,
 * so tests can read it at once. Act performs one friendship or blocking action through the options
 * menu, and the tests then wait for the screen's FriendsStatus to follow.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Owners;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Profiles;

public sealed class OtherPlayerProfileTests
{
    [Fact]
    public void A_shareholder_is_asked_to_be_a_friend_then_blocked_and_unblocked()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = OpenShareholder(game);
        game.AssertShows(rival.Nickname);
        var profile = game.Find<OtherPlayerProfileScreen>();
        Assert.Equal(FriendsStatus.NOT_FRIEND, profile.FriendsStatus);

        Act(game, "FriendshipButton");
        game.AssertShows("Friend request sent");
        // The status changes some time after the message appears, so the test plays on until it
        // does instead of checking at once.
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.OUTGOING_REQUEST, "the request to show");

        Act(game, "BlockingButton");
        game.AssertShows("Player blocked");
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.OUTGOING_BLOCK, "the block to show");

        Act(game, "BlockingButton");
        game.AssertShows("Player unblocked");
        // The status returns to NOT_FRIEND and not to OUTGOING_REQUEST: the request sent before
        // the block does not come back when the block is lifted.
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.NOT_FRIEND, "the block to lift");

        // Only the toolbar's back leaves the profile; the device's back key does nothing here.
        game.Press(Ostrevan.Engine.Input.Key.Escape);
        game.Settle();
        Assert.True(profile.Object.IsActiveInHierarchy);
        game.Tap("BackButton");
        // Finding the shareholders screen is the check that the toolbar's button led back to where
        // the profile was opened.
        game.Find<ShareholdersScreen>();
    }

    [Fact]
    public void The_options_open_on_the_tie_that_the_profile_loaded_without_asking_again()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = OpenShareholder(game);
        game.Find<OtherPlayerProfileScreen>();
        var status = $"GET /friend/{rival.Id}";
        // Waits for the first request before opening the options. Otherwise that request, arriving
        // late, could not be told from a second one caused by the tap.
        game.PlayUntil(() => game.Network.Sent(status).Count == 1, "the tie to load");

        game.Tap("FriendOptionsButton");
        game.Play(0.5);
        Assert.Single(game.Network.Sent(status));
        game.AssertShows("Add friend");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_opened_options_stand_on_the_screen_and_clear_of_the_way_to_the_portfolio(string language)
    {
        // Arabic runs from right to left, so the same checks cover a layout in the other
        // direction.
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = language });
        OpenShareholder(game);
        game.Tap("FriendOptionsButton");
        game.Play(0.5);

        var portfolio = game.Find("PortfolioButton").Rect.WorldBounds;
        var screen = new Ostrevan.Engine.UI.Box(
            System.Numerics.Vector2.Zero,
            Ostrevan.Engine.UI.Stage.Current.ScreenSize
        );
        foreach (var option in new[] { "BlockingButton", "FriendshipButton" })
        {
            // The caption is measured apart from its button because it may reach beyond the
            // button's own bounds. Both must stay clear of the portfolio button and within the
            // screen's left and right edges.
            var parts = new[] { game.Find(option), game.Find($"{option}/Caption") }.Select(part =>
                part.Rect.WorldBounds
            );
            Assert.All(parts, part => Assert.False(part.Overlaps(portfolio), $"{option} covers the portfolio button"));
            Assert.All(parts, part => Assert.True(part.Min.X >= screen.Min.X && part.Max.X <= screen.Max.X, option));
        }
    }

    [Fact]
    public void The_mascot_keeps_its_figures_secret_and_offers_no_friendship()
    {
        using var game = TestGame.Start(Account.Established);
        // Takes a holding of the country category, in whose list of shareholders the mascot is
        // then expected exactly once.
        var country = game.Server.Player.Holdings.First(holding => holding.Venue.CategoryId == "country").Venue.Id;
        game.OpenCard(game.Await(game.Service<IPortfolioService>().GetPortfolioSingleProperty(country, null)).Content);
        game.Tap("SeeAllButton");
        var mascot = game.Find<ShareholdersScreen>()
            .GetComponentsInChildren<PropertyCardOwnerListElement>()
            .Single(row => row.PropertyShareholder!.ID == "orwick");
        game.Tap(mascot.GetComponentInChildren<AvatarWithFrame>()!);
        game.AssertShows("Orwick");
        // Five labels must carry the secret text in place of figures. They fill in as the profile
        // loads, hence the wait.
        game.PlayUntil(
            () => TestGame.ShownLabels.Count(label => label.PlainText == OtherPlayerProfileScreen.MascotText) == 5,
            "the secret figures"
        );
        Assert.False(TestGame.CanTap("FriendOptionsButton"));
        // The friendship tie is not even asked for, so the missing options are no result of a
        // failed request.
        Assert.Empty(game.Network.Sent("/friend/orwick"));
    }

    /// <summary>
    /// As tags, marks that turn the words around, control characters, which fonts draw as boxes, and line breaks in
    /// a name, which the player's own words cannot hold.
    /// </summary>
    [Theory]
    [InlineData(
        "<b>Bold</b> Bo",
        "<color=red>Red</color> & <sprite=0>",
        "<b>Bold</b> Bo",
        "<color=red>Red</color> & <sprite=0>"
    )]
    [InlineData("\u202Eevil\r\nDoer\u0007", "First\r\nsecond\u202E\u0008", "evil Doer", "First\nsecond")]
    public void Other_players_words_are_shown_as_they_wrote_them_and_as_the_players_own_are(
        string nickname,
        string bio,
        string shownNickname,
        string shownBio
    )
    {
        using var game = TestGame.Start(Account.Established);
        var rival = game.Server.World.Rivals[0];
        // The words are changed on the server before the profile is opened, so they reach the
        // client in the reply, like any other player's.
        game.Server.Change(_ => (rival.Nickname, rival.Bio) = (nickname, bio));
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.OtherPlayerProfile, new OtherPlayerProfileScreen.Payload(rival.Id, 0));

        // PlainText would lack the tags if they had been taken as markup, so finding them there
        // shows they were kept as words. In the second case the direction mark and the bell
        // vanish, and the line break becomes one blank in the nickname but stays a single newline
        // in the bio.
        game.PlayUntil(() => TestGame.ShownLabels.Any(label => label.PlainText == shownNickname), shownNickname);
        game.PlayUntil(() => TestGame.ShownLabels.Any(label => label.PlainText == shownBio), shownBio);
    }

    [Fact]
    public void A_guest_is_asked_to_register_and_back_from_registering_finds_the_same_player()
    {
        using var game = TestGame.Start(Account.Guest);
        var rival = game.Server.World.Rivals[1];
        Open(game, rival.Id);
        // The action buttons wait under the options button, with no caption of an action beside them.
        Assert.Contains(TestGame.ShownObjects, shown => shown.Name == "FriendshipButton");
        Assert.Contains(TestGame.ShownObjects, shown => shown.Name == "BlockingButton");
        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "Caption");

        // For a guest this button asks for registration instead of opening the options.
        game.Tap("FriendOptionsButton");
        game.AssertShows("Only registered players can add friends.");
        game.Tap("PopupButton2(Clone)_Yes");
        game.PlayUntil(() => TestGame.ShownObjects.Any(shown => shown.Name == "RegisterScreen(Clone)"), "registration");
        game.Back();

        // The screen is looked up anew on each step, and its populated state must return before
        // the nickname is checked.
        game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated, "the profile again");
        game.AssertShows(rival.Nickname);
        Assert.False(game.HasPopup);
    }

    [Fact]
    public void A_guest_who_registers_from_another_players_profile_is_taken_home_to_the_empire()
    {
        using var game = TestGame.Start(Account.Guest);
        Open(game, game.Server.World.Rivals[1].Id);
        game.Tap("FriendOptionsButton");
        game.Tap("PopupButton2(Clone)_Yes");
        game.PlayUntil(() => TestGame.ShownObjects.Any(shown => shown.Name == "RegisterScreen(Clone)"), "registration");

        game.Tap("GOOGLE_SIGN_IN/LinkButton");
        game.Tap("Your own account");

        // A sign-in leads home to the empire tab, whichever screen the registration began from.
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.AssertShows("Collect rent");
        // The dashboard alone would not prove the sign-in, since a guest can see it too. The
        // stored identity must have changed as well.
        Assert.False(StoredIdentity.Current.IsGuest);
    }

    [Fact]
    public void The_next_player_shows_nothing_of_the_last_and_offers_nothing_while_the_tie_is_unknown()
    {
        using var game = TestGame.Start(Account.Established);
        var (first, second) = (game.Server.World.Rivals[2], game.Server.World.Rivals[3]);
        Open(game, first.Id);
        // The first profile must have a known tie, or an UNKNOWN on the second could not show that
        // the old one was cleared.
        Assert.NotEqual(FriendsStatus.UNKNOWN, game.Find<OtherPlayerProfileScreen>().FriendsStatus);
        game.Tap("BackButton");

        // Only the second player's tie and the valuation fail, and the nickname must still appear.
        // A refusal without a status is logged as a client error, one with 500 as a server error.
        game.Network.On($"/friend/{second.Id}").Refuse("ANYTHING");
        game.ExpectError($"/friend/{second.Id}', reason: 'Client Error");
        game.Network.On($"/player_valuation").Refuse("ANYTHING", 500);
        game.ExpectError("/player_valuation', reason: 'Server Error");
        Open(game, second.Id);
        game.AssertShows(second.Nickname);

        var profile = game.Find<OtherPlayerProfileScreen>();
        Assert.Equal(FriendsStatus.UNKNOWN, profile.FriendsStatus);
        Assert.False(TestGame.CanTap("FriendOptionsButton"));
        Assert.DoesNotContain(TestGame.ShownLabels, label => label.PlainText == first.Nickname);
    }

    private static void Open(TestGame game, string playerId)
    {
        game.Service<IScreensControllerService>()
            .SlideTo(
                ScreenIdentifier.OtherPlayerProfile,
                new OtherPlayerProfileScreen.Payload(
                    playerId,
                    ScreenIdentifier.Dashboard,
                    new DashboardScreenCanvas.Payload(default)
                )
            );
        // Gives the slide half a second to get under way before the screen is looked up and its
        // state read.
        game.Play(0.5);
        game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated, "the profile");
    }

    /// <summary>Opens the shareholders of a venue from the property card, and the profile of the first other player, or of the one most preferred.</summary>
    internal static Ostrevan.OfflineServer.Players.Player OpenShareholder(
        TestGame game,
        Func<Ostrevan.OfflineServer.Players.Player, int>? preference = null
    )
    {
        game.OpenCard();
        game.Tap("SeeAllButton");
        // Rows are put in pool order first, and the later sort by preference is stable. Without a
        // preference all score 0 and the topmost other player wins; with scores 0, 2, 2 the second
        // row does. The player's own row is left out, so at least one other shareholder is needed.
        var row = game.Find<ShareholdersScreen>()
            .GetComponentsInChildren<PropertyCardOwnerListElement>()
            .OrderBy(row => row.PoolElementIndex)
            .Where(row => row.PropertyShareholder!.ID != game.Server.Player.Id)
            .OrderByDescending(row => preference?.Invoke(game.Server.World.Player(row.PropertyShareholder!.ID)) ?? 0)
            .First();
        // Returns the server's own player object, so callers can compare the screen with the
        // server's data.
        var rival = game.Server.World.Player(row.PropertyShareholder!.ID);
        game.Tap(row.GetComponentInChildren<AvatarWithFrame>()!);
        game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated, "the profile to load");
        return rival;
    }

    /// <summary>
    /// Expects the options to be closed at the start, as it opens them itself. The half second lets
    /// them unfold before the tap, and the action counts only after OK in the popup that follows.
    /// </summary>
    private static void Act(TestGame game, string button)
    {
        game.Tap("FriendOptionsButton");
        game.Play(0.5);
        game.Tap(button);
        game.Tap("PopupButton2(Clone)_OK");
    }
}

/*
 * Plays the player's own profile, opened from the avatar on the home screen, and checks that it
 * fills from the server's data. The tests reach it by tapping the avatar that HomeAvatar finds and
 * wait until the profile tab reports itself populated before reading figures. Several disturb the
 * network first, with a refusal, a delay or a rewritten reply, to see that the rest of the profile
 * still loads.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.UI.Screens.Dashboard.Sections;
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Profiles;

public sealed class OwnProfileTests
{
    [Fact]
    public void The_home_avatar_copies_the_id_when_held_and_opens_the_profile_when_tapped()
    {
        using var game = TestGame.Start(Account.Established);
        var avatar = HomeAvatar(game);

        game.Hold(TestGame.PointOn(avatar.Object)!.Value, 0.8);
        Assert.Equal(game.Server.Player.Id, game.Shell.Clipboard);
        game.AssertShows($"PlayerId: {game.Server.Player.Id} copied to Clipboard!");
        // Letting go after a hold must not count as a tap as well, or the profile would open on
        // top of the copied id.
        Assert.Null(TestGame.ShownObjects.FirstOrDefault(shown => shown.Name == "PlayerProfileScreenCanvas(Clone)"));

        game.Tap(avatar);
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile to load");
        game.AssertShows(game.Server.Player.Nickname);
        game.AssertShows($"${game.Server.Player.PropertiesValue:n0}");
        game.Tap("BackButton");
        game.Find<Client.UI.Screens.Dashboard.DashboardScreenCanvas>();
    }

    [Fact]
    public void With_the_land_server_down_its_figure_stays_open_and_the_rest_fills()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On("/player_valuation").Refuse("ANYTHING", 500);
        game.ExpectError("/player_valuation', reason: 'Server Error'");

        game.Tap(HomeAvatar(game));
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile to load");

        // The failed valuation is announced in a popup, yet the empire value and the bio, which do
        // not depend on it, are filled in.
        Assert.True(game.HasPopup);
        game.AssertShows($"${game.Server.Player.EmpireValue:n0}");
        game.AssertShows(game.Server.Player.Bio);
        game.ClosePopups();
        game.Tap("CopyIdButton");
        game.Tap("CopyIdButton");
        Assert.Equal(game.Server.Player.Id, game.Shell.Clipboard);
        game.AssertShows($"Your player ID {game.Server.Player.Id} is on the clipboard.");
    }

    [Fact]
    public void Leaving_while_the_profile_loads_lets_the_next_visit_load_it()
    {
        using var game = TestGame.Start(Account.Established);
        var slow = game.Network.On("GET /player/details").Delay(5);
        game.Tap(HomeAvatar(game));
        game.Play(1);
        game.Tap("BackButton");
        // The answer takes 5 seconds and the player leaves after about 1, so these 6 let it arrive
        // with the profile already closed. The next visit must still load.
        game.Play(6);
        slow.Lift();

        game.Tap(HomeAvatar(game));
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile to load again");
        game.AssertShows(game.Server.Player.Bio);
    }

    [Fact]
    public void A_date_past_any_calendar_leaves_out_its_own_field_alone_and_is_told_once()
    {
        // Both dates are rewritten from the start of the game, so no reply with valid ones comes
        // before them.
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On("GET /players/self")
                    .Rewrite(body =>
                        Regex.Replace(body, "\"(joined|rentBoostExpiry)\":\\s*\\d+", "\"$1\":300000000000000")
                    )
        );

        game.Tap(HomeAvatar(game));
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile to load");
        game.AssertShows($"${game.Server.Player.PropertiesValue:n0}");
        game.Tap("BackButton");
        game.Tap(HomeAvatar(game));
        game.PlayUntil(() => game.Find<ProfileViewPagerTab>().IsPopulated, "the profile to load again");

        game.AssertShows(game.Server.Player.Nickname);
        var told = game.Log.FindAll(entry => entry.Message.Contains("lies past any date"));
        // Two visits with two bad fields would give four messages if each load reported them. Two
        // in all means one for each field.
        Assert.Equal(2, told.Count);
        Assert.Contains(told, entry => entry.Message.Contains("rent boost's end"));
        Assert.Contains(told, entry => entry.Message.Contains("player's join date"));
    }

    /// <summary>
    /// Searches within the user pane, so an avatar elsewhere on the screen is not picked up.
    /// </summary>
    internal static AvatarWithFrame HomeAvatar(TestGame game) =>
        game.Find<UserPaneController>().GetComponentInChildren<AvatarWithFrame>()!;
}

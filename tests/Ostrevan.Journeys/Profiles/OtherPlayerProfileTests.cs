using Ostrevan.Client.Models.Friends;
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
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.OUTGOING_REQUEST, "the request to show");

        Act(game, "BlockingButton");
        game.AssertShows("Player blocked");
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.OUTGOING_BLOCK, "the block to show");

        Act(game, "BlockingButton");
        game.AssertShows("Player unblocked");
        game.PlayUntil(() => profile.FriendsStatus == FriendsStatus.NOT_FRIEND, "the block to lift");

        game.Tap("BackButton");
        game.Find<ShareholdersScreen>();
    }

    /// <summary>Opens the shareholders of a venue from the property card, and the profile of the first other player, or of the one most preferred.</summary>
    internal static Ostrevan.OfflineServer.Players.Player OpenShareholder(
        TestGame game,
        Func<Ostrevan.OfflineServer.Players.Player, int>? preference = null
    )
    {
        game.OpenCard();
        game.Tap("SeeAllButton");
        var row = game.Find<ShareholdersScreen>()
            .GetComponentsInChildren<PropertyCardOwnerListElement>()
            .OrderBy(row => row.PoolElementIndex)
            .Where(row => row.PropertyShareholder!.ID != game.Server.Player.Id)
            .OrderByDescending(row => preference?.Invoke(game.Server.World.Player(row.PropertyShareholder!.ID)) ?? 0)
            .First();
        var rival = game.Server.World.Player(row.PropertyShareholder!.ID);
        game.Tap(row.GetComponentInChildren<AvatarWithFrame>()!);
        game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated, "the profile to load");
        return rival;
    }

    private static void Act(TestGame game, string button)
    {
        game.Tap("FriendOptionsButton");
        game.Play(0.5);
        game.Tap(button);
        game.Tap("PopupButton2(Clone)_OK");
    }
}

/*
 * Tests the friends service against the game's server: the life of a relation between two players,
 * the event for incoming requests and the limits of a guest account. The first test is one chain
 * in which each step starts from the status the previous one left, so its steps can't be
 * reordered.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Friends;

public sealed class FriendsServiceTests
{
    [Fact]
    public void A_relation_goes_from_request_to_friendship_to_block_and_back()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var friends = game.Service<IFriendsService>();
        // Relies on the established account having at least one incoming request.
        var asker = game.Await(friends.GetIncomingFriendshipRequests(0, null)).Content![0]!;
        var id = asker.PlayerID!;
        // Awaits the step, then asks the service for the status instead of trusting the step's own
        // answer. Requests and friendships carry a date; blocks and the absence of a relation
        // don't.
        void AssertAfter(Task step, FriendsStatus expected, bool isDated)
        {
            game.Await(step);
            var status = game.Await(friends.GetFriendshipStatus(id, null)).Content!;
            Assert.Equal((expected, isDated), (status.FriendsStatus, status.FriendsSince.HasValue));
        }

        Assert.Contains(
            game.Await(friends.SearchForFriend(0, asker.Nickname, null)).Content!,
            hit => hit!.PlayerID == id
        );
        // The completed task stands for no step at all, to check the state at the start.
        AssertAfter(Task.CompletedTask, FriendsStatus.INCOMING_REQUEST, isDated: true);
        AssertAfter(friends.AcceptFriendshipRequest(id, null), FriendsStatus.FRIENDS, isDated: true);
        Assert.Equal(id, game.Await(friends.GetFriends(0, null)).Content![0]!.PlayerID);
        Assert.Equal(
            SendFriendshipRequestErrorCode.AlreadyFriends,
            game.Await(friends.SendFriendshipRequest(id, null)).ErrorCode
        );
        AssertAfter(friends.RemoveFriend(id, null), FriendsStatus.NOT_FRIEND, isDated: false);
        AssertAfter(friends.BlockPlayer(id, null), FriendsStatus.OUTGOING_BLOCK, isDated: false);
        // Lifting the block doesn't bring back the earlier friendship.
        AssertAfter(friends.UnblockFriend(id, null), FriendsStatus.NOT_FRIEND, isDated: false);
        AssertAfter(friends.SendFriendshipRequest(id, null), FriendsStatus.OUTGOING_REQUEST, isDated: true);
        Assert.True(game.Await(friends.GetOutgoingFriendshipRequests(0, null)).Content![0] is { IsSent: true });
        // The pending request is the player's own, which can't be declined, only revoked as in the
        // next step.
        Assert.Equal(
            DeclineFriendshipRequestErrorCode.NoFriendshipRequest,
            game.Await(friends.DeclineFriendshipRequest(id, null)).ErrorCode
        );
        AssertAfter(friends.RevokeFriendshipRequest(id, null), FriendsStatus.NOT_FRIEND, isDated: false);
    }

    [Fact]
    public void Only_a_successful_first_page_of_incoming_requests_is_announced()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var friends = game.Service<IFriendsService>();
        var announced = new List<int>();
        friends.OnFriendsRequestsFetchedFirstPage += rows => announced.Add(rows.Length);

        // Of these five calls only the first and the last are announced. Page 1, the outgoing list
        // and the refused request stay silent, while a successful answer with null counts as an
        // empty page, hence 3 and 0.
        game.Await(friends.GetIncomingFriendshipRequests(0, null));
        game.Await(friends.GetIncomingFriendshipRequests(1, null));
        game.Await(friends.GetOutgoingFriendshipRequests(0, null));
        // Limited to one request, so that the null answer below takes over afterwards.
        game.Network.On("/incoming").Refuse("NO").Times(1);
        game.Await(friends.GetIncomingFriendshipRequests(0, null));
        game.Network.On("/incoming").Reply(null);
        game.Await(friends.GetIncomingFriendshipRequests(0, null));

        Assert.Equal([3, 0], announced);
    }

    [Fact]
    public void A_guest_keeps_preferences_but_sends_no_requests()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var friends = game.Service<IFriendsService>();

        // Changing preferences is open to guests; only the friendship request is turned down, with
        // an error code of its own.
        game.Await(friends.UpdatePlayerPreferences(true, null));

        Assert.True(game.Await(friends.GetPlayerPreferences(null)).Content!.blockFriendshipRequests);
        Assert.Equal(
            SendFriendshipRequestErrorCode.GuestsCannotSendFriendshipRequests,
            game.Await(friends.SendFriendshipRequest("rival-1", null)).ErrorCode
        );
    }
}

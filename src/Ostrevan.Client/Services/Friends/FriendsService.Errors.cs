/*
 * Maps the server's error words to the enum values and translation keys that the friends calls
 * report. Each call in the other half of the class passes its own table to ToResult. A table
 * starts with one key for an unknown error, and its entries pair a ServerWords constant with a
 * code and a more exact key. The tables are static, so all instances of the service share them.
 */
namespace Ostrevan.Client.Services.Friends;

public sealed partial class FriendsService
{
    /// <summary>
    /// Keys used by several tables are named here, so that the same cause has the same text
    /// whichever call failed.
    /// </summary>
    private const string NoPlayerKey = "services.friends.player.does.not.exist.error";
    private const string NoRequestKey = "services.friends.no.frienship.request.error";
    private const string NotAFriendKey = "services.friends.not.a.friend.error";

    /// <summary>
    /// For example, the server's AlreadyFriends gives the code AlreadyFriends and the key that ends
    /// in already.friends.error. Names can differ between the sides: ReceiverDoesNotWantFriends
    /// becomes PlayerDoesNotWantFriends.
    /// </summary>
    private static readonly ErrorTable<SendFriendshipRequestErrorCode> SendErrors = new(
        "services.friends.send.request.unknown.error"
    )
    {
        [ServerWords.BlockedByPlayer] = (
            SendFriendshipRequestErrorCode.PlayerBlocked,
            "services.friends.send.request.player.blocked.error"
        ),
        [ServerWords.ReceiverDoesNotWantFriends] = (
            SendFriendshipRequestErrorCode.PlayerDoesNotWantFriends,
            "services.friends.send.request.receiver.doesnt.want.friends.error"
        ),
        [ServerWords.AlreadyFriends] = (
            SendFriendshipRequestErrorCode.AlreadyFriends,
            "services.friends.send.request.already.friends.error"
        ),
        [ServerWords.PlayerDoesNotExist] = (SendFriendshipRequestErrorCode.PlayerDoesNotExist, NoPlayerKey),
        [ServerWords.RequestAlreadySent] = (
            SendFriendshipRequestErrorCode.RequestAlreadySent,
            "services.friends.send.request.already.sent.error"
        ),
        [ServerWords.CannotSendSelfFriendshipRequest] = (
            SendFriendshipRequestErrorCode.CannotSelfSentFriendshipRequest,
            "services.friends.send.self.send.request.error"
        ),
        [ServerWords.CannotSendFriendshipRequestToGuests] = (
            SendFriendshipRequestErrorCode.CannotSendRequestToGuests,
            "services.friends.cannot.send.to.guests.error"
        ),
        [ServerWords.GuestsCannotSendFriendshipRequest] = (
            SendFriendshipRequestErrorCode.GuestsCannotSendFriendshipRequests,
            "services.friends.guests.cannot.send.requests.error"
        ),
    };

    /// <summary>
    /// Declining, accepting and revoking know the same two server words and the same two keys. They
    /// still need a table each, because ErrorTable is typed by its enum and each of these calls has
    /// an enum of its own.
    /// </summary>
    private static readonly ErrorTable<DeclineFriendshipRequestErrorCode> DeclineErrors = new(
        "services.friends.decline.request.unknown.error"
    )
    {
        [ServerWords.NoFriendshipRequest] = (DeclineFriendshipRequestErrorCode.NoFriendshipRequest, NoRequestKey),
        [ServerWords.PlayerDoesNotExist] = (DeclineFriendshipRequestErrorCode.PlayerDoesNotExist, NoPlayerKey),
    };

    private static readonly ErrorTable<AcceptFriendshipRequestErrorCode> AcceptErrors = new(
        "services.friends.accept.request.unknown.error"
    )
    {
        [ServerWords.NoFriendshipRequest] = (AcceptFriendshipRequestErrorCode.NoFriendshipRequest, NoRequestKey),
        [ServerWords.PlayerDoesNotExist] = (AcceptFriendshipRequestErrorCode.PlayerDoesNotExist, NoPlayerKey),
    };

    private static readonly ErrorTable<RevokeFriendshipRequestErrorCode> RevokeErrors = new(
        "services.friends.revoke.request.unknown.error"
    )
    {
        [ServerWords.NoFriendshipRequest] = (RevokeFriendshipRequestErrorCode.NoFriendshipRequest, NoRequestKey),
        [ServerWords.PlayerDoesNotExist] = (RevokeFriendshipRequestErrorCode.PlayerDoesNotExist, NoPlayerKey),
    };

    /// <summary>
    /// The server word in the first entry concerns players who try to remove themselves, although
    /// the enum value it becomes speaks of a friendship request. Go by the word when handling that
    /// code.
    /// </summary>
    private static readonly ErrorTable<RemoveFriendErrorCode> RemoveErrors = new(
        "services.friends.remove.friend.unknown.error"
    )
    {
        [ServerWords.CannotSelfRemoveFromFriendsError] = (
            RemoveFriendErrorCode.CannotRemoveSelfSentFriendshipRequest,
            "services.friends.remove.self.send.request.error"
        ),
        [ServerWords.PlayerDoesNotExist] = (RemoveFriendErrorCode.PlayerDoesNotExist, NoPlayerKey),
        [ServerWords.NotAFriend] = (RemoveFriendErrorCode.NotAFriend, NotAFriendKey),
    };

    /// <summary>
    /// Two entries concern guests and point opposite ways: GuestCannotBlock refuses a guest who
    /// tries to block, while NoNeedToBlockGuests refuses to block a guest.
    /// </summary>
    private static readonly ErrorTable<BlockFriendErrorCode> BlockErrors = new(
        "services.friends.block.friend.unknown.error"
    )
    {
        [ServerWords.AlreadyBlocked] = (
            BlockFriendErrorCode.PlayerAlreadyBlocked,
            "services.friends.block.already.blocked.error"
        ),
        [ServerWords.CannotSelfFriendBlock] = (
            BlockFriendErrorCode.CannotSelfBlock,
            "services.friends.block.self.error"
        ),
        [ServerWords.NotAFriend] = (BlockFriendErrorCode.NotAFriend, NotAFriendKey),
        [ServerWords.PlayerDoesNotExist] = (BlockFriendErrorCode.PlayerDoesNotExist, NoPlayerKey),
        [ServerWords.GuestCannotBlock] = (
            BlockFriendErrorCode.GuestCannotBlock,
            "services.friends.guests.cannot.block.error"
        ),
        [ServerWords.NoNeedToBlockGuest] = (
            BlockFriendErrorCode.NoNeedToBlockGuests,
            "services.friends.no.need.to.block.guests.error"
        ),
    };

    /// <summary>
    /// A missing player and a missing block are kept apart: NotExistingFriendBlock means that there
    /// was no block to lift.
    /// </summary>
    private static readonly ErrorTable<UnblockFriendErrorCode> UnblockErrors = new(
        "services.friends.unblock.friend.unknown.error"
    )
    {
        [ServerWords.PlayerDoesNotExist] = (UnblockFriendErrorCode.PlayerDoesNotExist, NoPlayerKey),
        [ServerWords.NotExistingFriendBlock] = (
            UnblockFriendErrorCode.NotExistingFriendBlock,
            "services.friends.unblock.not.existing.block.error"
        ),
    };

    /// <summary>
    /// Not being friends is no error here. It comes back as content, in the NOT_FRIEND status made
    /// by ToStatus.
    /// </summary>
    private static readonly ErrorTable<GetFriendshipStatusErrorCode> StatusErrors = new(
        "services.friends.get.friendship.status.unknown.error"
    )
    {
        [ServerWords.PlayerDoesNotExist] = (GetFriendshipStatusErrorCode.PlayerDoesNotExist, NoPlayerKey),
    };

    /// <summary>
    /// Shares its enum with OutgoingErrors, so the key alone tells which of the two lists failed.
    /// </summary>
    private static readonly ErrorTable<GetFriendshipRequestsErrorCode> IncomingErrors = new(
        "services.friends.get.incoming.requests.unknown.error"
    );
    private static readonly ErrorTable<GetFriendshipRequestsErrorCode> OutgoingErrors = new(
        "services.friends.get.outgoing.requests.unknown.error"
    );
    private static readonly ErrorTable<GetFriendsErrorCode> FriendsErrors = new(
        "services.friends.get.friends.unknown.error"
    );
    private static readonly ErrorTable<SearchForFriendErrorCode> SearchErrors = new(
        "services.friends.search.unknown.status"
    );
    private static readonly ErrorTable<GetPlayerPreferencesErrorCode> GetPreferencesErrors = new(
        "services.friends.get.preferences.unknown.error"
    );
    /// <summary>
    /// Reading and updating the preferences have separate enums as well as separate keys, so their
    /// results are different types.
    /// </summary>
    private static readonly ErrorTable<UpdatePlayerPreferencesErrorCode> UpdatePreferencesErrors = new(
        "services.friends.change.preferences.unknown.error"
    );
}

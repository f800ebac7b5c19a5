/*
 * Lists the failures that the friends calls can report. The error tables of FriendsService pair
 * these values with server words and translation keys. An enum with Unspecified alone belongs to
 * calls whose tables have no entries. Unspecified comes first in each enum, so it is also the
 * default value, 0.
 */
namespace Ostrevan.Client.Services.Friends;

public enum SendFriendshipRequestErrorCode
{
    Unspecified,
    PlayerBlocked,
    PlayerDoesNotWantFriends,
    AlreadyFriends,
    PlayerDoesNotExist,
    RequestAlreadySent,
    CannotSelfSentFriendshipRequest,
    CannotSendRequestToGuests,
    GuestsCannotSendFriendshipRequests,
}

public enum AcceptFriendshipRequestErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
    NoFriendshipRequest,
}

public enum DeclineFriendshipRequestErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
    NoFriendshipRequest,
}

public enum RevokeFriendshipRequestErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
    NoFriendshipRequest,
}

public enum RemoveFriendErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
    CannotRemoveSelfSentFriendshipRequest,
    NotAFriend,
}

public enum BlockFriendErrorCode
{
    Unspecified,
    PlayerAlreadyBlocked,
    PlayerDoesNotExist,
    CannotSelfBlock,
    NotAFriend,
    GuestCannotBlock,
    NoNeedToBlockGuests,
}

public enum UnblockFriendErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
    NotExistingFriendBlock,
}

public enum GetFriendshipStatusErrorCode
{
    Unspecified,
    PlayerDoesNotExist,
}

/// <summary>
/// Shared by the incoming and the outgoing list, whose tables differ in their text key.
/// </summary>
public enum GetFriendshipRequestsErrorCode
{
    Unspecified,
}

public enum GetFriendsErrorCode
{
    Unspecified,
}

public enum SearchForFriendErrorCode
{
    Unspecified,
}

public enum GetPlayerPreferencesErrorCode
{
    Unspecified,
}

public enum UpdatePlayerPreferencesErrorCode
{
    Unspecified,
}

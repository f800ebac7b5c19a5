namespace Ostrevan.Client.Models.Friends;

public enum FriendsStatus
{
    UNKNOWN,
    FRIENDS,
    INCOMING_BLOCK,
    OUTGOING_BLOCK,
    NOT_FRIEND,
    INCOMING_REQUEST,
    OUTGOING_REQUEST,
    ALL_BLOCKED,
}

/// <param name="FriendsSince">Only for a friendship or a pending request.</param>
public sealed record FriendshipStatus(DateTime? FriendsSince, FriendsStatus FriendsStatus);

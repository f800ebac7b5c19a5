/*
 * Describes how two players stand to each other, with a date where the status has one.
 */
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

public sealed record FriendshipStatus
{
    /// <param name="friendsSince">Only for a friendship or a pending request.</param>
    public FriendshipStatus(DateTime? friendsSince, FriendsStatus friendsStatus) =>
        (FriendsSince, FriendsStatus) = (friendsSince, friendsStatus);

    public DateTime? FriendsSince { get; set; }
    /// <summary>
    /// The constructor does not check this against the date, so callers must pass null for statuses
    /// without one.
    /// </summary>
    public FriendsStatus FriendsStatus { get; set; }
}

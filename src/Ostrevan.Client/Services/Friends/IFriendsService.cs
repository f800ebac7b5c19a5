/*
 * Lets the client send, answer and withdraw friendship requests, manage friends and blocks, search
 * for players and keep the player's preferences. Calls that change a friendship or a block report
 * success or an error code, while lookups also carry content. The cancellation source may be null
 * in all of them.
 */
using Ostrevan.Client.Models.Friends;

namespace Ostrevan.Client.Services.Friends;

/// <summary>Friendships, requests and blocks. Pages count from 0, and a row that the server left empty keeps its place.</summary>
public interface IFriendsService : IService
{
    /// <summary>Raised whenever anyone has fetched the first page of incoming requests.</summary>
    event Action<FriendshipRequestResponse?[]>? OnFriendsRequestsFetchedFirstPage;

    Task<HttpResponse<SendFriendshipRequestErrorCode>> SendFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// Turns down a request that was received; RevokeFriendshipRequest takes back one that was
    /// sent.
    /// </summary>
    Task<HttpResponse<DeclineFriendshipRequestErrorCode>> DeclineFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<AcceptFriendshipRequestErrorCode>> AcceptFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<RevokeFriendshipRequestErrorCode>> RevokeFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// For page 0 the event above is raised before the returned task completes.
    /// </summary>
    Task<
        HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>
    > GetIncomingFriendshipRequests(long page, CancellationTokenSource? cts);

    Task<
        HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>
    > GetOutgoingFriendshipRequests(long page, CancellationTokenSource? cts);

    Task<HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendsErrorCode>> GetFriends(
        long page,
        CancellationTokenSource? cts
    );

    /// <summary>
    /// The date in the result is set only for friends and for pending requests in either direction.
    /// A status word that the client doesn't know gives UNKNOWN, not an error.
    /// </summary>
    Task<HttpResponseWithContent<FriendshipStatus, GetFriendshipStatusErrorCode>> GetFriendshipStatus(
        string playerID,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<RemoveFriendErrorCode>> RemoveFriend(string playerID, CancellationTokenSource? cts);

    Task<HttpResponse<BlockFriendErrorCode>> BlockPlayer(string playerID, CancellationTokenSource? cts);

    Task<HttpResponse<UnblockFriendErrorCode>> UnblockFriend(string playerID, CancellationTokenSource? cts);

    /// <summary>
    /// The page is the first argument here, but the second value in the request body.
    /// </summary>
    Task<HttpResponseWithContent<SearchForPlayerData?[], SearchForFriendErrorCode>> SearchForFriend(
        long page,
        string? body,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerPreferences, GetPlayerPreferencesErrorCode>> GetPlayerPreferences(
        CancellationTokenSource? cts
    );

    /// <summary>
    /// The content holds the preferences as the server answered them, so show those rather than the
    /// value passed in.
    /// </summary>
    Task<HttpResponseWithContent<PlayerPreferences, UpdatePlayerPreferencesErrorCode>> UpdatePlayerPreferences(
        bool blockFriendshipRequests,
        CancellationTokenSource? cts
    );
}

/*
 * Sends the friends calls to the game server and turns the answers into client models. A call
 * builds its path, gives the request to GameApi and passes its error table, and a mapper where
 * content is expected, to ToResult. The incoming, outgoing and friends lists share GetRows for
 * this. The mappers at the end turn wire records into models and keep null rows as null. Fetching
 * the first page of incoming requests also raises an event for other listeners.
 */
using Ostrevan.Client.Models.Friends;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Services.Friends;

public sealed partial class FriendsService : IFriendsService
{
    private readonly GameApi _api = new();

    /// <summary>
    /// An instance event, so listeners hear only of pages fetched through the service object they
    /// subscribed to.
    /// </summary>
    public event Action<FriendshipRequestResponse?[]>? OnFriendsRequestsFetchedFirstPage;

    public Task<HttpResponse<SendFriendshipRequestErrorCode>> SendFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Post($"/friendship-request/send/{playerID}", cts).ToResult(SendErrors);

    public Task<HttpResponse<DeclineFriendshipRequestErrorCode>> DeclineFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Delete($"/friendship-request/decline/{playerID}", cts).ToResult(DeclineErrors);

    public Task<HttpResponse<AcceptFriendshipRequestErrorCode>> AcceptFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Put($"/friendship-request/accept/{playerID}", cts).ToResult(AcceptErrors);

    public Task<HttpResponse<RevokeFriendshipRequestErrorCode>> RevokeFriendshipRequest(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Delete($"/friendship-request/revoke/{playerID}", cts).ToResult(RevokeErrors);

    public async Task<
        HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>
    > GetIncomingFriendshipRequests(long page, CancellationTokenSource? cts)
    {
        var result = await GetRows($"/friendship-requests/incoming?page={page}", isSent: false, IncomingErrors, cts);
        // Later pages and results without content raise nothing, while an empty first page does,
        // as only null is filtered out. Handlers run before the caller gets the result, and one
        // that throws makes this task fail.
        if (page == 0 && result.Content is { } requests)
            OnFriendsRequestsFetchedFirstPage?.Invoke(requests);
        return result;
    }

    public Task<
        HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendshipRequestsErrorCode>
    > GetOutgoingFriendshipRequests(long page, CancellationTokenSource? cts) =>
        GetRows($"/friendship-requests/outgoing?page={page}", isSent: true, OutgoingErrors, cts);

    /// <summary>
    /// Friends come in the same row shape as requests; isSent is simply false for them.
    /// </summary>
    public Task<HttpResponseWithContent<FriendshipRequestResponse?[], GetFriendsErrorCode>> GetFriends(
        long page,
        CancellationTokenSource? cts
    ) => GetRows($"/friends?page={page}", isSent: false, FriendsErrors, cts);

    /// <summary>
    /// ToStatus reads the answer's fields at once, so this call insists on a payload where the
    /// lists put an empty array in place of a missing one.
    /// </summary>
    public Task<HttpResponseWithContent<FriendshipStatus, GetFriendshipStatusErrorCode>> GetFriendshipStatus(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Get<Wire.FriendshipStatus>($"/friend/{playerID}", cts).RequirePayload().ToResult(StatusErrors, ToStatus);

    public Task<HttpResponse<RemoveFriendErrorCode>> RemoveFriend(string playerID, CancellationTokenSource? cts) =>
        _api.Delete($"/friend/{playerID}", cts).ToResult(RemoveErrors);

    public Task<HttpResponse<BlockFriendErrorCode>> BlockPlayer(string playerID, CancellationTokenSource? cts) =>
        _api.Post($"/friend-block/{playerID}", cts).ToResult(BlockErrors);

    public Task<HttpResponse<UnblockFriendErrorCode>> UnblockFriend(string playerID, CancellationTokenSource? cts) =>
        _api.Delete($"/friend-block/{playerID}", cts).ToResult(UnblockErrors);

    /// <summary>
    /// A POST that looks up rather than changes, hence OnlyReads. The text and the page travel in
    /// the body, and a missing answer counts as no hits.
    /// </summary>
    public Task<HttpResponseWithContent<SearchForPlayerData?[], SearchForFriendErrorCode>> SearchForFriend(
        long page,
        string? body,
        CancellationTokenSource? cts
    ) =>
        _api.Post<Wire.SearchForPlayerData?[]>($"/player/search", cts)
            .OnlyReads()
            .Body(new Wire.SearchForPlayerBody(body, page))
            .WhenMissing([])
            .ToResult(SearchErrors, hits => Array.ConvertAll(hits, ToHit));

    public Task<HttpResponseWithContent<PlayerPreferences, GetPlayerPreferencesErrorCode>> GetPlayerPreferences(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.PlayerPreferences>($"/player/preferences", cts)
            .ToResult(GetPreferencesErrors, preferences => new PlayerPreferences(preferences.blockFriendshipRequests));

    /// <summary>
    /// The body is the client's own model, so changing that type changes what is sent. The result
    /// is built from the server's answer and not from the argument.
    /// </summary>
    public Task<HttpResponseWithContent<PlayerPreferences, UpdatePlayerPreferencesErrorCode>> UpdatePlayerPreferences(
        bool blockFriendshipRequests,
        CancellationTokenSource? cts
    ) =>
        _api.Put<Wire.PlayerPreferences>($"/player/preferences", cts)
            .Body(new PlayerPreferences(blockFriendshipRequests))
            .ToResult(
                UpdatePreferencesErrors,
                preferences => new PlayerPreferences(preferences.blockFriendshipRequests)
            );

    /// <summary>
    /// A missing payload becomes an empty array, and ConvertAll keeps length and order: [a, null,
    /// b] gives three rows with null still in the middle. TError lets each list keep its own error
    /// type.
    /// </summary>
    private Task<HttpResponseWithContent<FriendshipRequestResponse?[], TError>> GetRows<TError>(
        UrlPath path,
        bool isSent,
        ErrorTable<TError> errors,
        CancellationTokenSource? cts
    )
        where TError : struct, Enum =>
        _api.Get<Wire.FriendshipRequestResponse?[]>(path, cts)
            .WhenMissing([])
            .ToResult(errors, rows => Array.ConvertAll(rows, row => ToRow(row, isSent)));

    /// <summary>
    /// The direction comes from the call, because the wire row has no field for it. A date that
    /// can't be read becomes the default date.
    /// </summary>
    private static FriendshipRequestResponse? ToRow(Wire.FriendshipRequestResponse? row, bool isSent) =>
        row is null
            ? null
            : new(
                row.id,
                row.level,
                row.nickname,
                row.avatarId,
                row.frameId,
                row.photo,
                row.empireValue,
                DateAndTime.DateTimeFromTimestampMSOrNone(row.invitedDateTime, "friend request's date") ?? default,
                isSent,
                isSeparator: false
            );

    private static SearchForPlayerData? ToHit(Wire.SearchForPlayerData? hit) =>
        hit is null
            ? null
            : new(hit.id, hit.level, hit.nickname, hit.avatarId, hit.frameId, hit.photo, hit.empireValue);

    /// <summary>
    /// Matching is exact and case-sensitive, so "friends" in lower case, an unlisted word or null
    /// ends as UNKNOWN rather than as an error.
    /// </summary>
    private static FriendshipStatus ToStatus(Wire.FriendshipStatus answer)
    {
        var status = answer.status switch
        {
            "FRIENDS" => FriendsStatus.FRIENDS,
            "INCOMING_BLOCK" => FriendsStatus.INCOMING_BLOCK,
            "OUTGOING_BLOCK" => FriendsStatus.OUTGOING_BLOCK,
            "NOT_FRIENDS" => FriendsStatus.NOT_FRIEND,
            "INCOMING_REQUEST" => FriendsStatus.INCOMING_REQUEST,
            "OUTGOING_REQUEST" => FriendsStatus.OUTGOING_REQUEST,
            "ALL_BLOCKED" => FriendsStatus.ALL_BLOCKED,
            _ => FriendsStatus.UNKNOWN,
        };
        // For the other states the wire date is not read and the model's date is null, even if the
        // server sent one.
        var isDated =
            status is FriendsStatus.FRIENDS or FriendsStatus.INCOMING_REQUEST or FriendsStatus.OUTGOING_REQUEST;
        return new(
            isDated ? DateAndTime.DateTimeFromTimestampMSOrNone(answer.since, "friendship's start") : null,
            status
        );
    }
}

using Ostrevan.Client.Models.Leaderboards;

namespace Ostrevan.Client.Services.Leaderboards;

/// <summary>
/// The rankings "global", "country", "city" and "competitors". A friend here is a competitor whom the player follows,
/// and has nothing to do with friendships.
/// </summary>
public interface ILeaderboardsService : IService
{
    /// <summary>Null where the service keeps no rankings.</summary>
    PlayerPosition[]? Players => null;

    /// <inheritdoc cref="Players"/>
    PlayerPosition[]? Friends => null;

    event Action<string>? OnPlayerAddedToFriends;
    event Action<string>? OnPlayerRemovedFromFriends;

    Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetPropertyLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetLandLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetEmpireLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<SearchPlayerProfile[], SearchForPlayersErrorCode>> SearchForPlayers(
        string? searchString,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<AddFriendErrorCode>> AddFriend(string playerID, CancellationTokenSource? cts);

    Task<HttpResponse<RemoveFriendErrorCode>> RemoveFriend(string playerID, CancellationTokenSource? cts);

    Task<HttpResponseWithContent<RankingConfig, GetRankingConfigErrorCode>> GetRankingConfig(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerDetails, GetPlayerDetailsErrorCode>> GetPlayerDetails(
        string playerID,
        CancellationTokenSource? cts
    );
}

/*
 * Fetches rankings, player searches, ranking settings and player values from the game server, and
 * adds or removes competitors. Each public call builds a request on the shared GameApi, and
 * ToResult then pairs an error table with a converter from wire records to models. The three
 * leaderboards differ only in the criteria they pass to GetLeaderboard. AddFriend and RemoveFriend
 * both run through ChangeCompetitors, which also refreshes a ranking and raises an event. No
 * ranking is kept here, so the interface's Players and Friends stay null.
 */
using Ostrevan.Client.Models.Leaderboards;

namespace Ostrevan.Client.Services.Leaderboards;

public sealed class LeaderboardsService : ILeaderboardsService
{
    private static readonly ErrorTable<GetLeaderboardErrorCode> LeaderboardErrors = new(
        "service.leaderboards.get.leaderboard.unknown.error"
    );

    /// <summary>
    /// The constructor's key is the text for an error that matches no entry; each entry pairs a
    /// server message with an error code and its own text key.
    /// </summary>
    private static readonly ErrorTable<SearchForPlayersErrorCode> SearchErrors = new(
        "service.leaderboards.search.for.players.unknown.error"
    )
    {
        [ServerWords.IncorrectSearch] = (
            SearchForPlayersErrorCode.IncorrectSearch,
            "service.leaderboards.search.for.players.incorrect.search"
        ),
    };

    /// <summary>
    /// These entries are found by the server's own sentences, so a change in the wording here turns
    /// a known refusal into the unknown error.
    /// </summary>
    private static readonly ErrorTable<AddFriendErrorCode> AddErrors = new(
        "service.leaderboards.add.friend.unknown.error"
    )
    {
        [new Sentence("You can't add yourself as a friend!")] = (
            AddFriendErrorCode.CannotAddYourself,
            "service.leaderboards.add.friend.cannot.add.yourself"
        ),
        [new Sentence("You and this player are already friends.")] = (
            AddFriendErrorCode.PlayerIsAlreadyAFriend,
            "service.leaderboards.add.friend.is.already.friend"
        ),
    };

    private static readonly ErrorTable<RemoveFriendErrorCode> RemoveErrors = new(
        "service.leaderboards.remove.friend.unknown.error"
    )
    {
        [new Sentence("You are not friends with the player you tried to remove.")] = (
            RemoveFriendErrorCode.PlayerIsNotAFriend,
            "service.leaderboards.remove.friend.not.friend"
        ),
    };

    private static readonly ErrorTable<GetRankingConfigErrorCode> ConfigErrors = new(
        "service.leaderboards.get.ranking.config.unknown.error"
    );

    private static readonly ErrorTable<GetPlayerDetailsErrorCode> DetailsErrors = new(
        "service.leaderboards.get.player.details.unknown.error"
    )
    {
        [ServerWords.PlayerNotInRanking] = (
            GetPlayerDetailsErrorCode.PlayerNotInRanking,
            "service.leaderboards.get.player.details.player.not.in.ranking"
        ),
    };

    private readonly GameApi _api = new();

    /// <summary>
    /// Both events carry the id that the caller passed, and are raised for refusals too, so a
    /// handler can't take them as proof of success; the returned response tells that.
    /// </summary>
    public event Action<string>? OnPlayerAddedToFriends;
    public event Action<string>? OnPlayerRemovedFromFriends;

    public Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetPropertyLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    ) => GetLeaderboard(rankingName, "venues", cts);

    public Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetLandLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    ) => GetLeaderboard(rankingName, "lands", cts);

    /// <summary>
    /// The server's word "properties" means the whole empire, while the property leaderboard asks
    /// for "venues"; matching these by name would swap the two rankings.
    /// </summary>
    public Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetEmpireLeaderboard(
        string rankingName,
        CancellationTokenSource? cts
    ) => GetLeaderboard(rankingName, "properties", cts);

    /// <summary>
    /// A POST that changes nothing, hence OnlyReads. An answer without content becomes an empty
    /// array, so finding nobody is not an error.
    /// </summary>
    public Task<HttpResponseWithContent<SearchPlayerProfile[], SearchForPlayersErrorCode>> SearchForPlayers(
        string? searchString,
        CancellationTokenSource? cts
    ) =>
        _api.Post<Wire.SearchPlayerProfile[]>($"/competitors/search", cts)
            .OnlyReads()
            .Body(new Wire.SearchPlayerRequestBody(searchString))
            .WhenMissing([])
            .ToResult(SearchErrors, hits => hits.ConvertEach(ToSearchPlayerProfile));

    public Task<HttpResponse<AddFriendErrorCode>> AddFriend(string playerID, CancellationTokenSource? cts) =>
        ChangeCompetitors(
            $"/competitors/add/{playerID}",
            AddErrors,
            () => OnPlayerAddedToFriends?.Invoke(playerID),
            cts
        );

    public Task<HttpResponse<RemoveFriendErrorCode>> RemoveFriend(string playerID, CancellationTokenSource? cts) =>
        ChangeCompetitors(
            $"/competitors/remove/{playerID}",
            RemoveErrors,
            () => OnPlayerRemovedFromFriends?.Invoke(playerID),
            cts
        );

    public Task<HttpResponseWithContent<RankingConfig, GetRankingConfigErrorCode>> GetRankingConfig(
        CancellationTokenSource? cts
    ) => _api.Get<Wire.RankingConfigResponse>($"/ranking/config", cts).ToResult(ConfigErrors, ToRankingConfig);

    public Task<HttpResponseWithContent<PlayerDetails, GetPlayerDetailsErrorCode>> GetPlayerDetails(
        string playerID,
        CancellationTokenSource? cts
    ) => _api.Get<Wire.PlayerDetails>($"/ranking/players/{playerID}", cts).ToResult(DetailsErrors, ToPlayerDetails);

    /// <summary>
    /// For example, GetLandLeaderboard("city") asks for /ranking/city?criteria=lands. A missing
    /// list counts as an empty ranking.
    /// </summary>
    private Task<HttpResponseWithContent<PlayerPosition[], GetLeaderboardErrorCode>> GetLeaderboard(
        string rankingName,
        string criteria,
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.Contestant[]>($"/ranking/{rankingName}?criteria={criteria}", cts)
            .WhenMissing([])
            .ToResult(LeaderboardErrors, rows => rows.ConvertEach(ToPlayerPosition));

    /// <summary>
    /// The server changes the list on a GET, so the call is marked with ChangesTheWorld. The order
    /// matters: the change is awaited first, then the "competitors" ranking, and only then is the
    /// event raised. The caller receives the result of the change, not that of the refresh.
    /// </summary>
    private async Task<HttpResponse<TError>> ChangeCompetitors<TError>(
        UrlPath path,
        ErrorTable<TError> errors,
        Action announce,
        CancellationTokenSource? cts
    )
        where TError : struct, Enum
    {
        var result = await _api.Get(path, cts).ChangesTheWorld().ToResult(errors);
        // Announced after every answer: a refused add ("already friends") still settles the button's state.
        await GetPropertyLeaderboard("competitors", cts);
        announce();
        return result;
    }

    /// <summary>
    /// The nickname goes before the name, but only null falls through: an empty nickname stays
    /// empty. With both null the name stays null and SupportRTL is not called. The photo is passed
    /// on only when avatarId is null, so a row never yields both.
    /// </summary>
    private static PlayerPosition ToPlayerPosition(Wire.Contestant row) =>
        new(
            row.playerId,
            row.position,
            row.score,
            (row.nickname ?? row.name) is { } name ? Service<ILocalizationService>().SupportRTL(name) : null,
            row.country,
            row.city,
            row.playerLevel,
            row.avatarId is null ? row.photo : null,
            row.avatarId,
            row.frameId,
            row.bio
        );

    /// <summary>
    /// Unlike a ranking row, an empty nickname is passed over here as well as a null one: nickname
    /// "" with firstName "Ann" gives "Ann", and two empty names give "-". Photo and avatarId are
    /// both passed on.
    /// </summary>
    private static SearchPlayerProfile ToSearchPlayerProfile(Wire.SearchPlayerProfile hit)
    {
        var name = hit switch
        {
            { nickname.Length: > 0 } => hit.nickname,
            { firstName.Length: > 0 } => hit.firstName,
            _ => "-",
        };
        return new(
            hit.id,
            Service<ILocalizationService>().SupportRTL(name),
            hit.photo,
            hit.avatarId,
            hit.frameId,
            hit.level
        );
    }

    /// <summary>
    /// The four levels are passed by position and are all long, so the compiler would not notice
    /// two of them changing places.
    /// </summary>
    private static RankingConfig ToRankingConfig(Wire.RankingConfigResponse config) =>
        new(
            config.minLevelForGlobalRankingPosition,
            config.minLevelForCountryRankingPosition,
            config.minLevelForCityRankingPosition,
            config.minLevelForCompetitorsRankingPosition
        );

    /// <summary>
    /// The names shift between wire and model: Properties is the empire's value, and Venues is the
    /// property value.
    /// </summary>
    private static PlayerDetails ToPlayerDetails(Wire.PlayerDetails details) =>
        new()
        {
            EmpireValue = details.Properties,
            PropertyValue = details.Venues,
            LandValue = details.Lands,
        };
}

using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Services.Player;

/// <summary>Who the signed-in player is and what they own. The properties answer from the last read, without a request.</summary>
public interface IUserProfileService : IService
{
    enum CanAffordState
    {
        NoCash,
        NoCoins,
        CanAfford,
    }

    /// <summary>The stored id until the server has named the player.</summary>
    string? ID { get; }
    string PlayerNickname { get; }

    /// <summary>0 until the level has been fetched.</summary>
    long Level { get; }
    PlayerSelf? Self { get; }
    PlayerLevel? PlayerLevel { get; }
    bool IsCashTankFull { get; }
    PlayerDetails? PlayerDetails { get; }

    /// <summary>Moved by <see cref="GetPlayerBalance"/> alone, so call that after whatever changes cash or coins.</summary>
    ObservableProperty<PlayerSelfBalance?> BalanceObservable { get; }

    /// <summary>Moved by <see cref="GetPlayerLevel"/> alone.</summary>
    ObservableProperty<long> LevelObservable { get; }

    /// <summary>Raised with the first record, before <see cref="Self"/> holds it.</summary>
    event EventHandler<PlayerSelf>? OnPlayerSelfReady;

    Task<HttpResponseWithContent<PlayerSelf, PlayerSelfErrorCode>> GetPlayerSelf(CancellationTokenSource? cts);

    Task<HttpResponseWithContent<PlayerLevel, PlayerSelfLevelErrorCode>> GetPlayerLevel(CancellationTokenSource? cts);

    /// <summary>Gives null, and publishes nothing, when the request was aborted.</summary>
    Task<HttpResponseWithContent<PlayerSelfBalance, GetPlayerBalanceErrorCode>?> GetPlayerBalance(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerDetails, GetPlayerDetailsErrorCode>> GetPlayerDetails(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<PlayerRevenue, GetPlayerRevenueErrorCode>> GetPlayerRevenue(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<OtherPlayer, GetPlayerByIdErrorCode>> GetPlayerById(
        string playerId,
        CancellationTokenSource? cts
    );

    /// <summary>Against the published balance, cash first. An unknown balance affords nothing that has a price.</summary>
    CanAffordState CheckIfCanAfford(long cashPrice, long coinsPrice);
}

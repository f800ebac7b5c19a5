/*
 * Fetches the signed-in player's record, level, balance, details and revenue, and the profiles of
 * other players. The record, level and details are kept in fields that the properties read, while
 * balance and level are also published through observables. HookIntoEvents has to run before ID
 * can use the signed-in identity and before a sold property leads to a new read of the player.
 * GetPlayerSelf and GetPlayerLevel both write the kept level, so the later answer wins.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Portfolio;
using PlayerSelfLevel = Ostrevan.Client.Server.Models.Player.PlayerSelfLevel;
using WireOtherPlayer = Ostrevan.Client.Server.Models.Player.OtherPlayer;
using WirePlayerBalance = Ostrevan.Client.Server.Models.Player.PlayerSelfBalance.Response;
using WirePlayerConsent = Ostrevan.Client.Server.Models.Player.PlayerSelf.PlayerConsent;
using WirePlayerDetails = Ostrevan.Client.Server.Models.Player.PlayerDetails;
using WirePlayerRevenue = Ostrevan.Client.Server.Models.Player.PlayerRevenue;
using WirePlayerSelf = Ostrevan.Client.Server.Models.Player.PlayerSelf.Response;

namespace Ostrevan.Client.Services.Player;

public sealed partial class UserProfileService : IUserProfileService
{
    /// <summary>
    /// The tables here have a fallback text key and no entries, so no server error gets a reason of
    /// its own in these requests.
    /// </summary>
    private static readonly ErrorTable<PlayerSelfErrorCode> SelfErrors = new(
        "services.user.profile.get.player.self.unknown.error"
    );
    private static readonly ErrorTable<PlayerSelfLevelErrorCode> LevelErrors = new(
        "services.user.profile.get.player.level.unknown.error"
    );
    private static readonly ErrorTable<GetPlayerBalanceErrorCode> BalanceErrors = new(
        "services.user.profile.get.player.balance.unknown.error"
    );
    private static readonly ErrorTable<GetPlayerDetailsErrorCode> DetailsErrors = new(
        "service.user.profile.get.player.details.unknown.error"
    );
    private static readonly ErrorTable<GetPlayerRevenueErrorCode> RevenueErrors = new(
        "service.user.profile.get.player.revenue.unknown.error"
    );
    private static readonly ErrorTable<GetPlayerByIdErrorCode> OtherPlayerErrors = new(
        "service.user.profile.get.other.player.unknown.error"
    );

    private readonly GameApi _api = new();
    private readonly string? _storedID;
    /// <summary>
    /// Written by GetPlayerSelf when an answer has content; from then on it outranks the signed-in
    /// and the stored id.
    /// </summary>
    private string? _answeredID;
    /// <summary>
    /// Null until HookIntoEvents has run; until then ID can offer just the answered or the stored
    /// id.
    /// </summary>
    private IAuthenticationService? _authentication;

    public UserProfileService(string? playerID)
    {
        _storedID = playerID;
        Log.Info("Setting up user profile service with stored player ID " + playerID);
    }

    public event EventHandler<PlayerSelf>? OnPlayerSelfReady;

    /// <summary>
    /// The server's word once it has answered; until then the identity signed in with, which a registration during
    /// the visit replaces, or else the one stored at start.
    /// </summary>
    public string? ID =>
        _answeredID
        ?? (_authentication?.UserAuthenticationData?.PlayerId is { Length: > 0 } signedIn ? signedIn : _storedID);

    /// <summary>
    /// Null until the first successful GetPlayerSelf, which uses that state to decide whether to
    /// raise OnPlayerSelfReady.
    /// </summary>
    private PlayerSelf? self;
    /// <summary>
    /// A player record without a level sets this back to null, and Level then reads 0.
    /// GetPlayerSelf does not move LevelObservable, so the two can differ until GetPlayerLevel is
    /// called.
    /// </summary>
    private PlayerLevel? _playerLevel;
    private PlayerDetails? playerDetails;

    public PlayerSelf? Self => self;
    public PlayerLevel? PlayerLevel => _playerLevel;
    public PlayerDetails? PlayerDetails => playerDetails;
    public ObservableProperty<PlayerSelfBalance?> BalanceObservable { get; } = new();
    public ObservableProperty<long> LevelObservable { get; } = new();

    public string PlayerNickname => PlayerDetails?.Nickname ?? "Unknown";
    public long Level => PlayerLevel?.Level ?? 0;
    /// <summary>
    /// False while the player or the level is unknown, because a comparison with null is false.
    /// Cash equal to the limit counts as full: 1250 of 1250 is true.
    /// </summary>
    public bool IsCashTankFull => Self?.CashBalance >= PlayerLevel?.TotalCashLimit;

    /// <summary>
    /// Call it once: a second call would subscribe again, and one sale would then fetch the player
    /// twice.
    /// </summary>
    public void HookIntoEvents(Game game)
    {
        _authentication = game.GetService<IAuthenticationService>();
        game.GetService<IPortfolioService>().OnPropertySold += PortfolioService_OnPropertySold;
    }

    public async Task<HttpResponseWithContent<PlayerSelf, PlayerSelfErrorCode>> GetPlayerSelf(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<WirePlayerSelf>($"/players/self", cts)
            .ApiVersion2()
            .RequirePayload()
            .ToResult(SelfErrors, ToPlayerSelf);
        // A failed read returns here, so the player, level and id from the last good read stay in
        // place.
        if (result.Content is not { } answered)
            return result;

        // Set before the event, so a handler that reads ID gets the server's id although Self is
        // still null. Handlers should take the rest from the record they are given.
        _answeredID = answered.ID;
        if (self is null)
            Log.Guard(() => OnPlayerSelfReady?.Invoke(this, answered));
        (self, _playerLevel) = (answered, answered.PlayerLevel);
        return result;
    }

    public async Task<HttpResponseWithContent<PlayerLevel, PlayerSelfLevelErrorCode>> GetPlayerLevel(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<PlayerSelfLevel>($"/players/self/level", cts)
            .RequirePayload()
            .ToResult(LevelErrors, ToPlayerLevel);
        // On failure both the kept level and the published one stay as they were.
        if (result.Content is { } level)
        {
            // Stored before it is published, so a subscriber that reads Level sees the number it
            // was just told.
            _playerLevel = level;
            LevelObservable.Set(level.Level);
        }
        return result;
    }

    public async Task<HttpResponseWithContent<PlayerSelfBalance, GetPlayerBalanceErrorCode>?> GetPlayerBalance(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<WirePlayerBalance>($"/players/self/balance", cts)
            .ToResult(BalanceErrors, ToPlayerBalance);
        // Leaving here keeps the last balance; going on without content would publish Unknown in
        // its place.
        if (result.IsAborted)
            return null;

        // A failure other than an abort does publish Unknown, and CheckIfCanAfford then works from
        // that.
        var balance = result.Content ?? PlayerSelfBalance.Unknown;
        if (balance != BalanceObservable.Value)
            BalanceObservable.Set(balance);
        // A success takes the published balance as its content, so an answer without one gives the
        // caller Unknown instead of null.
        if (result.HasNoErrors)
            result.SetContent(BalanceObservable.Value);
        return result;
    }

    public async Task<HttpResponseWithContent<PlayerDetails, GetPlayerDetailsErrorCode>> GetPlayerDetails(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<WirePlayerDetails>($"/player/details", cts)
            .ToResult(DetailsErrors, ToPlayerDetails);
        // A success without content clears the kept details, and PlayerNickname goes back to
        // "Unknown"; an error leaves them alone.
        if (result.HasNoErrors)
            playerDetails = result.Content;
        return result;
    }

    /// <summary>
    /// Content can be null on success, when the answer has no recent day; the "!" only quiets the
    /// compiler. Nothing is kept.
    /// </summary>
    public Task<HttpResponseWithContent<PlayerRevenue, GetPlayerRevenueErrorCode>> GetPlayerRevenue(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WirePlayerRevenue>($"/players/self/revenue", cts)
            .ToResult(RevenueErrors, wire => ToPlayerRevenue(wire)!);

    public Task<HttpResponseWithContent<OtherPlayer, GetPlayerByIdErrorCode>> GetPlayerById(
        string playerId,
        CancellationTokenSource? cts
    ) => _api.Get<WireOtherPlayer>($"/player/details/{playerId}", cts).ToResult(OtherPlayerErrors, ToOtherPlayer);

    public IUserProfileService.CanAffordState CheckIfCanAfford(long cashPrice, long coinsPrice)
    {
        // With 100 cash and 5 coins, prices of 150 and 10 give NoCash, prices of 0 and 10 give
        // NoCoins, and prices of 100 and 5 give CanAfford. A price of zero or less is not checked.
        var (cash, coins) = BalanceObservable.Value ?? PlayerSelfBalance.Unknown;
        return cashPrice > 0 && cash < cashPrice ? IUserProfileService.CanAffordState.NoCash
            : coinsPrice > 0 && coins < coinsPrice ? IUserProfileService.CanAffordState.NoCoins
            : IUserProfileService.CanAffordState.CanAfford;
    }

    /// <summary>
    /// An event handler cannot be awaited by the seller, so the refresh is started and left to run;
    /// RefreshAfterSale logs its own exceptions.
    /// </summary>
    private void PortfolioService_OnPropertySold(object? sender, EventArgs e) => RefreshAfterSale().Forget();

    private async Task RefreshAfterSale()
    {
        try
        {
            // Without a token source the caller has no way to cancel this read. It renews the
            // player and the level, but not BalanceObservable.
            await GetPlayerSelf(null);
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while getting player self: {exception}");
        }
    }
}

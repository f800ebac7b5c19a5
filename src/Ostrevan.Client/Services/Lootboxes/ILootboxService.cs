using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.Services.Lootboxes;

public interface ILootboxService : IService
{
    /// <summary>The device is in a country where lootboxes are not offered. False until a look-up says so.</summary>
    ObservableProperty<bool> LootboxRestricted { get; }

    /// <summary>The configuration as last received.</summary>
    LootboxesConfig? LootboxesConfig { get; }

    /// <summary>Looks the device's country up. A failure leaves <see cref="LootboxRestricted"/> as it was.</summary>
    Task<HttpResponse<GetLootboxRestrictionsErrorCode>> GetLootboxRestrictions();
    Task<HttpResponseWithContent<LootboxesConfig, GetLootboxConfigErrorCode>> GetLootboxConfig(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<LootboxFinalize>, PostFinalizeNearbyLootboxErrorCode>> PostFinalizeNearbyLootbox(
        string lootboxId,
        double lat,
        double lon,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<LootboxFinalize>, PostFinalizeCoinLootboxErrorCode>> PostFinalizeCoinLootbox(
        int amount,
        CancellationTokenSource? cts
    );

    /// <summary>Has no content when the server found none.</summary>
    Task<HttpResponseWithContent<LootboxNearby[], PostSearchLootboxErrorCode>> PostNearbyLootbox(
        double lat,
        double lon,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<LootboxFinalize>, GetIapLootboxHistoryErrorCode>> GetIapLootboxHistory(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<List<LootboxFinalize>, GetCoinLootboxHistoryErrorCode>> GetCoinLootboxHistory(
        CancellationTokenSource? cts
    );
}

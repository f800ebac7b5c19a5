/*
 * Holds the JSON shapes that LootboxService exchanges with its servers: the configuration, the
 * nearby search, the bodies of the opening requests and the country lookup. Most text fields may
 * be null, and the converters decide what a missing value means.
 */
namespace Ostrevan.Client.Services.Lootboxes.Wire;

/// <summary>
/// Lootboxes come in three lists by how they are obtained, and both a list and its entries may be
/// null.
/// </summary>
internal sealed record LootboxesConfigResponse(
    LootboxesConfigResponse.SingleLootboxConfig?[]? nearbyLootboxes,
    LootboxesConfigResponse.SingleLootboxConfig?[]? coinLootboxes,
    LootboxesConfigResponse.SingleLootboxConfig?[]? iapLootboxes
)
{
    /// <param name="name">The store product of a store lootbox.</param>
    public sealed record SingleLootboxConfig(
        string? type,
        long? coinPrice,
        string? name,
        long? fromLevel,
        long? toLevel,
        ExtraDetails extraDetails
    );

    public sealed record ExtraDetails(
        string? label,
        string? iconUrl,
        string? iconClaimedUrl,
        string? foundLootboxBackgroundUrl,
        string? popupHeaderTextKey,
        string? popupContentTextKey,
        string? popupBackgroundUrl,
        string? popupRewardsBackgroundColor,
        string? mainRewardsHeaderKey,
        string?[]? mainRewardsUrls,
        string? mainRewardsBarBackgroundUrl,
        string?[]? additionalRewardsUrls,
        string? additionalRewardElementBackgroundUrl,
        RewardsProbabilityData?[]? rewardsProbabilityData
    );

    public sealed record RewardsProbabilityData(string? nameKey, float probability);
}

internal sealed record LootboxLocation(double lat, double lon);

/// <summary>
/// A row needs a readable, future expireAt and a type to reach the map. Any finalizeAt marks it as
/// claimed.
/// </summary>
internal sealed record LootboxSearch(
    string? lootboxId,
    string? type,
    LootboxLocation location,
    string? expireAt,
    string? finalizeAt,
    bool claimable
);

internal sealed record LootboxSearchRequestBody(LootboxLocation location);

/// <summary>
/// The player's position travels with the id, not the lootbox's.
/// </summary>
internal sealed record LootboxNearbyFinalizeBody(string id, LootboxLocation location);

internal sealed record LootboxCoinFinalizeBody(int amount);

/// <summary>
/// Country may be null or unknown text, and CountryCode turns it into an upper-case ISO code or
/// null.
/// </summary>
internal sealed record IpInfo(string? Country);

/*
 * Describes one lootbox near the player, joining its place and state to the config that tells how
 * its family looks. The constructor packs the two coordinates into a Location and stores the
 * expiry as RefreshAt.
 */
using Ostrevan.Client.Models.Common;

namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>A lootbox on the map.</summary>
public sealed record LootboxNearby
{
    public LootboxNearby(
        string? lootboxId,
        string type,
        double lat,
        double lon,
        DateTime expireAt,
        bool claimable,
        bool isClaimed,
        LootboxesConfig.NearbySingleLootboxConfig config
    )
    {
        (LootboxId, Type, Location, RefreshAt) = (lootboxId, type, new(lat, lon), expireAt);
        (InClaimableRange, IsClaimed, Config) = (claimable, isClaimed, config);
    }

    public string? LootboxId { get; set; }
    /// <summary>
    /// Depends on the id alone: a null or empty id gives false. Range and claimed state are
    /// separate flags that this does not consult.
    /// </summary>
    public bool CanCollect => !string.IsNullOrEmpty(LootboxId);
    public string Type { get; set; }
    public Location Location { get; set; }

    /// <summary>When it expires.</summary>
    public DateTime RefreshAt { get; set; }
    public bool IsClaimed { get; set; }

    /// <summary>The server's verdict that the player is close enough.</summary>
    public bool InClaimableRange { get; set; }
    public LootboxesConfig.NearbySingleLootboxConfig Config { get; set; }
}

/*
 * Leaves the data with the tab, which the views read anew at each draw and call back when a
 * lootbox timer or share lock ends.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

/// <summary>What the nearby list and map read from their tab.</summary>
public interface INearbyVenues
{
    NearbyProperty[] Properties { get; }
    /// <summary>
    /// The map removes points of listed venues from the very list returned here.
    /// </summary>
    List<PinnedPoint>? PinnedPoints { get; }
    SharesPurchasingCooldowns? ShareLockdowns { get; }
    NearbyRewardsSearch? NearbyRewards { get; }
    LootboxNearby[]? LootboxesNearby { get; }
    GeoPoint? MapCenter { get; }
    bool IsPopulated { get; }
    bool IsCompactModeActive { get; }

    Task RefreshUI();

    void HandleOnSharelockEnded();
}

/*
 * Lets callers fetch the upgrade catalogue, look up what one venue can buy or already has, find
 * the venues that one upgrade suits, and buy.
 */
using Ostrevan.Client.Models.Upgrades;

namespace Ostrevan.Client.Services.Upgrades;

/// <summary>The rent boosts that coins buy for a held venue.</summary>
public interface IUpgradeService
{
    /// <summary>The catalogue as last fetched, by id.</summary>
    Dictionary<string, Upgrade> Upgrades { get; }

    Task<HttpResponseWithContent<Upgrade[], GetUpgradesErrorCode>> GetUpgrades(CancellationTokenSource? cts);

    /// <summary>
    /// Fetches the catalogue first when none is held, because a venue's rows name their upgrades by
    /// id only.
    /// </summary>
    Task<HttpResponseWithContent<PropertyUpgrades, GetUpgradesForPropertyErrorCode>> GetUpgradesForProperty(
        string venueID,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<bool, BuyUpgradeErrorCode>> BuyUpgrade(
        string venueID,
        string upgradeID,
        CancellationTokenSource? cts
    );

    Task<
        HttpResponseWithContent<PropertyEligibleForUpgrade[], GetPropertiesForUpgradeErrorCode>
    > GetPropertiesForUpgrade(string upgradeID, CancellationTokenSource? cts);
}

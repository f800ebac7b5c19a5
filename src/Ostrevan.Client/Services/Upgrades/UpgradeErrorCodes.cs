/*
 * Tells apart why an upgrade call failed; the error tables in UpgradeService pair the server's
 * words with these codes.
 */
namespace Ostrevan.Client.Services.Upgrades;

public enum GetUpgradesErrorCode
{
    Unspecified,
}

public enum GetUpgradesForPropertyErrorCode
{
    Unspecified,
    AssetDoesntExist,
}

public enum BuyUpgradeErrorCode
{
    Unspecified,
    AssetDoesntExist,
    UpgradeOwned,
    NotEnoughCoins,
}

public enum GetPropertiesForUpgradeErrorCode
{
    Unspecified,
}

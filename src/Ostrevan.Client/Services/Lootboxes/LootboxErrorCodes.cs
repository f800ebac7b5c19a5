/*
 * Gives each lootbox request its own set of failure codes, which the error tables of
 * LootboxService hand to callers. Unspecified stands first in each enum and so is its default
 * value.
 */
namespace Ostrevan.Client.Services.Lootboxes;

public enum GetLootboxConfigErrorCode
{
    Unspecified,
}

public enum PostFinalizeNearbyLootboxErrorCode
{
    Unspecified,
    NoLootboxForPlayer,
}

public enum PostFinalizeCoinLootboxErrorCode
{
    Unspecified,
    NoLootboxForPlayer,
}

public enum PostSearchLootboxErrorCode
{
    Unspecified,
}

public enum GetIapLootboxHistoryErrorCode
{
    Unspecified,
}

public enum GetCoinLootboxHistoryErrorCode
{
    Unspecified,
}

public enum GetLootboxRestrictionsErrorCode
{
    Unspecified,
}

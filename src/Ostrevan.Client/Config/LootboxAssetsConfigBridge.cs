/*
 * Passes lootbox art look-ups to the catalogue in force when called. Null can mean that the
 * catalogue is missing or that the name is unknown; the log tells which.
 */
namespace Ostrevan.Client.Config;

public sealed class LootboxAssetsConfigBridge() : ConfigBridge<LootboxAssetsConfig>("Lootboxes config is null")
{
    public Sprite? GetIconSprite(string? name) => Config?.GetLootboxIcon(name);

    public Sprite? GetRewardIconSprite(string? name) => Config?.GetRewardIcon(name);

    public Sprite? GetRewardBackgroundSprite(string? name) => Config?.GetRewardBackground(name);

    public Sprite? GetBackgroundSprite(string? name) => Config?.GetBackground(name);

    public LootboxClaimAssets? GetLootboxClaimAssets(string? lootboxType) => Config?.GetLootboxClaimAssets(lootboxType);
}

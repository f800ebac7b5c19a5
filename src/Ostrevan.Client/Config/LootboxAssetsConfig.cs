/*
 * Finds lootbox sprites by name and claim art by lootbox type. The four sprite getters differ only
 * in the array they search and in the word that Find puts in its log message. A failed look-up is
 * reported through Miss and gives null, so callers have to cope without art.
 */
namespace Ostrevan.Client.Config;

/// <summary>Lootbox art. Features read it through <see cref="LootboxAssetsConfigBridge"/>.</summary>
public sealed class LootboxAssetsConfig : Catalogue
{
    public Sprite[] LootboxesIcons { get; init; } = [];
    public Sprite[] PopupBackgrounds { get; init; } = [];
    public Sprite[] RewardsIcons { get; init; } = [];
    public Sprite[] RewardsBackgrounds { get; init; } = [];
    public LootboxClaimAssets?[] LootboxClaimAssets { get; init; } = [];

    public Sprite? GetLootboxIcon(string? iconName) => Find(LootboxesIcons, iconName, "icon");

    public Sprite? GetBackground(string? name) => Find(PopupBackgrounds, name, "popup background");

    public Sprite? GetRewardIcon(string? name) => Find(RewardsIcons, name, "reward icon");

    public Sprite? GetRewardBackground(string? name) => Find(RewardsBackgrounds, name, "reward background");

    /// <summary>
    /// The array may hold null entries: such an entry yields a null type, which SameText never
    /// matches with the non-empty one asked for. Case is ignored, so "gold" finds "Gold", and the
    /// first match wins.
    /// </summary>
    public LootboxClaimAssets? GetLootboxClaimAssets(string? type) =>
        string.IsNullOrEmpty(type)
            ? Miss<LootboxClaimAssets>(
                "Cannot get lootbox animation frames because given lootbox animation type is null or empty"
            )
            : Array.Find(LootboxClaimAssets, assets => SameText(assets?.Type, type))
                ?? Miss<LootboxClaimAssets>($"Cannot find lootbox animation frames with given type: {type}");

    /// <summary>
    /// An empty name is reported apart from an unknown one, so the log tells whether the caller had
    /// no name or the art is missing.
    /// </summary>
    private static Sprite? Find(Sprite[] sprites, string? name, string kind) =>
        string.IsNullOrEmpty(name)
            ? Miss<Sprite>($"Cannot get lootbox {kind} because given name is null or empty")
            : Named(sprites, name) ?? Miss<Sprite>($"Cannot find lootbox {kind} with given name: {name}");
}

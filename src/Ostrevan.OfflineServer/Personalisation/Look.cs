/*
 * Keeps the catalogue of avatars and frames and works out where a player stands with each: locked,
 * unlocked or held. A look is unlocked by level or by a wardrobe entry; a free one is then held at
 * once, while a priced one is held only through its entry. ToWire puts these answers in the
 * client's form, and the personalisation routes use them to allow or refuse a purchase or a
 * change.
 */
namespace Ostrevan.OfflineServer.Personalisation;

/// <summary>An avatar or a frame. One without a price is free to wear once it is unlocked.</summary>
internal sealed record Look(string Id, long? Coins = null, long? Cash = null, int Level = 0, bool IsReward = false)
{
    public static readonly IReadOnlyList<Look> Avatars =
    [
        new("architect"),
        new("barista"),
        new("broker"),
        new("designer"),
        new("florist"),
        new("gardener"),
        new("editor", Cash: 10_000),
        new("notary", Cash: 25_000),
        new("curator", Cash: 50_000),
        new("captain", Coins: 40),
        new("pilot", Coins: 40),
        new("sculptor", Coins: 60),
        new("banker", Level: 10),
        new("hotelier", Level: 20),
        new("judge", Coins: 120, Level: 30),
        new("magnate", Coins: 250, Level: 50),
        new("inventor", IsReward: true),
        new("regent", IsReward: true),
    ];

    public static readonly IReadOnlyList<Look> Frames =
    [
        new("brick"),
        new("harbour", Cash: 40_000),
        new("laurel", Level: 15),
        new("diamond", Coins: 150),
        new("orbit", Coins: 300, Level: 30),
        new("royal", IsReward: true),
    ];

    public bool IsFree => Coins is null && Cash is null;

    /// <summary>
    /// The banker, with no price and level 10, is held from level 10 on with no wardrobe entry; the
    /// judge, at 120 coins and level 30, is only unlocked at 30 and must still be bought.
    /// </summary>
    public bool IsHeldBy(Player player) =>
        player.State<Wardrobe>().Items.Contains(Id) || (IsFree && IsUnlockedFor(player));

    /// <summary>
    /// A wardrobe entry outweighs the level, so a look given early stays usable. A reward has no
    /// other way in: its Level of 0 would otherwise unlock it for everyone.
    /// </summary>
    public bool IsUnlockedFor(Player player) =>
        player.State<Wardrobe>().Items.Contains(Id) || (!IsReward && player.Level >= Level);

    /// <summary>
    /// The condition describes the look, not the player, so it is still sent once isUnlocked is
    /// true.
    /// </summary>
    public object ToWire(Player player) =>
        new
        {
            itemId = Id,
            collectionId = "classic",
            isUnlocked = IsUnlockedFor(player),
            itemsCount = IsHeldBy(player) ? 1 : 0,
            maxAllowedItemsCount = 1,
            cashPrice = Cash,
            coinPrice = Coins,
            unlockConditions = IsReward ? Condition("must.be.rewarded", "#tasks")
            : Level > 0 ? Condition("level.required", $"{Level}")
            : [],
        };

    private static object[] Condition(string conditionType, params string[] parameters) =>
        [new { conditionType, parameters }];
}

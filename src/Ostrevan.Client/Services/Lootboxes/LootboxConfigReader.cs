/*
 * Turns the server's lootbox configuration into the model's three lists: nearby, coin and in-app
 * purchase. Coin and purchase entries are first checked for a price or a name, then all three
 * lists pass through Offered, which applies the player's level. An entry that remains is converted
 * to its own kind, and Described adds the members that all kinds share. Pictures arrive as URLs,
 * but the art bridge is asked for them by the name taken from the URL.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Lootboxes.Wire;

namespace Ostrevan.Client.Services.Lootboxes;

/// <summary>Keeps the lootboxes that are offered at a level, and finds their art.</summary>
internal sealed class LootboxConfigReader(LootboxAssetsConfigBridge art, long level)
{
    private const string UnknownKey = "unknown";

    public LootboxesConfig Read(LootboxesConfigResponse wire) =>
        new(
            Offered(wire.nearbyLootboxes, ToNearby),
            Offered(
                wire.coinLootboxes?.Where(HasCoinPrice),
                entry =>
                    ForShop(entry, new LootboxesConfig.CoinSingleLootboxConfig { CoinPrice = entry.coinPrice!.Value })
            ),
            Offered(
                wire.iapLootboxes?.Where(HasProduct),
                entry => ForShop(entry, new LootboxesConfig.IapSingleLootboxConfig { BundleName = entry.name! })
            )
        );

    /// <summary>
    /// A null entry, a missing price and a price of 0 all fail, since comparing null with 1 gives
    /// false. Read relies on this when it takes coinPrice!.Value.
    /// </summary>
    private static bool HasCoinPrice(LootboxesConfigResponse.SingleLootboxConfig? entry) =>
        Check(entry?.coinPrice >= 1, "Skipped coin lootbox becuase it's null or it has no coin price");

    private static bool HasProduct(LootboxesConfigResponse.SingleLootboxConfig? entry) =>
        Check(
            !string.IsNullOrEmpty(entry?.name),
            "Skipped IAP lootbox becuase it's null or product/bundle ID is null."
        );

    /// <summary>
    /// Logs the complaint only on failure and returns the condition unchanged, so it can serve as a
    /// filter. It runs ahead of the level test, so an entry for another level can be logged too.
    /// </summary>
    private static bool Check(bool holds, string complaint)
    {
        if (!holds)
            Log.Error(complaint);
        return holds;
    }

    private static string? NameOf(string? url) => LootboxService.GetNameFromUrl(url);

    /// <summary>
    /// Both bounds are inclusive, and a missing bound sets no limit, because comparing null gives
    /// false. At level 5, an entry from 5 to 5 is kept, one from 6 is dropped, and one with no
    /// fromLevel but a toLevel of 4 is dropped. Returning null is what drops an entry.
    /// </summary>
    private T[] Offered<T>(
        IEnumerable<LootboxesConfigResponse.SingleLootboxConfig?>? entries,
        Func<LootboxesConfigResponse.SingleLootboxConfig, T> convert
    )
        where T : LootboxesConfig.SingleLootboxConfig =>
        entries.ConvertEach(entry =>
            entry.fromLevel > level || entry.toLevel < level ? null : Described(entry, convert(entry))
        );

    /// <summary>
    /// Fills in the object that convert has just made and returns that same object, so the caller
    /// keeps its exact type.
    /// </summary>
    private T Described<T>(LootboxesConfigResponse.SingleLootboxConfig entry, T lootbox)
        where T : LootboxesConfig.SingleLootboxConfig
    {
        lootbox.Type = entry.type;
        lootbox.Label = entry.extraDetails.label;
        lootbox.FromLevel = entry.fromLevel ?? 0;
        lootbox.Icon = art.GetIconSprite(NameOf(entry.extraDetails.iconUrl));
        lootbox.LootboxClaimAssets = art.GetLootboxClaimAssets(entry.type);
        return lootbox;
    }

    /// <summary>
    /// Only a null text key becomes "unknown"; an empty one is kept.
    /// </summary>
    private LootboxesConfig.NearbySingleLootboxConfig ToNearby(LootboxesConfigResponse.SingleLootboxConfig entry) =>
        new()
        {
            IconClaimed = art.GetIconSprite(NameOf(entry.extraDetails.iconClaimedUrl)),
            PopupImage = art.GetBackgroundSprite(NameOf(entry.extraDetails.foundLootboxBackgroundUrl)),
            HeaderText = entry.extraDetails.popupHeaderTextKey ?? UnknownKey,
            ContentText = entry.extraDetails.popupContentTextKey ?? UnknownKey,
        };

    /// <summary>
    /// Coin and purchase lootboxes share these members. The caller sets the price or bundle name
    /// beforehand, and Described adds the rest afterwards.
    /// </summary>
    private T ForShop<T>(LootboxesConfigResponse.SingleLootboxConfig entry, T lootbox)
        where T : LootboxesConfig.ShopLootboxConfig
    {
        var details = entry.extraDetails;
        lootbox.RewardsProbabilities = ToRewards(details.rewardsProbabilityData);
        lootbox.PopupBackground = art.GetBackgroundSprite(NameOf(details.popupBackgroundUrl));
        lootbox.MainRewardsHeaderKey = details.mainRewardsHeaderKey;
        lootbox.MainRewardsBackground = art.GetRewardBackgroundSprite(NameOf(details.mainRewardsBarBackgroundUrl));
        lootbox.MainRewardsIcons = GetRewardIcons(details.mainRewardsUrls);
        lootbox.AdditionalRewardsIcons = GetRewardIcons(details.additionalRewardsUrls);
        lootbox.AdditionalRewardIconBackground = art.GetRewardBackgroundSprite(
            NameOf(details.additionalRewardElementBackgroundUrl)
        );
        lootbox.PopupBackgroundColor = HtmlColor.Read(details.popupRewardsBackgroundColor);
        return lootbox;
    }

    /// <summary>The odds that the shop lists: only the rewards that can come out at all.</summary>
    private static LootboxesConfig.RewardProbability[] ToRewards(
        LootboxesConfigResponse.RewardsProbabilityData?[]? chances
    ) =>
        chances.ConvertEach(chance =>
            chance.probability > 0 ? new LootboxesConfig.RewardProbability(chance.nameKey, chance.probability) : null
        );

    /// <summary>
    /// A null or empty list is logged and gives null, not an empty array. URLs that yield no name
    /// are dropped before the look-up, so the result can be shorter than the list and its indexes
    /// need not match.
    /// </summary>
    private Sprite[]? GetRewardIcons(string?[]? urls) =>
        Check(urls is not (null or []), "Cannot get icons because list of URLs is null")
            ? urls!.Select(NameOf).Where(name => !string.IsNullOrEmpty(name)).ConvertEach(art.GetRewardIconSprite)
            : null;
}

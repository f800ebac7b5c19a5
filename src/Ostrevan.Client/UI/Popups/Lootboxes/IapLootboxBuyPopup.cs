/*
 * Fills the shared offer layout from the payload and puts the store's price on the buy button;
 * when that is pressed, the popup closes and OnClickBuy hands over the config with its store
 * product.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>A lootbox that the store sells, at the price the store gives.</summary>
public sealed partial class IapLootboxBuyPopup : LootboxOfferPopup<IapLootboxBuyPopup.Payload>
{
    public event Action<LootboxesConfig.IapSingleLootboxConfig, IAP>? OnClickBuy;

    protected override LootboxesConfig.ShopLootboxConfig Config => Data!.LootboxConfig;

    protected override void Setup(Payload payload)
    {
        SetupLootbox(payload.LootboxConfig);
        // Shown just as the store gives it: nothing is parsed or formatted here, so currency and
        // separators are the store's.
        priceText.Text = payload.LootboxIap.LocalizedPriceString;
    }

    protected override void RaiseBuy() => OnClickBuy?.Invoke(Data!.LootboxConfig, Data.LootboxIap);

    public sealed record Payload(LootboxesConfig.IapSingleLootboxConfig LootboxConfig, IAP LootboxIap);
}

/*
 * Fills a shop section with lootbox items and turns a tap on one into a buy popup. UpdateContent
 * clears the old rows, keeps the new configs and coins, and lets SpawnOffers place the items, with
 * one counter running through both kinds. Each item's OnClick leads to a handler that queues the
 * matching popup, connects this pane's subscribers to it and tracks the tap. The purchase itself
 * is left to those subscribers.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>
/// The lootboxes on sale, coins' first and cheapest first, then the catalogue's. A tap opens the buy popup, whose choice
/// goes straight to this pane's subscribers.
/// </summary>
public sealed class LootboxesPane : View
{
    public static readonly Template<LootboxesPane> Template = new(
        "LootboxesPane",
        pane =>
            Ui.Card(
                Ui.Text("shop.lootboxes", TextStyle.Title).Named("LootboxesHeader").As(out pane.lootboxesSectionHeader),
                Ui.Lines().Named("Offers").Gap(Ui.Gap).As(out pane.offersWrapper)
            )
    );

    private Label lootboxesSectionHeader = null!;
    private SceneObject offersWrapper = null!;
    private ShopRows? _rows;
    private List<LootboxesConfig.CoinSingleLootboxConfig> _coinLootboxesConfig = [];
    private List<LootboxesConfig.IapSingleLootboxConfig> _iapLootboxesConfig = [];
    /// <summary>
    /// Used by CoinsNow only while no balance has been published.
    /// </summary>
    private long _playerCoins;

    public event Action<LootboxesConfig.CoinSingleLootboxConfig, int>? OnClickCoinLootbox;
    public event Action<LootboxesConfig.IapSingleLootboxConfig, IAP>? OnClickIapLootbox;

    public int SpawnedLootboxesAmount { get; private set; }

    /// <summary>
    /// Created on first use, because offersWrapper is set only when the template builds the pane.
    /// </summary>
    private ShopRows Rows => _rows ??= new(offersWrapper);

    public void UpdateContent(
        LootboxesConfig.CoinSingleLootboxConfig[]? coinLootboxes,
        LootboxesConfig.IapSingleLootboxConfig[]? iapLootboxes,
        List<IAP>? lootboxesIaps,
        long playerCoins
    )
    {
        ClearUI();
        // Null and empty count alike. With nothing of either kind the header is hidden and the
        // count stays at the 0 that ClearUI set.
        if (coinLootboxes is not { Length: > 0 } && iapLootboxes is not { Length: > 0 })
        {
            lootboxesSectionHeader.SetActive(false);
            return;
        }

        _playerCoins = playerCoins;
        // Sorted into a new list, so the caller's array keeps its order: prices 300, 100, 200 are
        // shown as 100, 200, 300, and equal prices stay in the order given.
        _coinLootboxesConfig = [.. (coinLootboxes ?? []).OrderBy(lootbox => lootbox.CoinPrice)];
        _iapLootboxesConfig = [.. iapLootboxes ?? []];
        SpawnOffers(lootboxesIaps ?? []);
        lootboxesSectionHeader.SetActive(true);
    }

    /// <summary>Also forgets how many lootboxes were placed, so that an emptied tab says it has nothing.</summary>
    public void ClearUI()
    {
        Rows.Clear();
        SpawnedLootboxesAmount = 0;
    }

    private void SpawnOffers(List<IAP> offers)
    {
        // Counts placed items, not items looked at, and serves as the slot number. After three
        // coin lootboxes it is 3, so the first catalogue offer asks for slot 3 and follows on
        // without a gap.
        var counter = 0;
        foreach (var config in _coinLootboxesConfig.OfType<LootboxesConfig.CoinSingleLootboxConfig>())
        {
            if (Rows.SlotFor(counter) is not { } slot)
                continue;

            var item = LootboxCoinPrefab.Template.Instantiate(slot.Object);
            item.UpdateContent(config, counter);
            item.OnClick += HandleCoinBundleClick;
            counter++;
        }

        foreach (var offer in offers.OfType<IAP>())
        {
            if (Rows.SlotFor(counter) is not { } slot)
                continue;
            // An offer is paired with its lootbox by BundleName. Without a match it is skipped
            // before the counter moves, so the next offer asks for the same slot.
            if (_iapLootboxesConfig.Find(config => config.BundleName == offer.BundleName) is not { } config)
            {
                Log.Info("Skipped IAP because there is no coresponding IAP in config");
                continue;
            }

            var item = LootboxIapPrefab.Template.Instantiate(slot.Object);
            item.UpdateContent(config, offer, counter);
            item.OnClick += HandleIAPElementClick;
            counter++;
        }

        SpawnedLootboxesAmount = counter;
    }

    private void HandleCoinBundleClick(LootboxesConfig.CoinSingleLootboxConfig config)
    {
        // The popup is given the subscribers this event has at the moment of the tap, since
        // delegates are immutable; one added later does not hear from a popup already queued. The
        // tap is tracked even when no popup of this type comes back.
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.CoinLootboxAmount,
                new CoinLootboxPickAmountPopup.Payload(config, CoinsNow())
            )
            is CoinLootboxPickAmountPopup popup
        )
            popup.OnClickBuy += OnClickCoinLootbox;
        SendEventLootboxClicked(config.Type);
    }

    /// <summary>
    /// The coins published last, which a refill or a purchase in the shop may have moved since the pane was filled.
    /// </summary>
    private long CoinsNow() => Service<IUserProfileService>().BalanceObservable.Value?.Coins ?? _playerCoins;

    private void HandleIAPElementClick(LootboxesConfig.IapSingleLootboxConfig config, IAP offer)
    {
        // Connected as in HandleCoinBundleClick, but the payload carries the offer instead of a
        // coin balance.
        if (
            Popups.EnqueuePopup(PopupIdentifier.IapLootboxBuy, new IapLootboxBuyPopup.Payload(config, offer))
            is IapLootboxBuyPopup popup
        )
            popup.OnClickBuy += OnClickIapLootbox;
        SendEventLootboxClicked(config.Type);
    }

    private static void SendEventLootboxClicked(string? type) => Track.Event("lootbox_clicked", ("lootbox_type", type));
}

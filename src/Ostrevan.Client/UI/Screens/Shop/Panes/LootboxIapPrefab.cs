/*
 * Builds the shop item of a lootbox sold through a catalogue offer; UpdateContent stores the
 * lootbox and its offer, and a tap on the button hands both to OnClick.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>A lootbox that the offer catalogue sells.</summary>
public sealed class LootboxIapPrefab : View
{
    public static readonly Template<LootboxIapPrefab> Template = new(
        "LootboxIap",
        item =>
            LootboxCoinPrefab
                .LootboxItem(out item.iconImage, out item.lootboxNameText)
                .Holding(
                    Ui.Button("shop.lootbox.view", Role.Vip).Small().Named("ViewLootboxButton").As(out item.buyButton)
                )
    );

    private Image iconImage = null!;
    private Label lootboxNameText = null!;
    private TextButton buyButton = null!;
    private LootboxesConfig.IapSingleLootboxConfig? _config;
    private IAP? _iap;

    public event Action<LootboxesConfig.IapSingleLootboxConfig, IAP>? OnClick;

    /// <summary>
    /// No price is shown here: the button keeps the caption given in the template, and the offer is
    /// only kept for the tap.
    /// </summary>
    public void UpdateContent(LootboxesConfig.IapSingleLootboxConfig lootboxConfig, IAP iap, int index)
    {
        (_config, _iap) = (lootboxConfig, iap);
        iconImage.Sprite = lootboxConfig.Icon;
        lootboxNameText.Text = Markup.Literal(lootboxConfig.Label);
    }

    public void ClearOnClickEventHandler() => OnClick = null;

    protected override void OnEnable()
    {
        buyButton.Clicked += HandleOnBuyClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleOnBuyClick);
    }

    private void HandleOnBuyClick()
    {
        // Both halves must be present. UpdateContent sets them together, so the config and offer
        // passed on come from the same call.
        if ((_config, _iap) is ({ } config, { } iap))
            OnClick?.Invoke(config, iap);
    }
}

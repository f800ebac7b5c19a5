namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>Says that a venue is won from a lootbox, and leads there when the player may open one.</summary>
public sealed class BuySharesGlobalPropertyBottomSheet : Component
{
    public static readonly Template<BuySharesGlobalPropertyBottomSheet> Template = new(
        "BuySharesGlobalPropertyBottomSheet",
        sheet =>
            Ui.Column(
                Ui.Row(Ui.SoftDisc(Glyph.TreasureChest, Role.Vip), sheet.explanationText.Grow()).Gap(10),
                sheet.buyButton.Named("LootboxButton")
            )
    );

    private readonly Label explanationText = Ui.Label(TextStyle.Body);
    private readonly TextButton buyButton = Ui.Button(null, Role.Vip);

    public event Action? OnBuyButtonClick;

    protected override void OnEnable()
    {
        buyButton.Clicked += HandleBuyButtonClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleBuyButtonClick);
    }

    private void HandleBuyButtonClick() => OnBuyButtonClick?.Invoke();

    public void Setup(long playerLevel, long lootboxMinLevel, bool isLootboxEventActive)
    {
        buyButton.Interactable = isLootboxEventActive && playerLevel >= lootboxMinLevel;
        explanationText.Text = Texts.Get(
            isLootboxEventActive ? "you.can.get.this.property.from.lootbox" : "available.during.special.events"
        );
        // A button text without a translation is left empty rather than showing its key.
        buyButton.Text =
            !isLootboxEventActive ? Texts.GetOrEmpty("not.available")
            : buyButton.Interactable ? Texts.GetOrEmpty("draw.from.the.lootbox")
            : Texts.FormatOrEmpty("you.need.to.reach.x.level.to.unlock.this.property", lootboxMinLevel);
    }
}

/*
 * Builds the shop item of a lootbox bought with coins and reports a tap on its button together
 * with the lootbox shown. The template creates icon, name and button; UpdateContent fills them and
 * keeps the config, which the button's handler passes to OnClick. LootboxItem stands apart from
 * the template because LootboxIapPrefab builds its icon and name with it too.
 */
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>A lootbox for coins.</summary>
public sealed class LootboxCoinPrefab : View
{
    public static readonly Template<LootboxCoinPrefab> Template = new(
        "LootboxCoin",
        item =>
            LootboxItem(out item.iconImage, out item.lootboxNameText)
                .Holding(Ui.Button(null, Role.Coins).Small().Named("BuyLootboxButton").As(out item.buyButton))
    );

    private Image iconImage = null!;
    private Label lootboxNameText = null!;
    private TextButton buyButton = null!;
    private LootboxesConfig.CoinSingleLootboxConfig? _config;

    public event Action<LootboxesConfig.CoinSingleLootboxConfig>? OnClick;

    /// <summary>
    /// The price has no label of its own: it is written on the buy button.
    /// </summary>
    private Label priceText => buyButton.Label;

    /// <summary>The pieces that both kinds of lootbox item show.</summary>
    public static SceneObject LootboxItem(out Image icon, out Label name) =>
        Ui.Column(
                Ui.Picture(64).As(out icon),
                Ui.Label(TextStyle.Caption with { Role = Role.Text, Lines = 1, Shrinks = true }).Centered().As(out name)
            )
            .Gap(6)
            .Pad(Ui.Gap)
            .On(Role.Well, 12, 0.6f);

    public void UpdateContent(LootboxesConfig.CoinSingleLootboxConfig coinLootboxConfig, int index)
    {
        _config = coinLootboxConfig;
        iconImage.Sprite = coinLootboxConfig.Icon;
        priceText.Text = $"<sprite=0>{coinLootboxConfig.CoinPrice}";
        lootboxNameText.Text = Markup.Literal(coinLootboxConfig.Label);
    }

    /// <summary>
    /// Assigning null drops all subscribers at once, lambdas included, without needing the
    /// delegates they were added with.
    /// </summary>
    public void ClearOnClickEventHandler() => OnClick = null;

    protected override void OnEnable()
    {
        buyButton.Clicked += HandleOnBuyClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleOnBuyClick);
    }

    private void HandleOnBuyClick()
    {
        // A tap before the first UpdateContent finds no config and raises nothing.
        if (_config is { } config)
            OnClick?.Invoke(config);
    }
}

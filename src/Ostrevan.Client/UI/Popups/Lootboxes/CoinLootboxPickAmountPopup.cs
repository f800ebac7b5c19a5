/*
 * Keeps the chosen number of coin lootboxes and shows its cost against the player's balance.
 * Setup, plus and minus all go through ChangeAmount, the one place that sets the number and
 * redraws from it, so label, price and buttons agree. The inherited buy handler closes the popup
 * and then calls RaiseBuy, which reports the config and the number.
 */
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>Coin lootboxes: the player picks how many, one to ten, and sees what they cost.</summary>
public sealed partial class CoinLootboxPickAmountPopup : LootboxOfferPopup<CoinLootboxPickAmountPopup.Payload>
{
    public const int MAX_AMOUNT_TO_BUY = 10;

    public string canAffordTextColor = Role.Text;
    public string notEnoughCoinsTextColor = Role.Negative;

    private Label amountText = null!;
    private Button plusButton = null!;
    private Button minusButton = null!;
    private int _currentAmonut = 1;

    public event Action<LootboxesConfig.CoinSingleLootboxConfig, int>? OnClickBuy;

    protected override LootboxesConfig.ShopLootboxConfig Config => Data!.LootboxConfig;

    public void PlusAmount() => ChangeAmount(_currentAmonut + 1);

    public void MinusAmount() => ChangeAmount(_currentAmonut - 1);

    protected override void Setup(Payload payload)
    {
        SetupLootbox(payload.LootboxConfig);
        ChangeAmount(1);
    }

    protected override void RaiseBuy() => OnClickBuy?.Invoke(Data!.LootboxConfig, _currentAmonut);

    /// <summary>
    /// With a price of 300 and 1000 coins, three cost 900 and can be bought; a fourth makes 1200,
    /// so the buy button goes dead and the price changes colour, though the number still goes up.
    /// </summary>
    private void ChangeAmount(int newAmount)
    {
        // Turns 0 into 1 and 11 into 10, whoever calls the public plus and minus methods.
        _currentAmonut = Math.Clamp(newAmount, 1, MAX_AMOUNT_TO_BUY);
        var price = _currentAmonut * Data!.LootboxConfig.CoinPrice;
        var canAfford = Data.PlayerCoins >= price;
        buyButton.Interactable = canAfford;
        priceText.SetTextColor(canAfford ? canAffordTextColor : notEnoughCoinsTextColor);
        priceText.Text = $"<sprite=0>{price}";
        amountText.Text = $"x{_currentAmonut}";
        minusButton.Interactable = _currentAmonut > 1;
        plusButton.Interactable = _currentAmonut < MAX_AMOUNT_TO_BUY;
    }

    /// <param name="PlayerCoins">The balance when the popup opens.</param>
    public sealed record Payload(LootboxesConfig.CoinSingleLootboxConfig LootboxConfig, long PlayerCoins);
}

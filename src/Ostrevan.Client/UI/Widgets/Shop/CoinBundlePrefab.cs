using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>One coin pack: its picture, its coins and its price.</summary>
public sealed class CoinBundlePrefab : Component
{
    public static readonly Template<CoinBundlePrefab> Template = new(
        "CoinBundle",
        item =>
            Ui.Column(
                    Ui.Picture(56).As(out item._iconImage),
                    Ui.Lines(
                        Ui.Label(TextStyle.Caption).Centered().As(out item._promoOldAmountText),
                        Ui.Label(TextStyle.Amount).Centered().As(out item._amountText)
                    ),
                    Ui.Badge(Role.Positive).Height(26).As(out item._price)
                )
                .Gap(4)
                .Pad(Ui.Gap)
                .On(Role.Well, 12, 0.6f)
                .Tappable()
    );

    private Image _iconImage = null!;
    private Label _amountText = null!;
    private Label _promoOldAmountText = null!;
    private Chip _price = null!;

    public void UpdateContent(BundleIAP iap)
    {
        _iconImage.Sprite = iap.Icon;
        _amountText.Text = $"<sprite=0>{iap.Promotion?.CoinsAmount ?? iap.Coins}";
        _promoOldAmountText.Text = $"<s>{iap.Coins}</s>";
        _promoOldAmountText.SetActive(iap.IsPromo);
        _price.Text = iap.LocalizedPriceString;
    }
}

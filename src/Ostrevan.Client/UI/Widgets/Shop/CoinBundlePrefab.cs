/*
 * Shows a coin pack as one tappable column. A host creates it from Template, gives it a pack
 * through UpdateContent and listens to OnClick, which reports a tap with the prefab itself and the
 * pack last given. UpdateContent can be called again with another pack, since it sets the picture,
 * the texts and their visibility anew.
 */
using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>One coin pack: its picture, its coins before and after a promotion, and its price.</summary>
public sealed class CoinBundlePrefab : View
{
    public static readonly Template<CoinBundlePrefab> Template = new(
        "CoinBundle",
        item =>
            Ui.Column(
                    Ui.Picture(56).As(out item.iconImage),
                    Ui.Lines(
                        Ui.Label(TextStyle.Caption).Centered().Named("OldAmount").As(out item.promoOldAmountText),
                        Ui.Label(TextStyle.Amount with { Role = Role.CoinsText })
                            .Centered()
                            .Named("NewAmount")
                            .As(out item.promoNewAmountText),
                        Ui.Label(TextStyle.Amount).Centered().Named("Amount").As(out item.amountText)
                    ),
                    Ui.Badge(Role.Positive).Height(26).As(out item._price)
                )
                .Gap(4)
                .Pad(Ui.Gap)
                .On(Role.Well, 12, 0.6f)
                .Tappable()
                .Named("CoinBundleButton")
                .As(out item.buyButton)
    );

    private Image iconImage = null!;
    private Label amountText = null!;
    private Label promoOldAmountText = null!;
    private Label promoNewAmountText = null!;
    private Button buyButton = null!;
    private Chip _price = null!;
    private BundleIAP? _iap;

    public event Action<CoinBundlePrefab, BundleIAP>? OnClick;

    public void UpdateContent(BundleIAP iap)
    {
        _iap = iap;
        iconImage.Sprite = iap.Icon;
        _price.Text = iap.LocalizedPriceString;
        _price.SetActive(iap.LocalizedPriceString is not "");
        // Either the plain amount shows or the pair of old and new, never both; the texts below
        // are written for the hidden labels too.
        amountText.SetActive(!iap.IsPromo);
        promoOldAmountText.SetActive(iap.IsPromo);
        promoNewAmountText.SetActive(iap.IsPromo);
        amountText.Text = $"<sprite=0>{iap.Coins}";
        // The kit has no struck-through style of its own, so the old amount carries the markup.
        promoOldAmountText.Text = $"<s>{iap.Coins}</s>";
        // With no promotion the null adds nothing to the string, which leaves just the sprite tag.
        promoNewAmountText.Text = $"<sprite=0>{iap.Promotion?.CoinsAmount}";
    }

    protected override void OnEnable()
    {
        buyButton.Clicked += HandleOnBuyClick;
        WhenDeactivated(() => buyButton.Clicked -= HandleOnBuyClick);
    }

    private void HandleOnBuyClick()
    {
        // A tap before the first UpdateContent has no pack to report and is ignored.
        if (_iap is { } iap)
            OnClick?.Invoke(this, iap);
    }

    /// <summary>
    /// An event can be set to null only inside its own class, so a host needs this to drop
    /// handlers, such as lambdas, that it kept no reference to.
    /// </summary>
    public void ClearOnClickEventHandler() => OnClick = null;
}

using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>The coin packs, three to a row, under a bar for the running promotion. Its host decides what a tap does.</summary>
public sealed class CoinBundlesPane : Component
{
    private SceneObject _offersWrapper = null!;
    private SceneObject _promoBar = null!;
    private Label _promoPercentText = null!;
    private TimerController _promoTimer = null!;

    public event Action<BundleIAP>? OnClick;

    public static CoinBundlesPane Create()
    {
        var pane = new CoinBundlesPane();
        return Ui.Column(
                Ui.Row(
                        Ui.Label(TextStyle.Amount with { Role = Role.CoinsText }).As(out pane._promoPercentText),
                        Ui.Text("shop.bonus.coins", TextStyle.Strong).Grow(),
                        TimerController
                            .Create(TextStyle.Strong with { Role = Role.CoinsText }, "<sprite name=timer> ")
                            .As(out pane._promoTimer)
                    )
                    .Named("PromoBar")
                    .Pad(Ui.Margin, Ui.Gap)
                    .On(Role.Coins, 12, Ui.Wash)
                    .Hidden()
                    .As(out pane._promoBar),
                Ui.Grid(3).Named("Offers").As(out pane._offersWrapper)
            )
            .Named("CoinBundlesPane")
            .Add(pane);
    }

    /// <summary>An empty list leaves the pane as it was.</summary>
    public void UpdateContent(List<BundleIAP>? iaps, SpecialOffer? specialOffer)
    {
        if (iaps is not { Count: > 0 })
            return;

        List<BundleIAP> packs = [.. iaps.OrderBy(pack => pack.Coins)];
        if (specialOffer is { Id: not null })
            Promote(packs, specialOffer);
        _promoBar.SetActive(packs.Exists(pack => pack.IsPromo));

        _offersWrapper.Children.ToList().ForEach(item => item.Destroy());
        foreach (var pack in packs)
        {
            var item = CoinBundlePrefab.Template.Instantiate(_offersWrapper);
            item.UpdateContent(pack);
            item.RequireComponent<Button>().Clicked += () => OnClick?.Invoke(pack);
        }
    }

    private void Promote(List<BundleIAP> packs, SpecialOffer offer)
    {
        foreach (var pack in packs)
            pack.Promotion = new IAPPromo((long)(pack.Coins * (100 + offer.AmountModifier) / 100));

        if (packs[0] is { Coins: > 0, Promotion: { } promotion } first)
            _promoPercentText.Text = $"+{promotion.CoinsAmount * 100 / first.Coins - 100}%";
        _promoTimer.Setup(offer.EndsAt);
    }
}

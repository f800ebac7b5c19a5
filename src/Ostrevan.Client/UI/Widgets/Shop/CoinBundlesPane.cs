using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>
/// The coin packs, three to a row, under a bar for the running promotion, which it applies to every pack it is given.
/// Its host decides what a tap does.
/// </summary>
public sealed class CoinBundlesPane : View
{
    private SceneObject offersWrapper = null!;
    private SceneObject promoBar = null!;
    private Label promoPercentText = null!;
    private Label promoTimerText = null!;
    private ShopRows? _rows;
    private readonly List<CoinBundlePrefab> _items = [];
    private List<BundleIAP> _iaps = [];
    private CancellationTokenSource? _timerCts;
    private Task? _timerTask;

    public event Action<CoinBundlePrefab, BundleIAP>? OnClick;

    /// <summary>The packs in the order the rows show them.</summary>
    public IReadOnlyList<BundleIAP> Packs => _iaps;

    private ShopRows Rows => _rows ??= new(offersWrapper);

    public static CoinBundlesPane Create()
    {
        var pane = new CoinBundlesPane();
        return Ui.Column(
                Ui.Row(
                        Ui.Label(TextStyle.Amount with { Role = Role.CoinsText }).As(out pane.promoPercentText),
                        Ui.Text("shop.bonus.coins", TextStyle.Strong).Grow(),
                        Ui.Label(TextStyle.Strong with { Role = Role.CoinsText })
                            .Lines(1)
                            .Named("PromoTimer")
                            .WithSprites("glyph:ClockOutline")
                            .As(out pane.promoTimerText)
                    )
                    .Named("PromoBar")
                    .Pad(Ui.Margin, Ui.Gap)
                    .On(Role.Coins, 12, Ui.Wash)
                    .Hidden()
                    .As(out pane.promoBar),
                Ui.Lines().Named("Offers").Gap(Ui.Gap).As(out pane.offersWrapper)
            )
            .Named("CoinBundlesPane")
            .Add(pane);
    }

    /// <summary>An empty list leaves the pane as it was. A promotion counts only when it has an id.</summary>
    public void UpdateContent(List<BundleIAP>? iaps, SpecialOffer? specialOffer)
    {
        if (iaps is not { Count: > 0 })
            return;

        ClearUI();
        SpawnOffers(iaps, specialOffer);
    }

    protected override void OnDisable() => _timerCts?.Cancel();

    /// <summary>Gives every bundle of the list the promotion's amount of coins, in place of any earlier one.</summary>
    public static void SetupSpecialOfferPromo(IEnumerable<BundleIAP> iaps, SpecialOffer specialOffer)
    {
        foreach (var pack in iaps)
            pack.Promotion = IAPPromo.Of(pack.Coins, specialOffer.AmountModifier);
    }

    private void ClearUI()
    {
        Rows.Clear();
        _items.Clear();
        promoBar.SetActive(false);
    }

    private void SpawnOffers(List<BundleIAP> iaps, SpecialOffer? specialOffer)
    {
        // Cheapest first, so that a pack's coins and its price rise together along the rows.
        _iaps = [.. iaps.OrderBy(pack => pack.Price).ThenBy(pack => pack.Coins)];
        if (specialOffer is { Id: not null })
        {
            SetupSpecialOfferPromo(_iaps, specialOffer);
            if (_iaps[0] is { Coins: > 0, Promotion: { } promotion } first)
                promoPercentText.Text = $"+{promotion.CoinsAmount * 100 / first.Coins - 100}%";
            StartTimer(specialOffer.EndsAt);
        }
        promoBar.SetActive(_iaps.Exists(pack => pack.IsPromo));

        var counter = 0;
        foreach (var pack in _iaps.OfType<BundleIAP>())
        {
            if (Rows.SlotFor(counter) is not { } slot)
                continue;

            var item = CoinBundlePrefab.Template.Instantiate(slot.Object);
            item.UpdateContent(pack);
            item.OnClick += (sender, bundle) => OnClick?.Invoke(sender, bundle);
            _items.Add(item);
            counter++;
        }
    }

    private void StartTimer(DateTime end)
    {
        if (_timerTask is { IsCompleted: false })
            _timerCts?.Cancel();
        _timerCts = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        _timerTask = CountDown(end, _timerCts);
        _timerTask.Forget();
    }

    private async Task CountDown(DateTime end, CancellationTokenSource cts)
    {
        var clock = Service<IDateTimeService>();
        for (var left = end - clock.UtcNow; left > TimeSpan.Zero; left = end - clock.UtcNow)
        {
            promoTimerText.Text = $"<sprite=0>{left.ToDDHH()}";
            await Wait.Milliseconds(1000, cts.Token);
        }
        await Wait.Milliseconds(1000, cts.Token);
    }
}

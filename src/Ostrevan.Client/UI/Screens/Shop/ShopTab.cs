using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>
/// What the shop's two tabs share: a pull-to-refresh that runs one reload at a time behind a loading veil, and the loads
/// that both make. Each reload renews the tab's cancellation source, so a late answer of an earlier one is dropped.
/// </summary>
public abstract class ShopTab<TListener> : ViewPagerTab
    where TListener : class, ViewPagerTab.IViewPagerTabListener
{
    private const int PauseBeforeLoading = 200;

    protected internal SwipeRefresh swipeRefresh = null!;
    protected internal SceneObject overlay = null!;
    private CancellationTokenSource? _veiledBy;

    protected static IBankService Bank => Service<IBankService>();
    protected static IUserProfileService Profile => Service<IUserProfileService>();

    /// <summary>The shop screen, when it speaks this tab's interface.</summary>
    protected TListener? TabListener { get; private set; }

    protected static long PlayerCoins => Profile.BalanceObservable.Value?.Coins ?? 0;

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        TabListener = viewPagerTabInterface as TListener;
        if (TabListener is null)
            Log.Error("Invalid IViewPagerTabListener interface.");
    }

    public override void OnExit()
    {
        base.OnExit();
        swipeRefresh.ReleaseRefreshing();
        Cts.Cancel();
    }

    public void ExternalRefreshUI() => swipeRefresh.RefreshProgrammatically();

    /// <summary>
    /// The whole reload. Its veil lifts as it ends, even on a fault, but not when a newer reload took its place: the
    /// veil is the newer one's by then.
    /// </summary>
    public async Task RefreshUI()
    {
        var cts = RenewCts();
        _veiledBy = cts;
        ShowLoading();
        try
        {
            await Wait.Milliseconds(PauseBeforeLoading, cts.Token);
            await Load(cts);
        }
        finally
        {
            if (_veiledBy == cts)
                overlay.SetActive(false);
        }
    }

    protected abstract Task Load(CancellationTokenSource cts);

    /// <summary>What shows, and goes, as a reload begins, before its pause.</summary>
    protected virtual void ShowLoading() => overlay.SetActive(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        swipeRefresh.OnRefresh += RefreshFromPull;
        WhenDeactivated(() => swipeRefresh.OnRefresh -= RefreshFromPull);
    }

    /// <summary>A coin bundle of either side goes to the store.</summary>
    protected static void HandleOnCoinBundleClick(CoinBundlePrefab bundleView, BundleIAP bundle) =>
        Runtime.Get<IStore>().Purchase(bundle.ProductId);

    // A dropped reload ends neither load: each tab decides after its first batch whether to go on.
    protected async Task LoadBalance(CancellationTokenSource cts)
    {
        var result = await Profile.GetPlayerBalance(cts);
        if (result is not null && !result.HandleFailure() && !cts.IsCancellationRequested)
            Log.Info("BankViewPagerTab - AssignBalance");
    }

    /// <summary>The coin promotion, or none when it failed or the reload was dropped meanwhile.</summary>
    protected static async Task<SpecialOffer?> LoadSpecialOffer(CancellationTokenSource cts)
    {
        var result = await Bank.GetSpecialOffer(cts);
        return result.HandleFailure() || cts.IsCancellationRequested ? null : result.Content;
    }

    /// <summary>The bundles of this side of the shop, each promoted when a promotion runs.</summary>
    protected static List<BundleIAP> Promoted(IEnumerable<BundleIAP> bundles, SpecialOffer? specialOffer)
    {
        List<BundleIAP> shown = [.. bundles];
        if (specialOffer is { Id: not null })
            CoinBundlesPane.SetupSpecialOfferPromo(shown, specialOffer);
        return shown;
    }

    private void RefreshFromPull(Action done) => HandleOnRefresh(done).Forget();

    private async Task HandleOnRefresh(Action done)
    {
        await RefreshUI().Logged(ViewRequests.RefreshFailureAsLogged);
        if (!Cts.IsCancellationRequested)
            done();
    }
}

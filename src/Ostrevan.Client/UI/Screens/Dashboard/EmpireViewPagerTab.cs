using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Dashboard;

/// <summary>The home screen's main tab: the player's balances, level, rent and offers, reloaded on every visit.</summary>
public sealed partial class EmpireViewPagerTab : ViewPagerTab<EmpireViewPagerTab.IEmpireViewPagerTabListener>
{
    private readonly RequestGate _refill = new();
    private IAPs? _iaps;
    private LootboxesConfig? _lootboxesConfig;
    private SpecialOffer? _specialOffer;
    private RevenueConfig? _incomeConfigResponse;

    public interface IEmpireViewPagerTabListener : IViewPagerTabListener
    {
        DashboardToolbar Toolbar { get; }
    }

    /// <summary>True once the latest refresh has run to its end.</summary>
    public bool IsPopulated { get; private set; }

    private static IUserProfileService Profile => Service<IUserProfileService>();
    private static IBankService Bank => Service<IBankService>();
    private static ILootboxService Lootboxes => Service<ILootboxService>();
    private static IOnboardingService Tutorial => Service<IOnboardingService>();

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_empire");
        Reload();
        Listener.Toolbar.OnClickSpecialOfferWidget += HandleOnClickSpecialOfferWidget;
        Listener.Toolbar.SetShadow(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        Cts.Cancel();
        swipeRefresh.ReleaseRefreshing();
        headStartOfferPane.SetInteractableButton(false);
        Listener.Toolbar.OnClickSpecialOfferWidget -= HandleOnClickSpecialOfferWidget;
        Listener.Toolbar.SetShadow(false);
    }

    protected override void OnEnable() => Watch(Profile.LevelObservable, CelebrateIfRisen);

    protected override void Awake()
    {
        if (!AppStatusManager.IsIdleTimeSet && !BackendBetaInterpreter.IsBackendBeta)
            AppStatusManager.SetIdleTimeout(Service<IFirebaseRemoteConfigService>().GetLong("max_inactivity_seconds"));

        swipeRefresh.OnRefresh += done => HandleOnRefresh(done).Forget();
        userPaneController.OnAvatarClick += HandleOnClickPlayerAvatar;
        cashBalanceSectionController.OnClickRefillCash += () => _refill.Send(HandleOnRefillCashButtonClick).Forget();
        coinsSectionController.OnClickAddCoins += HandleOnPurchaseCoinsButtonClick;
        incomeSectionController.OnClickIncomeManager += HandleOnClickBuyRentManager;
        incomeSectionController.OnClickIncomeManagerInfo += HandleOnClickIncomeInfo;
        incomeSectionController.OnClickViewReport += HandleOnClickViewReport;
        incomeSectionController.OnClaimIncome += () => HandleOnCollectIncome().Forget();
        dashboardButtonSectionController.OnIncomeBoostButtonClick += OfferBoost;
        dashboardButtonSectionController.OnAdsTimerEnd += ReloadIfOnShow;
        dashboardButtonSectionController.OnBoostTimerEnds += ReloadIfOnShow;
        notificationAnnouncementBar.OnClickAnnouncement += HandleOnNotificationAnnouncementClick;
        headStartOfferPane.OnHeadStartOfferClick += HandleOnHeadStartOfferClick;
        headStartOfferPane.OnOfferEnd += Reload;
        lootboxIcon.OnTimerEnd += Reload;
        shareFragmentsSectionController.OnEventFinished += () =>
        {
            shareFragmentsSectionController.SetActive(false);
            Reload();
        };
    }

    private void Reload() => swipeRefresh.RefreshProgrammatically();

    private void ReloadIfOnShow()
    {
        if (IsOnShow)
            Reload();
    }

    private async Task HandleOnRefresh(Action done)
    {
        await RefreshWithOffers().Logged("{0}");
        // A refresh that a newer one took the place of leaves the loader to that one.
        if (!Cts.IsCancellationRequested)
            done();
    }

    private async Task RefreshWithOffers()
    {
        await RefreshUI();
        FetchOffers(Cts).Forget();
    }
}

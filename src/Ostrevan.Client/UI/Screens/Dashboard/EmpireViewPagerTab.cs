using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.UI.Widgets.Menu.Entries;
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

    // The side menu's land entry, found once: each refresh has it look at the level again.
    private NavigationDrawerQuendrixButton? _quendrixMenuButton;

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
        // Until the tab is left.
        dashboardButtonSectionController.OnAdsTimerEnd += Reload;
        dashboardButtonSectionController.OnBoostTimerEnds += Reload;
        shareFragmentsSectionController.OnEventFinished += Reload;
        Reload();
        Listener.Toolbar.OnClickSpecialOfferWidget += HandleOnClickSpecialOfferWidget;
        Listener.Toolbar.SetShadow(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        Cts.Cancel();
        swipeRefresh.ReleaseRefreshing();
        dashboardButtonSectionController.OnAdsTimerEnd -= Reload;
        dashboardButtonSectionController.OnBoostTimerEnds -= Reload;
        shareFragmentsSectionController.OnEventFinished -= Reload;
        headStartOfferPane.SetInteractableButton(false);
        Listener.Toolbar.OnClickSpecialOfferWidget -= HandleOnClickSpecialOfferWidget;
        Listener.Toolbar.SetShadow(false);
    }

    protected override void Awake()
    {
        _quendrixMenuButton = GetComponentInParents<ScreenCanvas>()
            ?.GetComponentInChildren<NavigationDrawerQuendrixButton>(includeInactive: true);
        if (!AppStatusManager.IsIdleTimeSet && !BackendBetaInterpreter.IsBackendBeta)
            AppStatusManager.SetIdleTimeout(Service<IFirebaseRemoteConfigService>().GetLong("max_inactivity_seconds"));
    }

    // The sections are heard while the tab is enabled.
    protected override void OnEnable()
    {
        Watch(Profile.LevelObservable, CelebrateIfRisen);
        cashBalanceSectionController.OnClickRefillCash += HandleOnClickRefillCash;
        dashboardButtonSectionController.OnIncomeBoostButtonClick += HandleOnBoostRevnueButtonClick;
        swipeRefresh.OnRefresh += HandleOnRefreshStarted;
        headStartOfferPane.OnHeadStartOfferClick += HandleOnHeadStartOfferClick;
        headStartOfferPane.OnOfferEnd += Reload;
        notificationAnnouncementBar.OnClickAnnouncement += HandleOnNotificationAnnouncementClick;
        userPaneController.OnAvatarClick += HandleOnClickPlayerAvatar;
        coinsSectionController.OnClickAddCoins += HandleOnPurchaseCoinsButtonClick;
        incomeSectionController.OnClickIncomeManager += HandleOnClickBuyRentManager;
        incomeSectionController.OnClickIncomeManagerInfo += HandleOnClickIncomeInfo;
        incomeSectionController.OnClickViewReport += HandleOnClickViewReport;
        incomeSectionController.OnClaimIncome += HandleOnClaimIncome;
        lootboxIcon.OnTimerEnd += Reload;
        shareFragmentsSectionController.OnEventFinished += HandleOnShareFragmentsEventFinished;
        WhenDeactivated(() =>
        {
            cashBalanceSectionController.OnClickRefillCash -= HandleOnClickRefillCash;
            dashboardButtonSectionController.OnIncomeBoostButtonClick -= HandleOnBoostRevnueButtonClick;
            swipeRefresh.OnRefresh -= HandleOnRefreshStarted;
            headStartOfferPane.OnHeadStartOfferClick -= HandleOnHeadStartOfferClick;
            headStartOfferPane.OnOfferEnd -= Reload;
            notificationAnnouncementBar.OnClickAnnouncement -= HandleOnNotificationAnnouncementClick;
            userPaneController.OnAvatarClick -= HandleOnClickPlayerAvatar;
            coinsSectionController.OnClickAddCoins -= HandleOnPurchaseCoinsButtonClick;
            incomeSectionController.OnClickIncomeManager -= HandleOnClickBuyRentManager;
            incomeSectionController.OnClickIncomeManagerInfo -= HandleOnClickIncomeInfo;
            incomeSectionController.OnClickViewReport -= HandleOnClickViewReport;
            incomeSectionController.OnClaimIncome -= HandleOnClaimIncome;
            lootboxIcon.OnTimerEnd -= Reload;
            shareFragmentsSectionController.OnEventFinished -= HandleOnShareFragmentsEventFinished;
        });
    }

    private void HandleOnClickRefillCash() => _refill.Send(HandleOnRefillCashButtonClick).Forget();

    private void HandleOnRefreshStarted(Action done) => HandleOnRefresh(done).Forget();

    private void HandleOnClaimIncome() => HandleOnCollectIncome().Forget();

    private void HandleOnShareFragmentsEventFinished()
    {
        shareFragmentsSectionController.SetActive(false);
        Reload();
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
        FetchOffers().Forget();
    }
}

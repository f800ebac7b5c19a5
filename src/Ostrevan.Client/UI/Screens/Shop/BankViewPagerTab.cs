/*
 * Loads and refreshes the everyday shop tab. Awake reads the survey switch, OnEnable connects the
 * panes' events, and Load fills the panes in two stages: first the level, balance, special offer
 * and daily reward, then tickets, VIP, catalogue, video ads and income manager. The handlers open
 * the VIP screen, start a purchase or survey, or ask for a refresh, which is how changes reach the
 * panes. Each loader deals with its own failed result, so one refused request does not empty the
 * other panes.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Client.UI.Screens.Vip;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>
/// The shop's everyday side: the daily reward, the offers that are not special, coins, income managers, VIP, agent
/// tickets and free coins. It owns no request: it loads through the other features' services and reacts to its panes.
/// </summary>
public sealed partial class BankViewPagerTab : ShopTab<BankViewPagerTab.IBankViewPagerTabListener>
{
    /// <summary>
    /// Compared with the StepId the server reports for the Bank stage; at any other step Load does
    /// not open the head start offer.
    /// </summary>
    private const int OnboardingBankStep = 7;
    /// <summary>
    /// In milliseconds: how long RefreshAfterVipEnded waits before it asks for the refresh.
    /// </summary>
    private const int PauseAfterVipEnded = 100;
    private const string SurveyPlacement = "inBrain";

    /// <summary>
    /// Purchases from the tickets pane go through this one gate; calling BuyTicket directly would
    /// bypass it.
    /// </summary>
    private readonly RequestGate _buyingTicket = new();
    /// <summary>
    /// Awake replaces this with the remote setting before OnEnable uses it to decide whether to
    /// listen to the survey service.
    /// </summary>
    private bool _isSurveyVisible = true;

    public interface IBankViewPagerTabListener : IViewPagerTabListener
    {
        ShopScreen.Payload? payload { get; }
    }

    /// <summary>True while a ticket purchase is on its way to the server; the shop is veiled meanwhile.</summary>
    public ObservableProperty<bool> IsVinyetteActiveObservable { get; } = new();

    private static IInBrainService Surveys => Service<IInBrainService>();
    private static IOnboardingService Tutorial => Service<IOnboardingService>();

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_bank");
        // Clears the survey's state first; the answer to the availability check, made in Load,
        // fills it in again through ShowSurveyAvailability.
        freeCoinsPane.UpdateSurveyContent(false, false);
        ExternalRefreshUI();
    }

    protected override void Awake()
    {
        base.Awake();
        // Starting from 0 keeps the survey off unless the remote value is above zero: 0 gives
        // false, 1 gives true.
        var shown = 0L;
        Service<IFirebaseRemoteConfigService>().GetValue("display_bank_survey", ref shown);
        _isSurveyVisible = shown > 0;
        // The VIP pane stays hidden until LoadVip has a status to show, so the player does not see
        // an empty pane.
        vipPane.Hide();
    }

    // The tab hears its panes only while it is enabled; the panes it creates itself it hears for their life.
    protected override void OnEnable()
    {
        base.OnEnable();
        // Each handler added here needs its removal in the block below. The tab can be enabled
        // again, and a C# event keeps duplicates, so a handler left behind would run twice for one
        // click.
        offersRT.OnRefreshWanted += ExternalRefreshUI;
        freeVipPassPane.OnFreeVipPaneClick += HandleOnFreeVipPassClick;
        vipPane.OnClick += OpenVipScreen;
        vipPane.OnClickSubscribed += OpenVipScreen;
        vipPane.OnVipEnded += HandleOnVipEnded;
        freeCoinsPane.OnVideoAdDone += HandleOnVideoAdDone;
        freeCoinsPane.OnAdsTokenOutdated += HandleOnAdsTokenOutdated;
        freeCoinsPane.OnAdsTimerEnd += HandleOnAdsTimerEnd;
        freeCoinsPane.OnSurveyClick += HandleOnSurveyClick;
        rentManagerPane.OnIncomeManagerFinished += HandleOnIncomeManagerFinished;
        rentManagerPane.OnBuyManager += HandleOnBuyManager;
        coinBundlesPane.OnClick += HandleOnCoinBundleClick;
        ticketsPane.OnBuyTicket += HandleOnBuyTicket;
        WhenDeactivated(() =>
        {
            offersRT.OnRefreshWanted -= ExternalRefreshUI;
            freeVipPassPane.OnFreeVipPaneClick -= HandleOnFreeVipPassClick;
            vipPane.OnClick -= OpenVipScreen;
            vipPane.OnClickSubscribed -= OpenVipScreen;
            vipPane.OnVipEnded -= HandleOnVipEnded;
            freeCoinsPane.OnVideoAdDone -= HandleOnVideoAdDone;
            freeCoinsPane.OnAdsTokenOutdated -= HandleOnAdsTokenOutdated;
            freeCoinsPane.OnAdsTimerEnd -= HandleOnAdsTimerEnd;
            freeCoinsPane.OnSurveyClick -= HandleOnSurveyClick;
            rentManagerPane.OnIncomeManagerFinished -= HandleOnIncomeManagerFinished;
            rentManagerPane.OnBuyManager -= HandleOnBuyManager;
            coinBundlesPane.OnClick -= HandleOnCoinBundleClick;
            ticketsPane.OnBuyTicket -= HandleOnBuyTicket;
        });
        // With the survey switched off, the survey service's events are not subscribed to, and
        // there is nothing more to remove.
        if (!_isSurveyVisible)
            return;

        Surveys.OnSurveyDismissed += HandleOnSurveyDismissed;
        Surveys.OnRewardsReceived += HandleOnSurveyRewards;
        WhenDeactivated(() =>
        {
            Surveys.OnSurveyDismissed -= HandleOnSurveyDismissed;
            Surveys.OnRewardsReceived -= HandleOnSurveyRewards;
        });
    }

    protected override async Task Load(CancellationTokenSource cts)
    {
        IsVinyetteActiveObservable.Set(false);
        // The answer comes through a callback and is not awaited, so the survey button does not
        // hold up the rest of the load.
        Surveys.CheckSurveysAvailability(ShowSurveyAvailability);

        // The calls start together and are awaited together below, so the first stage takes about
        // as long as its slowest request, not their sum.
        var (level, balance) = (Profile.GetPlayerLevel(cts), LoadBalance(cts));
        var specialOffer = LoadSpecialOffer(cts);
        // This stage must finish first: LoadTickets hands PlayerCoins to its pane, so the balance
        // has to be loaded by then, and LoadCatalogue receives a special offer that is already
        // complete.
        await Task.WhenAll(level, balance, specialOffer, offersRT.LoadBeforeCatalogue(cts), LoadDailyReward(cts))
            .Wanted(cts);

        Task[] loads =
        [
            LoadTickets(cts),
            LoadVip(cts),
            LoadCatalogue(specialOffer, cts),
            LoadVideoAds(),
            LoadIncomeManager(cts),
        ];
        // Always asked for, but waited for only while the tutorial runs: after it, where it ended decides nothing.
        var asked = Tutorial.GetProgress(cts);
        var progress = Tutorial.IsOnboardingActive.Value ? asked : null;
        await Task.WhenAll([.. loads, .. progress is null ? Array.Empty<Task>() : [progress]]).Wanted(cts);

        // The head start offer opens by itself only when the tutorial was running, stands at the
        // bank step and the offers block holds such an offer. Checking after the loads means the
        // catalogue has had its chance to set that block up.
        if (
            progress is not null
            && IsAtTutorialBankStep(await progress)
            && offersRT.LastHeadStartOffer is { } headStart
        )
            offersRT.OpenHeadStartOffer(headStart);
        await Wait.NextFrame(cts.Token);
    }

    /// <summary>
    /// Content that is null, another stage or another step gives false. If the main flow or its
    /// Bank stage cannot be found, the state is null, which differs from COMPLETED, so the answer
    /// is still true: Bank, step 7 and no flow counts as being at the step.
    /// </summary>
    private static bool IsAtTutorialBankStep(
        HttpResponseWithContent<OnboardingProgress, GetOnboardingProgressErrorCode> progress
    ) =>
        progress.Content is { StageIdentifier: StageIdentifier.Bank, StepId: OnboardingBankStep }
        && Tutorial.MainFlow.Value?.Stages.Find(stage => stage.Identifier == StageIdentifier.Bank)?.State.Value
            != OnboardingStageState.COMPLETED;

    private async Task LoadDailyReward(CancellationTokenSource cts)
    {
        var result = await Service<IDailyRewardService>().GetDailyRewardStreak(cts);
        if (result is { HasNoErrors: true, Content: { } streak })
        {
            dailyRewardButtonScript.Setup(streak);
            return;
        }

        // Reached on an error or on an answer without content. The popup here covers the case
        // HandleFailure does not report as a failure, such as an empty answer; the button is
        // disabled either way.
        if (!result.HandleFailure())
            Popups.ShowInfo(
                string.IsNullOrWhiteSpace(result.UserFacingErrorMessage)
                    ? "Error while getting daily rewar!\nUnknown error!"
                    : $"Error while getting daily reward\n{result.UserFacingErrorMessage}"
            );
        dailyRewardButtonScript.SetDisabled();
    }

    private async Task LoadTickets(CancellationTokenSource cts)
    {
        // A failed request takes the whole pane away, since there are no tickets to sell; a good
        // one passes the balance along with the tickets.
        var result = await Service<IPropertyAgentService>().GetTickets(cts).Wanted(cts);
        if (result.HandleFailure())
            ticketsPane.SetActive(false);
        else
            ticketsPane.UpdateContent(result.Content, PlayerCoins);
    }

    private async Task LoadVip(CancellationTokenSource cts)
    {
        // On failure the pane is left as it was: hidden if no status was ever shown, otherwise
        // with the last one.
        var result = await Service<IVIPService>().GetVIPStatus(cts).Wanted(cts);
        if (!result.HandleFailure())
            vipPane.Show(new BankVipWrapper.Payload(result.Content));
    }

    private async Task LoadVideoAds()
    {
        // Both requests use ViewRequests.Untied rather than the tab's own token source. The pane
        // needs the config and the token together, so it is updated only when both succeeded.
        var configLoad = Bank.GetVideoAdsConfig(ViewRequests.Untied);
        var tokenLoad = Bank.GetCoinsVideoAdsToken(ViewRequests.Untied);
        await Task.WhenAll(configLoad, tokenLoad);
        var (config, token) = (await configLoad, await tokenLoad);
        if (!config.HandleFailure() && !token.HandleFailure())
            freeCoinsPane.UpdateAdsContent(config.Content, token.Content);
    }

    private async Task LoadIncomeManager(CancellationTokenSource cts)
    {
        var result = await Service<IRevenueService>().GetActiveIncomeManager(cts);
        // Failure is passed on as null, so the pane is updated in either case.
        // HandleOnIncomeManagerFinished calls this loader alone, which spares the other panes a
        // reload.
        rentManagerPane.UpdateContent(result.HandleFailure() ? null : result.Content);
    }

    private async Task LoadCatalogue(Task<SpecialOffer?> specialOfferLoad, CancellationTokenSource cts)
    {
        var catalogueLoad = Bank.GetIAPs(BankService.Platform, ViewRequests.Untied);
        var configLoad = Service<IRevenueService>().GetRevenueConfig(cts);
        await Task.WhenAll(catalogueLoad, configLoad);
        var (catalogueResult, config) = (await catalogueLoad, await configLoad);
        // Both answers are needed, because the income manager bundles are set up with the revenue
        // config. If either failed, the method leaves before touching a pane, and the panes keep
        // what they had.
        if (!catalogueResult.TryGetContent(out var catalogue) || config.HandleFailure())
            return;

        var specialOffer = await specialOfferLoad.Wanted(cts);

        // Special bundles are left out here, as EventOffersViewPagerTab shows those. The special
        // offer still goes along, both to Promoted and to the coin pane.
        var bundles = Promoted(catalogue.bundles.Where(bundle => !bundle.IsSpecial), specialOffer);
        offersRT.SetUp(catalogue);
        SetUpFreeVipPass(catalogue.onboardingOffer);
        coinBundlesPane.UpdateContent(bundles, specialOffer);
        rentManagerPane.SetIncomeManagerBundles(catalogue.rentManagerBundles, config.Content);
    }

    private void SetUpFreeVipPass(OnboardingOfferIAP? offer)
    {
        // Hiding and disabling first keeps an offer from an earlier load from lingering. A null
        // offer, CanClaim false or ClaimsLeft 0 stops there; CanClaim true with ClaimsLeft 1 goes
        // on to Setup.
        freeVipPassPane.SetActive(false);
        freeVipPassPane.SetInteractableButton(false);
        if (offer is not { CanClaim: true, ClaimsLeft: > 0 })
            return;

        freeVipPassPane.SetInteractableButton(true);
        freeVipPassPane.Setup(offer);
    }

    private void HandleOnFreeVipPassClick(IAP offer)
    {
        // The pane goes before the VIP screen opens, so the same offer cannot be clicked again;
        // the next catalogue load decides whether it returns.
        freeVipPassPane.SetInteractableButton(false);
        freeVipPassPane.SetActive(false);
        Screens.OpenScreen(
            ScreenIdentifier.VIP,
            new VIPScreen.Payload("", ScreenIdentifier.Shop, offer.BundleName),
            ScreenTransition.SlideEnter
        );
    }

    private void OpenVipScreen() =>
        Screens.OpenScreen(
            ScreenIdentifier.VIP,
            new VIPScreen.Payload("", ScreenIdentifier.Shop),
            ScreenTransition.SlideEnter
        );

    private void HandleOnVipEnded() => RefreshAfterVipEnded().Forget();

    private void HandleOnAdsTimerEnd() => RefreshUI().Forget();

    private void HandleOnIncomeManagerFinished() => LoadIncomeManager(Cts).Forget();

    private static void HandleOnBuyManager(IAP bundle, IncomeManagerType type) =>
        Runtime.Get<IStore>().Purchase(bundle.ProductId);

    private void HandleOnBuyTicket(TicketsPane pane, Ticket ticket) =>
        _buyingTicket.Send(() => BuyTicket(ticket)).Forget();

    private async Task RefreshAfterVipEnded()
    {
        await Wait.Milliseconds(PauseAfterVipEnded, WhileActive);
        ExternalRefreshUI();
    }

    private void ShowSurveyAvailability(bool hasSurvey)
    {
        // The remote switch alone decides whether the button is there; hasSurvey only changes what
        // the survey content shows.
        freeCoinsPane.SetActiveSurveyButton(_isSurveyVisible);
        if (_isSurveyVisible)
            freeCoinsPane.UpdateSurveyContent(hasSurvey, false);
    }

    private void HandleOnVideoAdDone(object sender) => ExternalRefreshUI();

    private void HandleOnAdsTokenOutdated(object sender) => ExternalRefreshUI();

    private void HandleOnSurveyClick(object sender) =>
        Surveys.CheckSurveysAvailability(_ =>
        {
            Surveys.ShowSurvey();
            Track.Event("survey_entering");
        });

    private void HandleOnSurveyDismissed()
    {
        Track.Event("suvery_dismissed", ("placement", SurveyPlacement));
        ExternalRefreshUI();
    }

    private void HandleOnSurveyRewards(List<Platform.Surveys.SurveyReward> rewards)
    {
        // An empty list sends no event, as there is no first reward to read, but the tab refreshes
        // all the same.
        if (rewards.Count > 0)
            Track.Event("suvery_finished", ("coins_earned", (float)rewards[0].Amount), ("placement", SurveyPlacement));
        ExternalRefreshUI();
    }
}

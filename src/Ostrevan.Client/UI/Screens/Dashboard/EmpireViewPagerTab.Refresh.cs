using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.Dashboard;

// The requests of one stage run together, and the first failure among them ends the refresh.
public sealed partial class EmpireViewPagerTab
{
    private const double StartDelaySeconds = 0.2;
    private const int FirstLevelWithOffer = 2;
    private const string VipTooltipMark = "<sprite=0>";

    public async Task RefreshUI()
    {
        var cts = RenewCts();
        IsPopulated = false;
        await Wait.Seconds(StartDelaySeconds, UntilDestroyed);

        if (await LoadIdentity(cts) is not { } player)
            return;

        await PrepareTutorialAndStory().Wanted(cts);
        if (
            await LoadMoney(cts) is not { } money
            || await LoadExtras(cts) is not { } extras
            || !await PassLevelUp(player, cts)
        )
            return;

        ShowState(player, money, extras);
        if (!await ShowOffers(cts))
            return;

        OfferConsentReward();
        IsPopulated = true;
    }

    private static async Task<Identity?> LoadIdentity(CancellationTokenSource cts)
    {
        var (details, self) = (Profile.GetPlayerDetails(cts), Profile.GetPlayerSelf(cts));
        await Task.WhenAll(details, self).Wanted(cts);
        if ((await self).HandleFailure() || (await details).HandleFailure())
            return null;
        return (await self).Content is { } player && (await details).Content is { } looks
            ? new(player, player.PlayerLevel ?? new(), looks)
            : null;
    }

    /// <summary>
    /// The tutorial goes on from stage to stage long after this refresh, so it is not handed the refresh's token. The
    /// story that is due is told once the tutorial has settled, even by a refresh given up meanwhile.
    /// </summary>
    private async Task PrepareTutorialAndStory()
    {
        if (!Tutorial.IsInitialized.Value)
            await Tutorial.Initialize();
        if (Tutorial.IsOnboardingActive.Value && Tutorial.IsInitialized.Value)
            Tutorial.CheckOnboardingProgress(ViewRequests.Untied);
        ShowAnimatedStory();
    }

    private async Task<Money?> LoadMoney(CancellationTokenSource cts)
    {
        var (revenue, balance, vip) = (
            Profile.GetPlayerRevenue(cts),
            Profile.GetPlayerBalance(cts),
            Service<IVIPService>().GetVIPStatus(cts)
        );
        await Task.WhenAll(revenue, balance, vip, AssignNearbyLootbox()).Wanted(cts);
        if (
            (await revenue).HandleFailure()
            || await balance is not { } held
            || held.HandleFailure()
            || (await vip).HandleFailure()
        )
            return null;
        return new((await revenue).Content ?? new(), held.Content, (await vip).Content is { IsVipActive: true });
    }

    private static async Task<Extras?> LoadExtras(CancellationTokenSource cts)
    {
        var promotion = Bank.GetSpecialOffer(cts);
        var ads = Bank.GetVideoAdsConfig(cts);
        var adsToken = Bank.GetCoinsVideoAdsToken(cts);
        var streak = Service<IDailyRewardService>().GetDailyRewardStreak(cts);
        var rentConfig = Service<IRevenueService>().GetRevenueConfig(cts);
        var manager = Service<IRevenueService>().GetActiveIncomeManager(cts);
        var landServer = Service<IQuendrixService>().HealthCheck(cts);
        var fragments = Service<IInventoryService>().GetShareFragmentsEvent(cts);
        await Task.WhenAll(promotion, ads, adsToken, streak, rentConfig, manager, landServer, fragments).Wanted(cts);
        if (
            (await promotion).HandleFailure()
            || (await ads).HandleFailure()
            || (await adsToken).HandleFailure()
            || (await streak).HandleFailure()
        )
            return null;
        return new(
            (await promotion).Content,
            (await ads).Content,
            (await adsToken).Content,
            await rentConfig,
            (await manager).Content,
            (await fragments).Content
        );
    }

    /// <summary>False when the offer could not be read, or the level-up screen has taken over.</summary>
    private async Task<bool> PassLevelUp(Identity player, CancellationTokenSource cts)
    {
        var request = Bank.GetLevelUpOffer(BankService.Platform, cts);
        var answer = Profile.Level < FirstLevelWithOffer ? null : await request;
        if (answer?.HandleFailure(GetLevelUpOfferErrorCode.NoOffer) == true)
            return false;
        var level = player.Level;
        return !SetupLevelUpScreen(answer?.Content, level.Level, level.CashLimit, level.CoinsBonus, player.Details);
    }

    private void ShowState(Identity player, Money money, Extras extras)
    {
        var (self, level, details) = player;
        _specialOffer = extras.Promotion;
        coinsSectionController.UpdateContent(money.Balance?.Coins, isSpecialOffer: _specialOffer?.Id is not null);
        ReportSessionStart(player, money.Balance);
        if (!extras.RentConfig.HandleFailure())
            _incomeConfigResponse = extras.RentConfig.Content;

        incomeSectionController.SetIncomeBoostState(self.RentBoostExpiration > Time.UtcNow);
        detailsSectionController.SetupDetails(
            self.EmpireValue,
            self.PropertiesValue,
            self.LandsValue,
            money.Revenue.Revenue1D
        );
        userPaneController.UpdateContent(details, level.Level, level.EmpireValueRequiredForNextLevel, self.EmpireValue);
        ShowFragmentsEvent(extras.Fragments);
        incomeSectionController.SetIncomeManager(extras.Manager);
        incomeSectionController.Refresh();
        ShowVipMarks(money, level);
        if (money.Balance is { } balance)
            cashBalanceSectionController.UpdateContent(
                balance.Cash,
                level.TotalCashLimit,
                new(Profile.IsCashTankFull, money.IsVip),
                host: this
            );

        dashboardButtonSectionController.SetupFreeCoinsButton(extras.Ads, extras.AdsToken);
        dashboardButtonSectionController.SetupIncomeBoostButton(self.RentBoostExpiration);
        _quendrixMenuButton?.Refresh();
        SetupWondersArrivedPopup(self);
        if (extras.Manager is { } manager)
            CheckIfIncomeManagerEnded(manager.IsManagerActive, manager.IncomeManagerType);
    }

    private static void ReportSessionStart(Identity player, PlayerSelfBalance? balance)
    {
        if (_accountStatusCollected)
            return;

        _accountStatusCollected = true;
        Track.Event(
            "qx_session_start",
            ("current_level", player.Level.Level),
            ("current_cash", player.Level.CashLimit),
            ("current_coins", balance?.Coins ?? -1),
            ("current_empire_value", player.Self.TotalEmpireValue),
            ("dark_mode", (long)Service<IColorModesManagerService>().ActiveModeName)
        );
        Service<IAppsFlyerService>().SendEvent("af_login", null);
    }

    private void ShowFragmentsEvent(ShareFragmentsEvent? fragments)
    {
        var isRunning = fragments?.EventStart < Time.UtcNow && Time.UtcNow < fragments.EventEnd;
        shareFragmentsSectionController.SetActive(isRunning);
        if (isRunning)
            shareFragmentsSectionController.Setup(fragments!);
    }

    /// <summary>Without VIP the crowns hide, and their tooltips keep the texts they had.</summary>
    private void ShowVipMarks(Money money, PlayerLevel level)
    {
        rent24HLabel.SetActiveVip(money.IsVip);
        cashtankLabel.SetActiveVip(money.IsVip);
        if (!money.IsVip)
            return;

        SetTooltipText(
            rent24HTooltip,
            Numbers.VipBreakdown(
                money.Revenue.BaseRent1D,
                '+',
                money.Revenue.VipBonusRent1D,
                Texts.Get("vip.basic.rent"),
                VipTooltipMark
            )
        );
        SetTooltipText(
            cashtankTooltip,
            Numbers.VipBreakdown(
                level.CashLimit,
                '+',
                level.CashTankBonusFromVip,
                Texts.Get("vip.basic.limit"),
                VipTooltipMark
            )
        );
    }

    /// <summary>The tooltips' own first sprite is the VIP crown.</summary>
    private static void SetTooltipText(TooltipTrigger tooltip, string text)
    {
        if (tooltip.GetTooltipOptions(0) is not { } options)
            return;
        options.Content = text;
        options.Sprites = [InlineSprites.Current.Find("vip")];
        tooltip.UpdateTooltipOptions(options, 0);
    }

    private void OfferConsentReward()
    {
        var consent = Service<IBrightSdkService>();
        if (consent is { ShouldAsk: true, CanAsk: true, Agreed: false })
            consent.ShowRewardScreen(() => RefreshUI().Forget());
        else if (consent.Agreed)
            consent.Init();
    }

    private sealed record Identity(PlayerSelf Self, PlayerLevel Level, PlayerDetails Details);

    private sealed record Money(PlayerRevenue Revenue, PlayerSelfBalance? Balance, bool IsVip);

    private sealed record Extras(
        SpecialOffer? Promotion,
        Models.Bank.AdsConfig? Ads,
        CoinAdsToken? AdsToken,
        HttpResponseWithContent<RevenueConfig, GetRevenueConfigErrorCode> RentConfig,
        ActiveIncomeManager? Manager,
        ShareFragmentsEvent? Fragments
    );

    // Sent once in a run, however often home is built again: the run's, so that games played side by side keep their own.
    private static bool _accountStatusCollected
    {
        get => Runtime.Local<SessionReport>().IsSent;
        set => Runtime.Local<SessionReport>().IsSent = value;
    }

    private sealed class SessionReport
    {
        public bool IsSent { get; set; }
    }
}

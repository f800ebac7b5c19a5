using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Rent;

namespace Ostrevan.Client.UI.Screens.Dashboard;

// What the tab does for the income section and the boost button.
public sealed partial class EmpireViewPagerTab
{
    private const int LastLevelWithClaimPopup = 10;

    private readonly RequestGate _boostOffer = new();

    private bool ClaimIncomeShown { get; set; }

    private static IRevenueBoostService Boosts => Service<IRevenueBoostService>();

    private void OfferToClaimIncome()
    {
        if (ClaimIncomeShown || Profile.Level > LastLevelWithClaimPopup)
            return;

        ClaimIncomeShown = true;
        if (!Tutorial.Forbids(DistractionId.FLASH_OFFER_POPUP))
            incomeSectionController.QueuePoup();
    }

    private static void CheckIfIncomeManagerEnded(bool isIncomeManagerActive, IncomeManagerType type)
    {
        if (isIncomeManagerActive)
        {
            Settings.SetValue(ISettingsService.INCOME_MANAGER_PLAYER_ID, Profile.ID ?? "");
            Settings.SetValue(ISettingsService.LAST_ACTIVE_INCOME_MANAGER_TYPE, $"{type}".ToLowerInvariant());
            Settings.SetValue(ISettingsService.SHOWED_INCOME_MANAGER_EXPIRED_POPUP, false);
        }
        else if (Settings.GetValue(ISettingsService.INCOME_MANAGER_PLAYER_ID, "") != Profile.ID)
        {
            Settings.Delete(ISettingsService.INCOME_MANAGER_PLAYER_ID);
            Settings.Delete(ISettingsService.LAST_ACTIVE_INCOME_MANAGER_TYPE);
            Settings.Delete(ISettingsService.SHOWED_INCOME_MANAGER_EXPIRED_POPUP);
        }
        else if (
            !Tutorial.Forbids(DistractionId.MANAGER_EXPIRED_POPUP)
            && Settings.GetValue(ISettingsService.LAST_ACTIVE_INCOME_MANAGER_TYPE, "") is { Length: > 0 } stored
            && !Settings.GetValue(ISettingsService.SHOWED_INCOME_MANAGER_EXPIRED_POPUP, false)
        )
        {
            Popups.EnqueuePopup(
                PopupIdentifier.IncomeManagerTimeExpired,
                new IncomeManagerTimeExpiredPopup.Payload(stored)
            );
            Settings.SetValue(ISettingsService.SHOWED_INCOME_MANAGER_EXPIRED_POPUP, true);
        }
    }

    private void HandleOnClickBuyRentManager()
    {
        if (RequireIncomeConfig() is not { } config)
            return;

        var hours = config.HoursAddedBy(IncomeManagerType.Gold) ?? config.ManagerAccDurationInHours;
        Popups.EnqueuePopup(
            PopupIdentifier.IncomeManager,
            new IncomeManagerInfoPopup.Payload(
                config.InitialAccDurationInHours,
                hours,
                config.ManagerOf(IncomeManagerType.Gold),
                config.ManagerOf(IncomeManagerType.Premium)
            )
        );
    }

    private void HandleOnClickIncomeInfo()
    {
        if (RequireIncomeConfig() is { } config)
            Popups.EnqueuePopup(
                PopupIdentifier.IncomeExplanation,
                new IncomeExplanationPopup.Payload(config.InitialAccDurationInHours, config.ExtraRentAfterWatchedAd)
            );
    }

    private RevenueConfig? RequireIncomeConfig()
    {
        if (_incomeConfigResponse is null)
            Popups.ShowInfo(Texts.Get("failed.to.get.income.config"));
        return _incomeConfigResponse;
    }

    private static void HandleOnClickViewReport(long acumulatedExpenses) =>
        Popups.EnqueuePopup(PopupIdentifier.ExpensesReport, new ExpensesReportPopup.Payload(acumulatedExpenses));

    /// <summary>A figure that cannot be read is told, and keeps its last value.</summary>
    private async Task HandleOnCollectIncome()
    {
        var cts = Cts;
        var revenue = await Profile.GetPlayerRevenue(cts);
        var (balance, self) = (Profile.GetPlayerBalance(cts), Profile.GetPlayerSelf(cts));
        await Task.WhenAll(balance, self).Wanted(cts);

        if (await balance is { } answer && !answer.HandleFailure() && answer.Content is { } money)
            cashBalanceSectionController.UpdateCashAmount(money.Cash);
        var (selfFailed, revenueFailed) = ((await self).HandleFailure(), revenue.HandleFailure());
        if (!selfFailed && (await self).Content is { } player)
        {
            // Both figures of the empire's value follow the same reading, or they would part.
            detailsSectionController.SetupValues(player.EmpireValue, player.PropertiesValue, player.LandsValue);
            userPaneController.ShowEmpireValue(player.EmpireValue);
        }
        if (!revenueFailed && revenue.Content is { } rent)
            detailsSectionController.SetupRevenue(rent.Revenue1D);
    }

    /// <summary>
    /// One offer at a time. A second, opened by a tap while the prices load or while the first hides behind its
    /// confirmation, would stay behind to sell a boost that already runs.
    /// </summary>
    private void HandleOnBoostRevnueButtonClick(object? sender, EventArgs args)
    {
        var isOffered = Popups.InstantiatedPopupsStack.Any(popup => popup.Identifer == PopupIdentifier.BoostRevenue);
        if (!isOffered)
            _boostOffer.Send(HandleOnBoostRevnueButtonClick).Forget();
    }

    private async Task HandleOnBoostRevnueButtonClick()
    {
        var cts = Cts;
        var (day, week, balance) = (
            Boosts.GetDayRevenueBoostPrice(cts),
            Boosts.GetWeekRevenueBoostPrice(cts),
            Profile.GetPlayerBalance(cts)
        );
        await Task.WhenAll(day, week, balance).Logged().Wanted(cts);
        if (
            (await day).HandleFailure()
            || (await week).HandleFailure()
            || await balance is not { } held
            || held.HandleFailure()
        )
            return;

        if (
            Popups.ShowContent(PopupIdentifier.BoostRevenue, BoostRevenuePopupContent.Template, out var content)
                is not { } popup
            || content is null
        )
            return;

        var boost = new RentBoost((await week).Content, (await day).Content, held.Content?.Cash, held.Content?.Coins);
        content.OnBoost24ButtonClick += () =>
        {
            popup.ClosePopup();
            BuyDayRevenueBoost(boost.RentBoostPrice24 ?? 0).Forget();
        };
        content.OnBoost7ButtonClick += () =>
        {
            popup.ClosePopup();
            BuyWeekRevenueBoost(boost.RentBoostPrice7 ?? 0).Forget();
        };
        content.UpdateContent(boost);
    }

    private Task BuyDayRevenueBoost(long coinsPrice) =>
        BuyBoost(days: 1, coinsPrice, Boosts.BuyDayRevenueBoost, BuyDayRevenueBoostErrorCode.NotEnoughCoins);

    private Task BuyWeekRevenueBoost(long coinsPrice) =>
        BuyBoost(days: 7, coinsPrice, Boosts.BuyWeekRevenueBoost, BuyWeekRevenueBoostErrorCode.NotEnoughCoins);

    private async Task BuyBoost<TError>(
        int days,
        long coinsPrice,
        Func<CancellationTokenSource, Task<HttpResponse<TError>>> buy,
        TError notEnoughCoins
    )
        where TError : struct, Enum
    {
        if (!CheckIfCanAfford(coinsPrice))
            return;

        var result = await buy(Cts);
        if (!result.HandleFailureWithoutContent(displayErrorPopup: false))
        {
            Track.Event("boost_rent", ("coins_spent", coinsPrice), ("days_boost", days));
            Reload();
        }
        else
        {
            Popups.ShowRefusal(result, notEnoughCoins);
        }
    }

    private static bool CheckIfCanAfford(long coinsPrice) => Popups.CheckIfCanAfford(0, coinsPrice);
}

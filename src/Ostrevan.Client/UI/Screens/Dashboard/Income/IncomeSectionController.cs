using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>The card on which rent is shown and collected. This half keeps a prepared claim fresh and the button in step with it.</summary>
public sealed partial class IncomeSectionController : View
{
    private const double TickSeconds = 1;

    /// <summary>A boost adds half the rent, which makes it a third of the total.</summary>
    private const int BoostShareDivisor = 3;

    private RevenuePrepare? _revenuePrepare;
    private RevenueConfig? _revenueConfig;
    private bool _isIncomeBoostActive;
    private bool _isIncomeManagerActive;
    private IncomeManagerType _activeIncomeManagerType;

    /// <summary>Kept when the tab later reports no manager, as after a failed request.</summary>
    private DateTime? _incomeManagerExpireDate;

    /// <summary>When the held claim stops being valid.</summary>
    private DateTime? _expireRevenueData;

    private Task _prepare = Task.CompletedTask;
    private Routine? _claimCountdown;
    private Routine? _validityCountdown;

    public event Action? OnClaimIncome;
    public event Action? OnClickIncomeManager;
    public event Action? OnClickIncomeManagerInfo;
    public event Action<long>? OnClickViewReport;

    protected override CancellationToken RequestScope => UntilDestroyed;

    private static IRevenueService Revenue => Service<IRevenueService>();
    private bool _isIncomePrepareInProgress => !_prepare.IsCompleted;

    public void SetIncomeBoostState(bool isActive)
    {
        _isIncomeBoostActive = isActive;
        incomeBoostLayout.SetActive(isActive);
        ShowRent(_revenuePrepare?.RentPerHour);
    }

    public void SetIncomeManager(ActiveIncomeManager? activeIncomeManager)
    {
        _isIncomeManagerActive = activeIncomeManager is { IsManagerActive: true };
        _activeIncomeManagerType = _isIncomeManagerActive
            ? activeIncomeManager!.IncomeManagerType
            : IncomeManagerType.Null;
        if (_isIncomeManagerActive)
            _incomeManagerExpireDate = activeIncomeManager!.ActiveTill;
        activeIncomeManagerController.SetActive(_isIncomeManagerActive);
        activeIncomeManagerController.SetupIncomeManager(_isIncomeManagerActive ? activeIncomeManager : null);
    }

    public void Refresh() => Refresh(RenewCts()).Forget();

    public void SetIncomeIsAcumulating() => ShowState("income.is.acumulating", isBusy: true);

    public void SetReadyForClaim() => ShowState("collect.income", isUsable: true);

    public void SetPrepareIncome() => ShowState("income.prepare", isUsable: true);

    public void SetTimerToClaim(DateTime? nextClaimAt)
    {
        ShowState(null);
        if (nextClaimAt is not { } moment)
            return;

        _claimCountdown = StartRoutine(async token =>
        {
            while (moment - Time.UtcNow is { Ticks: > 0 } left)
            {
                claimIncomeButton.Text = $"<sprite=0> {left.ToDDHH()}";
                await Wait.Seconds(TickSeconds, token);
            }
            _claimCountdown = null;
            await StartOver(token);
        });
    }

    protected override void OnEnable()
    {
        Service<IOnboardingService>()
            .WatchRestriction(
                RestrictedFeatureId.BankFeature,
                isLocked => incomeManagerButton.Interactable = !isLocked,
                WhileShown
            );
        ListenToVideos();
    }

    private async Task Refresh(CancellationTokenSource cts)
    {
        if (_revenueConfig is null && await Revenue.GetRevenueConfig(cts) is var asked && !asked.HandleFailure())
            _revenueConfig = asked.Content;

        await Prepare();
        if (_revenuePrepare is { PlayerHasNoProperties: true })
            return;

        var (canClaim, token) = (Revenue.GetCanClaimRent(cts), Revenue.GetRegenerateRentAdsToken(cts));
        await Task.WhenAll(canClaim, token).Wanted(cts);

        var answer = await canClaim;
        if (answer.HandleFailure() || answer.Content is not { } claim)
        {
            Fail(
                $"Refresh - Get Can Claim Rent response - {answer.ErrorCode} - {answer.UserFacingErrorMessage}. Is content null: {answer.Content is null}"
            );
            return;
        }

        ShowAvailability(claim);
        ShowVideoToken(await token);
    }

    private void ShowAvailability(CanClaimRent claim)
    {
        if (!claim.IsRentReadyToClaim)
        {
            _revenuePrepare = null;
            CountDownTo(claim.ClaimPossibleAt, logStep: 4);
        }
        else if (_isIncomePrepareInProgress || _revenuePrepare is null)
        {
            PrepareAgain().Forget();
        }
        else if (_revenuePrepare.IsPreparedDataComplete)
        {
            SetReadyForClaim();
        }
        else
        {
            CountDownTo(claim.ClaimPossibleAt, logStep: 2);
        }
    }

    /// <summary>The rent is known to be ready, so a claim that arrives now needs no further refresh.</summary>
    private async Task PrepareAgain()
    {
        await Prepare().Wanted(Cts);
        if (_revenuePrepare is { IsPreparedDataComplete: true })
            SetReadyForClaim();
    }

    private void CountDownTo(DateTime? moment, int logStep)
    {
        if (moment is null)
            Fail($"Refresh {logStep + 1} - CLAIM_POSSIBLE_AT is null: {true} || {Time.Now}");
        else if (moment <= Time.UtcNow)
            Fail($"Refresh {logStep} - CLAIM_POSSIBLE_AT is date in past: {moment.Value.ToLocalTime()} || {Time.Now}");
        else
            SetTimerToClaim(moment);
    }

    /// <summary>One request at a time: whoever comes meanwhile waits for the same answer.</summary>
    private Task Prepare()
    {
        SetIncomeIsAcumulating();
        _validityCountdown?.Stop();
        return _isIncomePrepareInProgress ? _prepare : _prepare = SendPrepare();
    }

    private async Task SendPrepare()
    {
        var answer = await Revenue.PostRevenuePrepare(null);
        if (WhileActive.IsCancellationRequested)
            return;

        if (answer.HandleFailure() || answer.Content is not { } claim)
        {
            Fail($"PrepareRent - Revenue prepare request failed. {answer.ErrorCode} - {answer.UserFacingErrorMessage}");
            incomeHourValue.Text = costsHourValue.Text = "$-";
        }
        else if (claim.IsPreparedDataComplete)
        {
            Hold(claim);
        }
        else
        {
            incomeHourValue.Text = costsHourValue.Text = "$0";
            if (claim.PlayerHasNoProperties)
            {
                _revenuePrepare = claim;
                SetReadyForClaim();
            }
        }
    }

    private void Hold(RevenuePrepare claim)
    {
        _revenuePrepare = claim;
        ShowRent(claim.RentPerHour);
        costsHourValue.Text = claim.CostsPerHour is { } costs
            ? Numbers.Cash(costs)
            : $"{Texts.Get("calculating.expenses")}...";
        UpdateClaimPopup();
        if (_isPopupQueued)
            OpenClaimPopup();

        _expireRevenueData = claim.PreparedRevenueValidFor is { } validity
            ? claim.Observed.AddMilliseconds(validity)
            : null;
        if (!IsPast(_expireRevenueData))
        {
            // The claim's validity is counted on the game's clock, as the server's times are.
            var left = _expireRevenueData!.Value - Service<IDateTimeService>().UtcNow;
            _validityCountdown = StartRoutine(async token =>
            {
                await Wait.Seconds(left.TotalSeconds + TickSeconds, token);
                await StartOver(token);
            });
        }
    }

    private async Task StartOver(CancellationToken token)
    {
        SetIncomeIsAcumulating();
        await Wait.Seconds(TickSeconds, token);
        _revenuePrepare = null;
        RefreshAgain().Forget();
    }

    /// <summary>A refresh after a claim or an expiry, whose failure the section reports as its own.</summary>
    private Task RefreshAgain() => Refresh(RenewCts()).Logged("Exception while refreshing collect rent button. {0}");

    /// <summary>A moment that is not known counts as gone.</summary>
    private static bool IsPast(DateTime? moment)
    {
        if (moment is null)
            Log.Warning("Date is null");
        return moment is not { } at || at <= Time.UtcNow;
    }

    private void ShowRent(long? perHour)
    {
        if (perHour is { } rent)
        {
            var boost = _isIncomeBoostActive ? CalculateIncomeBoostAmount(rent) : 0;
            (incomeHourValue.Text, incomeBoostValue.Text) = (
                Numbers.Cash(rent - boost),
                $"+{Numbers.Cash(Math.Abs(boost))}"
            );
        }
        else if (string.IsNullOrEmpty(incomeHourValue.Text))
        {
            incomeHourValue.Text = incomeBoostValue.Text = $"{Texts.Get("calculating.income")}...";
        }
    }

    private static long CalculateIncomeBoostAmount(long rentPerHour) => rentPerHour / BoostShareDivisor;

    private void Fail(string reason)
    {
        ShowState("failed.to.calculate.income");
        _validityCountdown?.Stop();
        Log.Error(reason);
    }

    private void ShowState(string? labelKey, bool isUsable = false, bool isBusy = false)
    {
        _claimCountdown?.Stop();
        claimIncomeButton.Interactable = isUsable;
        claimIncomeButton.Text = labelKey is null ? "-" : Texts.Get(labelKey);
        loader.SetActive(isBusy);
    }

    private void HandleOnClickViewReport()
    {
        if (_revenuePrepare is null)
            Popups.ShowInfo(Texts.Get("no.expenses.raport.to.show"));
        else
            OnClickViewReport?.Invoke(_revenuePrepare.CostsFromLastLogin);
    }
}

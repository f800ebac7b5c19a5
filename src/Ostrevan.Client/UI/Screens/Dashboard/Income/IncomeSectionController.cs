/*
 * Runs a cycle around one prepared claim. Refresh loads the configuration, has the server prepare
 * the rent, then asks whether it can be claimed and sets the button to ready, counting down or
 * failed. A complete claim is kept in _revenuePrepare, which the claim popup and the report read,
 * and is watched until it expires. Both the expiry and the end of a countdown lead through
 * StartOver into the next refresh. Button states go through ShowState, which stops a running
 * countdown first.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>The card on which rent is shown and collected. This half keeps a prepared claim fresh and the button in step with it.</summary>
public sealed partial class IncomeSectionController : View
{
    /// <summary>
    /// The expiry watch takes 1000 ms off for each of these ticks, so the two must change together.
    /// </summary>
    private const double TickSeconds = 1;

    /// <summary>A boost adds half the rent, which makes it a third of the total.</summary>
    private const int BoostShareDivisor = 3;

    /// <summary>
    /// Null means that no claim is held: a click on the claim button then refreshes, and the report
    /// has nothing to show. Code that waits must check it again afterwards.
    /// </summary>
    private RevenuePrepare? _revenuePrepare;
    private RevenueConfig? _revenueConfig;
    /// <summary>
    /// Null when the server gave no validity; such a claim is not renewed by the expiry watch.
    /// </summary>
    private DateTime? _expireRevenueData;

    /// <summary>Kept when the tab later reports no manager, as after a failed request.</summary>
    private DateTime? _incomeManagerExpireDate;
    /// <summary>
    /// Null, the enum's own value, stands for no manager at work. The claim popup offers hiring
    /// unless this is Gold.
    /// </summary>
    private IncomeManagerType _activeIncomeManagerType;
    private bool _isIncomeBoostActive;
    private bool _isIncomeManagerActive;
    /// <summary>
    /// True from the sending of a prepare until its answer is back.
    /// </summary>
    private bool _isIncomePrepareInProgress;
    /// <summary>
    /// Keeps a second expiry watch from running beside the first.
    /// </summary>
    private bool _isRefreshRevenuePrepareDataCounterActive;

    // The prepare on its way, for a refresh that finds the rent ready while it runs.
    private Task _prepare = Task.CompletedTask;

    // The claim countdown's, and the prepared claim's validity's; the refresh's own is the view's.
    private CancellationTokenSource? _ctsTimer;
    private CancellationTokenSource? _ctsAutoRefresh;

    public event Action? OnClaimIncome;
    public event Action? OnClickIncomeManager;
    public event Action? OnClickIncomeManagerInfo;
    /// <summary>
    /// Carries the costs since the last login, taken from the held claim.
    /// </summary>
    public event Action<long>? OnClickViewReport;

    protected override CancellationToken RequestScope => UntilDestroyed;

    private static IRevenueService Revenue => Service<IRevenueService>();

    /// <summary>
    /// Splits the rent on show anew, as the same total reads differently with and without a boost.
    /// </summary>
    public void SetIncomeBoostState(bool isActive)
    {
        _isIncomeBoostActive = isActive;
        incomeBoostLayout.SetActive(isActive);
        ShowRent(_revenuePrepare?.RentPerHour);
    }

    public void SetIncomeManager(ActiveIncomeManager? activeIncomeManager)
    {
        _isIncomeManagerActive = activeIncomeManager is { IsManagerActive: true };
        activeIncomeManagerController.SetActive(_isIncomeManagerActive);
        if (activeIncomeManager is null || !_isIncomeManagerActive)
        {
            _activeIncomeManagerType = IncomeManagerType.Null;
            return;
        }

        _activeIncomeManagerType = activeIncomeManager.IncomeManagerType;
        _incomeManagerExpireDate = activeIncomeManager.ActiveTill;
        activeIncomeManagerController.SetupIncomeManager(activeIncomeManager);
    }

    public void Refresh() => Refresh(RenewCts()).Forget();

    public void SetIncomeIsAcumulating() => ShowState("income.is.acumulating", isBusy: true);

    public void SetReadyForClaim() => ShowState("collect.income", isUsable: true);

    /// <summary>
    /// Stays clickable so that the player can start the work: with no claim held, the click leads
    /// to a refresh.
    /// </summary>
    public void SetPrepareIncome() => ShowState("income.prepare", isUsable: true);

    public void SetTimerToClaim(DateTime? nextClaimAt)
    {
        // Stops the previous countdown before its source is replaced below, and leaves a dash if
        // no moment is given.
        ShowState(null);
        if (nextClaimAt is not { } moment)
            return;

        // Linked to the active state, so that the countdown also ends when the section is
        // deactivated.
        _ctsTimer = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        CountDownToClaim(moment, _ctsTimer).Forget();
    }

    /// <summary>Counts on the device's clock, as the player reads it.</summary>
    private async Task CountDownToClaim(DateTime moment, CancellationTokenSource timer)
    {
        while (!timer.IsCancellationRequested)
        {
            var remaining = moment.ToLocalTime() - Time.Now;
            if (remaining.TotalSeconds > 0)
            {
                claimIncomeButton.Text = $"<sprite=0> {remaining.ToDDHH()}";
                await Wait.Seconds(TickSeconds, timer.Token);
                continue;
            }

            // Ends the loop once StartOver returns. StartOver waits on the active state instead of
            // this source, so cancelling here does not cut it short.
            timer.Cancel();
            await StartOver();
        }
    }

    /// <summary>
    /// Cancelling the second source also makes SendPrepare drop an answer still on its way, unless
    /// a new Prepare renews the source first.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _ctsTimer?.Cancel();
        _ctsAutoRefresh?.Cancel();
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
        // Asked for until it has once succeeded. A failure does not stop the refresh, and the next
        // one tries again.
        if (_revenueConfig is null && await Revenue.GetRevenueConfig(cts) is var asked && !asked.HandleFailure())
            _revenueConfig = asked.Content;

        // Returns at once if another prepare is already running, so the claim may still be missing
        // below; ShowAvailability deals with that.
        await Prepare();
        if (_revenuePrepare is { PlayerHasNoProperties: true })
            return;

        // Both requests are started before either is awaited, so they run side by side.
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

        if (ShowAvailability(claim))
            ShowVideoToken(await token);
    }

    /// <summary>Whether the refresh goes on to the video token: not while a prepare it did not start is on its way.</summary>
    private bool ShowAvailability(CanClaimRent claim)
    {
        if (!claim.IsRentReadyToClaim)
        {
            _revenuePrepare = null;
            CountDownTo(claim.ClaimPossibleAt, logStep: 4);
        }
        else if (_isIncomePrepareInProgress || _revenuePrepare is null)
        {
            // Must be read before PrepareAgain, which sets the flag itself as soon as it sends a
            // prepare; read afterwards, it could not tell whose prepare is running.
            var isPrepareUnderWay = _isIncomePrepareInProgress;
            PrepareAgain().Forget();
            return !isPrepareUnderWay;
        }
        else if (_revenuePrepare.IsPreparedDataComplete)
        {
            SetReadyForClaim();
        }
        else
        {
            CountDownTo(claim.ClaimPossibleAt, logStep: 2);
        }
        return true;
    }

    /// <summary>The rent is known to be ready, so a claim that arrives now needs no further refresh.</summary>
    private async Task PrepareAgain()
    {
        if (_isIncomePrepareInProgress)
            SetIncomeIsAcumulating();
        // Waits for the running request itself, because Prepare would hand back a finished task
        // while one is under way.
        await (_isIncomePrepareInProgress ? _prepare : Prepare()).Wanted(Cts);
        if (_revenuePrepare is { IsPreparedDataComplete: true })
            SetReadyForClaim();
    }

    /// <summary>
    /// The step number only marks the log: 4 is logged as 4 for a past date and as 5 for a missing
    /// one. Either case shows the failure state instead of a countdown.
    /// </summary>
    private void CountDownTo(DateTime? moment, int logStep)
    {
        if (moment is null)
            Fail($"Refresh {logStep + 1} - CLAIM_POSSIBLE_AT is null: {true} || {Time.Now}");
        else if (IsPast(moment))
            Fail($"Refresh {logStep} - CLAIM_POSSIBLE_AT is date in past: {moment.Value.ToLocalTime()} || {Time.Now}");
        else
            SetTimerToClaim(moment);
    }

    /// <summary>One request at a time: one that comes meanwhile leaves the button accumulating.</summary>
    private Task Prepare()
    {
        SetIncomeIsAcumulating();
        // Ends the watch over the old claim. The new source must be in place before the answer
        // arrives, since SendPrepare checks whichever one the field then holds.
        _ctsAutoRefresh?.Cancel();
        _ctsAutoRefresh = new CancellationTokenSource();
        return _isIncomePrepareInProgress ? Task.CompletedTask : _prepare = SendPrepare();
    }

    private async Task SendPrepare()
    {
        _isIncomePrepareInProgress = true;
        var answer = await Revenue.PostRevenuePrepare(ViewRequests.Untied);
        _isIncomePrepareInProgress = false;
        // The section's validity source of now: a prepare asked for meanwhile renews it and must not drop this answer.
        if (_ctsAutoRefresh!.IsCancellationRequested)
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
            // An incomplete claim is not held, except for a player without properties.
            incomeHourValue.Text = costsHourValue.Text = "$0";
            if (claim.PlayerHasNoProperties)
            {
                // Held although incomplete, so that a click on the usable button opens the popup
                // about buying a property instead of refreshing.
                _revenuePrepare = claim;
                SetReadyForClaim();
            }
        }
    }

    private void Hold(RevenuePrepare claim)
    {
        _revenuePrepare = claim;
        // Counted from the moment the claim was observed, not from now.
        _expireRevenueData = claim.PreparedRevenueValidFor is { } validity
            ? claim.Observed.AddMilliseconds(validity)
            : null;
        if (Object.IsActiveInHierarchy)
            ShowRent(claim.RentPerHour);
        costsHourValue.Text = claim.CostsPerHour is { } costs
            ? Numbers.Cash(costs)
            : $"{Texts.Get("calculating.expenses")}...";
        // Runs after the claim is stored, because the popup opened here reads it. Removing the
        // handler keeps the next claim from opening the popup again.
        if (_onRevenuePrepared is { } listeners)
        {
            listeners();
            _onRevenuePrepared -= OpenClaimPopup;
        }
        UpdateClaimPopup();
        if (Object.IsActiveInHierarchy)
            WaitForExpiry(_ctsAutoRefresh!.Token).Forget();
    }

    private async Task WaitForExpiry(CancellationToken autoRefresh)
    {
        // The expiry is read after this wait, so it is the one of the claim held by then.
        await Wait.Seconds(TickSeconds, autoRefresh);
        await RefreshRevenuePrepareData(_expireRevenueData);
    }

    /// <summary>Prepares again once the held claim is no longer valid.</summary>
    private async Task RefreshRevenuePrepareData(DateTime? expiry)
    {
        // An expiry that is unknown or already gone ends the watch without a new refresh.
        if (_isRefreshRevenuePrepareDataCounterActive || IsPast(expiry) || _isIncomePrepareInProgress)
            return;

        // Kept locally because Prepare replaces the field; cancelling the old source then still
        // ends this wait.
        var autoRefresh = _ctsAutoRefresh!;
        // The claim's validity is counted on the game's clock, as the server's times are.
        var remaining = (int)Math.Round((expiry!.Value - Service<IDateTimeService>().UtcNow).TotalMilliseconds) + 1000;
        _isRefreshRevenuePrepareDataCounterActive = true;
        try
        {
            // The added second makes the refresh come after the expiry: 4500 ms left become 5500,
            // which takes six ticks.
            while (remaining > 0 && !_isIncomePrepareInProgress)
            {
                await Wait.Seconds(TickSeconds, autoRefresh.Token);
                remaining -= 1000;
            }
            await StartOver();
        }
        finally
        {
            // Also reached when the wait is cancelled; otherwise the flag would stay set and later
            // claims would go unwatched.
            _isRefreshRevenuePrepareDataCounterActive = false;
        }
    }

    /// <summary>The timer-end step, after a second of accumulating.</summary>
    private async Task StartOver()
    {
        SetIncomeIsAcumulating();
        // Deactivating the section during this second stops the step here, with the claim still
        // held and no refresh started.
        await Wait.Seconds(TickSeconds, WhileActive);
        _revenuePrepare = null;
        RefreshAgain().Forget();
    }

    /// <summary>A refresh after a claim or an expiry, whose failure the section reports as its own.</summary>
    private Task RefreshAgain() => Refresh(RenewCts()).Logged("Exception while refreshing collect rent button. {0}");

    /// <summary>A moment that is not known counts as gone.</summary>
    private static bool IsPast(DateTime? moment)
    {
        // Null is answered with true, so an unknown manager expiry reads as no manager in the
        // claim popup.
        if (moment is null)
            Log.Warning("Date is null");
        return moment is not { } at || at.ToLocalTime() <= Time.Now;
    }

    private void ShowRent(long? perHour)
    {
        if (perHour is not { } rent)
        {
            if (!string.IsNullOrEmpty(incomeHourValue.Text))
                return;
            var calculating = $"{Texts.Get("calculating.income")}...";
            (incomeHourValue.Text, incomeBoostValue.Text) = (calculating, _isIncomeBoostActive ? calculating : "");
        }
        else if (_isIncomeBoostActive)
        {
            var boost = CalculateIncomeBoostAmount(rent);
            (incomeHourValue.Text, incomeBoostValue.Text) = (
                Numbers.Cash(rent - boost),
                $"+{Numbers.Cash(Math.Abs(boost))}"
            );
        }
        else
        {
            (incomeHourValue.Text, incomeBoostValue.Text) = (Numbers.Cash(rent), "");
        }
    }

    /// <summary>
    /// A base of 200 with half added is 300, and 300 / 3 gives back the 100. Division drops the
    /// remainder, but the parts still add up: 100 is shown as 67 and 33.
    /// </summary>
    private static long CalculateIncomeBoostAmount(long rentPerHour) => rentPerHour / BoostShareDivisor;

    /// <summary>
    /// Cancelling the refresh source ends the expiry watch, so the failure text is not replaced by
    /// an automatic retry from there.
    /// </summary>
    private void Fail(string reason)
    {
        ShowState("failed.to.calculate.income");
        _ctsAutoRefresh?.Cancel();
        Log.Error(reason);
    }

    /// <summary>
    /// The countdown is cancelled before the text is set, so that an old one does not write its
    /// time over the new state. By default the button is unusable and the spinner hidden.
    /// </summary>
    private void ShowState(string? labelKey, bool isUsable = false, bool isBusy = false)
    {
        _ctsTimer?.Cancel();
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

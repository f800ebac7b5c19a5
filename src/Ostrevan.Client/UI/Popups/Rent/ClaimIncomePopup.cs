/*
 * Hands the figures of a claim to the two halves of the popup and passes the player's choice on
 * through three events. The upper half is redrawn on each UpdateContent, while the bottom half
 * gets at most one of three comparisons, picked by manager type. SetButtonHasNoAds may come before
 * or after UpdateContent, since each keeps its values for the other. IsClaimClicked lets one
 * choice through, and must be cleared through its setter before the next.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>Shows a prepared claim and the ways to collect it. The income section carries the choice out.</summary>
public sealed partial class ClaimIncomePopup : Popup
{
    private bool _noAds;
    private float _bonusPercents;
    private bool _isIncomePositiveValue;

    public event Action? OnClaimIncome;
    public event Action? OnWatchAdd;
    public event Action? OnClaimIncomeAndHireManager;

    /// <summary>A choice is being carried out, and further taps are ignored until it fails.</summary>
    public bool IsClaimClicked { get; set; }

    /// <summary>
    /// Without a config that lists managers, the bottom half keeps whatever state it had. A silver
    /// or gold manager that is not active falls through to the last branch and is compared with the
    /// premium one, whereas the premium branch does not look at the active flag.
    /// </summary>
    public void UpdateContent(
        long incomeToClaim,
        long extraIncome,
        long incomePerHour,
        float incomeBonusPercents,
        bool isIncomeManagerActive,
        IncomeManagerType incomeManagerType,
        long incomeAcumulationTimeMS,
        DateTime lastRentDate,
        RevenueConfig? revenueConfig
    )
    {
        (_bonusPercents, _isIncomePositiveValue) = (incomeBonusPercents, incomeToClaim > 0);
        var sinceLastRent = (long)(Service<IDateTimeService>().UtcNow - lastRentDate).TotalMilliseconds;
        var incomeWithBonus = incomeToClaim + extraIncome;
        upperController.UpdateBars(incomeToClaim, incomeWithBonus, _bonusPercents);
        upperController.SetWatchAddButtonInteractable(_noAds, _isIncomePositiveValue, _bonusPercents);
        if (revenueConfig is not { RevenueManagers.Count: > 0 })
            return;

        // Time that passed without building up rent: 20 hours since the last rent with 8 hours
        // accumulated leaves 12.
        var sinceCap = sinceLastRent - incomeAcumulationTimeMS;
        if (incomeManagerType is IncomeManagerType.Silver or IncomeManagerType.Gold && isIncomeManagerActive)
            bottomController.UpdateContentWithGoldManager(
                true,
                incomeAcumulationTimeMS,
                revenueConfig,
                incomeManagerType
            );
        else if (incomeManagerType == IncomeManagerType.Premium)
            bottomController.UpdateContentWithPremiumManager(
                incomeWithBonus,
                incomePerHour,
                incomeBonusPercents,
                incomeAcumulationTimeMS,
                sinceCap,
                revenueConfig
            );
        else if (revenueConfig.HoursAddedBy(IncomeManagerType.Premium) is { } managerTimeInHours)
            bottomController.UpdateContent(
                incomeWithBonus,
                incomePerHour,
                incomeBonusPercents,
                incomeAcumulationTimeMS,
                sinceCap,
                managerTimeInHours,
                revenueConfig
            );
    }

    /// <summary>
    /// Before the first UpdateContent the income counts as not positive, so the video button stays
    /// unusable whatever is passed here.
    /// </summary>
    public void SetButtonHasNoAds(bool noAds)
    {
        _noAds = noAds;
        upperController.SetWatchAddButtonInteractable(noAds, _isIncomePositiveValue, _bonusPercents);
    }

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("collect.income");

    // While shown, the popup hears the choices of its two halves.
    protected override void OnEnable()
    {
        // Named handlers, because removing them needs the same delegates; left in place, they
        // would be added again at the next showing.
        upperController.OnClaimIncomeButtonClick += HandleClaimIncome;
        upperController.OnWatchAddButtonClick += HandleWatchAdd;
        bottomController.OnClaimIncomeAndHireManagerButtonClick += HandleClaimIncomeAndHireManager;
        WhenDeactivated(() =>
        {
            upperController.OnClaimIncomeButtonClick -= HandleClaimIncome;
            upperController.OnWatchAddButtonClick -= HandleWatchAdd;
            bottomController.OnClaimIncomeAndHireManagerButtonClick -= HandleClaimIncomeAndHireManager;
        });
    }

    private void HandleClaimIncome() => Choose(OnClaimIncome);

    private void HandleWatchAdd() => Choose(OnWatchAdd);

    private void HandleClaimIncomeAndHireManager() => Choose(OnClaimIncomeAndHireManager);

    private void Choose(Action? choice)
    {
        // A choice that nobody listens to leaves the flag alone, so the other buttons keep
        // working.
        if (IsClaimClicked || choice is null)
            return;

        // Set before the call, so that a listener that fails at once can clear it. Set afterwards,
        // it would undo that and lock the popup.
        IsClaimClicked = true;
        choice();
    }
}

using Ostrevan.Client.Models.Rent;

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

    public void UpdateContent(
        RevenuePrepare claim,
        IncomeManagerType managerType,
        bool isManagerActive,
        RevenueConfig? config
    )
    {
        (_bonusPercents, _isIncomePositiveValue) = (config?.ExtraRentAfterWatchedAd ?? 0, claim.TotalIncome > 0);
        upperController.UpdateBars(claim.TotalIncome, claim.TotalIncome + claim.ExtraRent, _bonusPercents);
        SetButtonHasNoAds(_noAds);
        if (config is not { RevenueManagers.Count: > 0 })
            return;

        if (managerType is IncomeManagerType.Silver or IncomeManagerType.Gold && isManagerActive)
            bottomController.UpdateContentWithGoldManager(claim, managerType, config);
        else if (managerType == IncomeManagerType.Premium)
            bottomController.UpdateContentWithPremiumManager(claim, config);
        else
            bottomController.UpdateContent(claim, config);
    }

    public void SetButtonHasNoAds(bool noAds)
    {
        _noAds = noAds;
        upperController.SetWatchAddButtonInteractable(noAds, _isIncomePositiveValue, _bonusPercents);
    }

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("collect.income");

    // While shown, the popup hears the choices of its two halves.
    protected override void OnEnable()
    {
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
        if (IsClaimClicked || choice is null)
            return;

        IsClaimClicked = true;
        choice();
    }
}

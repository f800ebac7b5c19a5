using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Money;

namespace Ostrevan.Client.UI.Widgets.Balance;

/// <summary>The strip with the player's cash and coins, and a button to get more of each. It keeps itself current.</summary>
public sealed partial class BalanceFrame : View
{
    private const string Unknown = "-";

    /// <summary>The coins button's pressed look: its colour, part clear.</summary>
    private const float PressedAlpha = 168 / 255f;

    private bool isCashRefillDisabled;
    private bool isCoinsRefillDisabled;
    private string buttonNormalColorKey = Role.Coins;
    private string buttonPromoColorKey = Role.Accent;
    private SpecialOffer? _specialOffer;

    /// <summary>Whether the tutorial has yet to reach its first refill, which keeps the cash button off.</summary>
    private bool isBeforeFirstRefill = true;

    /// <summary>The catalogue as last read by <see cref="SetUpButtons"/>.</summary>
    public IAPs? Iaps { get; set; }

    protected override CancellationToken RequestScope => UntilDestroyed;

    private static IUserProfileService Profile => Service<IUserProfileService>();
    private static IBankService Bank => Service<IBankService>();
    private static IOnboardingService Tutorial => Service<IOnboardingService>();

    /// <summary>Reads again all that decides whether the buttons can be used.</summary>
    public void SetUpButtons() => ReadButtonStates().Forget();

    protected override void Awake()
    {
        (cashButton.Interactable, coinsButton.Interactable) = (!isCashRefillDisabled, !isCoinsRefillDisabled);
        Profile.BalanceObservable.Watch(balance => Setup(balance?.Cash, balance?.Coins), UntilDestroyed);
        Bank.CoinPromoObservable.Watch(ChangeButtonColor, UntilDestroyed);
        Tutorial.WatchRestriction(
            RestrictedFeatureId.BankFeature,
            isRestricted =>
            {
                coinsButton.Interactable = !isRestricted && !isCoinsRefillDisabled;
                ShowLock(coinsButton, isRestricted);
            },
            UntilDestroyed
        );
    }

    /// <summary>A button that the tutorial holds back wears a lock, as its other held-back features do.</summary>
    private static void ShowLock(Button button, bool isLocked) =>
        button.Object.Children[0].GetComponent<Image>()!.Sprite = Sprite.Glyph(isLocked ? Glyph.Lock : Glyph.Plus);

    /// <summary>An absent amount, or the -1 of a failed read, shows as "-".</summary>
    private void Setup(long? cashBalance, long? coinBalance)
    {
        cashValueText.Text =
            cashBalance is not { } cash || cash == PlayerSelfBalance.Unknown.Cash ? Unknown
            : IsCompact ? Numbers.CompactCash(cash)
            : Numbers.Cash(cash);
        coinsValueText.Text =
            coinBalance is not { } coins || coins == PlayerSelfBalance.Unknown.Coins
                ? Unknown
                : $"<sprite name=coin_smaller> {Format(coins)}";
        SetUpButtons();
    }

    /// <summary>Beside the inventory button, the figures take their compact form to fit.</summary>
    private bool IsCompact => inventoryPanel.IsActive;

    private string Format(long amount) => IsCompact ? amount.ToKMBTQ() : $"{amount:n0}";

    private async Task ReadButtonStates()
    {
        var (balance, level) = (Profile.GetPlayerBalance(Cts), Profile.GetPlayerLevel(Cts));
        var (promotion, catalogue) = (Bank.GetSpecialOffer(Cts), Bank.GetIAPs(BankService.Platform, Cts));
        // Always asked for, but waited for only while the tutorial runs: after it, where it ended decides nothing.
        var asked = Tutorial.GetProgress(Cts);
        var progress = Tutorial.IsOnboardingActive.Value ? asked : null;
        await Wait.NextFrame();
        await Task.WhenAll([
            balance,
            level,
            promotion,
            catalogue,
            .. progress is null ? Array.Empty<Task>() : [progress],
        ]);
        var stage = progress is null ? null : (await progress).Content?.StageIdentifier;
        if (
            (await level).HandleFailure()
            || await balance is not { } money
            || money.HandleFailure()
            || (await promotion).HandleFailure()
        )
            return;

        Iaps = (await catalogue).Content;
        isBeforeFirstRefill = stage < StageIdentifier.FirstRefill;
        var hasRoom = money.Content?.Cash < (await level).Content?.TotalCashLimit;
        cashButton.Interactable = hasRoom && !isCashRefillDisabled && !isBeforeFirstRefill;
        ShowLock(cashButton, isBeforeFirstRefill && !isCashRefillDisabled);
        if (isCoinsRefillDisabled)
            coinsButton.Interactable = false;
    }

    private void ChangeButtonColor(SpecialOffer? specialOffer)
    {
        _specialOffer = specialOffer;
        var role = specialOffer?.Id is null ? buttonNormalColorKey : buttonPromoColorKey;
        if (Service<IColorModesManagerService>().GetColor(role) is null)
            return;

        ColorCoinsButton(role);
        coinsButton.Colors = coinsButton.Colors with { Pressed = Color.White.WithAlpha(PressedAlpha) };
    }

    private async Task OpenRefill()
    {
        if (await RefillTerms.Fetch(Cts) is { } terms)
            CashRefillPopup.Open(terms, () => Profile.GetPlayerBalance(Cts).Forget());
    }

    private void OpenCoinPacks() => PurchaseCoinsPopupContent.Open(Iaps, _specialOffer, Cts);
}

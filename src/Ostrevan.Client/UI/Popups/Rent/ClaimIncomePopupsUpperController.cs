/*
 * Shows the income to collect, the larger amount that a video would give, and a button for each.
 * UpdateBars writes the amounts and SetWatchAddButtonInteractable decides whether the video can be
 * chosen; neither calls the other, so new figures need both. Taps are only passed on as events,
 * and the popup that listens decides what becomes of them.
 */
namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>The amount to collect, without and with a video's bonus.</summary>
public sealed class ClaimIncomePopupsUpperController : Component
{
    /// <summary>
    /// Only fades the button; taps are governed separately by Interactable.
    /// </summary>
    private const float UnusableAlpha = 0.5f;

    public static readonly Template<ClaimIncomePopupsUpperController> Template = new(
        "Upper",
        half =>
            Ui.Column(
                Ui.Label(TextStyle.Hero with { Role = Role.Positive }).Centered().As(out half.incomeValue),
                Ui.PositiveButton("income.popup.collect")
                    .Named("ButtonPositive_CollectIncome")
                    .OnClick(() => half.OnClaimIncomeButtonClick?.Invoke()),
                Ui.Well(
                        Ui.Row(
                            Ui.Lines(
                                    Ui.Label(TextStyle.Amount).As(out half.incomeWithAdBonus),
                                    Ui.Label(TextStyle.Caption with { Lines = 1, Shrinks = true })
                                        .As(out half.claimIncomeWithBonusLabel)
                                )
                                .Grow(),
                            Ui.Button(null, Role.Accent)
                                .Small()
                                .WithIcon(Glyph.Play)
                                .Height(Ui.TouchSize)
                                .Named("WatchAdButton")
                                .Set(button => button.Label.Lines(2))
                                .OnClick(() => half.OnWatchAddButtonClick?.Invoke())
                                .Fadable(out half.watchAddButtonWrapperCG)
                                .As(out half.watchAdButton)
                        )
                    )
                    .Pad(Ui.Margin, Ui.Gap, Ui.Gap, Ui.Gap)
            )
    );

    private Label incomeValue = null!;
    private Label incomeWithAdBonus = null!;
    private Label claimIncomeWithBonusLabel = null!;
    private TextButton watchAdButton = null!;
    private CanvasGroup watchAddButtonWrapperCG = null!;

    public event Action? OnClaimIncomeButtonClick;
    public event Action? OnWatchAddButtonClick;

    /// <summary>
    /// An income below 1 has nothing for a bonus to raise, so a text replaces the amount and the
    /// label leaves the percentage out. The percentage is rounded to a whole number here: 33.3 is
    /// shown as 33.
    /// </summary>
    public void UpdateBars(long incomeToClaim, long incomeWithBonus, float bonusPercents)
    {
        incomeValue.Text = Numbers.Cash(incomeToClaim);
        (incomeWithAdBonus.Text, claimIncomeWithBonusLabel.Text) =
            incomeToClaim < 1
                ? (Texts.Get("no.income.to.increase"), Texts.Get("income.with.ad.bonus"))
                : (Numbers.Cash(incomeWithBonus), Texts.Format("income.plus.x.ad.bonus", $"{bonusPercents:n0}"));
    }

    /// <summary>
    /// Text, fading and response to taps all follow from one flag, so they cannot disagree. The
    /// percentage keeps up to two decimals here, so 33.3 stays 33.3 while the label beside it says
    /// 33.
    /// </summary>
    public void SetWatchAddButtonInteractable(bool noAds, bool isRentPositiveValue, float bonusPercents)
    {
        var isUsable = isRentPositiveValue && !noAds;
        watchAdButton.Interactable = isUsable;
        watchAddButtonWrapperCG.Alpha = isUsable ? 1 : UnusableAlpha;
        watchAdButton.Text = isUsable
            ? $"{Texts.Get("watch.ad")}\n<size=30>+{bonusPercents:0.##}% {Texts.Get("income")}</size>"
            : Texts.Get("no.ads");
    }
}

/*
 * Compares the rent built up so far with what a better manager would have brought, and draws both
 * on a graph. UpdateContent and UpdateContentWithPremiumManager each turn the config into an
 * Upgrade and the claim into an Income, then share ShowOffer and differ in the graph method they
 * pass to it. UpdateContentWithGoldManager skips the offer and only shows progress towards the
 * manager's own limit. Each path makes the half visible through Show, fills the texts and the
 * hours, and refreshes the graph last.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.Dashboard.Income;

namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>How far rent has built up, and what the next better manager would have made of the same time.</summary>
public sealed class ClaimIncomePopupsBottomController : Component
{
    private const long Hour = TimeSpan.MillisecondsPerHour;

    /// <summary>
    /// The button looks up the event at the moment of the tap, so listeners may be added after the
    /// half is built.
    /// </summary>
    public static readonly Template<ClaimIncomePopupsBottomController> Template = new(
        "Bottom",
        half =>
            Ui.Column(
                Ui.Divider().Margin(bottom: 2),
                Ui.Lines(
                    Ui.Label(TextStyle.Strong with { Lines = 2 }).As(out half.managerTitle),
                    Ui.Label(TextStyle.Caption).As(out half.managerSubtitle)
                ),
                IncomeGraphController.Create().As(out half.incomeGraphController),
                Ui.Row(
                        Ui.Lines(
                                Ui.Label(TextStyle.Amount).As(out half.possibleIncomeValue),
                                Ui.Text(
                                    "income.popup.possible.income",
                                    TextStyle.Caption with
                                    {
                                        Lines = 1,
                                        Shrinks = true,
                                    }
                                )
                            )
                            .Grow(),
                        Ui.Button("income.popup.collect.and.hire", Role.Vip)
                            .Small()
                            .Height(40)
                            .Named("ButtonPositive_CollectIncomeAndHireManager")
                            .OnClick(() => half.OnClaimIncomeAndHireManagerButtonClick?.Invoke())
                    )
                    .As(out half.claimIncomeAndHireManagerObject)
            )
    );

    private Label managerTitle = null!;
    private Label managerSubtitle = null!;
    private IncomeGraphController incomeGraphController = null!;
    private Label possibleIncomeValue = null!;
    private SceneObject claimIncomeAndHireManagerObject = null!;

    public event Action? OnClaimIncomeAndHireManagerButtonClick;

    /// <summary>No manager at work: what the premium manager would have made of the same time.</summary>
    public void UpdateContent(
        long incomeWithBonus,
        long incomePerHour,
        float incomeBonusPercents,
        long incomeAcumulationTimeMS,
        long accumulationTimeSinceTreshhold,
        long managerTimeInHours,
        RevenueConfig revenueConfig
    )
    {
        // With 8 initial hours and 16 added by the manager, the graph compares 8 hours with 24,
        // and the subtitle advertises the 16.
        var initial = revenueConfig.InitialAccDurationInHours;
        ShowOffer(
            new(
                IncomeGraphController.PremiumKey,
                managerTimeInHours,
                initial,
                initial + managerTimeInHours,
                Milliseconds(initial),
                Milliseconds(initial + managerTimeInHours)
            ),
            new(
                incomeWithBonus,
                incomePerHour,
                incomeBonusPercents,
                incomeAcumulationTimeMS,
                accumulationTimeSinceTreshhold
            ),
            incomeGraphController.Setup
        );
    }

    /// <summary>The premium manager at work: what the gold one would have made of the same time.</summary>
    public void UpdateContentWithPremiumManager(
        long incomeWithBonus,
        long incomePerHour,
        float incomeBonusPercents,
        long incomeAcumulationTimeMS,
        long accumulationTimeSinceManagerTreshholdMS,
        RevenueConfig revenueConfig
    )
    {
        // Both managers are needed, one for each side of the comparison. If either has no hours in
        // the config, nothing is shown or changed.
        if (
            revenueConfig.HoursAddedBy(IncomeManagerType.Gold) is not { } gold
            || revenueConfig.HoursAddedBy(IncomeManagerType.Premium) is not { } premium
        )
            return;

        // The cast drops a fraction, so 8.5 becomes 8 and the thresholds below are exact products
        // of whole hours.
        var whole = (long)revenueConfig.InitialAccDurationInHours;
        ShowOffer(
            new(
                IncomeGraphController.GoldKey,
                gold - whole,
                whole + premium,
                whole + gold,
                (whole + premium) * Hour,
                (whole + gold) * Hour
            ),
            new(
                incomeWithBonus,
                incomePerHour,
                incomeBonusPercents,
                incomeAcumulationTimeMS,
                accumulationTimeSinceManagerTreshholdMS
            ),
            incomeGraphController.SetupPremium
        );
    }

    /// <summary>
    /// A silver or gold manager at work has no better one to compare with. It is drawn by its own hours and under its
    /// own name, as the home card names it, so it is told which manager is at work.
    /// </summary>
    public void UpdateContentWithGoldManager(
        bool isIncomeManagerActive,
        long accumulationTimeMS,
        RevenueConfig revenueConfig,
        IncomeManagerType manager
    )
    {
        // Returning before the half is activated leaves a hidden half hidden when the config has
        // no hours for this manager.
        if (revenueConfig.HoursAddedBy(manager) is not { } added)
            return;

        // The manager's hours come on top of the initial ones: 8 and 16 give a limit of 24 hours,
        // or 86,400,000 ms.
        var hours = revenueConfig.InitialAccDurationInHours + added;
        SetContentWithGoldManagerActive();
        // Reaching the limit exactly already counts as full: at 20 of 24 hours the title says that
        // income is accumulating, at 24 it asks to collect.
        managerTitle.Text = Texts.Get(
            accumulationTimeMS < Milliseconds(hours)
                ? "claim.income.popup.accumulating.income"
                : "claim.income.popup.collect.income.start.earning.again"
        );
        // There is no second limit to mark here, so the scale gets its halfway point instead, 12
        // for a limit of 24.
        incomeGraphController.Hours.Setup(hours / 2, hours);
        incomeGraphController.SetupGold(
            Texts.Format("x.manager", ActiveIncomeManagerController.NameOf(manager)),
            isIncomeManagerActive,
            Milliseconds(hours),
            accumulationTimeMS
        );
        incomeGraphController.Refresh();
    }

    /// <summary>Shows the offer of a better manager.</summary>
    public void SetContent() => Show(withOffer: true);

    /// <summary>
    /// Leaves out the hire button and the subtitle, which only make sense next to an offer.
    /// </summary>
    public void SetContentWithGoldManagerActive() => Show(withOffer: false);

    // Worked out in the single precision that the hours come in, and rounded to the nearest, halves to even.
    private static long Milliseconds(float hours) => (long)MathF.Round(hours * 60f * 60f * 1000f);

    /// <summary>
    /// Common end of both offers. The graph method receives the current limit, the better limit,
    /// the accumulated time and the time since the limit, in that order; as all four are long, a
    /// swap would still compile.
    /// </summary>
    private void ShowOffer(Upgrade upgrade, Income income, Action<bool, long, long, long, long> drawGraph)
    {
        SetContent();
        var (cap, total, accumulated) = (upgrade.BaseTresholdMS, upgrade.TotalTresholdMS, income.AccumulationTimeMS);
        var sinceCap = Math.Min(income.SinceTresholdMS, total);
        incomeGraphController.Hours.Setup(upgrade.BaseHours, upgrade.TotalHours);
        drawGraph(false, cap, total, accumulated, sinceCap);

        // Income is missed only once the accumulated time equals the limit. The division is
        // between integers, so only full hours count: 12 hours 50 minutes at 100 an hour makes
        // 1200.
        var lost = accumulated == cap ? income.PerHour * (sinceCap / Hour) : 0;
        // The bonus is added to the missed part alone, because WithBonus already contains its own.
        // With 1200 missed, a bonus of 10 percent and 880 to collect, this gives 1200 + 120 + 880
        // = 2200.
        var possible = (long)(lost + income.BonusPercents * 0.01 * lost + income.WithBonus);
        // Unlike the exact test above, this one lets the accumulated time fall short of the limit
        // by less than the tolerance. Before the limit an amount of zero is still shown as cash,
        // since it can grow.
        var isCapped = cap - accumulated < IncomeGraphController.ToleranceMS;
        possibleIncomeValue.Text =
            isCapped && possible < 1 ? Texts.Get("no.income.to.increase") : Numbers.Cash(possible);
        managerTitle.Text = $"{Texts.Get("income.popup.collect.with.manager")} {Texts.Get(upgrade.ManagerKey)}";
        managerSubtitle.Text = Texts.Format("income.popup.accumulate.income.for.hours", upgrade.AdvertisedHours);
        incomeGraphController.Refresh();
    }

    /// <summary>
    /// Sets both parts on every call, so that a half reused for another manager keeps nothing from
    /// the previous one.
    /// </summary>
    private void Show(bool withOffer)
    {
        this.SetActive(true);
        claimIncomeAndHireManagerObject.SetActive(withOffer);
        managerSubtitle.SetActive(withOffer);
    }

    /// <summary>
    /// The two limits that are compared, both as hours for the scale and as milliseconds for the
    /// graph. Each pair has to describe the same length of time.
    /// </summary>
    private sealed record Upgrade(
        string ManagerKey,
        long AdvertisedHours,
        float BaseHours,
        float TotalHours,
        long BaseTresholdMS,
        long TotalTresholdMS
    );

    /// <summary>
    /// The claim as the popup received it. WithBonus is the sum of the income and the extra income,
    /// not the extra alone.
    /// </summary>
    private sealed record Income(
        long WithBonus,
        long PerHour,
        float BonusPercents,
        long AccumulationTimeMS,
        long SinceTresholdMS
    );
}

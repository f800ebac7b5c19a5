using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.Dashboard.Income;

namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>How far rent has built up, and what the next better manager would have made of the same time.</summary>
public sealed class ClaimIncomePopupsBottomController : Component
{
    private const long Hour = TimeSpan.MillisecondsPerHour;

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
    public void UpdateContent(RevenuePrepare claim, RevenueConfig config)
    {
        if (config.HoursAddedBy(IncomeManagerType.Premium) is not { } premium)
            return;

        var initial = config.InitialAccDurationInHours;
        ShowOffer(
            claim,
            config,
            new(IncomeGraphController.PremiumKey, premium, initial, initial + premium),
            incomeGraphController.Setup
        );
    }

    /// <summary>The premium manager at work: what the gold one would have made of the same time.</summary>
    public void UpdateContentWithPremiumManager(RevenuePrepare claim, RevenueConfig config)
    {
        if (
            config.HoursAddedBy(IncomeManagerType.Gold) is not { } gold
            || config.HoursAddedBy(IncomeManagerType.Premium) is not { } premium
        )
            return;

        var whole = (long)config.InitialAccDurationInHours;
        ShowOffer(
            claim,
            config,
            new(IncomeGraphController.GoldKey, gold - whole, whole + premium, whole + gold),
            incomeGraphController.SetupPremium
        );
    }

    /// <summary>
    /// A silver or gold manager at work has no better one to compare with. It is drawn by its own hours and under its
    /// own name, as the home card names it.
    /// </summary>
    public void UpdateContentWithGoldManager(RevenuePrepare claim, IncomeManagerType manager, RevenueConfig config)
    {
        if (config.HoursAddedBy(manager) is not { } added)
            return;

        var hours = config.InitialAccDurationInHours + added;
        SetContentWithGoldManagerActive();
        var isFull = claim.IncomeAcumulationTimeMS >= Milliseconds(hours);
        managerTitle.Text = Texts.Get(
            isFull ? "claim.income.popup.collect.income.start.earning.again" : "claim.income.popup.accumulating.income"
        );
        incomeGraphController.Hours.Setup(hours / 2, hours);
        incomeGraphController.SetupGold(
            Texts.Format("x.manager", ActiveIncomeManagerController.NameOf(manager)),
            isManagerActive: true,
            Milliseconds(hours),
            claim.IncomeAcumulationTimeMS
        );
        incomeGraphController.Refresh();
    }

    /// <summary>Shows the offer of a better manager.</summary>
    public void SetContent() => Show(withOffer: true);

    public void SetContentWithGoldManagerActive() => Show(withOffer: false);

    private static long Milliseconds(float hours) => (long)Math.Round((double)hours * Hour);

    private void ShowOffer(
        RevenuePrepare claim,
        RevenueConfig config,
        Upgrade upgrade,
        Action<long, long, long, long> drawGraph
    )
    {
        SetContent();
        var (cap, total, accumulated) = (
            Milliseconds(upgrade.BaseHours),
            Milliseconds(upgrade.TotalHours),
            claim.IncomeAcumulationTimeMS
        );
        var sinceCap = Math.Min(
            (long)(Service<IDateTimeService>().UtcNow - claim.LastRentDate).TotalMilliseconds - accumulated,
            total
        );
        incomeGraphController.Hours.Setup(upgrade.BaseHours, upgrade.TotalHours);
        drawGraph(cap, total, accumulated, sinceCap);
        incomeGraphController.Refresh();

        var lost = accumulated == cap ? (claim.RevenuePerHour ?? 0) * (sinceCap / Hour) : 0;
        var possible = (long)(
            lost + config.ExtraRentAfterWatchedAd * 0.01 * lost + claim.TotalIncome + claim.ExtraRent
        );
        var isCapped = cap - accumulated < IncomeGraphController.ToleranceMS;
        possibleIncomeValue.Text =
            isCapped && possible < 1 ? Texts.Get("no.income.to.increase") : Numbers.Cash(possible);
        managerTitle.Text = $"{Texts.Get("income.popup.collect.with.manager")} {Texts.Get(upgrade.ManagerKey)}";
        managerSubtitle.Text = Texts.Format("income.popup.accumulate.income.for.hours", upgrade.AdvertisedHours);
    }

    private void Show(bool withOffer)
    {
        this.SetActive(true);
        claimIncomeAndHireManagerObject.SetActive(withOffer);
        managerSubtitle.SetActive(withOffer);
    }

    private sealed record Upgrade(string ManagerKey, long AdvertisedHours, float BaseHours, float TotalHours);
}

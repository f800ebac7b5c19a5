using Ostrevan.Client.Models.Rent;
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
                IncomeGraphController.Create().As(out half.graph),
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
                    .As(out half.offer)
            )
    );

    private Label managerTitle = null!;
    private Label managerSubtitle = null!;
    private IncomeGraphController graph = null!;
    private Label possibleIncomeValue = null!;
    private SceneObject offer = null!;

    public event Action? OnClaimIncomeAndHireManagerButtonClick;

    /// <summary>Stays hidden when the configuration lacks a manager that the comparison needs.</summary>
    public void UpdateContent(
        RevenuePrepare claim,
        IncomeManagerType manager,
        bool isManagerActive,
        RevenueConfig? config
    )
    {
        if (config is null)
            return;

        var (initial, gold, premium) = (
            config.InitialAccDurationInHours,
            config.HoursAddedBy(IncomeManagerType.Gold),
            config.HoursAddedBy(IncomeManagerType.Premium)
        );
        // A silver or gold manager at work is drawn by its own hours and under its own name, as the home card names it.
        if (manager is IncomeManagerType.Silver or IncomeManagerType.Gold && isManagerActive)
        {
            if (config.HoursAddedBy(manager) is { } added)
                ShowBestManager(
                    claim,
                    initial + added,
                    Texts.Format("x.manager", ActiveIncomeManagerController.NameOf(manager))
                );
        }
        else if (manager == IncomeManagerType.Premium)
        {
            var whole = (long)initial;
            if (gold is not null && premium is not null)
                ShowOffer(
                    claim,
                    config,
                    new(IncomeGraphController.GoldKey, gold.Value - whole, whole + premium.Value, whole + gold.Value),
                    graph.SetupPremium
                );
        }
        else if (premium is not null)
        {
            ShowOffer(
                claim,
                config,
                new(IncomeGraphController.PremiumKey, premium.Value, initial, initial + premium.Value),
                graph.Setup
            );
        }
    }

    private static long Milliseconds(float hours) => (long)Math.Round((double)hours * Hour);

    private void ShowBestManager(RevenuePrepare claim, float hours, string managerName)
    {
        Show(withOffer: false);
        var isFull = claim.IncomeAcumulationTimeMS >= Milliseconds(hours);
        managerTitle.Text = Texts.Get(
            isFull ? "claim.income.popup.collect.income.start.earning.again" : "claim.income.popup.accumulating.income"
        );
        graph.Hours.Setup(hours / 2, hours);
        graph.SetupGold(managerName, isManagerActive: true, Milliseconds(hours), claim.IncomeAcumulationTimeMS);
    }

    private void ShowOffer(
        RevenuePrepare claim,
        RevenueConfig config,
        Upgrade upgrade,
        Action<long, long, long, long> drawGraph
    )
    {
        Show(withOffer: true);
        var (cap, total, accumulated) = (
            Milliseconds(upgrade.BaseHours),
            Milliseconds(upgrade.TotalHours),
            claim.IncomeAcumulationTimeMS
        );
        var sinceCap = Math.Min((long)(Time.UtcNow - claim.LastRentDate).TotalMilliseconds - accumulated, total);
        graph.Hours.Setup(upgrade.BaseHours, upgrade.TotalHours);
        drawGraph(cap, total, accumulated, sinceCap);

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
        offer.SetActive(withOffer);
        managerSubtitle.SetActive(withOffer);
    }

    private sealed record Upgrade(string ManagerKey, long AdvertisedHours, float BaseHours, float TotalHours);
}

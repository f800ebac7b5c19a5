/*
 * Builds the income card's widget tree and holds the fields through which the rest of the class
 * reaches it. The template's builder fills those fields as it runs, so code that writes to a label
 * or button needs a built card. From then on the claim code drives the button and its spinner,
 * while the rent and boost code writes the figures. Clicks go either to the section's own handlers
 * or out through its events.
 */
namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

public sealed partial class IncomeSectionController
{
    /// <summary>
    /// The info and manager clicks look up their event when the click comes, so a listener added
    /// after the card was built is still reached, and a click without listeners does nothing.
    /// </summary>
    public static readonly Template<IncomeSectionController> Template = new(
        "IncomeSection",
        section =>
            Ui.Card(
                    Ui.Row(
                            Ui.Lines(
                                    Ui.Row(
                                            Ui.Text("dashboard.rent.per.hour", TextStyle.Hint).Lines(1),
                                            Ui.Icon(Glyph.InformationOutline, Role.Brand, 18)
                                                .Named("IncomeInfoButton")
                                                .Set(icon => icon.HitSlop = 12 * Ui.Dp)
                                                .Tappable()
                                                .OnClick(() => section.OnClickIncomeManagerInfo?.Invoke())
                                        )
                                        .Gap(5),
                                    Ui.Label(TextStyle.Hero with { Role = Role.Positive })
                                        .Height(40)
                                        .As(out section.incomeHourValue),
                                    Ui.Row(
                                            Ui.Label(TextStyle.Strong with { Role = Role.Vip })
                                                .As(out section.incomeBoostValue),
                                            Ui.Chip(Role.Vip, "dashboard.boost.percents")
                                        )
                                        .Margin(bottom: 4)
                                        .Hidden()
                                        .As(out section.incomeBoostLayout),
                                    Ui.Row(
                                            Ui.Text("dashboard.costs.per.hour", TextStyle.Caption).Lines(1),
                                            Ui.Label(TextStyle.SmallButton with { Role = Role.Negative })
                                                .As(out section.costsHourValue)
                                        )
                                        .Gap(5)
                                )
                                .Grow(),
                            Ui.Art("common/cash_pile", 88, 72)
                        )
                        .Named("IncomeInfoWrapper"),
                    ActiveIncomeManagerController
                        .Template.Build()
                        .Hidden()
                        .As(out section.activeIncomeManagerController),
                    Ui.PositiveButton()
                        .Named("ClaimIncomeButton")
                        .OnClick(section.HandleOnClickClaim)
                        .As(out section.claimIncomeButton)
                        .Holding(
                            // A spinner turns about its pivot, so it is centred in a place of its own at the end.
                            Ui.Area(
                                    Ui.Spinner(Role.SecondaryText, 20)
                                        .Pin(Anchor.Center)
                                        .Hidden()
                                        .As(out section.loader)
                                )
                                .Size(24)
                                .Pin(Anchor.Right, -14, 1)
                        )
                        .Set(button =>
                        {
                            // CountDownToClaim writes "<sprite=0>" before the time left, which
                            // stands for the clock registered here. The button starts with a dash
                            // and unusable, until ShowState gives it its first state.
                            button.Label.WithSprites("glyph:ClockOutline");
                            (button.Text, button.Interactable) = ("-", false);
                        }),
                    Ui.Row(
                            Link(Glyph.AccountTie, "income.manager")
                                .Named("IncomeManagerButton")
                                .OnClick(() => section.OnClickIncomeManager?.Invoke())
                                .As(out section.incomeManagerButton),
                            Link(Glyph.ReceiptText, "view.report")
                                .Named("ViewReportButton")
                                .OnClick(section.HandleOnClickViewReport)
                        )
                        .Margin(top: -4)
                )
                .Gap(10)
                .Pad(16, 14, 16, 4)
    );

    /// <summary>
    /// With a boost this is the rent without the boost's share. ShowRent leaves a text that is
    /// already here alone while the rent is unknown, so old figures stay during a new calculation.
    /// </summary>
    private Label incomeHourValue;
    /// <summary>
    /// Hidden until SetIncomeBoostState reports a boost.
    /// </summary>
    private SceneObject incomeBoostLayout;
    /// <summary>
    /// Holds the boost's share with a plus sign; ShowRent empties it when it shows a rent without a
    /// boost.
    /// </summary>
    private Label incomeBoostValue;
    /// <summary>
    /// A claim whose costs are not yet known puts a "calculating" text here instead of an amount.
    /// </summary>
    private Label costsHourValue;
    /// <summary>
    /// Shown while SetIncomeManager has a manager at work, and hidden otherwise.
    /// </summary>
    private ActiveIncomeManagerController activeIncomeManagerController;
    /// <summary>
    /// Text and usability are set together in ShowState; the countdown then rewrites the text
    /// alone.
    /// </summary>
    private TextButton claimIncomeButton;
    /// <summary>
    /// Turns while rent is accumulating; any other state passed to ShowState hides it.
    /// </summary>
    private Loader loader;
    /// <summary>
    /// Follows the bank feature's restriction, which OnEnable watches: locked means not clickable.
    /// </summary>
    private Button incomeManagerButton;

    /// <summary>
    /// Growing lets the links in one row share its width. The caller adds the name and the click.
    /// </summary>
    private static Button Link(Glyph glyph, string key) =>
        Ui.Row(Ui.Icon(glyph, Role.Brand, 18), Ui.Text(key, TextStyle.SmallButton with { Role = Role.Brand }))
            .Gap(5)
            .Justify(Align.Center)
            .Height(36)
            .Grow()
            .Tappable();
}

/*
 * Explains income managers with two captioned bars, one without a manager and one with, above a
 * scale of hours. Setup feeds the scale from the payload, while the bars are fixed when the
 * template is built. The hire button leads to the bank tab of the shop and closes the popup; the
 * corner button just closes it.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Client.UI.Screens.Shop;

namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>Explains what an income manager does, and leads to the shop.</summary>
public sealed class IncomeManagerInfoPopup : Popup<IncomeManagerInfoPopup.Payload>
{
    [RegisterAs(PopupIdentifier.IncomeManager)]
    public static readonly Template<IncomeManagerInfoPopup> Template = new(
        "IncomeManagerInfoPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.PopupHeader(Ui.Art("managers/gold", 68), "income.manager", out popup.headerText),
                Ui.Text("income.manager.description", TextStyle.Hint),
                Ui.Well(
                        Ui.Grid(
                                2,
                                Lane("income.popup.no.manager", Role.Positive),
                                Lane("income.manager.with", Role.Vip)
                            )
                            .Gap(3),
                        IncomeGraphHoursFill.Create().As(out popup.incomeGraphHoursFill)
                    )
                    .Gap(3),
                Ui.PositiveButton("income.manager.hire")
                    .Named("HireButton")
                    .OnClick(popup.HandleOnClickHireIncomeManager),
                Ui.CloseButton(popup).Pin(Anchor.TopRight, -4, -4)
            )
    );

    private Label headerText = null!;
    private IncomeGraphHoursFill incomeGraphHoursFill = null!;

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("income.manager");

    /// <summary>
    /// The second value is the total and not the manager's share: 8 basic hours and 16 from the
    /// manager are passed as 8 and 24.
    /// </summary>
    protected override void Setup(Payload payload) =>
        incomeGraphHoursFill.Setup(
            payload.BasicTresholdHours,
            payload.BasicTresholdHours + payload.ManagerAccDurationInHours
        );

    /// <summary>
    /// Caption and bar take the same role, so the colour ties them together.
    /// </summary>
    private static SceneObject Lane(string key, string role) =>
        Ui.Column(Ui.Text(key, TextStyle.Chip with { Role = role }), Ui.Box(role, 10).Height(10)).Gap(3);

    /// <summary>
    /// Closing comes last, so the popup remains if opening the shop throws.
    /// </summary>
    private void HandleOnClickHireIncomeManager()
    {
        Screens.OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));
        ClosePopup();
    }

    public sealed record Payload(
        float BasicTresholdHours,
        float ManagerAccDurationInHours,
        RevenueManager? RevenueManagerGold,
        RevenueManager? RevenueManagerPremium
    );
}

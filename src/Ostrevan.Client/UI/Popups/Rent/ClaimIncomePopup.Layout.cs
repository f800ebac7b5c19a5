/*
 * Builds the claim popup from a header, the upper half with the amounts, the bottom half with the
 * manager comparison, and a close button. The bottom half starts hidden and turns itself visible
 * once it is given something to compare.
 */
namespace Ostrevan.Client.UI.Popups.Rent;

public sealed partial class ClaimIncomePopup
{
    [RegisterAs(PopupIdentifier.ClaimIncome)]
    public static readonly Template<ClaimIncomePopup> Template = new(
        "ClaimIncomePopupContent",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.PopupHeader(Ui.Art("common/cash_pile", 68, 56), "collect.income", out popup.headerText),
                    ClaimIncomePopupsUpperController.Template.Build().As(out popup.upperController),
                    ClaimIncomePopupsBottomController.Template.Build().Hidden().As(out popup.bottomController),
                    Ui.CloseButton(popup).Pin(Anchor.TopRight, -4, -4)
                )
                .Set(root => root.FindChild("Background")!.Named("BackgroundImage"))
    );

    /// <summary>
    /// The template has to fill these three before Awake and OnEnable use them.
    /// </summary>
    private Label headerText;
    private ClaimIncomePopupsUpperController upperController;
    private ClaimIncomePopupsBottomController bottomController;
}

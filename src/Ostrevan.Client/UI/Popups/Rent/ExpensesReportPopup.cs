/*
 * Tells the player how much was taken from the rent for expenses, with an OK button that closes
 * the popup. Awake sets the heading, which is the same for every showing, and Setup builds the
 * description from the payload.
 */
namespace Ostrevan.Client.UI.Popups.Rent;

/// <summary>Explains the costs that were taken from the rent.</summary>
public sealed class ExpensesReportPopup : Popup<ExpensesReportPopup.Payload>
{
    [RegisterAs(PopupIdentifier.ExpensesReport)]
    public static readonly Template<ExpensesReportPopup> Template = new(
        "ExpensesReportPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.PopupHeader(
                    Ui.SoftDisc(Glyph.ReceiptText, Role.Negative, 56),
                    "expenses.report",
                    out popup.headerText
                ),
                Ui.Label(TextStyle.Hint).As(out popup.descriptionText),
                Ui.Button("global.ok").Named("CloseButton").OnClick(popup.ClosePopup)
            )
    );

    private Label headerText = null!;
    private Label descriptionText = null!;

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("expenses.report");

    /// <summary>
    /// The amount is turned into text before it reaches the translation, with group separators and
    /// no decimals, so 12500 reads 12,500 in an English culture.
    /// </summary>
    protected override void Setup(Payload payload) =>
        descriptionText.Text =
            $"{Texts.Get("expenses.report.popup.text.0")}\n\n{Texts.Format("expenses.report.popup.text.1", $"{payload.AcumulatedExpenses:n0}")}";

    public sealed record Payload(long AcumulatedExpenses);
}

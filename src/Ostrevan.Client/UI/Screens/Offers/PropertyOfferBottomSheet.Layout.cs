/*
 * Builds the sheet that answers a property offer: the offer's value and an amount field, both
 * hidden at first, then reject, accept and the counteroffer button. Template hands its callbacks
 * to Answers and gets the controls back through out parameters, which fill the sheet's fields.
 * Reject and accept raise events for the owner of the sheet, while each change of the amount goes
 * to HandleOnInputFieldValueChanded.
 */
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class PropertyOfferBottomSheet
{
    /// <summary>
    /// The callbacks are lambdas so that events and _counterofferAction are read at the click, not
    /// while the sheet is built. That lets one button first open the amount and later confirm it.
    /// When nothing is set, a click does nothing.
    /// </summary>
    public static readonly Template<PropertyOfferBottomSheet> Template = new(
        "PropertyOfferBottomSheet",
        sheet =>
            Ui.Footer([
                Ui.Label(TextStyle.Hint).Centered().Hidden().As(out sheet.offferValueLabel),
                Ui.Field(style: TextStyle.Amount, leading: Ui.Icon(Glyph.CurrencyUsd, Role.Positive, 20))
                    .Named("CounterofferWrapper")
                    .Object.Add<CashInputController>()
                    .Set(cash => cash.OnValueChanged += sheet.HandleOnInputFieldValueChanded)
                    .Hidden()
                    .As(out sheet.cashInputController),
                .. Answers(
                    ("property.offer.reject", "property.offer.accept", "property.offer.or", "property.offer.counter"),
                    counterOfferSwitchColor,
                    () => sheet.OnRejectClick?.Invoke(),
                    () => sheet.OnAcceptClick?.Invoke(),
                    () => sheet._counterofferAction?.Invoke(),
                    out sheet.rejectButton,
                    out sheet.acceptButton,
                    out sheet.orText,
                    out sheet.counterofferButton
                ),
            ])
    );

    /// <summary>
    /// The answers under an offer: reject and accept side by side, then, after an "or", the switch to a counteroffer.
    /// </summary>
    internal static Node[] Answers(
        (string Reject, string Accept, string Or, string Counter) texts,
        string counterRole,
        Action reject,
        Action accept,
        Action counter,
        out TextButton rejectButton,
        out TextButton acceptButton,
        out Label orText,
        out TextButton counterofferButton
    ) =>
        [
            Ui.Grid(
                2,
                Ui.NegativeButton(texts.Reject).Named("RejectOfferButton").OnClick(reject).As(out rejectButton),
                Ui.PositiveButton(texts.Accept).Named("AcceptOfferButton").OnClick(accept).As(out acceptButton)
            ),
            Ui.Text(texts.Or, TextStyle.Caption).Centered().As(out orText),
            Ui.Button(texts.Counter, counterRole)
                .WithIcon(Glyph.SwapHorizontal)
                .Named("CounterofferButton")
                .OnClick(counter)
                .As(out counterofferButton),
        ];

    private Label offferValueLabel;
    private CashInputController cashInputController;
    private TextButton acceptButton;
    private TextButton rejectButton;
    private Label orText;
    /// <summary>
    /// Enabled by UpdateContent unless the offer is itself a counteroffer. While an amount is
    /// typed, it is enabled from MinValue upwards.
    /// </summary>
    private TextButton counterofferButton;
}

/*
 * Builds the sheet on which a player picks a number of shares and types the cash for them, and
 * wires its widgets to their handlers. The slider feeds HandleSeekBarValueChanged, which writes
 * both labels, switches the offer buttons on or off and fills the cash field on its first run. The
 * field's own changes land in currentOfferCashValue. Both offer buttons share one click handler,
 * which raises the confirmation from those stored values.
 */
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class OfferController
{
    /// <summary>
    /// The cash field has to come before AboveCashCheck: arguments run in order, and the check
    /// reads sheet.cashInputController, which is null until As sets it.
    /// </summary>
    public static readonly Template<OfferController> Template = new(
        "MakeAnOfferBottomSheet",
        sheet =>
            Ui.Footer(
                    Ui.Row(
                        Ui.Label(TextStyle.Strong).Grow().As(out sheet.offerAmountForText),
                        Ui.Label(TextStyle.Figure).As(out sheet.percentageToPurchaseText)
                    ),
                    SeekBar
                        .Template.Build()
                        .Set(bar => bar.OnSeekBarValueChanged += sheet.HandleSeekBarValueChanged)
                        .As(out sheet.seekBar),
                    Ui.Lines(
                        Ui.Text("make.offer.your.cash", TextStyle.Caption).Margin(bottom: 4),
                        CashInputController
                            .Field("CashInput")
                            .Set(cash => cash.OnValueChanged += value => sheet.currentOfferCashValue = value)
                            .As(out sheet.cashInputController),
                        AboveCashCheck.Below(sheet.cashInputController.InputField).Margin(top: 4)
                    ),
                    Ui.Button("marketplace.offer.make")
                        .WithIcon(Glyph.Lock)
                        .Named("MakeAnOfferButton")
                        .OnClick(sheet.HandleOnMakeAnOfferClick)
                        .As(out sheet.makeAnOfferButton),
                    Ui.Button("marketplace.offer.make", Role.Vip)
                        .WithIcon(Glyph.Crown)
                        .Named("MakeAnOfferButtonVip")
                        .Hidden()
                        .OnClick(sheet.HandleOnMakeAnOfferClick)
                        .As(out sheet.makeAnOfferButtonVip)
                )
                .Gap(12)
    );

    private Label offerAmountForText;
    private Label percentageToPurchaseText;
    private SeekBar seekBar;
    private CashInputController cashInputController;
    private TextButton makeAnOfferButton;
    /// <summary>
    /// Starts hidden. UpdateContent shows either this button or the plain one, never both, and
    /// below the required level it is the plain one.
    /// </summary>
    private TextButton makeAnOfferButtonVip;
}

using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class PropertyOfferBottomSheet
{
    public static readonly Template<PropertyOfferBottomSheet> Template = new(
        "PropertyOfferBottomSheet",
        sheet =>
            Ui.Footer(
                Ui.Label(TextStyle.Hint).Centered().Hidden().As(out sheet.offferValueLabel),
                Ui.Field(style: TextStyle.Amount, leading: Ui.Icon(Glyph.CurrencyUsd, Role.Positive, 20))
                    .Named("CounterofferWrapper")
                    .Object.Add<CashInputController>()
                    .Set(cash => cash.OnValueChanged += sheet.HandleOnInputFieldValueChanded)
                    .Hidden()
                    .As(out sheet.cashInputController),
                Ui.Grid(
                    2,
                    Ui.NegativeButton("property.offer.reject")
                        .Named("RejectOfferButton")
                        .OnClick(() => sheet.OnRejectClick?.Invoke())
                        .As(out sheet.rejectButton),
                    Ui.PositiveButton("property.offer.accept")
                        .Named("AcceptOfferButton")
                        .OnClick(() => sheet.OnAcceptClick?.Invoke())
                        .As(out sheet.acceptButton)
                ),
                Ui.Text("property.offer.or", TextStyle.Caption).Centered().As(out sheet.orText),
                Ui.Button("property.offer.counter", counterOfferSwitchColor)
                    .WithIcon(Glyph.SwapHorizontal)
                    .Named("CounterofferButton")
                    .OnClick(() => sheet._counterofferAction?.Invoke())
                    .As(out sheet.counterofferButton)
            )
    );

    private Label offferValueLabel;
    private CashInputController cashInputController;
    private TextButton acceptButton;
    private TextButton rejectButton;
    private Label orText;
    private TextButton counterofferButton;
}

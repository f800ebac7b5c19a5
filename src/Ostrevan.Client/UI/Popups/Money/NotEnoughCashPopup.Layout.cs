/*
 * Builds the popup's tree and hands two of its nodes to the other half through `out` arguments.
 * The refill pane starts hidden; ReadTerms reveals it only when the terms were read and MaxCoins
 * is at least 1, then writes the matching hint into the label.
 */
namespace Ostrevan.Client.UI.Popups.Money;

public sealed partial class NotEnoughCashPopup
{
    [RegisterAs(PopupIdentifier.NotEnoughCash)]
    public static readonly Template<NotEnoughCashPopup> Template = new(
        "NotEnoughCashPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.Art("common/cash_pile", 110),
                Ui.Text("not.enough.cash.title", TextStyle.Heading).Centered(),
                Ui.Label(TextStyle.Hint).Centered().Named("Text").As(out popup.textInfo),
                Ui.Lines(
                        Ui.PositiveButton("dashboard.refill.cash.storage")
                            .Named("RefillButton")
                            .OnClick(popup.HandleOnClickRefill)
                    )
                    .Margin(top: Ui.Gap)
                    .Hidden()
                    .As(out popup.buttonsPane),
                Ui.CloseButton(popup).Pin(Anchor.TopRight)
            )
    );

    private Label textInfo;
    private SceneObject buttonsPane;
}

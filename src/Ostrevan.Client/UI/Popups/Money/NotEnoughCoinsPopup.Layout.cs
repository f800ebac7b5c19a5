/*
 * Lays out a yes/no notice over fixed texts. No merely closes the popup, while yes runs GoToShop.
 */
namespace Ostrevan.Client.UI.Popups.Money;

public sealed partial class NotEnoughCoinsPopup
{
    [RegisterAs(PopupIdentifier.NotEnoughCoins)]
    public static readonly Template<NotEnoughCoinsPopup> Template = new(
        "NotEnoughCoinsPopup",
        popup =>
            Ui.Notice(
                popup,
                Ui.Art("common/coin_pile", 110),
                "not.enough.coins.title",
                "not.enough.coins.go.to.shop",
                Ui.Row(
                        Ui.QuietButton("global.no").Named("NoButton").Grow().OnClick(popup.ClosePopup),
                        Ui.PositiveButton("global.yes")
                            .Named("YesButton")
                            .Grow()
                            .OnClick(popup.GoToShop)
                            .As(out popup.yesButton)
                    )
                    .Margin(top: Ui.Gap)
            )
    );

    /// <summary>
    /// Captured while the template builds, because OnEnable turns it off whenever the bank feature
    /// is restricted; the other button is left alone.
    /// </summary>
    private TextButton yesButton;
}

/*
 * Lays out a general yes-or-no question with a header and a message. Both buttons close the popup
 * after running their callback, and a tap on the background goes to its own handler.
 */
namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class ConfirmPopup
{
    /// <summary>
    /// Each button takes two click handlers, the payload's callback first and the closing second,
    /// so callers need not close the popup themselves.
    /// </summary>
    [RegisterAs(PopupIdentifier.ConfirmPopup)]
    public static readonly Template<ConfirmPopup> Template = new(
        "ConfirmPopup",
        popup =>
            // Dressed as the questions that come as text popups, so that every question looks the same.
            Ui.Popup(
                    popup,
                    Ui.Art("orwick/hello", 96),
                    Ui.Label(TextStyle.Heading).Centered().Named("Header").As(out popup.header),
                    Ui.Message(out popup.content),
                    Ui.Row(
                            Ui.NegativeButton("global.cancel")
                                .Named("ButtonNegative")
                                .Grow()
                                .OnClick(popup.HandleOnClickCancelButton)
                                .OnClick(popup.ClosePopup),
                            Ui.PositiveButton("global.ok")
                                .Named("ButtonPositive")
                                .Grow()
                                .OnClick(popup.HandleOnClickConfirmButton)
                                .OnClick(popup.ClosePopup)
                        )
                        .Margin(top: Ui.Gap)
                )
                .OnBackground(popup.HandleOnBackgroundClick)
    );

    /// <summary>
    /// Both labels are created here without text and are written by Setup from the payload.
    /// </summary>
    private Label header;
    private Label content;
}

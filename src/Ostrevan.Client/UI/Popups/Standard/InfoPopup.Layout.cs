/*
 * Lays out a message with an icon, a header, a text and one button that closes it.
 */
namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class InfoPopup
{
    [RegisterAs(PopupIdentifier.InfoPopup)]
    public static readonly Template<InfoPopup> Template = new(
        "InfoPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.SoftDisc(Glyph.InformationVariant, size: 56),
                Ui.Label(TextStyle.Heading).Centered().Named("Header").As(out popup.headerText),
                Ui.Message(out popup.text),
                Ui.Button("global.ok").Named("ConfirmButton").Margin(top: Ui.Gap).OnClick(popup.ClosePopup)
            )
    );

    /// <summary>
    /// Setup turns a null header or text into an empty string, so both labels stay in place.
    /// </summary>
    private Label headerText;
    private Label text;
}

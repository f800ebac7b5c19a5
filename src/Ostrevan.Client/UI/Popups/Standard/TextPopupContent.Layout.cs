/*
 * Lays out a picture, a title and a message as a content that a ContentPopup can hold.
 */
namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class TextPopupContent
{
    public static readonly Template<TextPopupContent> Template = new(
        "TextPopupContent",
        content =>
            Ui.Column(
                    Ui.Art("orwick/hello", 96),
                    Ui.Label(TextStyle.Heading).Centered().Named("Title").As(out content.labelText),
                    Ui.Message(out content.text)
                )
                .Gap(Ui.Margin)
    );

    /// <summary>
    /// UpdateContent hides this label when there is no title.
    /// </summary>
    private Label labelText;
    private Label text;
}

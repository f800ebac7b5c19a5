/*
 * Lays out an empty frame, a content area above a row of buttons, that Setup fills from the
 * payload.
 */
namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class ContentPopup
{
    /// <summary>
    /// Four identifiers open this one template, yet the popup's Identifier reads Content for all of
    /// them.
    /// </summary>
    [RegisterAs(PopupIdentifier.Content)]
    [RegisterAs(PopupIdentifier.TextPopup)]
    [RegisterAs(PopupIdentifier.PurchaseCoins)]
    [RegisterAs(PopupIdentifier.BoostRevenue)]
    public static readonly Template<ContentPopup> Template = new(
        "ContentPopup",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.Lines().Named("Content").As(out popup.contentRectTransform),
                    Ui.Row().Named("Buttons").Margin(top: Ui.Gap).As(out popup.buttonsFrame)
                )
                .OnBackground(popup.HandleOnBackgroundClick)
    );

    private SceneObject contentRectTransform;
    /// <summary>
    /// Setup hides this row when the payload brings no buttons.
    /// </summary>
    private SceneObject buttonsFrame;
}

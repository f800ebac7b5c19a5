/*
 * Tells the player that no location was found and offers to cancel or try again. The popup does
 * not search by itself: a retry is left to the subscribers of OnTryAgain, and cancelling raises
 * nothing.
 */
namespace Ostrevan.Client.UI.Popups.Notices;

public sealed class GPSFailedToFindLocationPopup : Popup
{
    [RegisterAs(PopupIdentifier.GPSFailedToFindLocation)]
    public static readonly Template<GPSFailedToFindLocationPopup> Template = new(
        "GPSFailedToFindLocationPopup",
        popup =>
            Ui.Notice(
                popup,
                Ui.Art("orwick/searching", 130),
                "gps.failed.popup.title",
                "gps.failed.popup.text",
                Ui.Grid(
                    2,
                    Ui.QuietButton("global.cancel").OnClick(popup.ClosePopup),
                    Ui.Button("global.try.again").OnClick(popup.TryAgain)
                )
            )
    );

    public event EventHandler? OnTryAgain;

    private void TryAgain()
    {
        // Raised before closing; with no subscriber, the button just closes the popup.
        OnTryAgain?.Invoke(this, EventArgs.Empty);
        ClosePopup();
    }
}

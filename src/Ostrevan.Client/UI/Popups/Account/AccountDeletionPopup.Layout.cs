/*
 * Builds the deletion notice with a No button that only closes and a Yes button that runs Confirm
 * in the other half of the class.
 */
namespace Ostrevan.Client.UI.Popups.Account;

public sealed partial class AccountDeletionPopup
{
    [RegisterAs(PopupIdentifier.AccountDeletion)]
    public static readonly Template<AccountDeletionPopup> Template = new(
        "AccountDeletionPopup",
        popup =>
            Ui.Notice(
                    popup,
                    Ui.SoftDisc(Glyph.AccountRemove, Role.Negative, 64),
                    "account.deletion.popup.title",
                    "account.deletion.popup.text",
                    Ui.Grid(
                        2,
                        Ui.QuietButton("global.no").Named("NoButton").OnClick(popup.ClosePopup),
                        Ui.NegativeButton("global.yes").Named("YesButton").OnClick(popup.Confirm)
                    )
                )
                .Fadable(out popup.controls)
    );

    /// <summary>
    /// Spans the whole notice, so one switch of Interactable locks or frees both buttons together.
    /// </summary>
    private CanvasGroup controls;
}

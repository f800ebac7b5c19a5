namespace Ostrevan.Client.UI.Popups.Account;

public sealed partial class AccountDeletionPopup
{
    [RegisterAs(PopupIdentifier.AccountDeletion)]
    public static readonly Template<AccountDeletionPopup> Template = new(
        "AccountDeletionPopup",
        popup =>
            Ui.Popup(
                    popup,
                    Ui.SoftDisc(Glyph.AccountRemove, Role.Negative, 64),
                    Ui.Text("account.deletion.popup.title", TextStyle.Heading).Centered(),
                    Ui.Text("account.deletion.popup.text", TextStyle.Hint).Centered(),
                    Ui.Grid(
                        2,
                        Ui.QuietButton("global.no").Named("NoButton").OnClick(popup.ClosePopup),
                        Ui.NegativeButton("global.yes").Named("YesButton").OnClick(popup.Confirm)
                    )
                )
                .Fadable(out popup.controls)
    );

    private CanvasGroup controls;
}

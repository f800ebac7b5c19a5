/*
 * Confirm locks the buttons, starts the help desk and sends the request once that start succeeds.
 * A failed start and the answer to the request both end in HandleAnswer, which unlocks the buttons
 * for another try and closes only on success.
 */
using Ostrevan.Client.Services.Support;

namespace Ostrevan.Client.UI.Popups.Account;

/// <summary>Asks once more, then files the request to delete the account with the help desk.</summary>
public sealed partial class AccountDeletionPopup : Popup
{
    private void Confirm()
    {
        // Locked before the help desk starts, so a second tap cannot file a second request while
        // the first is pending.
        controls.Interactable = false;
        var helpDesk = Service<IZendeskUnityService>();
        helpDesk.Init(() => helpDesk.SendAccountDeletionRequest(HandleAnswer), onFailure: () => HandleAnswer(false));
    }

    private void HandleAnswer(bool wasSent)
    {
        controls.Interactable = true;
        Toasts.ShowBottom(
            Texts.Get(wasSent ? "account.deletion.request.sent" : "account.deletion.request.send.error"),
            highPriority: true
        );
        if (!wasSent)
            return;

        // Reached only when the request was sent; a failure leaves the setting untouched and the
        // popup open.
        Settings.SetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, true);
        ClosePopup();
    }
}

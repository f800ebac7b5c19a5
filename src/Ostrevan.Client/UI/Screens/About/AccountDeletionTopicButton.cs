namespace Ostrevan.Client.UI.Screens.About;

/// <summary>
/// Asks for the account to be deleted, or, once that was asked, says that the request is on its way.
/// </summary>
public sealed class AccountDeletionTopicButton : Component
{
    private Button button = null!;

    public static Button Create(string titleKey) =>
        Ui.LinkButton(titleKey, Role.Negative)
            .Named("AccountDeletionButton")
            .Height(Ui.TouchSize)
            .As(out var button)
            .With(new AccountDeletionTopicButton { button = button });

    protected override void OnEnable()
    {
        button.Clicked += HandleClick;
        WhenDeactivated(() => button.Clicked -= HandleClick);
    }

    private static void HandleClick()
    {
        var popups = Service<IPopupsControllerService>();
        if (Service<ISettingsService>().GetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, false))
            popups.ShowInfo(Texts.Get("account.deletion.pending.request"));
        else
            popups.EnqueuePopup(PopupIdentifier.AccountDeletion, priority: PopupPriority.High);
    }
}

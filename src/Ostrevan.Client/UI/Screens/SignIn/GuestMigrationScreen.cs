namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Invites a guest to link a provider, so that the account outlives the device.</summary>
public sealed partial class GuestMigrationScreen : ScreenCanvas
{
    private static void HandleConfirm() =>
        Screens.OpenScreen(ScreenIdentifier.Register, new RegisterScreen.ScreenPayload(ScreenIdentifier.Dashboard));

    private static void HandleCancel() => Screens.OpenScreen(ScreenIdentifier.Dashboard);
}

/*
 * Lays out the guest migration notice: the quiet button leads to the dashboard, and the positive
 * one to the register screen with the dashboard as its way back. The builder ignores its instance,
 * as both click handlers are static.
 */
namespace Ostrevan.Client.UI.Screens.SignIn;

public sealed partial class GuestMigrationScreen
{
    [RegisterAs(ScreenIdentifier.GuestMigration)]
    public static readonly Template<GuestMigrationScreen> Template = new(
        "GuestMigrationScreen",
        _ =>
            Ui.Notice(
                "orwick/happy",
                Ui.Text("guest.migration.title", TextStyle.Heading),
                Ui.Text("guest.migration.text", TextStyle.Hint).Centered(),
                Ui.QuietButton("guest.migration.later").Named("CancelButton").OnClick(HandleCancel),
                Ui.PositiveButton("guest.migration.connect").Named("ConfirmButton").OnClick(HandleConfirm)
            )
    );
}

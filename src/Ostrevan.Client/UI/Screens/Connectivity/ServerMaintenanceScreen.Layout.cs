/*
 * Builds the maintenance notice with fixed texts and a retry button. Only the button is kept in a
 * field, because HandleRetry disables it before the token refresh and OnEnter enables it again.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class ServerMaintenanceScreen
{
    [RegisterAs(ScreenIdentifier.ServerMaintenance)]
    public static readonly Template<ServerMaintenanceScreen> Template = new(
        "ServerMaintenanceScreen",
        screen =>
            Ui.Notice(
                "orwick/builder",
                Ui.Text("maintenance.title", TextStyle.Heading),
                Ui.Text("maintenance.text", TextStyle.Hint).Centered(),
                Ui.PositiveButton("global.try.again")
                    .WithIcon(Glyph.Refresh)
                    .Named("RetryButton")
                    .OnClick(screen.HandleRetry)
                    .As(out screen.retryButton)
            )
    );

    private TextButton retryButton;
}

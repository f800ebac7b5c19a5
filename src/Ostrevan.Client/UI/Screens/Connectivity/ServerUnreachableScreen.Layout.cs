/*
 * Builds the unreachable-server notice with three buttons: copying the player id, which comes from
 * the base class, starting again, and quitting. The last two call static methods, so the template
 * keeps no widget in a field.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class ServerUnreachableScreen
{
    [RegisterAs(ScreenIdentifier.ServerUnreachable)]
    public static readonly Template<ServerUnreachableScreen> Template = new(
        "ServerUnreachableScreen",
        screen =>
            Ui.Notice(
                "orwick/searching",
                Ui.Text("server.unreachable.title", TextStyle.Heading),
                Ui.Text("server.unreachable.text", TextStyle.Hint).Centered(),
                screen.CopyPlayerIdButton(),
                Ui.PositiveButton("global.try.again").Named("TryAgainButton").OnClick(TryAgain),
                Ui.QuietButton("server.unreachable.quit").Named("QuitButton").OnClick(HandleQuitButtonClick)
            )
    );
}

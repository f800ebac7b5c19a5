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
                Ui.QuietButton("server.unreachable.copy.id")
                    .WithIcon(Glyph.ContentCopy)
                    .Named("CopyButton")
                    .OnClick(screen.HandleCopyPlayerID),
                Ui.Button("server.unreachable.quit").Named("QuitButton").OnClick(ApplicationQuitHandler.Quit)
            )
    );
}

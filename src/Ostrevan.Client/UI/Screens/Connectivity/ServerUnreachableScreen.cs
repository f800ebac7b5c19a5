namespace Ostrevan.Client.UI.Screens.Connectivity;

/// <summary>
/// The server did not answer start-up, or stopped answering later. A server that hangs may come back, so the player
/// can start again from the beginning, as well as quit.
/// </summary>
public sealed partial class ServerUnreachableScreen : PlayerIdCopyingScreen
{
    public static void HandleQuitButtonClick() => ApplicationQuitHandler.Quit();

    private static void TryAgain() => Scene.Current.Load(Bootstrap.SceneName);
}

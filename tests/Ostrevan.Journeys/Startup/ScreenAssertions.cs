/*
 * Adds to TestGame a wait for a given screen and a way to clear popups, both going through the
 * game's own services.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Startup;

internal static class ScreenAssertions
{
    /// <summary>Plays until that screen is current and has settled.</summary>
    public static void AwaitScreen(this TestGame game, ScreenIdentifier id)
    {
        // No screen may be open yet during start-up; the null check then simply lets the wait go
        // on.
        game.PlayUntil(
            () => game.Service<IScreensControllerService>().CurrentScreenReference?.ID == id,
            $"the {id} screen"
        );
        game.Settle();
    }

    public static void DismissPopups(this TestGame game) => game.Service<IPopupsControllerService>().ClearPopups();
}

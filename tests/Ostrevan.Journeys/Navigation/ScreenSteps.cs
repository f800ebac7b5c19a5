/*
 * Adds steps to TestGame that tell which screen is current and play until a given one is.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

internal static class ScreenSteps
{
    /// <summary>
    /// Null while no screen is current, so AwaitScreen then plays on.
    /// </summary>
    public static ScreenIdentifier? CurrentScreen(this TestGame game) =>
        game.Service<IScreensControllerService>().CurrentScreenReference?.ID;

    /// <summary>Plays until that screen is current and has settled.</summary>
    public static void AwaitScreen(this TestGame game, ScreenIdentifier id)
    {
        game.PlayUntil(() => game.CurrentScreen() == id, $"the {id} screen");
        game.Settle();
    }
}

using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Journeys;

/// <summary>A game that stays on a screen where nothing happens, for tests of what is shown over it.</summary>
internal static class Quiet
{
    public static TestGame Start(Action<TestGame>? prepare = null) =>
        TestGame.Start(
            Account.Guest,
            game =>
            {
                TestGame.EndStartUpOn(ScreenIdentifier.UpdateRequired);
                prepare?.Invoke(game);
            }
        );

    /// <summary>The text of the label of that name in each active <typeparamref name="T"/>.</summary>
    public static IEnumerable<string> Texts<T>(string labelName)
        where T : Component =>
        Scene
            .Current.FindAll<T>()
            .Select(view => view.GetComponentsInChildren<Label>().First(label => label.Object.Name == labelName).Text);
}

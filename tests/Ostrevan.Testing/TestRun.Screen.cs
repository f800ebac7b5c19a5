using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Tweening;
using Ostrevan.Engine.UI;

namespace Ostrevan.Testing;

// What a player sees.
public partial class TestRun
{
    private const int WaitFrames = 60 * 20;
    private const int CalmFrames = 30;

    /// <summary>The active objects of the layers on show, front layer first. Some may be scrolled out of view.</summary>
    public static IEnumerable<SceneObject> ShownObjects =>
        Stage.Current.Layers.Reverse().SelectMany(layer => Shown(layer.Object));

    public static IEnumerable<Label> ShownLabels =>
        ShownObjects
            .Select(item => item.GetComponent<Label>())
            .OfType<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0 });

    /// <summary>A button that looks tappable but that nothing answers: a tap on it would do nothing.</summary>
    public static bool IsDeadButton(SceneObject item) =>
        item.GetComponent<Button>() is { CanInteract: true, HasListeners: false, IsInert: false };

    /// <summary>Whether something is under way that a player would wait for.</summary>
    protected virtual bool IsBusy => TweenRunner.Current.IsBusy;

    /// <summary>Plays until nothing has been under way for half a second, or ten seconds have passed.</summary>
    public void Settle()
    {
        for (int frame = 0, calm = 0; calm < CalmFrames && frame < WaitFrames / 2; frame++)
        {
            Step();
            calm = IsBusy ? 0 : calm + 1;
        }
    }

    public bool Shows(string text) => ShownLabels.Any(label => label.PlainText.Contains(text));

    /// <summary>Waits for a text to show.</summary>
    public void AssertShows(string text) => WaitFor(() => Shows(text), $"\"{text}\" is not on screen.");

    public void AssertHides(string text) => WaitFor(() => !Shows(text), $"\"{text}\" is still on screen.");

    /// <summary>Waits for an object with that name or text.</summary>
    public SceneObject Find(string target)
    {
        WaitFor(() => Matching(target).Any(), $"\"{target}\" is not on screen.");
        return Matching(target).First();
    }

    /// <summary>Waits for a component of that type.</summary>
    public T Find<T>()
        where T : class
    {
        WaitFor(() => Scene.Current.Find<T>() is not null, $"No {typeof(T).Name} is active.");
        return Scene.Current.Find<T>()!;
    }

    private static string DescribeScreen() =>
        $"Layers: {string.Join(", ", Stage.Current.Layers.Select(layer => layer.Object.Name))}\n"
        + $"Texts: {string.Join(" | ", ShownLabels.Select(label => label.PlainText))}";

    private static IEnumerable<SceneObject> Shown(SceneObject item) =>
        item.GetComponent<CanvasGroup>() is { Alpha: 0 }
            ? []
            : item.Children.Where(Stage.IsInParentLayer).SelectMany(Shown).Prepend(item);

    private static IEnumerable<SceneObject> Matching(string target)
    {
        var named = ShownObjects.Where(item =>
            target.Split('/') is [var outer, var name]
                ? IsNamed(item, name) && item.Path.Split('/').Any(part => part.Replace("(Clone)", "") == outer)
                : IsNamed(item, target)
        );
        var labelled = ShownLabels
            .Where(label => label.PlainText.Contains(target))
            .OrderBy(label => label.PlainText.Trim() != target);
        return named.Concat(labelled.Select(label => label.Object));

        static bool IsNamed(SceneObject item, string name) => item.Name == name || item.Name == $"{name}(Clone)";
    }

    // What a player looks for shows within seconds; looking at every third frame is enough to see it.
    private void WaitFor(Func<bool> condition, string complaint) =>
        PlayUntil(condition, WaitFrames * FrameTime, 3, complaint);
}

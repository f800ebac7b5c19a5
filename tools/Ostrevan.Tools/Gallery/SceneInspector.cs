using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Tools.Gallery;

/// <summary>Finds what is wrong on a screen, beyond the logged errors that fail any run.</summary>
public static class SceneInspector
{
    private const string MissingKey = "KEY_NOT_FOUND";

    private static readonly string[] MissingContent = [MissingKey, "Cannot SET color", "Cannot SET image"];

    public static IEnumerable<string> Faults(TestRun run) =>
        [.. Complaints(run), .. TestRun.ShownLabels.SelectMany(FaultsOf), .. DeadButtons()];

    private static IEnumerable<string> Complaints(TestRun run) =>
        run
            .Log.Where(entry => entry.Level != LogLevel.Error && MissingContent.Any(entry.Message.Contains))
            .Select(entry => entry.Message);

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Text.Contains(MissingKey))
            yield return $"{label.Object.Path} shows a missing text: {label.Text}";
        if (label.Spills)
            yield return $"{label.Object.Path} is too small for its text: {label.PlainText}";
        if (label.MissingSprite is { } sprite)
            yield return $"{label.Object.Path} names a missing sprite: {sprite}";
    }

    private static IEnumerable<string> DeadButtons() =>
        TestRun
            .ShownObjects.Where(TestRun.IsDeadButton)
            .Select(item => $"{item.Path} is a button that nothing listens to");
}

using System.Text.RegularExpressions;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Tools.Gallery;

/// <summary>Finds what is wrong on a screen, beyond the logged errors that fail any run.</summary>
public static class SceneInspector
{
    private const string MissingKey = "KEY_NOT_FOUND";

    private static readonly string[] MissingContent = [MissingKey, "Cannot SET color", "Cannot SET image"];

    private static readonly Regex Placeholder = new(@"\{\d+(?::[^}]*)?\}");

    /// <summary>
    /// Every text of every language, as a pattern in which a placeholder stands for anything. Names that the server
    /// gives may end in an ellipsis where there is no room; a text of the game's own may not, since its words are
    /// chosen to fit. A text with no words of its own besides its placeholders is left out, as it is a name.
    /// </summary>
    private static readonly Lazy<Regex[]> OwnTexts = new(() =>
        [
            .. ResourceLibrary
                .Current.List("texts", "*.json")
                .SelectMany(file =>
                    TranslationFile
                        .StringInputToDictionary([new StringReader(ResourceLibrary.Current.ReadText(file)!)], file)
                        .Values
                )
                .Select(Markup.Strip)
                .Where(text => Placeholder.Replace(text, "").Count(char.IsLetter) > 2)
                .Distinct()
                .Select(text => new Regex(
                    $"^{string.Join(".*", Placeholder.Split(text).Select(Regex.Escape))}$",
                    RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant
                )),
        ]
    );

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
        if (label.IsTruncated && IsOwnText(label.PlainText))
            yield return $"{label.Object.Path} cuts a text of the game's own: {label.PlainText}";
        if (label.MissingSprite is { } sprite)
            yield return $"{label.Object.Path} names a missing sprite: {sprite}";
    }

    private static bool IsOwnText(string text) => Array.Exists(OwnTexts.Value, pattern => pattern.IsMatch(text));

    private static IEnumerable<string> DeadButtons() =>
        TestRun
            .ShownObjects.Where(TestRun.IsDeadButton)
            .Select(item => $"{item.Path} is a button that nothing listens to");
}

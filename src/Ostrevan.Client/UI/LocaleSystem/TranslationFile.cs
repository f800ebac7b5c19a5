using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.UI.LocaleSystem;

/// <summary>The format of shipped and downloaded texts: one JSON object of keys and escaped values.</summary>
public static class TranslationFile
{
    private static readonly (string Entity, string Character)[] Entities =
    [
        ("&amp;lt;", "<"),
        ("&amp;gt;", ">"),
        ("&lt;", "<"),
        ("&gt;", ">"),
        ("&quot;", "\""),
        ("&apos;", "'"),
    ];

    /// <summary>Joins the files' texts. A malformed value is reported and dropped; a malformed file throws.</summary>
    public static Dictionary<string, string> Parse(IEnumerable<string> files, string? localeCode)
    {
        Dictionary<string, string> texts = [];
        foreach (var (key, value) in files.SelectMany(ReadMembers))
        {
            try
            {
                texts[key] = Entities.Aggregate(
                    Regex.Unescape(value),
                    (text, pair) => text.Replace(pair.Entity, pair.Character)
                );
            }
            catch (ArgumentException exception)
            {
                Report(exception, localeCode);
            }
        }
        return texts;
    }

    internal static void Report(Exception exception, string? localeCode) =>
        Report(exception.Message, localeCode, "Exception:");

    internal static void Report(string problem, string? localeCode, string prefix = "")
    {
        Log.Error(problem);
        CrashReporter.LogException(new InvalidDataException($"Language:{localeCode}, {prefix}{problem}"));
    }

    private static Dictionary<string, string> ReadMembers(string file) =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(file)
        ?? throw new JsonSerializationException("A translation file is empty.");
}

using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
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

    /// <summary>
    /// Joins the files' texts, each file read as it comes and closed. A value that is missing or malformed is dropped,
    /// and each kind of fault is reported once, with the first key that has it and how many do; a malformed file throws.
    /// A text longer than the game keeps is cut, and told once for the file.
    /// </summary>
    public static Dictionary<string, string> StringInputToDictionary(IEnumerable<TextReader> files, string? localeCode)
    {
        Dictionary<string, string> texts = [];
        Dictionary<string, (string FirstKey, string Problem, int Count)> faults = [];
        foreach (var (key, value) in files.SelectMany(file => ReadMembers(file, localeCode)))
        {
            try
            {
                texts[key] = Entities.Aggregate(
                    Regex.Unescape(value ?? throw new InvalidDataException("it has no text")),
                    (text, pair) => text.Replace(pair.Entity, pair.Character)
                );
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidDataException)
            {
                var kind = exception.GetType().Name;
                var (firstKey, problem, count) = faults.GetValueOrDefault(kind, (key, exception.Message, 0));
                faults[kind] = (firstKey, problem, count + 1);
            }
        }
        foreach (var (key, problem, count) in faults.Values)
            Report($"{count:n0} texts are left out, the first '{key}', as {problem}", localeCode, "Exception:");
        return texts;
    }

    /// <summary>Whether a downloaded file holds this game's texts: a JSON object that gives a text for a key it knows.</summary>
    public static bool HoldsTextsOf(string file, IReadOnlyDictionary<string, string> known)
    {
        try
        {
            return JToken.Parse(file) is JObject members
                && members
                    .Properties()
                    .Any(member => member.Value.Type == JTokenType.String && known.ContainsKey(member.Name));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    internal static void Report(Exception exception, string? localeCode) =>
        Report(exception.Message, localeCode, "Exception:");

    internal static void Report(string problem, string? localeCode, string prefix = "")
    {
        Log.Error(problem);
        CrashReporter.LogException(new InvalidDataException($"Language:{localeCode}, {prefix}{problem}"));
    }

    private static Dictionary<string, string?> ReadMembers(TextReader file, string? localeCode)
    {
        using var reader = new BoundedJsonReader(file, cutsEveryText: true);
        var serializer = JsonSerializer.CreateDefault();
        serializer.CheckAdditionalContent = true;
        var members =
            serializer.Deserialize<Dictionary<string, string?>>(reader)
            ?? throw new JsonSerializationException("A translation file is empty.");
        if (reader.Told($"A file of the texts for {localeCode}") is { } cut)
            Log.Warning(cut);
        return members;
    }
}

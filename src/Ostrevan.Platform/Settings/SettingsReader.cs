using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Ostrevan.Platform.Settings;

/// <summary>Reads settings.json from the data folder and puts the OSTREVAN_* variables over it.</summary>
public static class SettingsReader
{
    public const string FileName = "settings.json";

    private static readonly JsonLoadSettings HandWritten = new() { CommentHandling = CommentHandling.Ignore };

    private static readonly SnakeCaseNamingStrategy SnakeCase = new();

    private static readonly PropertyInfo[] Settings = typeof(PlatformSettings).GetProperties();

    private static readonly Dictionary<Type, (string Expected, Func<string, object?> Parse)> Kinds = new()
    {
        [typeof(string)] = ("a text", text => text),
        [typeof(bool)] = ("true or false", text => ParseSwitch(text)),
        [typeof(int)] = (
            "a whole number",
            text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null
        ),
        [typeof(WebAddress)] = ("an http or https address", WebAddress.Parse),
        [typeof(TileAddress)] = ("an http or https address with {z}, {x} and {y} in it", TileAddress.Parse),
        [typeof(Uri)] = ("a link", text => Uri.TryCreate(text, UriKind.Absolute, out var link) ? link : null),
        [typeof(Coordinates)] = ("\"latitude, longitude\" in degrees", text => Coordinates.Parse(text)),
        [typeof(IReadOnlyDictionary<string, string>)] = ("a JSON object", ParseTable),
    };

    // A text setting whose text must name something known; a misspelt one would otherwise be taken without a word.
    private static readonly Dictionary<string, (string Expected, Func<string, object?> Parse)> Named = new()
    {
        [nameof(PlatformSettings.Locale)] = ("a known locale, such as de-DE", ParseLocale),
    };

    /// <param name="tell">Hears, once for the file, that texts in it were longer than the game keeps, and were cut.</param>
    /// <exception cref="BadSettingException">The file cannot be read, or a setting is unknown or has a bad value.</exception>
    public static PlatformSettings Read(string dataFolder, Func<string, string?> environment, Action<string> tell)
    {
        var settings = new PlatformSettings();
        var path = Path.Combine(dataFolder, FileName);
        foreach (var (key, text) in ReadFile(path, tell))
        {
            var setting =
                SettingCalled(key)
                ?? throw new BadSettingException($"\"{LogText.Excerpt(key)}\" in {path} is not a setting.");
            Apply(settings, setting, text, $"\"{key}\" in {path}");
        }

        foreach (var setting in Settings)
        {
            var variable = "OSTREVAN_" + SnakeCase.GetPropertyName(setting.Name, false).ToUpperInvariant();
            Apply(settings, setting, environment(variable), variable);
        }
        return settings;
    }

    /// <summary>
    /// Whether the folder holds a settings file that names the game's settings alone, as one written for the game does:
    /// another program's file of that name speaks of other things, or is no JSON object at all.
    /// </summary>
    public static bool HoldsTheGames(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) && ReadFile(path, _ => { }).Keys.All(key => SettingCalled(key) is not null);
        }
        catch (BadSettingException)
        {
            return false;
        }
    }

    private static PropertyInfo? SettingCalled(string key) =>
        Array.Find(Settings, setting => setting.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    // The value is left out of the message because it may be a key.
    private static void Apply(PlatformSettings settings, PropertyInfo setting, string? text, string source)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;

        var (expected, parse) = Named.TryGetValue(setting.Name, out var named)
            ? named
            : Kinds[Nullable.GetUnderlyingType(setting.PropertyType) ?? setting.PropertyType];
        setting.SetValue(settings, parse(text) ?? throw new BadSettingException($"{source} must be {expected}."));
    }

    private static Dictionary<string, string> ReadFile(string path, Action<string> tell)
    {
        if (SafeFile.InsteadOfAFile(path) is { } other)
            throw new BadSettingException($"{path} is {other}; the settings are a file of that name.");
        if (!File.Exists(path))
            return [];
        try
        {
            using var reader = Reader(File.OpenText(path));
            var members = Members(reader);
            if (reader.Told(path) is { } cut)
                tell(cut);
            return members;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            throw new BadSettingException($"{path} cannot be read: {LogText.Excerpt(exception.Message)}");
        }
    }

    // Texts stay texts, dates and numbers included, as they were written.
    private static BoundedJsonReader Reader(TextReader text) =>
        new(text, cutsEveryText: true)
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Decimal,
        };

    /// <summary>The members of a JSON object, each as the text that a variable would hold.</summary>
    private static Dictionary<string, string> Members(JsonTextReader reader)
    {
        if (JToken.ReadFrom(reader, HandWritten) is not JObject root)
            throw new JsonReaderException("It is not a JSON object.");
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException($"There is more after the object, at line {reader.LineNumber}.");
        }

        var members = new Dictionary<string, string>();
        foreach (var member in root.Properties())
        {
            members[member.Name] = member.Value!.Type is JTokenType.String or JTokenType.Null
                ? (string?)member.Value ?? ""
                : member.Value.ToString(Formatting.None);
        }
        return members;
    }

    private static bool? ParseSwitch(string text) =>
        text.Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => null,
        };

    private static string? ParseLocale(string text)
    {
        try
        {
            return CultureInfo.GetCultureInfo(text.Trim(), predefinedOnly: true).Name is { Length: > 0 } name
                ? name
                : null;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static Dictionary<string, string>? ParseTable(string text)
    {
        try
        {
            using var reader = Reader(new StringReader(text));
            return Members(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

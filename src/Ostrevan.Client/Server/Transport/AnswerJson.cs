using Newtonsoft.Json;

namespace Ostrevan.Client.Server.Transport;

/// <summary>
/// Reads what a server sent as JSON. Each text that becomes a string of the game is cut, so that a name a million
/// characters long costs no more than the answer that brought it, rather than what laying it out on a screen would. The
/// first text so cut is named in the log, once for the answer. Shapes and other values read by converters of their own
/// keep their whole text.
/// </summary>
internal static class AnswerJson
{
    /// <exception cref="JsonException">The text is no JSON, or no JSON of that shape.</exception>
    public static T? Read<T>(string json, Uri? from)
    {
        using var reader = new BoundedJsonReader(new StringReader(json), cutsEveryText: false);
        var serializer = JsonSerializer.CreateDefault();
        serializer.CheckAdditionalContent = true;
        var value = serializer.Deserialize<T>(reader);
        if (reader.Told($"The answer from {Redaction.Of(from)}") is { } cut)
            Log.Warning(cut);
        return value;
    }
}

using Newtonsoft.Json;

namespace Ostrevan.Client.Server.Transport;

/// <summary>
/// Reads what a server sent as JSON. Each text that becomes a string of the game is cut at a length far past what any
/// screen shows, and past any token that a server takes back in a header, so that a name a million characters long costs
/// no more than the answer that brought it, rather than what laying it out on a screen would. The first text so cut is
/// named in the log, once for the answer. Shapes and other values read by converters of their own keep their whole text.
/// </summary>
internal static class AnswerJson
{
    public const int LongestText = 8192;

    /// <exception cref="JsonException">The text is no JSON, or no JSON of that shape.</exception>
    public static T? Read<T>(string json, Uri? from)
    {
        using var reader = new BoundedReader(new StringReader(json));
        var serializer = JsonSerializer.CreateDefault();
        serializer.CheckAdditionalContent = true;
        var value = serializer.Deserialize<T>(reader);
        if (reader.FirstCut is { } path)
            Log.Warning(
                $"The answer from {Redaction.Of(from)} held {reader.Cuts} texts longer than the {LongestText:n0} "
                    + $"characters that the game keeps of one, the first at '{path}'; each was cut there"
            );
        return value;
    }

    // The serializer reads every value that becomes a string through this one call, and nothing else through it.
    private sealed class BoundedReader(TextReader text) : JsonTextReader(text)
    {
        public int Cuts { get; private set; }
        public string? FirstCut { get; private set; }

        public override string? ReadAsString()
        {
            var read = base.ReadAsString();
            if (read is not { Length: > LongestText })
                return read;

            // A character written as two halves is not split.
            var end = char.IsHighSurrogate(read[LongestText - 1]) ? LongestText - 1 : LongestText;
            var kept = read[..end];
            FirstCut ??= Path;
            Cuts++;
            SetToken(JsonToken.String, kept, updateIndex: false);
            return kept;
        }
    }
}

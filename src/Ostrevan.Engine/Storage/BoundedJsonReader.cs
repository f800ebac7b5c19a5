using System.Globalization;
using Newtonsoft.Json;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Storage;

/// <summary>
/// Reads JSON as it comes, cutting each text longer than <see cref="LongestText"/> characters, a length far past what
/// any screen shows and past any token that a server takes back in a header: a name a million characters long then
/// costs no more to keep, lay out or write again than a short one. What was cut is counted, and where the first cut
/// was, for the reader's owner to tell once.
/// </summary>
/// <param name="cutsEveryText">
/// Whether names and the texts that a tree or a converter reads are cut too, or only those that become a string of the
/// game. A server's answer may carry a shape as one long text, read by a converter of its own; a file of the game's holds
/// no such thing.
/// </param>
public sealed class BoundedJsonReader(TextReader text, bool cutsEveryText) : JsonTextReader(text)
{
    public const int LongestText = 8192;

    public int Cuts { get; private set; }

    /// <summary>Where the first cut text stood, itself cut for a line of the log.</summary>
    public string? FirstCut { get; private set; }

    /// <summary>A line that tells what was cut in what <paramref name="source"/> names, or null if nothing was.</summary>
    public string? Told(string source) =>
        FirstCut is null
            ? null
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{source} held {Cuts} texts longer than the {LongestText:n0} characters that the game keeps of one, the "
                    + $"first at '{FirstCut}'; each was cut there"
            );

    // The serializer reads every value that becomes a string through this one call.
    public override string? ReadAsString()
    {
        var read = base.ReadAsString();
        return read is { Length: > LongestText } ? Cut(read, JsonToken.String) : read;
    }

    public override bool Read()
    {
        if (!base.Read())
            return false;
        if (
            cutsEveryText
            && TokenType is JsonToken.String or JsonToken.PropertyName
            && Value is string { Length: > LongestText } read
        )
            Cut(read, TokenType);
        return true;
    }

    private string Cut(string read, JsonToken token)
    {
        // A character written as two halves is not split.
        var kept = read[..(char.IsHighSurrogate(read[LongestText - 1]) ? LongestText - 1 : LongestText)];
        SetToken(token, kept, updateIndex: false);
        Cuts++;
        FirstCut ??= LogText.Excerpt(Path);
        return kept;
    }
}

using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Saving;

/// <summary>
/// Reads the save as it comes, a block at a time, and cuts each name or value in it that is longer than any the game
/// writes. Kept whole, a text a hundred megabytes long would stay in memory and be written again at every change.
/// </summary>
internal sealed class SaveReader(TextReader text) : JsonTextReader(text)
{
    public const int LongestText = 8192;

    /// <summary>How many texts were cut.</summary>
    public int Cuts { get; private set; }

    /// <summary>The place of the first text that was cut, its start alone if it is long.</summary>
    public string? FirstCut { get; private set; }

    public override bool Read()
    {
        var isRead = base.Read();
        Bound();
        return isRead;
    }

    public override string? ReadAsString()
    {
        var read = base.ReadAsString();
        return Bound() ?? read;
    }

    private string? Bound()
    {
        if (
            TokenType is not (JsonToken.String or JsonToken.PropertyName)
            || Value is not string { Length: > LongestText } whole
        )
            return null;

        // A character in two halves stays whole.
        var end = char.IsHighSurrogate(whole[LongestText - 1]) ? LongestText - 1 : LongestText;
        SetToken(TokenType, whole[..end], updateIndex: false);
        Cuts++;
        FirstCut ??= Path.Length > 200 ? Path[..200] + "..." : Path;
        return (string)Value!;
    }
}

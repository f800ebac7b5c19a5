/*
 * Loads the emoji mapping from JSON and offers it as a record or, through GetDictionaryData, as a
 * dictionary in which an emoji may be listed only once. A mapping that comes out as null is null
 * in both forms.
 */
using Newtonsoft.Json;

namespace Ostrevan.Client.Emoji;

public static class EmojiUtils
{
    public const string EMOJI_MAPPING_DATA = "EmojiMappingData";

    public static EmojiMappingData? LoadEmojiMapData()
    {
        var resources = ResourceLibrary.Current;
        // Missing text is parsed as an empty string, for which Json.NET gives null, so it ends in
        // the error logged below.
        var mapping = resources.Load(
            $"{EMOJI_MAPPING_DATA}.json",
            path => JsonConvert.DeserializeObject<EmojiMappingData>(resources.ReadText(path) ?? "")
        );
        if (mapping is null)
            Log.Error($"EmojiMapData not found! It should be placed in:Resources/{EMOJI_MAPPING_DATA}");
        return mapping;
    }

    /// <summary>Sprite names by emoji.</summary>
    public static Dictionary<string, string>? GetDictionaryData() =>
        ResourceLibrary.Current.Load(
            EMOJI_MAPPING_DATA,
            _ => LoadEmojiMapData()?.data.ToDictionary(emoji => emoji.unicode, emoji => emoji.characterName)
        );

    /// <summary>The markup that draws a sprite in a line of text.</summary>
    public static string SpriteTag(string name) => $"<sprite name={name}>";
}

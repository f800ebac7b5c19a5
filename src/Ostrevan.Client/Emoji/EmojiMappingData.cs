namespace Ostrevan.Client.Emoji;

/// <summary>Which sprite stands for which emoji. An emoji that is not listed is left to the font.</summary>
public sealed record EmojiMappingData(List<EmojiMappingData.EmojiMapDataElement> data)
{
    public sealed record EmojiMapDataElement(string unicode, string characterName);
}

/*
 * Maps sprite names, whatever their case, to sprites that are built on first use. The constructor
 * fills the table from the flags, the emoji mapping, the capitals and the wonders, and Find reads
 * it from the runtime's local instance.
 */
namespace Ostrevan.Client.Emoji;

/// <summary>The sprites behind the tags that <see cref="EmojiConverter"/> and <see cref="EmojiCrestsManager"/> write.</summary>
public sealed class EmojiSheet
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = new(StringComparer.OrdinalIgnoreCase);

    public EmojiSheet()
    {
        foreach (var (emoji, name) in EmojiConverter._exceptions.Concat(EmojiUtils.GetDictionaryData() ?? []))
            _sprites[name] = new(() => Sprite.Emoji(emoji));
        // A name that occurs twice goes to the later loop, so a crest replaces an emoji.
        foreach (var (number, name) in EmojiCrestsManager.CAPITALS_IDS.Index())
            _sprites[name] = new(() => Crests.ForCapital(name, number));
        foreach (var (number, name) in EmojiCrestsManager.WondersIDs.Values.Index())
            _sprites[name] = new(() => Crests.ForWonder(name, number));
    }

    public static Sprite? Find(string name) => Runtime.Local<EmojiSheet>()._sprites.GetValueOrDefault(name)?.Value;
}

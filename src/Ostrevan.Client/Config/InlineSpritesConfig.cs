using Ostrevan.Client.Emoji;

namespace Ostrevan.Client.Config;

/// <summary>The pictures that texts name in sprite tags, besides flags, emoji and crests.</summary>
public sealed class InlineSpritesConfig : Catalogue
{
    public Dictionary<string, Sprite> Sprites { get; init; } = [];

    public void Install() => InlineSprites.Current.Sources.AddRange(Sprites.GetValueOrDefault, EmojiSheet.Find);
}

using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>The backdrops of special venues. Features read them through <see cref="SpecialBackgroundConfigBridge"/>.</summary>
public sealed class SpecialBackgroundConfig : Catalogue
{
    private static readonly Color NoColor = Color.FromBytes(0, 0, 0, 1);

    public List<SpecialBackground> specialBackgrounds { get; init; } = [];

    public List<SpecialBackground> GetAllBackgrounds() => specialBackgrounds;

    public Sprite? GetBackground(string? prefix, string? suffix) =>
        prefix is null && suffix is null
            ? null
            : specialBackgrounds
                .Find(entry => entry.background == new SpecialBackground.Background(prefix, suffix))
                ?.BackgroundSprite;

    public Color GetBackgroundColor(string? prefix) =>
        prefix is null
            ? NoColor
            : specialBackgrounds.Find(entry => entry.background?.prefix == prefix)?.BackgroundColor ?? NoColor;

    public sealed class SpecialBackground
    {
        public string name { get; init; } = "";

        [JsonProperty("background-id")]
        public Background? background { get; init; }
        public Sprite? BackgroundSprite { get; init; }
        public Color BackgroundColor { get; init; } = NoColor;

        /// <summary>The two halves of the URL by which the server names the backdrop.</summary>
        public sealed record Background(string? prefix, string? suffix);
    }
}

using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>One node of the category tree.</summary>
public sealed class VenueCategory
{
    private const string IconSize = "64";

    public string name { get; init; } = "";
    public string colour { get; init; } = "";

    [JsonProperty("category-id")]
    public string categoryId { get; init; } = "";
    public string? NameTranslationKey { get; init; }
    public Icon? icon { get; init; }
    public bool IsAnimated { get; init; }

    /// <summary>Several when the icon is animated.</summary>
    public List<Sprite>? IconSprites { get; set; }
    public VenueCategory[] children { get; init; } = [];

    public string IconUrl => icon?.prefix + IconSize + icon?.suffix;

    /// <summary>Transparent black when <see cref="colour"/> is not an HTML colour.</summary>
    public Color? CategoryColor => Color.ParseOrClear(colour);

    public Sprite? GetCategoryIcon()
    {
        if (IconSprites is [var first, ..])
            return first;

        Log.Error($"There is no icon attatched to category {name} (ID:{categoryId})");
        return null;
    }

    /// <summary>This node, then each of its children with everything below it.</summary>
    public IEnumerable<VenueCategory> Flatten() => children.SelectMany(child => child.Flatten()).Prepend(this);

    public sealed record Icon(string? prefix, string? suffix);
}

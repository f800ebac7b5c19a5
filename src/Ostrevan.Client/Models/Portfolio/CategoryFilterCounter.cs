/*
 * Adapts a category and its count to ICategoryFilter, so that the categories filter can list it.
 * The values are stored under names such as IconUrl, Icon and AuctionsCount, and the interface's
 * members read through to them.
 */
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Portfolio;

/// <summary>How many holdings a player has in one category.</summary>
public sealed class CategoryFilterCounter(string? category, long count) : ICategoryFilter
{
    /// <summary>
    /// Throws on a null category, so the id is non-null here although the interface allows null.
    /// </summary>
    public string CategoryId { get; } = category ?? throw new ArgumentNullException(nameof(category));
    public long AuctionsCount { get; set; } = count;
    public string? CategoryName { get; set; }
    public string? IconUrl { get; set; }
    public string? TranslatedCategoryName { get; set; }
    public List<Sprite>? Icon { get; set; }
    public List<Sprite>? CategoryIconDecoration { get; set; }
    public Color? CategoryColor { get; set; }

    public string? CategoryIconURL => IconUrl;
    public List<Sprite>? CategoryIcon => Icon;
    public long? Counter
    {
        get => AuctionsCount;
        // A null written by the filter becomes 0, so Counter does not read back as null.
        set => AuctionsCount = value ?? 0;
    }
}

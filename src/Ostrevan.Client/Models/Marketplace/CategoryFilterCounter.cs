using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Marketplace;

/// <summary>A row of the category filter. The service supplies the count, and the screen how the category looks.</summary>
public sealed class CategoryFilterCounter(string? category, long auctionsCount) : ICategoryFilter
{
    public string CategoryId { get; } = Required(category);
    public long AuctionsCount { get; set; } = auctionsCount;
    public string? CategoryName { get; set; }
    public string? TranslatedCategoryName { get; set; }
    public string? IconUrl { get; set; }
    public List<Sprite>? CategoryIcon { get; set; }
    public List<Sprite>? CategoryIconDecoration { get; set; }
    public Color? CategoryColor { get; set; }
    public string? CategoryIconURL => IconUrl;

    public long? Counter
    {
        get => AuctionsCount;
        set => AuctionsCount = value ?? 0;
    }
}

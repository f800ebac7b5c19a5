namespace Ostrevan.Client.Models.Properties;

/// <summary>Anything that the categories filter can list. The filter writes the counter and the translated name back.</summary>
public interface ICategoryFilter
{
    string? CategoryId { get; }
    string? CategoryName { get; }
    string? CategoryIconURL { get; }
    List<Sprite>? CategoryIcon { get; }
    Color? CategoryColor { get; }
    long? Counter { get; set; }
    string? TranslatedCategoryName { get; set; }
    List<Sprite>? CategoryIconDecoration { get; }
}

namespace Ostrevan.Client.Config;

/// <summary>The names, in lower case, are category ids.</summary>
public enum CategoriesWithUniqueIconsForProperties
{
    Null,
    extreme_laboratories,
    QXOCEAN,
    cookie_prophecy,
    QXANCIENT,
    continent,
}

public sealed record UniqueIconForProperty(string? PropertyName, string PropertyId, List<Sprite> Icon);

/// <summary>The icons of one category whose venues each have their own.</summary>
public sealed class PropertiesUniqueIconsSingleCategoryConfig
{
    public CategoriesWithUniqueIconsForProperties CategoryId { get; init; }
    public List<Sprite> DefaultIconForCategory { get; init; } = [];
    public List<UniqueIconForProperty>? IconsForProperties { get; init; }

    public List<Sprite> GetIconForProperty(string propertyId) =>
        IconsForProperties?.Find(entry => entry.PropertyId == propertyId)?.Icon ?? DefaultIconForCategory;
}

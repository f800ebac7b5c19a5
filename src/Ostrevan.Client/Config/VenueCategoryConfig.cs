namespace Ostrevan.Client.Config;

/// <summary>The venue categories. Features read them through <see cref="CategoriesConfigBridge"/>.</summary>
public sealed class VenueCategoryConfig : Catalogue
{
    private List<string>? _categoriesOfUnique;

    public VenueCategory defaultCategory { get; init; } = new();
    public List<PropertiesUniqueIconsSingleCategoryConfig> PropertiesUniqueIconsForCategories { get; init; } = [];

    /// <summary>The root of the tree.</summary>
    public VenueCategory? VenueCategories { get; init; }
    public List<VenueCategory> FlattenedCategories => field ??= [.. VenueCategories?.Flatten() ?? []];
    public long categoriesServerVersion { get; private set; }

    public void SetCategoriesServerVersion(long version) => categoriesServerVersion = version;

    public VenueCategory GetDefaultCategory() => defaultCategory;

    public List<VenueCategory> GetFlattenedCategoriesList() => FlattenedCategories;

    public long GetCount() => FlattenedCategories.Count;

    /// <summary>The ids of the categories whose venues have icons of their own; null until the first check.</summary>
    public List<string>? GetCategoriesOfUnique() => _categoriesOfUnique;

    public VenueCategory? GetVenueCategoryByID(string? categoryId)
    {
        if (string.IsNullOrEmpty(categoryId))
            return Miss<VenueCategory>("Given category is null or empty.");
        if (FlattenedCategories.Count == 0)
            return Miss<VenueCategory>("Flattened categories are null or empty");
        if (FlattenedCategories.Find(node => SameText(node.categoryId, categoryId)) is not { } category)
            return Miss<VenueCategory>($"There is no category with ID:{categoryId}");

        if (category.IconSprites is null)
        {
            category.IconSprites = defaultCategory.IconSprites;
            Log.Error($"Missing category {categoryId} (category URL {category.IconUrl})");
        }
        return category;
    }

    public bool CheckIfCategoryHasUniqueIconsForProperty(string? categoryId)
    {
        if (string.IsNullOrEmpty(categoryId))
            return Miss<bool>("Category is null or empty. Cannot check unique icons");

        _categoriesOfUnique ??= PropertiesUniqueIconsForCategories.ConvertAll(icons =>
            icons.CategoryId.ToString().ToLowerInvariant()
        );
        return _categoriesOfUnique.Contains(categoryId.ToLowerInvariant());
    }

    public List<Sprite>? GetIconForProperty(string? categoryId, string? propertyId) =>
        string.IsNullOrEmpty(categoryId) || string.IsNullOrEmpty(propertyId)
            ? Miss<List<Sprite>>("Given category or property is null or empty.")
            : PropertiesUniqueIconsForCategories
                .Find(icons => SameText(icons.CategoryId.ToString(), categoryId))
                ?.GetIconForProperty(propertyId);
}

/*
 * Answers questions about venue categories by passing them to whichever category catalogue is in
 * force at the time of the call. The look-ups go through Config, which reports a missing
 * catalogue, and then give null or false. The two listing methods only write IDs to the log.
 */
namespace Ostrevan.Client.Config;

public sealed class CategoriesConfigBridge() : ConfigBridge<VenueCategoryConfig>("Categories config is null")
{
    /// <summary>An unknown id gives the default category.</summary>
    public VenueCategory? GetVenueCategoryByID(string? categoryID) =>
        Config is { } config ? config.GetVenueCategoryByID(categoryID) ?? config.defaultCategory : null;

    /// <summary>
    /// False also covers a missing catalogue, so a false answer does not prove that the category
    /// exists.
    /// </summary>
    public bool CheckIfCategoryHasUniqueIconsForProperty(string? categoryId) =>
        Config?.CheckIfCategoryHasUniqueIconsForProperty(categoryId) ?? false;

    public List<Sprite>? GetIconForProperty(string? categoryId, string? propertyId) =>
        Config?.GetIconForProperty(categoryId, propertyId);

    /// <summary>
    /// Reads Current instead of Config, so a missing catalogue gives the info line in List and not
    /// the reported miss.
    /// </summary>
    public void ListAllCategories() =>
        List("Category", Current?.FlattenedCategories.ConvertAll(category => category.categoryId), "Categories");

    public void ListAllUniqueIconsCategories() =>
        List("Unique Icon Category", Current?.GetCategoriesOfUnique(), "Unique Icons Categories");

    private static void List(string label, List<string>? ids, string listName)
    {
        if (ids is null or [])
            Log.Info($"{listName} list is null or empty");
        else
            ids.ForEach(id => Log.Info($"{label}: {id}"));
    }
}

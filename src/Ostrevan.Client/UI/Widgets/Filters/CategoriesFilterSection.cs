using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>The part of a filter popup that opens to a chip for each category, with its count.</summary>
public sealed partial class CategoriesFilterSection : FilterSection
{
    private readonly List<CategoryFilterListElement> _chips = [];
    private List<string>? _currentSelectedCategories;

    /// <summary>Raised with the selection after each tap, and with null when it is cleared.</summary>
    public event Action<List<string>?>? OnPickFilterOption;

    /// <summary>"Food &amp; Drink" has the key "cat.food.and.drink".</summary>
    public static string KeyOf(string categoryName) =>
        "cat."
        + categoryName
            .Replace("&", "and")
            .Replace(" / ", ".")
            .Replace("(", "")
            .Replace(")", "")
            .Replace(' ', '.')
            .ToLowerInvariant();

    /// <summary>Items of one category share a chip. Unless they bring a count of their own, they are counted.</summary>
    public void Setup(ICategoryFilter[] categories, List<string>? currentSelectedCategoryID)
    {
        _chips.ForEach(chip => chip.Object.Destroy());
        _chips.Clear();
        ShowEmpty(categories.Length == 0);
        foreach (
            var category in categories
                .GroupBy(item => item.CategoryId)
                .Select(Described)
                .OrderBy(item => item.TranslatedCategoryName)
        )
        {
            var chip = CategoryFilterListElement.Template.Instantiate(chipsGrid);
            chip.Setup(category, currentSelectedCategoryID);
            chip.OnClickCategory += Pick;
            _chips.Add(chip);
        }
        Select(currentSelectedCategoryID);
    }

    public void ClearFilters()
    {
        Select(null);
        OnPickFilterOption?.Invoke(null);
        SetElementCollapsed(false);
    }

    private static ICategoryFilter Described(IEnumerable<ICategoryFilter> items)
    {
        var first = items.First();
        first.Counter ??= items.Count();
        first.TranslatedCategoryName = TranslatedNameOf(first.CategoryName);
        return first;
    }

    /// <summary>The category's name in the player's language, first letter capital; "" for a blank name.</summary>
    public static string TranslatedNameOf(string? categoryName) =>
        string.IsNullOrWhiteSpace(categoryName)
            ? ""
            : TextSizeChange.FirstLetterCapital.Apply(Texts.Get(KeyOf(categoryName)));

    private void Pick(string categoryId)
    {
        List<string> selection = [.. _currentSelectedCategories ?? []];
        if (!selection.Remove(categoryId))
            selection.Add(categoryId);
        Select(selection);
        OnPickFilterOption?.Invoke(selection);
    }

    private void Select(List<string>? selection)
    {
        _currentSelectedCategories = selection;
        _chips.ForEach(chip => chip.SetActiveCategory(selection));
        selectedCount.ShowCount(selection?.Count ?? 0);
    }
}

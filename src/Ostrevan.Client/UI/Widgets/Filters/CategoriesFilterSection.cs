using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>The part of a filter popup that opens to a chip for each category, with its count.</summary>
public sealed partial class CategoriesFilterSection : FilterSection
{
    private readonly List<CategoryFilterListElement> _chips = [];
    private ICategoryFilter[] _categories = [];
    private List<string>? _currentSelectedCategories;
    private Dictionary<string, long>? _categoryCounterPairs;

    /// <summary>Raised with the selection after each tap, and with null when it is cleared.</summary>
    public event Action<List<string>?>? OnPickFilterOption;

    /// <summary>The selection, which every chip follows.</summary>
    public event Action<List<string>?>? OnSetCategoryActive;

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

    /// <summary>Items of one category share a chip. Unless the first item brings a count, they are counted.</summary>
    public void Setup(ICategoryFilter[] categories, List<string>? currentSelectedCategoryID)
    {
        ShowEmpty(categories.Length == 0);
        if (categories is [var first, ..])
            _categoryCounterPairs = first.Counter is null
                ? categories
                    .GroupBy(item => item.CategoryId ?? "")
                    .ToDictionary(group => group.Key, group => (long)group.Count())
                : null;
        var kept = categories.DistinctBy(item => item.CategoryId).ToArray();
        foreach (var item in kept)
        {
            if (_categoryCounterPairs is not null)
                item.Counter = _categoryCounterPairs.GetValueOrDefault(item.CategoryId ?? "");
            item.TranslatedCategoryName = TranslatedNameOf(item.CategoryName);
        }
        _categories = [.. kept.OrderBy(item => item.TranslatedCategoryName)];
        _currentSelectedCategories = currentSelectedCategoryID;
        Fill();
    }

    public void ClearFilters()
    {
        Select(null);
        OnPickFilterOption?.Invoke(null);
        SetElementCollapsed(false);
    }

    private void Fill()
    {
        _chips.ForEach(chip => chip.Object.Destroy());
        _chips.Clear();
        foreach (var category in _categories)
        {
            var chip = CategoryFilterListElement.Template.Instantiate(chipsGrid);
            chip.OnClickCategory += Pick;
            OnSetCategoryActive += chip.SetActiveCategory;
            chip.UntilDestroyed.Register(() => OnSetCategoryActive -= chip.SetActiveCategory);
            chip.Setup(category, _currentSelectedCategories);
            _chips.Add(chip);
        }
    }

    /// <summary>The category's name in the player's language, first letter capital; "" for a blank name.</summary>
    public static string TranslatedNameOf(string? categoryName) =>
        string.IsNullOrWhiteSpace(categoryName)
            ? ""
            : TextSizeChange.FirstLetterCapital.Apply(Texts.Get(KeyOf(categoryName)));

    private void Pick(string categoryId)
    {
        if (_currentSelectedCategories is null)
            _currentSelectedCategories = [categoryId];
        else if (_currentSelectedCategories is [var only] && only == categoryId)
            _currentSelectedCategories = [];
        else if (!_currentSelectedCategories.Remove(categoryId))
            _currentSelectedCategories.Add(categoryId);
        Select(_currentSelectedCategories);
        OnPickFilterOption?.Invoke(_currentSelectedCategories);
    }

    private void Select(List<string>? selection)
    {
        _currentSelectedCategories = selection;
        OnSetCategoryActive?.Invoke(selection);
    }
}

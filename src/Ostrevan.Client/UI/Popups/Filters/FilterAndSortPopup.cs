using Ostrevan.Client.Models.Properties;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Popups.Filters;

/// <summary>Collects a sort order, categories and a search. Its opener checks and applies them, and closes it.</summary>
public abstract partial class FilterAndSortPopup : Popup<FilterAndSortPopup.Payload>
{
    private SortOption _currentSortOption;
    private string? _currentSearchValue;
    private List<string>? _selectedCategories;
    private ICategoryFilter[] _categories = [];

    protected SortOption CurrentSortOption => _currentSortOption;
    protected string? CurrentSearchValue => _currentSearchValue;
    protected List<string>? SelectedCategories => _selectedCategories;

    public event Action? OnClearButtonClick;
    public event Action<SortOption, string?, List<string>?>? OnAcceptButtonClick;

    /// <summary>The search that clearing reports.</summary>
    protected virtual string? ClearedSearch => "";

    // While shown, the popup hears its search, its categories and its sorting elements.
    protected override void OnEnable()
    {
        searchInputField.OnSearchPropertyByNameValueChanged += HandleSearchValueChanged;
        categoryFilter.OnPickFilterOption += HandlePickFilterOption;
        categoryFilter.OnExpand += CollapseAll;
        foreach (var element in sortingElements)
        {
            element.OnClickSorting += ChooseSorting;
            element.OnExpand += CollapseAll;
        }
        WhenDeactivated(() =>
        {
            searchInputField.OnSearchPropertyByNameValueChanged -= HandleSearchValueChanged;
            categoryFilter.OnPickFilterOption -= HandlePickFilterOption;
            categoryFilter.OnExpand -= CollapseAll;
            foreach (var element in sortingElements)
            {
                element.OnClickSorting -= ChooseSorting;
                element.OnExpand -= CollapseAll;
            }
        });
    }

    private void HandleSearchValueChanged(string text) => _currentSearchValue = text;

    private void HandlePickFilterOption(List<string>? picked) => _selectedCategories = picked;

    /// <summary>Waits a frame, for the sheet to be laid out, before it sizes the categories and shows the choice.</summary>
    protected sealed override void Setup(Payload payload)
    {
        (_currentSortOption, _categories) = (payload.CurrentSortOption, payload.Categories);
        StartRoutine(async token =>
        {
            await Wait.NextFrame(token);
            categoryFilter.SetExpandedHeight(ViewportHeight(this, categoryFilter) - ViewportMargin);
            Fill(payload);
        });
    }

    protected virtual void Fill(Payload payload)
    {
        ChooseSorting(payload.CurrentSortOption);
        searchInputField.SetText(payload.CurrentSearchValue);
        (_currentSearchValue, _selectedCategories) = (payload.CurrentSearchValue, payload.CurrentSelectedCategoryID);
        categoryFilter.Setup(_categories, _selectedCategories);
    }

    protected void ChooseSorting(SortOption option)
    {
        _currentSortOption = option;
        foreach (var element in sortingElements)
        {
            element.ClearSorting();
            element.SetActiveSortingOption(option);
        }
    }

    protected virtual void CollapseAll()
    {
        Array.ForEach(sortingElements, element => element.SetElementCollapsed(true));
        categoryFilter.SetElementCollapsed(true);
    }

    protected virtual void Accept() =>
        OnAcceptButtonClick?.Invoke(_currentSortOption, _currentSearchValue, _selectedCategories);

    /// <summary>Clears the sort, the search and the categories, then the sections of its own, and applies the empty choice.</summary>
    protected void Clear()
    {
        ChooseSorting(SortOption.Null);
        ClearSearchAndCategories();
        ClearOwnSections();
        OnClearButtonClick?.Invoke();
        Accept();
    }

    /// <summary>The search, then the categories; a popup that clears them the other way round says so.</summary>
    protected virtual void ClearSearchAndCategories()
    {
        ClearSearch();
        ClearCategories();
    }

    protected void ClearSearch()
    {
        searchInputField.ClearSearchField();
        _currentSearchValue = ClearedSearch;
    }

    /// <summary>The section reports that nothing is picked, which leaves no selection.</summary>
    protected void ClearCategories() => categoryFilter.ClearFilters();

    protected virtual void ClearOwnSections() { }

    /// <summary>A popup that filters by more derives its own payload from this one.</summary>
    public record Payload(
        ICategoryFilter[] Categories,
        List<string>? CurrentSelectedCategoryID,
        SortOption CurrentSortOption,
        string? CurrentSearchValue
    );
}

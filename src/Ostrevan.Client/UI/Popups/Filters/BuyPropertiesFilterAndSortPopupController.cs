using Ostrevan.Client.Models.Properties;
using static Ostrevan.Client.UI.Widgets.Inputs.SortingElement;

namespace Ostrevan.Client.UI.Popups.Filters;

/// <summary>Collects a search, a sort order and categories for a list of venues. Its opener applies them, and closes it.</summary>
public sealed partial class BuyPropertiesFilterAndSortPopupController
    : Popup<BuyPropertiesFilterAndSortPopupController.Payload>
{
    private SortOption _currentSortOption;
    private string? _currentSearchValue;
    private List<string>? _selectedCategories;

    public event Action<SortOption, string?, List<string>?>? OnAcceptButtonClick;

    protected override void Awake()
    {
        searchInputField.OnSearchPropertyByNameValueChanged += text => _currentSearchValue = text;
        categoryFilter.OnPickFilterOption += selection => _selectedCategories = selection;
        categoryFilter.OnExpand += CollapseAll;
        foreach (var element in sortingElements)
        {
            element.OnClickSorting += ChooseSort;
            element.OnExpand += CollapseAll;
        }
    }

    protected override void Setup(Payload payload)
    {
        (_currentSearchValue, _selectedCategories) = (payload.CurrentSearchValue, payload.SelectedCategories);
        ChooseSort(payload.CurrentSortOption);
        searchInputField.SetText(_currentSearchValue);
        categoryFilter.Setup(payload.Categories, _selectedCategories);
    }

    private void ChooseSort(SortOption option)
    {
        _currentSortOption = option;
        foreach (var element in sortingElements)
        {
            element.ClearSorting();
            element.SetActiveSortingOption(option);
        }
    }

    private void CollapseAll()
    {
        categoryFilter.SetElementCollapsed(true);
        foreach (var element in sortingElements)
            element.SetElementCollapsed(true);
    }

    private void Accept() => OnAcceptButtonClick?.Invoke(_currentSortOption, _currentSearchValue, _selectedCategories);

    private void Clear()
    {
        ChooseSort(SortOption.Null);
        searchInputField.ClearSearchField();
        categoryFilter.ClearFilters();
        _currentSearchValue = null;
        Accept();
    }

    public sealed record Payload(
        ICategoryFilter[] Categories,
        List<string>? SelectedCategories,
        SortOption CurrentSortOption,
        string? CurrentSearchValue
    );
}

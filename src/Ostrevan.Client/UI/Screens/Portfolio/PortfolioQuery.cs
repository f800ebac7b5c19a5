/*
 * Turns the chosen sort, categories and search into request options, and lets a popup change them.
 * Edit queues the popup with the current choices, and its accept button leads to Apply, which
 * stores the new ones and tells whether they differ; only then does the caller's callback run.
 * GatherPortfolioOptions reads the stored choices at each call, so a reload started from that
 * callback already uses the new ones. LoadCategories supplies the counters that Edit hands over,
 * so it has to finish first for them to be on offer.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Popups.Filters;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The sort order, categories and search that the player has chosen for a list of holdings.</summary>
public sealed class PortfolioQuery
{
    /// <summary>
    /// A search of 1 or 2 characters is dropped by Apply with a toast; an empty one is dropped
    /// silently.
    /// </summary>
    private const int MIN_SEARCH_CHARACTERS_AMOUNT = 3;

    private SortOption _currentSortingOption;
    private string? _currentSearchValue = "";
    /// <summary>
    /// Null until the first accepted change. Apply then stores a new list, so the popup's own list
    /// is not shared with the query.
    /// </summary>
    private List<string>? _categoriesFilter;
    private CategoryFilterCounter[] _categoryFilterCounters = [];
    private FilterAndSortPopupController? _spawnedFilterPopup;

    /// <summary>
    /// Categories "3" and "7" become one Category filter with the value "3,7", and no categories
    /// give no filter at all. ValueDescending splits into Valuation and Descending, while an option
    /// that is not listed gives None and Ascending. A blank search is sent as null.
    /// </summary>
    public GetPortfolioOptions GatherPortfolioOptions() =>
        new()
        {
            Filters = _categoriesFilter is null or []
                ? []
                : [new(FilterCriteria.Category, string.Join(',', _categoriesFilter))],
            SortBy = _currentSortingOption switch
            {
                SortOption.PurchaseDateAscending or SortOption.PurchaseDateDescending => SortingCriteria.PurchaseDate,
                SortOption.ValueAscending or SortOption.ValueDescending => SortingCriteria.Valuation,
                SortOption.SharesAscending or SortOption.SharesDescending => SortingCriteria.Shares,
                SortOption.ProfitAscending or SortOption.ProfitDescending => SortingCriteria.Profit,
                _ => SortingCriteria.None,
            },
            SortDir = _currentSortingOption
                is SortOption.PurchaseDateDescending
                    or SortOption.ValueDescending
                    or SortOption.SharesDescending
                    or SortOption.ProfitDescending
                ? SortingDirection.Descending
                : SortingDirection.Ascending,
            SearchString = string.IsNullOrWhiteSpace(_currentSearchValue) ? null : _currentSearchValue,
        };

    /// <summary>
    /// Leaves the sort and categories alone and calls nobody back, so the caller has to reload for
    /// the list to follow.
    /// </summary>
    public void ClearSearch() => _currentSearchValue = "";

    /// <summary>None is the same only as none; otherwise the same ids, as many of them.</summary>
    private bool IsSameSelection(List<string>? categories) =>
        (categories, _categoriesFilter) switch
        {
            (null, null) => true,
            (null, _) or (_, null) => false,
            var (given, current) => given.Count == current.Count && given.All(current.Contains),
        };

    /// <summary>Takes the categories that the popup will offer. After a failure the earlier ones stay.</summary>
    public async Task LoadCategories(
        Task<HttpResponseWithContent<CategoryFilterCounter[], GetPortfolioCategoriesCountsErrorCode>> request
    )
    {
        var result = await request;
        if (result.HandleFailure())
            return;

        // A success without content empties the choice rather than leaving null for the popup.
        _categoryFilterCounters = result.Content ?? [];
        foreach (var counter in _categoryFilterCounters)
        {
            // A category that the config does not know keeps the values its counter arrived with.
            if (GetConfig<CategoriesConfigBridge>().GetVenueCategoryByID(counter.CategoryId) is { } category)
                (counter.CategoryName, counter.CategoryColor, counter.IconUrl, counter.Icon) = (
                    category.name,
                    category.CategoryColor,
                    category.IconUrl,
                    category.IconSprites
                );
        }
    }

    /// <summary>Opens the popup, and calls back if the player changes anything.</summary>
    public void Edit(Action changed)
    {
        // The accept handler closes whatever popup the field holds, so an earlier one is closed
        // before the field is overwritten.
        if (_spawnedFilterPopup.IsAlive())
            _spawnedFilterPopup.ClosePopup();

        // The categories go in as a copy, so ticking them in the popup changes nothing here until
        // it is accepted.
        var payload = new FilterAndSortPopupController.Payload(
            _categoryFilterCounters,
            [.. _categoriesFilter ?? []],
            _currentSortingOption,
            _currentSearchValue
        );
        _spawnedFilterPopup =
            Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.PortfolioSortAndFilter, payload)
            as FilterAndSortPopupController;
        // If the cast gave null there is nothing to subscribe to, and the callback never runs.
        _spawnedFilterPopup?.OnAcceptButtonClick += (sort, search, categories) =>
        {
            _spawnedFilterPopup.ClosePopup();
            if (Apply(sort, search, categories))
                changed();
        };
    }

    private bool Apply(SortOption sort, string? search, List<string>? categories)
    {
        // Case does not count in the search: going from "Villa" to "villa" alone is no change, and
        // the earlier spelling stays.
        if (
            sort == _currentSortingOption
            && search?.ToLowerInvariant() == _currentSearchValue?.ToLowerInvariant()
            && IsSameSelection(categories)
        )
            return false;

        (_currentSortingOption, _currentSearchValue, _categoriesFilter) = (sort, search, [.. categories ?? []]);
        // With "ab" the new sort and categories are kept, but the search becomes null and the
        // toast names the minimum of 3. The result is still true, so the caller reloads without a
        // search.
        if (search?.Length is > 0 and < MIN_SEARCH_CHARACTERS_AMOUNT)
        {
            _currentSearchValue = null;
            Service<IToastsControllerService>()
                .ShowBottom(Texts.Format("search.by.name.at.least.x.characters", MIN_SEARCH_CHARACTERS_AMOUNT));
        }
        return true;
    }
}

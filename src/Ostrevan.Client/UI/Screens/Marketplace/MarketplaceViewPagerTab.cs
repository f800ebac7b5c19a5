/*
 * Holds a marketplace tab's category, country, sorting, search and exclusion choices, and turns
 * them into the query options for its listings. The filter popup and the event button write the
 * choices and then call Reload, while WithChoices reads them back each time a query is built, so
 * the fields must be set before reloading. Setup attaches the listener once the tab's own kind is
 * confirmed, OnEnable attaches the widget handlers and registers their removal, and OnEnter starts
 * a refresh. A row click opens the bid popup, whose map and shareholders events slide to other
 * screens with a payload that leads back here.
 */
using Ostrevan.Client.Models.Events;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Marketplace;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Tabs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>
/// A list of listings, and what leads from a row to bidding, the map and the shareholders. The tabs differ only in the
/// listings they ask for. Their filters, sorting and search last as long as the tab.
/// </summary>
public abstract partial class MarketplaceViewPagerTab : ViewPagerTab<IMarketplaceViewPagerTab>
{
    /// <summary>
    /// A search of one or two characters is dropped with a toast; an empty one simply means no
    /// search.
    /// </summary>
    private const int MIN_SEARCH_CHARACTERS_AMOUNT = 3;

    private SortOption _currentSortingOption;
    private string? _currentSearchValue;
    private List<string>? _categoriesFilter;
    private string? _currentCountryFilter;
    /// <summary>
    /// Ids that the event button adds and removes; WithChoices sends each as its own exclusion.
    /// </summary>
    private readonly List<string> _currentCategoryFiltersOut = [];
    private readonly List<string> _currentCountryFiltersOut = [];
    private bool _isFilteringOutEventPropsEnabled;
    private CategoriesFilterEventConfig? _categoriesFilterEventConfig;
    /// <summary>
    /// Kept so that a second click on the filter button can close the popup of the first, and so
    /// that accepting can close it.
    /// </summary>
    private MarketplaceFilterAndSortPopupController? _spawnedFilterPopup;

    /// <summary>The text key of the full rows' button.</summary>
    protected virtual string auctionButtonText => "marketplace.bid";

    /// <summary>Rows open the bid popup without its bidding controls.</summary>
    protected virtual bool IsOwnListing => false;

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        // A null listener fails this test as well as one of the wrong kind. The base setup has
        // already run by then, but compact mode changes will not reach the tab.
        if (viewPagerTabInterface is not IAllAuctionsViewPagerTab listener || !IsOwnListener(listener))
        {
            Log.Error("Invalid IViewPagerTabListener interface.");
            return;
        }
        listener.OnChangeCompactMode += active => HandleChangeCompactMode(active).Forget();
    }

    /// <summary>
    /// The tab hears its buttons, its pull and its list only while it is active. A tab that comes back starts from an
    /// empty list, whatever way back it came by.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        // The two floating buttons may be absent from a tab's layout; the null-conditional form
        // then subscribes nothing.
        floatingActionButton?.OnClick += HandleOnFloatingButtonClick;
        eventPropertiesFilterOutFloatingButton?.OnClick += HandleOnEventFilterFloatingButtonClick;
        swipeRefresh.OnRefresh += HandleOnPull;
        auctionsScrollList.ScrollRect.ValueChanged += HandleOnListScrolled;
        // Mirrors the subscriptions above one for one. A handler added there needs its removal
        // here, or it would run twice after the tab is enabled again.
        WhenDeactivated(() =>
        {
            floatingActionButton?.OnClick -= HandleOnFloatingButtonClick;
            eventPropertiesFilterOutFloatingButton?.OnClick -= HandleOnEventFilterFloatingButtonClick;
            swipeRefresh.OnRefresh -= HandleOnPull;
            auctionsScrollList.ScrollRect.ValueChanged -= HandleOnListScrolled;
        });
        ClearList();
    }

    /// <summary>
    /// Hands the widget's completion callback on to the asynchronous refresh, which is not awaited
    /// here.
    /// </summary>
    private void HandleOnPull(Action done) => SwipeRefresh_OnRefresh(done).Forget();

    private void HandleOnListScrolled(System.Numerics.Vector2 position) => HandleAuctionsListScroll().Forget();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Rows that are no longer shown need no pictures, so pending downloads stop with the tab.
        _imageDownloaderAuctionsList.CancelDownload();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The flag is set when the player leaves for the map. It spares only the clearing: the
        // refresh below runs either way. A missing payload does not match the pattern, so the list
        // is cleared then too.
        if (Listener.ScreenPayload is not { DontRefreshAuctionsListOnAllAuctionsTab: true })
            ClearList();
        swipeRefresh.RefreshProgrammatically();
    }

    /// <summary>The query of the tab's present choices.</summary>
    public virtual GetAuctionsOptions GatherAuctionsOptions() => WithChoices(new GetAuctionsOptions());

    /// <summary>Adds the filters, exclusions, sorting and search to a query that holds the tab's own flag.</summary>
    protected GetAuctionsOptions WithChoices(GetAuctionsOptions options)
    {
        if (!string.IsNullOrEmpty(_currentCountryFilter))
            options.Filters.Add(new(FilterCriteria.Country, _currentCountryFilter));
        // The pattern needs a list with at least one id, so null and empty both add no filter.
        // Several ids share one filter: "a" and "b" become "a,b".
        if (_categoriesFilter is [_, ..])
            options.Filters.Add(new(FilterCriteria.Category, string.Join(',', _categoriesFilter)));
        // Unlike the category filter above, exclusions are not joined; two excluded ids give two
        // entries.
        options.FilterOut.AddRange(
            _currentCategoryFiltersOut.Select(id => new AuctionsFilterOutFilter(FilterOutCriteria.Category, id))
        );
        options.FilterOut.AddRange(
            _currentCountryFiltersOut.Select(code => new AuctionsFilterOutFilter(FilterOutCriteria.Country, code))
        );
        (options.SortBy, options.SortDir) = _currentSortingOption switch
        {
            SortOption.ValueAscending => (SortingCriteria.Valuation, SortingDirection.Ascending),
            SortOption.ValueDescending => (SortingCriteria.Valuation, SortingDirection.Descending),
            SortOption.TimeAscending => (SortingCriteria.TimeLeft, SortingDirection.Ascending),
            SortOption.TimeDescending => (SortingCriteria.TimeLeft, SortingDirection.Descending),
            SortOption.AmountOfBidsAscending => (SortingCriteria.BidCount, SortingDirection.Ascending),
            SortOption.AmountOfBidsDescending => (SortingCriteria.BidCount, SortingDirection.Descending),
            _ => (SortingCriteria.None, SortingDirection.Ascending),
        };
        // A search of spaces alone has passed the length check on accepting if it is long enough,
        // so it is turned into no search here.
        options.SearchString = string.IsNullOrWhiteSpace(_currentSearchValue) ? null : _currentSearchValue;
        return options;
    }

    /// <summary>Opens the bid popup; when it closes, the row reads its listing again.</summary>
    public virtual void HandleListElementClick(Auction auction, IAuctionListElement element)
    {
        // The last argument hides the bidding controls. It is also true for the player's own
        // listing when it turns up in a tab where IsOwnListing is false.
        var payload = new MarketplaceBidPopup.Payload(
            auction,
            _isVIPFreeBidActive,
            auctionsScrollList.GetCursorPosition(),
            IsOwnListing || auction.SellerPlayerId == Service<IUserProfileService>().ID
        );
        // Without a popup of the expected type there is nothing to subscribe to, and the row is
        // not read again.
        if (Popups.EnqueuePopup(PopupIdentifier.MarketplaceBid, payload) is not MarketplaceBidPopup popup)
            return;

        popup.OnClickMapProperty += HandleOnClickMapProperty;
        popup.OnClickShareholdersProperty += HandleOnClickShareholdersProperty;
        popup.WhenClosed(() =>
        {
            popup.OnClickMapProperty -= HandleOnClickMapProperty;
            popup.OnClickShareholdersProperty -= HandleOnClickShareholdersProperty;
            element.UpdateAuction().Forget();
        });
    }

    /// <summary>
    /// Tells whether the listener belongs to this kind of tab; Setup refuses it when this returns
    /// false.
    /// </summary>
    protected abstract bool IsOwnListener(IMarketplaceViewPagerTab listener);

    private void HandleOnFloatingButtonClick()
    {
        if (_spawnedFilterPopup.IsAlive())
            _spawnedFilterPopup.ClosePopup();

        // The categories are copied into a new list, so ticking boxes in the popup cannot alter
        // the current filter before it is accepted. The comparison in HandleOnAcceptFilters
        // depends on that.
        var payload = new MarketplaceFilterAndSortPopupController.Payload(
            _categoryFilterCounters,
            _countryFilterCounters,
            [.. _categoriesFilter ?? []],
            _currentCountryFilter,
            _currentSortingOption,
            _currentSearchValue
        );
        _spawnedFilterPopup =
            Popups.EnqueuePopup(PopupIdentifier.MarketplaceSortAndFilter, payload)
            as MarketplaceFilterAndSortPopupController;
        if (_spawnedFilterPopup is not { } popup)
            return;

        popup.OnAcceptButtonClick += HandleOnAcceptFilters;
        popup.WhenClosed(() =>
        {
            popup.OnAcceptButtonClick -= HandleOnAcceptFilters;
            // An older popup may report its closing after a newer one has been stored; the
            // comparison keeps it from clearing the newer reference.
            if (_spawnedFilterPopup == popup)
                _spawnedFilterPopup = null;
        });
    }

    private void HandleOnAcceptFilters(
        SortOption sortOption,
        string? searchValue,
        List<string>? categories,
        string? country
    )
    {
        // Closes before the comparison below, so that accepting unchanged choices still dismisses
        // the popup.
        if (_spawnedFilterPopup.IsAlive())
            _spawnedFilterPopup.ClosePopup();

        // Leaves the list alone when nothing changed. Search and country ignore case, so going
        // from "Tower" to "tower" does not reload.
        if (
            string.Equals(_currentSearchValue, searchValue, StringComparison.OrdinalIgnoreCase)
            && !IsCategoriesFilterChanged(_categoriesFilter, categories)
            && string.Equals(_currentCountryFilter, country, StringComparison.OrdinalIgnoreCase)
            && sortOption == _currentSortingOption
        )
            return;

        (_currentSortingOption, _categoriesFilter, _currentCountryFilter) = (
            sortOption,
            [.. categories ?? []],
            country
        );
        _currentSearchValue = searchValue;
        // With a minimum of 3, "ab" is dropped and the toast shown, "abc" is kept, and an empty
        // text falls outside the range and passes without a toast. The other choices still apply
        // when the search is dropped.
        if (searchValue is { Length: > 0 and < MIN_SEARCH_CHARACTERS_AMOUNT })
        {
            _currentSearchValue = null;
            Toasts.ShowBottom(Texts.Format("search.by.name.at.least.x.characters", MIN_SEARCH_CHARACTERS_AMOUNT));
        }
        // Reads the fields just set, so it must follow the search check: a dropped search must not
        // light the dot.
        ShowWhetherFiltersAreOn();
        Reload("Caught exception while refreshing UI after changing sorting: {0}");
    }

    /// <summary>A dot on the filter button tells that the list is narrowed by a category, a country or a search.</summary>
    private void ShowWhetherFiltersAreOn()
    {
        // Sorting and the event exclusions do not count, since neither is looked at here.
        if (
            _categoriesFilter is [_, ..]
            || !string.IsNullOrEmpty(_currentCountryFilter)
            || !string.IsNullOrWhiteSpace(_currentSearchValue)
        )
            filtersOnDot?.Show();
        else
            filtersOnDot?.Hide();
    }

    /// <summary>Whether the selection differs from the current one; the order of the ids does not count.</summary>
    public static bool IsCategoriesFilterChanged(List<string>? current, List<string>? selected) =>
        (current, selected) switch
        {
            (null, null) => false,
            (null, _) or (_, null) => true,
            _ => current.Count != selected.Count || selected.Any(id => !current.Contains(id)),
        };

    private void HandleOnEventFilterFloatingButtonClick()
    {
        // Without a running event that names at least one category, a click changes nothing.
        if (_categoriesFilterEventConfig is not { IsEventActive: true, CategoriesToFilter: [_, ..] categories })
            return;

        _isFilteringOutEventPropsEnabled = !_isFilteringOutEventPropsEnabled;
        eventPropertiesFilterOutFloatingButton?.SetFilterSortingImage(!_isFilteringOutEventPropsEnabled);
        // With event categories 7 and 9 and no exclusions yet, the first click excludes both and
        // the second takes both out again.
        foreach (var id in categories)
        {
            if (!_isFilteringOutEventPropsEnabled || _currentCategoryFiltersOut.Contains(id))
                _currentCategoryFiltersOut.Remove(id);
            else
                _currentCategoryFiltersOut.Add(id);
        }
        Reload("Caught an exception while refreshing UI: {0}");
    }

    private void HandleOnClickMapProperty(Property property)
    {
        // The payload is needed because it carries the flags below and travels with the map screen
        // as the way back.
        if (Listener?.ScreenPayload is not { } payload)
        {
            Log.Error("Viewpager payload is null. Cannot go to map.");
            return;
        }

        // Written on the payload the listener holds, not on a copy, so OnEnter finds the first
        // flag when the player returns.
        payload.DontRefreshAuctionsListOnAllAuctionsTab = payload.DontClearFiltersSortingSearchOnAllAuctionsTab = true;
        Screens.SlideTo(
            ScreenIdentifier.PropertyMap,
            new PropertyMapScreen.ScreenPayload(property, null, ScreenIdentifier.Marketplace, payload)
        );
    }

    /// <summary>
    /// The marketplace and tab given here are what the shareholders screen's back button later
    /// reads to find its way back.
    /// </summary>
    private void HandleOnClickShareholdersProperty(Auction auction) =>
        Screens.SlideTo(
            ScreenIdentifier.MarketplaceViewShareholders,
            new MarketplaceViewShareholdersScreen.Payload(
                auction.Property,
                ScreenIdentifier.Marketplace,
                MarketplaceScreen.ScreenTab.AllAuctions
            )
        );

    /// <summary>
    /// Not awaited, so callers go on at once; the text passed in is the log format for a failed
    /// refresh.
    /// </summary>
    private void Reload(string failure) => RefreshUI().Logged(failure).Forget();
}

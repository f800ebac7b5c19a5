using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Lists;
using static Ostrevan.Client.UI.Widgets.Inputs.SortingElement;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

/// <summary>The nearby venues as a list that can be searched, filtered by category and sorted.</summary>
public partial class NearbyListView : View, BuyPropertiesFilterAndSortPopupController.ISortAndFilter
{
    private const int MIN_SEARCH_CHARACTERS_AMOUNT = 3;

    private readonly RequestGate _opening = new();
    private INearbyListView? _listener;

    /// <summary>What the list reads of its tab, which holds the data.</summary>
    public interface INearbyListView : INearbyVenues;

    private SortOption _sortOption;
    private string _searchValue = "";
    private BuyPropertiesFilterAndSortPopupController? _filters;
    private List<string> _selectedCategories = [];

    public event Action? OnClickMapButton;

    /// <summary>In the order of the list's templates.</summary>
    private enum RowKind
    {
        Full,
        Compact,
        WithBonus,
    }

    /// <summary>A newcomer sees first what they can afford.</summary>
    protected virtual SortOption DefaultSort =>
        Service<IUserProfileService>().Level > GetConfig<LevelRequirementsConfig>().SortPropertiesForNewcommers
            ? SortOption.ValueDescending
            : SortOption.ValueAscending;

    public void Show(INearbyListView listener)
    {
        _listener = listener;
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    /// <summary>Rebuilds the list with the venue at <paramref name="cursor"/> on top.</summary>
    public void UpdateProperties(int cursor)
    {
        if (_listener is not { } tab)
            return;

        if (_sortOption == SortOption.Null && tab.IsPopulated)
            _sortOption = DefaultSort;

        var venues = Sorted(tab.Properties.Where(Matches))
            .Select(venue => new PoolData<NearbyProperty>(venue, (int)KindOf(venue)))
            .ToList();
        noProperties.SetActive(venues.Count == 0 && tab.IsPopulated);
        ShowFiltering(_searchValue != "" || _selectedCategories.Count > 0);
        scrollList.SetupWithCursorPosition(
            [.. LeadingRows, .. venues],
            (row, data) =>
            {
                if (row is IBuyPropertiesListElement listing)
                    Fill(listing, ((PoolData<NearbyProperty>)data).Value, tab);
                else
                    FillLead(row, data);
            },
            cursor
        );
    }

    /// <summary>The rows above the venues, whose templates came after the venues' own.</summary>
    protected virtual IEnumerable<IPoolData> LeadingRows => [];

    protected virtual void FillLead(PoolPrefab row, IPoolData data) { }

    /// <summary>Where a venue of the list leads.</summary>
    protected virtual void Visit(NearbyProperty venue, int cursor) => Screens.Visit(venue, cursor);

    /// <summary>The type of the first lead row's template, after the venues' own.</summary>
    protected const int FirstLeadRowType = (int)RowKind.WithBonus + 1;

    public void ClearPropertiesList()
    {
        scrollList.Clear();
        noProperties.SetActive(false);
    }

    /// <summary>For the tutorial, which wants every venue in sight.</summary>
    public void ResetFilters()
    {
        if (_filters.IsAlive())
            _filters.ClosePopup();
        HandleOnAcceptFilters(SortOption.Null, "", []);
    }

    public void ChangeCompactMode() => UpdateProperties(scrollList.GetCursorPosition());

    private bool Matches(NearbyProperty venue) =>
        (venue.PropertyName ?? "").Contains(_searchValue, StringComparison.InvariantCultureIgnoreCase)
        && (_selectedCategories.Count == 0 || _selectedCategories.Contains(venue.CategoryId ?? ""));

    private IEnumerable<NearbyProperty> Sorted(IEnumerable<NearbyProperty> venues) =>
        _sortOption switch
        {
            SortOption.ValueAscending => venues.OrderBy(venue => venue.PropertyInfo.Valuation?.TotalValuation),
            SortOption.ValueDescending => venues.OrderByDescending(venue =>
                venue.PropertyInfo.Valuation?.TotalValuation
            ),
            SortOption.SharesAscending => venues.OrderBy(venue => venue.OwnedSharesAmount),
            SortOption.SharesDescending => venues.OrderByDescending(venue => venue.OwnedSharesAmount),
            _ => venues,
        };

    private RowKind KindOf(NearbyProperty venue) =>
        _listener!.IsCompactModeActive ? RowKind.Compact
        : venue.PropertyInfo.PropertyBonus is null ? RowKind.Full
        : RowKind.WithBonus;

    private void Fill(IBuyPropertiesListElement row, NearbyProperty venue, INearbyVenues tab)
    {
        var locks = tab.ShareLockdowns;
        row.UpdateContent(venue, locks?.RuleFor(venue.PropertyInfo), locks?.PlayerCooldownFor(venue.PropertyInfo));
        row.ClearOnClickEventHandlers();
        row.OnClick += tapped => _opening.Send(() => Open(tapped)).Forget();
        row.OnSharelockEnded += tab.HandleOnSharelockEnded;
    }

    private async Task Open(NearbyProperty venue)
    {
        if (!venue.IsContinent)
            Visit(venue, scrollList.GetCursorPosition());
        else if (await Service<IContinentsService>().GetContinent(venue) is { } continent)
            Popups.EnqueuePopup(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                new ContinentsConvertToFragmentsPopup.Payload(continent)
            );
        else
            Log.Error($"NearbyListView No continent found for {venue.PropertyName}");
    }

    private void OpenFilters()
    {
        var payload = new BuyPropertiesFilterAndSortPopupController.Payload(
            [.. _listener!.Properties],
            [.. _selectedCategories],
            _sortOption,
            _searchValue
        );
        if (
            Popups.EnqueuePopup(PopupIdentifier.BuyPropertiesSortAndFilter, payload)
            is not BuyPropertiesFilterAndSortPopupController popup
        )
            return;

        _filters = popup;
        popup.OnAcceptButtonClick += (sortOption, searchValue, categories) =>
        {
            popup.ClosePopup();
            HandleOnAcceptFilters(sortOption, searchValue ?? "", categories ?? []);
        };
    }

    private void HandleOnAcceptFilters(SortOption sortOption, string searchValue, List<string> categories)
    {
        if (
            sortOption == _sortOption
            && searchValue.Equals(_searchValue, StringComparison.InvariantCultureIgnoreCase)
            && categories.ToHashSet().SetEquals(_selectedCategories)
        )
            return;

        if (searchValue.Length is > 0 and < MIN_SEARCH_CHARACTERS_AMOUNT)
        {
            searchValue = "";
            Toasts.ShowBottom(Texts.Format("search.by.name.at.least.x.characters", MIN_SEARCH_CHARACTERS_AMOUNT));
        }

        // Only the value and shares orders apply to venues; any other leaves the default order to the next rebuild.
        if (sortOption is < SortOption.ValueAscending or > SortOption.SharesDescending)
            sortOption = SortOption.Null;
        (_sortOption, _searchValue, _selectedCategories) = (sortOption, searchValue, [.. categories]);
        UpdateProperties(cursor: 0);
    }
}

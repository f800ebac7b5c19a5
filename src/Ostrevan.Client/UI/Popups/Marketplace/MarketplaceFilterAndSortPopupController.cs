/*
 * Fills a sheet with the listings' country section and three sort rows, on top of the categories
 * and search handled by the base popup. Fill puts the payload's values into the sections, later
 * country picks are kept in a field, and Accept sends the whole choice out in one event. The
 * country therefore lives twice, in the field that is sent and in the section that is seen, and
 * the two must change together.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Inputs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Popups.Marketplace;

/// <summary>The filter of all listings: a sort, a search, categories and one country. The tab checks and applies them, and closes it.</summary>
public sealed class MarketplaceFilterAndSortPopupController : FilterAndSortPopup
{
    [RegisterAs(PopupIdentifier.MarketplaceSortAndFilter)]
    public static readonly Template<MarketplaceFilterAndSortPopupController> Template = new(
        "MarketplaceFilterAndSortPopup",
        popup =>
            popup.Sheet(
                CountryFilterSection.Create().As(out popup._countryFilter),
                SortingElement.Create(
                    Glyph.CashMultiple,
                    "filter.sort.market.value",
                    (SortOption.ValueAscending, "filter.lowest.first"),
                    (SortOption.ValueDescending, "filter.highest.first")
                ),
                SortingElement.Create(
                    Glyph.TimerOutline,
                    "marketplace.sort.time.left",
                    (SortOption.TimeAscending, "marketplace.sort.ending.first"),
                    (SortOption.TimeDescending, "marketplace.sort.ending.last")
                ),
                SortingElement.Create(
                    Glyph.Gavel,
                    "marketplace.sort.bids",
                    (SortOption.AmountOfBidsAscending, "filter.fewest.first"),
                    (SortOption.AmountOfBidsDescending, "filter.most.first")
                )
            )
    );

    private CountryFilterSection _countryFilter = null!;
    private string? _currentCountry;

    /// <summary>
    /// Hides the base's member of this name, so a subscriber must hold this type, not
    /// FilterAndSortPopup, to hear Accept. The search and the country are both strings: swapping
    /// them would still compile.
    /// </summary>
    public new event Action<SortOption, string?, List<string>?, string?>? OnAcceptButtonClick;

    protected override void Awake()
    {
        base.Awake();
        // Without this copy, Accept would send the payload's country whatever the player picked.
        _countryFilter.OnPickFilterOption += code => _currentCountry = code;
        _countryFilter.OnExpand += CollapseAll;
    }

    protected override void Fill(FilterAndSortPopup.Payload payload)
    {
        // Sized as the categories are, from the room that the laid-out sheet leaves above it.
        _countryFilter.SetExpandedHeight(ViewportHeight(this, _countryFilter) - ViewportMargin);
        // The base sections are filled for either kind of payload. One without countries then
        // leaves the country and its list as they were.
        base.Fill(payload);
        if (payload is not Payload marketplace)
            return;

        // Set from the payload too, so that accepting without a new pick keeps the country already
        // in force.
        _currentCountry = marketplace.CurrentCountry;
        _countryFilter.Setup(marketplace.Countries, _currentCountry);
    }

    protected override void CollapseAll()
    {
        base.CollapseAll();
        _countryFilter.SetElementCollapsed(true);
    }

    protected override void ClearOwnSections()
    {
        // Clearing the section's display does not by itself show here that the field is emptied,
        // so both are reset.
        _currentCountry = null;
        _countryFilter.ClearFilters();
    }

    protected override void Accept() =>
        OnAcceptButtonClick?.Invoke(CurrentSortOption, CurrentSearchValue, SelectedCategories, _currentCountry);

    public new sealed record Payload(
        ICategoryFilter[] Categories,
        ICountryFilter[] Countries,
        List<string>? SelectedCategories,
        string? CurrentCountry,
        SortOption CurrentSortOption,
        string? CurrentSearchValue
    ) : FilterAndSortPopup.Payload(Categories, SelectedCategories, CurrentSortOption, CurrentSearchValue);
}

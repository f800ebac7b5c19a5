/*
 * Keeps a draft of the sort option and country while the sheet is open, and reports it through
 * events. Setup copies the current choice from the payload into the draft and the controls; taps
 * then change the draft through Choose and Pick. Accept raises OnAcceptButtonClick with the draft,
 * while Clear empties it and raises both events without waiting for Accept.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Inputs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>Chooses the order of the land list and the one country it shows. Clearing applies at once.</summary>
public sealed class QuendrixPortfolioListSortAndFilterPopup : Popup<QuendrixPortfolioListSortAndFilterPopup.Payload>
{
    /// <summary>
    /// Filled as the template builds the sheet, and empty before that. The loops below treat the
    /// elements as one group, since a single option is held for them all.
    /// </summary>
    private SortingElement[] sortingElements = [];
    private CountryFilterSection countryFilter = null!;
    private SortOption _option;
    /// <summary>
    /// Null when no country is picked, as after Clear.
    /// </summary>
    private string? _country;

    public event Action? OnClearButtonClick;
    public event Action<SortOption, string?>? OnAcceptButtonClick;

    [RegisterAs(PopupIdentifier.QuendrixPortfolioListSortAndFilter)]
    public static readonly Template<QuendrixPortfolioListSortAndFilterPopup> Template = new(
        "QuendrixPortfolioListSortAndFilterPopup",
        popup =>
            FilterAndSortPopup.FilterSheet(
                popup,
                popup.Clear,
                popup.Accept,
                Ui.Lines([
                    .. popup.sortingElements = [
                        SortingElement.Create(
                            Glyph.CurrencyUsd,
                            "quendrix.sort.value",
                            (SortOption.ValueAscending, "filter.lowest.first"),
                            (SortOption.ValueDescending, "filter.highest.first")
                        ),
                        SortingElement.Create(
                            Glyph.ArrowUpBold,
                            "quendrix.sort.multiplier",
                            (SortOption.MultiplierAscending, "filter.lowest.first"),
                            (SortOption.MultiplierDescending, "filter.highest.first")
                        ),
                    ],
                    CountryFilterSection.Create().As(out popup.countryFilter),
                ])
            )
    );

    /// <summary>
    /// The draft's country, which can differ from the one last accepted.
    /// </summary>
    public string? HeldCountry => _country;

    protected override void OnEnable()
    {
        foreach (var element in sortingElements)
        {
            // Expanding any section, the country list included, runs CollapseAll, which is how the
            // sections stay exclusive.
            element.OnClickSorting += Choose;
            element.OnExpand += CollapseAll;
        }
        countryFilter.OnPickFilterOption += Pick;
        countryFilter.OnExpand += CollapseAll;
        WhenDeactivated(() =>
        {
            foreach (var element in sortingElements)
            {
                element.OnClickSorting -= Choose;
                element.OnExpand -= CollapseAll;
            }
            countryFilter.OnPickFilterOption -= Pick;
            countryFilter.OnExpand -= CollapseAll;
        });
    }

    /// <summary>
    /// Once the sheet has been laid out with every section closed, an open list of countries may take all the height
    /// above it but a margin, so that a long list shows as many countries as the screen holds before it scrolls. The
    /// choice shows after that.
    /// </summary>
    protected override void Setup(Payload payload) =>
        StartRoutine(async token =>
        {
            await Wait.NextFrame(token);
            countryFilter.SetExpandedHeight(
                FilterAndSortPopup.ViewportHeight(this, countryFilter) - FilterAndSortPopup.ViewportMargin
            );
            _option = payload.CurrentSortOption;
            foreach (var element in sortingElements)
            {
                // Old marks are wiped before the current option is set. The option is offered to
                // each element because the payload does not say which one it belongs to.
                element.ClearSorting();
                element.SetActiveSortingOption(_option);
            }
            _country = payload.CurrentCountry;
            countryFilter.Setup(payload.Countries, _country);
        });

    private void Pick(string? code) => _country = code;

    private void Choose(SortOption option)
    {
        // Wiping the marks on both elements keeps the sort keys exclusive: tapping
        // MultiplierAscending after ValueDescending drops the value mark and leaves only
        // MultiplierAscending in _option.
        foreach (var element in sortingElements)
            element.ClearSorting();
        _option = option;
    }

    /// <summary>One section is open at a time: the one tapped opens once the others have closed.</summary>
    private void CollapseAll()
    {
        foreach (var element in sortingElements)
            element.SetElementCollapsed(true);
        countryFilter.SetElementCollapsed(true);
    }

    /// <summary>
    /// Reports the draft as it stands, whether or not anything was changed.
    /// </summary>
    private void Accept() => OnAcceptButtonClick?.Invoke(_option, _country);

    private void Clear()
    {
        // The draft and the controls are reset before any event is raised. The accept event
        // follows the clear event with SortOption.Null and no country, so a listener that handles
        // only accepted choices gets the reset as well.
        _option = SortOption.Null;
        foreach (var element in sortingElements)
            element.ClearSorting();
        _country = null;
        countryFilter.ClearFilters();
        OnClearButtonClick?.Invoke();
        OnAcceptButtonClick?.Invoke(SortOption.Null, _country);
    }

    /// <summary>
    /// The choice in force when the sheet opens, with the countries on offer; a null CurrentCountry
    /// means none is picked.
    /// </summary>
    public sealed record Payload(ICountryFilter[] Countries, string? CurrentCountry, SortOption CurrentSortOption);
}

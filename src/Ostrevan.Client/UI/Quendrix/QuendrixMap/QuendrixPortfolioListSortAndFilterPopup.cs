using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Widgets.Inputs;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>Chooses the order of the land list and the one country it shows. Clearing applies at once.</summary>
public sealed class QuendrixPortfolioListSortAndFilterPopup : Popup<QuendrixPortfolioListSortAndFilterPopup.Payload>
{
    private SortingElement[] sortingElements = [];
    private SceneObject countryRows = null!;
    private SceneObject countrySection = null!;
    private Image countryArrow = null!;
    private SortOption _option;
    private string? _country;

    public event Action? OnClearButtonClick;
    public event Action<SortOption, string?>? OnAcceptButtonClick;

    [RegisterAs(PopupIdentifier.QuendrixPortfolioListSortAndFilter)]
    public static readonly Template<QuendrixPortfolioListSortAndFilterPopup> Template = new(
        "QuendrixPortfolioListSortAndFilterPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("filter.title", TextStyle.Heading),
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
                    Ui.Row(
                            Ui.Icon(Glyph.Earth, Role.Brand, 20),
                            Ui.Text("quendrix.filter.country").Grow(),
                            Ui.Icon(Glyph.ChevronLeft).As(out popup.countryArrow)
                        )
                        .Pad(4, 0)
                        .Height(Ui.TouchSize)
                        .Tappable()
                        .Named("CountryButton")
                        .OnClick(popup.ToggleCountries),
                    Ui.Scroll(Ui.Grid(2).Named("Countries").AsObject(out popup.countryRows))
                        .MaxHeight(220)
                        .AsObject(out popup.countrySection),
                ]),
                Ui.Row(
                    Ui.QuietButton("filter.clear").Named("ClearButton").Grow().OnClick(popup.Clear),
                    Ui.PositiveButton("filter.apply").Named("AcceptButton").Grow().OnClick(popup.Accept)
                )
            )
    );

    public SortOption HeldOption => _option;
    public string? HeldCountry => _country;

    protected override void Setup(Payload payload)
    {
        _option = payload.CurrentSortOption;
        foreach (var element in sortingElements)
        {
            element.ClearSorting();
            element.SetActiveSortingOption(_option);
            element.OnClickSorting += Choose;
            element.OnExpand += CollapseAll;
        }
        _country = payload.CurrentCountry;
        ShowCountries(payload.Countries);
        SetCountriesCollapsed(true);
    }

    private void Choose(SortOption option)
    {
        foreach (var element in sortingElements)
            element.ClearSorting();
        _option = option;
    }

    private void CollapseAll()
    {
        foreach (var element in sortingElements)
            element.SetElementCollapsed(true);
        SetCountriesCollapsed(true);
    }

    private void ToggleCountries()
    {
        var opens = !countrySection.IsActive;
        if (opens)
            CollapseAll();
        SetCountriesCollapsed(!opens);
    }

    private void SetCountriesCollapsed(bool collapsed)
    {
        countrySection.SetActive(!collapsed);
        countryArrow.Rect.Rotation = collapsed ? 90 : 270;
    }

    private void ShowCountries(ICountryFilter[] countries)
    {
        countryRows.DestroyChildren();
        foreach (var country in countries)
        {
            var code = country.CountryCode;
            var name = Texts.Get("countrycode." + code.ToLowerInvariant());
            var chip = Ui.Chip(code == _country ? Role.Brand : Role.Well)
                .Set(chip => chip.Text = $"{name} ({country.Counter})")
                .Named($"Country_{code}");
            chip.Object.SetParent(countryRows);
            chip.Tappable().OnClick(() => PickCountry(code));
        }
    }

    /// <summary>Picking the chosen country again clears the choice.</summary>
    private void PickCountry(string code)
    {
        _country = _country == code ? null : code;
        ShowCountries(Data?.Countries ?? []);
    }

    private void Accept() => OnAcceptButtonClick?.Invoke(_option, _country);

    private void Clear()
    {
        _option = SortOption.Null;
        foreach (var element in sortingElements)
            element.ClearSorting();
        _country = null;
        ShowCountries(Data?.Countries ?? []);
        OnClearButtonClick?.Invoke();
        OnAcceptButtonClick?.Invoke(SortOption.Null, _country);
    }

    public sealed record Payload(ICountryFilter[] Countries, string? CurrentCountry, SortOption CurrentSortOption);
}

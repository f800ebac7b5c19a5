using System.Globalization;
using Ostrevan.Client.Models.Marketplace;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>The part of a filter popup that opens to a row for each country, with its count. At most one is chosen.</summary>
public sealed partial class CountryFilterSection : FilterSection
{
    private readonly List<CountryFilterListElement> _rows = [];
    private string? _currentSelectedCountry;

    /// <summary>Raised with the choice after each tap, and with null when nothing is chosen.</summary>
    public event Action<string?>? OnPickFilterOption;

    /// <summary>Tells the rows shown which country is chosen.</summary>
    public event Action<string?>? OnSetCategoryActive;

    public UiRect ThisRT => Rect;

    /// <summary>A country's name in the player's language; empty for a country without one.</summary>
    public static string NameOf(string code) =>
        Texts.Get($"countrycode.{code.ToLowerInvariant()}") is var name
        && !name.StartsWith(LocalizationService.MissingKeyPrefix, StringComparison.Ordinal)
            ? TextSizeChange.FirstLetterCapital.Apply(name)
            : "";

    /// <summary>Drops rows without a code and repeats of a code, and orders the rest by their names.</summary>
    public void Setup(ICountryFilter[]? countries, string? currentSelectedCountry)
    {
        foreach (var row in _rows)
        {
            OnSetCategoryActive -= row.SetActiveCountry;
            row.Object.Destroy();
        }
        _rows.Clear();
        var kept = (countries ?? [])
            .Where(country => !string.IsNullOrEmpty(country?.CountryCode))
            .DistinctBy(country => country.CountryCode, StringComparer.Ordinal)
            .ToList();
        kept.ForEach(country => country.TranslatedCountryName = NameOf(country.CountryCode));
        _currentSelectedCountry = currentSelectedCountry;
        var culture = StringComparer.Create(CultureInfo.CurrentCulture, ignoreCase: false);
        foreach (var country in kept.OrderBy(country => country.TranslatedCountryName, culture))
        {
            var row = CountryFilterListElement.Template.Instantiate(rowsColumn);
            row.Setup(country, _currentSelectedCountry);
            row.OnClickCategory += Pick;
            OnSetCategoryActive += row.SetActiveCountry;
            _rows.Add(row);
        }
    }

    public void ClearFilters()
    {
        Choose(null);
        SetElementCollapsed(false);
    }

    private void Pick(string code) => Choose(code == _currentSelectedCountry ? null : code);

    private void Choose(string? code)
    {
        _currentSelectedCountry = code;
        OnSetCategoryActive?.Invoke(code);
        OnPickFilterOption?.Invoke(code);
    }
}

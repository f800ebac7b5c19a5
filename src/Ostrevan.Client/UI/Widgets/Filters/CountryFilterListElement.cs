/*
 * Draws one country as a tappable row and reports taps by country code. Template builds the nodes,
 * Setup fills them, and CountryFilterSection then calls SetActiveCountry on its rows at each
 * change of choice, so that the old row loses its highlight as the new one gains it.
 */
using Ostrevan.Client.Models.Marketplace;

namespace Ostrevan.Client.UI.Widgets.Filters;

/// <summary>One country's row: its flag, its name and, when known, its count. The chosen one is filled.</summary>
public sealed class CountryFilterListElement : Component
{
    public static readonly Template<CountryFilterListElement> Template = new(
        "CountryFilterListElement",
        row =>
            Ui.Row(
                    Ui.Picture(24).Named("Flag").As(out row._flag),
                    Ui.Label(TextStyle.Body).Lines(1).Grow().As(out row._name),
                    Ui.Label(TextStyle.Caption).As(out row._counter)
                )
                .Gap(10)
                .Pad(10, 0)
                .Height(40)
                .On(Role.Well, 12)
                .Tappable()
                .OnClick(() => row.OnClickCategory?.Invoke(row._code))
    );

    private Image _flag = null!;
    private Label _name = null!;
    private Label _counter = null!;
    private string _code = "";

    public event Action<string>? OnClickCategory;

    public void Setup(ICountryFilter? countryData, string? currentCountry)
    {
        // Stored first, because both the tap handler and SetActiveCountry read it.
        _code = countryData?.CountryCode ?? "";
        // Without a code there is no name or flag to look up, so the row gets a plain flag glyph
        // and is never highlighted.
        if (_code is "")
        {
            _name.Text = "";
            _flag.Sprite = Sprite.Glyph(Glyph.Flag);
            SetActiveCountry(null);
            return;
        }

        _name.Text = Markup.Literal(
            string.IsNullOrWhiteSpace(countryData!.TranslatedCountryName)
                ? CountryFilterSection.NameOf(_code)
                : countryData.TranslatedCountryName
        );
        _flag.Sprite = GetConfig<CountriesFlagConfig>().GetFlagByCode(_code);
        SetActiveCountry(currentCountry);
        _counter.SetActive(countryData.Counter is not null);
        _counter.Text = countryData.Counter is { } count ? $"({count})" : "";
    }

    public void SetActiveCountry(string? code)
    {
        // An exact, case-sensitive match: "DE" does not highlight a row whose code is "de". Null
        // means no choice and highlights nothing.
        var isActive = code is not null && code == _code;
        this.Colored(isActive ? Role.Brand : Role.Well, isActive ? Ui.Wash : null);
        // The name and the count share one colour, the chosen one's or the others'.
        var text = isActive ? Role.Brand : Role.Text;
        _name.Colored(text);
        _counter.Colored(text);
    }

    /// <summary>
    /// Drops the tap listeners only; a section's subscription to SetActiveCountry stays in place.
    /// </summary>
    public void ClearEvents() => OnClickCategory = null;
}

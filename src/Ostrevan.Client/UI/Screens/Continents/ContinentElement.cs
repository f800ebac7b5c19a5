/*
 * Shows one continent as a tappable card and passes taps on to its owner. The template builds the
 * widgets and stores them in the tile's fields; Setup must then run to fill them and to remember
 * the continent, which HandleOnContinentClick hands to the subscribers of OnClickContinent.
 */
using Ostrevan.Client.Models.Continents;

namespace Ostrevan.Client.UI.Screens.Continents;

/// <summary>A continent's tile: its picture and name, the countries the player holds of it and the points of its pool.</summary>
public sealed class ContinentElement : Component
{
    public static readonly Template<ContinentElement> Template = new(
        "ContinentElement",
        tile =>
            Ui.Lines(
                    Ui.Picture(150, 88)
                        .Set(picture => (picture.Rect.FixedWidth, picture.Fit) = (null, SpriteFit.Cover))
                        .Set(picture => picture.Radius = Corners.Top(Ui.CardRadius * Ui.Dp))
                        .As(out tile.continentImage),
                    Ui.Column(
                            Ui.Label(TextStyle.Title).As(out tile.continentName),
                            Ui.Row(
                                Ui.Icon(Glyph.FlagVariantOutline, size: 16),
                                Ui.Label(TextStyle.Caption).Grow().As(out tile.countriesAmount),
                                Ui.Label(TextStyle.Strong).Colored(Role.Brand).As(out tile.percents)
                            ),
                            Ui.Bar(out tile.fragmentsProgress)
                        )
                        .Gap(6)
                        .Pad(Ui.Margin, 10, Ui.Margin, Ui.Margin)
                )
                .Named("ContinentElement")
                .Grow()
                .OnCard()
                .Tappable(Ui.CardRadius)
                .OnClick(tile.HandleOnContinentClick)
                .Object.Add(tile)
    );

    /// <summary>
    /// The template assigns the widget fields while it builds the tile, so Setup may use them
    /// without null checks.
    /// </summary>
    private Image continentImage = null!;
    private Label continentName = null!;
    private Label countriesAmount = null!;
    private Label percents = null!;
    private Image fragmentsProgress = null!;
    /// <summary>
    /// Null until Setup has run, which makes an earlier tap do nothing.
    /// </summary>
    private Continent? continent;

    public event Action<Continent>? OnClickContinent;

    private static ImagesConfigBridge _imagesConfig => GetConfig<ImagesConfigBridge>();

    public void Setup(Continent shown)
    {
        continent = shown;
        var venue = shown.ContinentVenue;
        continentName.Text = Markup.Literal(venue.Name);
        countriesAmount.Text = $"{shown.OwnedCountries.Count}/{shown.CountriesTotalCount}";
        // At most two decimals and no trailing zeros: 137.5 shows as 137.5% and 40 as 40%.
        percents.Text = $"{shown.CurrentPoolConvertedPercentPoints:0.##}%";
        continentImage.Sprite = _imagesConfig.GetImageById($"{venue.ID}_Thumb");
        // The bar shows the progress within the current hundred: 137.5 leaves 37.5, a fill of
        // 0.375. An exact 200 leaves 0, an empty bar, while the label reads 200%.
        fragmentsProgress.FillAmount = shown.CurrentPoolConvertedPercentPoints % 100 / 100;
    }

    public void HandleOnContinentClick()
    {
        if (continent is not null)
            OnClickContinent?.Invoke(continent);
    }
}

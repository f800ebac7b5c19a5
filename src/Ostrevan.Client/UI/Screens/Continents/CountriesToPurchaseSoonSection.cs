/*
 * Lists the continents that still have countries with locked shares, under a header that changes
 * when there are none. Create builds the card once; Setup can be called repeatedly, as it destroys
 * the lines of the previous call before it adds new ones. Each line is a
 * ContinentCountriesToPurchaseSoon, which formats its own texts and can show or hide its divider.
 */
using Ostrevan.Client.Models.Continents;

namespace Ostrevan.Client.UI.Screens.Continents;

/// <summary>For each continent, how many of its countries the player may not buy shares in yet.</summary>
public sealed class CountriesToPurchaseSoonSection : Component
{
    private readonly List<ContinentCountriesToPurchaseSoon> _countriesToPurchaseSoonList = [];
    private SceneObject parentForCountries = null!;
    private Label headerText = null!;

    /// <summary>
    /// The new section receives the widgets through the As calls and is then attached to the built
    /// object, so layout and Setup work on the same instance.
    /// </summary>
    public static CountriesToPurchaseSoonSection Create()
    {
        var section = new CountriesToPurchaseSoonSection();
        return Ui.Column(
                Ui.Row(
                    Ui.SoftDisc(Glyph.ClockOutline, Role.Brand, 34),
                    Ui.Label(TextStyle.Strong with { Lines = 2 }).Grow().As(out section.headerText)
                ),
                Ui.Lines().Named("Countries").As(out section.parentForCountries)
            )
            .Named("CountriesToPurchaseSoonSection")
            .Gap(6)
            .Pad(Ui.Margin)
            .OnCard()
            .Object.Add(section);
    }

    public void Setup(List<Continent> continents)
    {
        // Destroying the objects does not empty the list, which must be cleared as well because
        // its count picks the header.
        _countriesToPurchaseSoonList.ForEach(line => line.Object.Destroy());
        _countriesToPurchaseSoonList.Clear();
        foreach (var (index, continent) in continents.Index())
        {
            // Only a positive count earns a line: counts of 3, 0 and 5 give two lines.
            if (continent.CountriesWithLockedSharesCount <= 0)
                continue;

            var line = ContinentCountriesToPurchaseSoon.Template.Instantiate(parentForCountries);
            line.Setup(continent.ContinentVenue.Name, continent.CountriesWithLockedSharesCount);
            if (index == continents.Count - 1)
                line.DisableBottomStripe();
            else
                line.EnableBottomStripe();
            _countriesToPurchaseSoonList.Add(line);
        }
        // Decided by the lines just added, so continents with nothing locked lead to the same text
        // as an empty list.
        headerText.Text = Texts.Get(
            _countriesToPurchaseSoonList.Count > 0
                ? "countries.cooming.soon.for.purchase"
                : "there.are.no.countries.to.purchase.soon"
        );
    }
}

/// <summary>A continent's line in <see cref="CountriesToPurchaseSoonSection"/>.</summary>
public sealed class ContinentCountriesToPurchaseSoon : Component
{
    public static readonly Template<ContinentCountriesToPurchaseSoon> Template = new(
        "ContinentCountriesToPurchaseSoon",
        line =>
            Ui.Lines(
                    Ui.Row(
                            Ui.Label(TextStyle.Body with { Lines = 1 }).Grow().As(out line.nameText),
                            Ui.Label(TextStyle.Strong).As(out line.amountText)
                        )
                        .Pad(0, 10),
                    Ui.Divider().As(out line.bottomStripe)
                )
                .Object.Add(line)
    );

    private Label nameText = null!;
    private Label amountText = null!;
    private Image bottomStripe = null!;

    public void Setup(string? name, long amount)
    {
        nameText.Text = Markup.Literal(name);
        // Group separators and no decimals, by the current culture: 1234 reads 1,234 in US
        // English.
        amountText.Text = $"{amount:n0}";
    }

    public void EnableBottomStripe() => bottomStripe.SetActive(true);

    public void DisableBottomStripe() => bottomStripe.SetActive(false);
}

/*
 * Runs the country and category filter sections in a started game. Each test puts a section on a
 * screen through Shown, feeds it with Setup, expands it and lets the game settle before it reads
 * rows, chips, colours and icons back from the scene. Several tests call Setup again on the same
 * section, so they also cover the replacement of earlier items.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Filters;

public class FilterSectionTests
{
    [Fact]
    public void Repeated_and_empty_codes_are_dropped_the_rest_go_by_name_and_one_country_at_most_is_chosen()
    {
        using var game = TestGame.Start();
        var section = Shown(CountryFilterSection.Create());
        var picks = new List<string?>();
        section.OnPickFilterOption += picks.Add;

        ICountryFilter[] rows =
        [
            new CountryFilterCounter("DE", 7),
            new CountryFilter("FR", 2),
            new CountryFilterCounter("DE", 1),
            new CountryFilter("", 3),
            new CountryFilter("ES", 4),
        ];
        section.Setup(rows, null);
        section.SetElementCollapsed(false);
        game.Settle();

        // Order goes by the displayed name: by code it would be Germany, Spain, France. The row
        // with the empty code is left out altogether.
        Assert.Equal(["France", "Germany", "Spain"], Names(section));
        // The count comes from the first DE row; the second, with 1, is neither added nor shown in
        // its place.
        Assert.True(TestRun.CanTap("(7)"));
        game.Tap("France");
        // France is chosen at this point, and still no chip in the section may be active.
        Assert.DoesNotContain(section.GetComponentsInChildren<Chip>(), badge => badge.Object.IsActive);
        game.Tap("Germany");
        game.Tap("Germany");
        // One country at most is held, so DE simply takes the place of FR, and tapping the chosen
        // row again yields null.
        Assert.Equal(new[] { "FR", "DE", null }, picks);
        // Nothing chosen: each row's name and count share the others' colour.
        Assert.All(
            section.GetComponentsInChildren<CountryFilterListElement>(),
            row => Assert.Single(row.GetComponentsInChildren<Label>().Select(label => label.Color).Distinct())
        );

        section.SetElementCollapsed(true);
        picks.Clear();
        // The section is collapsed and has no choice left, yet clearing opens it and raises
        // exactly one null.
        section.ClearFilters();
        Assert.False(section.IsCollapsed);
        Assert.Equal(new string?[] { null }, picks);

        section.Setup([], null);
        game.Settle();
        // An inactive label may still hold the text, so only active ones are checked once the list
        // is empty.
        Assert.DoesNotContain(
            section.GetComponentsInChildren<Label>(),
            label => label.Object.IsActive && label.PlainText.Contains("countries", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_chip_is_filled_with_its_category_colour_else_the_default_one_and_unselected_chips_are_veiled()
    {
        using var game = TestGame.Start();
        var section = Shown(CategoriesFilterSection.Create());
        var red = new Color(0.8f, 0.1f, 0.1f);
        ICategoryFilter[] items =
        [
            new CategoryFilterCounter("cafe", 2) { CategoryName = "Cafe", CategoryColor = red },
            new CategoryFilterCounter("park", 1) { CategoryName = "Park" },
        ];
        // Only "park" is selected, so the cafe chip has its Overlay active and the park chip does
        // not.
        section.Setup(items, ["park"]);
        section.SetElementCollapsed(false);
        game.Settle();

        var chips = section.GetComponentsInChildren<CategoryFilterListElement>().ToList();
        // The park item brings no colour, so its chip must take the Brand colour of the current
        // colour mode, while cafe keeps its own red.
        var brand = game.Service<IColorModesManagerService>().GetColor(Role.Brand)!.Value;
        Assert.Equal([red, brand], chips.Select(chip => chip.GetComponent<Image>()!.Color));
        Assert.Equal([true, false], chips.Select(chip => chip.Object.FindChild("Overlay")!.IsActive));
    }

    [Fact]
    public void Venues_are_counted_unless_the_first_brings_a_count_and_a_chip_without_a_picture_keeps_the_default_icon()
    {
        using var game = TestGame.Start();
        var section = Shown(CategoriesFilterSection.Create());
        var star = Sprite.Glyph(Material.Icons.MaterialIconKind.Star);
        // The first item has no count, so the section counts by category id: cafe twice, park
        // once. The total is written into the first item of each category; the repeated cafe gets
        // no chip and its Counter stays null.
        ICategoryFilter[] venues =
        [
            new Item("cafe", "Cafe") { CategoryIconURL = "not an address" },
            new Item("park", "Park") { CategoryIcon = [star] },
            new Item("cafe", "Cafe"),
        ];
        section.Setup(venues, null);
        section.SetElementCollapsed(false);
        game.Settle();

        Assert.Equal([2, 1, null], venues.Select(venue => venue.Counter));
        Assert.True(TestRun.CanTap("(2)") && TestRun.CanTap("(1)"));
        var icons = section.GetComponentsInChildren<CategoryFilterListElement>().Select(IconOf).ToList();
        // The cafe item has only an unusable address and no sprite, so its chip falls back to the
        // Domain glyph; park shows the star it was given.
        Assert.Equal([Sprite.Glyph(Material.Icons.MaterialIconKind.Domain), star], icons);

        // A count on the first item turns counting off for the whole list: cafe keeps its 5, and
        // park stays null instead of becoming 1.
        ICategoryFilter[] counted = [new Item("cafe", "Cafe") { Counter = 5 }, new Item("park", "Park")];
        section.Setup(counted, null);
        game.Settle();
        Assert.Equal([5, null], counted.Select(item => item.Counter));
        Assert.True(TestRun.CanTap("(5)"));
    }

    /// <summary>
    /// The child names are fixed by the chip's layout; if one is renamed, the lookup throws here
    /// instead of giving a null sprite.
    /// </summary>
    private static Sprite? IconOf(CategoryFilterListElement chip) =>
        chip.Object.FindChild("IconBackground")!.FindChild("Icon")!.GetComponent<Image>()!.Sprite;

    private sealed record Item(string CategoryId, string CategoryName) : ICategoryFilter
    {
        public string? CategoryIconURL { get; init; }
        public List<Sprite>? CategoryIcon { get; init; }
        public Color? CategoryColor => null;
        /// <summary>
        /// Must be settable, because the section writes its computed totals here and the test reads
        /// them back from the items.
        /// </summary>
        public long? Counter { get; set; }
        public string? TranslatedCategoryName { get; set; }
        public List<Sprite>? CategoryIconDecoration => null;
    }

    private static T Shown<T>(T section)
        where T : FilterSection
    {
        Scene.Current.Add(Ui.Screen(section).With(new Canvas { SortOrder = 150 }));
        return section;
    }

    /// <summary>
    /// Takes the first label longer than three characters in each row, which passes over a
    /// one-digit count in brackets.
    /// </summary>
    private static List<string> Names(CountryFilterSection section) =>
        [
            .. section
                .GetComponentsInChildren<CountryFilterListElement>()
                .Select(row =>
                    row.Object.GetComponentsInChildren<Label>().First(label => label.PlainText.Length > 3).PlainText
                ),
        ];
}

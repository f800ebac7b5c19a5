/*
 * Drives the country filter section by taps: rows go in through Setup, the section is expanded,
 * and the codes raised by OnPickFilterOption are collected in a list. The same section is then
 * collapsed and cleared, so the later asserts build on the state the taps left.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Filters;

public class CountryFilterSectionTests
{
    [Fact]
    public void Repeated_and_empty_codes_are_dropped_the_rest_go_by_name_and_one_country_at_most_is_chosen()
    {
        using var game = TestGame.Start();
        var section = CountryFilterSection.Create();
        Scene.Current.Add(Ui.Screen(section).With(new Canvas { SortOrder = 150 }));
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

        Assert.Equal(["France", "Germany", "Spain"], Names(section));
        // Of the two DE rows the first is kept, so the count is 7, neither 1 nor the sum 8.
        Assert.True(TestRun.CanTap("(7)"));
        game.Tap("France");
        game.Tap("Germany");
        game.Tap("Germany");
        // Germany replaces France with no null in between; the second tap on Germany takes the
        // choice back, which is reported as null.
        Assert.Equal(new[] { "FR", "DE", null }, picks);

        section.SetElementCollapsed(true);
        picks.Clear();
        // Clearing expands a collapsed section and reports null once, even with nothing chosen any
        // more.
        section.ClearFilters();
        Assert.False(section.IsCollapsed);
        Assert.Equal(new string?[] { null }, picks);
    }

    /// <summary>
    /// The length test skips a count label such as "(7)", which has three characters.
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

/*
 * Measures how far the sheet of a filter popup rises once its country or category list is opened.
 * The test queues one of two popups with a given number of rows, taps the button that opens the
 * list, and compares the top of the sheet with the top of the popup's root. Long lists must stop
 * at the viewport margin, and short ones must stay well below it.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.Tests.UI.Filters;

public class LandListFilterPopupTests
{
    /// <summary>
    /// Holds 36 different codes, all used by the largest country case. A case that asks for more
    /// would still get 36 rows, since Take does not fail when the source runs out.
    /// </summary>
    private static readonly string[] Codes =
    [
        "AT",
        "BE",
        "BG",
        "CH",
        "CY",
        "CZ",
        "DE",
        "DK",
        "EE",
        "ES",
        "FI",
        "FR",
        "GB",
        "GR",
        "HR",
        "HU",
        "IE",
        "IS",
        "IT",
        "LT",
        "LU",
        "LV",
        "MT",
        "NL",
        "NO",
        "PL",
        "PT",
        "RO",
        "SE",
        "SI",
        "SK",
        "TR",
        "UA",
        "US",
        "CA",
        "MX",
    ];

    [Theory]
    [InlineData("countries", 36, true)]
    [InlineData("countries", 2, false)]
    [InlineData("categories", 40, true)]
    [InlineData("categories", 2, false)]
    public void An_open_list_takes_the_screen_above_the_sheet_but_a_margin(string list, int rows, bool fills)
    {
        using var game = TestGame.Start();
        var popups = game.Service<IPopupsControllerService>();
        var popup =
            list == "countries"
                ? popups.EnqueuePopup(
                    PopupIdentifier.QuendrixPortfolioListSortAndFilter,
                    new QuendrixPortfolioListSortAndFilterPopup.Payload(
                        [.. Codes.Take(rows).Select(code => new CountryFilterCounter(code, 1))],
                        null,
                        SortOption.Null
                    )
                )!
                : popups.EnqueuePopup(
                    PopupIdentifier.BuyPropertiesSortAndFilter,
                    new BuyPropertiesFilterAndSortPopupController.Payload(
                        [.. Enumerable.Range(0, rows).Select(Category)],
                        null,
                        SortOption.Null,
                        null
                    )
                )!;
        // The first half second gives the popup time to come in before the tap, the second gives
        // the opened list time to reach the height that is measured.
        game.Play(0.5);
        game.Tap(list == "countries" ? "CountriesButton" : "CategoriesButton");
        game.Play(0.5);

        var root = popup.GameObjectReference;
        var sheet = root.SelfAndDescendants().First(node => node.Name == "Pane").Rect;
        // World Y grows upwards, so the root's top less the sheet's top is the free space above
        // the sheet; dividing by Dp puts it in the unit of ViewportMargin.
        var top = (root.Rect.WorldBounds.Max.Y - sheet.WorldBounds.Max.Y) / Ui.Dp;
        // Long lists must meet the margin to one decimal place. Two rows must leave over 100 more
        // than that, so a sheet that filled the screen regardless of its rows would fail.
        if (fills)
            Assert.Equal(FilterAndSortPopup.ViewportMargin, top, 1);
        else
            Assert.True(top > FilterAndSortPopup.ViewportMargin + 100, $"top {top}");
    }

    private static ICategoryFilter Category(int index) =>
        new CategoryFilterCounter($"category-{index}", 1) { CategoryName = $"Category {index}" };
}

using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.Tests.UI.Filters;

public class LandListFilterPopupTests
{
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
    [InlineData(36, true)]
    [InlineData(2, false)]
    public void An_open_list_of_countries_takes_the_screen_above_the_sheet_but_a_margin(int countries, bool fills)
    {
        using var game = TestGame.Start();
        var popup = game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.QuendrixPortfolioListSortAndFilter,
                new QuendrixPortfolioListSortAndFilterPopup.Payload(
                    [.. Codes.Take(countries).Select(code => new CountryFilterCounter(code, 1))],
                    null,
                    SortOption.Null
                )
            )!;
        game.Play(0.5);
        game.Tap("CountriesButton");
        game.Play(0.5);

        var root = popup.GameObjectReference;
        var sheet = root.SelfAndDescendants().First(node => node.Name == "Pane").Rect;
        var top = (root.Rect.WorldBounds.Max.Y - sheet.WorldBounds.Max.Y) / Ui.Dp;
        if (fills)
            Assert.Equal(QuendrixPortfolioListSortAndFilterPopup.CountriesTopMargin, top, 1);
        else
            Assert.True(top > QuendrixPortfolioListSortAndFilterPopup.CountriesTopMargin + 100, $"top {top}");
    }
}

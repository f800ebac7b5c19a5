/*
 * Checks what a card for hiring an income manager says and which kind it reports when bought. Each
 * test of the card builds it from its template, shows it, and calls Setup with a bundle and a
 * catalogue, then reads the texts from the card's labels. With the catalogue's managers at hand, a
 * gold bundle takes its terms from its entry there; with an empty list it shows its own duration.
 * Durations are in milliseconds.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Shop;

public class IncomeManagerItemTests
{
    private const long Hour = 3_600_000;
    private const long Day = 24 * Hour;

    /// <summary>
    /// The base of 4 hours is what a silver manager shows. Extra hours are added to it, so gold
    /// gives 4 + 12 = 16, and premium 4 + 1.5 = 5.5, told as 5. Premium's duration of 0 reads as
    /// for good.
    /// </summary>
    private static readonly RevenueConfig Managers = new(
        4,
        [new("silver", 6 * Hour, 7 * Day), new("gold", 12 * Hour, 30 * Day), new("premium", Hour * 3 / 2, 0)],
        8,
        0
    );

    // A silver manager is hired for good, with no extra hours, whatever the catalogue says of silver. Without the
    // catalogue's managers only a gold bundle is told at all; any other keeps the empty template, name and all.
    [Theory]
    [InlineData("Gold", true, "Manager", "30 days", "16 hours of rent", IncomeManagerType.Gold)]
    [InlineData("silver", true, "Manager", "For good", "4 hours of rent", IncomeManagerType.Silver)]
    [InlineData("silver_weekly", true, "Manager", "For good", "4 hours of rent", IncomeManagerType.Null)]
    [InlineData("premium", true, "Manager", "For good", "5 hours of rent", IncomeManagerType.Premium)]
    [InlineData("bronze", true, "Manager", "For good", "4 hours of rent", IncomeManagerType.Null)]
    [InlineData("gold", false, "Manager", "1 day 12 hours", "12 hours of rent", IncomeManagerType.Gold)]
    [InlineData("silver", false, "", "", "", IncomeManagerType.Silver)]
    public void A_manager_for_hire_tells_its_terms_by_the_kind_its_bundle_names(
        string subtype,
        bool listsManagers,
        string name,
        string duration,
        string accumulation,
        IncomeManagerType reported
    )
    {
        using var game = TestGame.Start();
        var item = Show();
        // Stays null until the event is raised, so a tap that goes unheard is not mistaken for
        // IncomeManagerType.Null.
        IncomeManagerType? chosen = null;
        item.OnClickBuy += (_, type) => chosen = type;

        item.Setup(Bundle(subtype, 36 * Hour), listsManagers ? Managers : Managers with { RevenueManagers = [] });
        game.Tap("BuyManagerButton");

        var texts = item.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        // Labels come in the order of the card's tree; the first three hold the terms, and later
        // ones stay out of the comparison.
        Assert.Equal([name, duration, accumulation], texts.Take(3));
        Assert.Equal(reported, chosen);
    }

    /// <summary>
    /// A part that is zero is left out, so 7 days carry no hours. Half an hour has neither part and
    /// is told as 1,800 seconds.
    /// </summary>
    [Theory]
    [InlineData(7 * Day, "7 days")]
    [InlineData(Day + Hour, "1 day 1 hour")]
    [InlineData(Hour, "1 hour")]
    [InlineData(Hour / 2, "1800s")]
    public void A_hire_is_told_in_days_and_hours_or_in_seconds_under_an_hour(long millis, string expected)
    {
        using var game = TestGame.Start();
        var item = Show();

        // The list is emptied because a listed gold manager would show its 30 days in place of
        // this duration.
        item.Setup(Bundle("gold", millis), Managers with { RevenueManagers = [] });

        Assert.Contains(expected, item.GetComponentsInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void The_managers_for_hire_are_headed_income_manager_on_two_lines()
    {
        using var game = TestGame.Start();
        Assert.Equal("Income\nmanager", BuyIncomeManagerPopup.Title);
    }

    private static IncomeManagerItem Show()
    {
        var item = IncomeManagerItem.Template.Build();
        Scene.Current.Add(Ui.Screen(Ui.Page(item)).With(new Canvas { SortOrder = 150 }));
        return item;
    }

    private static RentManagerIAP Bundle(string subtype, long durationMillis) =>
        new()
        {
            ProductId = $"manager.{subtype}",
            LocalizedName = "Manager",
            Rewards = [new(RewardType.revenueManager) { SubtypeName = subtype, DurationMillis = durationMillis }],
        };
}

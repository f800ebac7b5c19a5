/*
 * Checks the inventory popup, the home screen's fragment event card and the claim of shares that a
 * full set of fragments brings, by playing against the offline server. Each test starts its own
 * established player, arranges the server's state or a canned answer where it needs one, and then
 * compares what is on screen with that state. The clock belongs to the game, so a test can skip
 * days ahead to the end of an event.
 */
using System.Numerics;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Inventory;
using Ostrevan.Client.UI.Screens.Dashboard.Sections;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Players;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Economy;

public sealed class InventoryTests
{
    /// <summary>
    /// Counted before and after an event's end, to show how often the card asks for the active one.
    /// </summary>
    private const string Event = "GET /inventory/config/active-event";

    [Fact]
    public void The_inventory_counts_every_item_and_says_on_screen_what_each_is_for()
    {
        using var game = TestGame.Start(Account.Established);
        var backpack = game.Server.Player.State<Backpack>();
        game.GoHome();

        game.Tap("InventoryButton");
        game.AssertShows("Sunken Library fragments");

        // Kept as a list because the cells are picked by position below: the first and the fourth
        // are the two ends of the top row of four, and the last closes the grid.
        var cells = Scene.Current.FindAll<InventoryItemPrefab>().ToList();
        // Each kind with an amount above zero gets one cell, whatever its amount: amounts of 6, 0
        // and 2 make two cells.
        Assert.Equal(
            new[] { backpack.Fragments, backpack.Tickets, backpack.Certificates }.Sum(pocket =>
                pocket.Count(item => item.Value > 0)
            ),
            cells.Count
        );
        game.AssertShows("6/10");
        game.AssertShows("Gold ticket");
        // The corners of a row are where a tooltip would run off the screen; every bubble opens above its cell.
        foreach (
            var (cell, description) in new[]
            {
                (cells[0], "Collect enough to claim shares of the Sunken Library."),
                (cells[3], "Takes a good part off an agent's journey."),
                (cells[^1], "Takes 5 minutes off a purchase's paperwork."),
            }
        )
        {
            game.Tap(cell);
            var bubble = game.Find(description).Rect.WorldBounds;
            Assert.True(
                new Box(Vector2.Zero, Stage.Current.ScreenSize).Contains(bubble.Min)
                    && new Box(Vector2.Zero, Stage.Current.ScreenSize).Contains(bubble.Max),
                $"\"{description}\" runs off the screen at {bubble}."
            );
            // Y grows upwards here, so the bubble's lower edge has to be at or over the cell's
            // upper edge.
            Assert.True(
                bubble.Min.Y >= cell.Rect.WorldBounds.Max.Y,
                $"\"{description}\" opens at {bubble}, not above its cell at {cell.Rect.WorldBounds}."
            );
            // Each bubble is closed before the next cell is tapped, so the next description is
            // looked for with no earlier one open.
            game.Tap("Tooltip/Overlay");
            game.AssertHides(description);
        }
    }

    /// <summary>
    /// Each row adds 336 to a fixed 96: one row gives 432, two 768, three 1104, four 1440. No items
    /// still get the height of one row, and 20 items, which fill five rows, stay at the height of
    /// four.
    /// </summary>
    [Theory]
    [InlineData(0, 432)]
    [InlineData(4, 432)]
    [InlineData(5, 768)]
    [InlineData(12, 1104)]
    [InlineData(20, 1440)]
    public void The_inventory_is_as_tall_as_its_rows_of_four_up_to_four_rows(int items, float height)
    {
        using var game = TestGame.Start(Account.Established);
        var rows = Enumerable
            .Range(1, items)
            .Select(n => $$"""{ "type": "travelTicketView", "amount": {{n}}, "quality": "gold" }""");
        // Set before the game goes home, so the prepared items are what it receives whenever it
        // first asks.
        game.Network.On("GET /inventory/items")
            .Answer(200, $$"""{ "meta": { "code": 200 }, "response": [{{string.Join(",", rows)}}] }""");
        game.GoHome();

        game.Tap("InventoryButton");
        // Looked for before the answers are awaited, when a loader would be on show if the popup
        // had one.
        Assert.Null(game.Find<InventoryPopup>().GetComponentInChildren<Loader>(includeInactive: true));
        game.AwaitAnswers();
        game.Settle();

        Assert.Equal(items, Scene.Current.FindAll<InventoryItemPrefab>().Count());

        Assert.Equal(height, game.Find<InventoryPopup>().GetComponentInChildren<CustomScrollRect>()!.Rect.FixedHeight);
    }

    [Fact]
    public void The_event_card_counts_the_fragments_down_to_its_end_and_comes_back_with_the_next_event()
    {
        using var game = TestGame.Start(Account.Established);
        game.GoHome();
        var card = game.Find<ShareFragmentsEventSection>();
        var countdown = card.GetComponentInChildren<TimerController>()!.TimerText;

        game.AssertShows("Piece together the Sunken Library");
        game.AssertShows("Time left");
        Assert.Equal("5d 11h", countdown.PlainText);
        var (start, fill) = (
            card.GetComponentsInChildren<Image>().Single(image => image.Object.Name == "ProgressBarStart"),
            card.GetComponentsInChildren<Image>().Single(image => image.Object.Name == "Fill")
        );
        // The bar's rounded start and its fill are separate images and have to match in colour to
        // look like one bar.
        Assert.Equal(fill.Color, start.Color);
        // Lands three seconds before the event ends; one second of play leaves about two, so the
        // countdown reads 0m and some seconds.
        game.Skip(Seasons.EndOf(game.Clock.GetUtcNow()) - game.Clock.GetUtcNow() - TimeSpan.FromSeconds(3));
        game.Play(1);
        Assert.StartsWith("0m ", countdown.PlainText);

        // Taken just before the end. The three seconds played next cross it, and exactly one more
        // request must follow, so a card that keeps asking would fail.
        var asked = game.Network.Sent(Event).Count();
        game.Play(3);
        game.AwaitAnswers();
        game.Settle();

        Assert.Equal(asked + 1, game.Network.Sent(Event).Count());
        Assert.True(card.Object.IsActive);
        // The next event has just begun, so slightly less than seven days are left.
        Assert.Equal("6d 23h", countdown.PlainText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_that_completes_a_set_of_fragments_brings_its_shares_and_a_word_when_the_player_wants_one(
        bool wantsWord
    )
    {
        using var game = TestGame.Start(Account.Established);
        var (player, wonder) = (game.Server.Player, Backpack.FragmentedVenues[0]);
        // Leaves the set one fragment short, so the fragment that comes with the purchase
        // completes it.
        player.State<Backpack>().Fragments[wonder.Id] = Backpack.FragmentsPerClaim - 1;
        // Dropping this topic turns off the word about the claim, but not the claim itself.
        if (!wantsWord)
            player.State<PushTopics>().Types.Remove("ShareFragments");

        game.BuyVenue();
        // Gives the popup time to appear, without which its absence in the unwanted case would
        // prove little.
        game.Play(2);
        game.Settle();

        // The shares and the emptied pocket are checked in both cases; the popup alone depends on
        // the player's wish. A missing holding gives null, which fails against 5.
        Assert.Equal(0, player.State<Backpack>().Fragments[wonder.Id]);
        Assert.Equal(5, player.HoldingIn(wonder.Id)?.Shares);
        Assert.Equal(wantsWord, Scene.Current.Find<ClaimPropertyPopup>() is not null);
        if (wantsWord)
            game.AssertShows($"5 new shares of {wonder.Name} are yours.");
    }
}

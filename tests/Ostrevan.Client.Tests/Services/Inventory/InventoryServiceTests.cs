/*
 * Tests the inventory: the order and display of items, the use of a certificate on a holding's
 * paperwork, and the report of a share fragments event. Items are fetched through the service,
 * while the effect of a certificate is read from the holding on the game's server.
 */
using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Inventory;

public class InventoryServiceTests
{
    [Fact]
    public void Items_come_sorted_with_art_and_names_and_a_certificate_shortens_paperwork()
    {
        using var game = TestGame.Start(Account.Established);
        var inventory = game.Service<IInventoryService>();
        var holding = game.Server.Player.Holdings.MaxBy(holding => holding.PaperworkEnds)!;
        // Kept before the certificate is used, because the holding itself is changed.
        var due = holding.PaperworkEnds;

        var items = game.Await(inventory.GetInventory(null)).Content!;
        Assert.Equal(
            [InventoryItemType.ShareFragments, InventoryItemType.Tickets, InventoryItemType.Certificates],
            items.Select(item => item.Type).Distinct()
        );
        Assert.Equal(
            ["gold", "silver", "bronze"],
            items.Where(item => item.Type == InventoryItemType.Tickets).Select(item => item.Id)
        );
        // A name that still contains "inventory." is taken as a missing translation.
        Assert.All(
            items,
            item =>
                Assert.True(
                    item.Icon is not null && !Texts.Get($"inventory.item.{item.Id}.name").Contains("inventory.")
                )
        );

        // Certificates sort last, so the final item is one. Using it moves the end of the
        // paperwork forward by its duration and removes it from the list.
        game.Await(inventory.UseCertificate(items[^1].Id!, holding.VenueId, null));
        Assert.Equal(due - items[^1].ItemDetails.Duration, holding.PaperworkEnds);
        Assert.Equal(items.Count - 1, game.Await(inventory.GetInventory(null)).Content!.Count);
    }

    [Fact]
    public void Only_a_running_event_is_reported()
    {
        using var game = TestGame.Start(Account.Established);
        var inventory = game.Service<IInventoryService>();
        Assert.True(
            game.Await(inventory.GetShareFragmentsEvent(null)).Content
                is { CollectedFragments: 6, ShareFragmentImage: not null, BackgroundImage: not null }
        );

        // Starts in a minute, so it's not running yet: a success without content.
        game.Network.On("GET /active-event")
            .Reply(new { startsAt = Time.UtcNow.AddMinutes(1), endsAt = Time.UtcNow.AddDays(1) });
        Assert.True(game.Await(inventory.GetShareFragmentsEvent(null)) is { HasNoErrors: true, Content: null });
    }
}

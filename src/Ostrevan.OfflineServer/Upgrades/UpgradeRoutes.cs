/*
 * Lists the rent upgrades, prices them for one venue or across a player's holdings, and sells
 * them. Prices come from Upgrade.PriceFor, and what is owned is the list of upgrade ids in each
 * holding, which Buy extends and the other routes only read.
 */
namespace Ostrevan.OfflineServer.Upgrades;

internal static class UpgradeRoutes
{
    [Get("/info/upgrades")]
    public static object Catalogue() =>
        Upgrade.All.Select(upgrade => new
        {
            id = upgrade.Id,
            name = upgrade.Name,
            icon = $"{upgrade.Id}.png",
            priceFactor = upgrade.Boost,
            colour = upgrade.Colour,
            textColour = "#FFFFFF",
        });

    [Get("/assets/{id}/upgrades")]
    public static object OfVenue(Player player, World world, string id)
    {
        var venue = world.Venue(id);
        // Without a holding here nothing is bought, so the whole catalogue is offered.
        var bought = player.HoldingIn(id)?.Upgrades ?? [];
        // A lookup gives an empty sequence for a missing key, so owning all or none of the
        // upgrades needs no special case.
        var offers = Upgrade.All.ToLookup(
            upgrade => bought.Contains(upgrade.Id),
            upgrade => new { upgradeId = upgrade.Id, price = upgrade.PriceFor(venue) }
        );
        return new
        {
            fsVenueId = id,
            available = offers[false],
            bought = offers[true],
        };
    }

    [Get("/assets/{id}/upgrades/{upgradeId}/buy", Changes = true)]
    public static void Buy(Player player, string id, string upgradeId)
    {
        var holding = player.HeldIn(id);
        Refusal.If(holding.Upgrades.Contains(upgradeId), "UPG_OWNED");
        // An unknown id throws before any coins are taken. In a venue priced at 1,000,000 the
        // billboard costs 0.25 × 40 × 3 = 30 coins.
        player.Pay(coins: Named(upgradeId).PriceFor(holding.Venue));
        // Comes after Pay, so a payment that throws adds no upgrade.
        holding.Upgrades.Add(upgradeId);
    }

    [Get("/upgrades/{upgradeId}")]
    public static object Eligible(Player player, string upgradeId)
    {
        // Looked up outside the query, which runs lazily, so that an unknown id throws here and
        // not during enumeration.
        var upgrade = Named(upgradeId);
        return from holding in player.Holdings
            where !holding.Upgrades.Contains(upgradeId)
            let venue = holding.Venue
            select new
            {
                FsVenueId = venue.Id,
                Category = venue.CategoryId,
                VenueName = venue.Name,
                Price = upgrade.PriceFor(venue),
            };
    }

    private static Upgrade Named(string id) =>
        Upgrade.All.FirstOrDefault(upgrade => upgrade.Id == id) ?? throw Refusal.NotFound($"No upgrade '{id}'.");
}

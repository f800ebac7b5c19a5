/*
 * Keeps the land offers open on one player's account, both those they made and those made to them.
 * An offer never changes in place: a counteroffer is a copy with a CounterPrice that replaces it
 * in the list. Seed gives only the sample account offers to start with.
 */
namespace Ostrevan.OfflineServer.Lands;

/// <summary>With a <paramref name="CounterPrice"/>, the seller has answered and the buyer is to decide.</summary>
public sealed record LandOffer(
    long Id,
    Tile Tile,
    string BuyerId,
    string SellerId,
    long Price,
    DateTimeOffset Made,
    long? CounterPrice = null
)
{
    /// <summary>
    /// The side that spoke last: the buyer until a counter price is set, then the seller. The other
    /// side is the one to answer.
    /// </summary>
    public string SenderId => CounterPrice is null ? BuyerId : SellerId;
}

/// <summary>The open land offers that a player has sent or received.</summary>
public sealed class LandMail : ISeeded
{
    /// <summary>
    /// Position in the list carries no meaning; offers are found by Id, which is unique only within
    /// this player's mail.
    /// </summary>
    public List<LandOffer> Offers { get; } = [];
    public long LastId { get; set; }

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        var (registry, dice) = (world.State<LandRegistry>(), new Dice("land offers"));
        foreach (var deed in registry.DeedsOf(owner).TakeLast(2))
            Add(deed, dice.Pick(world.Rivals));

        var wanted = Tile.At(world.Home)
            .Around(12, 12)
            .Select(tile => registry.DeedOf(tile, world))
            .First(deed => deed is not null && deed.OwnerId != owner.Id)!;
        // This one shows a counteroffer awaiting the owner: on a base value of 3000 they bid 4500
        // and are asked for 6000.
        Add(wanted, owner, counterPrice: 2 * wanted.Tile.BaseValueIn(world));

        void Add(Deed deed, Player buyer, long? counterPrice = null) =>
            Offers.Add(
                new(
                    ++LastId,
                    deed.Tile,
                    buyer.Id,
                    deed.OwnerId!,
                    deed.Tile.BaseValueIn(world) * 3 / 2,
                    world.Now.AddHours(-dice.Between(1.0, 40)),
                    counterPrice
                )
            );
    }
}

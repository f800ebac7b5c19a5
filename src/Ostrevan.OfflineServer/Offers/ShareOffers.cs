/*
 * Models an offer for shares and the list of those waiting for one player. Seller and buyer keep
 * their places throughout, and IsCounter alone decides who sent the offer and who must answer.
 * Seed gives a sample player some of each kind.
 */
namespace Ostrevan.OfflineServer.Offers;

/// <param name="IsCounter">The seller's answer, which waits for the buyer.</param>
/// <param name="Answered">Of a counteroffer, the buyer's amount that it asked more than.</param>
public sealed record ShareOffer(
    string SellerId,
    string BuyerId,
    string VenueId,
    long Shares,
    long Amount,
    DateTimeOffset Made,
    bool IsCounter = false,
    long? Answered = null
)
{
    /// <summary>
    /// With seller S and buyer B, an offer goes from B to S, and its counteroffer from S to B.
    /// </summary>
    public string SenderId => IsCounter ? SellerId : BuyerId;
    public string RecipientId => IsCounter ? BuyerId : SellerId;
}

/// <summary>The offers and counteroffers that wait for one player's answer.</summary>
public sealed class ShareOffers : ISeeded
{
    private const int SampleOffers = 4;
    private const int SampleCounteroffers = 2;

    public List<ShareOffer> Waiting { get; } = [];

    public ShareOffer? From(string senderId, string venueId, bool isCounter) =>
        Waiting.Find(offer => offer.SenderId == senderId && offer.VenueId == venueId && offer.IsCounter == isCounter);

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        var dice = new Dice("sample offers");
        // Each Dequeue uses up a rival, so the counteroffers below come from rivals who made no
        // offer. An empty queue would throw.
        var rivals = new Queue<Player>(dice.Shuffled(world.Rivals.Where(rival => rival.Level >= 20)));
        // More than 2 shares means that half, rounded down, is at least 1: 3 shares give an offer
        // for 1.
        bool IsForSale(Holding holding) =>
            holding is { IsInPaperwork: false, IsOfferLocked: false, SharesListed: 0, Shares: > 2, Value: < 150_000 };
        // When the buyer is the owner, the entry becomes a counteroffer, so the owner is the
        // recipient either way.
        void Receive(Holding holding, Player buyer)
        {
            var shares = holding.Shares / 2;
            var amount = (long)(holding.Venue.PriceOf(shares) * dice.Between(0.95, 1.25));
            Waiting.Add(
                new(
                    holding.OwnerId,
                    buyer.Id,
                    holding.VenueId,
                    shares,
                    amount,
                    world.Now.AddMinutes(-dice.Between(10, 3000)),
                    buyer == owner
                )
            );
        }

        // The first eight suitable holdings get no offer, so an owner with eight or fewer receives
        // none.
        foreach (var holding in owner.Holdings.Where(IsForSale).Skip(8).Take(SampleOffers))
            Receive(holding, rivals.Dequeue());
        foreach (
            var holding in rivals.Take(SampleCounteroffers).SelectMany(rival => rival.Holdings.Where(IsForSale).Take(1))
        )
            Receive(holding, owner);
    }
}

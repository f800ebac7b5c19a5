using Ostrevan.OfflineServer.Offers;
using Ostrevan.OfflineServer.Society;

namespace Ostrevan.OfflineServer.Lands;

/// <summary>
/// How rivals deal in land: an owner answers an offer a little later, taking a generous one and naming a price of their
/// own for any other; a buyer takes a counteroffer that is not far above their offer.
/// Now and then a rival offers for one of a real player's lands.
/// </summary>
internal static class LandHaggling
{
    private const string AnswersOffer = "rival answers a land offer";
    private const char Separator = '|';

    // What an owner does, by the offer as a part of the land's value.
    private const double SellsFrom = 1.5;
    private const double AsksOnCounter = 1.6;

    /// <summary>The most that a buyer pays on a counteroffer, as a part of their own offer.</summary>
    private const double TakesCounterUpTo = 1.3;
    private const double LeastBid = 1.1;
    private const double MostBid = 1.6;

    /// <summary>Has the rival on the other side of the offer answer it a little later.</summary>
    public static void Consider(LandOffer offer, Player player, World world)
    {
        var subject = $"{player.Id}{Separator}{offer.Id}";
        Haggling.AnswerLater(world, AnswersOffer, subject, about: $"land offer {subject}");
    }

    [Act(AnswersOffer)]
    private static void Answer(World world, Plan plan)
    {
        var (playerId, offerId) = plan.Subject.Split(Separator) switch
        {
            [var id, var number] => (id, long.Parse(number)),
            _ => throw new FormatException($"A land offer is named by its player and number, not {plan.Subject}"),
        };
        var player = world.Player(playerId);
        var offers = player.State<LandMail>().Offers;
        var offer = offers.Find(offer => offer.Id == offerId);
        var registry = world.State<LandRegistry>();
        if (offer is null || registry.DeedOf(offer.Tile, world) is not { } deed || deed.OwnerId != offer.SellerId)
            return;

        if (offer.CounterPrice is { } asked)
        {
            // The player, as the owner, has asked the rival buyer for more.
            offers.Remove(offer);
            if (asked <= offer.Price * TakesCounterUpTo)
            {
                player.Cash += asked;
                registry.Transfer(offer.Tile, world.Player(offer.BuyerId), world);
            }
            return;
        }

        var value = registry.Value(deed, world);
        if (offer.Price >= value * SellsFrom)
        {
            // A sale falls through for a buyer who can no longer pay or has no room.
            offers.Remove(offer);
            if (player.Cash < offer.Price || registry.DeedsOf(player).Count() >= player.LandsLimit)
                return;

            player.Pay(offer.Price);
            registry.Transfer(offer.Tile, player, world);
        }
        else
            // No word of a land offer turned down reaches the buyer, so an owner who will not sell at that price names
            // their own: every offer is answered where the player looks for it.
            offers[offers.IndexOf(offer)] = offer with
            {
                CounterPrice = Math.Max(offer.Price + 1, (long)Math.Ceiling(value * AsksOnCounter)),
            };
    }

    [Habit("rivals offer for land", leastHours: 10, mostHours: 40)]
    private static void MakeOffers(World world, Dice dice)
    {
        var registry = world.State<LandRegistry>();
        foreach (var player in world.Players.Where(player => !player.IsRival))
        {
            var mail = player.State<LandMail>();
            var wanted = registry
                .DeedsOf(player)
                .Where(deed => !mail.Offers.Exists(offer => offer.Tile == deed.Tile))
                .ToList();
            if (wanted.Count == 0)
                continue;

            var deed = dice.Pick(wanted);
            var price = (long)(registry.Value(deed, world) * dice.Between(LeastBid, MostBid));
            mail.Offers.Add(new(++mail.LastId, deed.Tile, dice.Pick(world.Rivals).Id, player.Id, price, world.Now));
        }
    }
}

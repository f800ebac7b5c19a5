using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Society;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Offers;

/// <summary>
/// How rivals deal in shares: they answer what they are offered a little later, taking a good price, haggling over a
/// fair one and turning the rest down, and now and then they offer for a real player's shares.
/// </summary>
internal static class Haggling
{
    private const string AnswersOffer = "rival answers an offer";
    private const char Separator = '|';

    // Soon enough that a player who made an offer still waits for its answer.
    private const double LeastMinutes = 0.5;
    private const double MostMinutes = 2;

    // What a rival will do, by the cash as a part of the shares' market value.
    private const double HagglesFrom = 0.7;
    private const double SellsFrom = 1.15;
    internal const double BuysUpTo = 1.35;
    private const double LeastBid = 0.9;
    private const double MostBid = 1.3;

    /// <summary>Has the rival who received the offer answer it a little later.</summary>
    public static void Consider(ShareOffer offer, World world)
    {
        var subject = string.Join(Separator, offer.RecipientId, offer.SenderId, offer.VenueId);
        if (OnboardingRoutes.IsAboutTheTower(offer, world))
            world.State<Agenda>().Plan(world, TimeSpan.Zero, AnswersOffer, subject);
        else
            AnswerLater(world, AnswersOffer, subject, about: subject);
    }

    /// <summary>
    /// Plans a rival's answer to an offer for some minutes from now, as many as the dice seeded by what the offer is
    /// <paramref name="about"/> say.
    /// </summary>
    internal static void AnswerLater(World world, string act, string subject, string about)
    {
        var dice = new Dice($"answer to {about} at {world.Now:O}");
        world.State<Agenda>().Plan(world, TimeSpan.FromMinutes(dice.Between(LeastMinutes, MostMinutes)), act, subject);
    }

    /// <summary>
    /// Closes the deal that the player proposed, which counts for the player's tasks. A deal that can no longer be kept,
    /// as when the player's cash has gone meanwhile, is turned down, so that the player still hears back.
    /// </summary>
    private static void CloseFor(ShareOffer offer, World world, Deed deed)
    {
        try
        {
            OfferRoutes.Close(offer, world);
        }
        catch (Refusal)
        {
            TurnDown(offer, world);
            return;
        }
        Deeds.Record(world.Player(offer.SenderId), deed, subject: offer.VenueId);
    }

    [Act(AnswersOffer)]
    private static void Answer(World world, Plan plan)
    {
        var (recipientId, senderId, venueId) = plan.Subject.Split(Separator) switch
        {
            [var recipient, var sender, var venue] => (recipient, sender, venue),
            _ => throw new FormatException($"An offer is named by its recipient, sender and venue, not {plan.Subject}"),
        };
        var offer = world
            .Player(recipientId)
            .State<ShareOffers>()
            .Waiting.Find(offer => offer.SenderId == senderId && offer.VenueId == venueId);
        if (offer is null)
            return;

        var value = world.Venue(venueId).PriceOf(offer.Shares);
        if (offer.IsCounter)
        {
            if (offer.Amount <= value * BuysUpTo)
                CloseFor(offer, world, Deed.CounterofferMadeAccepted);
            else
            {
                TurnDown(offer, world);
                if (OnboardingRoutes.IsAboutTheTower(offer, world))
                    OnboardingRoutes.OfferAgain(offer, world);
            }
        }
        else if (offer.Amount >= value * SellsFrom)
            CloseFor(offer, world, Deed.OfferMadeAccepted);
        else if (offer.Amount >= value * HagglesFrom)
        {
            OfferRoutes.Discard(offer, world);
            OfferRoutes.Deliver(
                offer with
                {
                    Amount = (long)Math.Ceiling(value * SellsFrom),
                    Made = world.Now,
                    IsCounter = true,
                },
                world
            );
        }
        else
            TurnDown(offer, world);
    }

    /// <summary>Only to a player who may answer: below the level at which offers open, accepting one is refused.</summary>
    [Habit("rivals make offers", leastHours: 8, mostHours: 36)]
    private static void MakeOffers(World world, Dice dice)
    {
        foreach (
            var player in world.Players.Where(player => !player.IsRival && player.Level >= OfferRoutes.UnlockLevel)
        )
        {
            var waiting = player.State<ShareOffers>().Waiting;
            var forSale = player
                .Holdings.Where(holding =>
                    holding is { IsInPaperwork: false, IsOfferLocked: false, SharesListed: 0, Shares: > 1 }
                    && !waiting.Exists(offer => offer.VenueId == holding.VenueId)
                )
                .ToList();
            if (forSale.Count == 0)
                continue;

            var holding = dice.Pick(forSale);
            var shares = holding.Shares / 2;
            var amount = (long)(holding.Venue.PriceOf(shares) * dice.Between(LeastBid, MostBid));
            waiting.Add(new(player.Id, dice.Pick(world.Rivals).Id, holding.VenueId, shares, amount, world.Now));
        }
    }

    /// <summary>The rival's no to the player's offer or counteroffer, which the player's activity keeps.</summary>
    private static void TurnDown(ShareOffer offer, World world)
    {
        OfferRoutes.Discard(offer, world);
        Diary.Note(
            world.Player(offer.SenderId),
            Activity.Deal(
                "property_offer_rejected",
                world.Venue(offer.VenueId),
                offer.Shares,
                offer.Amount,
                world.Player(offer.RecipientId)
            )
        );
    }
}

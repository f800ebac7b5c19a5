using Ostrevan.OfflineServer.Offers;

namespace Ostrevan.OfflineServer.Onboarding;

internal static class OnboardingRoutes
{
    private const string NotRunning = "ONBOARDING_NOT_STARTED_OR_FINISHED";
    private const double OfferPremium = 1.3;
    private const string FirstPurchaseStage = "BuyingFirstProperty";
    private const string FirstRentStage = "FirstGetRent";

    /// <summary>A search or a journey this near a tutorial venue finds it.</summary>
    private const double ReachMetres = 1500;

    [Post("/onboarding/begin")]
    public static void Begin(Player player, World world)
    {
        var tutorial = player.State<Tutorial>();
        Refusal.If(
            !world.State<TutorialRules>().AreEligible || !tutorial.IsDue || tutorial.IsCompleted,
            "PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING"
        );
        // The game begins it again at each start until it is over, and goes on from where the player was.
        tutorial.HasBegun = true;
        FinishTheDinersSkippedPaperwork(player, world);
    }

    /// <summary>
    /// A game started again while the diner's paperwork runs goes on after the purchase, past the lesson in which the
    /// player finishes that paperwork; the stages after it have the diner's rent collected, which it would not earn
    /// until the paperwork ran out, and the tutorial would wait for a claim that cannot come. It is finished here, as the
    /// lesson would have.
    /// </summary>
    private static void FinishTheDinersSkippedPaperwork(Player player, World world)
    {
        var tutorial = player.State<Tutorial>();
        var stage = TutorialCourse.IndexOf(tutorial.StageId);
        if (
            stage > TutorialCourse.IndexOf(FirstPurchaseStage)
            && stage <= TutorialCourse.IndexOf(FirstRentStage)
            && tutorial.RestaurantId is { } diner
            && player.HoldingIn(diner) is { IsInPaperwork: true } holding
        )
            holding.PaperworkEnds = world.Now;
    }

    /// <summary>Each stage waits for the one before it, and some for a level that the earlier ones lead to.</summary>
    [Get("/onboarding/config")]
    public static object Config() =>
        new
        {
            venueSearchRadius = TutorialCourse.SearchRadiusMetres,
            stages = TutorialCourse.Stages.Select(
                (stage, index) =>
                    new
                    {
                        stageId = stage.Id,
                        requirements = new object?[]
                        {
                            index > 0
                                ? new { type = "stageDone", stageId = TutorialCourse.Stages[index - 1].Id }
                                : null,
                            stage.Level > 1 ? new { type = "playerLevel", level = stage.Level } : null,
                        }.OfType<object>(),
                    }
            ),
        };

    /// <summary>
    /// Every player is told where they stand: one who has finished where they ended, as the last reports may come after
    /// the end, and one who never began at its start, as the membership screen asks at each visit.
    /// </summary>
    [Get("/onboarding/progress")]
    public static object Progress(Player player)
    {
        var tutorial = player.State<Tutorial>();
        return new
        {
            playerId = player.Id,
            stageId = tutorial.StageId,
            stepId = tutorial.StepId,
        };
    }

    /// <summary>A report for a stage that the player has passed already, or after the end, changes nothing.</summary>
    [Post("/onboarding/progress/{stage}/{step}")]
    public static void Report(Player player, string stage, long step)
    {
        var tutorial = Begun(player);
        if (tutorial.IsCompleted)
            return;

        var index = TutorialCourse.IndexOf(stage);
        Refusal.If(index < 0, "INVALID_ONBOARDING_STAGE");
        Refusal.If(step < 0, "INVALID_ONBOARDING_STEP");
        Refusal.If(player.Level < TutorialCourse.Stages[index].Level, "MIN_PLAYER_LEVEL_REQUIRED");
        if (index < TutorialCourse.IndexOf(tutorial.StageId))
            return;

        (tutorial.StageId, tutorial.StepId) = (TutorialCourse.Stages[index].Id, step);
    }

    /// <summary>An invented player offers for the mascot's old tower, so that the player can answer.</summary>
    [Post("/onboarding/offers/create")]
    public static void CreateOffer(Player player, World world)
    {
        var tutorial = Running(player);
        Refusal.If(
            player.Level < TutorialCourse.Stages[TutorialCourse.IndexOf("Offer")].Level,
            "MIN_PLAYER_LEVEL_REQUIRED"
        );
        Refusal.If(tutorial.OfferSent, "ONBOARDING_OFFER_ALREADY_SENT");
        var holding = tutorial.SkyscraperId is { } id ? player.HoldingIn(id) : null;
        Refusal.If(holding is not { Shares: > 0 }, "VENUE_FOR_ONBOARDING_OFFER_IS_NOT_OWNED");
        Refusal.If(holding.IsInPaperwork, "VENUE_FOR_ONBOARDING_OFFER_IS_UNDER_CONSTRUCTION");
        Refusal.If(holding.IsOfferLocked, "VENUE_FOR_ONBOARDING_OFFER_IS_LOCKED");

        OfferFor(holding, FirstOffer(holding), world);
        tutorial.OfferSent = true;
    }

    /// <summary>
    /// Whether the offer is about the tower of a player who is still in the tutorial. Its buyer answers a counteroffer at
    /// once, since the tutorial waits for the answer, and the player may answer it before offers are open to them.
    /// </summary>
    public static bool IsAboutTheTower(ShareOffer offer, World world) =>
        world.Player(offer.SellerId).State<Tutorial>() is { IsRunning: true } tutorial
        && tutorial.SkyscraperId == offer.VenueId;

    /// <summary>
    /// After a greedy counteroffer that the buyer turned down, the buyer comes halfway from its last offer towards the
    /// most it would pay, so that the new offer is one: a better price, still below the ask.
    /// </summary>
    public static void OfferAgain(ShareOffer turnedDown, World world)
    {
        if (world.Player(turnedDown.SellerId).HoldingIn(turnedDown.VenueId) is not { Shares: > 0 } holding)
            return;

        var value = holding.Venue.PriceOf(holding.Shares);
        var last = turnedDown.Answered ?? FirstOffer(holding);
        var most = (long)(value * Haggling.BuysUpTo);
        OfferFor(holding, Math.Clamp(last + (long)Math.Ceiling((most - last) / 2.0), last, most), world);
    }

    /// <summary>An offer for all of the player's shares in the tower, above what they are worth.</summary>
    private static long FirstOffer(Holding holding) => (long)(holding.Venue.PriceOf(holding.Shares) * OfferPremium);

    private static void OfferFor(Holding holding, long amount, World world)
    {
        var player = holding.Owner;
        var buyer = new Dice(player.Id).Pick(world.Rivals);
        player
            .State<ShareOffers>()
            .Waiting.Add(new(player.Id, buyer.Id, holding.VenueId, holding.Shares, amount, world.Now));
    }

    /// <summary>
    /// The diner can be bought only once, so its purchase ends the stage that leads to it: a game started again before
    /// the client says so goes on with the stage after it, not with a purchase that can no longer be made.
    /// </summary>
    public static void Bought(Player player, Venue venue)
    {
        var tutorial = player.State<Tutorial>();
        var after = TutorialCourse.IndexOf(FirstPurchaseStage) + 1;
        if (tutorial.IsRunning && venue.Id == tutorial.RestaurantId && TutorialCourse.IndexOf(tutorial.StageId) < after)
            (tutorial.StageId, tutorial.StepId) = (TutorialCourse.Stages[after].Id, 0);
    }

    [Post("/onboarding/complete")]
    public static void Complete(Player player) => Running(player).IsCompleted = true;

    /// <summary>The venues that the tutorial gives the player: the old diner first, then the old tower.</summary>
    [Get("/onboarding/assets/{playerId}", Changes = true)]
    public static object[] Assets(Player player, World world, string playerId)
    {
        Refusal.If(playerId != player.Id, null, "Only a player's own tutorial venues can be asked for.");
        return [.. VenuesOf(player, world.Home).Select(AsAsset)];
    }

    /// <summary>Those of the player's tutorial venues that stand within reach of a search or a journey here.</summary>
    public static IEnumerable<Venue> Near(Player player, Position here) =>
        player.State<Tutorial>().IsRunning
            ? VenuesOf(player, here).Where(venue => venue.Position.MetresTo(here) < ReachMetres)
            : [];

    /// <summary>The player's first search places the diner beside them, and the tower follows from it.</summary>
    private static IEnumerable<Venue> VenuesOf(Player player, Position here)
    {
        var tutorial = player.State<Tutorial>();
        tutorial.RestaurantId ??= TutorialVenues.RestaurantAt(here with { Lat = here.Lat + 0.0002 });
        var restaurant = player.World.Venue(tutorial.RestaurantId);
        tutorial.SkyscraperId ??= TutorialVenues.SkyscraperNear(restaurant);
        return [restaurant, player.World.Venue(tutorial.SkyscraperId)];
    }

    private static object AsAsset(Venue venue) =>
        new
        {
            id = venue.Id,
            name = venue.Name,
            geoLocation = new { lat = venue.Position.Lat, lon = venue.Position.Lon },
            primaryCategory = new { categoryId = venue.CategoryId },
        };

    private static Tutorial Begun(Player player)
    {
        var tutorial = player.State<Tutorial>();
        Refusal.If(!tutorial.HasBegun, NotRunning);
        return tutorial;
    }

    private static Tutorial Running(Player player)
    {
        var tutorial = player.State<Tutorial>();
        Refusal.If(!tutorial.IsRunning, NotRunning);
        return tutorial;
    }
}

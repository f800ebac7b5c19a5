/*
 * Serves a player's property agents: placing one on the map, sending it elsewhere, listing the
 * venues around it and shortening its journey with tickets or videos. The Journey stored per slot
 * in the player's Agency is all there is to an agent's state. Whether it is settled or travelling
 * is worked out at each request by comparing Arrival with the world's clock, so nothing has to run
 * on arrival. An agent must be placed before it can move, and must have arrived before it moves
 * again. Routes read journeys through JourneyOf, which answers null for a slot that is not open.
 */
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Rewards;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Agents;

internal static class AgentRoutes
{
    // Four slots that the player earns one by one, and the last, which VIP opens.
    private const int VipSlot = 4;
    /// <summary>
    /// Before skill and relief, 250 km take 10 minutes, to which ShortestJourney is added.
    /// </summary>
    private const double MetresAMinute = 25_000;
    private const int MostReliefPercent = 80;

    /// <summary>
    /// Prices in coins. The keys are also the kinds that TicketIn accepts, and each needs an entry
    /// in Backpack.TicketTimes, which Tickets and UseTicket index without a check.
    /// </summary>
    private static readonly Dictionary<string, long> TicketPrices = new()
    {
        ["bronze"] = 5,
        ["silver"] = 20,
        ["gold"] = 60,
    };
    private static readonly TimeSpan ShortestJourney = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan VideoSaving = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan BetweenVideos = TimeSpan.FromMinutes(5);

    private static IEnumerable<int> Slots => Enumerable.Range(0, VipSlot + 1);

    [Get("/property-agent/v3/status")]
    public static object Status(Player player) =>
        new
        {
            availableAgents = OpenSlots(player),
            agents = Slots.Select(slot => new
            {
                slotNumber = slot,
                slotType = slot == VipSlot ? "VipSlot" : "NormalSlot",
                status = StatusOf(player, slot),
            }),
        };

    [Get("/property-agent/v3/slots-count")]
    public static object SlotsCount(Player player) => new { availableAgentSlots = OpenSlots(player) };

    [Post("/property-agent/v3/init")]
    public static void Place(Player player, World world, int slot, [LatLon("lat", "lon")] Position place)
    {
        // A settled agent has a journey too, so a slot can be placed only once; after that the
        // agent changes place through Move.
        Refusal.If(!IsOpen(player, slot) || JourneyOf(player, slot) is not null, null, "That slot is not free.");
        // Both ends are the same place and both times are now, so the agent counts as settled at
        // once and can move straight away.
        player.State<Agency>().Journeys[slot] = new(place, place, world.Now, world.Now);
    }

    /// <summary>
    /// A slot that is closed, unplaced or still travelling gets an empty list, not a refusal.
    /// </summary>
    [Get("/property-agent/v3/properties")]
    public static object Venues(Player player, World world, int slot) =>
        (
            JourneyOf(player, slot) is { } journey && journey.Arrival <= world.Now
                ? world.Atlas.Around(journey.To).Concat(OnboardingRoutes.Near(player, journey.To))
                : []
        ).Select(venue => venue.ToSearchRow(player));

    [Get("/property-agent/v3/arrival-time")]
    public static DateTimeOffset ArrivalTime(
        Player player,
        World world,
        int slot,
        [LatLon("lat", "lon")] Position destination
    )
    {
        // Measured from where the last journey ends. Without an agent the distance is zero, which
        // leaves only the shortest journey.
        var metres = JourneyOf(player, slot)?.To.MetresTo(destination) ?? 0;
        // The bonuses of all holdings add up; the cap keeps the factor below from reaching zero or
        // turning negative.
        var relief = Math.Min(player.Holdings.Sum(holding => holding.Venue.Bonus?.AgentTravel ?? 0), MostReliefPercent);
        // A skill of 25 gives 31,250 metres a minute, so 250 km take 8 minutes instead of 10.
        var speed = MetresAMinute * (1 + player.Skill("propertyAgent") / 100.0);
        return world.Now + (ShortestJourney + TimeSpan.FromMinutes(metres / speed)) * (1 - relief / 100);
    }

    [Post("/property-agent/v3/move")]
    public static void Move(Player player, World world, int slot, [LatLon("lat", "lon")] Position destination)
    {
        var last = JourneyOf(player, slot);
        Refusal.If(last is null, "CANNOT_MOVE_UNINITIALIZED_AGENT");
        Refusal.If(last.Arrival > world.Now, "CANNOT_MOVE_AGENT_IN_TRAVEL");
        // ArrivalTime measures from the journey stored in the slot, so it has to run before the
        // slot is overwritten.
        var journey = new Journey(last.To, destination, world.Now, ArrivalTime(player, world, slot, destination));
        player.State<Agency>().Journeys[slot] = journey;
        var country = Gazetteer.CountryAt(journey.To).Code;
        Deeds.Record(player, Deed.AgentTravel, (long)journey.From.MetresTo(journey.To), country);
        Deeds.Record(player, Deed.AgentTravelTime, (long)(journey.Arrival - journey.Departure).TotalMilliseconds);
    }

    [Get("/property-agent/v3/tickets")]
    public static object Tickets(Player player) =>
        TicketPrices.ToDictionary(
            ticket => ticket.Key,
            ticket => new
            {
                ownedAmount = player.State<Backpack>().Tickets.GetValueOrDefault(ticket.Key),
                timeReductionMinutes = (long)Backpack.TicketTimes[ticket.Key].TotalMinutes,
                coinPrice = ticket.Value,
            }
        );

    [Post("/property-agent/v3/buy-ticket")]
    public static void BuyTicket(Call call, Player player)
    {
        var kind = TicketIn(call);
        Refusal.If(player.Coins < TicketPrices[kind], "NOT_ENOUGH_COINS_TO_BUY_TICKET");
        player.Pay(coins: TicketPrices[kind]);
        Reward.Tickets(kind, 1).GrantTo(player);
    }

    [Post("/property-agent/v3/use-ticket")]
    public static void UseTicket(Call call, Player player, int slot)
    {
        var (kind, tickets) = (TicketIn(call), player.State<Backpack>().Tickets);
        Refusal.If(tickets.GetValueOrDefault(kind) <= 0, "PLAYER_DOES_NOT_OWN_SUCH_TICKET");
        // Shorten refuses when no journey is under way, so the ticket is taken off only afterwards
        // and a refused call costs none.
        Shorten(player, slot, Backpack.TicketTimes[kind], "NO_TRAVEL_TO_SHORTEN");
        tickets[kind]--;
    }

    [Get("/video-ads/ad-reward-token/shorten-property-agent-travel")]
    public static object VideoToken(Player player) =>
        new { nextPossibleClaimAt = player.State<Agency>().NextVideoAt, token = $"agent.{VideoSerial(player)}" };

    [Post("/video-ads/ad-reward-claim/agent.{serial}")]
    public static void ClaimVideo(Player player, World world, long serial, int slot)
    {
        var agency = player.State<Agency>();
        Refusal.If(serial != VideoSerial(player), "AD_REWARD_TOKEN_VERIFICATION_FAILED");
        Refusal.If(world.Now < agency.NextVideoAt, "AD_REWARD_TOKEN_CLAIMED_TOO_EARLY");
        // NextVideoAt moves on only after this has succeeded, so a refused shortening leaves the
        // token and the waiting time as they were.
        Shorten(player, slot, VideoSaving, "AD_REWARD_TOKEN_CLAIMED_TOO_LATE");
        agency.NextVideoAt = world.Now + BetweenVideos;
    }

    /// <summary>
    /// AgentSlots counts from the second slot on: with 0 only slot 0 of the normal ones is open,
    /// with 3 all four are. Numbers outside the range are closed. The VIP slot depends on the perks
    /// alone; when it closes, its journey stays stored and shows again once it reopens.
    /// </summary>
    private static bool IsOpen(Player player, int slot) =>
        slot == VipSlot
            ? VipPerks.Of(player) != VipPerks.None
            : slot is >= 0 and < VipSlot && slot <= player.State<Backpack>().AgentSlots;

    private static int OpenSlots(Player player) => Slots.Count(slot => IsOpen(player, slot));

    private static Journey? JourneyOf(Player player, int slot) =>
        IsOpen(player, slot) ? player.State<Agency>().Journeys.GetValueOrDefault(slot) : null;

    // It changes with every claim, so a token serves once.
    private static long VideoSerial(Player player) => player.State<Agency>().NextVideoAt.ToUnixTimeMilliseconds();

    /// <summary>
    /// The match is exact, including case. What comes back is a key of TicketPrices, so callers can
    /// index that without a check.
    /// </summary>
    private static string TicketIn(Call call) =>
        TicketPrices.Keys.FirstOrDefault(kind => kind == call.Query("ticket-type"))
        ?? throw new Refusal("NOT_EXISTING_TICKET_TYPE");

    private static void Shorten(Player player, int slot, TimeSpan saving, string whenSettled)
    {
        var (journey, now) = (JourneyOf(player, slot), player.World.Now);
        Refusal.If(journey is null || journey.Arrival <= now, whenSettled);
        // The arrival is never set before now: 35 minutes left become 15 after a saving of 20,
        // while 12 left become none and the agent is settled at once.
        player.State<Agency>().Journeys[slot] = journey with
        {
            Arrival = journey.Arrival - saving > now ? journey.Arrival - saving : now,
        };
    }

    /// <summary>
    /// The order of the arms matters: null must be ruled out before Arrival is read, and the last
    /// arm takes whatever has not arrived yet.
    /// </summary>
    private static object StatusOf(Player player, int slot) =>
        JourneyOf(player, slot) switch
        {
            null => new { type = IsOpen(player, slot) ? "Uninitialized" : "Unavailable" },
            var journey when journey.Arrival <= player.World.Now => new
            {
                type = "Settled",
                location = Place(journey.To),
            },
            var journey => new
            {
                type = "InTravel",
                origin = Place(journey.From),
                destination = Place(journey.To),
                departureDateTime = journey.Departure,
                arrivalDateTime = journey.Arrival,
                possibleShortenTime = VideoSaving,
            },
        };

    private static object Place(Position position) => new { latitude = position.Lat, longitude = position.Lon };
}

/*
 * Talks to the game server about the player's property agents and turns its wire records into the
 * client's models. A request goes out through GameApi, and ToResult pairs the answer with an error
 * table and, where there is content, with one of the To... converters below. Venues go through
 * PropertyFactory.Fetch instead, because converting them also needs share limits and bonuses. The
 * only state kept between calls is the ticket list in TicketsObservable, renewed by GetTickets and
 * after a ticket is used or bought. The aliases keep the model Agent and TicketKind apart from the
 * wire records of the same names.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Agents.Wire;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Properties.Wire;
using Agent = Ostrevan.Client.Models.Agents.Agent;
using TicketKind = Ostrevan.Client.Models.Agents.TicketKind;
using WireAgent = Ostrevan.Client.Services.Agents.Wire.Agent;
using WireTicket = Ostrevan.Client.Services.Agents.Wire.TicketKind;

namespace Ostrevan.Client.Services.Agents;

public sealed partial class PropertyAgentService : IPropertyAgentService
{
    /// <summary>
    /// The slotType by which the server marks a VIP agent; ToAgent treats every other value, null
    /// included, as a normal one.
    /// </summary>
    private const string VipSlot = "VipSlot";
    /// <summary>
    /// Names the reward being claimed in the request body; the server has to know this exact word.
    /// </summary>
    private const string VideoReward = "shortenPropertyAgentTravelTime";

    private readonly GameApi _api = new();

    public ObservableProperty<List<Ticket>?> TicketsObservable { get; } = new();

    /// <summary>
    /// The slot goes into the query here and into the body of the later claim, so a caller should
    /// pass the same one to both.
    /// </summary>
    public Task<
        HttpResponseWithContent<MovePropertyAgentAdInfo, GetMoveAgentVideoAdRewardTokenErrorCode>
    > GetMoveAgentVideoAdRewardToken(long slot, CancellationTokenSource? cts) =>
        _api.Get<MovePropertyAgentAdTokenResponse>(
                $"/video-ads/ad-reward-token/shorten-property-agent-travel?slot={slot}",
                null
            )
            .ToResult(VideoTokenErrors, ToMovePropertyAgentAdInfo);

    public Task<HttpResponse<ClaimAdRewardErrorCode>> ClaimMoveAgentVideoAdReward(
        string? token,
        long slot,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/video-ads/ad-reward-claim/{token}", null)
            .Body(new ClaimAdRewardMovePropertyAgentRequest(VideoReward, slot))
            .ToResult(VideoClaimErrors);

    public Task<HttpResponse<InitPropertyAgentErrorCode>> InitPropertyAgent(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/property-agent/v3/init?slot={slot}", null)
            .Body(new InitPropertyAgentBody(lat, lon))
            .ToResult(InitErrors);

    public Task<HttpResponseWithContent<PropertyAgentStatus, GetPropertyAgentStatusErrorCode>> GetPropertyAgentStatus(
        CancellationTokenSource? cts
    ) =>
        _api.Get<PropertyAgentStatusResponse>($"/property-agent/v3/status", cts)
            .ToResult(StatusErrors, ToPropertyAgentStatus);

    /// <summary>
    /// A missing answer counts as an empty array, so the caller gets an empty list of venues
    /// instead of an error. The converter runs with the factory that Fetch supplies, which holds
    /// the share limits and bonuses that ToProperty needs.
    /// </summary>
    public Task<
        HttpResponseWithContent<PropertyAgentProperties, GetPropertyAgentPropertiesErrorCode>
    > GetPropertyAgentProperties(int slot, CancellationTokenSource? cts) =>
        PropertyFactory.Fetch(
            _api.Get<PropertyAgentPropertyResponse?[]>($"/property-agent/v3/properties?slot={slot}", cts)
                .WhenMissing([]),
            PropertiesErrors,
            cts,
            (rows, factory) =>
                ToPropertyAgentProperties(
                    rows,
                    factory.MaxShares,
                    GetConfig<CategoriesIconsDecorationsConfig>(),
                    factory.PropertiesBonuses
                )
        );

    public Task<HttpResponse<MovePropertyAgentErrorCode>> MovePropertyAgent(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/property-agent/v3/move?slot={slot}", null)
            .Body(new MovePropertyAgentBody(lat, lon))
            .ToResult(MoveErrors);

    /// <summary>
    /// Using a ticket changes how many the player owns, so success also starts a new fetch of the
    /// tickets.
    /// </summary>
    public Task<HttpResponse<UseTicketErrorCode>> UseTicket(
        string ticketType,
        int slot,
        CancellationTokenSource? cts
    ) =>
        ThenRefreshTickets(
            _api.Post($"/property-agent/v3/use-ticket?ticket-type={ticketType}&slot={slot}", null)
                .Body("")
                .ToResult(UseTicketErrors)
        );

    /// <summary>
    /// An answer without a value becomes 0, so a caller must not read 0 as a real arrival time.
    /// </summary>
    public Task<HttpResponseWithContent<long, GetArrivalTimeErrorCode>> GetArrivalTime(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    ) =>
        _api.Get<long?>($"/property-agent/v3/arrival-time?lat={lat}&lon={lon}&slot={slot}", null)
            .ToResult(ArrivalErrors, arrival => arrival ?? 0);

    /// <summary>
    /// Besides returning the tickets, publishes them to the observers of TicketsObservable.
    /// </summary>
    public async Task<HttpResponseWithContent<List<Ticket>, GetTicketsErrorCode>> GetTickets(
        CancellationTokenSource? cts
    )
    {
        // The empty record stands in for a missing answer; ToTickets finds all three kinds null
        // and gives an empty list.
        var result = await _api.Get<GetTicketsResponse>($"/property-agent/v3/tickets", null)
            .WhenMissing(new(null, null, null))
            .ToResult(TicketsErrors, ToTickets);
        // A failed fetch leaves the last known tickets in place, or null if none were ever
        // fetched.
        if (result.HasNoErrors)
            TicketsObservable.Set(result.Content);
        return result;
    }

    /// <summary>
    /// The server expects the kind in lower case, so Bronze is sent as bronze; renaming a member of
    /// TicketKind changes the request.
    /// </summary>
    public Task<HttpResponse<BuyTicketErrorCode>> BuyTicket(TicketKind kind, CancellationTokenSource? cts) =>
        ThenRefreshTickets(
            _api.Post($"/property-agent/v3/buy-ticket?ticket-type={kind.ToString().ToLowerInvariant()}", null)
                .ToResult(BuyTicketErrors)
        );

    public Task<HttpResponseWithContent<long, GetAvaialablePASlotsCountErrorCode>> GetAvaialablePASlotsCount(
        CancellationTokenSource? cts
    ) =>
        _api.Get<PropertyAgentSlotsCount>($"/property-agent/v3/slots-count", cts)
            .ToResult(SlotsErrors, count => count.availableAgentSlots);

    /// <summary>
    /// Runs an operation that changes the tickets and, if it succeeded, fetches them again. The
    /// caller gets the operation's result without waiting for that fetch, so TicketsObservable may
    /// still hold the old counts at that moment, and a failed refresh does not turn the success
    /// into an error.
    /// </summary>
    private async Task<HttpResponse<TError>> ThenRefreshTickets<TError>(Task<HttpResponse<TError>> operation)
        where TError : struct, Enum
    {
        var result = await operation;
        if (result.HasNoErrors)
            GetTickets(null).Forget();
        return result;
    }

    // No slot is skipped, however odd: the screens tell agents apart by their place in the list.
    public static PropertyAgentStatus ToPropertyAgentStatus(PropertyAgentStatusResponse answer) =>
        new(answer.availableAgents, [.. (answer.agents ?? []).Select(ToAgent)]);

    /// <summary>
    /// Starts from an UNINITIALIZED agent and fills in what the status type calls for. A type not
    /// listed, or null, leaves the agent so, and it still keeps its place in the list.
    /// </summary>
    private static Agent ToAgent(WireAgent row)
    {
        var status = row.status;
        var agent = new Agent(
            row.slotNumber,
            row.slotType == VipSlot ? AgentType.VIP : AgentType.NORMAL,
            PropertyAgentState.UNINITIALIZED
        );
        // The type decides which places must be there: InTravel needs both origin and destination,
        // Settled needs a location. The ! only quiets the compiler and checks nothing.
        return status.type switch
        {
            "Unavailable" => agent with { State = PropertyAgentState.UNAVAILABLE },
            "InTravel" => agent with { State = PropertyAgentState.IN_TRAVEL, Travel = ToTravel(status) },
            "Settled" => agent with
            {
                State = PropertyAgentState.SETTLED,
                PropertyAgentLocation = status.location!.ToLocation(),
            },
            _ => agent,
        };
    }

    /// <summary>
    /// Departure comes before arrival here, the reverse of their order in Status; both are long, so
    /// the compiler would not notice a swap. The shortening is in milliseconds: 90000 becomes a
    /// minute and a half.
    /// </summary>
    private static Travel ToTravel(Status status) =>
        new(
            status.origin!.ToOrigin(),
            status.destination!.ToDestination(),
            status.departureDateTime,
            status.arrivalDateTime,
            TimeSpan.FromMilliseconds(status.possibleShortenTime)
        );

    public static PropertyAgentProperties ToPropertyAgentProperties(
        IEnumerable<PropertyAgentPropertyResponse?> rows,
        IReadOnlyDictionary<string, long>? maxShares,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        PropertiesBonuses? propertiesBonuses
    ) =>
        new([
            .. rows.ConvertEach(row =>
                ToNearbyProperty(row, maxShares, categoriesIconsDecorationsConfig, propertiesBonuses)
            ),
        ]);

    /// <summary>
    /// Gives null when ToProperty finds no property in the row. Missing ownership counts as 0
    /// shares. The row! relies on ToProperty giving null for a null row.
    /// </summary>
    public static NearbyProperty? ToNearbyProperty(
        PropertyAgentPropertyResponse? row,
        IReadOnlyDictionary<string, long>? maxShares,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        PropertiesBonuses? propertiesBonuses
    ) =>
        ToProperty(row, maxShares, categoriesIconsDecorationsConfig, propertiesBonuses) is { } property
            ? new()
            {
                PropertyInfo = property,
                SelfOwnedSharesAmount = row!.owned?.self ?? 0,
                OthersOwnedSharesAmount = row.owned?.others ?? 0,
            }
            : null;

    /// <summary>
    /// Passes a null row on as a null venue with a market value of 0, leaving it to
    /// PropertiesService.ToProperty to decide whether there is a property.
    /// </summary>
    public static Property? ToProperty(
        PropertyAgentPropertyResponse? row,
        IReadOnlyDictionary<string, long>? maxShares,
        CategoriesIconsDecorationsConfig categoriesIconsDecorationsConfig,
        PropertiesBonuses? propertiesBonuses
    ) =>
        PropertiesService.ToProperty(
            row?.venue,
            row?.valuation?.marketValue ?? 0,
            maxShares,
            propertiesBonuses,
            categoriesIconsDecorationsConfig,
            GetConfig<CategoriesConfigBridge>()
        );

    /// <summary>
    /// Drops the kinds not on offer and sorts the rest by price. With bronze at 30, no silver and
    /// gold at 10, the list is gold, bronze. The sort is stable, so equal prices keep the order
    /// bronze, silver, gold.
    /// </summary>
    public static List<Ticket> ToTickets(GetTicketsResponse answer)
    {
        Ticket?[] tickets =
        [
            ToTicket(TicketKind.Bronze, answer.bronze),
            ToTicket(TicketKind.Silver, answer.silver),
            ToTicket(TicketKind.Gold, answer.gold),
        ];
        return [.. tickets.OfType<Ticket>().OrderBy(ticket => ticket.CoinPrice)];
    }

    /// <summary>
    /// A kind with no icon mapping still gives a ticket, only without a prefab; a kind with no row
    /// gives null.
    /// </summary>
    private static Ticket? ToTicket(TicketKind kind, WireTicket? row)
    {
        var look = GetConfig<PATicketsIconsConfig>().TicketsIcons.Find(mapping => mapping.TicketKind == kind);
        return row is null
            ? null
            : new(kind, row.ownedAmount, row.timeReductionMinutes, row.coinPrice, look?.TicketPrefab);
    }

    /// <summary>
    /// A claim time that cannot be read becomes the default date, so the token is still handed on.
    /// </summary>
    public static MovePropertyAgentAdInfo ToMovePropertyAgentAdInfo(MovePropertyAgentAdTokenResponse answer) =>
        new(
            DateAndTime.DateTimeFromTimestampMSOrNone(answer.nextPossibleClaimAt, "agent video's next claim")
                ?? default,
            answer.token
        );
}

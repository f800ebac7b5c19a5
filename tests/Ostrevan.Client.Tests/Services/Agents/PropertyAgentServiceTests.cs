/*
 * Follows a property agent from placement to arrival against the test backend, then checks the
 * conversion of its wire data. The first test is one long story in which each call depends on the
 * state left by the one before, so its order matters. The second covers a refusal with a closed
 * caller. The third calls the static converters of PropertyAgentService directly, without any
 * request.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Testing;
using Status = Ostrevan.Client.Services.Agents.Wire.Status;

namespace Ostrevan.Client.Tests.Services.Agents;

public sealed class PropertyAgentServiceTests
{
    [Fact]
    public void An_agent_is_placed_sent_hurried_and_finds_venues()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var agents = game.Service<IPropertyAgentService>();
        // Asks the server anew on each call, so a result kept in a variable, such as travel, is a
        // snapshot to compare later states with.
        Agent First() => game.Await(agents.GetPropertyAgentStatus(null)).Content!.Agents[0];
        // Moving before placement has to be refused with its own code, so this stands ahead of
        // InitPropertyAgent.
        Assert.Equal(
            MovePropertyAgentErrorCode.CannotMoveUninitializedAgent,
            game.Await(agents.MovePropertyAgent(1, 1, 0, null)).ErrorCode
        );

        game.Await(agents.InitPropertyAgent(40.4, -3.7, 0, null));
        Assert.Equal(new Location(40.4, -3.7), First().PropertyAgentLocation);
        Assert.True(game.Await(agents.GetArrivalTime(48.85, 2.35, 0, null)).Content > 0);
        game.Await(agents.MovePropertyAgent(48.85, 2.35, 0, null));
        var travel = First().Travel!;

        var token = game.Await(agents.GetMoveAgentVideoAdRewardToken(0, null)).Content!.Token;
        game.Await(agents.ClaimMoveAgentVideoAdReward(token, 0, null));
        // Arrival is a number of milliseconds. The kept arrival minus the new one must equal the
        // time that one video takes off.
        Assert.Equal(travel.AdShortenTime.TotalMilliseconds, travel.ArrivalDateTime - First().Travel!.ArrivalDateTime);
        // A token works once; the same one again fails verification.
        Assert.Equal(
            ClaimAdRewardErrorCode.TokenVerificationFailed,
            game.Await(agents.ClaimMoveAgentVideoAdReward(token, 0, null)).ErrorCode
        );

        game.Await(agents.BuyTicket(TicketKind.Silver, null));
        game.AwaitAnswers();
        // The counts run bronze, silver, gold, so the middle 1 is the ticket just bought.
        Assert.Equal([1, 1, 0], agents.TicketsObservable.Value!.Select(ticket => ticket.OwnedTickets));
        Assert.All(agents.TicketsObservable.Value!, ticket => Assert.NotNull(ticket.TicketPrefab));
        // The silver ticket ends the journey at once, which puts the agent at its destination and
        // lets the search below find venues in Paris.
        game.Await(agents.UseTicket("silver", 0, null));
        Assert.Equal(PropertyAgentState.SETTLED, First().State);
        Assert.Contains(
            game.Await(agents.GetPropertyAgentProperties(0, null)).Content!.Properties,
            venue => venue.PropertyInfo.City == "Paris"
        );
    }

    [Fact]
    public void Closing_the_caller_does_not_abort_a_ticket_and_an_unknown_refusal_has_its_own_code()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        using var closed = new CancellationTokenSource();
        // The caller is closed before the ticket is used, yet the request must go out and its
        // refusal come back, not an abort. A code the client does not know becomes
        // NotExistingTicketType.
        closed.Cancel();
        game.Network.On("/use-ticket").Refuse("SOMETHING_NEW");

        var result = game.Await(game.Service<IPropertyAgentService>().UseTicket("gold", 0, closed));

        Assert.Equal((false, UseTicketErrorCode.NotExistingTicketType), (result.IsAborted, result.ErrorCode));
        Assert.Equal("\"\"", game.Network.Sent("/use-ticket").Single().Body);
    }

    [Fact]
    public void Slots_are_read_by_their_exact_words_and_tickets_come_cheapest_first()
    {
        using var game = TestGame.Start(Account.Guest);
        // The numbers all differ so that swapped fields show: 20 and 10 go in, and the travel
        // holds 10 and then 20.
        Status Of(string type) => new(type, new(1, 2), new(3, 4), new(5, 6), 20, 10, 0);
        // Matching is case-sensitive, so "vipslot" gives a normal agent. An unknown state such as
        // "Sleeping" reads as uninitialized. Only the settled agent carries a location, and only
        // the travelling one a journey.
        var status = PropertyAgentService.ToPropertyAgentStatus(
            new(2, [new(Of("Settled"), 0, "VipSlot"), new(Of("InTravel"), 1, "vipslot"), new(Of("Sleeping"), 2, null)])
        );

        Assert.Equal(
            [
                new(0, AgentType.VIP, PropertyAgentState.SETTLED, null, new Location(1, 2)),
                new(
                    1,
                    AgentType.NORMAL,
                    PropertyAgentState.IN_TRAVEL,
                    new(new(3, 4), new(5, 6), 10, 20, TimeSpan.Zero)
                ),
                new Agent(2, AgentType.NORMAL, PropertyAgentState.UNINITIALIZED),
            ],
            status.Agents
        );
        // The tickets go in with gold first and must come out reversed. A kind that the server
        // leaves null is skipped, as the last check shows.
        Assert.Equal(
            [TicketKind.Bronze, TicketKind.Silver, TicketKind.Gold],
            PropertyAgentService
                .ToTickets(new(new(0, 60, 50), new(0, 30, 20), new(0, 10, 10)))
                .Select(t => t.TicketKind)
        );
        Assert.Equal(
            [TicketKind.Gold],
            PropertyAgentService.ToTickets(new(new(0, 60, 50), null, null)).Select(t => t.TicketKind)
        );
    }
}

/*
 * Sends video reward claims and arrival queries on to the real service with constants in place of
 * most of the caller's arguments, and with null for the cancellation source.
 */
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Services.Agents;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the property agent: fixed claims and arrival queries, and a ticket list that never fills.</summary>
public sealed class MockPropertyAgentService()
    : Twin<IPropertyAgentService>(new PropertyAgentService(), Cancellation.Dropped)
{
    private const string ClaimToken = "x";
    private const double Latitude = 52.2297;
    private const double Longitude = 21.0122;

    /// <summary>
    /// Each read makes a new, empty observable, so a value set through one read is not seen through
    /// the next.
    /// </summary>
    public ObservableProperty<List<Ticket>?> TicketsObservable => new();

    public Task<HttpResponse<ClaimAdRewardErrorCode>> ClaimMoveAgentVideoAdReward(
        string? token,
        long slot,
        CancellationTokenSource? cts
    ) => Real.ClaimMoveAgentVideoAdReward(ClaimToken, 0, null);

    /// <summary>
    /// Only the slot is the caller's.
    /// </summary>
    public Task<HttpResponseWithContent<long, GetArrivalTimeErrorCode>> GetArrivalTime(
        double lat,
        double lon,
        int slot,
        CancellationTokenSource? cts
    ) => Real.GetArrivalTime(Latitude, Longitude, slot, null);
}

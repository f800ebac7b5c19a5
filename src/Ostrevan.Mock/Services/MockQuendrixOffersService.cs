/*
 * Forwards a land offer to the real service with the land's row and column replaced by constants.
 */
using Ostrevan.Client.Services.Lands;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the land offers: every offer names one fixed land.</summary>
public sealed class MockQuendrixOffersService()
    : Twin<IQuendrixOffersService>(new QuendrixOffersService(), Cancellation.Dropped)
{
    private const long OfferedRow = 264742;
    private const long OfferedColumn = 222540;

    /// <summary>
    /// Player, price and position go through as given; the two land numbers and the cancellation
    /// source are ignored, so offers for different lands become requests for the same one.
    /// </summary>
    public Task<HttpResponseWithContent<long?, MakeLandOfferErrorCode>> MakeLandOffer(
        string? myPlayerID,
        long landRow,
        long landCol,
        long price,
        double myLat,
        double myLon,
        CancellationTokenSource? cts
    ) => Real.MakeLandOffer(myPlayerID, OfferedRow, OfferedColumn, price, myLat, myLon, null);
}

/*
 * The contract for listing, making, countering and settling land offers, where each call reports
 * its own error enum beside any content.
 */
using Ostrevan.Client.Models.Lands;

namespace Ostrevan.Client.Services.Lands;

/// <summary>Offers on lands. Accepting and rejecting serve counteroffers too.</summary>
public interface IQuendrixOffersService : IService
{
    /// <summary>
    /// Counteroffers sold by the signed-in player are left out, and a missing payload gives an
    /// empty array.
    /// </summary>
    Task<HttpResponseWithContent<ILandOffer[], GetLandOffersErrorCode>> GetLandOffers(CancellationTokenSource? cts);

    /// <summary>The content is the new offer's id.</summary>
    Task<HttpResponseWithContent<long?, MakeLandOfferErrorCode>> MakeLandOffer(
        string? myPlayerID,
        long landRow,
        long landCol,
        long price,
        double myLat,
        double myLon,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// The outcome alone comes back; there is no new id to read.
    /// </summary>
    Task<HttpResponse<MakeLandCounterofferErrorCode>> MakeLandCounteroffer(
        long offerID,
        long price,
        CancellationTokenSource? cts
    );
    Task<HttpResponse<AcceptLandOfferErrorCode>> AcceptLandOffer(long offerID, CancellationTokenSource? cts);
    Task<HttpResponse<RejectLandOfferErrorCode>> RejectLandOffer(long offerID, CancellationTokenSource? cts);
}

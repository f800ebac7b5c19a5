using Ostrevan.Client.Models.Offers;

namespace Ostrevan.Client.Services.Offers;

/// <summary>Direct offers between players. An offer has no id: the other party and the venue name it.</summary>
public interface IOffersService : IService
{
    /// <summary>The inbox: offers for the player's shares, and counteroffers to the player's offers.</summary>
    Task<HttpResponseWithContent<IPropertyOffer[], GetOffersErrorCode>> GetOffers(CancellationTokenSource? cts);

    Task<HttpResponse<MakeOfferErrorCode>> MakeOffer(
        string sellerID,
        string venueID,
        long sharesAmount,
        long cashAmount,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<MakeCounterofferErrorCode>> MakeCounteroffer(
        string buyerID,
        string venueID,
        long demandedMoney,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<AcceptOfferErrorCode>> AcceptOffer(string buyerID, string venueID, CancellationTokenSource? cts);

    Task<HttpResponse<RejectOfferErrorCode>> RejectOffer(string buyerID, string venueID, CancellationTokenSource? cts);

    Task<HttpResponse<AcceptCounterofferErrorCode>> AcceptCounteroffer(
        string sellerID,
        string venueID,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<RejectCounterofferErrorCode>> RejectCounteroffer(
        string sellerID,
        string venueID,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<TaxConfig, GetTaxConfigErrorCode>> GetTaxConfig(CancellationTokenSource? cts);

    /// <summary>By venue id. Without a player id, the player's own.</summary>
    Task<HttpResponseWithContent<Dictionary<string, LockedVenue>, GetLockedVenuesErrorCode>> GetLockedVenues(
        string? playerID,
        CancellationTokenSource? cts
    );
}

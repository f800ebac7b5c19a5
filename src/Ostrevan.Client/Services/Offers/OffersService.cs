/*
 * Sends the player's share offers and counteroffers to the server and turns the answers into the
 * client's models. Every call follows one path: start a request on the shared GameApi, add a body
 * or segment if needed, and let ToResult pair the outcome with that call's error table and, for
 * reads, a converter. The other party is the buyer when the player answers an offer and the seller
 * when the player makes one or answers a counteroffer. HookIntoEvents adds only the unlock level
 * for error texts.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Client.Services.Offers;

public sealed partial class OffersService : IOffersService
{
    /// <summary>
    /// Values of the row's type field that ToPropertyOffer tells apart; the comparison is exact,
    /// including case.
    /// </summary>
    private const string OfferType = "EstateOfferInfo";
    private const string CounterofferType = "CounterOfferInfo";

    private readonly GameApi _api = new();

    /// <summary>
    /// WhenMissing supplies an empty array, so an answer without content reads as an empty inbox
    /// and the converter still has rows to work on.
    /// </summary>
    public Task<HttpResponseWithContent<IPropertyOffer[], GetOffersErrorCode>> GetOffers(
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.PropertyOffer[]>($"/estateagent/offers", cts)
            .ApiVersion2()
            .WhenMissing([])
            .ToResult(GetOffersErrors, rows => rows.ConvertEach(ToPropertyOffer));

    /// <summary>
    /// The request record runs Required on both ids while the body is being built, before ToResult
    /// is reached.
    /// </summary>
    public Task<HttpResponse<MakeOfferErrorCode>> MakeOffer(
        string sellerID,
        string venueID,
        long sharesAmount,
        long cashAmount,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/offer", cts)
            .Body(new Wire.MakePropertyOfferRequest(sellerID, venueID, sharesAmount, cashAmount))
            .ToResult(_makeOfferErrors);

    public Task<HttpResponse<MakeCounterofferErrorCode>> MakeCounteroffer(
        string buyerID,
        string venueID,
        long demandedMoney,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/counteroffer", cts)
            .Body(new Wire.MakeCounterofferRequest(buyerID, venueID, demandedMoney))
            .ToResult(_makeCounterofferErrors);

    public Task<HttpResponse<AcceptOfferErrorCode>> AcceptOffer(
        string buyerID,
        string venueID,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/accept", cts)
            .Body(new Wire.AcceptPropertyOfferRequest(buyerID, venueID))
            .ToResult(_acceptOfferErrors);

    public Task<HttpResponse<RejectOfferErrorCode>> RejectOffer(
        string buyerID,
        string venueID,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/reject", cts)
            .Body(new Wire.RejectPropertyOfferRequest(buyerID, venueID))
            .ToResult(RejectOfferErrors);

    public Task<HttpResponse<AcceptCounterofferErrorCode>> AcceptCounteroffer(
        string sellerID,
        string venueID,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/counteroffer/accept", cts)
            .Body(new Wire.AcceptPropertyCounterofferRequest(sellerID, venueID))
            .ToResult(AcceptCounterofferErrors);

    public Task<HttpResponse<RejectCounterofferErrorCode>> RejectCounteroffer(
        string sellerID,
        string venueID,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/estateagent/counteroffer/reject", cts)
            .Body(new Wire.RejectPropertyCounterofferRequest(sellerID, venueID))
            .ToResult(RejectCounterofferErrors);

    public Task<HttpResponseWithContent<TaxConfig, GetTaxConfigErrorCode>> GetTaxConfig(CancellationTokenSource? cts) =>
        _api.Get<Wire.TaxConfigResponse>($"/estateagent/taxes", cts).ToResult(TaxConfigErrors, ToTaxConfig);

    /// <summary>
    /// The id goes through Segment and not into the path text because it may be null, which stands
    /// for the player's own venues.
    /// </summary>
    public Task<HttpResponseWithContent<Dictionary<string, LockedVenue>, GetLockedVenuesErrorCode>> GetLockedVenues(
        string? playerID,
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.LockedVenue[]>($"/offer/locked-venues", cts)
            .Segment(playerID)
            .ToResult(LockedVenuesErrors, ToLockedOffers);

    /// <summary>
    /// Builds the model for one inbox row, or null for a type it does not know. With 10 of 100
    /// shares and a valuation of 1050, a share is worth 1050 / 100 = 10 and the market value is
    /// 100, not 105. The lower bound of 1 on maxShares prevents a division by zero when the server
    /// sends 0 or leaves the number out.
    /// </summary>
    private static IPropertyOffer? ToPropertyOffer(Wire.PropertyOffer row)
    {
        // A timestamp that yields no date becomes the default date, so one bad date does not cost
        // the whole row.
        var createdAt = DateAndTime.DateTimeFromTimestampMSOrNone(row.timestamp, "offer's date") ?? default;
        // A share is worth whole cash, so the division comes first.
        var marketValue = row.share * (row.marketValuation / Math.Max(row.maxShares, 1));
        // VenueName gets the category as well as the name, and both may be null when the row has
        // no venue.
        var (name, categoryId) = (
            PropertyFactory.VenueName(row.venue?.name, row.venue?.category?.categoryId),
            row.venue?.category?.categoryId
        );
        switch (row.type)
        {
            // The player is the seller here, so the name, photo, avatar, frame and level are the
            // buyer's.
            case OfferType:
                return new PropertyOffer(
                    row.sellerId,
                    row.buyerId,
                    RightToLeft(row.buyerName),
                    row.buyerPhoto,
                    row.buyerAvatarId,
                    row.buyerFrameId,
                    row.venueId,
                    row.share,
                    row.amount,
                    marketValue,
                    createdAt,
                    row.buyerLevel,
                    name,
                    categoryId,
                    row.maxShares
                );
            // The player made the first offer and is the buyer, so the personal details come from
            // the seller. Keep all five on the same side when editing.
            case CounterofferType:
                return new PropertyCounteroffer(
                    row.sellerId,
                    row.buyerId,
                    RightToLeft(row.sellerName),
                    row.sellerPhoto,
                    row.sellerAvatarId,
                    row.sellerFrameId,
                    row.venueId,
                    row.share,
                    row.amount,
                    marketValue,
                    createdAt,
                    row.sellerLevel,
                    name,
                    categoryId,
                    row.maxShares
                );
            default:
                // Logs with the type in the message, then drops to null instead of throwing, so
                // the remaining rows can still be converted.
                Log.ErrorOnce($"Property offer type not supported: {row.type} (type)");
                return null;
        }
    }

    /// <summary>
    /// Falls back to the name as received when SupportRTL returns null; a missing name stays null
    /// and never reaches the service.
    /// </summary>
    private static string? RightToLeft(string? name) =>
        name is null ? null : Service<ILocalizationService>().SupportRTL(name) ?? name;

    /// <summary>
    /// Turns the sale tax from a percentage into a fraction: 15 becomes 0.15. The field is a
    /// double, so the division keeps its decimals.
    /// </summary>
    private static TaxConfig ToTaxConfig(Wire.TaxConfigResponse taxes) =>
        new(
            taxes.SellOfferedTaxMoneyPercentage / 100,
            taxes.CounterofferFeeCoins,
            taxes.OfferFeeCoins,
            taxes.OfferAcceptanceTaxPercentage
        );

    /// <summary>
    /// Two rows for one venue would make ToDictionary throw, so DistinctBy first keeps the earliest
    /// row of each. The id passes through Required because it becomes the key, and a dictionary
    /// accepts no null key.
    /// </summary>
    private static Dictionary<string, LockedVenue> ToLockedOffers(Wire.LockedVenue[] rows) =>
        rows.ConvertEach(row => new LockedVenue(Required(row.venueId), row.createdDateTime))
            .DistinctBy(venue => venue.VenueId)
            .ToDictionary(venue => venue.VenueId);
}

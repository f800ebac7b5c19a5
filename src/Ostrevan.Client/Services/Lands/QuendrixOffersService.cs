/*
 * Sends the player's land offers to the land server and reads the ones received. Each public
 * method builds one POST through LandApi, adds a body where needed, and ends in ToResult with the
 * error table for that operation. Received rows pass through ToOffer, which decides between a
 * first offer and a counteroffer and hides the player's own counteroffers. The service keeps no
 * offers, so a caller that accepts or rejects one must ask for the list again to see the change.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Lands.Wire;
using Ostrevan.Client.Services.Lands.Wire.Offers;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.LocaleSystem;

namespace Ostrevan.Client.Services.Lands;

public sealed partial class QuendrixOffersService : IQuendrixOffersService
{
    private readonly LandApi _api = new();

    /// <summary>
    /// A POST that changes nothing on the server, hence OnlyReads. An answer without a payload
    /// becomes an empty inbox instead of a null, and failures go to LogInboxFailure, which is more
    /// selective than LogFailure.
    /// </summary>
    public Task<HttpResponseWithContent<ILandOffer[], GetLandOffersErrorCode>> GetLandOffers(
        CancellationTokenSource? cts
    ) =>
        _api.Post<LandOffersResponse>($"/offers_received", cts)
            .OnlyReads()
            .WhenMissing(new([]))
            .OnFailure(LogInboxFailure)
            .ToResult(InboxErrors, inbox => inbox.offers.ConvertEach(ToOffer));

    /// <summary>
    /// Position takes the row first, in the same order as the parameters here. The content is the
    /// id the server gave the new offer.
    /// </summary>
    public Task<HttpResponseWithContent<long?, MakeLandOfferErrorCode>> MakeLandOffer(
        string? myPlayerID,
        long landRow,
        long landCol,
        long price,
        double myLat,
        double myLon,
        CancellationTokenSource? cts
    ) =>
        _api.Post<MakeLandOfferResponse>($"/make_offer", cts)
            .Body(new LandOfferMakeOfferRequest(new Position(landRow, landCol), price, myLat, myLon))
            .OnFailure(LogFailure)
            .ToResult(OfferErrors, made => made.offerId);

    public Task<HttpResponse<MakeLandCounterofferErrorCode>> MakeLandCounteroffer(
        long offerID,
        long price,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/make_counter_offer", cts)
            .Body(new LandOfferMakeCounterofferRequest(offerID, price))
            .ToResult(CounterofferErrors);

    /// <summary>
    /// The id alone tells the server which offer is meant, so an id from a LandCounteroffer is sent
    /// in the same way.
    /// </summary>
    public Task<HttpResponse<AcceptLandOfferErrorCode>> AcceptLandOffer(long offerID, CancellationTokenSource? cts) =>
        _api.Post($"/accept_offer", cts)
            .Body(new LandOfferActionRequest(offerID))
            .OnFailure(LogFailure)
            .ToResult(AcceptErrors);

    public Task<HttpResponse<RejectLandOfferErrorCode>> RejectLandOffer(long offerID, CancellationTokenSource? cts) =>
        _api.Post($"/reject_offer", cts)
            .Body(new LandOfferActionRequest(offerID))
            .OnFailure(LogFailure)
            .ToResult(RejectErrors);

    /// <summary>
    /// Returns null for a row that should not be listed. Otherwise the presence of a counter price
    /// decides the model, whatever the other fields say.
    /// </summary>
    private static ILandOffer? ToOffer(Wire.Offers.LandOffer row)
    {
        // A start date that is missing or cannot be read falls back to the current UTC time, so
        // the offer is still listed and looks as if it had just been made.
        var createdAt =
            DateAndTime.DateTimeFromStringDate(row.startDate, "land offer's start")
            ?? Service<IDateTimeService>().UtcNow;
        // An unknown market value is shown as 0.
        var marketValue = row.basePrice ?? 0;
        var sender = row.senderAvatar;
        var senderName = Service<ILocalizationService>().SupportRTL(sender.name);
        // With an offer price of 500 and no counter price, the result is a LandOffer at 500. With
        // a counter price of 650 it is a LandCounteroffer at 650, and the 500 is not carried over.
        if (row.counterOfferPrice is not { } counterPrice)
            return new Models.Lands.LandOffer(
                row.offerId,
                row.sellerId,
                row.buyerId,
                senderName,
                sender.url,
                sender.avatarId,
                sender.frame,
                row.position.col,
                row.position.row,
                row.center.lat,
                row.center.lon,
                row.name,
                row.offerPrice,
                marketValue,
                createdAt,
                sender.level
            );

        // A counteroffer of the player's own comes back in the list too.
        if (row.sellerId == Service<IUserProfileService>().ID)
            return null;
        // The first party here is the sender's player id, where a LandOffer takes the row's
        // sellerId.
        return new LandCounteroffer(
            row.offerId,
            sender.playerId,
            senderName,
            sender.url,
            sender.avatarId,
            sender.frame,
            sender.level,
            row.buyerId,
            row.position.col,
            row.position.row,
            row.center.lat,
            row.center.lon,
            row.name,
            counterPrice,
            marketValue,
            createdAt
        );
    }

    /// <summary>
    /// An unreadable answer is logged with its body, which is needed to see what failed to parse. A
    /// client error is logged by status and message, and other failures write nothing here.
    /// </summary>
    private static void LogInboxFailure(ApiAnswer<LandOffersResponse> answer)
    {
        if (answer.Transport is Server.Transport.ParsingErrorHttpResponse unreadable)
            Log.Error(
                $"Parsing error POST {Redaction.Of(unreadable.RequestUri)}: {unreadable.Message}\nbody:\n{unreadable.Body}"
            );
        else if (answer.Transport.IsClientError)
            Log.Error($"Content error {Describe(answer)}");
    }

    /// <summary>
    /// Logs whatever failure it is handed, without regard to its kind.
    /// </summary>
    private static void LogFailure<T>(ApiAnswer<T> answer) => Log.Error($"Error {Describe(answer)}");

    /// <summary>
    /// The address goes through Redaction before it reaches the log; keep that step when adding
    /// details.
    /// </summary>
    private static string Describe<T>(ApiAnswer<T> answer) =>
        $"POST {Redaction.Of(answer.Transport.RequestUri)}, status: {answer.Error}, message: {answer.Message}";
}

/*
 * Shapes the bodies of the offers calls; member names serve as JSON keys, so renaming one changes
 * the request.
 */
namespace Ostrevan.Client.Services.Offers.Wire;

/// <summary>An offer cannot go out without the seller and the venue.</summary>
public sealed record MakePropertyOfferRequest
{
    /// <summary>
    /// Written out instead of positional so that both ids pass through Required. The properties
    /// have no setters, so a with expression cannot replace a checked value.
    /// </summary>
    public MakePropertyOfferRequest(string? seller, string? venueId, long share, long amount) =>
        (this.seller, this.venueId, this.share, this.amount) = (Required(seller), Required(venueId), share, amount);

    public string seller { get; }
    public string venueId { get; }
    public long share { get; }
    public long amount { get; }
}

/// <summary>
/// Names the buyer, since the seller is the one countering.
/// </summary>
public sealed record MakeCounterofferRequest(string buyer, string venueId, long demandedMoney);

public sealed record AcceptPropertyOfferRequest(string buyer, string venueId);

public sealed record RejectPropertyOfferRequest(string buyer, string venueId);

public sealed record AcceptPropertyCounterofferRequest(string seller, string venueId);

public sealed record RejectPropertyCounterofferRequest(string seller, string venueId);

namespace Ostrevan.Client.Services.Offers.Wire;

public sealed record MakePropertyOfferRequest(string seller, string venueId, long share, long amount);

public sealed record MakeCounterofferRequest(string buyer, string venueId, long demandedMoney);

public sealed record AcceptPropertyOfferRequest(string buyer, string venueId);

public sealed record RejectPropertyOfferRequest(string buyer, string venueId);

public sealed record AcceptPropertyCounterofferRequest(string seller, string venueId);

public sealed record RejectPropertyCounterofferRequest(string seller, string venueId);

namespace Ostrevan.Client.Models.Marketplace;

/// <summary>The id that the server gave a new listing.</summary>
public sealed record OfferResponse(long Id);

namespace Ostrevan.Client.Models.Offers;

/// <summary>A venue whose owner takes no offers for it.</summary>
public sealed record LockedVenue(string VenueId, string? CreatedDateTime);

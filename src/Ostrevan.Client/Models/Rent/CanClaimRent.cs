namespace Ostrevan.Client.Models.Rent;

public sealed record CanClaimRent(bool IsRentReadyToClaim, DateTime? ClaimPossibleAt);

/// <summary>The right to one video that adds to the collected rent.</summary>
public sealed record RegenerateRentAdsToken(string? Token, DateTime NextClaimAt);

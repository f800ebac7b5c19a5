namespace Ostrevan.Client.Services.Referrals.Wire;

public sealed record CreateReferralRequest(string referralId, string referrer);

public sealed record UseReferralRequest(string referralId, string usedBy);

public sealed record GetReferralsListResponse(long ReferralsCreatedLast24H, Referral?[]? ReferralList);

public sealed record Referral(string? Id, string? Referrer, string? Created, string? Expiry);

public sealed record ReferralError(string? subcode);

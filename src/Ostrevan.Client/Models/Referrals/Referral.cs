namespace Ostrevan.Client.Models.Referrals;

public sealed record Referral(string ID, string ReferrerID, DateTime CreatedAt, DateTime ExpiresAt);

public sealed record CreatedReferralsInfo(long ReferralsCreatedInLast24Hours, Referral[] Referrals);

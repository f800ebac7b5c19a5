/*
 * Models referrals and a recent count of them. Reference values are checked for null at
 * construction and are get-only, so a with expression cannot replace them.
 */
namespace Ostrevan.Client.Models.Referrals;

public sealed record Referral(string ID, string ReferrerID, DateTime CreatedAt, DateTime ExpiresAt)
{
    public string ID { get; } = ID ?? throw new ArgumentNullException(nameof(ID));
    public string ReferrerID { get; } = ReferrerID ?? throw new ArgumentNullException(nameof(ReferrerID));
}

public sealed record CreatedReferralsInfo(long ReferralsCreatedInLast24Hours, Referral[] Referrals)
{
    /// <summary>
    /// Record equality compares this array by reference, not by its elements.
    /// </summary>
    public Referral[] Referrals { get; } = Referrals ?? throw new ArgumentNullException(nameof(Referrals));
}

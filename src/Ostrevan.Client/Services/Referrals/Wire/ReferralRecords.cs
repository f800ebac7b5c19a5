/*
 * Shapes the bodies of the referral calls. The two requests redeclare their properties so that a
 * null throws as the record is built, before anything is sent; the answer records accept nulls and
 * leave the checks to ReferralService.
 */
namespace Ostrevan.Client.Services.Referrals.Wire;

public sealed record CreateReferralRequest(string referralId, string referrer)
{
    /// <summary>
    /// Having no setter, it cannot be replaced by a with expression that would skip the null check.
    /// </summary>
    public string referralId { get; } = referralId ?? throw new ArgumentNullException(nameof(referralId));
    public string referrer { get; } = referrer ?? throw new ArgumentNullException(nameof(referrer));
}

public sealed record UseReferralRequest(string referralId, string usedBy)
{
    public string referralId { get; } = referralId ?? throw new ArgumentNullException(nameof(referralId));
    public string usedBy { get; } = usedBy ?? throw new ArgumentNullException(nameof(usedBy));
}

public sealed record GetReferralsListResponse(long ReferralsCreatedLast24H, Referral?[]? ReferralList);

public sealed record Referral(string? Id, string? Referrer, string? Created, string? Expiry);

public sealed record ReferralError(string? subcode);

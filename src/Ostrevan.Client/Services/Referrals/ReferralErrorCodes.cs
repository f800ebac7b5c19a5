/*
 * Tells apart the refusals of the referral calls; each enum's first member is zero, so a default
 * code reads as it.
 */
namespace Ostrevan.Client.Services.Referrals;

public enum GetCreatedReferralsErrorCode
{
    Unspecified,
}

public enum CreateReferralErrorCode
{
    Unspecified,
    AlreadyExists,
    TooMany,
}

public enum UseReferralErrorCode
{
    Unsepcified,
    NotFound,
    SelfReference,
    AlreadyUsed,
    UsageExceeded,
    Expired,
    DailyUsageExceeded,
}

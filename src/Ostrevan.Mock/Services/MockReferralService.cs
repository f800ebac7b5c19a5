using Ostrevan.Client.Services.Referrals;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the referrals; the id that an invitation link brings is dropped.</summary>
public sealed class MockReferralService() : Twin<IReferralService>(new ReferralService(), Cancellation.Dropped)
{
    public void SetReferralID(string? referralID) { }
}

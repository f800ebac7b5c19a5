namespace Ostrevan.Client.Services.Referrals;

public interface IReferralService : IService
{
    /// <summary>Keeps the id of an opened invitation, to be redeemed once the player is known.</summary>
    void SetReferralID(string referralID);
}

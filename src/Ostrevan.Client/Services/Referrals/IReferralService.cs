using Ostrevan.Client.Models.Referrals;

namespace Ostrevan.Client.Services.Referrals;

public interface IReferralService : IService
{
    /// <summary>Keeps the id of an opened invitation, to be redeemed once the player is known.</summary>
    void SetReferralID(string? referralID);

    Task<HttpResponseWithContent<CreatedReferralsInfo, GetCreatedReferralsErrorCode>> GetCreatedReferrals(
        string playerID,
        CancellationTokenSource? cts
    );

    /// <summary>Registers an invitation under an id of the caller's choosing.</summary>
    Task<HttpResponse<CreateReferralErrorCode>> CreateReferral(
        string playerID,
        string referralID,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<UseReferralErrorCode>> UseReferral(
        string playerID,
        string referralID,
        CancellationTokenSource? cts
    );
}

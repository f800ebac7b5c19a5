using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Services.Properties;

public enum GetPaperworkVideoAdsTokenErrorCode
{
    Unspecified,
}

/// <summary>Shortens a holding's paperwork in return for watching videos.</summary>
public interface IPaperworkService
{
    Task<HttpResponseWithContent<PaperworkAdsToken, GetPaperworkVideoAdsTokenErrorCode>> GetPaperworkVideoAdsToken(
        string fsvenueID,
        CancellationTokenSource? cts
    );

    /// <summary>Status 409 means that the token is out of date.</summary>
    Task<HttpResponseWithContent<long?, GetPaperworkVideoAdsTokenErrorCode>> PostClaimPaperworkAds(
        string? adsToken,
        string fsvenueID,
        CancellationTokenSource? cts
    );
}

/*
 * Trades watched videos for shorter paperwork in two steps. The token call comes first and yields
 * the videos left and a token; the claim then spends that token. Both steps report the same error
 * enum, but each has its own table and so its own message key.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Properties;

public sealed class PaperworkService : IPaperworkService, IService
{
    private static readonly ErrorTable<GetPaperworkVideoAdsTokenErrorCode> TokenErrors = new(
        "service.paperwork.get.paperwork.video.ads.token.unknown.error"
    );
    private static readonly ErrorTable<GetPaperworkVideoAdsTokenErrorCode> ClaimErrors = new(
        "service.paperwork.claim.paperwork.ads.unknown.error"
    );

    private readonly GameApi _api = new();

    /// <summary>
    /// RequirePayload has to precede ToResult, because ToPaperworkAdsToken reads its argument
    /// without a null check.
    /// </summary>
    public Task<
        HttpResponseWithContent<PaperworkAdsToken, GetPaperworkVideoAdsTokenErrorCode>
    > GetPaperworkVideoAdsToken(string fsvenueID, CancellationTokenSource? cts) =>
        _api.Get<PaperworkToken>($"/video-ads/ad-reward-token/paperwork/{fsvenueID}", cts)
            .RequirePayload()
            .ToResult(TokenErrors, ToPaperworkAdsToken);

    public static PaperworkAdsToken ToPaperworkAdsToken(PaperworkToken response) =>
        new(response.videoAdsLeft, response.token);

    /// <summary>
    /// The path carries only the token, so the venue whose paperwork is to be shortened goes in the
    /// body.
    /// </summary>
    public Task<HttpResponseWithContent<long?, GetPaperworkVideoAdsTokenErrorCode>> PostClaimPaperworkAds(
        string? adsToken,
        string fsvenueID,
        CancellationTokenSource? cts
    ) =>
        _api.Post<long?>($"/video-ads/ad-reward-claim/{adsToken}", cts)
            .Body(new ClaimPaperworkAdsData("paperworkReduction", fsvenueID))
            .ToResult(ClaimErrors, value => value);
}

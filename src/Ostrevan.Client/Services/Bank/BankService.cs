using System.Net;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Server.Models.Bank;
using CoinAdsToken = Ostrevan.Client.Models.Bank.CoinAdsToken;
using SpecialOffer = Ostrevan.Client.Models.Bank.SpecialOffer;
using WireCoinAdsToken = Ostrevan.Client.Server.Models.Bank.CoinAdsToken;
using WireOffer = Ostrevan.Client.Server.Models.Bank.IAP;
using WireSpecialOffer = Ostrevan.Client.Server.Models.Bank.SpecialOffer;

namespace Ostrevan.Client.Services.Bank;

public sealed partial class BankService : IBankService
{
    private static readonly ErrorTable<GetIAPsErrorCode> CatalogueErrors = new("service.bank.get.bundles.unkown.error");
    private static readonly ErrorTable<GetSpecialOfferErrorCode> PromotionErrors = new(
        "service.bank.claim.get.special.offer.unkown.error"
    );
    private static readonly ErrorTable<GetVideoAdsConfigErrorCode> VideoConfigErrors = new(
        "service.bank.get.video.config.status.unkown.error"
    );
    private static readonly ErrorTable<GetCoinsVideoAdsTokenErrorCode> VideoTokenErrors = new(
        "service.bank.get.video.ads.token.unkown.error"
    );
    private static readonly ErrorTable<PostClaimCoinAdsErrorCode> VideoClaimErrors = new(
        "service.bank.claim.ad.reward.unkown.error"
    );
    private static readonly ErrorTable<ClaimFreeOfferErrorCode> FreeOfferErrors = new("failed.to.claim.offer");
    private static readonly ErrorTable<GetLevelUpOfferErrorCode> LevelUpErrors = new(
        "service.bank.claim.get.level.up.offer.unkown.error"
    )
    {
        [HttpStatusCode.NotFound] = (GetLevelUpOfferErrorCode.NoOffer, "service.bank.no.level.up.offers"),
    };

    private readonly GameApi _api = new();

    public event Action<ChainIAP?>? OnGetChainOffers;

    /// <summary>The platform whose offers this device is shown.</summary>
    public static string Platform => IsAndroid ? "android" : "ios";

    public ObservableProperty<SpecialOffer?> CoinPromoObservable { get; } = new();
    public bool IsThereSpecialEventOffer { get; private set; }
    public bool IsCoinPromotion { get; private set; }
    public NonPayerOfferStatus NonPayerNotificationStatus { get; set; }

    private static bool IsAndroid => DeviceProfile.Current.Platform == DevicePlatform.Android;

    public async Task<HttpResponseWithContent<IAPs, GetIAPsErrorCode>> GetIAPs(
        string platform,
        CancellationTokenSource? cts
    )
    {
        IsThereSpecialEventOffer = false;
        var result = await _api.Get<WireOffer?[]>($"/bundles/{platform}", cts).ToResult(CatalogueErrors, ToIAPs);
        if (result.Content is { } catalogue)
            OnGetChainOffers?.Invoke(catalogue.chainOffers);
        else if (result.HasNoErrors)
            result.SetError(GetIAPsErrorCode.ProductsNull, Texts.Get("service.bank.get.bundles.products.are.null"));
        return result;
    }

    public async Task<HttpResponseWithContent<SpecialOffer, GetSpecialOfferErrorCode>> GetSpecialOffer(
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<WireSpecialOffer>($"/coin-promotion", cts)
            .WithoutEnvelope()
            .ToResult(PromotionErrors, wire => new SpecialOffer(wire.id, wire.amountModifier, wire.start, wire.expiry));

        CoinPromoObservable.Set(result.Content);
        if (result.HasNoErrors)
            IsCoinPromotion = !string.IsNullOrEmpty(result.Content?.Id);
        return result;
    }

    public Task<HttpResponseWithContent<Models.Bank.AdsConfig, GetVideoAdsConfigErrorCode>> GetVideoAdsConfig(
        CancellationTokenSource? cts
    ) =>
        _api.Get<VideoAdsConfig>($"/video-ads/config", cts)
            .ApiVersion2()
            .WhenMissing(new(null, 0))
            .ToResult(VideoConfigErrors, ToAdsConfig);

    public Task<HttpResponseWithContent<CoinAdsToken, GetCoinsVideoAdsTokenErrorCode>> GetCoinsVideoAdsToken(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireCoinAdsToken>($"/video-ads/ad-reward-token/coins", cts)
            .ApiVersion2()
            .ToResult(VideoTokenErrors, ToCoinAdsToken);

    public Task<HttpResponse<PostClaimCoinAdsErrorCode>> PostClaimCoinAds(
        string? adsToken,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/video-ads/ad-reward-claim/{adsToken}", cts)
            .ApiVersion2()
            .Body(new ClaimAdsRequest("coins"))
            .ToResult(VideoClaimErrors);

    public Task<HttpResponseWithContent<LevelUpIAP, GetLevelUpOfferErrorCode>> GetLevelUpOffer(
        string platform,
        CancellationTokenSource? cts
    ) =>
        _api.Get<LevelUpOffer>($"/level-up-offer/{platform}", cts)
            .OnFailure(WarnOfFailure)
            .ToResult(LevelUpErrors, ToLevelUpOffer);

    public Task<HttpResponseWithContent<bool, ClaimFreeOfferErrorCode>> ClaimFreeOffer(
        string bundleName,
        CancellationTokenSource? cts
    ) =>
        _api.Post<IAPLevelUpConfirmation>($"/free-bundles/{bundleName}", cts)
            .WhenMissing(new(0, null, 0))
            .ToResult(FreeOfferErrors, _ => true);

    private static Models.Bank.AdsConfig? ToAdsConfig(VideoAdsConfig wire)
    {
        if (wire.coinsAdReward is { } coins)
            return new(
                coins.firstRewardInADay,
                coins.otherRewards,
                wire.paperworkReductionPercentage,
                coins.maxRewardsInPeriod
            );

        Log.Error("Response or CoinsAdReward is null");
        return null;
    }

    private static CoinAdsToken ToCoinAdsToken(WireCoinAdsToken wire) =>
        new(
            wire.totalVideoAdsLeft,
            wire.adsLeftInPeriod,
            ToOptionalDate(wire.nextClaimAt, "coin video's next claim"),
            wire.nextClaimReward,
            wire.token
        );

    private static DateTime? ToOptionalDate(long? unixMilliseconds, string field) =>
        unixMilliseconds > 0 ? DateAndTime.DateTimeFromTimestampMSOrNone(unixMilliseconds.Value, field) : null;

    private static void WarnOfFailure(ApiAnswer<LevelUpOffer> answer)
    {
        if (answer.Transport.IsAborted)
            return;

        var meta = answer.Transport.ContentAs<Response<LevelUpOffer>>()?.meta;
        Log.Warning(
            $"Error/Warning {HttpMethod.Get} {Redaction.Of(answer.Transport.RequestUri)}, code: {meta?.code}, "
                + $"message: {meta?.message}, errorCode: {meta?.ostrevanErrorCode}"
        );
    }
}

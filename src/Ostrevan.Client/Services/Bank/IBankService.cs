using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.Services.Bank;

/// <summary>The bank's offers, its coin promotion and the coins that videos earn.</summary>
public interface IBankService : IService
{
    ObservableProperty<SpecialOffer?> CoinPromoObservable { get; }

    /// <summary>The last catalogue held an offer for the special-events side of the shop.</summary>
    bool IsThereSpecialEventOffer { get; }

    /// <summary>Raised with the first step of the chain offer, if any, whenever a catalogue arrives.</summary>
    event Action<ChainIAP?>? OnGetChainOffers;
    bool IsCoinPromotion { get; }
    NonPayerOfferStatus NonPayerNotificationStatus { get; set; }

    Task<HttpResponseWithContent<IAPs, GetIAPsErrorCode>> GetIAPs(string platform, CancellationTokenSource? cts);
    Task<HttpResponseWithContent<SpecialOffer, GetSpecialOfferErrorCode>> GetSpecialOffer(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<Models.Bank.AdsConfig, GetVideoAdsConfigErrorCode>> GetVideoAdsConfig(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<CoinAdsToken, GetCoinsVideoAdsTokenErrorCode>> GetCoinsVideoAdsToken(
        CancellationTokenSource? cts
    );
    Task<HttpResponse<PostClaimCoinAdsErrorCode>> PostClaimCoinAds(string? adsToken, CancellationTokenSource? cts);
    Task<HttpResponseWithContent<LevelUpIAP, GetLevelUpOfferErrorCode>> GetLevelUpOffer(
        string platform,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<bool, ClaimFreeOfferErrorCode>> ClaimFreeOffer(
        string bundleName,
        CancellationTokenSource? cts
    );
}

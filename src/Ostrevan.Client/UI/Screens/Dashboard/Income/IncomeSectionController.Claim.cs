using System.Net;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Popups.Rent;
using Ostrevan.Client.UI.Popups.Shop;

namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

// The claim popup and its three ways to collect: plainly, with a video's bonus, or on the way to hiring a manager.
public sealed partial class IncomeSectionController
{
    private const string VideoPlacement = "claimlostRent";

    private ClaimIncomePopup? _spawnedClaimIncomePopup;
    private bool _isPopupQueued;
    private RegenerateRentAdsToken? _regenerateIncomeAdsToken;
    private List<RentManagerIAP>? _rentManagerIAPs;

    private static IIronSourceService Videos => Service<IIronSourceService>();

    /// <summary>A popup that was cleared away never reports its closing.</summary>
    private ClaimIncomePopup? OpenPopup => _spawnedClaimIncomePopup.IsAlive() ? _spawnedClaimIncomePopup : null;

    public void SetIncomeManagerIaps(List<RentManagerIAP>? rentManagerIAPs) => _rentManagerIAPs = rentManagerIAPs;

    /// <summary>Opens the claim popup as soon as there is something to claim.</summary>
    public void QueuePoup()
    {
        _isPopupQueued = true;
        if (_revenuePrepare is { IsPreparedDataComplete: true })
            OpenClaimPopup();
    }

    private void HandleOnClickClaim()
    {
        if (_revenuePrepare is null)
            Refresh();
        else if (_revenuePrepare.PlayerHasNoProperties)
            Popups.EnqueuePopup(PopupIdentifier.NeedToBuyPropertyFirst);
        else
            OpenClaimPopup();
    }

    private void OpenClaimPopup()
    {
        _isPopupQueued = false;
        if (OpenPopup is not null || Popups.EnqueuePopup(PopupIdentifier.ClaimIncome) is not ClaimIncomePopup popup)
            return;

        _spawnedClaimIncomePopup = popup;
        popup.OnClaimIncome += () => Confirm().Forget();
        popup.OnWatchAdd += () => WatchVideo().Forget();
        if (ManagerType != IncomeManagerType.Gold)
            popup.OnClaimIncomeAndHireManager += HireManager;
        popup.SetButtonHasNoAds(!Videos.IsRewardedAdAvaliable || _regenerateIncomeAdsToken is null);
        UpdateClaimPopup();
    }

    private void UpdateClaimPopup()
    {
        if (_revenuePrepare is { } claim)
            OpenPopup?.UpdateContent(
                claim.TotalIncome,
                claim.ExtraRent,
                claim.RevenuePerHour ?? 0,
                _revenueConfig?.ExtraRentAfterWatchedAd ?? 0,
                !IsPast(_manager?.ActiveTill),
                ManagerType,
                claim.IncomeAcumulationTimeMS,
                claim.LastRentDate,
                _revenueConfig
            );
    }

    private async Task Confirm()
    {
        if ((await Revenue.PostRevenueConfirm(null)).HandleFailureWithoutContent())
            AllowAnotherTry();
        else
            FinishClaim();
    }

    private void FinishClaim()
    {
        DropClaim();
        OnClaimIncome?.Invoke();
        RefreshAgain().Forget();
    }

    private void DropClaim()
    {
        OpenPopup?.ClosePopup();
        _revenuePrepare = null;
    }

    private void AllowAnotherTry() => OpenPopup?.IsClaimClicked = false;

    // A fresh token is asked for while the video plays; a video that pays is claimed with the token held by then.
    private async Task WatchVideo()
    {
        var watching = WatchRewardedVideo(
            VideoPlacement,
            opened: () => Track.Event("video_ad_regenerate_lost_rent_start")
        );
        var token = await Revenue.GetRegenerateRentAdsToken(null);
        KeepVideoToken(token);
        var video = await watching;
        if (video.Outcome == VideoOutcome.Unavailable || token is not { HasNoErrors: true, Content: not null })
            OpenPopup?.SetButtonHasNoAds(true);
        if (video.IsWatched && _regenerateIncomeAdsToken is { } held)
            await ClaimVideoReward(held);
        else
            AllowAnotherTry();
    }

    private void KeepVideoToken(
        HttpResponseWithContent<RegenerateRentAdsToken, GetRegenerateRentAdsTokenErrorCode> answer
    )
    {
        var token = answer.HandleFailure() ? null : answer.Content;
        if (token is not null)
            _regenerateIncomeAdsToken = token;
        OpenPopup?.SetButtonHasNoAds(token is null || !Videos.IsRewardedAdAvaliable);
    }

    private void ListenToVideos()
    {
        var videos = Videos;
        videos.OnRewardedAdAvailable += Available;
        WhenDeactivated(() => videos.OnRewardedAdAvailable -= Available);

        void Available(bool isAvailable) => OpenPopup?.SetButtonHasNoAds(false);
    }

    private async Task ClaimVideoReward(RegenerateRentAdsToken token)
    {
        OpenPopup?.IsClaimClicked = true;
        var answer = await Revenue.PostClaimAdReward(token.Token, null);
        if (!answer.HandleFailureWithoutContent())
        {
            Track.Event("video_ad_regenerate_lost_rent_finish");
            FinishClaim();
            return;
        }

        AllowAnotherTry();
        if (answer.StatusCode == (int)HttpStatusCode.Conflict)
        {
            Log.Error("Ads token outdated");
            Refresh();
        }
    }

    private void HireManager()
    {
        DropClaim();
        if (_rentManagerIAPs is null or [])
        {
            Popups.ShowInfo(Texts.Get("no.available.income.managers.to.buy"));
            return;
        }

        if (ManagerType == IncomeManagerType.Premium && _rentManagerIAPs.Find(IsPremium) is { } hired)
            _rentManagerIAPs.Remove(hired);

        var popup = Popups.EnqueuePopup(
            PopupIdentifier.BuyIncomeManager,
            new BuyIncomeManagerPopup.Payload(_rentManagerIAPs, _revenueConfig)
        );
        // A chosen bundle goes to the store, and the rent is collected once the store has answered; closed without a
        // choice, the popup collects it at once.
        var isBuying = false;
        if (popup is BuyIncomeManagerPopup managers)
            managers.OnBuyManager += (bundle, type) =>
            {
                isBuying = true;
                HireThroughStore(bundle, type).Forget();
            };
        popup?.OnClose += (_, _) =>
        {
            if (!isBuying)
                OnBuyRentManagerPopupClose(IncomeManagerType.Null).Forget();
        };

        static bool IsPremium(RentManagerIAP bundle) =>
            bundle.GetRewardOfType(RewardType.revenueManager)?.SubtypeName?.Contains("premium") == true;
    }

    private async Task HireThroughStore(IAP bundle, IncomeManagerType type) =>
        await OnBuyRentManagerPopupClose(await StorePurchase.Buy(bundle.ProductId) ? type : IncomeManagerType.Null);

    /// <summary>Collects the rent, counted afresh if a manager has just been hired.</summary>
    public async Task OnBuyRentManagerPopupClose(IncomeManagerType hired)
    {
        if (_revenueConfig is not { RevenueManagers.Count: > 0 })
            return;

        if (hired != IncomeManagerType.Null && (await Revenue.PostRevenuePrepare(null)).HandleFailure())
            Popups.ShowInfo(Texts.Get("hire.manager.and.claim.income.error"));
        await Confirm();
    }
}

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
    private const string VideoPlacement = IronSourceService.REGENERATE_LOST_RENT;

    private ClaimIncomePopup? _spawnedClaimIncomePopup;

    // Run once the next complete claim has arrived.
    private Action? _onRevenuePrepared;
    private RegenerateRentAdsToken? _regenerateIncomeAdsToken;
    private List<RentManagerIAP>? _rentManagerIAPs;

    private static IIronSourceService Videos => Service<IIronSourceService>();

    /// <summary>A popup that was cleared away never reports its closing.</summary>
    private ClaimIncomePopup? OpenPopup => _spawnedClaimIncomePopup.IsAlive() ? _spawnedClaimIncomePopup : null;

    public void SetIncomeManagerIaps(List<RentManagerIAP>? rentManagerIAPs) => _rentManagerIAPs = rentManagerIAPs;

    /// <summary>Opens the claim popup as soon as there is something to claim.</summary>
    public void QueuePoup()
    {
        if (_revenuePrepare is { IsPreparedDataComplete: true })
        {
            OpenClaimPopup();
            return;
        }

        _onRevenuePrepared -= OpenClaimPopup;
        _onRevenuePrepared += OpenClaimPopup;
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
        if (OpenPopup is not null || Popups.EnqueuePopup(PopupIdentifier.ClaimIncome) is not ClaimIncomePopup popup)
            return;

        _spawnedClaimIncomePopup = popup;
        popup.OnClaimIncome += () => Confirm().Forget();
        popup.OnWatchAdd += () => WatchVideo().Forget();
        if (_activeIncomeManagerType != IncomeManagerType.Gold)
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
                !IsPast(_incomeManagerExpireDate),
                _activeIncomeManagerType,
                claim.IncomeAcumulationTimeMS,
                claim.LastRentDate,
                _revenueConfig
            );
    }

    private async Task Confirm()
    {
        if ((await Revenue.PostRevenueConfirm(ViewRequests.Untied)).HandleFailureWithoutContent())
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

    // Once the video service has answered, a fresh token is asked for while the video plays; a video that pays is
    // claimed with the token held by then, and one closed before it paid lets the player choose again.
    private async Task WatchVideo()
    {
        var asking = Task.CompletedTask;
        var video = await WatchRewardedVideo(
            VideoPlacement,
            opened: () => Track.Event("video_ad_regenerate_lost_rent_start"),
            answered: (isAvailable, _) =>
            {
                if (!isAvailable)
                {
                    OpenPopup?.SetButtonHasNoAds(true);
                    AllowAnotherTry();
                }
                asking = AskVideoToken();
            }
        );
        await asking;
        if (video.IsWatched && _regenerateIncomeAdsToken is { } held)
            await ClaimVideoReward(held);
        else
            AllowAnotherTry();
    }

    private async Task AskVideoToken()
    {
        if (KeepVideoToken(await Revenue.GetRegenerateRentAdsToken(ViewRequests.Untied)) is not null)
            return;

        OpenPopup?.SetButtonHasNoAds(true);
        AllowAnotherTry();
    }

    /// <summary>Holds the token that an answer brings, and gives it back; none after a failure.</summary>
    private RegenerateRentAdsToken? KeepVideoToken(
        HttpResponseWithContent<RegenerateRentAdsToken, GetRegenerateRentAdsTokenErrorCode> answer
    )
    {
        var token = answer.HandleFailure() ? null : answer.Content;
        if (token is not null)
            _regenerateIncomeAdsToken = token;
        return token;
    }

    /// <summary>A refresh's token lets an open popup offer its video once one is there; without one, it offers none.</summary>
    private void ShowVideoToken(
        HttpResponseWithContent<RegenerateRentAdsToken, GetRegenerateRentAdsTokenErrorCode> answer
    )
    {
        if (KeepVideoToken(answer) is null)
            OpenPopup?.SetButtonHasNoAds(true);
        else if (Videos.IsRewardedAdAvaliable)
            OpenPopup?.SetButtonHasNoAds(false);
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
        var answer = await Revenue.PostClaimAdReward(token.Token, ViewRequests.Untied);
        if (!answer.HandleFailureWithoutContent())
        {
            Track.Event("video_ad_regenerate_lost_rent_finish");
            DropClaim();
            RefreshAgain().Forget();
            OnClaimIncome?.Invoke();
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

        if (_activeIncomeManagerType == IncomeManagerType.Premium && _rentManagerIAPs.Find(IsPremium) is { } hired)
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
        popup?.OnClose += (sender, eventArgs) =>
        {
            if (!isBuying)
                OnBuyRentManagerPopupClose(sender, eventArgs, IncomeManagerType.Null).Forget();
        };

        static bool IsPremium(RentManagerIAP bundle) =>
            bundle.GetRewardOfType(RewardType.revenueManager)?.SubtypeName?.Contains("premium") == true;
    }

    private async Task HireThroughStore(IAP bundle, IncomeManagerType type) =>
        await OnBuyRentManagerPopupClose(
            this,
            EventArgs.Empty,
            await StorePurchase.Buy(bundle.ProductId) ? type : IncomeManagerType.Null
        );

    /// <summary>Collects the rent, counted afresh if a manager has just been hired.</summary>
    public async Task OnBuyRentManagerPopupClose(object? sender, EventArgs? eventArgs, IncomeManagerType managerType)
    {
        if (_revenueConfig is not { RevenueManagers.Count: > 0 })
            return;

        if (
            managerType != IncomeManagerType.Null
            && (await Revenue.PostRevenuePrepare(ViewRequests.Untied)).HandleFailure()
        )
            Popups.ShowInfo(Texts.Get("hire.manager.and.claim.income.error"));
        await Confirm();
    }
}

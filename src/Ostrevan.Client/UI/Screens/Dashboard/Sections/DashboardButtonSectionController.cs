using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.UI.Screens.Shop;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>The two shortcuts of the empire tab: a rent boost, and coins for watching videos.</summary>
public sealed partial class DashboardButtonSectionController : View
{
    private Models.Bank.AdsConfig? _adsConfig;
    private CoinAdsToken? _coinAdsToken;
    private DateTime? _boostExpiryDateTime;

    /// <summary>The background last chosen for the free-coins button, shown again once the bank is open.</summary>
    private Sprite? previousAdsSprite;

    public event EventHandler? OnIncomeBoostButtonClick;

    public event Action? OnAdsTimerEnd
    {
        add => timerController.OnTimerEnd += value;
        remove => timerController.OnTimerEnd -= value;
    }

    public event Action? OnBoostTimerEnds
    {
        add => boostIncomeTimer.OnTimerEnd += value;
        remove => boostIncomeTimer.OnTimerEnd -= value;
    }

    private static IOnboardingService Tutorial => Service<IOnboardingService>();

    public void SetupFreeCoinsButton(Models.Bank.AdsConfig? adsConfig, CoinAdsToken? adsToken)
    {
        (_adsConfig, _coinAdsToken) = (adsConfig, adsToken);
        if (adsConfig is null || adsToken is null)
        {
            freeCoinsText.Text = Texts.Get("earn.free.coins");
            previousAdsSprite = regularAdsBackground;
            ShowTimerToNextClaim(false);
            availableAdsText.Text = Texts.Get("no.ads");
        }
        else if (adsToken.AdsLeftInPeriod < 1)
        {
            freeCoinsText.Text = Texts.GetOrEmpty("no.ads");
            previousAdsSprite = regularAdsBackground;
            availableAdsText.Text = "";
            ShowTimerToNextClaim(true, adsToken.NextClaimAt);
        }
        else
        {
            freeCoinsText.Text = $"{Texts.Get("watch.videos.free")} {adsToken.NextClaimRewardAmount:n0}<sprite=0>";
            ShowTimerToNextClaim(false);
            if (adsToken.NextClaimRewardAmount > adsConfig.RegularCoinsReward)
            {
                previousAdsSprite = promoAdsBackground;
                var times =
                    adsToken.NextClaimRewardAmount
                    / (adsConfig.RegularCoinsReward < 2 ? 1 : adsConfig.RegularCoinsReward);
                availableAdsText.Text = Texts.Format("x.more.coins", $"{times:0.#}x");
            }
            else
            {
                previousAdsSprite = regularAdsBackground;
                availableAdsText.Text = Texts.Format("available.ads.x", adsToken.AdsLeftInPeriod);
            }
        }

        freeCoinsBackground.Sprite = Tutorial.Restricts(RestrictedFeatureId.BankFeature) ? null : previousAdsSprite;
    }

    public void SetupIncomeBoostButton(DateTime? boostExpiryDateTime)
    {
        _boostExpiryDateTime = boostExpiryDateTime;
        if (Tutorial.Restricts(RestrictedFeatureId.RentBoostFeature))
            ShowDisabledBoost();
        else if (boostExpiryDateTime > Time.UtcNow)
            ShowActiveBoost(boostExpiryDateTime.Value);
        else
            ShowBoostLook(isLocked: false, isInteractable: true, isRunning: false);
    }

    // What deactivation undoes runs last-registered first: the availability handler goes, then the line of videos
    // left empties, and the onboarding's observations end last.
    protected override void OnEnable()
    {
        Tutorial.MainFlow.Watch(
            flow =>
                flow?.RestrictedFeatures.Watch(
                    features =>
                    {
                        if (features is not null)
                            ShowRestrictions(features);
                    },
                    WhileShown
                ),
            WhileShown
        );
        WhenDeactivated(() =>
        {
            availableAdsText.Text = "";
            timerController.SetActive(false);
        });
        var videos = Service<IIronSourceService>();
        videos.OnRewardedAdAvailable += HandleOnVideoAvailability;
        WhenDeactivated(() => videos.OnRewardedAdAvailable -= HandleOnVideoAvailability);
    }

    private static void OpenBank() =>
        Screens.OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));

    private void HandleOnVideoAvailability(bool isAvailable)
    {
        if (_adsConfig is not null)
            SetupFreeCoinsButton(_adsConfig, _coinAdsToken);
    }

    // The timer stands in the line of the videos left, which stays empty meanwhile. Without a time to count to it
    // shows its dash.
    private void ShowTimerToNextClaim(bool isShown, DateTime? nextClaimAt = null)
    {
        availableAdsText.SetActive(!isShown);
        timerController.SetActive(isShown);
        timerController.Setup(nextClaimAt);
    }

    private void ShowRestrictions(RestrictedFeatures features)
    {
        if (features.RentBoostFeature.Restricted)
            ShowDisabledBoost();
        else
            SetupIncomeBoostButton(_boostExpiryDateTime);

        var isBankLocked = features.BankFeature.Restricted;
        freeCoinsButton.Interactable = !isBankLocked;
        freeCoinsIcon.Sprite = isBankLocked ? greyedAdsIcon : regularAdsIcon;
        freeCoinsBackground.Sprite = isBankLocked ? null : regularAdsBackground;
        freeCoinsLockOverlay.SetActive(isBankLocked);
        freeCoinsBand.Colored(isBankLocked ? bandColorInactive : bandColorActive);
    }

    private void ShowDisabledBoost() => ShowBoostLook(isLocked: true, isInteractable: false, isRunning: false);

    private void ShowActiveBoost(DateTime boostExpiryDateTime)
    {
        ShowBoostLook(isLocked: false, isInteractable: false, isRunning: true);
        boostIncomeTimer.SetPrefix($"{Texts.Get("active.for")}\n<sprite=0>");
        boostIncomeTimer.Setup(boostExpiryDateTime);
    }

    private void ShowBoostLook(bool isLocked, bool isInteractable, bool isRunning)
    {
        boostRevenueLockOverlay.SetActive(isLocked);
        boostIncomeButton.Interactable = isInteractable;
        boostIncomeBackground.Sprite = isInteractable ? boostBackgroundNotActive : null;
        arrowsImage.Sprite = isInteractable ? arrowsImageInactiveBoost : arrowsImageActiveBoost;
        boostPercentsText.Colored(isInteractable ? percentsTextColorInactiveBoost : activeBoostRentBackgroundColor);
        boostIncomeText.SetActive(!isRunning);
        boostIncomeTimer.SetActive(isRunning);
    }
}

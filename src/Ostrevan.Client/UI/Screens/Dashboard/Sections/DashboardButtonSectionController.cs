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
    private bool _isBoostLocked;
    private bool _isBankLocked;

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

    private bool IsPromotion =>
        _coinAdsToken is { AdsLeftInPeriod: > 0 }
        && _coinAdsToken.NextClaimRewardAmount > _adsConfig?.RegularCoinsReward;

    public void SetupFreeCoinsButton(Models.Bank.AdsConfig? adsConfig, CoinAdsToken? adsToken)
    {
        (_adsConfig, _coinAdsToken) = (adsConfig, adsToken);
        (freeCoinsText.Text, availableAdsText.Text) = (adsConfig, adsToken) switch
        {
            (null, _) or (_, null) => (Texts.Get("earn.free.coins"), Texts.Get("no.ads")),
            (_, { AdsLeftInPeriod: < 1 }) => (Texts.GetOrEmpty("no.ads"), ""),
            _ => (
                $"{Texts.Get("watch.videos.free")} {adsToken.NextClaimRewardAmount:n0}<sprite=0>",
                DescribeVideos(adsConfig, adsToken)
            ),
        };

        var isWaiting = adsConfig is not null && adsToken is { AdsLeftInPeriod: < 1 };
        availableAdsText.SetActive(!isWaiting);
        timerController.SetActive(isWaiting);
        timerController.Setup(isWaiting ? adsToken!.NextClaimAt : null);
        ShowFreeCoinsLook();
    }

    public void SetupIncomeBoostButton(DateTime? boostExpiryDateTime)
    {
        _boostExpiryDateTime = boostExpiryDateTime;
        var isRunning = !_isBoostLocked && boostExpiryDateTime > Time.UtcNow;
        // A locked boost wears the running boost's colours under its padlock.
        var isActiveLook = _isBoostLocked || isRunning;
        boostIncomeButton.Interactable = !isActiveLook;
        boostRevenueLockOverlay.SetActive(_isBoostLocked);
        arrowsImage.Colored(isActiveLook ? Role.Positive : Role.Vip);
        boostPercentsText.Colored(isActiveLook ? Role.Positive : Role.SecondaryText);
        boostIncomeText.SetActive(!isRunning);
        boostIncomeTimer.SetActive(isRunning);
        boostIncomeTimer.SetPrefix($"{Texts.Get("active.for")}\n<sprite=0>");
        boostIncomeTimer.Setup(isRunning ? boostExpiryDateTime : null);
    }

    protected override void OnEnable()
    {
        var (tutorial, videos) = (Service<IOnboardingService>(), Service<IIronSourceService>());
        tutorial.WatchRestriction(
            RestrictedFeatureId.RentBoostFeature,
            isLocked =>
            {
                _isBoostLocked = isLocked;
                SetupIncomeBoostButton(_boostExpiryDateTime);
            },
            WhileShown
        );
        tutorial.WatchRestriction(
            RestrictedFeatureId.BankFeature,
            isLocked =>
            {
                _isBankLocked = isLocked;
                ShowFreeCoinsLook();
            },
            WhileShown
        );
        videos.OnRewardedAdAvailable += HandleOnVideoAvailability;
        WhenDeactivated(() => videos.OnRewardedAdAvailable -= HandleOnVideoAvailability);
    }

    protected override void OnDisable()
    {
        availableAdsText.Text = "";
        timerController.SetActive(false);
    }

    private static void OpenBank() =>
        Screens.OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));

    private void HandleOnVideoAvailability(bool isAvailable)
    {
        if (_adsConfig is not null)
            SetupFreeCoinsButton(_adsConfig, _coinAdsToken);
    }

    private string DescribeVideos(Models.Bank.AdsConfig config, CoinAdsToken token) =>
        IsPromotion
            ? Texts.Format("x.more.coins", $"{token.NextClaimRewardAmount / Math.Max(config.RegularCoinsReward, 1)}x")
            : Texts.Format("available.ads.x", token.AdsLeftInPeriod);

    private void ShowFreeCoinsLook()
    {
        var isPromoted = IsPromotion && !_isBankLocked;
        freeCoinsButton.Interactable = !_isBankLocked;
        freeCoinsLockOverlay.SetActive(_isBankLocked);
        freeCoinsBackground.SetActive(isPromoted);
        availableAdsText.Colored(isPromoted ? Role.CoinsText : Role.SecondaryText);
    }
}

using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The amount slider, with what the venue's share lock allows.</summary>
public sealed partial class BuySharesBottomSheet : Component
{
    private CooldownDetails? _sharesPurchasingCooldownData;
    private PlayerCooldown? _playerCooldown;
    private double _countOfSharesIn100Percent = 1;

    public event Action<long>? OnValueChanged;

    public event Action? OnBuyButtonClick;

    /// <summary>The sheet's Buy button, which its screen lays out below the prices.</summary>
    internal TextButton BuyButton => buyButton;

    /// <summary>The shares that the player may still buy here during the lock; none without a lock rule.</summary>
    private long? Allowance =>
        _sharesPurchasingCooldownData?.PurchasableSharesDuringCooldown - (_playerCooldown?.PurchasedShares ?? 0);

    /// <summary>The slider's amount in whole shares, a half going to the even neighbour.</summary>
    private long Chosen => (long)Math.Round(seekBar.Value, MidpointRounding.ToEven);

    public void Setup(
        long maxValue,
        long valueToSet,
        CooldownDetails? cooldownDetails,
        PlayerCooldown? playerCooldown,
        double countOfSharesIn100Percent
    )
    {
        (_countOfSharesIn100Percent, _playerCooldown, _sharesPurchasingCooldownData) = (
            countOfSharesIn100Percent,
            playerCooldown,
            cooldownDetails
        );
        if (Service<IOnboardingService>().Forbids(DistractionId.BUY_SHARES_MAX_VALUE))
            seekBar.SetupAndSetToMaxValue(0, maxValue, Percent(maxValue));
        else
            seekBar.SetupAndSetToValue(0, maxValue, valueToSet, Percent(maxValue));
        sharesLockdownInfoText.SetActive(cooldownDetails is not null);
        if (cooldownDetails is null)
            return;

        var lockTime =
            playerCooldown is not null && Allowance <= 0
                ? playerCooldown.CooldownEnd - Service<IDateTimeService>().UtcNow
                : TimeSpan.FromMilliseconds(cooldownDetails.CooldownDuration);
        sharesLockdownInfoText.Text = Texts.Format(
            "share.lockdown.purchase.info",
            $"{Percent(Allowance!.Value):0.##}%",
            $"<sprite name=timer><color=#8F69F3>{lockTime.ToHHMM()}</color>"
        );
    }

    private double Percent(double shares) => shares * 100 / _countOfSharesIn100Percent;

    /// <summary>Shows the part of the venue that an amount is.</summary>
    public void UpdateUI(long sharesToBuy) => percentageToPurchaseText.Text = $"{Percent(sharesToBuy):0.##}%";

    public void Clear()
    {
        seekBar.Clear();
        buyButton.Interactable = false;
        percentageToPurchaseText.Text = "";
    }

    public void SetAbleToBuy() => buyButton.Interactable = true;

    public void SetUnableToBuy() => buyButton.Interactable = false;

    protected override void OnEnable()
    {
        buyButton.SetActive(true);
        seekBar.OnSeekBarValueChanged += HandleSlider;
        buyButton.Clicked += HandleOnBuyButtonClick;
        WhenDeactivated(() =>
        {
            seekBar.OnSeekBarValueChanged -= HandleSlider;
            buyButton.Clicked -= HandleOnBuyButtonClick;
        });
    }

    protected override void OnDisable()
    {
        sharesLockdownInfoText.SetActive(false);
        buyButton.SetActive(false);
    }

    protected override void OnDestroy() => buyButton.Object.Destroy();

    private void HandleSlider(float _) => OnValueChanged?.Invoke(Chosen);

    // More shares than the share lock still allows are refused here, before anything is asked of the server.
    private void HandleOnBuyButtonClick()
    {
        if (_sharesPurchasingCooldownData is not null && Chosen > Allowance)
        {
            Service<IToastsControllerService>().ShowTop(Texts.Get("buy.shares.too.many.sharelock"), ttl: 3f);
            return;
        }

        OnBuyButtonClick?.Invoke();
    }
}

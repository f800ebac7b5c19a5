using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The amount slider, with what the venue's share lock allows.</summary>
public sealed partial class BuySharesBottomSheet : Component
{
    private double _countOfSharesIn100Percent = 1;
    private long? _allowance;

    public event Action<long>? OnValueChanged;

    public bool ExceedsShareLock => Chosen > _allowance;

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
        _countOfSharesIn100Percent = countOfSharesIn100Percent;
        _allowance = cooldownDetails?.PurchasableSharesDuringCooldown - (playerCooldown?.PurchasedShares ?? 0);
        if (Service<IOnboardingService>().Forbids(DistractionId.BUY_SHARES_MAX_VALUE))
            seekBar.SetupAndSetToMaxValue(0, maxValue, Percent(maxValue));
        else
            seekBar.SetupAndSetToValue(0, maxValue, valueToSet, Percent(maxValue));
        sharesLockdownInfoText.SetActive(cooldownDetails is not null);
        if (cooldownDetails is null)
            return;

        var lockTime =
            playerCooldown is not null && _allowance <= 0
                ? playerCooldown.CooldownEnd - Service<IDateTimeService>().UtcNow
                : TimeSpan.FromMilliseconds(cooldownDetails.CooldownDuration);
        sharesLockdownInfoText.Text = Texts.Format(
            "share.lockdown.purchase.info",
            $"{Percent(_allowance!.Value):0.##}%",
            $"<sprite name=timer><color=#8F69F3>{lockTime.ToHHMM()}</color>"
        );
    }

    private double Percent(double shares) => shares * 100 / _countOfSharesIn100Percent;

    /// <summary>Shows the part of the venue that an amount is.</summary>
    public void UpdateUI(long sharesToBuy) => percentageToPurchaseText.Text = $"{Percent(sharesToBuy):0.##}%";

    private void HandleSlider(float _) => OnValueChanged?.Invoke(Chosen);
}

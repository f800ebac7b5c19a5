using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The amount slider, with what the venue's share lock allows.</summary>
public sealed partial class BuySharesBottomSheet : Component
{
    private double _countOfSharesIn100Percent = 1;
    private long? _allowance;

    public event Action<long>? OnValueChanged;

    public bool ExceedsShareLock => seekBar.Value > _allowance;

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

    private void HandleSlider(double shares)
    {
        percentageToPurchaseText.Text = $"{Percent(shares):0.##}%";
        OnValueChanged?.Invoke((long)shares);
    }
}

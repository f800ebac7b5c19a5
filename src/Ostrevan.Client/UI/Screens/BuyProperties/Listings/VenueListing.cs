using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>A venue on offer, as a row or a card: how much of it is taken, and one action. Under a share lock it counts down instead.</summary>
public abstract partial class VenueListing : PoolPrefab
{
    private const double BusyPercent = 75;
    private const double ScarcePercent = 95;

    private CooldownDetails? _runningLock;

    public event Action<NearbyProperty>? OnClick;
    public event Action? OnSharelockEnded;

    public NearbyProperty? Property { get; private set; }
    public Button Button { get; private set; } = null!;

    protected virtual string SoldOutRole => Role.SecondaryText;

    public void UpdateContent(NearbyProperty property, SharesPurchasingCooldowns? shareLocks)
    {
        Property = property;
        ownedPercents.SetRole(
            property.OwnedPercent switch
            {
                < BusyPercent => Role.Positive,
                < ScarcePercent => Role.Accent,
                < 100 => Role.Negative,
                _ => SoldOutRole,
            }
        );

        var lockEnd = shareLocks?.LockOn(property.PropertyInfo)?.CooldownEnd;
        _runningLock = lockEnd is null ? null : shareLocks!.RuleFor(property.PropertyInfo);
        timer.CountTo(lockEnd);
        Show(property, isLocked: lockEnd is not null);
    }

    public void ClearOnClickEventHandlers() => (OnClick, OnSharelockEnded) = (null, null);

    protected static string PercentOf(NearbyProperty venue) => $"{venue.OwnedPercent:0.##}%";

    protected abstract void Show(NearbyProperty venue, bool isLocked);

    private void HandleTap()
    {
        if (_runningLock is not { } rule)
        {
            OnClick?.Invoke(Property!);
            return;
        }

        var percent = rule.PurchasableSharesDuringCooldown / Property!.PropertyInfo.CountOfSharesIn100Percent * 100;
        var explanation = Texts.Format(
            "share.lockdown.tooltip.info",
            $"{percent:0.####}",
            TimeSpan.FromMilliseconds(rule.CooldownDuration).ToHH()
        );
        (Button.GetComponent<TooltipTrigger>() ?? TooltipTrigger.On(Button)).Show(explanation);
    }

    private sealed class SharelockTimer : TimerController
    {
        private const string Prefix = "<sprite name=ic_shares_lockdown> ";

        public SharelockTimer() => OnTimerEnd += ShowZero;

        /// <summary>A lock that has already run out reads zero and reports no end, which would reload the list for ever.</summary>
        public void CountTo(DateTime? end)
        {
            Setup(end > Time.UtcNow ? end : null);
            if (end <= Time.UtcNow)
                ShowZero();
        }

        protected override void Show() => TimerText.Text = Prefix + ShownTime.ToHHMM();

        private void ShowZero() => TimerText.Text = Prefix + "0m 0s";
    }
}

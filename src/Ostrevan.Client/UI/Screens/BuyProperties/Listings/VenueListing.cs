using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>A venue on offer, as a row or a card: how much of it is taken, and one action. Under a share lock it counts down instead.</summary>
public abstract partial class VenueListing : PoolPrefab, IBuyPropertiesListElement
{
    private const double BusyPercent = 75;
    private const double ScarcePercent = 95;

    private CooldownDetails? _runningLock;
    private TooltipTrigger? tooltipTrigger;

    public event Action<NearbyProperty>? OnClick;
    public event Action? OnSharelockEnded;

    public NearbyProperty? Property { get; set; }

    /// <summary>The button that acts now.</summary>
    public virtual Button Button => _acting;

    protected virtual string SoldOutRole => Role.SecondaryText;

    /// <summary>Rows count a lock down beside a share chart; the card on the map shows a padlock.</summary>
    protected virtual string LockSprite => "shares_chart_final";

    public virtual void UpdateContent(
        NearbyProperty property,
        CooldownDetails? cooldownDetails,
        PlayerCooldown? playerCooldown
    )
    {
        Property = property;
        SetOwnedPercentsColor(property.OwnedPercent);

        var isLocked = SharesPurchasingCooldowns.IsLocked(cooldownDetails, playerCooldown);
        _runningLock = isLocked ? cooldownDetails : null;
        timer.CountTo(isLocked ? playerCooldown!.CooldownEnd : null, $"<sprite name={LockSprite}> ");
        Show(property, isLocked);
    }

    public void ClearOnClickEventHandlers() => (OnClick, OnSharelockEnded) = (null, null);

    /// <summary>Colours the share held and the wash behind it by how much of the venue is taken.</summary>
    private void SetOwnedPercentsColor(double percent) =>
        percentsValueBackground.SetRole(
            percent switch
            {
                < BusyPercent => Role.Positive,
                < ScarcePercent => Role.Accent,
                < 100 => Role.Negative,
                _ => SoldOutRole,
            }
        );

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
        (tooltipTrigger ??= Button.GetComponent<TooltipTrigger>() ?? TooltipTrigger.On(Button)).Show(explanation);
    }

    private sealed class SharelockTimer : TimerController
    {
        private string _prefix = "";

        public SharelockTimer() => OnTimerEnd += ShowZero;

        /// <summary>A lock that has already run out reads zero and reports no end, which would reload the list for ever.</summary>
        public void CountTo(DateTime? end, string prefix)
        {
            _prefix = prefix;
            var now = Service<IDateTimeService>().UtcNow;
            Setup(end > now ? end : null);
            if (end <= now)
                ShowZero();
        }

        protected override void Show() => TimerText.Text = _prefix + ShownTime.ToHHMM();

        private void ShowZero() => TimerText.Text = _prefix + "0m 0s";
    }
}

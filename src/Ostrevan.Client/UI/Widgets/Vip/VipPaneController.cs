/*
 * Setup hides the pane for a missing, inactive or expired membership, and otherwise fills in the
 * texts and starts a countdown routine. That routine updates the time and the bar about once a
 * second, then raises OnTimeEnded and hides the pane.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.Vip;

namespace Ostrevan.Client.UI.Widgets.Vip;

/// <summary>The bar that counts a membership down. Its host shows it before <see cref="Setup"/>, which may hide it again.</summary>
public sealed partial class VipPaneController : View
{
    private Routine? _vipTimerTask;

    public event Action? OnTimeEnded;

    /// <summary>Without a listener, a tap opens the VIP screen.</summary>
    public event Action? OnClick;

    private static DateTime Now => Service<IDateTimeService>().UtcNow;

    public void Setup(VIPStatus? vipStatus)
    {
        // An active membership that has merely expired skips this error and is hidden without a
        // log entry.
        if (vipStatus is not { IsVipActive: true })
            Log.Error("End vip time is null");
        if (vipStatus is not { IsVipActive: true } || vipStatus.ExpiryDateTime.ToUniversalTime() <= Now)
        {
            this.SetActive(false);
            return;
        }

        vipLevel.Text = $"{Texts.Get("dashboard.level")}: {VipTiers.NameOf(vipStatus.Tier)}";
        // Ends the countdown of an earlier Setup, so that two routines never write to the same
        // labels.
        _vipTimerTask?.Stop();
        activeForTimeLabel.Text = Texts.Get("global.time.left");
        _vipTimerTask = StartRoutine(token =>
            CountDown(vipStatus.StartedDateTime.ToUniversalTime(), vipStatus.ExpiryDateTime.ToUniversalTime(), token)
        );
    }

    public void UpdateTimeToDisplay(string time) => activeForTime.Text = time;

    private async Task CountDown(DateTime start, DateTime end, CancellationToken token)
    {
        // The time left is read from the clock on each pass, so late wake-ups do not add up.
        for (var left = end - Now; left > TimeSpan.Zero; left = end - Now)
        {
            UpdateTimeToDisplay(left.ToDDHHMMSS());
            // With 6 days left of 30 the bar is 0.2 full; a term without length gives 0 instead of
            // a division by zero.
            vipLeftProgressBar.FillAmount = end > start ? (float)(left / (end - start)) : 0;
            await Wait.Seconds(1, token);
        }

        await Wait.Seconds(1, token);
        // Listeners run before the pane is emptied and hidden.
        OnTimeEnded?.Invoke();
        vipLeftProgressBar.FillAmount = 0;
        vipLevel.Text = activeForTimeLabel.Text = activeForTime.Text = "";
        this.SetActive(false);
    }

    private void HandleTap()
    {
        if (OnClick is { } listeners)
            listeners();
        else
            Screens.SlideTo(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.PlayerProfile));
    }
}

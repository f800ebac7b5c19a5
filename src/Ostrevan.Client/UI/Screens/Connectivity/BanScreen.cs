/*
 * Tells a banned player why and for how long, and opens a mail to support on request. OnEnter
 * fills the labels from the payload and, if it holds a ban, starts CountDown, which updates the
 * timer every second and finally asks for a restart of the app.
 */
using Ostrevan.Client.Models;

namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class BanScreen : ScreenCanvas
{
    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        var isValid = Accepts<ScreenPayload>(payload, out var data);
        timerText.SetActive(isValid);
        timerDescriptionText.SetActive(isValid);
        if (data is null)
            return;

        // A missing ban and a ban without a reason both get the general text.
        var reason = data.BanData?.Reason is { } given
            ? Markup.Literal(given, keepsLines: true)
            : Texts.Get("unkown.ban.reason");
        timerDescriptionText.Text = Texts.Get("ban.screen.you.have.been.banned.for.no.time");
        reasonText.Text = $"{Texts.Get("reason")}: {reason}";
        if (data.BanData is { } ban)
            StartRoutine(token => CountDown(ban.ExpiryBanDateTime, token));
    }

    public static void HandleSupportButtonClick()
    {
        var subject = $"Ostrevan feedback from player #{Settings.StoredPlayerId()}";
        OutsideLinks.Open(
            $"mailto:{GetConfig<SupportLinksConfig>().SupportMailbox}?subject={Uri.EscapeDataString(subject)}"
        );
    }

    private async Task CountDown(DateTime end, CancellationToken token)
    {
        // The rest is worked out from the clock each time, so late ticks do not add up. An end
        // already past skips the loop and shows the restart text after one second.
        while (end > Time.Now)
        {
            timerText.Text = (end - Time.Now).ToDDHHMM();
            await Wait.Seconds(1, token);
        }

        await Wait.Seconds(1, token);
        reasonText.Text = Texts.Get("ban.ended.restart.app");
        timerText.Text = "00:00:00";
    }

    public sealed class ScreenPayload(Ban? banData) : IScreenPayload
    {
        public Ban? BanData { get; } = banData;
    }
}

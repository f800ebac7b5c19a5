/*
 * Gives, changes or ends a VIP subscription by moving its expiry through the debug service. A tier
 * button calls ChangeVIP, which lists the player's subscriptions, parses the typed length and then
 * goes to Change when one is ongoing or to Give when none is. Give needs two steps, since the
 * grant itself carries no tier: it grants a short reward, lists again to find it, then sets tier
 * and expiry. Remove finds the ongoing subscription the same way and pulls its expiry back to its
 * start. The renewal switch is read only in Change.
 */
using Ostrevan.Client.DebugTool.Models;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Gives a VIP tier for a length, changes the running one, or ends it.</summary>
public sealed class VIPCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface IVIPCardController : IDebugCardListener;

    public IVIPCardController? VIPCardListener => Listener as IVIPCardController;

    protected override IDebugCardListener? CardListener => VIPCardListener;

    /// <summary>
    /// Give subtracts this same minute from the final expiry, so the two must be changed together.
    /// </summary>
    private const string FirstGrant = "1 minutes";

    public static readonly Template<VIPCardController> Template = DebugCards.Template<VIPCardController>(
        "VIPCard",
        "debug.vip.title",
        card =>
            [
                DebugCards.Length("Vip", out card.daysVIP, out card.hoursVIP, out card.minutesVIP),
                Ui.Row(
                    Ui.Text("debug.vip.renews", TextStyle.Body).Grow(),
                    Ui.Switch().As(out card.isAutoRenewableToggle)
                ),
                DebugCards.Buttons(
                    Tier(card, "gold", card.HandleOnGoldVIPButtonClick).As(out card.goldVIPButton),
                    Tier(card, "platinum", card.HandleOnPlatinumVIPButtonClick).As(out card.platinumVIPButton),
                    Tier(card, "diamond", card.HandleOnDiamondVIPButtonClick).As(out card.diamondVIPButton),
                    Tier(card, "baron", card.HandleOnBaronVIPButtonClick).As(out card.baronVIPButton),
                    Tier(card, "emperor", card.HandleOnEmperorVIPButtonClick).As(out card.emperorVIPButton),
                    Ui.NegativeButton("debug.vip.remove")
                        .Named("RemoveVipButton")
                        .OnClick(card.HandleOnRemoveVIPButtonClick)
                        .As(out card.removeVIPButton)
                ),
            ]
    );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();

    /// <summary>
    /// Null until the template has built the card and assigned each control through As(out ...).
    /// </summary>
    private Button goldVIPButton = null!;
    private Button platinumVIPButton = null!;
    private Button diamondVIPButton = null!;
    private Button baronVIPButton = null!;
    private Button emperorVIPButton = null!;
    private Button removeVIPButton = null!;
    private TextField daysVIP = null!;
    private TextField hoursVIP = null!;
    private TextField minutesVIP = null!;
    private Switch isAutoRenewableToggle = null!;

    public async Task ChangeVIP(string tier)
    {
        if (SignedInPlayer(_userProfileService) is not { } playerId || NeededToken() is not { } token)
            return;

        var list = await DebugService.GetVIPSubscriptions(token, playerId, CardCts);
        // Missing content is a failed read and is reported. An empty list is a valid answer and
        // leads on to Give.
        if (list.Content is not { } subscriptions)
        {
            DebugLog.Problem($"Getting VIP list caused an error: {list.ErrorCode}");
            return;
        }
        // Parse has reported the bad field by the time this returns, and nothing has been changed
        // on the server yet.
        if (Durations.Parse(daysVIP, hoursVIP, minutesVIP) is not { } length)
            return;

        // Find gives the first ongoing subscription, or null when there is none, so ended ones in
        // the list do not count as running.
        if (subscriptions.Find(subscription => subscription.isOngoing) is { } running)
            await Change(token, running, tier, length);
        else
            await Give(token, playerId, tier, length);
    }

    /// <remarks>Kept pressable during the tutorial, all but the switch.</remarks>
    protected override bool IsPersistent(Control control) => control is not Toggle && base.IsPersistent(control);

    private async Task Change(string token, VIPSubscription running, string tier, Durations length)
    {
        // The length is added to the present expiry, not to the current time: an end on Monday at
        // 12:00 with 1 day and 2 hours becomes Tuesday at 14:00. A length of zero keeps the end
        // and changes only the tier and the renewal. The switch is read once, so the request and
        // both log lines agree.
        var (expiry, renews) = (running.expiry + length.Length, isAutoRenewableToggle.IsChecked);
        if (
            await Reported(
                DebugService.ChangeVip(token, running.vipId ?? "", tier, expiry, renews, CardCts),
                string.Format("Changed VIP to {0}, new expiry {1}, is autoRenewable {2}", tier, expiry, renews),
                "Changed VIP caused an error: "
            )
        )
            DebugLog.Info(RunsUntil(tier, expiry, renews));
    }

    /// <summary>The state of a subscription as the tester reads it: its tier, its end in the local time, its renewal.</summary>
    private static string RunsUntil(string tier, DateTime expiry, bool renews) =>
        $"VIP {tier} now runs until {expiry.ToLocalTime():yyyy-MM-dd HH:mm}, "
        + (renews ? "and renews by itself." : "and does not renew.");

    // A new subscription is given for a minute, and then stretched to the length asked for, that minute included.
    private async Task Give(string token, string playerId, string tier, Durations length)
    {
        // The minute given first is taken back at the end, so a length of none would give a subscription that is over
        // as it begins.
        if (length.Length <= TimeSpan.Zero)
        {
            // The refusal comes before the first grant, so no one-minute subscription is left
            // behind.
            DebugLog.Problem(Durations.NoLength);
            return;
        }

        await Reported(
            DebugService.GiveRewardVip(token, FirstGrant, playerId, CardCts),
            $"Added VIP to {tier}, for time {FirstGrant}.",
            "Added VIP caused an error: "
        );

        // The list that ChangeVIP read is older than the grant, so it is fetched again to get the
        // new subscription's id and expiry.
        var list = await DebugService.GetVIPSubscriptions(token, playerId, CardCts);
        // Without an ongoing subscription there is no id to change, whether the grant failed, the
        // read failed or the list has none.
        if (list.Content?.Find(subscription => subscription.isOngoing) is not { } fresh)
            return;

        // The first minute counts towards the length. Granted at 12:00, the subscription ends at
        // 12:01; with 2 hours typed, that becomes 14:01 less one minute, so 14:00.
        var expiry = fresh.expiry + length.Length - TimeSpan.FromMinutes(1);
        // This request is what applies the chosen tier, because the grant above passed only a
        // length.
        if (
            await Reported(
                DebugService.ChangeVip(token, fresh.vipId ?? "", tier, expiry, false, CardCts),
                "Added VIP and changed AutoRenewable to false",
                "Changing VIP autorenewable caused an error: "
            )
        )
            DebugLog.Info(RunsUntil(tier, expiry, renews: false));
    }

    private async Task Remove()
    {
        if (SignedInPlayer(_userProfileService) is not { } playerId || NeededToken() is not { } token)
            return;

        var list = await DebugService.GetVIPSubscriptions(token, playerId, CardCts);
        // A failed read and a player without a running subscription both end here with no message
        // from this method.
        if (list.Content?.Find(subscription => subscription.isOngoing) is not { } running)
            return;

        // An expiry equal to the start leaves the subscription no running time, and renewal is
        // switched off along with it. No tier is passed, as none is being chosen.
        await Reported(
            DebugService.ChangeVip(token, running.vipId ?? "", null, running.started, false, CardCts),
            "Removed VIP successfully",
            "Changed VIP caused an error: "
        );
    }

    /// <summary>
    /// The tier handlers differ only in the text they pass, which goes into the request unchanged.
    /// </summary>
    private Task HandleOnGoldVIPButtonClick() => ChangeVIP("gold");

    private Task HandleOnPlatinumVIPButtonClick() => ChangeVIP("platinum");

    private Task HandleOnDiamondVIPButtonClick() => ChangeVIP("diamond");

    private Task HandleOnBaronVIPButtonClick() => ChangeVIP("baron");

    private Task HandleOnEmperorVIPButtonClick() => ChangeVIP("emperor");

    private Task HandleOnRemoveVIPButtonClick() => Remove();

    /// <summary>
    /// The tier's text gives both the label key and the control's name: "gold" becomes
    /// "debug.vip.gold" and "GoldVipButton". It must not be empty, since its first letter is read.
    /// </summary>
    private static Button Tier(VIPCardController card, string tier, Func<Task> handler) =>
        Ui.Button($"debug.vip.{tier}", Role.Vip)
            .Named($"{char.ToUpperInvariant(tier[0])}{tier[1..]}VipButton")
            .OnClick(handler);
}

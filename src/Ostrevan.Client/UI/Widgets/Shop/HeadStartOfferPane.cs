/*
 * Shows the head-start offer with its stripes and countdown, and passes taps and the countdown's
 * end to a host. UpdateContent stores the offer and refreshes stripes and timer, and the stored
 * offer is what a tap and the closing event then report. Button and timer handlers live only while
 * the pane is active. The displayed event is guarded by a saved setting, while the closing event
 * goes out from OnDisable without such a guard.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>Advertises the head-start offer, with its bonus and the time that is left.</summary>
public sealed class HeadStartOfferPane : View
{
    /// <summary>
    /// The border starts hidden and is handed to OfferLook.ShowStripe along with the two stripe
    /// chips, so UpdateContent has to run before the pane reflects an offer's bonus.
    /// </summary>
    public static readonly Template<HeadStartOfferPane> Template = new(
        "HeadStartOfferPane",
        pane =>
            Ui.Overlay(
                    Ui.Box(Role.Coins, Ui.CardRadius + OfferLook.BadgeInset / 3)
                        .Fill()
                        .Named("Border")
                        .Hidden()
                        .As(out pane.border),
                    Ui.Row(
                            Ui.Art("rewards/gift", 52),
                            Ui.Column(
                                    Ui.Text(
                                        "headstart.pane.title",
                                        TextStyle.Title with
                                        {
                                            Role = Role.OnDark,
                                            Shrinks = true,
                                        }
                                    ),
                                    Ui.Row(
                                        Ui.Badge(Role.Negative)
                                            .Pad(Ui.Gap, 0)
                                            .Named("PromoStripeOff")
                                            .As(out pane.promoStripeOff),
                                        Ui.Badge(Role.Coins)
                                            .Pad(Ui.Gap, 0)
                                            .Named("PromoStripeExtra")
                                            .As(out pane.promoStripeExtra),
                                        TimerController
                                            .Create(TextStyle.Chip with { Role = Role.OnDark }, "<sprite name=timer> ")
                                            .As(out pane.timerWithClock)
                                    )
                                )
                                .Gap(4)
                                .Grow(),
                            Ui.Button("headstart.pane.view", Role.Coins)
                                .Small()
                                .MinWidth(64)
                                .Named("HeadStartButton")
                                .As(out pane.button)
                        )
                        .Gap(10)
                        .Pad(Ui.Margin)
                        .On(Role.Toolbar, Ui.CardRadius)
                        .FadingTo(Role.HeaderGlow)
                        .As(out pane.backgroundRT)
                )
                .Named("HeadStartOfferPane")
    );

    private Image border = null!;
    private SceneObject backgroundRT = null!;
    private Chip promoStripeOff = null!;
    private Chip promoStripeExtra = null!;
    private TimerController timerWithClock = null!;
    private TextButton button = null!;
    /// <summary>
    /// Null until the first UpdateContent. Taps are dropped while it is null.
    /// </summary>
    private IAP? _iap;

    // Its host's handler, added while the host is active.
    public Action<IAP>? OnHeadStartOfferClick;
    /// <summary>
    /// Raised after the button has been disabled, so a host can enable it again from its handler.
    /// </summary>
    public event Action? OnOfferEnd;

    /// <summary>
    /// The host's switch for the button. UpdateContent does not touch it, so a button disabled by
    /// the countdown's end stays that way until this is called with true.
    /// </summary>
    public void SetInteractableButton(bool active) => button.Interactable = active;

    public void UpdateContent(IAP iap)
    {
        _iap = iap;
        OfferLook.ShowStripe(iap, promoStripeOff, promoStripeExtra, border, this, sidesOnly: true);

        // A null expiry compares as false, so an offer with no end and one whose end has passed
        // both hide the timer.
        var isTimed = iap.OfferExpire > Time.UtcNow;
        timerWithClock.SetActive(isTimed);
        // The timer is set up even when hidden, with null, so that it does not keep the end time
        // of an earlier offer.
        timerWithClock.Setup(isTimed ? iap.OfferExpire : null);

        // The setting is read with false as its default, so the first update sends the event and
        // then stores true. Later updates skip it, even for a different offer, because the key
        // does not depend on the offer.
        if (!Settings.GetValue(ISettingsService.HEAD_START_OFFER_CONVERSION_EVENT_SENT, false))
        {
            OfferEvents.Send("displayed_offer", iap, Screens.CurrentScreenReference?.ID);
            Settings.SetValue(ISettingsService.HEAD_START_OFFER_CONVERSION_EVENT_SENT, true);
        }
    }

    // While shown, the pane hears its button and the end of its countdown.
    protected override void OnEnable()
    {
        button.Clicked += HandleOnClick;
        timerWithClock.OnTimerEnd += HandleOnTimerEnd;
        // Removes both handlers together when the pane is deactivated. Without this, hiding and
        // showing the pane once would make a single tap call the host twice.
        WhenDeactivated(() =>
        {
            button.Clicked -= HandleOnClick;
            timerWithClock.OnTimerEnd -= HandleOnTimerEnd;
        });
    }

    private void HandleOnTimerEnd()
    {
        SetInteractableButton(false);
        OnOfferEnd?.Invoke();
    }

    /// <summary>
    /// Reports the offer from the latest UpdateContent, or null if there has been none.
    /// </summary>
    protected override void OnDisable() => OfferEvents.Send("close_offer", _iap);

    private void HandleOnClick()
    {
        if (_iap is not null)
            OnHeadStartOfferClick?.Invoke(_iap);
    }
}

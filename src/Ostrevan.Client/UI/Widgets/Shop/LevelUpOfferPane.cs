/*
 * Presents the level-up offer with a countdown and a button, and leaves the reaction to its host.
 * UpdateContent stores the offer and starts the timer, and HandleOnClick hands that stored offer
 * to OnLevelUpOfferClick. The pane does not listen for the countdown's end, so disabling the
 * button is up to the host through SetInteractableButton.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>The level-up offer in the shop, with the time it has left. Its host decides what a tap does.</summary>
public sealed class LevelUpOfferPane : View
{
    public static readonly Template<LevelUpOfferPane> Template = new(
        "LevelUpOfferPane",
        pane =>
            Ui.Row(
                    Ui.Overlay(
                            Ui.Art("common/star", 64).Colored(Role.Coins, 0.4f).Pin(Anchor.Center),
                            Ui.Art("rewards/coins5", 52).Pin(Anchor.Center)
                        )
                        .Size(64),
                    Ui.Column(
                            Ui.Text("levelup.pane.title", TextStyle.Title with { Shrinks = true }),
                            Ui.Text("levelup.pane.text", TextStyle.Caption with { Lines = 1, Shrinks = true }),
                            TimerController
                                .Create(TextStyle.Chip with { Role = Role.CoinsText }, "<sprite name=timer> ")
                                .As(out pane.timerController)
                        )
                        .Gap(4)
                        .Grow(),
                    Ui.Button("offer.pane.view", Role.Coins)
                        .Small()
                        .MinWidth(64)
                        .Named("LevelUpOfferButton")
                        .OnClick(pane.HandleOnClick)
                        .As(out pane.button)
                )
                .Named("LevelUpOfferPane")
                .Gap(Ui.Margin)
                .Pad(14)
                .OnCard()
    );

    private TimerController timerController = null!;
    private TextButton button = null!;
    private IAP? _iap;

    /// <summary>
    /// A plain delegate rather than an event, so assigning with = replaces the handlers already
    /// there, while += adds to them.
    /// </summary>
    public Action<IAP>? OnLevelUpOfferClick;

    public void UpdateContent(IAP iap)
    {
        _iap = iap;
        // A missing Expiry is passed on as 0. When the conversion yields null, the timer gets
        // default, the earliest DateTime, and not a null.
        timerController.Setup(DateAndTime.DateTimeFromTimestampMSOrNone(iap.Expiry ?? 0, "offer's end") ?? default);
    }

    public void SetInteractableButton(bool active) => button.Interactable = active;

    private void HandleOnClick()
    {
        // A tap before the first UpdateContent has no offer to report and is dropped.
        if (_iap is not null)
            OnLevelUpOfferClick?.Invoke(_iap);
    }
}

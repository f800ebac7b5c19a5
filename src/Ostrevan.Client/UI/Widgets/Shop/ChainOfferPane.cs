/*
 * Shows one chain offer in the shop. A host passes the offer to Setup, which fills the pane, or
 * hides it when no offer is running; while enabled, the pane listens to its button and its
 * countdown. When the countdown ends, the button goes off and OnOfferEnd tells the host, but the
 * pane does not hide itself. A tap opens the chain popup by its identifier, without handing it the
 * offer.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>The chain offer in the shop: its name, tint and countdown. A tap opens its ladder.</summary>
public sealed class ChainOfferPane : View
{
    /// <summary>
    /// The layers lie from back to front: solid colour, picture, translucent tint, then the row of
    /// texts and button. The tint stays below full opacity so that the picture shows through it.
    /// </summary>
    public static readonly Template<ChainOfferPane> Template = new(
        "ChainOfferPane",
        pane =>
            Ui.Overlay(
                    Ui.Box(Role.Brand, Ui.CardRadius).Fill().As(out pane.backgroundColored),
                    Ui.Picture(0)
                        .Fill()
                        .Set(image =>
                            (image.Rect.FixedWidth, image.Rect.FixedHeight, image.Fit, image.Radius) = (
                                null,
                                null,
                                SpriteFit.Cover,
                                Ui.CardRadius * Ui.Dp
                            )
                        )
                        .As(out pane.background),
                    Ui.Box(Role.Brand, Ui.CardRadius, 0.45f).Fill().As(out pane.backgroundGradient),
                    Ui.Row(
                            Ui.Art("rewards/gift", 64),
                            Ui.Column(
                                    Ui.Label(TextStyle.Title with { Role = Role.OnDark, Shrinks = true })
                                        .Named("OfferName")
                                        .As(out pane.offerName),
                                    Ui.Text(
                                        "chain.pane.text",
                                        TextStyle.Caption with
                                        {
                                            Role = Role.OnDark,
                                            Lines = 2,
                                        }
                                    ),
                                    TimerController
                                        .Create(TextStyle.Chip with { Role = Role.OnDark }, "<sprite=0> ")
                                        .Set(timer => timer.TimerText.WithSprites("glyph:ClockOutline"))
                                        .As(out pane.timerController)
                                )
                                .Gap(4)
                                .Grow(),
                            Ui.Button("chain.pane.view", Role.Coins)
                                .Small()
                                .MinWidth(64)
                                .Named("ChainOfferButton")
                                .As(out pane.button)
                        )
                        .Gap(Ui.Margin)
                        .Pad(14)
                )
                .Named("ChainOfferPane")
    );

    /// <summary>
    /// Loaded once and shared by the panes; ShowPicture gets it along with each offer's picture
    /// address.
    /// </summary>
    private static readonly Sprite? defaultBackground = Sprite.Load("backdrops/violet_wide");

    private TimerController timerController = null!;
    private Label offerName = null!;
    private Image background = null!;
    private Image backgroundColored = null!;
    private Image backgroundGradient = null!;
    private TextButton button = null!;
    private ChainIAP? _chainOffer;

    public event Action? OnOfferEnd;

    public void Setup(ChainIAP? offer)
    {
        // A null or ended offer only hides the pane, and returns before a field or label is
        // touched.
        if (offer is null || OfferLook.HasEnded(offer))
        {
            this.SetActive(false);
            return;
        }

        _chainOffer = offer;
        this.SetActive(true);
        // A countdown that ended for an earlier chain leaves the button off; a running chain needs it on.
        button.Interactable = true;
        offerName.Text = Markup.Literal(offer.UntranslatedName ?? "");
        // Not awaited, so the countdown and tints are set while the picture may still be loading.
        OfferLook
            .ShowPicture(
                background,
                offer.BackgroundHorizontallUrl,
                defaultBackground,
                "ChainOfferPopup - Chain offer image url is not properly formated",
                Cts
            )
            .Forget();
        // An offer without an end stays on show with the countdown hidden.
        timerController.SetActive(offer.OfferExpire is not null);
        timerController.Setup(offer.OfferExpire);
        // Without a colour of its own an offer leaves both tints as they stand, Role.Brand at
        // first. The 0.45 repeats the template's opacity, since a solid colour would cover the
        // picture.
        if (offer.BackgroundColor is { } color)
        {
            backgroundColored.Colored(color);
            backgroundGradient.Colored(color.WithAlpha(0.45f));
        }
    }

    // While shown, the pane hears its button and the end of its countdown.
    protected override void OnEnable()
    {
        base.OnEnable();
        button.Clicked += HandleOnClick;
        timerController.OnTimerEnd += HandleOnTimerEnd;
        // Dropping both handlers on deactivation keeps them from piling up: after a second
        // enabling, one tap would otherwise queue the popup twice.
        WhenDeactivated(() =>
        {
            button.Clicked -= HandleOnClick;
            timerController.OnTimerEnd -= HandleOnTimerEnd;
        });
    }

    private void HandleOnTimerEnd()
    {
        button.Interactable = false;
        OnOfferEnd?.Invoke();
    }

    private void HandleOnClick()
    {
        // Null here means that Setup has not yet been given a running offer.
        if (_chainOffer is null)
            Popups.ShowInfo(Texts.Get("failed.to.load.offer"));
        else
            Popups.EnqueuePopup(PopupIdentifier.ChainOffers);
    }
}

/*
 * Frames the newcomer element with a title and an animated shine, and forwards its taps.
 * UpdateContent connects to the element once, passes it the offer and sends the displayed event.
 * The offer is kept so that OnDisable can name it in the closing event. Taps travel from the
 * button to the element's event and from there to this pane's event.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>The newcomer bundle in the shop. It reports a tap to its host, and changes nothing itself.</summary>
public sealed class NewComerOfferPane : View
{
    public static readonly Template<NewComerOfferPane> Template = new(
        "NewComerOfferPane",
        pane =>
            Ui.Overlay(
                    Ui.Art("common/rays", 360, 140)
                        .Named("Shine")
                        .Colored(Role.Coins, 0.3f)
                        .Fill()
                        .With(new NewComerShineAnimation()),
                    Ui.Row(
                            Ui.Art("rewards/gift", 64),
                            Ui.Column(
                                    Ui.Text("newcomer.pane.title", TextStyle.Title with { Role = Role.OnDark })
                                        .As(out pane.headerText),
                                    Ui.Text(
                                        "newcomer.pane.text",
                                        TextStyle.Caption with
                                        {
                                            Role = Role.OnDark,
                                            Lines = 1,
                                        }
                                    ),
                                    NewComerOfferElementWithName.Template.Build().As(out pane.newComerOffer)
                                )
                                .Gap(4)
                                .Grow()
                        )
                        .Gap(Ui.Margin)
                        .Pad(14)
                )
                .Named("NewComerOfferPane")
                .On(Role.Toolbar, Ui.CardRadius)
                .FadingTo(Role.HeaderGlow)
                .With(new Clip())
    );

    /// <summary>
    /// Typed as the base element, though the template builds the form with a name. Setup is
    /// virtual, so the multiplier is filled in as well.
    /// </summary>
    private NewComerOfferElement newComerOffer = null!;
    private Label headerText = null!;
    /// <summary>
    /// Set once and not reset on hiding, because the handler stays on the element between updates.
    /// </summary>
    private bool _isListening;
    private IAP? _iap;

    public event Action<IAP>? OnNewComerOfferClick;

    public void UpdateContent(IAP iap)
    {
        _iap = iap;
        // The value is only logged here and does not affect what is drawn.
        Log.Info($"newcomer_offer_style: {Service<IFirebaseRemoteConfigService>().GetLong("newcomer_offer_style")}");
        // UpdateContent can run many times. Without this guard, three updates would leave three
        // handlers, and one tap would reach the host three times.
        if (!_isListening)
        {
            newComerOffer.OnNewComerOfferClick += offer => OnNewComerOfferClick?.Invoke(offer);
            _isListening = true;
        }
        newComerOffer.Setup(iap);
        // Sent on each update, so refreshing the same offer reports it again.
        OfferEvents.Send("displayed_offer", iap, Screens.CurrentScreenReference?.ID);
    }

    public void SetInteractableButton(bool active) => newComerOffer.SetInteractableButton(active);

    protected override void OnDisable() => OfferEvents.Send("close_offer", _iap);
}

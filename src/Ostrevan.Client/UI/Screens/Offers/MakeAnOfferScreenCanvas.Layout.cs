/*
 * Lays out the offer screen: toolbar, scrolling venue page with the seller's card, and the offer
 * controller below it. The template also wires the controller and the seller's row to the screen's
 * handlers, and fills the fields that the screen's logic reads, so those are usable only once it
 * has been built.
 */
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class MakeAnOfferScreenCanvas
{
    [RegisterAs(ScreenIdentifier.MakeAnOffer)]
    public static readonly Template<MakeAnOfferScreenCanvas> Template = new(
        "MakeAnOfferScreenCanvas",
        screen =>
        {
            // Built ahead of the tree because the handlers below need the instance; it takes its
            // place as the last child further down.
            screen.offerController = OfferController.Template.Build();
            screen.offerController.OnOfferConfirmation += screen.HandleOnOfferConfirmation;
            // Keeps the value line on the seller's card in step with the slider.
            screen.offerController.OnSeekBarValueChanged += screen.ShowValueOfChosenShares;
            return Ui.Screen(
                screen.VenueToolbar(new MakeAnOfferToolbar(), "make.offer"),
                screen
                    .VenuePage(
                        PropertyInfoCard.Create(
                            Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out screen.propertyValueText))
                        ),
                        listsOwners: false,
                        Ui.Card(
                                Ui.Text("make.offer.to", TextStyle.Strong),
                                PropertyCardOwnerListElement
                                    .Template.Build()
                                    .Set(row => row.OnAvatarClicked += screen.HandleOnAvatarClicked)
                                    .As(out screen.ownerListElement),
                                Ui.Divider(),
                                Ui.Row(
                                    Ui.Label(TextStyle.Hint).Grow().As(out screen.valueOfPercentsLabel),
                                    Ui.Label(TextStyle.Amount).As(out screen.valueOfPercents)
                                )
                            )
                            .Named("MakingOfferToPanel")
                            .As(out screen.makingOfferToPanel)
                    )
                    .As(out screen.page),
                screen.offerController
            );
        }
    );

    private Label propertyValueText;
    /// <summary>
    /// Hidden together with the offer controller for continent venues.
    /// </summary>
    private SceneObject makingOfferToPanel;
    /// <summary>
    /// RefreshUI scrolls this to its lower end so that the seller's row is in view.
    /// </summary>
    private CustomScrollRect page;
    private PropertyCardOwnerListElement ownerListElement;
    private Label valueOfPercentsLabel;
    private Label valueOfPercents;
    private OfferController offerController;
}

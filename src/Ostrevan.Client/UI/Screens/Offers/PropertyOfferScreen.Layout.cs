/*
 * Lays out the offer screen: a toolbar, a scrolling venue page with the offer's details and the
 * player's stake, and the sheet of answers below. The sheet's events and the avatar click are tied
 * to the screen's handlers here, while the toolbar's are tied in OnEnable.
 */
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class PropertyOfferScreen
{
    [RegisterAs(ScreenIdentifier.PropertyOffer)]
    public static readonly Template<PropertyOfferScreen> Template = new(
        "PropertyOfferScreen",
        screen =>
        {
            screen.bottomSheet = PropertyOfferBottomSheet.Template.Build();
            screen.bottomSheet.OnAcceptClick += () => screen.HandleAcceptOfferButtonClick();
            screen.bottomSheet.OnRejectClick += () => screen.HandleRejectOfferButtonClick();
            screen.bottomSheet.OnCounterofferConfirmed += cash => screen.HandleCounterofferConfirmClick(cash).Forget();
            // The assignment inside the argument gives the screen and its toolbar the same title
            // key.
            return Ui.Screen(
                PropertyOfferToolbar.Create(screen.translatableScreenNameKey = "offer").As(out screen.toolbar),
                screen
                    .VenuePage(
                        PropertyInfoCard.Create(),
                        listsOwners: false,
                        OfferDetailsController
                            .Create()
                            .Set(details => details.OnAvatarClicked += screen.HandleOnAvatarClicked)
                            .As(out screen.offerDetailsController),
                        StakeCard.Create().Hidden().As(out screen.sharesFrameObject)
                    )
                    .Named("PropertyOfferScrollRect"),
                screen.bottomSheet
            );
        }
    );

    private PropertyOfferToolbar toolbar;
    /// <summary>
    /// Hidden until ShowVenue gets a holding, so a player without shares in the venue sees no
    /// stake.
    /// </summary>
    private StakeCard sharesFrameObject;
    private OfferDetailsController offerDetailsController;
    private PropertyOfferBottomSheet bottomSheet;
}

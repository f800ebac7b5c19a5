/*
 * Builds the offer screen: the toolbar, a scrolling page with the land, player and offer cards,
 * and the sheet with the answers below. The template stores each part in a field for the rest of
 * the class and connects the sheet's events to the screen's handlers.
 */
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

public sealed partial class LandOfferScreen
{
    [RegisterAs(ScreenIdentifier.LandOffer)]
    public static readonly Template<LandOfferScreen> Template = new(
        "LandOfferScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "offer";
            screen._bottomSheetContent = LandOfferBottomSheet.Template.Build();
            // These handlers are attached once, while the screen is built, and are not removed on
            // deactivation. Attaching them again in OnEnable would make one confirmed answer run
            // several times.
            screen._bottomSheetContent.OnAcceptClick += screen.HandleAcceptLandOfferButtonClick;
            screen._bottomSheetContent.OnRejectClick += screen.HandleRejectLandOfferButtonClick;
            screen._bottomSheetContent.OnCounterofferConfirmed += screen.HandleLandCounterofferConfirmClick;
            return Ui.Screen(
                LandOfferToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                screen
                    .LandPage(
                        LandInfoCard.Create().As(out screen.landInfoCard),
                        PlayerDetailsLandOfferController.Create().As(out screen.playerDetailsController),
                        OfferDetailsController.Create().As(out screen.offerDetailsController)
                    )
                    .Named("LandOfferScrollRect"),
                screen._bottomSheetContent
            );
        }
    );

    /// <summary>
    /// Set by the template while it builds the tree; the lifecycle methods rely on them being
    /// there.
    /// </summary>
    private LandOfferToolbar toolbar;
    private LandInfoCard landInfoCard;
    private PlayerDetailsLandOfferController playerDetailsController;
    private OfferDetailsController offerDetailsController;
    private LandOfferBottomSheet _bottomSheetContent;
}

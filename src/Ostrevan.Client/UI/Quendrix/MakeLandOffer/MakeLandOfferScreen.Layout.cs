namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

public sealed partial class MakeLandOfferScreen
{
    [RegisterAs(ScreenIdentifier.MakeLandOffer)]
    public static readonly Template<MakeLandOfferScreen> Template = new(
        "MakeLandOfferScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "make.land.offer.screen";
            var (page, controller) = MakeLandOfferController.Create();
            screen.makeLandOfferController = controller;
            // The offer's sheet stays at the foot, so a lower map leaves the owner in sight on a small screen.
            return Ui.Screen(
                MakeLandOfferScreenToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                screen.LandPage(OverSheetMapHeight, page),
                controller.Sheet
            );
        }
    );

    private const float OverSheetMapHeight = 150;

    private MakeLandOfferScreenToolbar toolbar;
    private MakeLandOfferController makeLandOfferController;
}

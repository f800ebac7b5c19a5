namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

public sealed partial class MakeLandOfferScreen
{
    [RegisterAs(ScreenIdentifier.MakeLandOffer)]
    public static readonly Template<MakeLandOfferScreen> Template = new(
        "MakeLandOfferScreen",
        screen =>
        {
            screen.TranslatableScreenNameKey = "make.land.offer.screen";
            var (page, controller) = MakeLandOfferController.Create();
            screen.makeLandOfferController = controller;
            return Ui.Screen(Ui.Toolbar(screen.TranslatableScreenNameKey), screen.LandPage(page), controller.Sheet);
        }
    );

    private MakeLandOfferController makeLandOfferController;
}

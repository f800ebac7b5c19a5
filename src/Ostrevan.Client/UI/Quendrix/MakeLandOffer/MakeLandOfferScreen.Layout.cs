namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

public sealed partial class MakeLandOfferScreen
{
    [RegisterAs(ScreenIdentifier.MakeLandOffer)]
    public static readonly Template<MakeLandOfferScreen> Template = new(
        "MakeLandOfferScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "make.land.offer.screen";
            var (cards, sheet, controller) = MakeLandOfferController.Create();
            screen.makeLandOfferController = controller;
            // The offer's sheet peeks over the page, so a lower map leaves the owner in sight on a small screen, and
            // room under the cards lets the page scroll them clear of the sheet.
            var page = screen.LandPage(OverSheetMapHeight, cards, Ui.Area().Named("SheetRoom").Height(SheetRoom));
            controller.mainScrollRect = page;
            return Ui.Screen(
                MakeLandOfferScreenToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                page,
                sheet
            );
        }
    );

    private const float OverSheetMapHeight = 150;
    private const float SheetRoom = 200;

    private MakeLandOfferScreenToolbar toolbar;
    private MakeLandOfferController makeLandOfferController;
}

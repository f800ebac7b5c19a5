using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.BuyLand;

public sealed partial class BuyLandScreen
{
    private const string BuyLandPin = "lands/tag_canbuy";
    private const string CannotBuyForCashPin = "lands/tag_cannotafford";
    private const string LandTooFarPin = "lands/tag_toofar";
    private const float SheetRoom = 150;

    /// <summary>A lower map, so that the price stays in sight over the sheet on a small screen.</summary>
    private const float OverSheetMapHeight = 190;

    [RegisterAs(ScreenIdentifier.BuyLand)]
    public static readonly Template<BuyLandScreen> Template = new(
        "BuyLandScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "buy.land.screen";
            var (figures, sheet) = BuyLandController.Create();
            screen.buyLandController = figures.RequireComponent<BuyLandController>();
            // Room under the cards for the sheet that peeks over them, so that the page scrolls every figure clear of it.
            var page = screen.LandPage(
                OverSheetMapHeight,
                LandInfoCard.Create().As(out screen.landInfoCard),
                figures,
                Ui.Area().Named("SheetRoom").Height(SheetRoom)
            );
            screen.buyLandController.mainScrollRect = page;
            return Ui.Screen(
                BuyLandToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                page,
                sheet
            );
        }
    );

    private BuyLandToolbar toolbar;
    private BuyLandController buyLandController;
    private LandInfoCard landInfoCard;
}

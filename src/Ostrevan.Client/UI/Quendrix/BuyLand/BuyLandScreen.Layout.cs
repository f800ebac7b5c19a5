using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.BuyLand;

public sealed partial class BuyLandScreen
{
    private const string BuyLandPin = "lands/tag_canbuy";
    private const string CannotBuyForCashPin = "lands/tag_cannotafford";
    private const string LandTooFarPin = "lands/tag_toofar";

    [RegisterAs(ScreenIdentifier.BuyLand)]
    public static readonly Template<BuyLandScreen> Template = new(
        "BuyLandScreen",
        screen =>
        {
            screen.translatableScreenNameKey = "buy.land.screen";
            var (figures, sheet) = BuyLandController.Create();
            screen.buyLandController = figures.RequireComponent<BuyLandController>();
            return Ui.Screen(
                BuyLandToolbar.Create(screen.TranslatableScreenNameKey).As(out screen.toolbar),
                screen.LandPage(LandInfoCard.Create().As(out screen.landInfoCard), figures),
                sheet
            );
        }
    );

    private BuyLandToolbar toolbar;
    private BuyLandController buyLandController;
    private LandInfoCard landInfoCard;
}

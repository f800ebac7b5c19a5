/*
 * Builds the screen's node tree from a template registered under its identifier: toolbar, venue
 * page and share sheet, keeping in fields the parts that the rest of the class drives.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class BuyPropertiesBuySharesScreen
{
    [RegisterAs(ScreenIdentifier.BuyPropertiesBuyShares)]
    public static readonly Template<BuyPropertiesBuySharesScreen> Template = new(
        "BuyPropertiesBuySharesScreen",
        screen =>
        {
            screen.buySharesController = BuySharesController.Template.Build();
            return Ui.Screen(
                screen.VenueToolbar(new BuyPropertiesBuySharesToolbar(), "buy.shares").As(out screen.toolbar),
                screen
                    .VenuePage(
                        PropertyInfoCard.Create(),
                        PropertyInfoCardContinent.Create().Hidden().As(out screen.propertyInfoCardContinent)
                    )
                    .With(screen.page),
                screen.buySharesController
            );
        }
    );

    /// <summary>
    /// Attached to the venue page alone, so switching its BlocksRays during a purchase leaves the
    /// toolbar and the share sheet as they are.
    /// </summary>
    private readonly CanvasGroup page = new();
    private BuyPropertiesBuySharesToolbar toolbar;
    private BuySharesController buySharesController;
    private PropertyInfoCardContinent propertyInfoCardContinent;
}

/*
 * Lays out the shareholders screen as a toolbar above a venue page whose card shows the market
 * value. Building the template fills the toolbar and value label fields, which the screen's logic
 * then uses.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public sealed partial class MarketplaceViewShareholdersScreen
{
    /// <summary>
    /// The title key is assigned inside the argument, so screen and toolbar share one key.
    /// </summary>
    [RegisterAs(ScreenIdentifier.MarketplaceViewShareholders)]
    public static readonly Template<MarketplaceViewShareholdersScreen> Template = new(
        "MarketplaceViewShareholdersScreen",
        screen =>
            Ui.Screen(
                MarketplaceViewShareholdersToolbar
                    .Create(screen.translatableScreenNameKey = "view.shareholders.title")
                    .As(out screen.toolbar),
                screen.VenuePage(
                    PropertyInfoCard.Create(
                        Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out screen.propertyValueText))
                    )
                )
            )
    );

    private MarketplaceViewShareholdersToolbar toolbar;
    private Label propertyValueText;
}

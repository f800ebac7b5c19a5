using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public sealed partial class MarketplaceViewShareholdersScreen
{
    [RegisterAs(ScreenIdentifier.MarketplaceViewShareholders)]
    public static readonly Template<MarketplaceViewShareholdersScreen> Template = new(
        "MarketplaceViewShareholdersScreen",
        screen =>
            screen.Layout(
                "view.shareholders.title",
                PropertyInfoCard.Create(
                    Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out screen.propertyValueText))
                ),
                []
            )
    );

    private Label propertyValueText;
}

namespace Ostrevan.Client.UI.Screens.Portfolio;

public sealed partial class PortfolioViewPagerTab
{
    public static readonly Template<PortfolioViewPagerTab> Template = new(
        "PortfolioViewPagerTab",
        _ => Ui.Area(Ui.List().Named("Scroll View"))
    );
}

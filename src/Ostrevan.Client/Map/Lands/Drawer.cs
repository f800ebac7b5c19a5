namespace Ostrevan.Client.Map.Lands;

/// <summary>Which layer of the land map is in use. One is active at a time.</summary>
public enum Drawer
{
    Null,
    LandDrawer,
    PortfolioLandDrawer,
    AgregateDrawer,
    MayorRegionDrawer,
    GovernorRegionDrawer,
    PresidentRegionDrawer,
}

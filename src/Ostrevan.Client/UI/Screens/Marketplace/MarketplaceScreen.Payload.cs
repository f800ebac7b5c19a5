namespace Ostrevan.Client.UI.Screens.Marketplace;

public sealed partial class MarketplaceScreen
{
    public enum ScreenTab
    {
        AllAuctions,
        MyListings,
        MyBids,
    }

    public sealed record Payload(ScreenTab Tab) : IScreenPayload;
}

namespace Ostrevan.Client.UI.Screens.Marketplace;

public sealed partial class MarketplaceScreen
{
    public enum ScreenTab
    {
        AllAuctions,
        MyListings,
        MyBids,
    }

    public sealed class Payload(ScreenTab tab = ScreenTab.AllAuctions) : IScreenPayload
    {
        public ScreenTab Tab { get; } = tab;

        /// <summary>Spares the entered tab, whichever it is, from clearing its rows before it reloads them.</summary>
        public bool DontRefreshAuctionsListOnAllAuctionsTab { get; set; }

        /// <summary>Set with the flag above by the screens that lead back; a tab keeps its filters anyway.</summary>
        public bool DontClearFiltersSortingSearchOnAllAuctionsTab { get; set; }

        /// <summary>The way back from a listing's map or shareholders.</summary>
        public static Payload Returning(ScreenTab tab) =>
            new(tab)
            {
                DontRefreshAuctionsListOnAllAuctionsTab = true,
                DontClearFiltersSortingSearchOnAllAuctionsTab = true,
            };
    }
}

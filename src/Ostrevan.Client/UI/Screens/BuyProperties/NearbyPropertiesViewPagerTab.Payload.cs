using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class NearbyPropertiesViewPagerTab
{
    /// <summary>How the tab was left, for the return from a venue.</summary>
    public sealed class NearbyPropertiesPayloadOptions
    {
        public int PropertiesListCursor { get; set; }
        public bool DontRefreshPropertiesList { get; set; }
        public GeoPoint? MapCenter { get; set; }
    }
}

using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

public sealed partial class PropertyAgentViewPagerTab
{
    /// <summary>How the tab was left, for the return from a venue.</summary>
    public sealed class PropertyAgentPayloadOptions
    {
        public PropertyAgentPayloadOptions() { }

        /// <summary>Opens the map on the given point.</summary>
        public PropertyAgentPayloadOptions(double lat, double lon) => MapCenter = new(lat, lon);

        public int PropertiesListCursor { get; set; }
        public bool DontRefreshProperties { get; set; }
        public GeoPoint? MapCenter { get; set; }
    }
}

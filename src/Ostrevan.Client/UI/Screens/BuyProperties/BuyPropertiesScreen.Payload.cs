using Ostrevan.Client.UI.Screens.Agents;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class BuyPropertiesScreen
{
    /// <summary>What the screen is opened with: at most the options of one tab, and whether the agent's tab opens.</summary>
    public sealed class Payload : IScreenPayload
    {
        public Payload() { }

        public Payload(NearbyPropertiesViewPagerTab.NearbyPropertiesPayloadOptions nearbyPropertiesOptions) =>
            NearbyPropertiesOptions = nearbyPropertiesOptions;

        public Payload(PropertyAgentViewPagerTab.PropertyAgentPayloadOptions propertyAgentOptions) =>
            PropertyAgentOptions = propertyAgentOptions;

        public NearbyPropertiesViewPagerTab.NearbyPropertiesPayloadOptions? NearbyPropertiesOptions { get; }
        public PropertyAgentViewPagerTab.PropertyAgentPayloadOptions? PropertyAgentOptions { get; }
        public bool OpenPAMap { get; set; }
    }
}

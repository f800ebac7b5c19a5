using Ostrevan.Client.UI.Screens.Agents;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class BuyPropertiesScreen
{
    public sealed class Payload : IScreenPayload
    {
        public NearbyPropertiesViewPagerTab.NearbyPropertiesPayloadOptions? NearbyPropertiesOptions { get; set; }
        public PropertyAgentViewPagerTab.PropertyAgentPayloadOptions? PropertyAgentOptions { get; set; }
        public bool OpenPAMap { get; set; }
    }
}

namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class ShopScreen
{
    public enum ScreenTab
    {
        Bank,
        SpecialEvents,
    }

    public sealed record Payload(ScreenTab Tab, Payload.ScrollToElement ScrollTo = Payload.ScrollToElement.Null)
        : IScreenPayload
    {
        public enum ScrollToElement
        {
            Null,
            Lootboxes,
        }
    }
}

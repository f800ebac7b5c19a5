/*
 * Tells the shop which tab to open and what to scroll to.
 */
namespace Ostrevan.Client.UI.Screens.Shop;

public sealed partial class ShopScreen
{
    /// <summary>
    /// Cast to and from tab indexes, so the order must match tabsData: Bank is 0, SpecialEvents 1.
    /// </summary>
    public enum ScreenTab
    {
        Bank,
        SpecialEvents,
    }

    public sealed class Payload(ScreenTab tab, Payload.ScrollToElement scrollTo = Payload.ScrollToElement.Null)
        : IScreenPayload
    {
        public ScreenTab Tab { get; } = tab;
        public ScrollToElement ScrollTo { get; } = scrollTo;

        public enum ScrollToElement
        {
            Null,
            Lootboxes,
        }
    }
}

using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>What the buy-properties screen offers its tabs.</summary>
public interface IBuyPropertiesTabListener : ViewPagerTab.IViewPagerTabListener
{
    event Action? OnChangeCompactMode;

    BuyPropertiesScreen.Payload? CurrentPayload { get; }
    bool IsCompactModeActive { get; }
    ScrollRectHelper ScrollRectHelper { get; }

    void OnMapBecomeVisible();

    void OnMapBecomeHidden();
}

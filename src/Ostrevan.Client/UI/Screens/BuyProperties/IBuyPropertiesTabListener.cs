using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>What the buy-properties screen offers its tabs.</summary>
public interface IBuyPropertiesTabListener : ViewPagerTab.IViewPagerTabListener
{
    Action<bool>? OnChangeCompactMode { get; set; }

    /// <summary>The payload the screen was entered with; the tabs read their options from it.</summary>
    object? Payload { get; }
    bool IsCompactModeActive { get; }
    ScrollRectHelper ScrollRectHelper { get; }

    void OnMapBecomeVisible();

    void OnMapBecomeHidden();

    /// <summary>While the agent's destination is being chosen, the tickets stand in for the money.</summary>
    void HandleOnPAStatusChange(PropertyAgentViewPagerTab.PAState state);
}

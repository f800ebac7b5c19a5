/*
 * Gives a tab the payload, toolbar and compact mode of its screen; the three interfaces below add
 * no members and are marks by which each tab's IsOwnListener recognises its listener.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>What a marketplace tab asks of its screen.</summary>
public interface IMarketplaceViewPagerTab : ViewPagerTab.IViewPagerTabListener
{
    Action<bool>? OnChangeCompactMode { get; set; }
    MarketplaceScreen.Payload? ScreenPayload { get; }
    MarketplaceToolbar Toolbar { get; }
    bool IsCompactModeActive { get; }
}

public interface IAllAuctionsViewPagerTab : IMarketplaceViewPagerTab;

public interface IMyListingsViewPagerTab : IMarketplaceViewPagerTab;

public interface IMyBidsViewPagerTab : IMarketplaceViewPagerTab;

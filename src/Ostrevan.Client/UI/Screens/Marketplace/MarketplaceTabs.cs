/*
 * Defines the marketplace's three tabs as thin variants of MarketplaceViewPagerTab, which does the
 * loading. Each has a template with its own empty-list text and accepts its listener by a marker
 * interface. The two personal tabs also override GatherAuctionsOptions, so the page requests and
 * the filter counts carry the same restriction.
 */
using Ostrevan.Client.Services.Marketplace;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>Every listing that matches the filters, sorting and search.</summary>
public sealed class AllAuctionsViewPagerTab : MarketplaceViewPagerTab
{
    public static readonly Template<AllAuctionsViewPagerTab> Template = new(
        "AllAuctionsViewPagerTab",
        tab => Layout(tab, "marketplace.empty.all", withFilters: true)
    );

    /// <summary>
    /// MarketplaceScreen implements all three marker interfaces, so one screen passes this check in
    /// each tab.
    /// </summary>
    protected override bool IsOwnListener(IMarketplaceViewPagerTab listener) => listener is IAllAuctionsViewPagerTab;
}

/// <summary>The player's own listings, whose rows show their details without bidding.</summary>
public sealed class MyListingsViewPagerTab : MarketplaceViewPagerTab
{
    public static readonly Template<MyListingsViewPagerTab> Template = new(
        "MyListingsViewPagerTab",
        tab => Layout(tab, "marketplace.empty.listings", withFilters: false)
    );

    /// <summary>
    /// A text key, not the text: OnSpawn hands it to the row, which looks it up while filling its
    /// button.
    /// </summary>
    protected override string auctionButtonText => "marketplace.details";
    protected override bool IsOwnListing => true;

    public override GetAuctionsOptions GatherAuctionsOptions() => WithChoices(new() { MyListings = true });

    protected override bool IsOwnListener(IMarketplaceViewPagerTab listener) => listener is IMyListingsViewPagerTab;
}

/// <summary>The listings that the player has bid on.</summary>
public sealed class MyBidsViewPagerTab : MarketplaceViewPagerTab
{
    public static readonly Template<MyBidsViewPagerTab> Template = new(
        "MyBidsViewPagerTab",
        tab => Layout(tab, "marketplace.empty.bids", withFilters: false)
    );

    public override GetAuctionsOptions GatherAuctionsOptions() => WithChoices(new() { OnlyMyBids = true });

    protected override bool IsOwnListener(IMarketplaceViewPagerTab listener) => listener is IMyBidsViewPagerTab;
}

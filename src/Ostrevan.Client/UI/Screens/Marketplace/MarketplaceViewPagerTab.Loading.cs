/*
 * Loads a tab's listings page by page and turns them into pooled rows. RefreshUI and the swipe
 * refresh lead to Load, which replaces the list with pages 0 and 1; scrolling leads to
 * AppendNextAuctionsPageToList, which adds up to one page of listings not yet shown. Both work on
 * _auctions, the page length and the last page index, and _reloads tells an append that its list
 * has been replaced. OnSpawn fills each row and connects its events and icon. A change of compact
 * mode lays out the held listings again without a request.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Events;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public abstract partial class MarketplaceViewPagerTab
{
    private List<Auction> _auctions = [];
    /// <summary>
    /// Zero until the first load; an append does nothing while it is below 1, which also keeps
    /// NextAuctionsPage from dividing by zero.
    /// </summary>
    private int auctionsPageLength;
    /// <summary>
    /// Zero-based: 1 after Load, then one more after each completed append.
    /// </summary>
    private int lastAuctionsPageDownloadedIndex;
    private bool nextPageAppendInProgress;

    // Each reload begins a new list: an append that it overtook adds nothing.
    private int _reloads;
    private bool _isVIPFreeBidActive;
    private CategoryFilterCounter[] _categoryFilterCounters = [];
    private CountryFilterCounter[] _countryFilterCounters = [];
    private readonly ImageDownloader _imageDownloaderAuctionsList = new();

    /// <summary>One row of the list: its listing, and the kind of row that shows it.</summary>
    public sealed class PoolData(Auction auction, int elementTypeId) : IPoolData
    {
        public Auction Auction => auction;
        public int PoolElementIndex { get; set; }
        public float Height { get; set; }
        public int ElementTypeId { get; set; } = elementTypeId;
    }

    /// <summary>Loads the first two pages with the balance and the VIP state. A later refresh overtakes an earlier one.</summary>
    public virtual Task RefreshUI() => Load(RenewCts());

    /// <summary>
    /// Starts its requests side by side and replaces _auctions only after all five answers pass, so
    /// a failed load leaves that list as it found it.
    /// </summary>
    private async Task Load(CancellationTokenSource cts)
    {
        overlay.SetActive(true);
        floatingActionButton?.SetInteractable(false);
        eventPropertiesFilterOutFloatingButton?.SetInteractable(false);
        var (market, vip, query) = (Service<IMarketplaceService>(), Service<IVIPService>(), GatherAuctionsOptions());
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts);
        var (first, second) = (market.GetAllAuctions(0, query, cts), market.GetAllAuctions(1, query, cts));
        var (status, tiers) = (vip.GetVIPStatus(cts), vip.GetVIPConfig(cts));
        await Task.WhenAll(balance, first, second, status, tiers, SetupEventCategoriesFilter(cts)).Wanted(cts);
        // The checks stop at the first failure, so one failure is handled even if several requests
        // failed. A missing balance answer counts as a failure too, since null != false is true.
        if (
            (await balance)?.HandleFailure() != false
            || (await first).HandleFailure()
            || (await second).HandleFailure()
            || (await status).HandleFailure()
            || (await tiers).HandleFailure()
        )
            return;

        // Free bidding needs an active VIP state, a tier other than Null, an entry for that tier
        // in the config and its flag; a null on the way compares unequal to true and gives false.
        _isVIPFreeBidActive =
            (await status).Content is { IsVipActive: true, Tier: not VipTier.Null and var tier }
            && (await tiers).Content?.Tiers.GetValueOrDefault(tier)?.FreeBidding.Enabled == true;
        HttpResponseWithContent<Auction[], ListAllAuctionsErrorCode>[] pages = [await first, await second];
        _auctions = [.. ServerPages.RowsOf(pages)];
        auctionsPageLength = ServerPages.PageLengthOf(pages, auctionsPageLength);
        lastAuctionsPageDownloadedIndex = 1;
        _reloads++;
        // A reload starts the paging afresh, also after an append that was dropped or found the end.
        nextPageAppendInProgress = false;
        DownloadIcons(_auctions);
        PopulateList(_auctions, setToCurrentScrollPosition: false, cursor: 0);
        // The event button is left out here because SetupEventCategoriesFilter, awaited above, has
        // already settled its state.
        floatingActionButton?.SetInteractable(true);
        overlay.SetActive(false);
    }

    private void PopulateList(List<Auction>? auctions, bool setToCurrentScrollPosition, int cursor)
    {
        var rows = (auctions ?? []).Where(auction => auction is not null).Select(RowFor).ToList();
        noAuctions.SetActive(rows is []);
        if (setToCurrentScrollPosition)
            auctionsScrollList.SetupWithCursorPosition(rows, OnSpawn, cursor);
        else
            auctionsScrollList.Setup(rows, OnSpawn);
    }

    /// <summary>
    /// Compact mode adds 1 and a bonus adds 2, so a compact row with a bonus gets 1 + 2 = 3, the
    /// last entry of Rows. The mode is read when the row data is built, so a change of mode needs
    /// new row data.
    /// </summary>
    private IPoolData RowFor(Auction auction) =>
        new PoolData(auction, (Listener.IsCompactModeActive ? 1 : 0) + (auction.PropertyBonus is null ? 0 : 2));

    /// <summary>Queues the category icons that the listings' venues lack; the downloader skips those it has.</summary>
    private void DownloadIcons(IEnumerable<Auction> auctions) =>
        _imageDownloaderAuctionsList.AddMoreUrls(
            auctions
                .Where(auction =>
                    auction.Property is { PropertyIcon: null } venue
                    && Uri.IsWellFormedUriString(venue.CategoryIconURL, UriKind.Absolute)
                )
                .Select(auction =>
                    GameSession.ServerConnection.CreateImageRequest(auction.Property.CategoryIconURL!, null)
                )
        );

    /// <summary>Gives the row's venue its icon if the downloads hold it, else shows the row again once it comes.</summary>
    private void WaitForIcon(Auction auction, IAuctionListElement row)
    {
        if (auction.Property is not { PropertyIcon: null, CategoryIconURL: { Length: > 0 } url })
            return;

        // Downloads are keyed by Uri, so the address must parse before the lookup.
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && _imageDownloaderAuctionsList.DownloadedImages.TryGetValue(address, out var held)
        )
        {
            auction.Property.PropertyIcon = Auxiliary.Pictures.Image.TextureToSprite(held) is { } icon ? [icon] : null;
            return;
        }

        // Rows are recycled, so the test looks at the listing the row shows when the image
        // arrives, not at the one it was spawned with. A row returned to the pool has no listing
        // and fails it.
        _imageDownloaderAuctionsList.WhenDownloaded(
            image => row.Auction is { Property.CategoryIconURL: { } shown } && image.Url.AbsoluteUri == shown,
            image =>
            {
                var current = row.Auction!;
                current.Property!.PropertyIcon = Auxiliary.Pictures.Image.TextureToSprite(image.Texture) is { } icon
                    ? [icon]
                    : null;
                row.UpdateContent(current, auctionButtonText).Forget();
            }
        );
    }

    private void OnSpawn(PoolPrefab element, IPoolData data)
    {
        if (element is not IAuctionListElement row)
            throw new ArgumentException("There is no script component on list auctions prefab", "script");

        var auction = ((PoolData)data).Auction;
        // Goes before UpdateContent, so that an icon already downloaded is there for the first
        // drawing.
        WaitForIcon(auction, row);
        row.UpdateContent(auction, auctionButtonText).Forget();
        // One subscription per row is enough, since the events pass the listing that the row holds
        // when tapped.
        if (row.EventsAdded)
            return;

        row.OnClick += HandleListElementClick;
        row.OnClickMapProperty += HandleOnClickMapProperty;
        row.OnClickShareholdersProperty += HandleOnClickShareholdersProperty;
        row.EventsAdded = true;
    }

    /// <summary>
    /// Listings end and leave the server's pages, so what follows the rows shown starts that much earlier. The rows
    /// count as ended by the device's own clock.
    /// </summary>
    private long NextAuctionsPage()
    {
        var now = Time.UtcNow;
        var ended = _auctions.Count(auction => auction.EndsAt <= now);
        // With 20 to a page, last index 1 and 5 ended rows, Ceiling(5 / 20f) is 1, so page 1 + 1 -
        // 1 = 1 is read again; with none ended it is page 2. The float cast matters, as integer
        // division would make 5 / 20 zero. Repeated rows are dropped by the append.
        return lastAuctionsPageDownloadedIndex + 1 - (long)MathF.Ceiling(ended / (float)auctionsPageLength);
    }

    private async Task HandleAuctionsListScroll()
    {
        // An append begins once the cursor reaches the start of the last page downloaded: with 20
        // to a page, at position 20 after a load and at 40 after one append.
        if (
            auctionsScrollList.CountDataElements() == 0
            || auctionsScrollList.GetCursorPosition() < auctionsPageLength * lastAuctionsPageDownloadedIndex
            || nextPageAppendInProgress
        )
            return;

        await AppendNextAuctionsPageToList()
            .Logged("Caught an exception while appending next auctions page to list: {0}");
    }

    // An append that stops before its rows are laid out leaves itself in progress: no further page is asked for
    // until a reload. A page that failed adds nothing, and the next append asks for the pages after it.
    private async Task AppendNextAuctionsPageToList()
    {
        if (auctionsPageLength < 1 || nextPageAppendInProgress)
            return;

        nextPageAppendInProgress = true;
        // Uses the current Cts without renewing it, so scrolling does not overtake a load. The
        // reload count is copied before the awaits, to be compared after them.
        var (market, query, cts, reload) = (Service<IMarketplaceService>(), GatherAuctionsOptions(), Cts, _reloads);
        var page = NextAuctionsPage();
        var first = await market.GetAllAuctions(page, query, cts);
        // The second page makes up for rows of the first that are already shown when the start was
        // moved back.
        var second = await market.GetAllAuctions(page + 1, query, cts).Wanted(cts);
        // An empty first page is the end of the listings. Null content does not match the empty
        // pattern, so the second page can still supply rows.
        if (first.Content is [] || reload != _reloads)
            return;

        var shown = _auctions.Select(auction => auction.ID).ToHashSet();
        // Add returns false for an ID already in the set, which drops both the rows shown and a
        // listing found on both pages. ToList is needed because this filter changes the set: a
        // second pass over a lazy query would find each ID taken and yield nothing, and the result
        // is used three times below.
        var more = (first.Content ?? [])
            .Concat(second.Content ?? [])
            .OrderBy(auction => auction.EndsAt)
            .Where(auction => shown.Add(auction.ID))
            .Take(auctionsPageLength)
            .ToList();
        DownloadIcons(more);
        _auctions.AddRange(more);
        auctionsScrollList.AppendData(more.Select(RowFor));
        nextPageAppendInProgress = false;
        // Advances by one although two pages were read, because at most one page of rows was
        // added.
        lastAuctionsPageDownloadedIndex++;
    }

    private async Task SwipeRefresh_OnRefresh(Action done)
    {
        var cts = RenewCts();
        floatingActionButton?.SetInteractable(false);
        await Reload(cts).Logged();
        // Reload can return before it reaches Load, which would otherwise enable the button.
        floatingActionButton?.SetInteractable(true);
        done();
    }

    private async Task Reload(CancellationTokenSource cts)
    {
        await Task.WhenAll(RefreshCategoryFilter(cts), RefreshCountryFilter(cts), SetupEventCategoriesFilter(cts))
            .Wanted(cts);
        // Tested after the filter requests: if the player has scrolled down by then, the rows stay
        // and only the filters are fresh.
        if (auctionsScrollList.GetCursorPosition() >= 1)
            return;

        ClearList();
        await Load(cts);
    }

    private async Task RefreshCategoryFilter(CancellationTokenSource cts)
    {
        var answer = await Service<IMarketplaceService>()
            .GetOffersInCategoryCounts(GatherAuctionsOptions(), cts)
            .Wanted(cts);
        if (answer.HandleFailure())
            return;

        var catalogue = GetConfig<CategoriesConfigBridge>();
        foreach (var counter in answer.Content ?? [])
        {
            // A category missing from the catalogue keeps the name, colour and icons that came
            // with the answer.
            if (catalogue.GetVenueCategoryByID(counter.CategoryId) is { } category)
                (counter.CategoryName, counter.CategoryColor, counter.IconUrl, counter.CategoryIcon) = (
                    category.name,
                    category.CategoryColor,
                    category.IconUrl,
                    category.IconSprites
                );
        }
        _categoryFilterCounters = answer.Content ?? [];
    }

    private async Task RefreshCountryFilter(CancellationTokenSource cts)
    {
        var answer = await Service<IMarketplaceService>()
            .GetOffersInCountriesCounts(GatherAuctionsOptions(), cts)
            .Wanted(cts);
        // A failure keeps the former counters; an answer without content empties them.
        if (!answer.HandleFailure())
            _countryFilterCounters = answer.Content ?? [];
    }

    /// <summary>Shows the event's button only while the event runs; a failure hides it without a word.</summary>
    private async Task SetupEventCategoriesFilter(CancellationTokenSource cts)
    {
        // A tab laid out without filters has no such button and sends no request.
        if (eventPropertiesFilterOutFloatingButton is not { } button)
            return;

        button.SetInteractable(false);
        var answer = await Service<IEventService>().GetCategoriesFilterEventConfig(cts).Wanted(cts);

        // Stored before the test below, so the field is replaced even when the event turns out not
        // to be running.
        _categoriesFilterEventConfig = answer.Content;
        var now = Service<IDateTimeService>().UtcNow;
        // The event's own flag and its time span must agree, and both ends of the span are
        // excluded.
        if (
            answer.HasNoErrors
            && answer.Content is { IsEventActive: true } config
            && config.StartAt < now
            && now < config.FinishAt
        )
        {
            button.Show();
            button.SetInteractable(true);
            // The pictures must be set before SetFilterSortingImage, which picks one of them and
            // draws a glyph if it is missing.
            button.SetupFilterButtonImages(config.IconFilterEnabled, config.IconFilterDisabled);
            // Inverted because the button is told whether the event's listings are visible, while
            // the field says whether they are filtered out.
            button.SetFilterSortingImage(!_isFilteringOutEventPropsEnabled);
        }
        else
            button.Hide();
    }

    private async Task HandleChangeCompactMode(bool active)
    {
        // Read before Clear empties the list, so that the new rows can open at the same position.
        var cursor = auctionsScrollList.GetCursorPosition();
        auctionsScrollList.Clear();
        if (_auctions is [_, ..])
        {
            PopulateList(_auctions, setToCurrentScrollPosition: true, cursor);
            return;
        }

        await RefreshUI().Logged("Caught exception while refreshing after changing compact mode: {0}");
    }

    /// <summary>
    /// Leaves the page length and index alone; Load, which follows in Reload, sets both with the
    /// new listings.
    /// </summary>
    private void ClearList()
    {
        auctionsScrollList.Clear();
        _auctions = [];
    }
}

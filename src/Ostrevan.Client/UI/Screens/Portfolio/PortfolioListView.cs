/*
 * Loads the player's portfolio page by page and shows it as recyclable rows. RefreshUI fetches the
 * first two pages, replaces the holdings and resets the paging; scrolling then appends two more
 * pages at a time. The paging state (page length, last index, append flag) lives on the listener,
 * while this view keeps the rows, the query and the reload counter. Changes to the sorting go back
 * to the tab, which is asked to start a new refresh. Rows are always built from the holdings after
 * the listener has annotated them.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Popups.Notices;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

/// <summary>The player's holdings as a paged list that can be sorted, filtered and searched.</summary>
public sealed partial class PortfolioListView : PortfolioView<IPortfolioListView>
{
    /// <summary>
    /// Holds the sorting, filter and search choices. Refreshes and appends both gather their
    /// options from it, so that later pages follow the same order as the first ones.
    /// </summary>
    private readonly PortfolioQuery _query = new();
    private List<PortfolioProperty> _holdings = [];
    private List<PropertyBonus> _propertiesBonuses = [];

    // The source of the last refresh, which the appends after it share: a newer refresh ends them.
    private CancellationTokenSource _cts = new();

    // Each reload begins a new list: an append that it overtook adds nothing.
    private int _reloads;
    /// <summary>
    /// The visit before this one, by which the cells tell new properties from old.
    /// </summary>
    private DateTime _lastTimePortfolioVisited;

    public event Action? OnClickMapButton;

    /// <summary>
    /// The with expression makes a copy, so the two values set here do not reach the tab's own
    /// options.
    /// </summary>
    private PortfolioOptions CellOptions =>
        _portfolioViewListener.CellOptions with
        {
            ShowNewProperties = true,
            NewPropertyDisplayDateTime = _lastTimePortfolioVisited,
        };

    public void Show(IPortfolioListView portfolioViewListener)
    {
        _portfolioViewListener = portfolioViewListener;
        content.SetActive(true);
    }

    public void Hide()
    {
        // Only the content goes, so the loaded rows and the paging survive a switch to the map and
        // back.
        content.SetActive(false);
        StopAnimations();
    }

    public void SetInteractive(bool active) => mapFloatingActionButton.SetInteractable(active);

    public void StopAnimations()
    {
        foreach (var cell in scrollList.GetActiveElements().OfType<IPortfolioListElement>())
            cell.StopAnimations();
    }

    public async Task RefreshUI(CancellationTokenSource cts)
    {
        // Must be read before MarkOpened at the end overwrites it, or no holding would ever count
        // as new.
        _lastTimePortfolioVisited = Settings.LastOpened(ISettingsService.PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP);
        _cts = cts;
        var (portfolio, options) = (Service<IPortfolioService>(), _query.GatherPortfolioOptions());
        // Both pages are requested at once, and LastPortfolioPageDownloadedIndex is therefore set
        // to 1 and not 0 below.
        var (first, second) = (
            portfolio.GetPortfolio(0, null, options, cts),
            portfolio.GetPortfolio(1, null, options, cts)
        );
        var bonuses = Service<IPropertiesService>().GetPropertiesBonuses(cts, useCache: false);
        await Task.WhenAll(
            first,
            second,
            bonuses,
            _query.LoadCategories(portfolio.GetSelfPortfolioCategoryCounts(cts))
        );
        // On a failure the old rows, paging and visit time all stay. The checks stop at the first
        // failure, so only one is handled even if several requests failed.
        if ((await first).HandleFailure() || (await second).HandleFailure() || (await bonuses).HandleFailure())
            return;

        HttpResponseWithContent<PortfolioProperty[], GetPortfolioErrorCode>[] pages = [await first, await second];
        var paging = _portfolioViewListener;
        _holdings = [.. ServerPages.RowsOf(pages)];
        paging.PortfolioPageLength = ServerPages.PageLengthOf(pages, paging.PortfolioPageLength);
        paging.LastPortfolioPageDownloadedIndex = 1;
        _reloads++;
        // A reload starts the paging afresh, also after an append that was dropped, failed or found the end.
        paging.NextPageAppendInProgress = false;
        // Comes after the paging reset, since laying out the rows may move the list and so raise
        // the scroll handler, which reads that state.
        PopulateList();
        _propertiesBonuses = (await bonuses).Content?.properties ?? [];
        perksFloatingActionButton.SetActive(_propertiesBonuses.Exists(bonus => bonus.IsOwned));
        Settings.MarkOpened(ISettingsService.PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>The mode itself is the tab's, which the rows read as they are laid out again.</summary>
    public void ChangeCompactMode(bool isActiveCompactMode)
    {
        // Stopped first, because laying out the rows again may put other cells in place of the
        // active ones.
        StopAnimations();
        PopulateList();
        if (_holdings is [])
            AskForRefresh("Caught exception while refreshing after changing compact mode: {0}");
    }

    private void RefreshAfterSorting() =>
        AskForRefresh("Caught exception while refreshing UI after changing sorting: {0}");

    /// <summary>Asks the tab to reload at once; a fault in asking is logged with <paramref name="failure"/>.</summary>
    private void AskForRefresh(string failure) => Ask().Logged(failure).Forget();

    /// <summary>
    /// Being async, this puts an exception from ExternalRefreshUI into the returned task, where
    /// Logged can report it, instead of throwing it at the caller.
    /// </summary>
    private async Task Ask()
    {
        _portfolioViewListener.ExternalRefreshUI();
        await Task.CompletedTask;
    }

    protected override void Awake() => scrollList.ScrollRect.OnScrollValueChanged += HandleListScroll;

    private void HandleListScroll(System.Numerics.Vector2 position)
    {
        var paging = _portfolioViewListener;
        // Appending starts once the cursor reaches the last loaded page. With 20 rows a page and
        // last index 1, 40 rows are loaded and the limit is 1 * 20 = 20; after an append the index
        // is 3 and the limit 60.
        if (
            scrollList.CountDataElements() == 0
            || scrollList.GetCursorPosition() < paging.LastPortfolioPageDownloadedIndex * paging.PortfolioPageLength
            || paging.NextPageAppendInProgress
        )
            return;

        AppendNextPortfolioPageToList()
            .Logged("Caught an exception while appending next auctions page to list: {0}")
            .Forget();
    }

    protected override void OnDisable() => _query.ClearSearch();

    private void PopulateList()
    {
        noProperties.SetActive(_holdings is []);
        // Passing the current cursor position keeps the player's place in the list. The fill
        // callback reads CellOptions each time a cell is filled, so it uses the tab's current
        // values.
        scrollList.SetupWithCursorPosition(
            ToRows(_holdings),
            (cell, row) => Fill((IPortfolioListElement)cell, ((PoolData<PortfolioProperty>)row).Value, CellOptions),
            scrollList.GetCursorPosition()
        );
    }

    private List<PoolData<PortfolioProperty>> ToRows(List<PortfolioProperty> holdings)
    {
        var options = CellOptions;
        // Annotate comes before RowFor, which picks the kind of row from the holding. Appended
        // pages pass through here as well, so no row skips it.
        holdings.ForEach(_portfolioViewListener.Annotate);
        return holdings.ConvertAll(holding =>
            PortfolioRows.RowFor(holding, options, _portfolioViewListener.IsCompactModeActive)
        );
    }

    // An append that stops before its rows are laid out, or on a page that failed, leaves itself in progress: no
    // further page is asked for until a reload.
    private async Task AppendNextPortfolioPageToList()
    {
        var paging = _portfolioViewListener;
        // A page length below 1 means that no page size is known yet; the scroll limit would then
        // be 0 and any position would pass it.
        if (paging.PortfolioPageLength < 1 || paging.NextPageAppendInProgress)
            return;

        // Set before the first await, so that scroll events during the download do not start a
        // second append of the same pages.
        paging.NextPageAppendInProgress = true;
        // The source and the reload number are captured now, because a refresh during the download
        // replaces both fields.
        var (portfolio, options, cts, reload) = (
            Service<IPortfolioService>(),
            _query.GatherPortfolioOptions(),
            _cts,
            _reloads
        );
        // With last index 1 this asks for pages 2 and 3, and the index then moves on by 2 to 3.
        var p = paging.LastPortfolioPageDownloadedIndex + 1;
        var pages = await Task.WhenAll(
                portfolio.GetPortfolio(p, null, options, cts),
                portfolio.GetPortfolio(p + 1, null, options, cts)
            )
            .Wanted(cts);
        // An empty first page is the end of the portfolio, and the flag left set stops further
        // requests. After a newer reload the flag belongs to the new list, so it is not touched
        // here.
        if (pages[0].Content is [] || reload != _reloads)
            return;

        var more = ServerPages.RowsOf(pages);
        // _holdings must grow along with the list, because PopulateList rebuilds every row from it
        // when the compact mode changes.
        _holdings.AddRange(more);
        scrollList.AppendData(ToRows([.. more]));
        paging.LastPortfolioPageDownloadedIndex += 2;
        paging.NextPageAppendInProgress = false;
    }

    /// <summary>The travel line, when there is one, always ends in a line break.</summary>
    private void ShowPerks()
    {
        var text =
            Line(PropertyBonusType.DecreasePropertyAgentTravelTime, "perks.content.agent.travel.time.decrease", "\n")
            + Line(PropertyBonusType.DecreaseConstructionTime, "perks.content.paperworks.shortage", "");
        Popups.EnqueuePopup(
            PopupIdentifier.PerksInfo,
            new PerksInfoPopup.Payload(Texts.Get("perks.title.your.perks"), text)
        );

        // Adds up the owned bonuses of one type and gives an empty string if the sum is not above
        // zero. Owned bonuses of 5 and 2.5 are shown as 7.5; those not owned are left out.
        string Line(PropertyBonusType type, string key, string end) =>
            _propertiesBonuses.Where(bonus => bonus.IsOwned && bonus.Type == type).Sum(bonus => bonus.Percentage)
                is > 0
                    and var total
                ? Texts.Format(key, $"{total:0.##}") + end
                : "";
    }
}

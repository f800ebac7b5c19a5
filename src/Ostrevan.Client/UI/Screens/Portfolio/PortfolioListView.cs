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
    private readonly PortfolioQuery _query = new();
    private List<PortfolioProperty> _holdings = [];
    private List<PropertyBonus> _propertiesBonuses = [];
    private PageLoader<PortfolioProperty, GetPortfolioErrorCode>? _pages;
    private DateTime _lastTimePortfolioVisited;

    public event Action? OnClickMapButton;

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
        _lastTimePortfolioVisited = Settings.LastOpened(ISettingsService.PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP);
        var (portfolio, options) = (Service<IPortfolioService>(), _query.GatherPortfolioOptions());
        var pages = new PageLoader<PortfolioProperty, GetPortfolioErrorCode>(
            page => portfolio.GetPortfolio(page, null, options, cts),
            cts.Token
        );
        var firstPages = pages.LoadFirst();
        var bonuses = Service<IPropertiesService>().GetPropertiesBonuses(cts, useCache: false);
        await Task.WhenAll(firstPages, bonuses, _query.LoadCategories(portfolio.GetSelfPortfolioCategoryCounts(cts)));
        if (await firstPages is not { } holdings || (await bonuses).HandleFailure())
            return;

        (_pages, _holdings) = (pages, [.. holdings]);
        PopulateList();
        _propertiesBonuses = (await bonuses).Content?.properties ?? [];
        perksFloatingActionButton.SetActive(_propertiesBonuses.Exists(bonus => bonus.IsOwned));
        Settings.MarkOpened(ISettingsService.PORTFOLIO_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>The mode itself is the tab's, which the rows read as they are laid out again.</summary>
    public void ChangeCompactMode(bool isActiveCompactMode)
    {
        StopAnimations();
        PopulateList();
        if (_holdings is [])
            AskForRefresh("Caught exception while refreshing after changing compact mode: {0}");
    }

    private void RefreshAfterSorting() =>
        AskForRefresh("Caught exception while refreshing UI after changing sorting: {0}");

    /// <summary>Asks the tab to reload at once; a fault in asking is logged with <paramref name="failure"/>.</summary>
    private void AskForRefresh(string failure) => Ask().Logged(failure).Forget();

    private async Task Ask()
    {
        _portfolioViewListener.ExternalRefreshUI();
        await Task.CompletedTask;
    }

    protected override void Awake() =>
        scrollList.ScrollRect.OnScrollValueChanged += _ =>
            AppendNextPortfolioPageToList()
                .Logged("Caught an exception while appending next auctions page to list: {0}")
                .Forget();

    protected override void OnDisable() => _query.ClearSearch();

    private void PopulateList()
    {
        noProperties.SetActive(_holdings is []);
        scrollList.SetupWithCursorPosition(
            ToRows(_holdings),
            (cell, row) => Fill((IPortfolioListElement)cell, ((PoolData<PortfolioProperty>)row).Value, CellOptions),
            scrollList.GetCursorPosition()
        );
    }

    private List<PoolData<PortfolioProperty>> ToRows(List<PortfolioProperty> holdings)
    {
        var options = CellOptions;
        holdings.ForEach(_portfolioViewListener.Annotate);
        return holdings.ConvertAll(holding =>
            PortfolioRows.RowFor(holding, options, _portfolioViewListener.IsCompactModeActive)
        );
    }

    private async Task AppendNextPortfolioPageToList()
    {
        if (_pages is null || await _pages.LoadMore(scrollList.GetCursorPosition()) is not [_, ..] more)
            return;

        _holdings.AddRange(more);
        scrollList.AppendData(ToRows([.. more]));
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

        string Line(PropertyBonusType type, string key, string end) =>
            _propertiesBonuses.Where(bonus => bonus.IsOwned && bonus.Type == type).Sum(bonus => bonus.Percentage)
                is > 0
                    and var total
                ? Texts.Format(key, $"{total:0.##}") + end
                : "";
    }
}

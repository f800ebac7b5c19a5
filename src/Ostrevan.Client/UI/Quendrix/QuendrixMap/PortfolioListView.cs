/*
 * Shows the player's lands as a list of pooled rows, with sorting, a country filter and a button
 * back to the map. OnEnable loads the lands of the whole world into _portfolio; sorting and
 * filtering then work on that answer without another request. Load, ClearList and Apply put rows
 * on show through Fill, which keeps ShownLands and the empty notice in step with them. The held
 * sort option and country outlive a showing and are what the popup opens with. A tap travels from
 * PortfolioLandElement through the list's OnTapLand.
 */
using System.Globalization;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;
using SortOption = Ostrevan.Client.UI.Widgets.Inputs.SortingElement.SortOption;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>Every land of the player, world-wide, sorted and filtered on the device. Each showing loads it afresh.</summary>
public sealed class PortfolioListView : View
{
    /// <summary>Above the rows the tab's count of lands stays in sight.</summary>
    private const float CounterRoom = 60;

    private FloatingActionButton showMapButton = null!;
    private FloatingActionButton filtersButton = null!;
    private SceneObject loaderWrapper = null!;
    private SceneObject noLandsInPortfolio = null!;
    private CustomObjectPool scrollList = null!;
    /// <summary>
    /// The last good answer, in the server's order. It is null until a load succeeds and again
    /// after one fails, which Shown turns into an empty list.
    /// </summary>
    private PortfolioLands? _portfolio;
    private QuendrixPortfolioListSortAndFilterPopup? _popup;

    /// <summary>
    /// The empty handler lets the event be raised without a null check, even with no listener.
    /// </summary>
    public event Action<MapLand> OnTapLand = _ => { };
    public event Action OnDeactivateList = () => { };

    /// <summary>
    /// Set by Apply, and put back to Null by ClearSortAndFilter or when SortLands meets an option
    /// it has no order for.
    /// </summary>
    public SortOption HeldSortOption { get; private set; }
    public string? HeldCountry { get; private set; }
    public List<PortfolioLand> ShownLands { get; private set; } = [];

    /// <summary>
    /// The view object is made first because the builder's out arguments write into its fields; it
    /// joins the finished area last.
    /// </summary>
    public static PortfolioListView Create()
    {
        var view = new PortfolioListView();
        return Ui.Area(
                Ui.List(PortfolioLandElement.Template)
                    .Fill()
                    .As(out view.scrollList)
                    .ClearOfFloatingButtons(top: CounterRoom),
                Ui.EmptyState(Glyph.MapMarkerOffOutline, "quendrix.portfolio.empty")
                    .Fill()
                    .AsObject(out view.noLandsInPortfolio)
                    .Hidden(),
                Ui.Area(Ui.Spinner().Pin(Anchor.Center))
                    .Fill()
                    .Named("Loader")
                    .AsObject(out view.loaderWrapper)
                    .Hidden(),
                Ui.Row(
                        FloatingActionButton.Create(Glyph.MapOutline).Named("MapButton").As(out view.showMapButton),
                        FloatingActionButton
                            .Create(Glyph.FilterVariant)
                            .Named("FiltersButton")
                            .As(out view.filtersButton)
                    )
                    .Gap(16)
                    .Pin(Anchor.Bottom, y: 24)
            )
            .On(Role.Page)
            .Named("PortfolioListView")
            .Add(view);
    }

    /// <summary>
    /// Changes only what is held: rows already on show stay as they are until the next Load or
    /// Apply.
    /// </summary>
    public void ClearSortAndFilter() => (HeldSortOption, HeldCountry) = (SortOption.Null, null);

    /// <summary>The player's lands in the order of the option; any option that the list does not know keeps the server's.</summary>
    public List<PortfolioLand> SortLands(IEnumerable<PortfolioLand> lands, SortOption option)
    {
        // Sorting a copy leaves the loaded lands in the server's order, which the default case
        // must still be able to give back.
        var copy = lands.ToList();
        switch (option)
        {
            // LINQ's ordering is stable, so equal lands keep the server's order: values 5, 3, 5
            // become 3, 5, 5 with the first 5 still ahead of the second.
            case SortOption.ValueAscending:
                return [.. copy.OrderBy(land => land.BaseValue)];
            case SortOption.ValueDescending:
                return [.. copy.OrderByDescending(land => land.BaseValue)];
            case SortOption.MultiplierAscending:
                return [.. copy.OrderBy(land => land.Multiplier)];
            case SortOption.MultiplierDescending:
                return [.. copy.OrderByDescending(land => land.Multiplier)];
            default:
                // Besides returning the lands, this resets the held option, so that the popup does
                // not open on a sort that the rows do not have.
                HeldSortOption = SortOption.Null;
                return copy;
        }
    }

    /// <summary>
    /// A null or blank code keeps all lands. The match is exact, case included, against codes as
    /// the lands carry them.
    /// </summary>
    public static List<PortfolioLand> FilterLandsByCountry(IEnumerable<PortfolioLand> lands, string? countryCode) =>
        string.IsNullOrWhiteSpace(countryCode) ? [.. lands] : [.. lands.Where(land => land.CountryCode == countryCode)];

    /// <summary>One row for each country, in the order in which they first appear. A held country that none has is dropped.</summary>
    public List<ICountryFilter> GetCountriesList(IReadOnlyCollection<PortfolioLand>? lands)
    {
        // With no lands there is nothing to check the held country against, so it stays as it is.
        if (lands is null or { Count: 0 })
            return [];

        // Lands without a code get no row and are not counted: codes PL, null, DE, PL give PL with
        // 2, then DE with 1.
        var countries = lands
            .Where(land => !string.IsNullOrWhiteSpace(land.CountryCode))
            .GroupBy(land => land.CountryCode!)
            .Select(ICountryFilter (group) => new CountryFilter(group.Key, group.Count()))
            .ToList();
        // Load and OpenPopup rely on this change of state: a filter on a country where the player
        // no longer has land would leave the list empty.
        if (HeldCountry is { } held && !countries.Exists(country => country.CountryCode == held))
            HeldCountry = null;
        return countries;
    }

    protected override void OnEnable()
    {
        showMapButton.OnClick += HideList;
        filtersButton.OnClick += OpenPopup;
        // Both handlers come off again when the view is deactivated; otherwise the next showing
        // would add them a second time and one tap would run HideList twice.
        WhenDeactivated(() =>
        {
            showMapButton.OnClick -= HideList;
            filtersButton.OnClick -= OpenPopup;
        });
        Load(RenewCts()).Forget();
    }

    private async Task Load(CancellationTokenSource cts)
    {
        loaderWrapper.SetActive(true);
        ClearList();
        // The bounds run west, south, east, north and span the whole world, whereas
        // PortfolioMapScreen asks for its viewport only.
        var result = await Service<IQuendrixService>().GetPortfolio(-180, -90, 180, 90, null, ViewRequests.Untied);
        // An answer that arrives after cancellation is dropped together with its error message,
        // and _portfolio stays as it was.
        if (!cts.IsCancellationRequested)
        {
            if (result.HasNoErrors)
            {
                // Called for its effect on HeldCountry, not for its result, so it has to run
                // before the held filter is read for Fill.
                GetCountriesList(result.Content?.Lands);
                _portfolio = result.Content;
            }
            else
            {
                Popups.ShowInfo(result.UserFacingErrorMessage);
                _portfolio = null;
            }
        }

        Fill(Shown(HeldSortOption, HeldCountry));
        loaderWrapper.SetActive(false);
    }

    /// <summary>
    /// Filtering after sorting keeps the sorted order, since Where does not reorder. Missing or
    /// empty lands give an empty list without reaching SortLands.
    /// </summary>
    private List<PortfolioLand> Shown(SortOption option, string? country) =>
        _portfolio?.Lands is { Count: > 0 } lands ? FilterLandsByCountry(SortLands(lands, option), country) : [];

    /// <summary>Takes the rows away while the lands load: whether there are none is told once they have come.</summary>
    private void ClearList()
    {
        // Fill turns the empty notice on for an empty list, so the notice has to be hidden after
        // this call, not before it.
        Fill([]);
        noLandsInPortfolio.SetActive(false);
    }

    private void Fill(List<PortfolioLand> lands)
    {
        ShownLands = lands;
        noLandsInPortfolio.SetActive(lands.Count == 0);
        scrollList.SetupWithCursorPosition(
            lands.Select((land, index) => new PoolData(land) { PoolElementIndex = index }),
            (row, data) =>
            {
                var element = (IPortfolioLandListElement)row;
                element.UpdateContent(((PoolData)data).Portfolio);
                // A reused row still carries the handler of its last use. Without this, one tap
                // would raise OnTapLand several times.
                element.ClearEventHandlers();
                element.OnElementClick += land => OnTapLand(land);
            },
            0
        );
    }

    private void HideList()
    {
        // The view is hidden before the event is raised, so the tab only has to bring its own list
        // button back.
        SetActive(false);
        OnDeactivateList();
    }

    private void OpenPopup()
    {
        // Taken before the payload is built, because this call may clear the HeldCountry that the
        // payload passes on.
        var countries = GetCountriesList(_portfolio?.Lands);
        _popup?.ClosePopup();
        var popup = Popups.EnqueuePopup(
            PopupIdentifier.QuendrixPortfolioListSortAndFilter,
            new QuendrixPortfolioListSortAndFilterPopup.Payload([.. countries], HeldCountry, HeldSortOption)
        );
        if (popup is not QuendrixPortfolioListSortAndFilterPopup shown)
            return;

        _popup = shown;
        shown.OnAcceptButtonClick += Apply;
        shown.WhenClosed(() =>
        {
            shown.OnAcceptButtonClick -= Apply;
            // A newer popup may already have taken this one's place, and its reference must
            // survive the closing of the old one.
            if (_popup == shown)
                _popup = null;
        });
    }

    private void Apply(SortOption option, string? countryCode)
    {
        // Closing comes before the comparison, so that accepting unchanged settings still closes
        // the popup but leaves the rows untouched.
        _popup?.ClosePopup();
        if (string.Equals(countryCode, HeldCountry, StringComparison.OrdinalIgnoreCase) && option == HeldSortOption)
            return;

        (HeldSortOption, HeldCountry) = (option, countryCode);
        Fill(Shown(option, countryCode));
    }

    /// <summary>One row of the list.</summary>
    public sealed class PoolData(PortfolioLand portfolio) : IPoolData
    {
        public PortfolioLand Portfolio { get; } = portfolio;
        /// <summary>
        /// Fill sets this to the row's place after sorting and filtering, counted from 0.
        /// </summary>
        public int PoolElementIndex { get; set; }
        public int ElementTypeId { get; set; }
        public float Height { get; set; }
    }
}

/// <summary>What the land list asks of its rows.</summary>
public interface IPortfolioLandListElement
{
    event Action<PortfolioLand>? OnElementClick;

    void UpdateContent(PortfolioLand? portfolioLand);

    /// <summary>
    /// Fill calls this before it adds its handler, so an implementation has to drop every earlier
    /// listener.
    /// </summary>
    void ClearEventHandlers();
}

/// <summary>One of the player's lands in the list: where it is, its value, multiplier and country.</summary>
public sealed class PortfolioLandElement : PoolPrefab, IPortfolioLandListElement
{
    private Label coordinates = null!;
    private Label value = null!;
    private Label boost = null!;
    private Label countryCodeText = null!;
    private Image flagImage = null!;
    private SceneObject circleFlagMask = null!;
    private Button elementButton = null!;
    /// <summary>
    /// The land that Click reports; null while the row shows placeholders, and then a tap does
    /// nothing.
    /// </summary>
    private PortfolioLand? _land;

    public event Action<PortfolioLand>? OnElementClick;

    public static readonly Template<PortfolioLandElement> Template = new(
        "PortfolioLandElement",
        row =>
            Ui.Row(
                    Ui.Area(
                            Ui.Picture(28)
                                .Set(image => image.Radius = Corners.Round)
                                .Pin(Anchor.Center)
                                .As(out row.flagImage)
                        )
                        .Size(32)
                        .On(Role.Divider, 16)
                        .Named("CircleFlagMask")
                        .AsObject(out row.circleFlagMask),
                    Ui.Lines(
                            Ui.Row(
                                Ui.Label(TextStyle.Title).Grow().Named("Value").As(out row.value),
                                Ui.Label(TextStyle.Strong).Colored(Role.Positive).Named("Boost").As(out row.boost)
                            ),
                            Ui.Row(
                                Ui.Label(TextStyle.Caption).Named("Country").As(out row.countryCodeText),
                                Ui.Label(TextStyle.Caption)
                                    .Grow()
                                    .RightAligned()
                                    .Named("Coordinates")
                                    .As(out row.coordinates)
                            )
                        )
                        .Gap(2)
                        .Grow()
                )
                .AlignItems(Align.Center)
                .Pad(Ui.Margin, 10)
                .OnCard()
                .Tappable(Ui.CardRadius)
                .Named("ElementButton")
                .As(out row.elementButton)
                .Object.Add(row)
    );

    public void UpdateContent(PortfolioLand? land)
    {
        _land = land;
        if (land is null)
        {
            (coordinates.Text, value.Text, boost.Text, countryCodeText.Text) = ("-", "-", "-", "--");
            ShowFlag(null);
            return;
        }

        coordinates.Text = Coordinates.Written(land.Lat, land.Lon);
        value.Text = Numbers.Cash(land.BaseValue);
        // The format n0 writes no decimals and uses the culture's group separator: 1250 becomes
        // x1,250 in US English.
        boost.Text = string.Format(CultureInfo.CurrentCulture, "x{0:n0}", land.Multiplier);
        // Keeps the first word, with line breaks counted as spaces: "PL north" gives "PL", while
        // null or a leading space gives an empty word. Split returns at least one item, so index 0
        // exists.
        var word = (land.CountryCode ?? "").Replace('\n', ' ').Replace('\r', ' ').Split(' ')[0];
        countryCodeText.Text = Markup.Literal(word);
        // The lookup uses the plain word, not the text made for the label. An empty word skips it
        // and hides the flag's circle.
        ShowFlag(word.Length == 0 ? null : GetConfig<CountriesFlagConfig>().GetFlagByCode(word));
    }

    public void ClearEventHandlers() => OnElementClick = null;

    /// <summary>
    /// The button is listened to only while the row is out of the pool; this pair must stay
    /// matched, or each reuse would add another Click.
    /// </summary>
    protected override void OnFromPoolActivated() => elementButton.Clicked += Click;

    protected override void OnFromPoolDeactivated() => elementButton.Clicked -= Click;

    private void ShowFlag(Sprite? flag)
    {
        flagImage.Sprite = flag;
        circleFlagMask.SetActive(flag is not null);
    }

    private void Click()
    {
        if (_land is { } land)
            OnElementClick?.Invoke(land);
    }
}

using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Filters;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Lists;
using static Ostrevan.Client.UI.Widgets.Inputs.SortingElement;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

/// <summary>The nearby venues as a list that can be searched, filtered by category and sorted.</summary>
public partial class NearbyListView : View, BuyPropertiesFilterAndSortPopupController.ISortAndFilter
{
    private const int MIN_SEARCH_CHARACTERS_AMOUNT = 3;

    /// <summary>Room under the last row, in canvas units, beyond what the floating buttons take.</summary>
    private readonly float scrollListBottomPadding = 200;

    private readonly RequestGate _opening = new();
    private INearbyListView? _listener;

    /// <summary>What the list reads of its tab, which holds the data.</summary>
    public interface INearbyListView : INearbyVenues;

    // The venues as listed after search, filter and sort.
    private NearbyProperty[] _filteredPaProperties = [];
    private string? _currentSearchValue;
    private List<string>? _categoriesFilter;
    private SortOption _currentSortingOption;
    private Comparison<NearbyProperty>? _currentSorting;
    private BuyPropertiesFilterAndSortPopupController? _spawnedFilterPopup;
    private ImageDownloader? _imageDownloader;
    private SharesPurchasingCooldowns? _shareLocks;

    public event Action? OnClickMapButton;

    /// <summary>One venue of the list.</summary>
    public sealed class PoolData(NearbyProperty nearbyProperty, int elementTypeId) : IPoolData
    {
        public NearbyProperty NearbyProperty => nearbyProperty;

        /// <summary>The share-lock rule of the venue's category.</summary>
        public CooldownsData? CooldownsData { get; init; }

        /// <summary>What the player has bought in the venue during its lock.</summary>
        public PlayerCooldown? PlayerCooldown { get; init; }

        public int PoolElementIndex { get; set; }
        public float Height { get; set; }
        public int ElementTypeId { get; set; } = elementTypeId;
    }

    /// <summary>In the order of the list's templates.</summary>
    private enum RowKind
    {
        Full,
        Compact,
        WithBonus,
    }

    /// <summary>A newcomer sees first what they can afford.</summary>
    protected virtual SortOption DefaultSort =>
        Service<IUserProfileService>().Level > GetConfig<LevelRequirementsConfig>().SortPropertiesForNewcommers
            ? SortOption.ValueDescending
            : SortOption.ValueAscending;

    /// <summary>The venues whose icons are downloaded with each build.</summary>
    protected virtual IEnumerable<NearbyProperty> VenuesWithIcons => _filteredPaProperties;

    public void Show(INearbyListView listener)
    {
        _listener = listener;
        SetActive(true);
    }

    public void Hide()
    {
        SetActive(false);
        CleanUp();
    }

    /// <summary>Rebuilds the list under <paramref name="shareLocks"/>, with the venue at <paramref name="cursor"/> on top.</summary>
    public void UpdateProperties(SharesPurchasingCooldowns? shareLocks, int cursor)
    {
        _shareLocks = shareLocks;
        if (_listener is { } tab)
            Rebuild(tab.IsCompactModeActive, cursor);
    }

    /// <summary>The share locks that the rows of a build show.</summary>
    protected virtual SharesPurchasingCooldowns? ShareLocks => _shareLocks;

    /// <summary>Lists the venues again, as the current search, filter and sort have them.</summary>
    protected virtual void Refilter() => UpdateProperties(_shareLocks, 0);

    protected void Rebuild(bool compact, int cursor)
    {
        if (_listener is not { } tab)
            return;

        if (_currentSortingOption == SortOption.Null)
            ChooseSorting(DefaultSort);

        ClearPropertiesList();
        _filteredPaProperties = [.. tab.Properties];
        if (_currentSearchValue is { Length: >= MIN_SEARCH_CHARACTERS_AMOUNT } search)
            _filteredPaProperties = Array.FindAll(
                _filteredPaProperties,
                venue =>
                    venue?.PropertyName is { } name
                    && name.ToLowerInvariant().Contains(search.ToLowerInvariant(), StringComparison.Ordinal)
            );
        if (_categoriesFilter is [_, ..] categories)
            _filteredPaProperties = Array.FindAll(
                _filteredPaProperties,
                venue => venue is null || categories.Contains(venue.CategoryId ?? "")
            );
        if (_currentSorting is { } sorting && _currentSortingOption != SortOption.Null)
            Array.Sort(_filteredPaProperties, (a, b) => a is null || b is null ? 0 : sorting(a, b));

        DownloadIcons();
        List<IPoolData> items = [.. LeadingRows];
        for (var k = 0; k < _filteredPaProperties.Length; k++)
        {
            if (_filteredPaProperties[k] is not { } venue)
            {
                Log.Error($"property at index {k} is null");
                continue;
            }
            items.Add(
                new PoolData(venue, (int)KindOf(venue, compact))
                {
                    CooldownsData = ShareLocks?.ConfiguredCooldown.GetValueOrDefault(venue.CategoryId ?? ""),
                    PlayerCooldown = ShareLocks?.PlayerCooldownFor(venue.PropertyInfo),
                }
            );
        }

        // Share locks come with the first answer, and before it an empty list is not yet known to be empty.
        noProperties?.SetActive(_filteredPaProperties.Length == 0 && ShareLocks is not null);
        scrollList.SetContentBottomPadding(Ui.RoomForFloatingButtons * Ui.Dp + scrollListBottomPadding);
        scrollList.SetupWithCursorPosition(items, (row, data) => Spawn(row, data, tab), cursor);
    }

    /// <summary>The rows above the venues, whose templates came after the venues' own.</summary>
    protected virtual IEnumerable<IPoolData> LeadingRows => [];

    /// <summary>Fills a row above the venues; false for a row that is none of those.</summary>
    protected virtual bool FillLead(PoolPrefab row, IPoolData data) => false;

    /// <summary>Where a venue of the list leads.</summary>
    protected virtual void Visit(NearbyProperty venue, int cursor) =>
        Screens.Visit(venue, new(venue.PropertyInfo, cursor), new(venue.PropertyInfo, cursor));

    /// <summary>The type of the first lead row's template, after the venues' own.</summary>
    protected const int FirstLeadRowType = (int)RowKind.WithBonus + 1;

    public void ClearPropertiesList()
    {
        scrollList.Clear();
        noProperties?.SetActive(false);
    }

    /// <summary>Stops the icon downloads of the last build.</summary>
    public void CleanUp()
    {
        if (_imageDownloader is not { } downloader)
            return;

        downloader.CancelDownload();
        downloader.OnAllImagesDownloaded -= HandleOnAllImagesDownloaded;
    }

    /// <summary>For the tutorial, which wants every venue in sight.</summary>
    public void ResetFilters() => HandleOnAcceptFilters(SortOption.Null, null, null);

    /// <summary>The row kind follows the tab's own flag, so the one handed here is not read.</summary>
    public virtual void ChangeCompactMode(bool isActiveCompactMode)
    {
        var cursor = scrollList.GetCursorPosition();
        ClearPropertiesList();
        UpdateProperties(_shareLocks, cursor);
    }

    /// <summary>The floating buttons answer only while the list is shown.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        mapFloatingActionButton.OnClick += HandleMapButtonClick;
        filerFloatingActionButton.OnClick += OpenFilters;
        WhenDeactivated(() =>
        {
            mapFloatingActionButton.OnClick -= HandleMapButtonClick;
            filerFloatingActionButton.OnClick -= OpenFilters;
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CleanUp();
    }

    private void HandleMapButtonClick() => OnClickMapButton?.Invoke();

    private static RowKind KindOf(NearbyProperty venue, bool compact) =>
        compact ? RowKind.Compact
        : venue.PropertyInfo.PropertyBonus is null ? RowKind.Full
        : RowKind.WithBonus;

    private void Spawn(PoolPrefab row, IPoolData data, INearbyVenues tab)
    {
        if (!row.Object.IsActive)
            return;

        if (row is IBuyPropertiesListElement listing)
        {
            var item = (PoolData)data;
            var venue = item.NearbyProperty;
            WaitForIcon(venue, listing, item);
            Fill(listing, venue, item);
            listing.ClearOnClickEventHandlers();
            listing.OnClick += tapped => _opening.Send(() => Open(tapped)).Forget();
            listing.OnSharelockEnded += tab.HandleOnSharelockEnded;
        }
        else if (!FillLead(row, data))
            throw new ArgumentException($"The row {row.Object.Name} has no {nameof(IBuyPropertiesListElement)}");
    }

    private static void Fill(IBuyPropertiesListElement row, NearbyProperty venue, PoolData item) =>
        row.UpdateContent(
            venue,
            item.CooldownsData?.GetCooldownDetailsBasedOnCoins(venue.PropertyInfo?.ShareCoinsPrice ?? 0),
            item.PlayerCooldown
        );

    private void DownloadIcons()
    {
        var requests = VenuesWithIcons
            .Where(venue =>
                venue is { PropertyIcon: null, CategoryIconURL: { Length: > 0 } url }
                && Uri.IsWellFormedUriString(url, UriKind.Absolute)
            )
            .Select(venue => GameSession.ServerConnection.CreateImageRequest(venue.CategoryIconURL!, null));
        _imageDownloader = new ImageDownloader(requests);
        _imageDownloader.OnAllImagesDownloaded += HandleOnAllImagesDownloaded;
        _imageDownloader.BeginDownload();
    }

    private void HandleOnAllImagesDownloaded(object? sender, Dictionary<Uri, Texture?> images)
    {
        foreach (var venue in VenuesWithIcons)
            if (
                venue is not null
                && images.FirstOrDefault(image => image.Key.AbsoluteUri == venue.CategoryIconURL).Value is { } texture
            )
                venue.PropertyIcon = [Sprite.FromTexture(texture)];
        if (sender is ImageDownloader downloader)
            downloader.OnAllImagesDownloaded -= HandleOnAllImagesDownloaded;
        filerFloatingActionButton.Interactable = true;
    }

    /// <summary>Gives the venue its icon if the list's downloads already hold it, else fills the row again when it comes.</summary>
    private void WaitForIcon(NearbyProperty venue, IBuyPropertiesListElement row, PoolData item)
    {
        if (
            venue.PropertyIcon is not null
            || venue.CategoryIconURL is not { Length: > 0 } url
            || _imageDownloader is not { } downloader
        )
            return;

        if (
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && downloader.DownloadedImages.TryGetValue(address, out var held)
        )
        {
            if (held is not null)
                venue.PropertyIcon = [Sprite.FromTexture(held)];
            return;
        }

        downloader.WhenDownloaded(
            image =>
                row.Property is { CategoryIconURL: { } shown }
                && !string.IsNullOrWhiteSpace(shown)
                && image.Url.AbsoluteUri == shown,
            image =>
            {
                var current = row.Property!;
                if (image.Texture is not null)
                    current.PropertyIcon = [Sprite.FromTexture(image.Texture)];
                Fill(row, current, item);
            }
        );
    }

    private async Task Open(NearbyProperty venue)
    {
        if (!venue.IsContinent)
            Visit(venue, scrollList.GetCursorPosition());
        else if (await Service<IContinentsService>().GetContinent(venue) is { } continent)
            Popups.EnqueuePopup(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                new ContinentsConvertToFragmentsPopup.Payload(continent)
            );
        else
            Log.Error($"NearbyListView No continent found for {venue.PropertyName}");
    }

    private void OpenFilters()
    {
        if (_spawnedFilterPopup.IsAlive())
            _spawnedFilterPopup.ClosePopup();

        var payload = new BuyPropertiesFilterAndSortPopupController.Payload(
            [.. _listener!.Properties],
            [.. _categoriesFilter ?? []],
            _currentSortingOption,
            _currentSearchValue
        );
        if (
            Popups.EnqueuePopup(PopupIdentifier.BuyPropertiesSortAndFilter, payload)
            is not BuyPropertiesFilterAndSortPopupController popup
        )
            return;

        _spawnedFilterPopup = popup;
        popup.OnAcceptButtonClick += HandleOnAcceptFilters;
        popup.WhenClosed(() =>
        {
            popup.OnAcceptButtonClick -= HandleOnAcceptFilters;
            if (_spawnedFilterPopup == popup)
                _spawnedFilterPopup = null;
        });
    }

    private void HandleOnAcceptFilters(SortOption sortOption, string? searchValue, List<string>? categories)
    {
        if (_spawnedFilterPopup.IsAlive())
            _spawnedFilterPopup.ClosePopup();

        if (
            _currentSearchValue?.ToLowerInvariant() == searchValue?.ToLowerInvariant()
            && !IsCategoriesFilterChanged(_categoriesFilter, categories)
            && sortOption == _currentSortingOption
        )
            return;

        if (searchValue is { Length: > 0 and < MIN_SEARCH_CHARACTERS_AMOUNT })
        {
            _currentSearchValue = "";
            Toasts.ShowBottom(Texts.Format("search.by.name.at.least.x.characters", MIN_SEARCH_CHARACTERS_AMOUNT));
        }
        else
            _currentSearchValue = searchValue ?? "";
        _categoriesFilter = [.. categories ?? []];
        ChooseSorting(sortOption);
        Refilter();
    }

    private static bool IsCategoriesFilterChanged(List<string>? current, List<string>? selected) =>
        (current, selected) switch
        {
            (null, null) => false,
            (null, _) or (_, null) => true,
            _ => current.Count != selected.Count || selected.Exists(id => !current.Contains(id)),
        };

    /// <summary>Only the value and shares orders apply to venues; any other leaves the default to the next build.</summary>
    private void ChooseSorting(SortOption option)
    {
        Action choose = option switch
        {
            SortOption.ValueAscending => SortByCurrentValuationAscending,
            SortOption.ValueDescending => SortByCurrentValuationDescending,
            SortOption.SharesAscending => SortBySharesAscending,
            SortOption.SharesDescending => SortBySharesDescending,
            _ => () => Sort(null, SortOption.Null),
        };
        choose();
    }

    public void SortByCurrentValuationAscending() =>
        Sort((a, b) => Compare(Valuation(a), Valuation(b)), SortOption.ValueAscending);

    public void SortByCurrentValuationDescending() =>
        Sort((a, b) => Compare(Valuation(b), Valuation(a)), SortOption.ValueDescending);

    public void SortBySharesAscending() =>
        Sort((a, b) => a.OwnedSharesAmount.CompareTo(b.OwnedSharesAmount), SortOption.SharesAscending);

    public void SortBySharesDescending() =>
        Sort((a, b) => b.OwnedSharesAmount.CompareTo(a.OwnedSharesAmount), SortOption.SharesDescending);

    private void Sort(Comparison<NearbyProperty>? comparison, SortOption option) =>
        (_currentSorting, _currentSortingOption) = (comparison, option);

    private static decimal? Valuation(NearbyProperty venue) => venue.PropertyInfo?.Valuation?.TotalValuation;

    /// <summary>A venue whose value is not known compares as equal to any other.</summary>
    private static int Compare(decimal? first, decimal? second) =>
        first is { } a && second is { } b ? a.CompareTo(b) : 0;
}

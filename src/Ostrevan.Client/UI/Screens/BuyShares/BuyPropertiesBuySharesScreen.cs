using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>Shows a venue with free shares and sells some of them to the player.</summary>
public sealed partial class BuyPropertiesBuySharesScreen()
    : VenueScreen<BuyPropertiesBuySharesScreen.Payload>(ScreenIdentifier.BuyPropertiesBuyShares)
{
    /// <summary>Shows the card's fields of a running event.</summary>
    private const bool DisplayEventObjects = true;

    private PortfolioProperty? _portfolioProperty;

    /// <summary>How many of the player's purchases may be in paperwork at once, and how many are, as the screen opened.</summary>
    private AssetsLimits? _limits;

    public sealed class Payload(Property property, ScreenIdentifier screenToGoBack, Payload.EnterFrom enterFrom)
        : VenueVisit(property, screenToGoBack)
    {
        public enum EnterFrom
        {
            BUY_PROPERTIES,
            PA,
            MAP,
            GLOBAL_PROPERTIES,
        }

        /// <summary>A venue of the nearby list, picked at the list's cursor.</summary>
        public Payload(Property property, int properiesListCursorPosition)
            : this(property, ScreenIdentifier.BuyProperties, EnterFrom.BUY_PROPERTIES) =>
            ProperiesListCursorPosition = properiesListCursorPosition;

        /// <summary>A venue of the nearby tab, or where the agent stands, picked at the list's cursor.</summary>
        public Payload(Property property, int properiesListCursorPosition, bool buyFromPropertyAgent)
            : this(
                property,
                ScreenIdentifier.BuyProperties,
                buyFromPropertyAgent ? EnterFrom.PA : EnterFrom.BUY_PROPERTIES
            )
        {
            ProperiesListCursorPosition = properiesListCursorPosition;
            BuyFromPropertyAgent = buyFromPropertyAgent;
        }

        /// <summary>A venue of the global list, with the windows in which its category can be won.</summary>
        public Payload(
            Property property,
            int properiesListCursorPosition,
            bool buyFromPropertyAgent,
            List<GlobalCategoryAvailability>? globalCategoryAvailabilities
        )
            : this(property, ScreenIdentifier.BuyProperties, EnterFrom.GLOBAL_PROPERTIES)
        {
            ProperiesListCursorPosition = properiesListCursorPosition;
            BuyFromPropertyAgent = buyFromPropertyAgent;
            GlobalCategoryAvailabilities = globalCategoryAvailabilities;
            IsGlobalProperty = true;
        }

        public EnterFrom GetEnterFrom => enterFrom;

        /// <summary>The position of the list that the venue was picked from.</summary>
        public int ProperiesListCursorPosition
        {
            get => PropertiesListCursorPosition;
            init => PropertiesListCursorPosition = value;
        }

        /// <summary>A venue of the global list can only be won from a lootbox.</summary>
        public bool IsGlobalProperty { get; init; }
        public List<GlobalCategoryAvailability>? GlobalCategoryAvailabilities { get; init; }
    }

    protected override Property Venue => Data!.Property;
    protected override PortfolioProperty Holding => _portfolioProperty ??= PortfolioProperty.WithoutShares(Venue);

    private static IPropertiesService Properties => Service<IPropertiesService>();
    private static IPortfolioService Portfolio => Service<IPortfolioService>();

    private bool IsContinent => Venue.CategoryId == "continent";

    protected override IScreenPayload? PayloadAfterMap => null;

    protected override string RefreshFailureLog => ViewRequests.RefreshFailureAsLogged;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
        if (!TakePayload(payload, ScreenTransition.SlideExit))
            return;

        toolbar.SetPinButtonIsActive(!IsContinent);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        if (Data is not null)
            Refresh().Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        mapFrame.ReleaseMapInstance();
        propertySpecialBackground.SetActive(false);
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (Data is null)
            return;

        if (Data.ScreenToGoBack == ScreenIdentifier.PropertyMap)
            Log.Info($"Property to buy map payload is map payload null: {Data.GetMapPayload is null}");
        var (screen, payload) = Data.WayBack();
        Screens.SlideBackTo(screen, payload);
    }

    protected override void ClearUI()
    {
        base.ClearUI();
        propertyInfoCard.SetActive(false);
        propertyInfoCardContinent.SetActive(false);
    }

    protected override void ClearAboveOwners()
    {
        base.ClearAboveOwners();
        buySharesController.Clear();
    }

    /// <summary>Shows the card of a continent or of any other venue, and fills it once everything has loaded.</summary>
    protected override Task RefreshUI(CancellationTokenSource cts)
    {
        propertyInfoCardContinent.SetActive(IsContinent);
        propertyInfoCard.SetActive(!IsContinent);
        return IsContinent ? ShowContinent(cts) : ShowVenue(cts);
    }

    private static async Task SetupBalance(CancellationTokenSource cts)
    {
        if (await Profile.GetPlayerBalance(cts).Wanted(cts) is { } balance)
            balance.HandleFailure();
    }

    private async Task ShowContinent(CancellationTokenSource cts)
    {
        var (asked, owners) = (
            Service<IContinentsService>().GetContinents(cts),
            Properties.GetPropertyOwners(Venue.ID, cts)
        );
        await Task.WhenAll(asked, owners);
        var continents = await asked.Succeeded(cts);
        await owners.Succeeded(cts);

        if (continents.Content?.Find(candidate => candidate.ContinentVenue.ID == Venue.PropertyId) is not { } continent)
        {
            Log.Error($"There is no continent with ID: {Venue.PropertyId}.");
            OnBackButtonPress();
            return;
        }

        _portfolioProperty = null;
        propertyInfoCardContinent.UpdateContent(
            continent,
            showSuitcaseIcon: continent.ContinentVenue.OwnedSharesAmount > 0
        );
        ShowBackground(Venue, pictured: continent.ContinentVenue);
        IsPopulated = true;
    }

    private async Task ShowVenue(CancellationTokenSource cts)
    {
        var listed = Venue;
        var balance = SetupBalance(cts);
        var asked = (
            Owners: Properties.GetPropertyOwners(listed.ID, cts),
            Taxes: Portfolio.GetAssetsTaxes(cts),
            Limits: Portfolio.GetAssetsLimits(cts),
            Locks: Properties.GetSharesPurchasingCooldowns(cts),
            Holding: Portfolio.GetPortfolioSingleProperty(listed.ID, cts),
            Venue: Properties.GetProperty(listed.ID, cts),
            Lootboxes: Service<ILootboxService>().GetLootboxConfig(cts),
            Vip: DailyFigures.AskVip(cts)
        );
        var (owners, taxes, limits, locks, holding, venue, lootboxes) = (
            await asked.Owners,
            await asked.Taxes,
            await asked.Limits,
            await asked.Locks,
            await asked.Holding,
            await asked.Venue,
            await asked.Lootboxes
        );
        await balance.Wanted(cts);
        // The VIP's part of the rent and costs; a failed read has been told, and the sheet then leaves it out.
        var (_, vip) = await asked.Vip;
        if (
            owners.HandleFailure()
            || taxes.HandleFailure()
            || limits.HandleFailure()
            || locks.HandleFailure()
            || holding.HandleFailure()
            || venue.HandleFailure()
        )
            return;

        // The list that opened this screen shares the venue, and so shows the fresh value on return.
        if (venue.Content?.Valuation is { } fresh)
            listed.Valuation?.TotalValuation = fresh.TotalValuation;
        _limits = limits.Content;
        Data!.Property = venue.Content ?? listed;
        _portfolioProperty = (holding.Content ?? PortfolioProperty.WithoutShares(Venue)).WithLooksOf(Venue);

        propertyInfoCard.UpdateContent(Holding, showSuitcaseIcon: Holding.OwnedPrecentage > 0, DisplayEventObjects);
        ShowBackground(Venue, pictured: Holding);
        // The sheet prices shares from the venue's valuation, without which there is nothing to sell.
        if (Venue.Valuation is { } valuation)
        {
            var known = Profile.BalanceObservable.Value;
            buySharesController.Setup(
                new OwnedProperty(Venue, owners.Content ?? []),
                valuation,
                known?.Cash ?? 0,
                known?.Coins ?? 0,
                taxes.Content,
                locks.Content?.ConfiguredCooldown.GetValueOrDefault(listed.CategoryId ?? ""),
                locks.Content?.PlayerCooldown.GetValueOrDefault(listed.VenueID),
                Data.IsGlobalProperty,
                GetLootboxMinLevel(lootboxes.Content),
                lootboxes.Content,
                Data.GlobalCategoryAvailabilities,
                vip
            );
        }
        shareholdersPanel.UpdateOwnerContent(owners.Content ?? [], Venue);
        IsPopulated = true;
    }

    /// <summary>The lowest level at which a lootbox that is sold for coins or money opens; 0 without any.</summary>
    private static long GetLootboxMinLevel(LootboxesConfig? config)
    {
        LootboxesConfig.SingleLootboxConfig[] sold = [.. config?.CoinLootboxes ?? [], .. config?.IapLootboxes ?? []];
        return sold.Select(lootbox => lootbox.FromLevel).DefaultIfEmpty().Min();
    }
}

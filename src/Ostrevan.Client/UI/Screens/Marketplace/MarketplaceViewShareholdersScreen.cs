/*
 * Reads a listed venue's owners together with the player's own holding in it, and fills the card,
 * background and owner list from both answers. OnEnter settles which payload counts and starts the
 * refresh; RefreshUI stores the venue, owners and holding only after both requests succeed. Until
 * then Venue falls back to the payload's property and the map stays shut. A return without a
 * payload keeps the one held, so the venue read earlier serves while it is read again.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The shareholders of a listed venue, from whom the player may pick one to make an offer to.</summary>
public sealed partial class MarketplaceViewShareholdersScreen()
    : VenueScreen<MarketplaceViewShareholdersScreen.Payload>(ScreenIdentifier.MarketplaceViewShareholders)
{
    /// <summary>Shows a running event's background picture in place of the map.</summary>
    private const bool DisplayEventObjects = true;

    private PropertyOwner[] _propertyOwners = [];
    /// <summary>
    /// Null until a refresh succeeds, and again after a new payload arrives; CanOpenMap rests on
    /// this.
    /// </summary>
    private Property? _property;
    private PortfolioProperty? _portfolioProperty;

    public sealed class Payload(
        Property property,
        ScreenIdentifier screenToGoBack,
        MarketplaceScreen.ScreenTab tabToGoBackIndex = MarketplaceScreen.ScreenTab.AllAuctions
    ) : IScreenPayload
    {
        /// <summary>
        /// Refused when null, because Venue and RefreshUI use it without checking.
        /// </summary>
        public Property Property { get; } = property ?? throw new ArgumentNullException(nameof(property));
        public ScreenIdentifier ScreenToGoBack { get; } = screenToGoBack;
        public MarketplaceScreen.ScreenTab MarketplaceTabToGoBack { get; } = tabToGoBackIndex;
    }

    /// <summary>
    /// Needs either a venue already read or a payload; with neither it throws.
    /// </summary>
    protected override Property Venue => _property ?? Data!.Property;
    protected override bool HidesOffersInShareholders => true;
    protected override string RefreshFailureLog => ViewRequests.RefreshFailureAsLogged;
    /// <summary>
    /// Makes a holding without shares on first use and keeps it until RefreshUI replaces it or a
    /// new payload clears it.
    /// </summary>
    protected override PortfolioProperty Holding => _portfolioProperty ??= PortfolioProperty.WithoutShares(Venue);

    /// <summary>The map shows the listed venue and comes back here without a payload, so the one held stays.</summary>
    protected override IMapProperty MapProperty => _property!;

    // The venue read last stays on the map while a return visit reads it again; only a venue never read keeps it shut.
    protected override bool CanOpenMap => _property is not null;
    protected override IScreenPayload? PayloadAfterMap => null;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The pin reuses the map frame's click handler, so both ways to the map obey the same
        // conditions.
        toolbar.OnBackButtonClick += OnBackButtonPress;
        toolbar.OnPinButtonClick += MapFrame_OnBackgroundClick;
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= OnBackButtonPress;
            toolbar.OnPinButtonClick -= MapFrame_OnBackgroundClick;
        });
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        propertyValueText.Text = "";
        ClearUI();
        propertyInfoCard.Clear();
    }

    // The card goes after the shareholders here.
    protected override void ClearAboveOwners() { }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Payload defines no equality of its own, so this compares references: a new payload
        // object for the same venue also drops what was read before.
        if (payload is Payload fresh && fresh != Data)
            (_property, _portfolioProperty) = (null, null);
        // Coming back from the map brings no payload, which is fine while one is held. Only a
        // visit with neither is sent to the dashboard.
        if (payload is not Payload && Data is null)
        {
            Screens.SlideBackTo(ScreenIdentifier.Dashboard);
            Popups.ShowInfo("Invalid payload provided to MarketplaceViewShareholdersScreen");
            Log.Error("Invalid payload provided to MarketplaceViewShareholders");
            return;
        }

        Data = payload as Payload ?? Data;
        Refresh().Forget();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        propertySpecialBackground.SetActive(false);
        mapFrame.ReleaseMapInstance();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        // Only the marketplace needs a payload naming the tab to reopen; for other return screens
        // nothing is added to the base call.
        if (Data is null)
        {
            Screens.SlideBackTo(ScreenIdentifier.Marketplace);
            Log.Error("Payload in Marketplace View Shareholders was null");
        }
        else if (Data.ScreenToGoBack == ScreenIdentifier.Marketplace)
            Screens.SlideBackTo(
                ScreenIdentifier.Marketplace,
                MarketplaceScreen.Payload.Returning(Data.MarketplaceTabToGoBack)
            );
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        var listed = Data!.Property;
        // Assigned inside the callback, so that the holding request can run alongside the owners
        // request.
        Task<HttpResponseWithContent<PortfolioProperty, GetPortfolioSinglePropertyErrorCode>>? holding = null;
        var loaded = await FetchOwners(
            listed.ID,
            cts,
            () => holding = Service<IPortfolioService>().GetPortfolioSingleProperty(listed.ID, cts)
        );
        // A null result returns before the holding is touched. Past that point the code relies on
        // FetchOwners having run the callback, as the task would otherwise still be null.
        if (loaded is not var (venue, owners) || (await holding!).HandleFailure())
            return;

        // Awaiting the finished task again gives the same answer without a second request.
        var held = (await holding).Content;
        _propertyOwners = owners;
        (venue.PropertyIcon, venue.CategoryIcon) = (listed.PropertyIcon, listed.CategoryIcon);
        _property = venue;
        // An owned percentage of 2.5 shows the holding with the suitcase icon; 0 or no content
        // shows the plain venue.
        var isOwned = held is { OwnedPrecentage: > 0 };
        // A venue the player holds no share of is handed on with the figures of its listing, in the looks just read.
        _portfolioProperty = (isOwned ? held! : PortfolioProperty.WithoutShares(listed)).WithLooksOf(venue);
        propertyInfoCard.UpdateContent(
            isOwned ? _portfolioProperty : venue,
            showSuitcaseIcon: isOwned,
            DisplayEventObjects
        );
        ShowBackground(venue, pictured: DisplayEventObjects ? venue : null);
        propertyValueText.Text = Numbers.Cash(venue.Valuation?.TotalValuation);
        shareholdersPanel.UpdateOwnerContent(_propertyOwners, venue, hideOffers: true);
        IsPopulated = true;
    }
}

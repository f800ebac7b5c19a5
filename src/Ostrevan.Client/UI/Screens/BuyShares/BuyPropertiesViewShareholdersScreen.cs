using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A venue without free shares, whose owners can be made an offer.</summary>
public sealed partial class BuyPropertiesViewShareholdersScreen()
    : VenueScreen<BuyPropertiesViewShareholdersScreen.Payload>(ScreenIdentifier.BuyPropertiesViewShareholders)
{
    /// <summary>Shows the card's fields of a running event.</summary>
    private const bool DisplayEventObjects = true;

    private Property? _property;
    private PropertyOwner[] _propertyOwners = [];
    private PortfolioProperty? _portfolioProperty;

    public sealed class Payload(Property property, ScreenIdentifier screenToGoBack)
        : VenueVisit(property, screenToGoBack)
    {
        /// <summary>A venue of the nearby list, picked at the list's cursor.</summary>
        public Payload(Property property, int propertiesListCursorPosition)
            : this(property, ScreenIdentifier.BuyProperties) =>
            PropertiesListCursorPosition = propertiesListCursorPosition;

        /// <summary>A venue of a tab of the buy-properties screen, or where the agent stands, picked at the list's cursor.</summary>
        public Payload(Property property, int propertiesListCursorPosition, bool buyFromPropertyAgent)
            : this(property, propertiesListCursorPosition) => BuyFromPropertyAgent = buyFromPropertyAgent;
    }

    protected override Property Venue => _property ?? Data!.Property;

    // A player without shares here is given a holding of the venue alone once a tap needs one.
    protected override PortfolioProperty Holding => _portfolioProperty ??= PortfolioProperty.WithoutShares(Venue);

    // An offer to a shareholder keeps the continent of the venue as it was listed.
    protected override PortfolioProperty OfferHolding =>
        _portfolioProperty ??= WithContinent(PortfolioProperty.WithoutShares(Venue), Data!.Property.Continent);

    protected override IMapProperty MapProperty => Venue;

    protected override IScreenPayload? PayloadAfterMap => null;

    // The profile shows the picture that it gives itself.
    protected override bool HandsOnOwnersAvatar => false;

    protected override string RefreshFailureLog => ViewRequests.RefreshFailureAsLogged;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (TakePayload(payload, ScreenTransition.SlideExit))
            Refresh().Forget();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        mapFrame.ReleaseMapInstance();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (Data is { ScreenToGoBack: ScreenIdentifier.PropertyMap })
            Screens.SlideBackTo(ScreenIdentifier.PropertyMap, Data.GetMapPayload);
        else if (Data?.WayBack() is var (screen, payload))
            Screens.SlideBackTo(screen, payload);
    }

    protected override void ClearAboveOwners()
    {
        base.ClearAboveOwners();
        propertyValueText.Text = "";
        propertySpecialBackground.SetActive(false);
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        var listed = Data!.Property;
        var asked = Service<IPortfolioService>().GetPortfolioSingleProperty(listed.ID, cts);
        var (loaded, holding) = (await FetchOwners(listed.ID, cts, () => asked), await asked);
        if (loaded is not var (venue, owners) || holding.HandleFailure())
            return;

        (_property, _propertyOwners) = (venue, owners);
        (venue.PropertyIcon, venue.CategoryIcon) = (listed.PropertyIcon, listed.CategoryIcon);
        propertyValueText.Text = Numbers.Cash(venue.Valuation?.TotalValuation);
        var held = holding.Content;
        var isOwned = held is { OwnedPrecentage: > 0 };
        propertyInfoCard.UpdateContent(isOwned ? held!.WithLooksOf(venue) : venue, isOwned, DisplayEventObjects);
        var isAllYours = (held?.SharesHeld ?? 0) >= venue.CountOfSharesIn100Percent;
        soldOutText.Text = Texts.Get(isAllYours ? "view.shareholders.all.yours" : "view.shareholders.sold.out");
        ShowBackground(venue, pictured: listed);
        _portfolioProperty = held;
        shareholdersPanel.UpdateOwnerContent(_propertyOwners, _property);
        IsPopulated = true;
    }

    private static PortfolioProperty WithContinent(PortfolioProperty holding, string? continent)
    {
        holding.Continent = continent;
        return holding;
    }
}

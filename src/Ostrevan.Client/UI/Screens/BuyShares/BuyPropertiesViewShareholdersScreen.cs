using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A venue without free shares, whose owners can be made an offer.</summary>
public sealed partial class BuyPropertiesViewShareholdersScreen()
    : VenueScreen<BuyPropertiesViewShareholdersScreen.Payload>(ScreenIdentifier.BuyPropertiesViewShareholders)
{
    private Property? _property;
    private PropertyOwner[] _propertyOwners = [];
    private PortfolioProperty? _portfolioProperty;

    public sealed class Payload(Property property, ScreenIdentifier screenToGoBack)
        : VenueVisit(property, screenToGoBack);

    protected override Property Venue => _property ?? Data!.Property;
    protected override PortfolioProperty Holding => _portfolioProperty ??= PortfolioProperty.WithoutShares(Venue);

    protected override string RefreshFailureLog => ViewRequests.RefreshFailureAsLogged;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
        propertyValueText.Text = "";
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
        backdrop.Release();
    }

    public override void OnBackButtonPress()
    {
        if (Data is { ScreenToGoBack: ScreenIdentifier.PropertyMap })
            Screens.SlideBackTo(ScreenIdentifier.PropertyMap, Data.GetMapPayload);
        else if (Data?.WayBack() is var (screen, payload))
            Screens.SlideBackTo(screen, payload);
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        var listed = Data!.Property;
        var asked = Service<IPortfolioService>().GetPortfolioSingleProperty(listed.ID, cts);
        var (loaded, holding) = (await FetchOwners(listed.ID, cts), await asked.Wanted(cts));
        if (loaded is not var (venue, owners) || holding.HandleFailure())
            return;

        (_property, _propertyOwners) = (venue, owners);
        (venue.PropertyIcon, venue.CategoryIcon) = (listed.PropertyIcon, listed.CategoryIcon);
        _portfolioProperty = holding.Content?.WithLooksOf(venue);
        propertyValueText.Text = Numbers.Cash(venue.Valuation?.TotalValuation);
        propertyInfoCard.UpdateContent(Holding, showSuitcaseIcon: Holding.OwnedPrecentage > 0);
        var isAllYours = Holding.SharesHeld >= venue.CountOfSharesIn100Percent;
        soldOutText.Text = Texts.Get(isAllYours ? "view.shareholders.all.yours" : "view.shareholders.sold.out");
        backdrop.Show(venue, pictured: listed);
        shareholdersPanel.UpdateOwnerContent(_propertyOwners, _property);
        IsPopulated = true;
    }
}

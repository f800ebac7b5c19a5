/*
 * Shows one venue held in the portfolio together with its owners, and returns to whichever screen
 * opened it. Entering first blanks the last visit's content, then takes the payload and starts a
 * refresh, which fetches the venue with its owners and fills the value, the card, the background
 * and the owner panel. Until that fetch ends, the payload's holding stands in for the venue.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Screens.Venues;

namespace Ostrevan.Client.UI.Screens.Owners;

/// <summary>A venue from the portfolio, with its value and those who share it.</summary>
public sealed partial class OwnersScreenCanvas() : VenueScreen<OwnersScreenCanvas.Payload>(ScreenIdentifier.Owners)
{
    private Property? _property;

    /// <summary>The lock is handed back to the property card, and the owner to the offer screen.</summary>
    public sealed record Payload(
        PortfolioProperty GetPortfolio,
        ScreenIdentifier ScreenToGoBack,
        bool IsOfferLocked = false,
        PropertyOwner? PropertyOwner = null
    ) : IScreenPayload;

    /// <summary>
    /// Reads the payload when nothing is loaded yet, so it must not be called before a payload is
    /// held.
    /// </summary>
    protected override Property Venue => _property ?? Holding;
    protected override PortfolioProperty Holding => Data!.GetPortfolio;

    // The holding in the payload places it on the map.
    protected override bool CanOpenMap => Data is not null;

    protected override void OnEnable()
    {
        base.OnEnable();
        toolbar.OnBackButtonClick += OnBackButtonPress;
        toolbar.OnPinButtonClick += MapFrame_OnBackgroundClick;
        // Undoes both subscriptions, so that enabling the screen again does not make one press run
        // its handler twice.
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= OnBackButtonPress;
            toolbar.OnPinButtonClick -= MapFrame_OnBackgroundClick;
        });
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        ClearUI();
        propertyValueText.Text = "";
        // Without this reset, Venue would go on giving the previous visit's property until the new
        // fetch ends.
        _property = null;
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (TakePayload(payload, ScreenTransition.None))
            Refresh().Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        propertySpecialBackground.SetActive(false);
        mapFrame.ReleaseMapInstance();
    }

    public override void OnBackButtonPress()
    {
        // Each origin needs a different payload rebuilt for it; an offer is returned to only with
        // its owner at hand. With no payload held, no case matches and the press does nothing.
        switch (Data)
        {
            case { ScreenToGoBack: ScreenIdentifier.PropertyCard }:
                Screens.SlideBackTo(
                    Data.ScreenToGoBack,
                    new PropertyCardScreenCanvas.ScreenPayload(Holding, Data.IsOfferLocked, ScreenIdentifier.Dashboard)
                );
                break;
            case { ScreenToGoBack: ScreenIdentifier.MakeAnOffer, PropertyOwner: { } owner }:
                Screens.SlideBackTo(
                    Data.ScreenToGoBack,
                    new MakeAnOfferScreenCanvas.Payload(Holding, Venue, owner, Identifier)
                );
                break;
            case { ScreenToGoBack: ScreenIdentifier.PropertyBought }:
                Screens.SlideBackTo(Data.ScreenToGoBack);
                break;
        }
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        if (await FetchOwners(Holding.ID, cts) is not var (venue, owners))
            return;

        // The two models complete each other: the loaded venue takes the holding's icon, and the
        // holding takes the loaded description, which then travels with it when going back.
        _property = venue;
        (venue.PropertyIcon, Holding.Description) = (Holding.PropertyIcon, venue.Description);
        var isOwned = Holding.OwnedPrecentage > 0;
        propertyValueText.Text = Numbers.Cash(Holding.TotalValuation);
        propertyInfoCard.UpdateContent(isOwned ? Holding : venue, showSuitcaseIcon: isOwned);
        ShowBackground(Holding, pictured: venue);
        shareholdersPanel.UpdateOwnerContent(owners, venue);
        IsPopulated = true;
    }
}

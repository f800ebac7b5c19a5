/*
 * Lists a venue's owners and lets the player tap one to make an offer, unless offers are hidden.
 * Entering stores the payload, shows the venue's name and clears the old list; once the payload is
 * taken, a refresh fetches the venue and its owners and fills the rows. Rows and labels read the
 * venue and holding through Venue and Holding, which depend on the held payload.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.Venues;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Owners;

namespace Ostrevan.Client.UI.Screens.Owners;

/// <summary>Everybody who holds shares in a venue, largest first.</summary>
public sealed partial class ShareholdersScreen()
    : OwnerListScreen<ShareholdersScreen.Payload>(ScreenIdentifier.Shareholders)
{
    private Property? _property;

    public sealed class Payload(
        Property property,
        PortfolioProperty portfolioProperty,
        ScreenIdentifier screenToGoBack,
        IScreenPayload? screenToGoBackPayload = null,
        bool hideAllOfferIcons = false
    ) : IScreenPayload
    {
        // Both are needed to draw the list and to offer from it, so a payload without them is refused when made.
        public Property Property { get; set; } = property ?? throw new ArgumentNullException(nameof(property));
        public PortfolioProperty PortfolioProperty { get; set; } =
            portfolioProperty ?? throw new ArgumentNullException(nameof(portfolioProperty));
        public ScreenIdentifier ScreenToGoBack { get; set; } = screenToGoBack;
        public IScreenPayload? ScreenToGoBackPayload { get; set; } = screenToGoBackPayload;
        public bool HideAllOfferIcons { get; set; } = hideAllOfferIcons;
    }

    /// <summary>
    /// The payload's property answers until a fetch has stored a loaded one.
    /// </summary>
    protected override Property Venue => _property ?? Data!.Property;
    protected override PortfolioProperty Holding => Data!.PortfolioProperty;

    // This screen's own wording of the line, misspelling included.
    protected override string RefreshFailureLog => "Caught an excetpion while refreshing UI: {0}";

    /// <summary>
    /// Offers are hidden either at the caller's request or because of the venue itself. Needs a
    /// held payload, as it reads Data without a null check.
    /// </summary>
    private bool HidesOffers => Data!.HideAllOfferIcons || IsContinentVenue(Venue);

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += OnBackButtonPress;
        WhenDeactivated(() => toolbar.OnBackButtonClick -= OnBackButtonPress);
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // Held from the start, so that going back while the screen slides in returns to where the player came from.
        Data = payload as Payload ?? Data;
        // Data can still be null here, when no payload of this screen's type has yet been given,
        // hence the null-conditional read.
        venueName.Text = Markup.Literal(Data?.Property.Name);
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (TakePayload(payload, ScreenTransition.SlideExit))
            Refresh().Forget();
        else
            Log.Error($"Invalid payload provided to {ScreenName}");
    }

    public override void OnBackButtonPress()
    {
        // A missing payload is logged but does not trap the player: both fallbacks below apply,
        // and the press leads to the dashboard with no payload.
        if (Data is null)
            Log.Error("Payload in Shareholders was null");
        Screens.SlideBackTo(Data?.ScreenToGoBack ?? ScreenIdentifier.Dashboard, Data?.ScreenToGoBackPayload);
    }

    protected override void ClearOwners()
    {
        // The empty label is hidden along with the rows, so that a list still loading is not
        // mistaken for a venue without owners.
        shareholdersScrollList.Clear();
        shareholderEmptyLabel.SetActive(false);
        clickOnPlayerToMakeOfferLabel.SetActive(false);
    }

    protected override async Task RefreshUI(CancellationTokenSource cts)
    {
        var given = Data!.Property;
        var loaded = await FetchOwners(given.ID, cts);
        // A fetch without a result ends here, leaving the rows and labels as they were and
        // IsPopulated unset by this run.
        if (loaded is not var (venue, owners))
            return;

        // Stored before the rows are filled, because FillRow and HidesOffers read it through
        // Venue. The icons are then copied from the payload's property to the loaded one.
        _property = venue;
        (venue.PropertyIcon, venue.CategoryIcon) = (given.PropertyIcon, given.CategoryIcon);
        // The sort is stable, so equal holders keep their fetched order: shares of 10, 40 and 40
        // are listed as 40, 40, 10, with the two 40s as they came.
        shareholdersScrollList.SetupWithCurrentScrollPosition(
            owners.OrderByDescending(owner => owner.SharesAmount).Select(owner => new PoolData<PropertyOwner>(owner)),
            (row, data) => FillRow((PropertyCardOwnerListElement)row, ((PoolData<PropertyOwner>)data).Value)
        );
        clickOnPlayerToMakeOfferLabel.SetActive(owners.Length > 0 && !HidesOffers);
        shareholderEmptyLabel.SetActive(owners.Length == 0);
        IsPopulated = true;
    }

    private void FillRow(PropertyCardOwnerListElement row, PropertyOwner owner)
    {
        // A row may be filled more than once, so earlier handlers are dropped first; otherwise one
        // tap would be handled several times.
        row.ClearClickHandlers();
        row.OnAvatarClicked += HandleOnAvatarClicked;
        row.OnElementClick += HandleOnOwnerListElementClick;
        // The player's own row is picked out by comparing the owner's id with the profile's.
        row.UpdateContent(owner, Venue, highlight: owner.ID == Profile.ID, HidesOffers);
    }
}

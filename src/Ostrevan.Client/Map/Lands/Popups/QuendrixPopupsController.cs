/*
 * Routes the land map's popups through one slot, _activePopup. The Show methods go through
 * Replace, which closes whatever is open and then sets up the new popup, unless the request
 * repeats the open popup's ID. Button presses come back through handlers that are subscribed while
 * the component is active; these close the popup and pass the land ID, region or avatar to the
 * controller's own events. UpdateMakeLandOfferPopup stands apart: it refills an open popup without
 * touching the slot.
 */
namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>Keeps at most one popup open on the land map and turns their buttons into events.</summary>
public sealed class QuendrixPopupsController : Component
{
    public event Action<string> OnBuyLandClick = _ => { };
    public event Action<string> OnShowPortfolioLandClick = _ => { };
    public event Action<string> OnLandMakeofferClick = _ => { };
    public event Action<RegionKingDetails> OnShowCandidatesClick = _ => { };
    public event Action<MapLandAgregateAvatar> OnHolderLandsClick = _ => { };

    public BuyLandPopup buyLandPopup { get; private set; } = null!;
    public PortfolioLandPopup ownedLandPopup { get; private set; } = null!;
    public PortfolioLandPopup portfolioLandPopup { get; private set; } = null!;
    public MakeOfferLandPopup makeOfferLandPopup { get; private set; } = null!;
    public RegionDetailsPopup regionDetailsPopup { get; private set; } = null!;
    public HolderPopup holderPopup { get; private set; } = null!;
    public IDisable? _activePopup { get; private set; }

    public static readonly Template<QuendrixPopupsController> Template = new(
        "QuendrixPopups",
        controller =>
            Ui.Area(
                    BuyLandPopup.Template.Build().Set(popup => controller.buyLandPopup = popup),
                    PortfolioLandPopup
                        .TemplateNamed("OwnedLandPopup")
                        .Build()
                        .Set(popup => controller.ownedLandPopup = popup),
                    PortfolioLandPopup
                        .TemplateNamed("PortfolioLandPopup")
                        .Build()
                        .Set(popup => controller.portfolioLandPopup = popup),
                    MakeOfferLandPopup.Template.Build().Set(popup => controller.makeOfferLandPopup = popup),
                    RegionDetailsPopup.Template.Build().Set(popup => controller.regionDetailsPopup = popup),
                    HolderPopup.Template.Build().Set(popup => controller.holderPopup = popup)
                )
                .Fill()
                .Add(controller)
    );

    public void ShowBuyLandPopup(MapLand land) => Replace(land.LandID, () => buyLandPopup.Setup(land), buyLandPopup);

    public void ShowOwnedLandPopup(MapPortfolioLandPopup land) =>
        Replace(land.LandID, () => ownedLandPopup.Setup(land), ownedLandPopup);

    public void ShowPortfolioLandPopup(MapPortfolioLandPopup land) =>
        Replace(land.LandID, () => portfolioLandPopup.Setup(land), portfolioLandPopup);

    public void ShowMakeOfferLandPopup(MapPopupMakeOffer land) =>
        Replace(land.LandID, () => makeOfferLandPopup.Setup(land), makeOfferLandPopup);

    public void ShowRegionDetailsPopup(RegionKingDetails region) =>
        Replace(region.ShapeID, () => regionDetailsPopup.Setup(region), regionDetailsPopup);

    public void ShowHolderPopup(MapLandAgregateAvatar avatar) =>
        Replace(avatar.ID, () => holderPopup.Setup(avatar), holderPopup);

    /// <summary>Only the land that the open make-offer popup shows is refreshed.</summary>
    public void UpdateMakeLandOfferPopup(MapPopupMakeOffer land)
    {
        // ID keeps the last land after closing, so activity is checked too; otherwise an update
        // could show a closed popup again. Setup is called directly because Replace would take the
        // same ID for a second tap and close the popup.
        if (makeOfferLandPopup.Object.IsActive && makeOfferLandPopup.ID == land.LandID)
            makeOfferLandPopup.Setup(land);
    }

    /// <summary>
    /// Does nothing when no popup is open, so callers need not check first.
    /// </summary>
    public void DisablePopup()
    {
        _activePopup?.Disable();
        _activePopup = null;
    }

    protected override void OnEnable()
    {
        // The popups exist by now because the template builds them before it adds the controller.
        // Each subscription here needs its removal below, or another activation would make a press
        // report twice.
        buyLandPopup.OnBuyClick += HandleBuy;
        ownedLandPopup.OnShowClick += HandleShow;
        portfolioLandPopup.OnShowClick += HandleShow;
        makeOfferLandPopup.OnMakeOfferClick += HandleMakeOffer;
        regionDetailsPopup.OnShowCandidatesClick += HandleCandidates;
        holderPopup.OnViewLandsClick += HandleViewLands;
        WhenDeactivated(() =>
        {
            buyLandPopup.OnBuyClick -= HandleBuy;
            ownedLandPopup.OnShowClick -= HandleShow;
            portfolioLandPopup.OnShowClick -= HandleShow;
            makeOfferLandPopup.OnMakeOfferClick -= HandleMakeOffer;
            regionDetailsPopup.OnShowCandidatesClick -= HandleCandidates;
            holderPopup.OnViewLandsClick -= HandleViewLands;
        });
    }

    /// <summary>A second tap on what the open popup shows closes it, whatever kind of popup that is.</summary>
    private void Replace(string id, Action setUp, IDisable target)
    {
        // Read before DisablePopup, which empties _activePopup. With land A open for buying, a
        // call to show owned land A closes the buy popup and opens nothing; a further call then
        // opens the owned one.
        var openID = _activePopup?.ID;
        var wasOpen = _activePopup is not null;
        DisablePopup();
        if (wasOpen && openID == id)
            return;

        setUp();
        // Recorded after setUp, so a popup whose setup throws does not become the active one.
        _activePopup = target;
    }

    private void HandleBuy(MapLand? land) => ReportLand(land?.LandID, OnBuyLandClick);

    private void HandleShow(MapPortfolioLandPopup? land) => ReportLand(land?.LandID, OnShowPortfolioLandClick);

    private void HandleMakeOffer(MapPopupMakeOffer? land) => ReportLand(land?.LandID, OnLandMakeofferClick);

    private void ReportLand(string? landID, Action<string> report)
    {
        // Closes before reporting, so a subscriber may open another popup without having it closed
        // straight after. The caller has already taken the ID from the land, and a null one is
        // logged instead of reported.
        DisablePopup();
        if (landID is null)
            Log.Error("Null land in popup");
        else
            report(landID);
    }

    private void HandleCandidates(RegionKingDetails? region)
    {
        DisablePopup();
        if (region is not null)
            OnShowCandidatesClick(region);
    }

    private void HandleViewLands(MapLandAgregateAvatar? avatar)
    {
        // Raised before closing, unlike in the other handlers: the holder popup is still active
        // while subscribers run, and whatever popup is active afterwards gets closed.
        if (avatar is not null)
            OnHolderLandsClick(avatar);
        DisablePopup();
    }
}

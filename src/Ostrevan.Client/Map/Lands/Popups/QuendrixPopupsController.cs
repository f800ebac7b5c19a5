namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>Keeps at most one popup open on the land map and turns their buttons into events.</summary>
public sealed class QuendrixPopupsController : Component
{
    private IDisable? _activePopup;

    public event Action<string> OnBuyLandClick = _ => { };
    public event Action<string> OnShowPortfolioLandClick = _ => { };
    public event Action<string> OnLandMakeofferClick = _ => { };
    public event Action<RegionKingDetails> OnShowCandidatesClick = _ => { };
    public event Action<MapLandAgregateAvatar> OnHolderLandsClick = _ => { };

    public BuyLandPopup BuyLandPopup { get; private set; } = null!;
    public PortfolioLandPopup OwnedLandPopup { get; private set; } = null!;
    public PortfolioLandPopup PortfolioLandPopup { get; private set; } = null!;
    public MakeOfferLandPopup MakeOfferLandPopup { get; private set; } = null!;
    public RegionDetailsPopup RegionDetailsPopup { get; private set; } = null!;
    public HolderPopup HolderPopup { get; private set; } = null!;
    public IDisable? ActivePopup => _activePopup;

    public static readonly Template<QuendrixPopupsController> Template = new(
        "QuendrixPopups",
        controller =>
            Ui.Area(
                    BuyLandPopup.Template.Build().Set(popup => controller.BuyLandPopup = popup),
                    PortfolioLandPopup
                        .TemplateNamed("OwnedLandPopup")
                        .Build()
                        .Set(popup => controller.OwnedLandPopup = popup),
                    PortfolioLandPopup
                        .TemplateNamed("PortfolioLandPopup")
                        .Build()
                        .Set(popup => controller.PortfolioLandPopup = popup),
                    MakeOfferLandPopup.Template.Build().Set(popup => controller.MakeOfferLandPopup = popup),
                    RegionDetailsPopup.Template.Build().Set(popup => controller.RegionDetailsPopup = popup),
                    HolderPopup.Template.Build().Set(popup => controller.HolderPopup = popup)
                )
                .Fill()
                .Add(controller)
    );

    public void ShowBuyLandPopup(MapLand land) => Replace(land.LandID, () => BuyLandPopup.Setup(land), BuyLandPopup);

    public void ShowOwnedLandPopup(MapPortfolioLandPopup land) =>
        Replace(land.LandID, () => OwnedLandPopup.Setup(land), OwnedLandPopup);

    public void ShowPortfolioLandPopup(MapPortfolioLandPopup land) =>
        Replace(land.LandID, () => PortfolioLandPopup.Setup(land), PortfolioLandPopup);

    public void ShowMakeOfferLandPopup(MapPopupMakeOffer land) =>
        Replace(land.LandID, () => MakeOfferLandPopup.Setup(land), MakeOfferLandPopup);

    public void ShowRegionDetailsPopup(RegionKingDetails region) =>
        Replace(region.ShapeID, () => RegionDetailsPopup.Setup(region), RegionDetailsPopup);

    public void ShowHolderPopup(MapLandAgregateAvatar avatar) =>
        Replace(avatar.ID, () => HolderPopup.Setup(avatar), HolderPopup);

    /// <summary>Only the land that the open make-offer popup shows is refreshed.</summary>
    public void UpdateMakeLandOfferPopup(MapPopupMakeOffer land)
    {
        if (MakeOfferLandPopup.Object.IsActive && MakeOfferLandPopup.ID == land.LandID)
            MakeOfferLandPopup.Setup(land);
    }

    public void DisablePopup()
    {
        _activePopup?.Disable();
        _activePopup = null;
    }

    protected override void OnEnable()
    {
        BuyLandPopup.OnBuyClick += HandleBuy;
        OwnedLandPopup.OnShowClick += HandleShow;
        PortfolioLandPopup.OnShowClick += HandleShow;
        MakeOfferLandPopup.OnMakeOfferClick += HandleMakeOffer;
        RegionDetailsPopup.OnShowCandidatesClick += HandleCandidates;
        HolderPopup.OnViewLandsClick += HandleViewLands;
        WhenDeactivated(() =>
        {
            BuyLandPopup.OnBuyClick -= HandleBuy;
            OwnedLandPopup.OnShowClick -= HandleShow;
            PortfolioLandPopup.OnShowClick -= HandleShow;
            MakeOfferLandPopup.OnMakeOfferClick -= HandleMakeOffer;
            RegionDetailsPopup.OnShowCandidatesClick -= HandleCandidates;
            HolderPopup.OnViewLandsClick -= HandleViewLands;
        });
    }

    /// <summary>A second tap on what the open popup shows closes it, whatever kind of popup that is.</summary>
    private void Replace(string id, Action setUp, IDisable target)
    {
        var openID = _activePopup?.ID;
        var wasOpen = _activePopup is not null;
        DisablePopup();
        if (wasOpen && openID == id)
            return;

        setUp();
        _activePopup = target;
    }

    private void HandleBuy(MapLand? land) => ReportLand(land?.LandID, OnBuyLandClick);

    private void HandleShow(MapPortfolioLandPopup? land) => ReportLand(land?.LandID, OnShowPortfolioLandClick);

    private void HandleMakeOffer(MapPopupMakeOffer? land) => ReportLand(land?.LandID, OnLandMakeofferClick);

    private void ReportLand(string? landID, Action<string> report)
    {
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
        if (avatar is not null)
            OnHolderLandsClick(avatar);
        DisablePopup();
    }
}
